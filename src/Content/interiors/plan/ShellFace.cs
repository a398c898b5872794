namespace Undervault.Content.Interiors.Plan;

/// <summary>A rectangle of floor, wall or ceiling. Its normal points into its hall.</summary>
internal readonly record struct ShellFace(Hall Hall, Bounds Area, int Axis, int Sign)
{
    public Vector3 Normal => Vector3.Zero.WithElement(Axis, Sign);

    /// <summary>Open sky and the bounds of outdoor ground are solid but unseen.</summary>
    public bool Visible => Axis == 1 ? Sign > 0 || Hall.Palette.Ceiling is not null : Hall.Palette.Walls.Length > 0;

    /// <summary>The rock behind it.</summary>
    public Solid Backing => new(Area.Including(Area.Center - Normal * Kit.WallDepth / 2), Visible);

    /// <summary>The faces that part the halls from the rock.</summary>
    public static List<ShellFace> Around(List<Hall> halls)
    {
        var faces = new List<ShellFace>();
        for (var index = 0; index < halls.Count; index++)
        {
            for (var side = 0; side < 6; side++)
            {
                var (hall, axis, sign) = (halls[index], side / 2, side % 2 * 2 - 1);
                if (hall.Open?.Outward[axis] == -sign)
                    continue;

                var plane = sign > 0 ? hall.Box.Min[axis] : hall.Box.Max[axis];
                List<Bounds> pieces = [new(hall.Box.Min.WithElement(axis, plane), hall.Box.Max.WithElement(axis, plane))];
                for (var other = 0; other < halls.Count; other++)
                {
                    // A face goes where there is air behind it; of two in one plane, the later hall's stays.
                    var (box, behind) = (halls[other].Box, plane - sign * 0.002f);
                    var covered = other > index && plane == (sign > 0 ? box.Min : box.Max)[axis];
                    if (covered || box.Min[axis] < behind && behind < box.Max[axis])
                        pieces = [.. pieces.SelectMany(piece => Without(piece, box, axis))];
                }
                faces.AddRange(pieces.Select(piece => new ShellFace(hall, piece, axis, sign)));
            }
        }
        return faces;
    }

    private static List<Bounds> Without(Bounds piece, Bounds hole, int normal)
    {
        int[] axes = normal == 1 ? [0, 2] : [2 - normal, 1];
        if (axes.Any(axis => hole.Min[axis] >= piece.Max[axis] || hole.Max[axis] <= piece.Min[axis]))
            return [piece];

        var rest = new List<Bounds>();
        foreach (var axis in axes)
        {
            if (hole.Min[axis] > piece.Min[axis])
                rest.Add(piece with { Max = piece.Max.WithElement(axis, hole.Min[axis]) });
            if (hole.Max[axis] < piece.Max[axis])
                rest.Add(piece with { Min = piece.Min.WithElement(axis, hole.Max[axis]) });
            piece = new(piece.Min.WithElement(axis, MathF.Max(piece.Min[axis], hole.Min[axis])),
                piece.Max.WithElement(axis, MathF.Min(piece.Max[axis], hole.Max[axis])));
        }
        return rest;
    }
}
