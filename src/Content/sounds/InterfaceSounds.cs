/*
 * Builds the short menu clips from layers of clicks, rings, thumps and tones. Recipes that want an
 * effect over the whole sound call Mix last, since it sums only the layers made before it. Chime
 * serves both Open and Close.
 */
namespace Undervault.Content.Sounds;

/// <summary>The menus sound like the relays and keys of an old console.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Hover = Synth.Clip("ui_hover", 0.08f, peak: 0.1f, recipe: s =>
    {
        s.Click(3200, 0.008f);
        s.Ring(1250, 0.04f, 1, 2.3f).Gain(0.5f);
    });

    public static readonly SoundClip Click = Synth.Clip("ui_click", 0.25f, peak: 0.35f, recipe: s =>
    {
        s.Click(2600, 0.012f);
        s.Thump(170, 0.06f).Gain(0.7f);
        s.Ring(880, 0.07f, 1, 1.5f, 3.1f).Gain(0.35f);
        s.Click(4200, 0.008f).Gain(0.4f).At(0.045f);
        s.Mix().Reverb(0.2f, 0.12f);
    });

    /// <summary>
    /// Semitones from A at 440 Hz: -5 is about 330 Hz and 2 about 494 Hz, so Open rises and Close
    /// falls.
    /// </summary>
    public static readonly SoundClip Open = Chime("ui_open", -5, 2);
    public static readonly SoundClip Close = Chime("ui_close", 2, -5);

    public static readonly SoundClip Refuse = Synth.Clip("ui_refuse", 0.45f, peak: 0.3f, recipe: s =>
    {
        s.Tone(147, Wave.Square).Swell(0.005f, 0.07f, 0.03f);
        s.Tone(156, Wave.Saw).Swell(0.005f, 0.07f, 0.03f);
        // Each tone ends at 0.105 s, so the second buzz, at 0.14 s, follows a short gap.
        s.Mix().LowPass(1100).Repeat(2, 0.14f).Reverb(0.25f, 0.15f);
    });

    public static SoundClip[] All => [Hover, Click, Open, Close, Refuse];

    private static SoundClip Chime(string name, float first, float second) => Synth.Clip(name, 0.6f, peak: 0.22f, recipe: s =>
    {
        s.Click(2000).Gain(0.4f);
        s.Ring(Synth.Note(first), 0.18f, 1, 2, 4.02f);
        s.Ring(Synth.Note(second), 0.3f, 1, 2, 4.02f).At(0.07f);
        s.Mix().Reverb(0.5f, 0.2f);
    });
}
