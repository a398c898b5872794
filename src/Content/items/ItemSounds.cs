/*
 * Synthesises the item sounds from recipes that layer noise, clicks, thumps and tones, each layer
 * shaped by its chain of calls. Order counts within a recipe: Mix works on the layers before it,
 * so one added later escapes that treatment. The Sound extension ties a finished clip to a moment
 * of a first-person animation, so some timings here must agree with the keys there.
 */
namespace Undervault.Content.Items;

public static class ItemSounds
{
    public static SoundClip Draw { get; } = Synth.Clip("item_draw", 0.4f, peak: 0.16f, recipe: s =>
    {
        s.Noise().BandPass((900, 2600, 0.25f)).Swell(0.08f, 0.04f, 0.18f);
        s.Click(1500).Gain(0.3f).At(0.24f);
    });

    public static SoundClip Switch { get; } = Synth.Clip("item_switch", 0.2f, peak: 0.3f, recipe: s =>
    {
        // Started at 0.01 in the flashlight's clip, the second click comes at 0.07, just after the
        // press is deepest at 0.06.
        s.Click(3200, 0.012f).Repeat(2, 0.06f, 0.6f);
        s.Thump(320, 0.03f).Gain(0.4f);
    });

    public static SoundClip Cuffs { get; } = Synth.Clip("cuffsRatchet", 0.9f, peak: 0.5f, recipe: s =>
    {
        // The sixth click falls at 0.14, just ahead of the ring at 0.17. The whole is then
        // repeated 0.32 later and a little softer, as if for the second cuff.
        s.Click(4200, 0.012f).Repeat(6, 0.028f);
        s.Metal(2300, 0.2f).Gain(0.5f).At(0.17f);
        s.Mix().Repeat(2, 0.32f, 0.85f).Reverb(0.3f, 0.15f);
    });

    public static SoundClip Latch { get; } = Synth.Clip("kit_latch", 0.3f, peak: 0.3f, recipe: s =>
    {
        s.Click(1700, 0.025f).Repeat(2, 0.09f);
        // Set at 0.09 to fall together with the second click.
        s.Thump(210, 0.07f).Gain(0.5f).At(0.09f);
    });

    public static SoundClip[] Bandage { get; } = Synth.Takes("kit_bandage", 3, 0.7f, peak: 0.24f, recipe: s =>
    {
        s.Crackle(700).BandPass((s.About(1500), s.About(3600), 0.45f)).Normalize().Swell(0.06f, 0.3f, 0.12f);
        s.Noise().BandPass(s.About(1100)).Swell(0.2f, 0.1f, 0.3f).Gain(0.35f);
    });

    public static SoundClip RadioOn { get; } = Radio("radioOn", 1050, 1580);
    public static SoundClip RadioOff { get; } = Radio("radioOff", 1180, 700);

    public static SoundClip Pin { get; } = Synth.Clip("grenade_pin", 0.6f, peak: 0.35f, recipe: s =>
    {
        s.Noise().BandPass((3000, 6000, 0.08f), 4).Swell(0.02f, 0.04f, 0.03f);
        // The pin clip starts this sound at 0.33, so the ring is heard at 0.41, while the pin is
        // moving out between 0.35 and 0.5.
        s.Metal(3400, 0.4f).At(0.08f);
    });

    public static SoundClip Throw { get; } = Synth.Clip("grenade_throw", 0.6f, peak: 0.35f, recipe: s =>
    {
        s.Noise().BandPass((1500, 400, 0.3f), 1.5f).Normalize().Swell(0.06f, 0.03f, 0.25f);
        // Heard at 0.08 of the throw clip, the moment the grenade vanishes from the hand.
        s.Metal(1900, 0.3f).Gain(0.4f).At(0.07f);
    });

    public static SoundClip Bounce { get; } = Synth.Clip("grenade_bounce", 0.5f, peak: 0.6f, recipe: s =>
    {
        s.Thump(190, 0.07f);
        s.Click(2200, 0.02f).Gain(0.6f);
        s.Metal(960, 0.18f).Gain(0.6f);
        s.Mix().Reverb(0.4f, 0.2f);
    });

    public static SoundClip Blast { get; } = Synth.Clip("grenade_blast", 3.6f, peak: 0.95f, recipe: s =>
    {
        s.Noise().LowPass((9000, 300, 0.5f)).Normalize().Decay(0.7f);
        s.Thump(46, 0.9f).Gain(1.6f);
        s.Rumble(170).Decay(2.8f).Gain(1.1f);
        s.Mix().Distort(3);
        // The debris is added after the distortion, so it stays crisp, but before the last Mix, so
        // it shares the reverb.
        s.Crackle(70).BandPass(2400).Normalize().FadeIn(0.2f).Decay(2).Gain(0.25f).At(0.3f);
        s.Mix().Reverb(1.8f, 0.3f, 2200);
    });

    public static SoundClip Bang { get; } = Synth.Clip("grenade_bang", 2.6f, peak: 0.95f, recipe: s =>
    {
        s.Noise().HighPass(500).Decay(0.22f);
        s.Thump(95, 0.25f).Gain(1.2f);
        s.Mix().Distort(5).Reverb(1.3f, 0.35f);
        // Comes after Mix, so this ringing tone stays free of distortion and reverb. Its swell
        // lasts 0.15 + 0.5 + 1.8 = 2.45 seconds, inside the 2.6 of the clip.
        s.Tone(3700).Swell(0.15f, 0.5f, 1.8f).Gain(0.035f);
    });

    /// <summary>Sounds at a time of a first-person clip, from the source on the holder's own player.</summary>
    public static Clip Sound(this Clip clip, float time, SoundClip sound) =>
        clip.Call<SoundSource>(time, source => source.PlayOneShot(sound));

    // The knob, two notes and a breath of static.
    private static SoundClip Radio(string name, float first, float second) => Synth.Clip(name, 0.55f, peak: 0.28f, recipe: s =>
    {
        s.Click(2600, 0.015f);
        // The swell lasts 0.075 seconds and so ends at 0.115, just before the second note at 0.12.
        // RadioOn passes a higher second note and RadioOff a lower one, which tells them apart.
        s.Tone(first, Wave.Square).LowPass(3000).Swell(0.005f, 0.06f, 0.01f).Gain(0.4f).At(0.04f);
        s.Tone(second, Wave.Square).LowPass(3000).Swell(0.005f, 0.09f, 0.02f).Gain(0.4f).At(0.12f);
        s.Noise().BandPass(1900, 0.9f).Swell(0.01f, 0.12f, 0.1f).Gain(0.45f).At(0.25f);
    });
}
