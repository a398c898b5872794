namespace QUIB.Networking;

// From a new connection to a place in the lobby: the server asks who is there, checks version and bans, and says welcome.
public sealed partial class ConnectionManager
{
    private const float AdmissionTime = 10;
    internal const int LongestName = 64;

    public required int serverVersion;
    public required List<int> supportedVersions;
    public string playerName = "Player";

    /// <summary>This client's public address, if it could be found out.</summary>
    public string ipAddress = "";

    // Each answer is taken once, and only from a client that was asked.
    private readonly HashSet<ulong> askedForIdentity = [], askedForName = [];
    private readonly Tally strangerNotes = new(AdmissionTime);

    public void ClientConnected(ulong id)
    {
        if (id == Network.LocalClientId)
            return;

        askedForIdentity.Add(id);
        SendTo(id, GetBanStateClientClientRpc);
        After(AdmissionTime, () =>
        {
            if (!HasSaidWhoHeIs(id))
                TurnAway(id, $"it did not say who it is within {AdmissionTime} s");
        });
    }

    /// <summary>
    /// Sends away a client that has not shown who it is. It is told nothing; the host's operator learns why, in a line of
    /// its own if it has said who it is, and otherwise in one line an interval for all, as they may come in crowds.
    /// </summary>
    public void TurnAway(ulong id, string why)
    {
        if (!IsWelcome(id))
            return;

        if (HasSaidWhoHeIs(id))
            Log.Info($"Client {id} is sent away: {why}.");
        else if (strangerNotes.Note("", Time.UnscaledNow, out var unwritten))
            Log.Info($"Client {id} is sent away: {why}"
                + (unwritten > 0 ? $"; so were {unwritten} more who had not said who they are, since the last note." : "."));
        Kick(KickReasons.NotAuthorized, id);
    }

    private bool HasSaidWhoHeIs(ulong id) => !askedForIdentity.Contains(id);

    private void ForgetAdmission(ulong id)
    {
        askedForIdentity.Remove(id);
        askedForName.Remove(id);
    }

    [ClientRpc]
    private void GetBanStateClientClientRpc() => Run(GetIPAddress());

    private IEnumerable<Wait> GetIPAddress() => PublicAddress.Fetch(address =>
    {
        ipAddress = address;
        int[] versions = [.. supportedVersions];
        Send(GetBanStateServerRpc, ipAddress, AccountManager.instance.getAccountID(), Node.Data.DeviceId,
            Network.LocalClientId, versions);
    });

    [ServerRpc(AnyClient = true)]
    private void GetBanStateServerRpc(string ip, string gid, string did, ulong plyID, int[] v)
    {
        if (plyID != SenderId || !IsWelcome(plyID) || !askedForIdentity.Remove(plyID))
            return;

        if (!v.Contains(serverVersion))
        {
            Kick(KickReasons.InvalidVersion, plyID);
            return;
        }

        // Local bans of a player with an account are left to the account check, which knows whether he is exempt.
        var joiner = IdentityOf(plyID, ip, gid, did);
        if (string.IsNullOrWhiteSpace(gid) && KickIfBanned(plyID, joiner))
            return;
        if (Enforce(global_bans.Find(ban => ban.Matches(joiner)), plyID))
            return;

        ClientApproved(plyID);
        LoadBans();
    }

    private void ClientApproved(ulong id)
    {
        Network.Trust(id);
        askedForName.Add(id);
        SendTo(id, GetUserDataClientRpc, id);
        // The lobby's countdown asks at once whether he makes enough players.
        currPlayers = CountPlayers();
        gameManager.PlayerConnected(id);
        SendTo(id, GetInfoServerClientRpc, ServerName, ServerSettings.Description.In(this));
        SendTo(id, CheckStartRoundClientRpc, gameManager.roundStarted);
    }

    [ClientRpc]
    private void GetUserDataClientRpc(ulong myId) => Send(RecUserDataServerRpc, myId, playerName);

    [ServerRpc(AnyClient = true)]
    private void RecUserDataServerRpc(ulong id, string plyName)
    {
        if (id == SenderId && askedForName.Remove(id))
            SendToAll(SomeOneConnectedClientRpc, OutsideText.OneLine(plyName, LongestName), currPlayers);
    }

    [ClientRpc]
    private void SomeOneConnectedClientRpc(string plyName, int playersCount)
    {
        Log.Info($"Player \"{plyName}\" connected!");
        currPlayers = playersCount;
    }

    [ClientRpc]
    private void GetInfoServerClientRpc(string svName, string svDesc)
    {
        svName = OutsideText.OneLine(svName);
        GameSceneManager.instance.connectingWindow.Show(LoadingStage.ServerInfo);
        SetConfigData(ServerSettings.ServerName.Key, svName);
        SetConfigData(ServerSettings.Description.Key, svDesc);
        gameManager.roundStartingServerName.Text = svName;
    }

    [ClientRpc]
    private void CheckStartRoundClientRpc(bool startedRound)
    {
        gameManager.roundStarted = startedRound;
        gameManager.roundStartingCanvas.Active = !startedRound;
    }
}
