using Undervault.Content.Installations.Lockers;
using Undervault.Content.Interiors;
using Undervault.Content.Interiors.Surface;
using static QUIB.Map.Rooms;

namespace Undervault.Content.Installations.Legacy;

/// <summary>
/// The older generator as a game scene would hold it: its rooms are the kit's own, under the names and in the zones that
/// it knows, and each special room's machinery stands under one networked object.
/// </summary>
public static class LegacyFacility
{
    public const string Locker = "Legacy locker";

    private const int Light = 1, Heavy = 2, Entrance = 3, Common = 50;

    /// <summary>The first room of a zone and shape fills every cell of them that the plan leaves unnamed.</summary>
    private static readonly (string Name, string Design, int[] Zones, bool Special)[] Table =
    [
        ("light_storeroom", "light_storeroom", [Light], false),
        ("light_corridor", "light_corridor", [Light], false),
        ("light_lounge", "light_lounge", [Light], false),
        ("light_junction", "light_junction", [Light], false),
        ("light_crossing", "light_crossing", [Light], false),
        ("heavy_workshop", "heavy_workshop", [Heavy], false),
        ("heavy_corridor", "heavy_corridor", [Heavy], false),
        ("heavy_tanks", "heavy_tanks", [Heavy], false),
        ("heavy_junction", "heavy_junction", [Heavy], false),
        ("heavy_exchanger", "heavy_exchanger", [Heavy], false),
        ("entrance_archive", "entrance_archive", [Entrance], false),
        ("entrance_gallery", "entrance_gallery", [Entrance], false),
        ("entrance_canteen", "entrance_canteen", [Entrance], false),
        ("entrance_clinic", "entrance_clinic", [Entrance], false),
        ("entrance_crossing", "entrance_crossing", [Entrance], false),

        ("checkpoint1", "checkpoint2", [Light, Heavy], true),
        ("checkpoint2", "checkpoint2", [Heavy, Entrance], true),

        ("start", "start", [Light], true),
        ("roompj", "room372", [Light], true),
        ("914", "914", [Light], true),
        ("room173", "room173", [Light], true),
        ("armory_lcz", "armory_lcz", [Light], true),
        ("room2closets", "light_offices", [Light], true),
        ("room2testroom2", "light_observation", [Light], true),
        ("room2storage", "light_washrooms", [Light], true),
        ("room012", "room012", [Light], true),
        ("room3servers", "light_reception", [Light], true),
        ("room4servers", "light_atrium", [Light], true),

        ("room079", "room079", [Heavy], true),
        ("room106", "room106", [Heavy], true),
        ("room2nuke", "room2nuke", [Heavy], true),
        ("room2beam", "heavy_fans", [Heavy], true),
        ("room049", "room049", [Heavy], true),
        ("room2shaft", "heavy_breach", [Heavy], true),
        ("testroom", "testroom", [Heavy], true),
        ("room2servers", "room2servers", [Heavy], true),
        ("room3pit", "heavy_substation", [Heavy], true),
        ("room2cpit", "heavy_shaft", [Heavy], true),
        ("room2tesla_hcz", "room2tesla_hcz", [Heavy], true),

        ("exit1", "exit1", [Entrance], true),
        ("gateaentrance", "gateaentrance", [Entrance], true),
        ("room1lifts", "entrance_director", [Entrance], true),
        ("room2poffices", "entrance_offices", [Entrance], true),
        ("room2sroom", "room2server2", [Entrance], true),
        ("room2ccont", "room2ccont", [Entrance], true),
        ("lockroom2", "entrance_lounge", [Entrance], true),
        ("room3servers2", "entrance_briefing", [Entrance], true),
        ("room3offices", "entrance_reception", [Entrance], true),
    ];

    /// <summary>
    /// The events of the special rooms, by the template's name: the room whose machinery it holds, and where it stands.
    /// </summary>
    private static readonly (string Name, string Room, Vector3 Spot)[] Events =
    [
        ("Legacy checkpoint", "checkpoint2", Vector3.Zero),
        ("Legacy 914", "914", new(0, 0, 6.42f)),
        ("Legacy warhead", "room2nuke", Vector3.Zero),
        ("Legacy exits", SurfaceZone.Design.Name, new(0, 0, -0.18f)),
        ("Legacy tesla gate", "room2tesla_hcz", Vector3.Zero),
        ("Legacy VZR-106", "room106", Vector3.Zero),
        ("Legacy intercom", "room2ccont", Vector3.Zero),
    ];

    // The generator puts these into the rooms at markers of its own.
    private static readonly string[] OwnFixtures = ["SecurityCamera", "GeneratorStation"];

    public static Catalog AddLegacyFacility(this Catalog catalog) => Events
        .Aggregate(catalog.AddPlainLocker(Locker), (all, each) =>
            all.AddTemplate(each.Name, () => Event(catalog, each.Room, each.Spot)));

    /// <summary>
    /// A new generator, for the entity that holds the game scene's <see cref="SGenerator"/> and its door spawner.
    /// </summary>
    /// <param name="rooms">Others than the kit's.</param>
    public static MapGenerator Generator(Catalog catalog, IReadOnlyList<RoomObject>? rooms = null)
    {
        Template Find(string name) => catalog.Find<Template>(name)!;
        return new()
        {
            roomTemplate = Facility.Shell,
            rooms = rooms ?? [.. Table.Select(Room), Exits()],
            chevent = Find("Legacy checkpoint"),
            vzr914event = Find("Legacy 914"),
            room2nukeevent = Find("Legacy warhead"),
            exitsEvent = Find("Legacy exits"),
            teslaEvent = Find("Legacy tesla gate"),
            room106Event = Find("Legacy VZR-106"),
            room2cinterEvent = Find("Legacy intercom"),
            camPrefab = Find("SecurityCamera"),
            generatorStation = Find("GeneratorStation"),
            locker1 = Find(Locker),
        };
    }

    private static RoomObject Room((string Name, string Design, int[] Zones, bool Special) row)
    {
        var design = RoomDesigns.All.First(design => design.Name == row.Design);
        var zones = new int[4];
        row.Zones.CopyTo(zones, 0);
        var commonness = row.Special ? 0 : Common;
        return new(new Template(design.ObjectName, Build), row.Name, (int)design.Shape,
            row.Special)
        { zone = zones, Commonness = commonness };

        Entity Build()
        {
            var values = RoomObjects.ValuesOf(design);
            (values.roomName, values.spawnOnce, values.Commonness) = (row.Name, row.Special, commonness);
            zones.CopyTo(values.zone, 0);
            return RoomObjects.Build(design, heavy: zones[0] == Heavy, values)
                .With(design.Plan.Markers.Select(Marker).OfType<Entity>());
        }
    }

    // The exits keep their object's name, by which a guest asks the live generator for its own copy.
    private static RoomObject Exits() => new(new Template("Exits", () =>
    {
        var exits = SurfaceZone.Build();
        exits.Tag = "exits";
        exits.Require<Rooms>().Shape = ROOM1;
        return exits.With(SurfaceZone.Design.Plan.Markers.Select(Marker).OfType<Entity>());
    }), "exits", ROOM1, spawnOnce: true);

    private static Entity? Marker(RoomMarker marker) => marker.Kind switch
    {
        MarkerKind.Locker => new Entity("LockerSpawn") { Tag = MapGenerator.LockerTag }.At(marker.Position, marker.Yaw),
        MarkerKind.Camera => new Entity("CameraSpawn") { Tag = MapGenerator.CameraTag }
            .At(marker.Position + Vector3.UnitY * 0.285f, marker.Yaw),
        MarkerKind.Place when marker.Name == "generator" =>
            new Entity("GeneratorSpawn") { Tag = MapGenerator.StationTag }.At(marker.Position, marker.Yaw),
        _ => null,
    };

    // Everything that the live generator adds to that room, at its place in the room, under one root at the spot.
    private static Entity Event(Catalog catalog, string room, Vector3 spot) => new Entity(room).With(new NetworkObject()).With(
        from rule in Machinery.RulesOf(catalog)
        where rule.roomName == room && !OwnFixtures.Contains(rule.inst.Name)
            && !rule.inst.Name.StartsWith("Locker (", StringComparison.Ordinal)
        select rule.inst.Build().At(rule.offsetPosition - spot, rule.offsetRotation.Y));
}
