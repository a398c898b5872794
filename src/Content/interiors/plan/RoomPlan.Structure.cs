/*
 * Builds solid blocks, grating, stairs, railings and pipes into a room, in the room's own
 * coordinates. Shapes are queued as draw actions in Structure or Furniture and run only when the
 * mesh is drawn, while colliders join Solids at once. Pipes are drawn without a collider.
 */
namespace Undervault.Content.Interiors.Plan;

// What is built into the halls.
public sealed partial class RoomPlan
{
    private const float StepRise = 0.22f, RailHeight = 1.3f;

    /// <summary>A solid block between two corners: a plinth, a partition, a beam.</summary>
    public RoomPlan Block(Xyz from, Xyz to, Finish finish, Finish? top = null)
    {
        var box = Between(from, to);
        // The box is drawn twice, first without its top and then as its top alone, so that the top
        // can have a finish of its own.
        Structure.Add(m => m.Use(finish).Block(box.Min, box.Max, hide: Faces.Top)
            .Use(top ?? finish).Block(box.Min, box.Max, hide: ~Faces.Top));
        return Barrier(from, to, castsShadow: true);
    }

    /// <summary>A floor of grating over a pit. Light passes through it.</summary>
    public RoomPlan Deck((float X, float Z) from, (float X, float Z) to, float level = 0)
    {
        // The slab hangs 0.2 m below the level, so feet stand exactly at it.
        var box = Between(new(from.X, level - 0.2f, from.Z), new(to.X, level, to.Z));
        Structure.Add(m => m.Use(Surfaces.Grating).Block(box.Min, box.Max, hide: ~Faces.Top));
        return Barrier(box.Min, box.Max).Draw(m =>
        {
            // A deck 6 m deep gets 3 spans, as 6 / 2.6 rounds up, and so 4 joists. The trim stops
            // 2 cm short of the grating's top.
            var (low, high, joists) = (box.Min, box.Max - Vector3.UnitY * 0.02f, MathF.Ceiling(box.Size.Z / 2.6f));
            m.Use(Palette.Trim).Block(low, high with { X = low.X + 0.1f }).Block(low with { X = high.X - 0.1f }, high);
            for (var joist = 0; joist <= joists; joist++)
                m.Box((box.Center.X, level - 0.12f, low.Z + 0.05f + (box.Size.Z - 0.1f) * joist / joists),
                    (box.Size.X - 0.2f, 0.16f, 0.1f), hide: Faces.Left | Faces.Right);
        });
    }

    /// <summary>A flight along x or z, from the middle of its lowest edge to the middle of its highest.</summary>
    public RoomPlan Stairs(Xyz foot, Xyz head, float width, Finish? finish = null)
    {
        var climb = head.Vector - foot;
        // Rounding up keeps each rise within StepRise: a climb of 3 m takes 14 steps of about
        // 0.214 m. The head must be higher than the foot.
        var (steps, length) = ((int)MathF.Ceiling(climb.Y / StepRise), climb.Flat.Length());
        var (rise, tread, yaw) = (climb.Y / steps, length / steps, MathF.Round(Quaternion.LookAlong(climb).ToEuler().Y));
        var flight = new Prop(m =>
        {
            for (var step = 0; step < steps; step++)
            {
                var (front, top) = (step * tread, (step + 1) * rise);
                m.Use(finish ?? Palette.Trim)
                    .Block((-width / 2, 0, front), (width / 2, top, front + tread), hide: Faces.Bottom | Faces.Front);
                m.Use(Props.Paint, Props.Yellow)
                    .Box((0, top - 0.012f, front + 0.03f), (width - 0.1f, 0.04f, 0.08f), hide: Faces.Bottom);
            }
        })
        {
            // Each box ends 3 cm below the ramp at its front edge, so that feet meet the ramp
            // first. The lowest step would have no height, so counting starts at 1.
            Solids = [.. Enumerable.Range(1, steps - 1).Select(step =>
                new Solid(
                    new Bounds(new(-width / 2, 0, step * tread), new(width / 2, step * rise - 0.03f, (step + 1) * tread))))],
        };

        // Feet glide up a ramp through the steps.
        var slope = Quaternion.LookAlong(climb);
        // Sinking the centre by half the thickness, square to the slope, lays the ramp's upper
        // face on the line from foot to head.
        Solids.Add(new Solid(foot + climb / 2 - slope * new Vector3(0, 0.1f, 0), new(width, 0.2f, climb.Length()), slope, false));
        return Put(flight, foot, yaw);
    }

    /// <summary>A railing over a path on the floor. Only its top rail is solid, so shots pass below.</summary>
    public RoomPlan Railing(params Xyz[] path)
    {
        var up = Vector3.UnitY * RailHeight;
        foreach (var (from, to) in path.Zip(path.Skip(1), (a, b) => (a.Vector, b.Vector)))
        {
            // On a level path this spans 1.02 to 1.32 m above the floor.
            Solids.Add(new Solid((from + to) / 2 + up * 0.9f, new(0.08f, 0.3f, from.DistanceTo(to)),
                Quaternion.LookAlong(to - from), false));
            Draw(m =>
            {
                m.Use(Props.Paint, Props.Yellow).Cylinder(from + up, to + up, 0.045f, sides: 6);
                m.Tint(Props.Dark).Cylinder(from + up / 2, to + up / 2, 0.025f, sides: 4, caps: false);
                var posts = MathF.Ceiling(from.DistanceTo(to) / 1.7f);
                // Later stretches skip their first post, which the stretch before has already set
                // at the shared corner.
                for (var post = from == path[0].Vector ? 0 : 1; post <= posts; post++)
                    m.Box(from.LerpTo(to, post / posts) + up / 2, (0.07f, RailHeight, 0.07f), hide: Faces.Bottom | Faces.Top);
            });
        }
        return this;
    }

    public RoomPlan Pipe(float radius, int rgb, params Xyz[] path) => Draw(m =>
    {
        m.Use(Props.Paint, rgb).Pipe(radius, path, bend: radius * 2.5f, sides: radius > 0.12f ? 10 : 6, caps: false);
        foreach (var (from, to) in path.Zip(path.Skip(1), (a, b) => (a.Vector, b.Vector)))
        {
            var along = (to - from).Normalized;
            // Collars keep clear of the ends: a 6 m stretch has them at 1.2 and 4.6 m, and one of
            // 1.8 m or less has none.
            for (var at = 1.2f; at < from.DistanceTo(to) - 0.6f; at += 3.4f)
                m.Tint(Props.Dark).Cylinder(from + along * at, from + along * (at + 0.09f), radius * 1.15f + 0.015f,
                    sides: radius > 0.12f ? 10 : 6);
        }
    });
}
