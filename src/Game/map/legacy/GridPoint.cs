namespace QUIB.Map;

/// <summary>A place on a grid of cells or of zones.</summary>
public readonly record struct GridPoint(int x, int y)
{
    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.x + b.x, a.y + b.y);

    public static GridPoint operator -(GridPoint a, GridPoint b) => new(a.x - b.x, a.y - b.y);

    /// <summary>A quarter turn clockwise seen from above: +y becomes +x.</summary>
    public GridPoint Clockwise => new(y, -x);

    public override string ToString() => $"({x}, {y})";
}
