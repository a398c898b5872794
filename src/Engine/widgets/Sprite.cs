using SkiaSharp;

namespace Undervault.Engine.Widgets;

/// <summary>
/// A picture for an <see cref="Image"/>: a texture, or a drawing that is made at the size at which it is shown.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture) => (Name, Texture) = (texture.Name, texture);

    /// <param name="draw">Draws into the square from (0, 0) to (1, 1).</param>
    public Sprite(string name, Action<SKCanvas> draw) => (Name, Drawing) = (name, draw);

    public string Name { get; }
    public Texture? Texture { get; }

    /// <summary>Its width over its height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>
    /// The fraction of each side that is frame, and keeps its size where the image has a <see cref="Image.Radius"/>.
    /// </summary>
    public float Frame { get; init; }

    internal Action<SKCanvas>? Drawing { get; }
}
