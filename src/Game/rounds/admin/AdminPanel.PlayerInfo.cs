namespace QUIB.GameLogic;

// Looking a player up. Only his own game knows his device and his public address, so the server asks it on the admin's behalf.
public sealed partial class AdminPanel
{
    private const int LongestInfoField = 128;

    private readonly HashSet<(ulong Admin, ulong Player)> pendingLookups = [];
    private string? shownAccountId;

    /// <summary>The account id, device id and address of the player last shown, joined by ";". Empty during a lookup.</summary>
    public string currUserInfo { get; private set; } = "";

    /// <summary>Looks up the first of the ticked players.</summary>
    public void GetPlayerInfo()
    {
        (Widgets.nameText.Text, Widgets.idText.Text) = (GetLang("Loading") + "...", GetLang("Please wait"));
        (Widgets.ipText.Text, currUserInfo) = ("", "");
        if (GetSelectedPlayersList() is [var first, ..])
            Send(ServerClientInfoServerRpc, "", first, OwnId);
    }

    public void CopyID()
    {
        if (shownAccountId is not null)
            Node.Ui.Clipboard.Text = shownAccountId;
    }

    /// <summary>One short line without the separator, so that it cannot pass for the field after it.</summary>
    private static string AsField(string text) => OutsideText.OneLine(text, LongestInfoField).Replace(";", "");

    [ServerRpc(AnyClient = true)]
    private void ServerClientInfoServerRpc(string p, ulong ply, ulong me)
    {
        if (Invoker is null || Network.Client(ply) is null)
            return;

        pendingLookups.Add((SenderId, ply));
        SendTo(ply, GetClientInfoClientRpc, SenderId);
    }

    [ClientRpc]
    private void GetClientInfoClientRpc(ulong invokerID) => Run(GetIPAddress(invokerID, ""));

    private IEnumerable<Wait> GetIPAddress(ulong invoker, string img) =>
        PublicAddress.Fetch(address => Send(GetSVPLYDATAServerRpc, OwnId, Node.Data.DeviceId, address, invoker, img));

    // A picture's address is never passed on: fetching it would show the admin to a machine of the player's choosing.
    [ServerRpc(AnyClient = true)]
    private void GetSVPLYDATAServerRpc(ulong mid, string did, string ip, ulong ply, string img)
    {
        if (pendingLookups.Remove((ply, SenderId)) && adminClientIds.Contains(ply) && PlayerController.Of(SenderId) is { } player)
            SendTo(ply, GotPLYINFODATAClientRpc, player.playerName, AsField(player.unique_id), AsField(did), AsField(ip), "");
    }

    [ClientRpc]
    private void GotPLYINFODATAClientRpc(string pName, string gid, string did, string ip, string img)
    {
        (currUserInfo, shownAccountId) = ($"{gid};{did};{ip}", gid);
        Widgets.nameText.Text = RichText.Literal($"{GetLang("Player name")}: {pName}");
        Widgets.idText.Text = RichText.Literal(gid.Length > 0 ? $"{GetLang("Account ID")}: {gid}" : $"ID: NOT PRESENT;{did}");
        Widgets.ipText.Text = RichText.Literal($"IP: {ip}");
    }
}
