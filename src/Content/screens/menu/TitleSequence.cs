/*
 * Builds the intro as a single entity tree and animates it with one clip. The clip finds its
 * targets by entity name, so a part renamed in Build or in Brand must be renamed in Timeline too.
 * Build wraps Timeline in a fresh ClipPlayer and hands that same player to IntroPlayer, which sits
 * beside it on the screen. Picture and sound are both cut to Length.
 */
namespace Undervault.Content.Screens.Menu;

/// <summary>The vault door unlocks, the name comes out of the dark, and all of it fades again.</summary>
public static class TitleSequence
{
    private const float Length = 4.2f;

    /// <summary>
    /// Keys are (time, value). "Wordmark" is driven twice, once for alpha and once for letter
    /// spacing, and the two tracks overlap from 1.2. The whole "Title" group starts to fade at 4.2
    /// - 0.6 = 3.6, so every other key has to be done by then.
    /// </summary>
    private static readonly Clip Timeline = new Clip("Title", Length)
        .Drive("Emblem", Opacity, (0, 0), (0.7f, 1))
        .Turn("Bolts", (0.2f, 0, 0, -90), (1.3f, 0, 0, 0, Ease.Overshoot))
        .Drive("Descent", Opacity, (1.1f, 0), (1.25f, 1), (1.32f, 0.3f), (1.45f, 1))
        .Drive("Wordmark", Opacity, (1.2f, 0), (2.1f, 1))
        .Drive("Wordmark", (name, tracking) => name.Require<Label>().Tracking = tracking, (1.2f, 0.3f), (2.6f, 0.09f, Ease.Out))
        .Drive("Stroke", (line, width) => line.Require<Widget>().Size = new(width, 3), (1.5f, 0), (2.5f, 820, Ease.Out))
        .Drive("Tagline", Opacity, (2.1f, 0), (2.7f, 1))
        .Drive("Title", Opacity, (0, 1), (Length - 0.6f, 1), (Length, 0));

    private static readonly SoundClip Unlocking = Synth.Clip("title", Length, peak: 0.55f, recipe: s =>
    {
        s.Rumble(90).Swell(1.1f, 1, 2).Gain(0.5f);
        s.Metal(620, 0.09f).Repeat(7, 0.12f).Gain(0.22f).At(0.3f);
        s.Thump(58, 1.2f).At(1.15f);
        s.Metal(82, 2.2f).Gain(0.7f).At(1.15f);
        s.Tone(Synth.Note(-31), Wave.Saw).LowPass(320).Swell(0.9f, 0.6f, 1.3f).Gain(0.25f).At(1.3f);
        s.Mix().Reverb(1.8f).FadeOut(Length, 0.8f);
    });

    /// <summary>
    /// The title group starts at alpha 0, which keeps it from showing at full strength before the
    /// clip's first key at time 0 sets it to 1.
    /// </summary>
    public static Entity Build()
    {
        var sequence = new ClipPlayer(Timeline);
        return Ui.Screen(
            "Intro",
            ScreenOrder.Hud,
            Ui.Box(Theme.Night),
            Ui.Group(
                "Title",
                Brand.Emblem(240).At(Anchor.Center, 0, -170),
                Brand.Wordmark(140).Align(Anchor.Center).At(Anchor.Center, 6, 70, 1600, 170),
                Ui.Box(Theme.Accent).Named("Stroke").At(Anchor.Center, 0, 165, 0, 3),
                Brand.Tagline(28).Align(Anchor.Center).At(Anchor.Center, 6, 212, 1400, 40)).Set<Widget>(title => title.Alpha = 0),
            new SoundSource { Clip = Unlocking, PlayOnEnable = true },
            sequence,
            new IntroPlayer(sequence));
    }

    private static void Opacity(Entity part, float alpha) => part.Require<Widget>().Alpha = alpha;
}
