namespace QUIB.GameLogic;

// After a round: everybody is sent away, the scene is loaded anew, and the clients come back by themselves.
public sealed partial class GameManager
{
    /// <summary>False holds the round open.</summary>
    public bool canEnd = true;

    public bool roundEnded;

    /// <summary>Players killed by the alpha warhead, and by creatures.</summary>
    public int killedByAW, VZRsKilled;

    public int RestartTime => connManager.GetConfigData("auto_round_restart_time", 10);

    public void CanEndRound() => canEnd = true;

    public IEnumerable<Wait> DisconnectAll()
    {
        yield return Wait.Seconds(RestartTime);
        LocalPanelClient.instance?.SendLog("\nRestarting...\n", ConsoleColor.Yellow);
        connManager.SendToAllDataString("GameEnd", "");
        yield return Wait.Seconds(1);

        // A host's own player stays, and gives him something to look at until the reload.
        foreach (var client in Network.Clients)
            Network.Disconnect(client.Id);
        yield return Wait.Seconds(3);
        ERTimer();
    }

    public void ERTimer()
    {
        PluginLoader.instance.SweepKeptObjects();
        PluginLoader.instance.restart = true;
        Scene.Load(PluginLoader.GameScene);
    }
}
