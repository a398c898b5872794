using Undervault.Content.Interiors.Entrance;

namespace Undervault.Content.Installations.Legacy;

/// <summary>
/// The cell-grid map of the three zones, made of the same rooms as the facility, and a scene that holds its generator.
/// No round loads the scene.
/// </summary>
public static class CellGrid
{
    public const string SceneName = "CellGrid";

    // The light zone lies south of the heavy zone, and the entrance zone east of it.
    private static readonly string?[,] Layout =
    {
        { "HCZ", "EZ" },
        { "LCZ", null },
    };

    public static Catalog AddCellGrid(this Catalog catalog)
    {
        foreach (var design in Kits.SelectMany(kit => kit.Designs))
            catalog.AddTemplate(AddressOf(design), design.Build);
        return catalog.AddScene(SceneName, () =>
            [new Entity("NewGen").With(new NewGen { gMP = Preset() }, new RegenerateNewGen(), new MapStreamingMGR())]);
    }

    /// <summary>A fresh preset: a run writes its passages into the connections.</summary>
    public static GeneratorMapPreset Preset() => new()
    {
        zones = [.. Kits.Select(kit => new Zone { name = kit.Name, roomCatalogue = [.. kit.Designs.Select(Entry)] })],
        connections =
        [
            new() { fromZone = "LCZ", toZone = "HCZ", maxAmountOfConnections = 2 },
            new() { fromZone = "HCZ", toZone = "EZ", maxAmountOfConnections = 3 },
        ],
        zoneLayout = Layout,
        spacing = Kit.Cell,
    };

    public static string AddressOf(RoomDesign design) => $"Rooms/{design.ObjectName}";

    private static IEnumerable<(string Name, IReadOnlyList<RoomDesign> Designs)> Kits =>
        [("LCZ", LightZone.Designs), ("HCZ", HeavyZone.Designs), ("EZ", EntranceZone.Designs)];

    private static catalogueEntry Entry(RoomDesign design) => new(new RoomData
    {
        roomName = design.Name,
        shape = design.Shape switch
        {
            RoomShape.DeadEnd => RoomShapes.ENDROOM,
            RoomShape.Straight => RoomShapes.HALLWAY,
            RoomShape.Corner => RoomShapes.CROOM,
            RoomShape.ThreeWay => RoomShapes.TSHAPE,
            _ => RoomShapes.FOURDOORS,
        },
        isCheckpoint = design.Name.StartsWith("checkpoint", StringComparison.Ordinal),
        mustSpawn = design.Once,
        spawnOnce = design.Once,
        roomAddr = AddressOf(design),
    });
}
