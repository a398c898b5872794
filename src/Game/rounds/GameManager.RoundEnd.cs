namespace QUIB.GameLogic;

// After a round: everybody is sent away, the scene is loaded anew, and the clients come back by themselves.
public sealed partial class GameManager
{
    /// <summary>False holds the round open.</summary>
    public bool canEnd = true;

    public bool roundEnded;

    /// <summary>Players killed by the alpha warhead, and by creatures.</summary>
    public int killedByAW, VZRsKilled;

    public int RestartTime => ServerSettings.RestartTime.In(connManager);

    public void CanEndRound() => canEnd = true;

    /// <summary>
    /// On the server: hurts them all in one instant, so that the round's end is judged once, after the last of them.
    /// </summary>
    public void AllAtOnce(IEnumerable<PlayerController> players, Action<PlayerController> blow)
    {
        var struck = players.ToList();
        if (struck.Count == 0)
            return;

        // The first to fall must not leave the last of them standing as the winner.
        (var couldEnd, canEnd) = (canEnd, false);
        foreach (var player in struck)
            Log.Guard(player, blow);
        canEnd = couldEnd;
        Scene.First<RoundEndChecker>()?.Check();
    }

    public IEnumerable<Wait> DisconnectAll()
    {
        yield return Wait.Seconds(RestartTime);
        LocalPanelClient.instance?.SendLog("\nRestarting...\n", ConsoleColor.Yellow);
        connManager.SendToAllDataString(RoundNews.RoundEnded, "");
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
