/*
 * Lays children out in a fixed number of equal columns, with the whole block of cells aligned in
 * the area. Columns has to be at least 1, since it divides.
 */
namespace Undervault.Engine.Widgets.Layouts;

/// <summary>Sets its children in cells of one size, row by row.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }
    public required Vector2 Cell { get; set; }

    private Vector2 Pitch => Cell + new Vector2(Gap);

    private protected override Vector2 Measure(List<Widget> items, float width) =>
        Vector2.Max(new Vector2(Columns, (items.Count + Columns - 1) / Columns) * Pitch - new Vector2(Gap), Vector2.Zero);

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        var corner = area.Min + (area.Size - Measure(items, area.Width)) * Align.Fraction;
        for (var i = 0; i < items.Count; i++)
            items[i].Laid = Rect.At(corner + new Vector2(i % Columns, i / Columns) * Pitch, Cell);
    }
}
