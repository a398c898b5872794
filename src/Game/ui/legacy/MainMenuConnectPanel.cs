namespace QUIB.UI;

/// <summary>One row of the older menu's server browser.</summary>
public sealed class MainMenuConnectPanel : Component
{
    public ServerData server = null!;

    public void Connect()
    {
        var menu = Scene.First<MainMenu>()!;
        (menu.ip.Text, menu.port.Text) = (server.ip ?? "", $"{server.port}");
        menu.ConnectReload();
    }
}
