namespace QUIB.UI;

/// <summary>The about window's list of supporters, hidden until it has arrived, handed over by the window.</summary>
public sealed class MenuAboutWidgets : Component
{
    public required Entity supporters { get; init; }
    public required Label patreonList { get; init; }
}
