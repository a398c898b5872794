namespace Undervault.Content.Screens.Toolkit;

public static partial class Ui
{
    /// <summary>Running text; it wraps.</summary>
    public static Entity Text(string text = "", float size = 26) =>
        Group("Text", new Label(MultiLang.Translate(text)) { Size = size, Color = Theme.Text, Shrinks = true });

    /// <summary>One line, which shrinks and is then cut off where it does not fit.</summary>
    public static Entity Line(string text = "", float size = 26) => Text(text, size).Set<Label>(label => label.Wraps = false);

    /// <summary>Smaller, quieter running text.</summary>
    public static Entity Note(string text = "", float size = 22) => Text(text, size).Tint(Theme.Muted);

    /// <summary>One line of bold, narrow capitals.</summary>
    public static Entity Heading(string text = "", float size = 34) => Line(text, size).Set<Label>(label =>
        (label.Family, label.Bold, label.Capitals, label.Tracking) = (FontFamily.Condensed, true, true, 0.05f));

    /// <summary>Small, widely spaced capitals above a value or a part of a window.</summary>
    public static Entity Caption(string text = "", float size = 19) =>
        Heading(text, size).Tint(Theme.Muted).Set<Label>(label => label.Tracking = 0.14f);

    /// <summary>Narrow, outlined text, to be read over the world.</summary>
    public static Entity HudText(string text = "", float size = 28) =>
        Text(text, size).Set<Label>(label => (label.Family, label.Outlined) = (FontFamily.Condensed, true));
}
