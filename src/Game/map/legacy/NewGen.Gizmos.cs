using QUIB.Editor;

namespace QUIB.Map;

// What an editor's view of the scene shows of the last run: each zone's extent, each cell by what it holds, and the links.
public sealed partial class NewGen
{
    private static readonly Color LinkColour = new(1, 0.92156863f, 0.015686275f);

    private static readonly Vector3[] LinkWays = [Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ];

    /// <summary>A box or a line of the debug drawing.</summary>
    public readonly record struct Gizmo(Vector3 From, Vector3 To, Color Colour, bool Solid = false, bool Line = false);

    /// <summary>The drawing of the grid, empty unless <see cref="debugGizmo"/> is set and a run has laid zones out.</summary>
    public List<Gizmo> OnDrawGizmos()
    {
        List<Gizmo> drawing = [];
        if (!debugGizmo)
            return drawing;

        var size = gMP.spacing;
        foreach (var zone in Zones)
        {
            var extent = new Vector3(zone.getGridSizeX(), 0, zone.getGridSizeY()) * size;
            var corner = Position + new Vector3(zone.globalLocation.x * extent.X, 0, zone.globalLocation.y * extent.Z);
            drawing.Add(new(corner + extent / 2, extent, Color.White with { A = 0.5f }));
            foreach (var cell in zone.cellGrid)
            {
                var centre = corner + new Vector3(cell.loc.x + 0.5f, 0, cell.loc.y + 0.5f) * size;
                var box = new Vector3(size - 1, size - 1, size - 1);
                var (colour, wire, solid, links) = Looks(cell.containerType);
                if (wire)
                    drawing.Add(new(centre, box, colour));
                if (solid)
                    drawing.Add(new(centre, box, colour, Solid: true));
                if (links)
                {
                    drawing.AddRange(LinkWays.Where((_, link) => cell.ph_exits[link])
                        .Select(way => new Gizmo(centre, centre + way * 10, LinkColour, Line: true)));
                }
                if (!disableGizmoText)
                    GizmosUtils.DrawText(null, Label(cell), centre, colour);
            }
        }
        return drawing;
    }

    private static (Color Colour, bool Wire, bool Solid, bool Links) Looks(containerType type) => type switch
    {
        containerType.ROOM => (new(0, 0, 1, 0.2f), false, true, true),
        containerType.EMPTY => (new(1, 0, 0, 0.4f), true, false, false),
        containerType.RESERVED => (new(0, 1, 1, 0.4f), true, false, true),
        containerType.BLOCKED => (new(0.92f, 0.92f, 0.92f, 0.4f), true, true, false),
        _ => (new(0, 1, 0, 0.2f), false, true, false),
    };

    private static string Label(CellData cell) =>
        cell.containerRoom is { } room ? $"{cell.loc}/{room.data.roomName}\n{room.angle}" : cell.loc.ToString();
}
