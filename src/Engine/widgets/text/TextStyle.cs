namespace Undervault.Engine.Widgets.Text;

/// <summary>How a stretch of text is set. No colour means the label's own.</summary>
internal readonly record struct TextStyle(
    float Size, bool Bold, bool Italic, bool Underline = false, Color? Color = null, Range? Link = null);
