/*
 * Times the round trip from a client to the server and ends the session when an answer stays out
 * too long. PingCheck repeats every three seconds and sends a probe, WatchPing adds each frame's
 * time to privatePing while checkingPing says one is out, and the server's echo turns that sum
 * into ping.
 */
namespace QUIB.Networking;

// A client measures its ping, and gives up on a server that stops answering.
public sealed partial class ConnectionManager
{
    private const float Patience = 8;

    /// <summary>The last round trip, in milliseconds.</summary>
    public int ping;

    private float privatePing;
    private bool checkingPing;

    public void StartPingCheck() => Every(3, PingCheck, first: 1);

    private void PingCheck()
    {
        if (Network.IsConnected)
        {
            // A probe still under way keeps its clock. Restarting it at every three-second check
            // would zero privatePing before it could reach the 8 seconds of Patience.
            if (checkingPing)
                return;
            (privatePing, checkingPing) = (0, true);
            Send(PingCheckServerRpc, Network.LocalClientId);
        }
        else if (gameManager.connectingWindow.Active)
        {
            checkingPing = false;
            Cancel(nameof(PingCheck));
        }
        else
        {
            GameSceneManager.instance.GiveUp();
        }
    }

    private void WatchPing()
    {
        if (checkingPing && (privatePing += Time.UnscaledDelta) >= Patience)
            GameSceneManager.instance.GiveUp();
    }

    [ServerRpc(AnyClient = true)]
    private void PingCheckServerRpc(ulong t)
    {
        if (t == SenderId)
            SendTo(t, PingCheckClientClientRpc);
    }

    [ClientRpc]
    private void PingCheckClientClientRpc()
    {
        (ping, privatePing, checkingPing) = ((int)(privatePing * 1000), 0, false);
        gameManager.SetPing(ping);
    }
}
