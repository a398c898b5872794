/*
 * Sends named numbers and texts to clients and lets the receiver choose by name what to do with
 * them. Numbers are offered to the lobby first and then to the round news, while the only text
 * acted on is the one that ends the round. A separate timed routine takes the loading window away.
 */
namespace QUIB.Networking;

// Named values that the server tells its clients about the lobby and the round.
public sealed partial class ConnectionManager
{
    public void SendToAllData(string dataName, float value) => SendToAll(RecDataClientRpc, dataName, value);

    public void SendDataToPlayer(ulong plyID, string dataName, float value) => SendTo(plyID, RecDataClientRpc, dataName, value);

    public void SendToAllDataString(string dataName, string value) => SendToAll(RecDataStringClientRpc, dataName, value);

    [ClientRpc]
    private void RecDataClientRpc(string dataName, float value)
    {
        if (!gameManager.TakeLobbyValue(dataName, value))
            RoundNews.Named(dataName)?.Take(gameManager, value);
    }

    [ClientRpc]
    private void RecDataStringClientRpc(string dataName, string value)
    {
        if (dataName != RoundNews.RoundEnded)
            return;

        gameManager.ShowRoundEnd(value);
        endRoundReconnect = true;
        gameManager.JoinVoiceRoom(VoiceRooms.Spectators);
    }

    /// <summary>Shows that the world is loaded, and soon after hands him the game.</summary>
    internal void ShowWorldLoaded() => Run(WorldLoaded());

    private IEnumerable<Wait> WorldLoaded()
    {
        yield return Wait.Seconds(0.25f);
        GameSceneManager.instance.connectingWindow.Show(LoadingStage.WorldLoaded);
        yield return Wait.Seconds(2);
        // By now 2.25 s have passed; if connected is false, the window stays up and the music
        // plays on.
        if (!PluginLoader.instance.connected)
            yield break;

        gameManager.connectingWindow.Active = false;
        GameSceneManager.StopMenuMusic();
    }
}
