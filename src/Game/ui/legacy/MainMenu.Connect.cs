/*
 * Hands the typed address and port to the plugin loader and then leaves the scene through ExitF.
 * ConnectReload shows the connecting window and schedules ConnectToServer, which leaves OnEscape a
 * chance to call it off. Hosting reads neither field and only sets the loader's restart flag.
 */
using System.Globalization;

namespace QUIB.UI;

// Joining and hosting. Both only note the choice and end in the loader, so neither reaches a game.
public sealed partial class MainMenu
{
    public TextField ip => Widgets.ip;
    public TextField port => Widgets.port;
    public Entity connectingWindow => Widgets.connectingWindow;
    public Label connectingText => Widgets.connectingText;
    public Label loadingPercent => Widgets.loadingPercent;
    public Image loadingCircle => Widgets.loadingCircle;
    public Slider loadingBar => Widgets.loadingBar;

    public void ConnectReload()
    {
        (connectingWindow.Active, connectingText.Text) = (true, GetLang("Please Wait"));
        (loadingCircle.FillAmount, loadingPercent.Text) = (0, "");
        SetSize(-ConnectingWindow.BarLength);
        if (HandOver())
            After(1, ConnectToServer);
    }

    public void ConnectToServer()
    {
        // The fields are read a second time, so an edit made during the wait counts, and a port
        // that no longer parses stops the join here.
        if (HandOver())
            ExitF();
    }

    /// <param name="f">Where the bar ends, counted from the right edge.</param>
    public void SetSize(float f) => loadingBar.Value = f;

    public void OnEscape(InputContext context) => OnEscape();

    public void OnEscape()
    {
        // The pending call has to go along with the window, or the scene would still change after
        // the player had backed out.
        Cancel(nameof(ConnectToServer));
        connectingWindow.Active = false;
    }

    public void WarningWindowState(bool _) => UserInterfaceManager.spawnPopup(
        "Start Server",
        "We recommend you to host the server on a dedicated machine. Server hosted locally will not be shown on the server list "
        + "and may suffer from performance and customizability. To find out more about hosting a dedicated server, press the "
        + "\"Dedicated Server Page\"",
        [new("Host Local Anyway", HostLocalServer, disabled: false),
            new("Dedicated Server Page", OpenDocumentation, disabled: false)],
        disableDismiss: false);

    public void HostLocalServer()
    {
        // Without a loader there is nothing to flag, but the scene is left all the same.
        if (Loader is { } loader)
            loader.restart = true;
        else
            Log.Warning("PluginLoader not initialized, plugins will not be restarted. Make sure to load the Init scene first before execution.");
        ExitF();
    }

    private bool HandOver()
    {
        PluginLoader.instance.connectionIP = ip.Text;
        // A ushort holds 0 to 65535, so an empty field, "-1" or "70000" returns false and the
        // loader's port stays as it was.
        if (!ushort.TryParse(port.Text, CultureInfo.InvariantCulture, out var number))
            return false;

        PluginLoader.instance.connectionPort = number;
        return true;
    }
}
