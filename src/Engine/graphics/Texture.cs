namespace Undervault.Engine.Graphics;

/// <summary>Rows of packed colours (<see cref="Color.Packed"/>), top row first, alpha not premultiplied.</summary>
public sealed record Pixels(int Width, int Height, uint[] Data)
{
    public Pixels(int width, int height) : this(width, height, new uint[width * height]) { }

    public Color this[int x, int y]
    {
        get => Color.Unpack(Data[y * Width + x]);
        set => Data[y * Width + x] = value.Packed;
    }
}

/// <summary>
/// The recipe of a picture. Only whoever draws it has it painted, on any thread, and keeps the result,
/// so a server or a test never pays for it. Texture coordinate (0, 0) is the top left corner.
/// </summary>
public sealed class Texture(string name, Func<Pixels> paint)
{
    public string Name => name;

    public bool Tiles { get; init; } = true;

    public Pixels Paint() => paint();
}
