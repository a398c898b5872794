using System.Runtime.InteropServices;

namespace Undervault.Desktop.Rendering;

/// <summary>
/// Follows a view from doorway to doorway, to learn in which part of the picture each <see cref="Enclosure"/> can show.
/// </summary>
internal sealed class Sightlines
{
    private const float Slack = 0.05f;

    private readonly List<Room> rooms = [];

    public void Trace(Scene scene, in View view)
    {
        rooms.Clear();
        if (view.Camera.Overlay)
            return;

        foreach (var enclosure in scene.All<Enclosure>())
        {
            var bounds = enclosure.Bounds.Transformed(view.FromEye(enclosure.Entity.LocalToWorld)).Grown(Slack);
            if (enclosure.Enabled && bounds.ClosestPoint(Vector3.Zero).Length() < view.Camera.Far * 2)
                rooms.Add(new Room(enclosure, bounds, Aperture.Shut));
        }

        if (!Enter(default, from: -1, Aperture.Whole, view))
            rooms.Clear();
    }

    /// <summary>The part of the picture in which something with these bounds may be seen.</summary>
    public Aperture Onto(Entity entity, in Bounds bounds)
    {
        var (seen, enclosed) = (Aperture.Shut, false);
        foreach (ref readonly var room in CollectionsMarshal.AsSpan(rooms))
        {
            // A room's own mesh touches its neighbours, but does not show in them.
            if (room.Enclosure.Entity == entity)
                return room.Seen;
            if (room.Bounds.Intersects(bounds))
                (seen, enclosed) = (seen | room.Seen, enclosed || room.Bounds.Contains(bounds.Center));
        }

        return enclosed ? seen : Aperture.Whole;
    }

    /// <summary>Looks into every other room that touches a box, and tells whether there is one.</summary>
    private bool Enter(Bounds box, int from, Aperture through, in View view)
    {
        var found = false;
        for (var i = 0; i < rooms.Count; i++)
        {
            if (i == from || !rooms[i].Bounds.Intersects(box))
                continue;
            found = true;
            LookInto(i, through, view);
        }

        return found;
    }

    private void LookInto(int index, Aperture through, in View view)
    {
        var room = rooms[index];
        if ((room.Seen | through) == room.Seen)
            return;

        rooms[index] = room = room with { Seen = room.Seen | through };
        var toEye = view.FromEye(room.Enclosure.Entity.LocalToWorld);
        foreach (var opening in room.Enclosure.Openings)
        {
            var box = opening.Transformed(toEye).Grown(Slack);
            var beyond = Aperture.Around(box, view) & room.Seen;
            if (beyond.IsShut || Enter(box, index, beyond, view))
                continue;

            // It leads into the open, from where any room might be seen.
            Enter(box.Grown(view.Camera.Far), index, beyond, view);
        }
    }

    private readonly record struct Room(Enclosure Enclosure, Bounds Bounds, Aperture Seen);
}
