/*
 * Lays out the yard as a room design and builds the "exits" entity from it. Build asks the
 * finished plan for its "escape" places and has Escape turn each into a trigger, so the name in
 * Design and the one in Build must stay the same.
 */
using static Undervault.Content.Wall;

namespace Undervault.Content;

// PENDING(the surface): a bare yard that fixes the names and markers which the generator and the rules need.
public static partial class SurfaceZone
{
    public static RoomDesign Design { get; } = new("Surface", RoomShape.Free, Palette.EntranceZone, room =>
    {
        room.Hall(30, 20).Lamps(5, 4).Elevator(North, -8, "gate_1_a1").Elevator(North, 8, "gate_2_a1").Place("warhead_panel", 0, 8, 180)
            .Spawn("mtf", -10, -5).Spawn("insurgent", 10, -5).Spawn("voraze", 8, -5).Place("escape", 0, -8);
    });

    public static Entity Build() => new Entity("Exits").With(
        new Rooms { roomName = "exits", activeDistance = 500 },
        RoomObjects.Build(Design, heavy: false)
            .With(new Entity("MoonLight") { Tag = "MoonLight" }, new Entity("SpectatorNonPlayer").At(0, 3, 0))
            .With(Design.Plan.Places("escape").Select(Escape)));

    private static Entity Escape(Entity place)
    {
        place.Layer = Layers.IgnoreRaycast;
        // The box is 4 high around a centre 2 up, so it reaches from the place's own level to 4
        // above it.
        return place.With(new ExitTrigger(), new BoxCollider { Center = new(0, 2, 0), Size = new(4), IsTrigger = true });
    }
}
