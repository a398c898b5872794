/*
 * Turns one picked layout into a zone's networked rooms and doors. Match yields a record per
 * pattern hit, Choose picks a room kind for each record, and Place builds it and hangs doors by
 * the record's offsets. A record's data changes meaning on the way: first the name its pattern
 * asks for, then perhaps Junction, at last the placed room's name. Draws come from the seeded
 * Random, so reordering them changes the map a seed gives. A MapException thrown here ends the
 * attempt, and TryGenerate cleans up.
 */
namespace QUIB.Map;

// From a layout to the rooms and doors of one zone.
public sealed partial class SGenerator
{
    public const string Junction = "freeHCZ", StartRoom = "start", Checkpoint = "checkpoint2";

    /// <summary>A record for every place where a pattern fits the layout.</summary>
    public static List<SMapRoomData> Match(Pixels layout, IEnumerable<SMapRoomTemplates> patterns)
    {
        // The bottom left cell defines the background colour, so a layout must leave that cell
        // empty.
        var (records, claimed, background) = (new List<SMapRoomData>(), new HashSet<Vector2>(), ColorAt(default));
        var anchors = (
            from x in Enumerable.Range(0, layout.Width)
            from y in Enumerable.Range(0, layout.Height)
            where ColorAt(new(x, y)) != background
            select new Vector2(x, y)).ToList();

        foreach (var pattern in patterns)
        {
            // The filter runs lazily, so cells claimed by one hit already bar later anchors of the
            // same pattern. Collecting the anchors first would let hits overlap.
            foreach (var anchor in anchors.Where(anchor => Array.TrueForAll(pattern.pixels, pixel => Fits(anchor, pixel))))
            {
                claimed.UnionWith(pattern.pixels.Where(pixel => pixel.colored).Select(pixel => CellOf(anchor, pixel)));
                records.Add(RecordOf(pattern, anchor));
            }
        }

        return records;

        bool Fits(Vector2 anchor, SMapPixel pixel) => pixel.colored
            ? ColorAt(CellOf(anchor, pixel)) == ColorAt(anchor) && !claimed.Contains(CellOf(anchor, pixel))
            : ColorAt(CellOf(anchor, pixel)) == background;

        // Cells count from the bottom left; beyond the edge the picture goes on as it ends.
        Color ColorAt(Vector2 cell) =>
            layout[Math.Clamp((int)cell.X, 0, layout.Width - 1),
                layout.Height - 1 - Math.Clamp((int)cell.Y, 0, layout.Height - 1)];
    }

    /// <summary>
    /// Truncation drops fractions toward zero: an offset of -1.5 counts as -1.
    /// </summary>
    private static Vector2 CellOf(Vector2 anchor, SMapPixel pixel) => anchor + Vector2.Truncate(pixel.pos);

    private static SMapRoomData RecordOf(SMapRoomTemplates pattern, Vector2 anchor) =>
        new() { data = AskedName(pattern), Shape = pattern.Shape, angle = pattern.angle, pos = anchor, doors = pattern.doors };

    private static string? AskedName(SMapRoomTemplates pattern) =>
        pattern.roomName.StartsWith("checkpoint", StringComparison.Ordinal) ? Checkpoint
        : pattern.roomName.StartsWith("classD", StringComparison.Ordinal) ? StartRoom
        : null;

    private void GenerateZone(SMapTemplates zone)
    {
        var records = Match(Random.Pick(zone.templates), roomTemplates);
        zone.parent = Scene.Add(new Entity($"{zone.ZoneName} - Generator").At(zone.offset));
        // This must precede the loop, which skips the junction's cell. The record still stays in
        // roomDatas, where ConnectHCZandEZ gives it the id of the entrance checkpoint's shell.
        if (zone.ZoneName == "HCZ")
            ReserveJunction(zone, records);

        var used = new HashSet<string>();
        foreach (var record in records.Where(record => record.data != Junction))
            Place(zone, record, Choose(zone, record, used));
        zone.roomDatas = records;
    }

    private void ReserveJunction(SMapTemplates zone, List<SMapRoomData> records)
    {
        if (records.FindAll(record => record.Shape == Rooms.ROOM1) is not [_, ..] deadEnds)
            throw new MapException("The heavy zone has no dead end for the entrance zone.");

        var junction = Random.Pick(deadEnds);
        junction.data = Junction;
        // Only a marker stands here. ConnectHCZandEZ copies its rotation to the whole entrance
        // zone and moves that zone until its checkpoint lies on it.
        freeHCZRoom = Scene.Add(new Entity("EZSpawn").At(zone.PositionOf(junction), junction.angle - 90));
    }

    // Special rooms go first, so that a layout with enough cells of their shape holds every one of them.
    private RoomObject Choose(SMapTemplates zone, SMapRoomData record, HashSet<string> used)
    {
        // A name that the zone has no room for falls through to an ordinary room, as the special
        // ones go only to records without a name.
        if (Array.Find(zone.rooms, room => room.roomName == record.data) is { } asked)
            return asked;

        var fitting =
            Array.FindAll(zone.rooms, room => room.Shape == record.Shape && room.roomName is not (StartRoom or Checkpoint));
        // The used set is new for each zone, so spawnOnce holds within a zone, not across the
        // facility.
        var special = Array.FindAll(fitting, room => room.spawnOnce && !used.Contains(room.roomName));
        if (string.IsNullOrEmpty(record.data) && special.Length > 0)
        {
            var chosen = Random.Pick(special);
            used.Add(chosen.roomName);
            return chosen;
        }

        return Array.FindAll(fitting, room => !room.spawnOnce) is [_, ..] ordinary
            ? Random.Pick(ordinary)
            : throw new MapException($"{zone.ZoneName} has no ordinary room of shape {record.Shape}.");
    }

    private void Place(SMapTemplates zone, SMapRoomData record, RoomObject choice)
    {
        // The shell stays unrotated and only the instance turns, because a pattern's door offsets
        // already suit its angle. Turning the shell too would not move the doors, which are placed
        // in world axes.
        var shell = Scene.Create(roomSpawner, zone.PositionOf(record), Quaternion.Identity, zone.parent);
        var instance = choice.Template.Build().At(Vector3.Zero, record.angle + zone.angleOffset);
        var (links, room) = (shell.Require<Rooms>(), instance.Require<Rooms>());
        (links.x, links.z) = ((int)record.pos.X, (int)record.pos.Y);
        links.zone[0] = room.zone[0] = zone.zone;
        links.angle = room.angle = record.angle + zone.angleOffset;
        if (choice.roomName == Checkpoint)
            checkpoint2 = room;

        (record.data, record.networkedID) = (room.roomName, NetworkedRoomObject.Spawn(shell, instance));
        foreach (var offset in record.doors)
            PlaceDoor(zone.ZoneName == "HCZ" ? doorHCZ : doorLCZ, shell, new Vector3(offset.X, 0, offset.Y), record.networkedID);
    }

    // The neighbour puts a door on the same spot; a second later one of the two gives way.
    private void PlaceDoor(Template template, Entity shell, Vector3 outward, ulong roomId)
    {
        // With a doorDistance of 10, an offset of (0, 1) puts the door 10 metres along +z from the
        // shell.
        var doorway = shell.Position + outward * doorDistance;
        var door = Scene.Create(template, doorway, Quaternion.LookAlong(outward), shell).Require<DoorScript>();
        door.DoorGeneration = true;
        door.connectedRoomIds.Add(roomId);
        Network.Spawn(door.Entity);
        door.CDG();
    }
}
