/*
 * Holds the shared parts of the settings screens. Tabbed turns a list of pages into a window with
 * a strip of tabs, and Option puts a label beside a control of one fixed width. Measured builds on
 * Option and adds a readout that follows the slider.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Settings;

/// <summary>The frame and the rows that both settings screens are written in.</summary>
internal static class SettingsKit
{
    /// <summary>
    /// Number formats for the readouts: 0.256 shows as 26%, 12.6 as 13, and 1.5 as 1.50.
    /// </summary>
    public const string Percent = "0%", Whole = "0", Fine = "0.00";

    private const float ControlWidth = 400;

    public static readonly Sprite
        Mountains = Icons.Drawn("Mountains", "M3 4.5h18v15H3zM3 17l6-6.5l5 5.5l2.5-2.5L21 18" + Icons.Circle(16, 9, 0.8f)),
        Bulb = Icons.Drawn("Bulb", "M9 17c0-3-3-4-3-8a6 6 0 0 1 12 0c0 4-3 5-3 8zM10 21h4"),
        Mouse = Icons.Drawn("Mouse", "M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1-12 0zM12 7v3.5");

    /// <summary>
    /// Eight options, where the place in the list is the number given to FrameRateOf, so a chosen
    /// index leads back to its rate.
    /// </summary>
    public static IEnumerable<string> FrameRates => Enumerable.Range(0, 8).Select(option => $"{OptionsMenu.FrameRateOf(option)}");

    /// <summary>
    /// A new array at each read, so a caller may slice or change its own.
    /// </summary>
    public static string[] Grades => ["<l>Very low</l>", "<l>Low</l>", "<l>Medium</l>", "<l>High</l>", "<l>Very high</l>"];

    public static string[] MoveTypes => ["<l>Stick</l>", "<l>Swipe</l>"];

    /// <summary>A window with its tabs down the left.</summary>
    public static Entity Tabbed(string title, Action close, params IEnumerable<Page> pages)
    {
        // The pages begin two paddings to the right of the 250 wide strip, and the divider stands
        // one padding from each. With a padding of 20, the strip ends at 250, the line is at 270
        // and the pages start at 290.
        var (tabs, strip, sheets) = (new TabPages(), Column(6).Width(250), Group("Pages").Fill(250 + 2 * Theme.Padding, 8, 0, 0));
        // The index is new in each pass, so every tab's action keeps its own number.
        foreach (var (index, page) in pages.Index())
        {
            strip.Add(QuietButton(page.Title, () => tabs.Open(index), page.Icon).Pad(18, 0).Out(out Button tab));
            // Added in the order of the index, which Open relies on. OfType drops the null rows,
            // and every sheet starts hidden, so something must open the first page.
            tabs.Pages.Add((tab, sheets.Add(Scroll(10, page.Rows.OfType<Entity>()).Hidden())));
        }

        var divider = Box(Theme.Line).Along(Anchor.Left, 1.5f, inset: 250 + Theme.Padding);
        return Window(title, close, Group("Body", strip.At(Anchor.TopLeft, 0, 8), divider, sheets)
            .Grow()).Size(1200, 700).With(tabs);
    }

    /// <summary>
    /// One width for every control keeps the rows of a page in line.
    /// </summary>
    public static Entity Option(string text, Entity control) => Setting(text, control, ControlWidth);

    /// <summary>A row with a slider, and its value beside it in that format.</summary>
    public static Entity Measured(string text, Entity slider, string format) => Option(text, Row(
        8,
        slider.Grow().Out(out Slider control),
        Line(size: 24).Tint(Theme.Muted).Align(Anchor.Right).Width(68).Out(out Label readout),
        new SliderReadout(control, readout, format)));

    public static Entity Footnote(string text) => Note(text).Align(Anchor.Left).Height(44);

    /// <param name="Rows">One that is null is left out.</param>
    public sealed record Page(string Title, Sprite Icon, params Entity?[] Rows);
}
