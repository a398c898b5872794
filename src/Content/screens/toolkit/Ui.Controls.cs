/*
 * Builds the buttons, fields, sliders, toggles and dropdowns that the screens are made of. Each
 * method assembles an entity from images and labels and adds the control component, which receives
 * the parts it has to drive, such as a slider's fill and handle. Shades from Theme give the parts
 * their colours for each state of the control. The text buttons share Pushable and differ only in
 * their face, and a dropdown gets OptionList as the function that builds its open list.
 */
namespace Undervault.Content.Screens.Toolkit;

public static partial class Ui
{
    /// <summary>
    /// Also the side inset that Carousel and SnapList keep free for their arrows, so a change here
    /// moves their contents too.
    /// </summary>
    private const float OptionHeight = 48;

    public static Entity Button(string text, Action? click = null, Sprite? icon = null) =>
        Pushable(text, click, icon, Theme.Face);

    /// <summary>The button that a window is there for.</summary>
    public static Entity PrimaryButton(string text, Action? click = null, Sprite? icon = null) =>
        Pushable(text, click, icon, Theme.PrimaryFace);

    /// <summary>A button without a face until it is pointed at or marked, for tabs and lists.</summary>
    public static Entity QuietButton(string text, Action? click = null, Sprite? icon = null) =>
        Pushable(text, click, icon, Theme.QuietFace);

    /// <summary>
    /// The glyph takes 0.58 of the side, about 28 at the default 48. The entity is named after the
    /// icon unless the caller renames it.
    /// </summary>
    public static Entity IconButton(Sprite icon, Action? click = null, float size = 48) =>
        Group(icon.Name, new Button(click), FaceOf(Theme.QuietFace), Icon(icon, size * 0.58f).Shaded(Theme.Glyph))
            .At(Anchor.Center, 0, 0, size, size);

    /// <summary>A large entry of the main or the pause menu.</summary>
    public static Entity MenuButton(string text, Sprite icon, Action? click = null) => Row(
        22,
        new Button(click),
        Fade(Color.White, Anchor.Left).Floating()
            .Shaded(new(Ink.Accent(1.2f, 0), Ink.Accent(1.2f, 0.8f), Ink.Accent(), Chosen: Ink.Accent(1.2f))),
        Box(Color.White).Along(Anchor.Left, 5).Floating().Shaded(new(Ink.Accent(1.85f, 0), Theme.Accent, Chosen: Theme.Accent)),
        Icon(icon, 34).Shaded(Theme.Glyph with { Normal = Theme.Accent }),
        Heading(text, 34).Grow()
            .Shaded(Theme.Glyph with { Normal = Color.Grey(0.86f) })).Named("MenuButton").Pad(26, 0).Size(0, 72);

    /// <summary>
    /// The placeholder is added before the typed line, so a search for the first label finds the
    /// placeholder. Reach the typed text through the TextField's Label.
    /// </summary>
    public static Entity Field(string placeholder = "", bool password = false) => Group(
        "Field",
        new Image { Color = Theme.Night, Radius = Theme.Radius },
        new Image { Radius = Theme.Radius, Outline = 1.5f, Shades = Theme.Edge },
        Line(placeholder).Named("Placeholder").Tint(Theme.Faint).Fill(18, 0).Out(out Label hint),
        Line().Shaded(Theme.Lettering).Fill(18, 0).Out(out Label typed),
        new TextField { Label = typed, Placeholder = hint, IsPassword = password }).At(Anchor.Center,
            0, 0, 0, Theme.ControlHeight);

    /// <summary>
    /// The track is 26 narrower than the slider, the width of the handle, so that half a handle
    /// fits beyond each end of it. In a slider 380 wide the track is 354.
    /// </summary>
    public static Entity Slider(float min = 0, float max = 1, bool wholeNumbers = false) => Group(
        "Slider",
        Group(
            "Track",
            Box(Theme.Line, 3),
            Box(Color.White, 3).Named("Fill").Shaded(new(Theme.Accent, Disabled: Theme.Faint)).Out(out Widget fill),
            Box(Color.White, 13).Named("Handle").Shaded(Theme.Glyph with { Normal = Theme.Text })
                .At(Anchor.Center, 0, 0, 26, 26).Out(out Widget knob))
            .Set<Widget>(track => track.Place = new(new(0, 0.5f), new(1, 0.5f), new(0.5f), default, new(-26, 6))),
        new Slider
        {
            Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill,
            Handle = knob
        }).At(Anchor.Center, 0, 0, 0, 44);

    /// <summary>A <see cref="Engine.Widgets.Controls.Slider"/> that only shows its value; its child "Fill" has the
    /// colour.</summary>
    public static Entity Bar(Ink ink, float min = 0, float max = 1, float height = 10) => Group(
        "Bar",
        new Image { Color = Color.Grey(1, 0.13f), Radius = 2 },
        Box(ink, 2).Named("Fill").Out(out Widget fill),
        new Slider { Min = min, Max = max, Fill = fill, Interactable = false })
        .At(Anchor.Center, 0, 0, 0, height).Set<Widget>(bar => bar.IgnoresPointer = true);

    /// <summary>
    /// The Toggle component gets the tick's entity as its mark. The caption is the only label below
    /// it, which lets callers restyle it by searching for a label.
    /// </summary>
    public static Entity Toggle(string text = "") => Row(
        Theme.Gap,
        TickBox(out var mark),
        Line(text).Shaded(Theme.Lettering).Grow(),
        new Toggle { Mark = mark }).Named("Toggle").At(Anchor.Center, 0, 0, 0, 44);

    /// <summary>The square of a toggle, and the mark that it shows while it is on.</summary>
    public static Entity TickBox(out Entity mark) =>
        Group("Box", FaceOf(Theme.Face with { Chosen = Theme.AccentFill }), Icon(Icons.Check, 26).As(out mark)).Size(34, 34);

    /// <summary>
    /// The caption starts empty and is handed to the Dropdown component. The options are translated
    /// and copied into a list here, once.
    /// </summary>
    public static Entity Dropdown(params IEnumerable<string> options) => Row(
        Theme.Gap,
        FaceOf(Theme.Face),
        Line(size: 24).Shaded(Theme.Lettering).Grow().Out(out Label caption),
        Icon(Icons.Down, 22).Shaded(Theme.Glyph),
        new Dropdown
        {
            Caption = caption, BuildList = OptionList,
            Options = [.. options.Select(option => TranslateMarked(option))]
        })
        .Named("Dropdown").Pad(18, 0).At(Anchor.Center, 0, 0, 0, Theme.ControlHeight);

    /// <summary>A row of a form: what it is on the left, the control on the right.</summary>
    public static Entity Setting(string text, Entity control, float controlWidth = 380) =>
        Row(Theme.Gap, Text(text).Grow(), control.Width(controlWidth)).Named("Setting").Size(0, Theme.ControlHeight);

    private static Image FaceOf(Shades shades) => new() { Radius = Theme.Radius, Shades = shades };

    private static Entity Pushable(string text, Action? click, Sprite? icon, Shades face)
    {
        var button =
            Row(12, new Button(click), FaceOf(face)).Named("Button").Pad(28, 0).At(Anchor.Center, 0, 0, 0, Theme.ControlHeight);
        // The icon has to be added before the text, as a row places its children in order. With an
        // icon the text starts at the left beside it; alone, it is centred.
        if (icon is not null)
            button.Add(Icon(icon, 26).Shaded(Theme.Lettering));
        return button.With(Heading(text, 24).Align(icon is null ? Anchor.Center : Anchor.Left).Shaded(Theme.Lettering).Grow());
    }

    /// <summary>
    /// The height stops at seven and a half rows, so that a cut row shows there is more to scroll
    /// to. The 12 makes up for the padding of 6 at both ends: three options give 156, and ten give
    /// 372.
    /// </summary>
    private static Entity OptionList(IReadOnlyList<string> options) =>
        Panel(Scroll(0, options.Select(Option))).Pad(6).Size(0, Math.Min(options.Count, 7.5f) * OptionHeight + 12);

    private static Entity Option(string text) =>
        Row(0, new Button(), FaceOf(Theme.QuietFace), Line(text, 24).Grow()).Named("Option").Pad(12, 0).Size(0, OptionHeight);
}
