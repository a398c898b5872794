/*
 * Supplies the layers that lie over the terminal's view: scan lines, a rolling band, a burst of
 * static, corner brackets and a reticle. Build calls Feed with the Burst player and gives that
 * same player to ComputerPanel, so the panel can set off the static. Roll starts by itself and
 * loops, and Blink is used by the read-out in Source.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

// What makes the picture a camera's. Thin lines cost far less than a veil over the whole screen.
public static partial class ComputerScreen
{
    private const int ScanLines = 120;

    private static readonly Sprite Reticle = Icons.Drawn("reticle", "M12 3v5M12 16v5M3 12h5M16 12h5M12 12v.01", width: 0.8f);

    /// <summary>
    /// The second hash depends on v alone, so each of 48 horizontal bands gets a brightness of its
    /// own on top of the fine grain.
    /// </summary>
    private static readonly Sprite Snow = new(Textures.Pattern("snow", 256, (u, v) =>
        Color.Grey(Noise.Hash((int)(u * 128), (int)(v * 256), 5) * (0.25f + 0.4f * Noise.Hash(0, (int)(v * 48), 9)))));

    private static readonly SoundClip Cut = Synth.Clip("camera_cut", 0.35f, peak: 0.25f, recipe: s =>
    {
        s.Click(1800, 0.015f);
        s.Thump(130, 0.06f).Gain(0.6f);
        s.Noise().BandPass(3000, 0.6f).Tremolo(60, 0.5f).Swell(0.005f, 0.08f, 0.16f).Gain(0.5f);
    });

    /// <summary>
    /// The last key repeats the first value, so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip Blink = new Clip("Blink", 1.4f)
        .Drive(Clip.Self, SetAlpha, (0, 1), (0.8f, 1), (0.9f, 0.15f), (1.3f, 0.15f), (1.4f, 1)).Looping();

    /// <summary>
    /// The band is 110 high and starts 200 off its edge, so it comes in from outside the picture.
    /// </summary>
    private static readonly Clip Roll = new Clip("Roll", 7)
        .Drive(Clip.Self, static (band, y) => band.Require<Widget>().Offset = new(0, y), (0, -200), (7, 1400)).Looping();

    /// <summary>
    /// The player shares the "Static" group with the SoundSource, which is where the call at time 0
    /// finds its speaker. Ending at alpha 0 leaves the view clear until the next burst.
    /// </summary>
    private static readonly Clip Burst = new Clip("Burst", 0.3f)
        .Drive(Clip.Self, SetAlpha, (0, 1), (0.08f, 0.9f), (0.3f, 0))
        .Call<SoundSource>(0, static speaker => speaker.Play());

    private static void SetAlpha(Entity widget, float alpha) => widget.Require<Widget>().Alpha = alpha;

    private static IEnumerable<SceneItem> Feed(ClipPlayer burst) =>
    [
        .. Enumerable.Range(0, ScanLines).Select(ScanLine),
        Fade(Phosphor.WithAlpha(0.05f), Anchor.Bottom).Along(Anchor.Top, 110).With(new ClipPlayer(Roll) { PlaysOnEnable = true }),
        Group("Static", new Image(Snow), new SoundSource { Clip = Cut }, burst)
            .Set<Widget>(snow => snow.Alpha = 0),
        .. new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight }.SelectMany(Bracket),
        Icon(Reticle, 72).Tint(Phosphor),
    ];

    /// <summary>
    /// Lines are placed by a fraction of the height, so they stay evenly spread at other sizes: row
    /// 30 sits at 30 / 120 = 0.25.
    /// </summary>
    private static Entity ScanLine(int row)
    {
        var y = (float)row / ScanLines;
        return Box(Glass.WithAlpha(0.22f))
            .Set<Widget>(line => line.Place = new(new(0, y), new(1, y), default, default, new(0, 3)));
    }

    /// <summary>
    /// Two thin bars at the same corner offset meet in an L.
    /// </summary>
    private static Entity[] Bracket(Anchor corner) =>
        [Box(Phosphor).At(corner, 18, 18, 110, 3), Box(Phosphor).At(corner, 18, 18, 3, 110)];
}
