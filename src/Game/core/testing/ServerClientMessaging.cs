/*
 * Hosts or joins a game over loopback, then swaps the start buttons for those that fit this
 * machine's role. Connect or StartServer has to come before the sends, which pass a number by
 * remote call; the side that receives it writes it to the label behind rec.
 */
namespace QUIB.GameLogic;

/// <summary>A test panel that passes random numbers between a host and its clients on this machine.</summary>
public sealed class ServerClientMessaging : NetworkComponent
{
    private const int Port = 7777;

    public required Entity startButtons, serverButtons, clientButtons;
    public required Label received;

    public bool connected { get; private set; }
    public bool needRandom { get; init; } = true;

    /// <summary>The last number that arrived.</summary>
    public string rec { get => received.Text; private set => received.Text = value; }

    /// <summary>
    /// Drawn anew at each read, so two sends carry independent numbers.
    /// </summary>
    private int Number => Random.Range(0, 5000);

    public void Connect()
    {
        Network.StartClient("127.0.0.1", Port);
        ShowButtons();
    }

    public void StartServer()
    {
        // On false the start buttons stay, so another try remains possible.
        if (Network.StartHost(Port))
            ShowButtons();
    }

    public void SendToClients() => SendTo(Recipients.Except(OwnerClientId), GetNumberClientClientRpc, Number);

    public void SendToEverybody() => SendToAll(GetNumberClientClientRpc, Number);

    public void SendToServer() => Send(GetNumberServerRpc, Number);

    protected override void OnDestroy() => Network.Stop();

    /// <summary>
    /// With needRandom false, both sets of send buttons stay hidden.
    /// </summary>
    private void ShowButtons()
    {
        (connected, startButtons.Active) = (true, false);
        (serverButtons.Active, clientButtons.Active) = (needRandom && IsServer, needRandom && !IsServer);
    }

    [ServerRpc(AnyClient = true)]
    private void GetNumberServerRpc(int number) => rec = $"{number}";

    [ClientRpc]
    private void GetNumberClientClientRpc(int number) => rec = $"{number}";
}
