/*
 * Lays out one canvas of texts, bars and overlays and hands references to them to HudWidgets.
 * Nothing is updated here: most texts start empty, and the overlays for special states start
 * hidden. Later children lie over earlier ones, so the order in Build decides what covers what.
 * Several texts share a position on purpose and rely on not being filled at the same time.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The texts and overlays that every class shares.</summary>
public static class HudScreen
{
    private const float Margin = 40;

    /// <summary>
    /// Stays fully white for two seconds, then clears by the fourth. It plays on enable, so showing
    /// flashImage is enough to start it.
    /// </summary>
    private static readonly Clip Dazzle = new Clip("Dazzle", 4)
        .Drive("", static (flash, alpha) => flash.Require<Widget>().Alpha = alpha, (0, 1), (2, 1), (4, 0));

    /// <summary>
    /// The black blink box comes after the regular texts and so hides them, while the watch hint,
    /// the two titles and the white flash come later and stay above it. Move a part across that box
    /// and it changes sides. The revival ring starts with FillAmount 0, so it is invisible without
    /// being hidden.
    /// </summary>
    public static Entity Build()
    {
        var canvas = Screen(
            "Canvas",
            ScreenOrder.Hud,
            RedEdges().Hidden().As(out var vzrRed),
            HudText(size: 22).Tint(Theme.Muted).At(Anchor.TopLeft, Margin, 24, 200, 30).Out(out Label inGamePing),
            HudText(size: 24).At(Anchor.TopLeft, Margin, 60, 1200, 34).Out(out Label notice),
            HudText(size: 30).Set<Label>(label => label.Bold = true).At(Anchor.BottomLeft, Margin, 124, 600, 40)
                .Out(out Label healthClassName),
            Roster().Out(out Label spectatorPlayerList),
            Roster().Out(out Label squadsListText),
            Roster().Out(out Label vzrPlayersText),
            UnderCrosshair(90).Out(out Label plyInfo),
            UnderCrosshair(130).Out(out Label deadBodyText),
            HudText("<l>You are handcuffed</l>", 36).Tint(Theme.Warning).Align(Anchor.Center).At(Anchor.Bottom, 0, 150, 900, 50)
                .Hidden().As(out var cuffedText),
            Bar(Theme.Text, height: 12).At(Anchor.Bottom, 0, 230, 420).Hidden().Out(out Slider useItemSlider),
            Group("Revival",
                new Image
                {
                    Color = Color.Hex(0xE03828), Radius = 60, Outline = 12,
                    FillDirection = FillDirection.Radial, FillAmount = 0
                })
                .At(Anchor.Center, 0, 0, 120, 120).Out(out Image vzr049Circle),
            Box(Color.Black).Hidden().Out(out Image blink),
            HudText("<l>Left or right button: watch the living</l>", 32).Tint(Theme.Muted).Align(Anchor.Center)
                .At(Anchor.Bottom, 0, 180, 1200, 50).Hidden().As(out var watchHint),
            Title().Out(out Label classDescText).Out(out Widget classDescGroup),
            Title().Tint(Color.Hex(0xF2D9D6)).Out(out Label deathMessageText).Out(out Widget deathMessageGroup),
            Box(Color.White).With(new ClipPlayer(Dazzle) { PlaysOnEnable = true }).Hidden().As(out var flashImage));
        // Attached last, since it refers to the canvas itself as well as to the parts inside. The
        // class description and the death message are each passed twice, as Label for the text and
        // as Widget for the group, but both references lead to one entity.
        return canvas.With(new HudWidgets
        {
            canvasRectT = canvas, cuffedText = cuffedText, flashImage = flashImage, vzrRed = vzrRed, watchHint = watchHint,
            healthClassName = healthClassName, plyInfo = plyInfo, deadBodyText = deadBodyText,
            spectatorPlayerList = spectatorPlayerList, squadsListText = squadsListText, vzrPlayersText = vzrPlayersText,
            inGamePing = inGamePing, notice = notice, useItemSlider = useItemSlider, vzr049Circle = vzr049Circle, blink = blink,
            classDescText = classDescText, classDescGroup = classDescGroup,
            deathMessageText = deathMessageText, deathMessageGroup = deathMessageGroup,
        });
    }

    // No class has more than one of these lists, so they share the corner.
    private static Entity Roster() => HudText().Align(Anchor.TopRight).At(Anchor.TopRight, Margin, Margin, 520, 760);

    /// <summary>
    /// The box is 160 high and placed by its middle, so half of that is added to put its top edge
    /// at drop: for 90 the middle is at 170 and the top at 90. Text is aligned to the top and grows
    /// downwards from there.
    /// </summary>
    private static Entity UnderCrosshair(float drop) => HudText().Align(Anchor.Top).At(Anchor.Center, 0, drop + 80, 900, 160);

    /// <summary>
    /// Used for both the class description and the death message, which therefore occupy the same
    /// spot.
    /// </summary>
    private static Entity Title() => HudText(size: 20).Align(Anchor.Top).At(Anchor.Top, 0, 30, 1840, 620);

    /// <summary>
    /// Only the left and right edges are tinted, each 260 wide, which leaves the middle of the view
    /// clear.
    /// </summary>
    private static Entity RedEdges()
    {
        var red = Color.Hex(0xB00A0A).WithAlpha(0.4f);
        return Group("Red edges", [.. new[] { Anchor.Left, Anchor.Right }.Select(edge => Fade(red, edge).Along(edge, 260))]);
    }
}
