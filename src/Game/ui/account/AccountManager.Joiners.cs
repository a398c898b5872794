using System.Globalization;

namespace QUIB.AccountManagement;

// The check of a joining player's account: his ticket, and what the server makes of it.
public sealed partial class AccountManager
{
    private static ConnectionManager Connections => GameManager.instance.connManager;

    /// <summary>
    /// Fetches the single-use proof that this client owns its account. Without an account, or from a service that gives
    /// no tickets, it is empty.
    /// </summary>
    public IEnumerable<Wait> GetJoinTicket(Action<string> toact)
    {
        if (!isLoggedIn())
        {
            toact("");
            yield break;
        }

        var request = Request("get_join_ticket", AccountFields);
        yield return request.Send();
        toact(TextOf(request.GetDataOrFailure(), "ticket"));
    }

    /// <summary>Asks the service about the account that a client claims, and then names its player or kicks him.</summary>
    public IEnumerable<Wait> GetPlayerData(string plyID, string ia, string did, ulong clientObjectId, string ticket = "")
    {
        (string, string)[] fields = [("user_id", plyID), ("token", ServerSettings.VerificationKey.In(Connections))];
        var request = Request("get_account_info", ticket.Length > 0 ? [.. fields, ("ticket", ticket)] : fields);
        yield return request.Send();

        if (!Connections.IsWelcome(clientObjectId) || PlayerController.Of(clientObjectId) is not { } player)
            yield break;

        var account = AccountVerdict.From(request);
        if (Refusal(account, plyID) is { } refusal)
        {
            Connections.Kick(refusal, clientObjectId);
            yield break;
        }

        if (account is not null)
            Admit(player, account);
        else if (player.IsLocalPlayer)
            AdmitAsHost(player);
        else
            AdmitAsGuest(player);
        player.UpdateGPGSData();

        if (account is null && player.IsLocalPlayer)
            yield break;
        if (!Connections.KickIfFull(player) && !player.cantBan)
            Connections.KickIfBanned(clientObjectId, Connections.IdentityOf(clientObjectId, ia, player.unique_id, did));
    }

    // A host whose service does not answer plays on without accounts; a server-only node does not.
    private string? Refusal(AccountVerdict? account, string claimedId) => account switch
    {
        null => Network.IsHost ? null : "Validation error.\nPlease try to relaunch game.",
        _ when string.IsNullOrWhiteSpace(claimedId) => "Your session has timed out. Please try to relaunch game.",
        { IsBanned: true } => KickReasons.BanPrefix + "You are banned from global servers.",
        _ => null,
    };

    private static void Admit(PlayerController player, AccountVerdict account)
    {
        (player.playerName, player.unique_id, player.cantBan) = (account.Nickname, account.Id, account.IsAdmin);
        if (account.Tag.Length > 0)
            GiveTag(player, account.Tag);
        if (account.IsAdmin)
            MakeAdmin(player);
        if (account.IsMuted)
            player.Entity.Require<VoiceChat>().GlobalMute(true);
    }

    private static void AdmitAsHost(PlayerController player)
    {
        (player.playerName, player.unique_id) = ("LocalPlayer", "NONE");
        GiveTag(player, "<color=#FF0000>HOST</color>");
        MakeAdmin(player);
    }

    // A whole number, which the ban file and the admin log write out in full.
    private void AdmitAsGuest(PlayerController player) =>
        (player.playerName, player.unique_id) =
            ("Player", "ag_" + Random.Range(999_999L, 100_000_000_000L).ToString(CultureInfo.InvariantCulture));

    private static void GiveTag(PlayerController player, string tag)
    {
        player.tag = player.originalTag = tag;
        player.SendTag();
    }

    private static void MakeAdmin(PlayerController player)
    {
        player.hasAdmin = true;
        Node.Current.Scene.First<AdminPanel>()?.CheckAccess(player.OwnerClientId, true);
    }
}
