namespace Undervault.Engine.Widgets;

/// <summary>Keeps its text to itself; a window puts the desktop's clipboard in its place.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
