namespace Undervault.Content.Screens.Toolkit;

// Controls that step through a list, or remember what was chosen.
public static partial class Ui
{
    private static Template Dot => field ??= new("lineImage", () => Box(Color.White, 1.5f).Size(16, 3));
    private static Template SnapPanel => field ??= new("Panel", () => Heading(size: 28).Align(Anchor.Center));

    /// <summary>A <see cref="MainMenuSelection"/> that keeps its index under that preference key.</summary>
    public static Entity Carousel(string key, Action<int>? changed, params IEnumerable<string> options)
    {
        var selection = new MainMenuSelection { img = Dot, items = [.. options.Select(option => TranslateMarked(option))] };
        selection.onValueChanged += changed;
        return Stepper(key, () => selection.ChangePos(-1), () => selection.ChangePos(1), selection.StepOn).With(
            Line(size: 24).Named("Status").Align(Anchor.Center).Fill(OptionHeight, 0, OptionHeight, 6),
            Row(4).Named("Horizontal").Align(Anchor.Center).Along(Anchor.Bottom, 3, inset: 6).Clipped().Hidden(),
            selection);
    }

    /// <summary>A slider that keeps its value under that preference key.</summary>
    public static Entity StoredSlider(string key, float min, float max, float first,
        Action<float>? changed, bool wholeNumbers = false)
    {
        var control = Slider(min, max, wholeNumbers).Fill().Out(out Slider slider).With(new MainMenuSliderController());
        slider.SetSilently(first);
        slider.Changed += changed;
        return Group(key, control).At(Anchor.Center, 0, 0, 0, 44);
    }

    /// <summary>An empty <see cref="SnapController"/> between its arrows.</summary>
    public static Entity SnapList(string name)
    {
        var list = new SnapController { panel = SnapPanel, parent = Group("Panels").Fill(OptionHeight, 0) };
        return Stepper(name, list.Previous, list.Next).With(list.parent, list);
    }

    /// <param name="value">What a click between the arrows does; without it, nothing.</param>
    private static Entity Stepper(string name, Action previous, Action next, Action? value = null)
    {
        var stepper = Group(
            name,
            value is null ? new Image { Color = Theme.Raised, Radius = Theme.Radius }
                : FaceOf(Theme.Face with { Normal = Theme.Raised }),
            IconButton(Icons.Left, previous).Named("Previous").At(Anchor.Left, 4),
            IconButton(Icons.Right, next).Named("Next").At(Anchor.Right, 4)).At(Anchor.Center, 0, 0, 0, Theme.ControlHeight);
        return value is null ? stepper : stepper.With(new Button(value));
    }
}
