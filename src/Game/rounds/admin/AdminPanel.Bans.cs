/*
 * Removes the ticked players from the game, for good measure telling each one who did it and every
 * screen what happened. Kick and Ban run on the admin's side and send the ticked ids with the
 * reason to their server handlers. A handler cleans the reason, takes the host out of the list
 * through WithoutHost, and lets ActOn check the invoker, visit each target and write the log.
 */
using System.Globalization;

namespace QUIB.GameLogic;

// Kicks and bans. Everybody is told who went, and why.
public sealed partial class AdminPanel
{
    /// <summary>
    /// Goes out as the time of RecieveAdminAnnouncClientRpc, so a removal shares the notice panel
    /// with typed announcements and replaces the one on show.
    /// </summary>
    private const int RemovalNoticeSeconds = 10;

    public TextField reasonField => Widgets.reasonField;
    public TextField minutesField => Widgets.minutesField;

    public void Kick() => Send(KickServerServerRpc, OwnId, "", GetSelectedPlayersList(), reasonField.Text);

    public void Ban()
    {
        // An empty field counts as 0 minutes, but text that is no whole number, such as "1.5",
        // gives null and nothing is sent.
        if ((minutesField.Text.Length == 0 ? 0 : WholeNumberIn(minutesField)) is { } minutes)
            Send(BanServerServerRpc, OwnId, "", GetSelectedPlayersList(), reasonField.Text, minutes, currUserInfo);
    }

    /// <summary>
    /// Gives null on empty text or overflow; a leading sign passes, so "-5" is read as -5.
    /// </summary>
    private static int? WholeNumberIn(TextField field) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Signed(string reason, PlayerController invoker) =>
        invoker.playerName.Length == 0 ? reason
            : $"{reason}\n\nModerator:\n<color=#0f0>{RichText.Literal(invoker.playerName)}</color>";

    private void TellOfRemoval(PlayerController target, string how, string reason) => SendToAll(
        RecieveAdminAnnouncClientRpc,
        $"<color=#FF0000>\"{RichText.Literal(target.playerName)}\"</color> has been {how} with reason:\n<color=#FFFF00>{reason}</color>",
        RemovalNoticeSeconds);

    /// <summary>The host's own player stays whoever asks: he is the server, and his going would end the game for all.</summary>
    private ulong[] WithoutHost(ulong[] ids, string cmd)
    {
        // Without an invoker the ids go back unchanged, since ActOn then does nothing with them.
        if (!IsHost || Invoker is not { } invoker || Array.IndexOf(ids, NetworkSession.ServerId) < 0)
            return ids;

        var host = PlayerController.Of(NetworkSession.ServerId)!;
        Record($"Refused command \"{cmd}\" of user {Describe(invoker)} on the host {Describe(host)}");
        return Array.FindAll(ids, id => id != NetworkSession.ServerId);
    }

    [ServerRpc(AnyClient = true)]
    private void KickServerServerRpc(ulong invokerId, string p, ulong[] IDs, string r)
    {
        r = OutsideText.Printable(r, lines: true);
        ulong[] unprotected = [.. IDs.TakeWhile(id => PlayerController.Of(id) is not { cantBan: true })];
        ActOn(WithoutHost(unprotected, "Kick"), "Kick", r, (invoker, target) =>
        {
            TellOfRemoval(target, "kicked", r);
            Connections.Kick(Signed(r, invoker), target.OwnerClientId);
        });
    }

    // "uInfo" tells of whoever the admin last looked up. A ban needs each target's own identity, which the server has.
    [ServerRpc(AnyClient = true)]
    private void BanServerServerRpc(ulong invokerId, string p, ulong[] IDs, string r, int minutes, string uInfo)
    {
        r = OutsideText.Printable(r, lines: true);
        ActOn(WithoutHost(IDs, "Ban"), "Ban", FormattableString.Invariant($"minutes={minutes}; {r}"), (invoker, target) =>
        {
            // A target with no Identity still goes to BanPlayer, with both texts empty.
            var (address, device) = (target.Identity?.ClaimedAddress ?? "", target.Identity?.DeviceId ?? "");
            Connections.BanPlayer(Signed(r, invoker), minutes, address, target.unique_id, device, target.OwnerClientId);
            TellOfRemoval(target, "banned", r);
        });
    }
}
