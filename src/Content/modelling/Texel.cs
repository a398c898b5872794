namespace Undervault.Content.Modelling;

/// <summary>
/// One point of a generated surface. A step of 1 in height from one pixel to the next is a slope of 45 degrees.
/// </summary>
public readonly record struct Texel(Color Color, float Height = 0)
{
    public Texel(float grey, float height = 0) : this(Color.Grey(grey), height) { }
}
