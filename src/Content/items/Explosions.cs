/*
 * Holds the particle styles and lights for two effects. Blast is a template whose entity starts
 * its own fade when enabled and carries an AutoClean; Flash makes an inactive entity for its
 * caller to place and switch on. Both draw on Sparks.
 */
namespace Undervault.Content.Items;

/// <summary>What a grenade looks like as it goes off.</summary>
public static class Explosions
{
    private static readonly ParticleStyle Fire = new()
    {
        Burst = 28, Lifetime = 0.55f, Speed = 13, Spread = 180, Drag = 5, Gravity = -3, Size = (1.6f, 2.8f),
        Color = (Color.Hex(0xFFB450), Color.Hex(0xB02404) with { A = 0 }),
    };

    /// <summary>
    /// Flash copies this style with its own burst, lifetime and colour, so a change to speed, drag,
    /// size or stretch reaches the flash grenade too.
    /// </summary>
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 70, Lifetime = 0.9f, Speed = 24, Spread = 180, Drag = 1.6f, Gravity = 9, Size = (0.07f, 0.03f), Stretch = 0.045f,
        Color = (Color.Hex(0xFFE8B0), Color.Hex(0xFF6010) with { A = 0 }),
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Material = Glows.Puff, Burst = 14, Lifetime = 3.2f, Speed = 6, Spread = 180, Drag = 2.6f, Gravity = -0.9f,
        Size = (1.4f, 3.2f),
        FadeIn = 0.1f, Color = (Color.Grey(0.14f, 0.8f), Color.Grey(0.4f, 0)),
    };

    private static readonly ParticleStyle Glare = new() { Burst = 4, Lifetime = 0.25f, Speed = 0, Size = (5, 2) };

    /// <summary>
    /// Finds the lamp by the name Light, which must match the child in Blast. It starts at 5, the
    /// intensity set there, so the first frame shows no jump.
    /// </summary>
    private static readonly Clip DieDown =
        new Clip("fade", 0.7f).Drive("Light", static (lamp, strength) => lamp.Require<Light>().Intensity = strength, (0, 5),
            (0.7f, 0, Ease.Out));

    /// <summary>
    /// The 4.5 for AutoClean outlasts the smoke, the longest-lived particles at 3.2 seconds; raise
    /// the two together.
    /// </summary>
    public static Template Blast { get; } = new("Explosion", () => new Entity("Explosion").With(
        new AutoClean { time = 4.5f },
        new ClipPlayer(DieDown) { PlaysOnEnable = true },
        new Entity("Cloud").At(0, 0.6f, 0)
            .With(new ParticleEmitter(Smoke), new ParticleEmitter(Fire), new ParticleEmitter(Sparks)),
        new Entity("Light").At(0, 1.2f, 0).With(new Light { Color = Color.Hex(0xFFA850), Intensity = 5, Range = 16 })));

    /// <summary>It rides inside a flash grenade, hidden.</summary>
    public static Entity Flash() => new Entity("Flash") { Active = false }.With(
        new Light { Color = Color.Hex(0xEAF2FF), Intensity = 8, Range = 20 },
        new ParticleEmitter(Glare),
        new ParticleEmitter(Sparks with { Burst = 30, Lifetime = 0.25f, Color = (Color.White, Color.Grey(1, 0)) }));
}
