using System.Diagnostics.CodeAnalysis;
using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Networking;

/// <summary>
/// The game scene's link between the server and its clients: who is connected, who leaves, and who is thrown out.
/// </summary>
public sealed partial class ConnectionManager : NetworkComponent, IUpdate
{
    public required GameManager gameManager;

    /// <summary>The connected clients, a host's own included; on a client, as last told.</summary>
    public int currPlayers;

    /// <summary>The round has ended, so the coming disconnect is a restart and this client will join again.</summary>
    public bool endRoundReconnect;

    private readonly HashSet<ulong> kicked = [];
    private int prevPlayers;

    public void Update()
    {
        WatchPing();
        if (IsServer)
            WatchClientCount();
    }

    /// <summary>Everybody may connect: a player who is turned away later can be told why.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The network's approval callback hands in the client.")]
    public bool ApprovalCheck(NetworkClient client) => true;

    public void ClientDisconnected(ulong id)
    {
        Log.Guard(id, EventHandler.instance.OnPlayerDisconnected);
        if (HasSaidWhoHeIs(id))
            Log.Info($"Player Disconnected: {id}");
        ForgetAdmission(id);
        kicked.Remove(id);
        After(2, DisconnectionUpdate);
        if (!gameManager.roundStarted)
            return;

        if (PlayerController.Of(id) is { } player)
            Log.Guard(player, RemoveFromRound);
        Scene.First<RoundEndChecker>()?.Check();
    }

    /// <summary>Starts <see cref="kick"/> here, where it outlives the player that it removes.</summary>
    public void Kick(string? reason, ulong ply) => Run(kick(reason, ply));

    /// <summary>Tells a client why it must go, and disconnects it once that has had time to arrive.</summary>
    public IEnumerable<Wait> kick(string? reason, ulong ply)
    {
        if (IsWelcome(ply))
            kicked.Add(ply);
        SendTo(ply, kickReasonClientRpc, KickReasons.AsSent(reason));
        yield return Wait.Seconds(1);
        Network.Disconnect(ply);
    }

    /// <summary>Connected, and not being kicked.</summary>
    public bool IsWelcome(ulong id) => Network.Client(id) is not null && !kicked.Contains(id);

    /// <summary>
    /// How many of the clients that stay came no later than this one, the host's own included: a crowd that arrives at once
    /// fills the places in the order it came, and only those beyond the last place are turned away. A connection that has
    /// not said who it is takes no place, or a crowd of them would fill the server.
    /// </summary>
    public int PlaceOf(ulong id) =>
        Network.Clients.Count(client => client.Id <= id && !kicked.Contains(client.Id) && HasSaidWhoHeIs(client.Id));

    /// <summary>
    /// Kicks a player who came beyond the server's last place, unless an admin's right or a tag holds one for him where the
    /// server reserves them, and says whether it did.
    /// </summary>
    public bool KickIfFull(PlayerController player)
    {
        var reserved = (player.hasAdmin || !string.IsNullOrWhiteSpace(player.tag)) && ServerSettings.UseReservedSlots.In(this);
        if (PlaceOf(player.OwnerClientId) <= MaxPlayers || reserved)
            return false;

        Kick(KickReasons.ServerFull, player.OwnerClientId);
        return true;
    }

    // One who has not yet said who he is is no player, or a crowd of them would start a round.
    private int CountPlayers() => Network.Clients.Count(client => HasSaidWhoHeIs(client.Id));

    private void WatchClientCount()
    {
        currPlayers = CountPlayers();
        if (currPlayers == prevPlayers)
            return;

        prevPlayers = currPlayers;
        if (!ServerSettings.IsPrivate.In(this))
            PingMSServer();
        SendToAll(GetCurrentPlayersCountClientRpc, currPlayers);
    }

    private void RemoveFromRound(PlayerController player)
    {
        player.currentClass?.OnDeath(new DamageHandler(0, NetworkSession.Nobody, "disconnect"), "Disconnected from server");
        if (ServerSettings.DropOnDisconnect.In(this))
            player.DropAllItems();
        player.currentClass = null;
    }

    // Each step is logged apart, so that a failure in the first cannot skip the second.
    private void DisconnectionUpdate()
    {
        Log.Guard(gameManager.PlayerDisconnected);
        if (gameManager.roundStarted)
            Log.Guard(gameManager.PlyKilled);
    }

    [ClientRpc]
    private void GetCurrentPlayersCountClientRpc(int count) => currPlayers = count;

    [ClientRpc]
    private void kickReasonClientRpc(string r)
    {
        PluginLoader.instance.kickReason = OutsideText.Printable(r, lines: true);
        GameSceneManager.instance.ReturnToMenu();
    }
}
