namespace Undervault.Content.Installations;

/// <summary>
/// The plans of the three zones. 'o' is a room and '-' and '|' join rooms; 'S' is the cell block and 'C' the checkpoint
/// to the heavy zone. Each plan has at least as many cells of a shape as its zone has special rooms of that shape.
/// </summary>
public static class Layouts
{
    public static Pixels[] Light { get; } =
    [
        Draw("""
              o     o
              |     |
            o-o-o-o-o-o-o
              |   |   |
              o   o   o
              |   |   |
            o-o-o-o-o-o-o
              |     |
              o-o   o-o
                |     |
                S     o
            """),
        Draw("""
                o     o
                |     |
            o-o-o-o-o-o
              |     | |
              o   o-o o-o
              |   |   |
            S-o-o-o-o-o
                |     |
              o-o     o-o
                |
                o
            """),
        Draw("""
                  S
                  |
              o-o-o-o-o
              |   |   |
            o-o   o   o-o
              |   |   |
              o-o-o-o-o
              |   |   |
            o-o   o-o-o-o
              |     |
              o     o
            """),
    ];

    /// <summary>The entrance zone may be joined at any dead end, so each lies on the rim and points outward.</summary>
    public static Pixels[] Heavy { get; } =
    [
        Draw("""
                o       o
                |       |
              o-o-o-o-o-o-o
              |     |   |
              o     o   o
              |     |   |
            o-o-o-o-o-o-o-o
              |       |
              o-o-o-o-o
                  |   |
                  o   o
            """),
        Draw("""
              o         o
              |         |
            o-o-o-o-o-o-o
              |     |   |
              o     o   o-o
              |     |   |
              o-o-o-o   o
              |     |   |
            o-o     o-o-o
              |       |
              o       o
              |       |
              o       o
            """),
        Draw("""
                  o     o
                  |     |
              o-o-o-o-o-o-o
              |     |   |
            o-o     o   o
              |     |   |
              o-o-o-o-o-o
                |     |
                o     o
                |     |
            o-o-o-o-o-o
                |   |
                o   o
            """),
    ];

    /// <summary>The checkpoint stands alone at the west rim; everything else lies east of it.</summary>
    public static Pixels[] Entrance { get; } =
    [
        Draw("""
                o   o
                |   |
              o-o-o-o
              |     |
            C-o     o-o
              |     |
              o-o-o-o
                |
                o
            """),
        Draw("""
                  o
                  |
              o-o-o-o
              |   |
            C-o-o-o-o-o
              |     |
              o-o-o-o
              |   |
              o   o
            """),
        Draw("""
              o     o
              |     |
              o-o-o-o-o
              |     |
            C-o-o   o
                |   |
              o-o-o-o-o
            """),
    ];

    /// <summary>Three pixels a cell: one in the middle and one towards each opening, in chequered colours.</summary>
    public static Pixels Draw(string plan)
    {
        var rows = plan.Split('\n');
        var pixels = new Pixels((rows.Max(row => row.Length) + 1) / 2 * 3 + 2, (rows.Length + 1) / 2 * 3 + 2);
        for (var row = 0; row < rows.Length; row += 2)
        {
            for (var column = 0; column < rows[row].Length; column += 2)
            {
                if (rows[row][column] != ' ')
                    DrawCell(column, row);
            }
        }

        return pixels;

        void DrawCell(int column, int row)
        {
            var (x, y, kind) = (column / 2 * 3 + 2, row / 2 * 3 + 2, rows[row][column]);
            var ink = pixels[x, y] = (column + row) % 4 == 0 ? Color.White : Color.Red;
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                if (rows.ElementAtOrDefault(row + dy)?.ElementAtOrDefault(column + dx) is '-' or '|' || (kind == 'C' && dx == -1))
                    pixels[x + dx, y + dy] = ink;
            }

            // The mark that tells the two special cells from ordinary ones of their shape.
            if (kind != 'o')
                pixels[x + 1, y - 1] = ink;
        }
    }
}
