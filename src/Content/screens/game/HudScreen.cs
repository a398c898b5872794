/*
 * Builds the HUD as one screen entity and wires it to GameManager on the way. While the tree is
 * put together, Out hands over a component and As the entity itself, both straight into the fields
 * of the game. Those fields are therefore set once Build returns and not before. The small helpers
 * below give texts of one kind the same place and size.
 */
using static Undervault.Content.Ui;

namespace Undervault.Content;

/// <summary>The texts and overlays that every class shares.</summary>
public static class HudScreen
{
    private const float Margin = 40;

    /// <summary>
    /// Alpha stays at 1 from 0 to 2, then falls to 0 at 4, where the clip ends. The player on
    /// flashImage starts it on enable, so showing that hidden image is enough to run the flash.
    /// </summary>
    private static readonly Clip Dazzle = new Clip("Dazzle", 4)
        .Drive("", static (flash, alpha) => flash.Require<Widget>().Alpha = alpha, (0, 1), (2, 1), (4, 0));

    /// <summary>
    /// Each title is handed over twice, as a text and as a group, and both belong to one entity:
    /// fading the group fades its text.
    /// </summary>
    public static Entity Build(GameManager game) => Screen(
        "Canvas",
        ScreenOrder.Hud,
        RedEdges().Hidden().As(out game.vzrRed),
        HudText(size: 22).Tint(Theme.Muted).At(Anchor.TopLeft, Margin, 24, 200, 30).Out(out game.inGamePing),
        HudText(size: 30).Set<Label>(label => label.Bold = true).At(Anchor.BottomLeft, Margin, 124, 600, 40)
            .Out(out game.healthClassName),
        Roster().Out(out game.spectatorPlayerList),
        Roster().Out(out game.squadsListText),
        Roster().Out(out game.vzrPlayersText),
        UnderCrosshair(90).Out(out game.plyInfo),
        UnderCrosshair(130).Out(out game.deadBodyText),
        HudText("<l>You are handcuffed</l>", 36).Tint(Theme.Warning).Align(Anchor.Center).At(Anchor.Bottom, 0, 150, 900, 50)
            .As(out game.cuffedText),
        Bar(Theme.Text, height: 12).At(Anchor.Bottom, 0, 230, 420).Hidden().Out(out game.useItemSlider),
        Group("Revival", new Image { Color = Color.Hex(0xE03828), Radius = 60, Outline = 12, FillDirection = FillDirection.Radial, FillAmount = 0 })
            .At(Anchor.Center, 0, 0, 120, 120).Out(out game.vzr049Circle),
        Box(Color.Black).Hidden().Out(out game.blink),
        HudText("<l>Left or right button: watch the living</l>", 32).Tint(Theme.Muted).Align(Anchor.Center)
            .At(Anchor.Bottom, 0, 180, 1200, 50).Hidden().As(out game.watchHint),
        Title().Out(out game.classDescText).Out(out game.classDescGroup),
        Title().Tint(Color.Hex(0xF2D9D6)).Out(out game.deathMessageText).Out(out game.deathMessageGroup),
        Box(Color.White).With(new ClipPlayer(Dazzle) { PlaysOnEnable = true }).Hidden().As(out game.flashImage))
        .As(out game.canvasRectT);

    // No class has more than one of these lists, so they share the corner.
    private static Entity Roster() => HudText().Align(Anchor.TopRight).At(Anchor.TopRight, Margin, Margin, 520, 760);

    /// <summary>
    /// The 80 is half of the box's height of 160, so drop measures to its top edge: 90 puts the
    /// centre at 170 and the top at 90.
    /// </summary>
    private static Entity UnderCrosshair(float drop) => HudText().Align(Anchor.Top).At(Anchor.Center, 0, drop + 80, 900, 160);

    private static Entity Title() => HudText(size: 20).Align(Anchor.Top).At(Anchor.Top, 0, 30, 1840, 620);

    /// <summary>
    /// The group holds both strips, so vzrRed shows or hides them together.
    /// </summary>
    private static Entity RedEdges()
    {
        var red = Color.Hex(0xB00A0A).WithAlpha(0.4f);
        return Group("Red edges", [.. new[] { Anchor.Left, Anchor.Right }.Select(edge => Fade(red, edge).Along(edge, 260))]);
    }
}
