namespace Undervault.Content.Guns;

/// <param name="Hold">Where the left hand takes it.</param>
public sealed record GunMagazine(Action<Gunsmith> Shape, Xyz Hold)
{
    public static Xyz ThroughGrip => (0, -1, -0.25f);

    /// <summary>The direction in which it comes out.</summary>
    public Xyz Way { get; init; } = (0, -1, 0.1f);

    public bool OnTop => Way.Y > 0;
}
