/*
 * Builds the flash entities for open and suppressed muzzles out of three particle styles. Open
 * stacks a star, a tongue of flame, smoke and a light; Suppressed leaves only the smoke. The
 * emitters wait to be played, and Glare lights the lamp for as long as the star plays.
 */
namespace Undervault.Content.Guns.Accessories;

/// <summary>What comes out of a muzzle. The gun plays the emitter at the root, and with it those below.</summary>
public static class MuzzleFlashes
{
    private const float Seconds = 0.05f;

    private static readonly Color Hot = Color.Hex(0xFFF0C8), Flame = Color.Hex(0xFF9A38);

    private static readonly ParticleStyle Star = new()
    {
        Material = Glows.Spark with { Name = "muzzle star", Texture = Textures.Pattern("muzzle star", 64, StarAt, tiles: false) },
        Burst = 2,
        Duration = Seconds,
        Lifetime = Seconds,
        Speed = 0.5f,
        Size = (0.18f, 0.24f),
        Color = (Color.Grey(1, 0.7f), Flame with { A = 0.2f }),
        Attached = true,
    };

    /// <summary>
    /// Inherits the star's short life and its attachment to the muzzle, but has to replace the
    /// material, or it would be drawn with the star's texture.
    /// </summary>
    private static readonly ParticleStyle Tongue = Star with
    {
        Material = Glows.Spark,
        Burst = 9,
        Area = new(0, 0, 0.2f),
        Spread = 8,
        Speed = 1,
        Size = (0.09f, 0.06f),
        Color = (Flame with { A = 0.45f }, Flame with { A = 0 }),
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Material = Glows.Puff,
        Burst = 2,
        Duration = Seconds,
        Lifetime = 0.5f,
        Speed = 1.4f,
        Spread = 14,
        Drag = 5,
        Gravity = -0.5f,
        Size = (0.06f, 0.3f),
        Color = (Color.Grey(0.9f, 0.2f), Color.Grey(0.9f, 0)),
    };

    /// <summary>
    /// The star must be the emitter at the root, since that is the one the gun plays. The light
    /// starts dark and is left to Glare.
    /// </summary>
    public static Entity Open()
    {
        var (star, light) = (Emitter(Star), new Light { Color = Color.Hex(0xFFC078), Range = 8, Intensity = 0 });
        return new Entity("Flash").At(0, 0, 0.03f).With(star,
            new Entity("Tongue").At(0, 0, 0.1f).With(Emitter(Tongue), Emitter(Smoke), light, new Glare(star, light)));
    }

    public static Entity Suppressed(float length) => new Entity("Flash").At(0, 0, length).With(Emitter(Smoke));

    /// <summary>
    /// Without this, a flash would go off whenever a gun or muzzle is enabled.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style) => new(style) { PlayOnEnable = false };

    /// <summary>
    /// Paints one pixel, with u and v from 0 to 1. The cosine of 2.5 times the angle peaks every 72
    /// degrees, which makes five spikes, and the sine makes them uneven. Heat falls to zero 0.45 of
    /// the way out between spikes and at most at 1 along them, so the star fades before the
    /// texture's edge. From a heat of 0.5 it is opaque, from 0.625 fully hot.
    /// </summary>
    private static Color StarAt(float u, float v)
    {
        var (angle, distance) = (MathF.Atan2(v - 0.5f, u - 0.5f), 2 * new Vector2(u - 0.5f, v - 0.5f).Length());
        var spike = MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 5) * (0.8f + 0.2f * MathF.Sin(angle * 3));
        var heat = Maths.Clamp01(1 - distance / (0.45f + 0.55f * spike));
        return Color.Lerp(Flame, Hot, Maths.Clamp01(heat * 1.6f)) with { A = Maths.Clamp01(heat * 2) };
    }

    /// <summary>
    /// Follows the emitter each frame, so the light needs no timer and goes out with the star.
    /// </summary>
    private sealed class Glare(ParticleEmitter flash, Light light) : Component, ILateUpdate
    {
        public void LateUpdate() => light.Intensity = flash.IsPlaying ? 0.6f : 0;
    }
}
