namespace QUIB.GameLogic;

// Who a player is: the owner says so, the server checks it, and every other copy asks the server.
public sealed partial class PlayerController
{
    private const float TimeToIdentify = 10;

    public string playerName = "";

    /// <summary>The account id as this server knows it; empty until the account check has passed.</summary>
    public string unique_id = "";

    public string tag = "", originalTag = "";
    public string platform = "";
    public bool hasAdmin;

    /// <summary>A global admin, whom this server's bans do not keep out.</summary>
    public bool cantBan;

    /// <summary>On the server: counters of what he has done, such as the rounds he has started.</summary>
    public readonly int[] webData = new int[25];

    /// <summary>On the server, what the owner said of itself and where it connects from; null until it has.</summary>
    public JoinerIdentity? Identity { get; private set; }

    private static ConnectionManager Connections => Game.connManager;

    public void SendGPGSDataToServer() => Run(AccountManager.instance.GetJoinTicket(ticket =>
        Send(GetGPGSDataServerRpc, AccountManager.instance.getAccountID(), Connections.ipAddress, Node.Data.DeviceId, ticket)));

    public void UpdateGPGSData()
    {
        SendToAll(GetGPGSDataClientRpc, playerName);
        Scene.First<AdminPanel>()?.CheckTagAndAccess(this);
    }

    public void SendTag() => SendToAll(GetTagClientRpc, tag);

    private void StartAccount()
    {
        if (IsServer)
            After(TimeToIdentify, AutoUnAKick);

        if (IsOwner)
        {
            SendGPGSDataToServer();
            Send(GetPlatformServerRpc, "mobile");
        }
        else if (!IsServer)
        {
            Send(GetInfoServerRpc, Network.LocalClientId);
        }
    }

    private void AutoUnAKick()
    {
        // Keeping quiet about the platform must not be a way round its check.
        if (unique_id.Length == 0)
            Connections.TurnAway(OwnerClientId, $"his account was not confirmed within {TimeToIdentify} s");
        else if (platform.Length == 0)
            Connections.TurnAway(OwnerClientId, $"he did not name his platform within {TimeToIdentify} s");
    }

    [ServerRpc]
    private void GetGPGSDataServerRpc(string gpgs_id, string ia, string did, string ticket)
    {
        if (Identity is not null)
            return;

        Identity = Connections.IdentityOf(OwnerClientId, ia, gpgs_id, did);
        Run(AccountManager.instance.GetPlayerData(gpgs_id, ia, did, OwnerClientId, ticket));
    }

    [ServerRpc]
    private void GetPlatformServerRpc(string str)
    {
        if (!ServerSettings.Platforms.In(Connections).Contains(str, StringComparison.OrdinalIgnoreCase))
        {
            Connections.Kick("Your platform not allowed to play on this server", OwnerClientId);
            return;
        }

        platform = str.ToLowerInvariant();
        SendToAll(SetPlayerPlatformClientRpc, platform);
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetInfoServerRpc(ulong plyID)
    {
        if (plyID != SenderId)
            return;

        SendTo(plyID, GetInfoClientHealthClientRpc, health, maxHealth);
        SendTo(plyID, GetInfoClientClassClientRpc, playerName, unique_id);
        SendTo(plyID, GetInfoClientTagClientRpc, tag);
        Log.Guard(plyID, SendItemsTo);
        if (!string.IsNullOrWhiteSpace(platform))
            SendTo(plyID, SetPlayerPlatformClientRpc, platform);
    }

    [ClientRpc]
    private void GetGPGSDataClientRpc(string pName) => playerName = pName;

    [ClientRpc]
    private void GetTagClientRpc(string t) => tag = t;

    [ClientRpc]
    private void SetPlayerPlatformClientRpc(string str) => platform = str;

    [ClientRpc]
    private void GetInfoClientHealthClientRpc(float h, float m) => (health, maxHealth) = (MathF.Round(h), m);

    [ClientRpc]
    private void GetInfoClientClassClientRpc(string p, string uid) => (playerName, unique_id) = (p, uid);

    [ClientRpc]
    private void GetInfoClientTagClientRpc(string t) => tag = t;
}
