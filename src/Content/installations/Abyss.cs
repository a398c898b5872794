namespace Undervault.Content.Installations;

/// <summary>
/// The emptiness between the levels. Whoever drops out of one would land unhurt on the roof of the next, and stay there
/// for the rest of the round.
/// </summary>
public static class Abyss
{
    private const float Width = 1000;

    // Below the surface, the heavy and entrance zones, and the pocket dimension. Below the light zone the world ends anyway.
    private static readonly (float Top, float Bottom)[] Gaps = [(1890, 1100), (950, 600), (440, 150)];

    public static Entity Build() => new Entity("Abyss").With(Gaps.Select(gap =>
        new Entity("Gap") { Layer = Layers.IgnoreRaycast }.At(0, (gap.Top + gap.Bottom) / 2, 0).With(
            new BoxCollider { Size = new(Width, gap.Top - gap.Bottom, Width), IsTrigger = true },
            new KillZone { damageID = PlayerFallingController.OutOfMap, deathMessage = PlayerFallingController.DeathMessage })));
}
