namespace Undervault.Harness;

public static class OldMenu
{
    /// <summary>Opens the older menu on a node that has started up, with its loader held so that it stays.</summary>
    /// <param name="masterList">Where requests for the master list's fixed port really go.</param>
    public static MainMenu OpenOldMenu(this Lab lab, Node node, string masterList)
    {
        var send = node.Web.Transport;
        node.Web.Transport = (request, cancel) =>
            send(request with { Url = request.Url.Replace("http://127.0.0.1:8000", masterList) }, cancel);
        node.Scene.Loaded += _ => node.Scene.First<MainMenu>()?.hostBeingLoaded = true;
        node.Scene.Load(MainMenu.SceneName);
        lab.Run(0.3f);
        return node.Scene.First<MainMenu>()!;
    }
}
