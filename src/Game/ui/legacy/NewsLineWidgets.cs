namespace QUIB.UI;

/// <summary>The older menu's news list, the item shown in full in its place and the game's version, from the screen.</summary>
public sealed class NewsLineWidgets : Component
{
    public required Entity mainWindow { get; init; }
    public required Entity panelParent { get; init; }
    public required Entity window { get; init; }
    public required Label versionDbg { get; init; }
}
