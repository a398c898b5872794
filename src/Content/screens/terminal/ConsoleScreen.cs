/*
 * Builds the developer console's window and the small button that opens it. Build makes the
 * widgets first and then hands them to the DeveloperConsole and Widgets components, which it adds
 * last. Clicks, submitted text and filter changes go back to the console through its static
 * instance. AddConsole stands apart from this and registers the template of a physical ball.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Terminal;

/// <summary>The developer console's window. Its texts are for developers, and are not translated.</summary>
public static class ConsoleScreen
{
    private const float Letters = 21, RowHeight = 46, Margin = 16;
    private const int Predictions = 5;

    private static readonly (OutputType Type, Color Color)[] Filters =
        [(OutputType.Log, Theme.Text), (OutputType.Warning, Theme.Warning), (OutputType.Error, Theme.Danger),
            (OutputType.Network, new(0, 1, 1))];

    private static readonly Mesh Ball =
        MeshBuilder.Recipe("sphere", m => m.Use(Materials.Plastic, 0xE8E8E8).Sphere(default, 0.5f, sides: 20));

    /// <summary>
    /// Looked up at each use, because the controls are wired up before Build creates the console
    /// component.
    /// </summary>
    private static DeveloperConsole Console => DeveloperConsole.Instance;

    public static Catalog AddConsole(this Catalog catalog) => catalog.AddTemplate(
        nameof(Commands.Sphere), () => new Entity("Sphere").With(new MeshRenderer(Ball), new SphereCollider(), new RigidBody()));

    public static Entity Build()
    {
        var entry = Field().Named("ConsoleInputField").Height(RowHeight).Grow().Out(out TextField input)
            .With(Mono(Line()).Tint(Theme.Muted).Fill(18, 0).Out(out Label hint));
        // Goes to the typed label directly. Mono changes the first label it finds, and in a Field
        // that is the placeholder.
        Mono(input.Label.Entity);
        (input.MaxLength, input.Text, input.SelectsAllOnFocus) = (64, "help", true);
        input.Submitted += _ => Console.Submit();

        // Kept as an array because the same entities go into the column and, as buttons, to
        // Widgets; a lazy sequence would build them anew for each.
        var rows = Enumerable.Range(0, Predictions).Select(Prediction).ToArray();
        var window = Panel(
            Row(8,
                [Heading("Developer Console", 26)
                    .Grow(), .. Filters.Select(Filter), Small("-", () => DeveloperConsole.active = false)])
                .Size(0, RowHeight),
            Scroll(0, Mono(Text()).Align(Anchor.TopLeft).Out(out Label output)).Out(out ScrollView view),
            Row(8, entry, Button("Submit", () => Console.Submit())
                .Size(140, RowHeight), Small("X", () => Console.ClearAll())).Size(0, RowHeight),

            // Above the field, since the window may reach to the foot of the screen.
            Column(0, rows).Floating().At(Anchor.BottomLeft, Margin, Margin + RowHeight + 6, 460)
                .With(new Image { Color = Theme.Raised }),
            Box(Theme.Accent, 2).Named("Corner").Floating().At(Anchor.BottomRight, 0, 0, Margin, Margin)
                .With(new WindowResizeHandler()))
            .Pad(Margin).Clipped().At(Anchor.TopLeft).Hidden();
        // The button fills 40 × 26, but the visible bar is inset by 8 and 10, which leaves 24 × 6.
        var opener =
            Group("ConsoleOpener", new Button(() => DeveloperConsole.active = true), Box(Color.Grey(1, 0.25f), 2).Fill(8, 10))
            .At(Anchor.TopRight, 4, 0, 40, 26);

        return Screen("DeveloperConsole", ScreenOrder.Console, opener, window).With(
            new DeveloperConsole
            {
                window = window.Require<Widget>(), input = input, outputText = output,
                outputView = view, opener = opener
            },
            new Widgets { input = input, hint = hint, rows = Array.ConvertAll(rows, row => row.Require<Button>()) },
            new ConsoleActivator());
    }

    /// <summary>
    /// Shrinking is turned off so that letters keep one width, and the hint in the input field
    /// lines up with the typed text.
    /// </summary>
    private static Entity Mono(Entity text) =>
        text.Set<Label>(label => (label.Family, label.Size, label.Shrinks) = (FontFamily.Monospaced, Letters, false));

    private static Entity Small(string text, Action click) => Button(text, click).Pad(0).Size(RowHeight, RowHeight);

    private static Entity Filter((OutputType Type, Color Color) filter)
    {
        // Switched on silently, and the handler is added last, so that building the toggle does
        // not call a console that may not exist yet.
        var toggle = Toggle(filter.Type.ToString()).Width(160).Set<Toggle>(box => box.SetSilently(true));
        toggle.GetInTree<Label>()!.Entity.Shaded(new(filter.Color)).Set<Label>(label => label.Size = Letters);
        return toggle.Set<Toggle>(box => box.Changed += shown => Console.Filter(filter.Type, shown));
    }

    private static Entity Prediction(int index) =>
        Row(0, new Button(), new Image { Shades = Theme.QuietFace }, Mono(Line()).Grow())
        .Named($"predictedCommand{index}").Pad(18, 0).Size(0, 38).Hidden();
}
