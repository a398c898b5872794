/*
 * Joins the parts of the facility in two steps that must run in order. AddFacility fills the
 * catalog with templates and placement rules; Generator then reads those rules back through
 * Machinery.RulesOf, so a fixture added to the catalog afterwards may be missed. Each zone pairs
 * its layouts with its room designs.
 */
using Undervault.Content.Installations.Doorways;
using Undervault.Content.Installations.Events;
using Undervault.Content.Installations.Legacy;
using Undervault.Content.Installations.Lockers;
using Undervault.Content.Installations.Refining;
using Undervault.Content.Interiors.Entrance;
using Undervault.Content.Interiors.Surface;
using static QUIB.Map.SGenerator;

namespace Undervault.Content.Installations;

/// <summary>The generator as the game scene holds it.</summary>
public static class Facility
{
    /// <summary>
    /// One Template object serves both the catalog and the generator's roomSpawner, while its
    /// lambda makes a new entity for each build.
    /// </summary>
    public static Template Shell { get; } =
        new("RoomShell", () => new Entity("RoomShell").With(new NetworkedRoomObject(), new Rooms()));

    public static Catalog AddFacility(this Catalog catalog) => catalog
        .Add(Shell.Name, () => Shell)
        .AddDoors()
        .AddCheckpoints()
        .AddFacilityEvents()
        .AddLockers()
        .AddRefiner()
        .AddChambers()
        .AddIntercom()
        .AddTeslaGates()
        .AddSecurityCameras()
        .AddWarheadPanel()
        .AddLegacyFacility();

    public static SGenerator Generator(Catalog catalog) => new Entity("MapGenerator").With(Doors.Spawner()).Add(new SGenerator
    {
        zones =
        [
            Zone(1, "LCZ", height: 0, Layouts.Light, LightZone.Designs),
            Zone(2, "HCZ", height: 1000, Layouts.Heavy, HeavyZone.Designs),
            Zone(3, "EZ", height: 1000, Layouts.Entrance, EntranceZone.Designs),
        ],
        roomTemplates = RoomPatterns.All,
        roomSpawner = Shell,
        exitsObject = new Template("Exits", SurfaceZone.Build),
        doorLCZ = Doors.Light,
        doorHCZ = Doors.Heavy,
        doorDistance = Kit.Cell / 2,
        roomObject = Machinery.RulesOf(catalog),
    });

    /// <summary>
    /// Layouts.Draw spends three pixels on a cell, so a pixel is a third of Kit.Cell and
    /// neighbouring rooms stand one cell apart. The name also chooses the doors inside rooms: "HCZ"
    /// gives heavy ones and any other text gives light ones.
    /// </summary>
    private static SMapTemplates Zone(int number, string name, float height, Pixels[] layouts, IEnumerable<RoomDesign> designs) =>
        new()
        {
            zone = number,
            ZoneName = name,
            offset = new(0, height, 0),
            templates = layouts,
            roomDistance = Kit.Cell / 3,
            rooms = [.. designs.Select(design => RoomObjects.Of(design, heavy: name == "HCZ"))],
        };
}
