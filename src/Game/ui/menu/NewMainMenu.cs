namespace QUIB.UI;

/// <summary>Runs the menu scene, which is built anew at start-up and after every game.</summary>
public sealed partial class NewMainMenu : OptionsMenu
{
    public Window? currentWindow, currentSubWindow;

    public Window[] windows => Own.windows;
    public Window[] subWindows => AccountWindow.pages;

    public WindowAnimator VZRLogo => Own.VZRLogo;
    public WindowAnimator gameInfo => Own.gameInfo;

    private static PluginLoader Loader => PluginLoader.instance;

    private static ADGPlay? Adverts => Loader.Entity.Get<ADGPlay>();

    private NewMainMenuWidgets Own => field ??= Entity.Handed<NewMainMenuWidgets>();
    private MenuAccountWidgets AccountWindow => field ??= Entity.Handed<MenuAccountWidgets>();
    private MenuNewsWidgets NewsWindow => field ??= Entity.Handed<MenuNewsWidgets>();
    private MenuServerWidgets ServerWindow => field ??= Entity.Handed<MenuServerWidgets>();
    private MenuAboutWidgets AboutWindow => field ??= Entity.Handed<MenuAboutWidgets>();

    /// <summary>Shows a window in place of the one that is open, or closes it if it is that one.</summary>
    public void ChangeWindow(int window)
    {
        currentWindow = Switch(currentWindow, windows[window]);
        ShowLogo(currentWindow is null);
    }

    public void ChangeSubWindow(int window) => currentSubWindow = Switch(currentSubWindow, subWindows[window]);

    /// <summary>Shows a page of the account window; choosing the page that is open would close it, and leave it empty.</summary>
    public void OpenSubWindow(int window)
    {
        if (currentSubWindow != subWindows[window])
            ChangeSubWindow(window);
    }

    protected override void Start()
    {
        base.Start();
        _ = (Own, AccountWindow, NewsWindow, ServerWindow, AboutWindow);
        ColorPicker.CurrentColor = GameAccent.Stored;
        Adverts?.initAdmob();
        MenuMessageWindow.RemoveAll();
        Run(LoadMainInfo());
        ShowReturnMessage();
        ShowUnreadSettings();
        StartSignIn();
        Run(FollowLaunchOptions());
    }

    protected override void OnDestroy() => EndSignIn();

    private void ShowLogo(bool shown)
    {
        foreach (var part in (WindowAnimator[])[VZRLogo, gameInfo])
        {
            if (shown)
                part.Show();
            else
                part.Hide();
        }
    }

    private static Window? Switch(Window? shown, Window wanted)
    {
        shown?.windowAnimator.Hide();
        shown?.toAct?.Invoke(false);
        if (shown == wanted)
            return null;

        wanted.windowAnimator.Show();
        wanted.toAct?.Invoke(true);
        return wanted;
    }

    /// <param name="toAct">Told true when the window is shown and false when it is hidden.</param>
    public sealed record Window(WindowAnimator windowAnimator, Action<bool>? toAct = null);
}
