/*
 * Carries chat from a client through the server to everybody, and weapon state from the server to
 * the clients. A chat line goes up by SendTextChatToServer, is checked, limited and coloured in
 * GetTextChatDataServerRpc, and comes back down as finished markup. Weapon fittings travel one way
 * only and find their item by its uid.
 */
namespace QUIB.Networking;

// What the server passes on for things that have no networked object of their own: chat lines and weapons' fittings.
public sealed partial class ConnectionManager
{
    public const int LongestChatLine = 160;

    // More than anyone types; a flood reaches the others as a trickle.
    private static readonly Budget ChatLines = new(perSecond: 2, burst: 5);

    public void SendTextChatToServer(string text) => Send(GetTextChatDataServerRpc, Network.LocalClientId, text);

    public void SendWorldAttachmentsToPlayers(string[] attachemntList, string uid) =>
        SendToAll(GetAttachmentsClientRpc, attachemntList, uid);

    public void SyncWeapon(int ammo, string[] attachemntList, string uid) =>
        SendToAll(GetAttachmentsLocalClientRpc, ammo, attachemntList, uid);

    [ServerRpc(AnyClient = true)]
    private void GetTextChatDataServerRpc(ulong plyID, string text)
    {
        if (plyID != SenderId || !IsWelcome(plyID) || string.IsNullOrWhiteSpace(text)
            || PlayerController.Of(plyID) is not { } player)
            return;
        // Charged after the checks above, so a blank line costs its sender nothing. IsWelcome has
        // already shown that the client exists.
        if (!Network.Client(plyID)!.Share(ChatLines).Take(Time.UnscaledNow))
            return;
        // Class names that contain "vzr" share one colour entry. A class without an entry sends no
        // line.
        if (!gameManager.teamColors.TryGetValue(player.className.Contains("vzr") ? "vzr" : player.className, out var colour))
            return;

        // The colour tag goes on after Literal, so that it still works as markup around the name
        // and text.
        var line = RichText.Literal($"{player.playerName}: {OutsideText.OneLine(text, LongestChatLine)}");
        SendToAll(RecTextChatDataClientRpc, $"<color={colour}>{line}</color>\n");
    }

    [ClientRpc]
    private void RecTextChatDataClientRpc(string text) => gameManager.AddChatLine(text);

    /// <summary>
    /// Touches only an item that nobody holds; GetAttachmentsLocalClientRpc also reaches held ones
    /// and brings the ammo.
    /// </summary>
    [ClientRpc]
    private void GetAttachmentsClientRpc(string[] attachmentList, string uid) =>
        Scene.All<ItemBase>().FirstOrDefault(item => item.uniqueIdentifier == uid && item.currentPlayer is null)
            ?.serverAttachments = attachmentList;

    [ClientRpc]
    private void GetAttachmentsLocalClientRpc(int ammo, string[] attachmentList, string uid) =>
        Scene.All<ItemBase>().FirstOrDefault(item => item.uniqueIdentifier == uid)?.WeaponClientDataRec(ammo, attachmentList);
}
