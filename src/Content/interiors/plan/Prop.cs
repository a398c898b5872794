namespace Undervault.Content.Interiors.Plan;

/// <summary>
/// A piece of furniture that faces +z. What stands has its origin in the middle of its foot; what hangs, on the wall or ceiling.
/// </summary>
public sealed record Prop(Action<MeshBuilder> Draw)
{
    /// <summary>A standing prop that fills a box of this size.</summary>
    public Prop(Xyz size, Action<MeshBuilder> draw) : this(draw) =>
        (Solids, Width, Depth) = ([new Solid(Bounds.Around(new(0, size.Y / 2, 0), size))], size.X, size.Z);

    public Solid[] Solids { get; init; } = [];
    public Lamp[] Lamps { get; init; } = [];
    public LivePart[] Live { get; init; } = [];

    /// <summary>How much of a wall it takes up.</summary>
    public float Width { get; init; } = 0.8f;

    /// <summary>Against a wall, its origin lies half of this from it.</summary>
    public float Depth { get; init; }

    /// <summary>The height at which it usually hangs on a wall.</summary>
    public float Hangs { get; init; }

    /// <summary>The same prop, too open to cast the shadow of its box.</summary>
    public Prop Airy() => this with { Solids = [.. Solids.Select(solid => solid with { CastsShadow = false })] };

    /// <summary>This prop with another on or beside it.</summary>
    public Prop With(Prop other, Xyz at, float yaw = 0) => this with
    {
        Draw = m => m.At(default, () => Draw(m)).At(at, () => other.Draw(m), yaw),
        Solids = [.. Solids, .. other.Solids.Select(solid => solid.Moved(at, yaw))],
        Lamps = [.. Lamps, .. other.Lamps.Select(lamp => lamp.Moved(at, yaw))],
        Live = [.. Live, .. other.Live.Select(part => part.Moved(at, yaw))],
    };
}
