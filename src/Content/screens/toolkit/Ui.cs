namespace Undervault.Content.Screens.Toolkit;

/// <summary>
/// The words that screens are written in. Each returns an entity with a <see cref="Widget"/>, which <see cref="Placing"/> then
/// places and sizes. A text whose key is marked, as the language files describe, is translated.
/// </summary>
public static partial class Ui
{
    public static Entity Screen(string name, int order, params IEnumerable<SceneItem> content) =>
        Group(name, content).With(new Canvas { Order = order });

    /// <summary>A screen that stands in the world, so many metres wide, and read looking along its z axis.</summary>
    public static Entity Surface(string name, Vector2 size, float metresWide, params IEnumerable<SceneItem> content) =>
        Group(name, content).With(new Canvas { WorldSize = size, MetresPerUnit = metresWide / size.X });

    /// <summary>Draws nothing, and fills its parent until it is placed.</summary>
    public static Entity Group(string name, params IEnumerable<SceneItem> content) =>
        new Entity(name).With(new Widget()).With(content);

    public static Entity Column(float gap, params IEnumerable<SceneItem> content) =>
        Group("Column", new ColumnLayout { Gap = gap }).With(content);

    public static Entity Row(float gap, params IEnumerable<SceneItem> content) =>
        Group("Row", new RowLayout { Gap = gap, Align = Anchor.Left }).With(content);

    public static Entity Grid(int columns, Vector2 cell, float gap, params IEnumerable<SceneItem> content) =>
        Group("Grid", new GridLayout { Columns = columns, Cell = cell, Gap = gap }).With(content);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Entity Space() => Group("Space").Grow();

    /// <summary>A line across a column.</summary>
    public static Entity Rule() => Box(Theme.Line).Size(0, 1.5f);

    public static Entity Box(Ink ink, float radius = 0) => Group("Box", new Image { Radius = radius }).Tint(ink);

    public static Entity Frame(Ink ink, float width = 1.5f, float radius = Theme.Radius) =>
        Group("Frame", new Image { Radius = radius, Outline = width }).Tint(ink);

    /// <summary>A colour that thins out towards the side opposite <paramref name="from"/>.</summary>
    public static Entity Fade(Color color, Anchor from)
    {
        var (near, far) = from is Anchor.Left or Anchor.Top ? (1, 0) : (0, 1);
        var gradient = new Gradient(Color.Grey(1, near), Color.Grey(1, far), Vertical: from is Anchor.Top or Anchor.Bottom);
        return Group("Fade", new Image { Color = color, Gradient = gradient });
    }

    public static Entity Picture(Sprite? sprite) => Group("Picture", new Image(sprite) { KeepsAspect = true });

    public static Entity Icon(Sprite? sprite, float size = 28) =>
        Picture(sprite).Named("Icon").At(Anchor.Center, 0, 0, size, size);

    /// <summary>
    /// Dims everything behind it and keeps the pointer from it. Blending a whole screen is dear: not for the HUD.
    /// </summary>
    public static Entity Cover(float darkness = 0.7f) => Box(Theme.Night.WithAlpha(darkness)).Named("Cover").Solid();

    /// <summary>A dark, padded column that stops the pointer.</summary>
    public static Entity Panel(params IEnumerable<SceneItem> content) =>
        Column(Theme.Gap, content).Named("Panel").Pad(Theme.Padding).Solid()
            .With(new Image { Color = Theme.Panel, Radius = Theme.Radius })
            .With(new Image { Color = Theme.Line, Radius = Theme.Radius, Outline = 1.5f });

    /// <summary>A raised row, for one entry of a list.</summary>
    public static Entity Card(params IEnumerable<SceneItem> content) =>
        Row(Theme.Gap, content).Named("Card").Pad(20, 8).With(new Image { Color = Theme.Raised, Radius = Theme.Radius });

    /// <summary>A panel under a title, with a cross if it can be closed. Without a height it is as tall as its content.</summary>
    public static Entity Window(string title, Action? close, params IEnumerable<SceneItem> content)
    {
        var head = Row(Theme.Gap, Box(Theme.Accent).Size(5, 30), Heading(title).Named("Title").Grow()).Size(0, 48);
        if (close is not null)
            head.Add(IconButton(Icons.Close, close).Named("Close"));
        return Panel([head, Rule(), .. content]).Named("Window").At(Anchor.Center, 0, 0, 760);
    }

    /// <summary>A column that scrolls; <c>.Out(out ColumnLayout list)</c> finds what rows are added to.</summary>
    public static Entity Scroll(float gap, params IEnumerable<SceneItem> content)
    {
        var thumb = Box(Theme.Faint, 3).Named("Thumb").Size(6, 0).Floating().Require<Widget>();
        return Group("Scroll", new ScrollView { Thumb = thumb }, Column(gap, content).Named("Content"), thumb.Entity)
            .Clipped().Grow();
    }

    public static Entity Spinner(float size = 56) => Icon(Icons.Spinner, size).Named("Spinner").Tint(Theme.Accent)
        .With(new SpinnerGUI(), new ClipPlayer(Spin) { PlaysOnEnable = true });

    private static Clip Spin => field ??= new Clip("Spin", 1)
        .Turn(Clip.Self, static time => new(0, 0, 360 * time)).Looping();
}
