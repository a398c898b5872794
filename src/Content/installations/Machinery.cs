using Undervault.Content.Interiors;
using static QUIB.Map.SGenerator;

namespace Undervault.Content.Installations;

/// <summary>The networked things that stand in rooms. Rooms themselves are not networked, so the generator adds these.</summary>
public static class Machinery
{
    extension(Catalog catalog)
    {
        /// <summary>A copy of one template at every marker that fits, in whatever room.</summary>
        public Catalog AddFixture(string name, Func<RoomMarker, bool> fits, Func<Entity> build) =>
            catalog.AddTemplate(name, build).Add(name, () => new Rules(
            [
                .. from design in RoomDesigns.All
                   from marker in design.Plan.Markers.Where(fits)
                   select new SMapRoomObject(design.Name, catalog.Find<Template>(name)!, marker.Position, new(0, marker.Yaw, 0)),
            ]));

        /// <summary>A copy of one template at every place of that name.</summary>
        public Catalog AddFixture(string name, string place, Func<Entity> build) =>
            catalog.AddFixture(name, marker => marker.Kind == MarkerKind.Place && marker.Name == place, build);

        /// <summary>
        /// A machine with parts all over a room. It stands at the room's origin, and is built from the room's places.
        /// </summary>
        public Catalog AddMachine(string name, string roomName, Func<RoomPlan, Entity> build) =>
            catalog.AddTemplate(name, () => build(RoomDesigns.All.First(design => design.Name == roomName).Plan))
                .Add(name, () => new Rules([new(roomName, catalog.Find<Template>(name)!)]));
    }

    /// <summary>An empty entity at each place of that name.</summary>
    public static Entity[] Places(this RoomPlan room, string name) =>
        [.. room.Markers.Where(marker => marker.Name == name).Select(marker => new Entity(name).At(marker.Position, marker.Yaw))];

    /// <summary>Worked out only when a server generates a facility.</summary>
    public static IEnumerable<SMapRoomObject> RulesOf(Catalog catalog) =>
        catalog.NamesOf<Rules>().SelectMany(name => catalog.Find<Rules>(name)!.All);

    private sealed record Rules(SMapRoomObject[] All);
}
