namespace QUIB.UI;

/// <summary>Runs the menu scene, which is built anew at start-up and after every game.</summary>
public sealed partial class NewMainMenu : Component
{
    public Window[] windows = [], subWindows = [];
    public Window? currentWindow, currentSubWindow;

    /// <summary>Shown while no window is.</summary>
    public WindowAnimator VZRLogo = null!, gameInfo = null!;

    private static PluginLoader Loader => PluginLoader.instance;

    private static ADGPlay? Adverts => Loader.Entity.Get<ADGPlay>();

    /// <summary>Shows a window in place of the one that is open, or closes it if it is that one.</summary>
    public void ChangeWindow(int window)
    {
        currentWindow = Switch(currentWindow, windows[window]);
        ShowLogo(currentWindow is null);
    }

    public void ChangeSubWindow(int window) => currentSubWindow = Switch(currentSubWindow, subWindows[window]);

    public void Exit() => Loader.quit();

    protected override void Start()
    {
        // PENDING(the colour picker's stored accent)
        Adverts?.initAdmob();
        MenuMessageWindow.RemoveAll();
        Run(LoadMainInfo());
        ShowReturnMessage();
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
