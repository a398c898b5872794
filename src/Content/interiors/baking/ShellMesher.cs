/*
 * Turns the visible faces of a plan's shell into sheets of quads, with one finish for a floor or
 * ceiling and stacked bands for a wall. All sheets are split at the same cuts, worked out once per
 * axis for the whole plan, so that neighbouring faces share their corner points. Draw sends
 * skirting and cornice to a separate builder, which lets the caller light them as furniture.
 */
namespace Undervault.Content.Interiors.Baking;

/// <summary>Draws a room's floors, walls and ceilings on one grid, so that their edges meet without cracks.</summary>
internal sealed class ShellMesher(RoomPlan plan)
{
    private const float SkirtingHeight = 0.24f, CorniceHeight = 0.16f, TrimDepth = 0.05f;

    private readonly float[][] cuts = [CutsAlong(plan, 0), CutsAlong(plan, 1), CutsAlong(plan, 2)];

    public void Draw(MeshBuilder m, MeshBuilder trim)
    {
        foreach (var face in plan.Shell.Where(face => face.Visible))
        {
            var palette = face.Hall.Palette;
            if (face.Axis == 1)
                Grid(m.Use(face.Sign > 0 ? palette.Floor : palette.Ceiling!), face, face.Area);
            else
                Bands(m, face);
            // Skirting switches the cornice as well, since Trim draws both.
            if (face.Axis != 1 && palette.Skirting)
                Trim(trim.Use(palette.Trim), face);
        }
    }

    private void Bands(MeshBuilder m, ShellFace face)
    {
        // Bands are listed from the floor up and drawn from the top down, each reaching up to the
        // one above. With bands from 0 and 1.2 on a wall 3 high, the first sheet covers 1.2 to 3
        // and the next 0 to 1.2.
        var (area, top) = (face.Area, face.Area.Max.Y);
        foreach (var (from, finish) in face.Hall.Palette.Walls.Reverse())
        {
            var bottom = MathF.Max(area.Min.Y, face.Hall.Box.Min.Y + from);
            // A band that starts above this face is skipped and top stays put, so the band below
            // fills the space.
            if (bottom >= top - 0.002f)
                continue;
            Grid(m.Use(finish), face, new Bounds(area.Min with { Y = bottom }, area.Max with { Y = top }));
            top = bottom;
        }
    }

    private void Grid(MeshBuilder m, ShellFace face, Bounds area)
    {
        // Swapping the two axes for a negative sign keeps u cross v pointing along the face's
        // normal.
        var (u, v) = face.Sign > 0 ? ((face.Axis + 1) % 3, (face.Axis + 2) % 3) : ((face.Axis + 2) % 3, (face.Axis + 1) % 3);
        float[] Within(int axis) =>
            [area.Min[axis], .. cuts[axis].Where(cut => cut > area.Min[axis] + 0.002f && cut < area.Max[axis] - 0.002f),
                area.Max[axis]];

        var (us, vs) = (Within(u), Within(v));
        m.Sheet(us.Length - 1, vs.Length - 1, (column, row) => area.Min.WithElement(u, us[column]).WithElement(v, vs[row]));
    }

    private void Trim(MeshBuilder m, ShellFace face)
    {
        var (min, max, hall) = (face.Area.Min, face.Area.Max, face.Hall.Box);
        var back = (Faces)(1 << face.Axis * 2 + (face.Sign > 0 ? 0 : 1));
        void Strip(float bottom, float top, Faces hidden)
        {
            // At an outer corner the strip that runs along x reaches on, to close the notch.
            float Reach(float x) => face.Axis == 2 && plan.IsAir(new(x, (bottom + top) / 2, min.Z - face.Sign * 0.01f))
                ? TrimDepth : 0;
            // The back lies against the wall and is left out, as is the side on the floor or
            // ceiling.
            m.Block(new Vector3(min.X - Reach(min.X - 0.01f), bottom, min.Z),
                new Vector3(max.X + Reach(max.X + 0.01f), top, max.Z) + face.Normal * TrimDepth, hide: back | hidden);
        }

        // A face that starts above the hall's floor, as over an opening, gets no skirting.
        if (min.Y == hall.Min.Y)
            Strip(min.Y, min.Y + SkirtingHeight, Faces.Bottom);
        if (max.Y == hall.Max.Y && face.Hall.Palette.Ceiling is not null)
            Strip(max.Y - CorniceHeight, max.Y, Faces.Top);
    }

    // Every edge of a hall or a band, and even steps between them.
    private static float[] CutsAlong(RoomPlan plan, int axis)
    {
        IEnumerable<float> EdgesOf(Hall hall) =>
        [
            hall.Box.Min[axis], hall.Box.Max[axis],
            .. hall.Palette.Walls.Where(_ => axis == 1).Select(band => hall.Box.Min.Y + band.From),
        ];

        // Edges that round to the same 0.002 count as one, so that no sliver is cut between them.
        var edges = plan.Halls.SelectMany(EdgesOf).DistinctBy(edge => MathF.Round(edge * 500)).Order().ToArray();
        return [.. edges.Zip(edges.Skip(1)).SelectMany(span =>
        {
            // A span may exceed whole steps by a tenth of one: 3.05 at a detail of 1 gives 3
            // steps, not 4. The last edge of all is not returned, but Within adds each area's own
            // ends.
            var steps = Math.Max(1, (int)MathF.Ceiling((span.Second - span.First) / plan.Palette.Detail - 0.1f));
            return Enumerable.Range(0, steps).Select(step => float.Lerp(span.First, span.Second, (float)step / steps));
        })];
    }
}
