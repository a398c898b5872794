namespace QUIB.UI;

/// <summary>The settings window within a game.</summary>
public sealed class NewSettingsMenu : OptionsMenu
{
    public Entity layoutEditor => Widgets.layoutEditor;

    public void Open() => optionsWindow.Active = true;

    public void Close()
    {
        optionsWindow.Active = layoutEditor.Active = false;
        UpdateAllMobileInput();
        Prefs.Save();
    }

    // Before anything starts, so that only the last scene's windows go, and none that holds a lock in this one.
    protected override void OnCreate()
    {
        base.OnCreate();
        MenuMessageWindow.RemoveAll();
    }
}
