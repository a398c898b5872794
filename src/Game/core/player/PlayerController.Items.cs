namespace QUIB.GameLogic;

// The items he carries, each a component on his object.
public sealed partial class PlayerController
{
    private const float DropHeight = 1, ScatterHeight = 2, ScatterReach = 0.5f;

    /// <summary>The item in his hand.</summary>
    public ItemBase? usedItem { get; internal set; }

    /// <summary>Everything he carries, as a list of the caller's own. Unlike the inventory, every copy knows this.</summary>
    public List<ItemBase> CarriedItems() => [.. Entity.Components.OfType<ItemBase>().Where(item => !item.IsRetired)];

    /// <summary>For the owner: asks the server to drop an item.</summary>
    public void DropItem(string uid) => Send(DropItemServerServerRpc, uid);

    /// <summary>On the server: drops everything around him, as he leaves the game.</summary>
    public void DropAllItems() => Scatter(static item => !item.IsSpent);

    /// <summary>On the server: drops around him whatever can be dropped, as he dies or escapes.</summary>
    public void DropBelongings() => Scatter(static item => item.CanDrop());

    /// <summary>On the server: empties his hand, his ammunition store and his inventory. Nothing is left in the world.</summary>
    public void ClearInventory()
    {
        usedItem?.OnHolster();
        usedItem = null;
        ResetAmmo();
        foreach (var item in CarriedItems())
            Log.Guard(item.OnDrop);
        inv.removeAll();
    }

    /// <summary>For the owner: reports the attachments that he has fitted to a gun.</summary>
    public void SendAttachmentsToServer(IEnumerable<string> attachmentList, string uid) =>
        Send(GetAttachmentsServerRpc, attachmentList.ToArray(), uid);

    /// <summary>
    /// On the server: tells a client that joined late what he carries, what he holds, and whether he is cuffed.
    /// </summary>
    public void SendItemsTo(ulong plyID)
    {
        foreach (var item in CarriedItems())
        {
            SendTo(plyID, GetInfoClientItemClientRpc, item.uniqueIdentifier, item.IsHeld);
            if (item.serverAttachments.Length > 0)
                SendTo(plyID, GetAttachmentsClientRpc, item.serverAttachments, item.uniqueIdentifier);
        }

        if (cuffed)
            SendTo(plyID, GetInfoClientCuffedClientRpc);
    }

    private ItemBase? Carried(string uid) => Entity.Require<RPCallsHandler>().Find(uid) as ItemBase;

    private void Scatter(Func<ItemBase, bool> drops)
    {
        foreach (var item in CarriedItems().Where(drops))
            Log.Guard(Position + new Vector3(Aside(), ScatterHeight, Aside()), item.DropAt);

        float Aside() => Random.Range(-ScatterReach, ScatterReach);
    }

    [ServerRpc]
    private void DropItemServerServerRpc(string uid)
    {
        if (Carried(uid) is { } item && item.CanDrop())
            item.DropAt(Position + Vector3.UnitY * DropHeight);
    }

    // The item's announcement has made its copy already.
    [ClientRpc]
    private void GetInfoClientItemClientRpc(string ui, bool useItem)
    {
        if (Carried(ui) is not { } item)
            return;

        if (useItem && !item.IsHeld)
            item.waitUseClient(seconds: 1);
        item.OnPlayerConnected(Network.LocalClientId);
    }

    [ClientRpc]
    private void GetInfoClientCuffedClientRpc() => cuffed = true;

    [ServerRpc]
    private void GetAttachmentsServerRpc(string[] attachmentList, string uid)
    {
        if (Carried(uid) is not { weapon: { } gun } item)
            return;

        // A name that came twice would count twice towards the damage that the server allows.
        item.serverAttachments = [.. attachmentList.Distinct().Where(gun.Offers)];
        SendToAll(GetAttachmentsClientRpc, item.serverAttachments, uid);
    }

    [ClientRpc]
    private void GetAttachmentsClientRpc(string[] attachmentList, string uid)
    {
        if (IsLocalPlayer)
            return;

        Array.ForEach(attachmentList, Log.Info);
        if (Carried(uid) is not { } item)
            return;

        item.serverAttachments = attachmentList;
        item.weapon?.Activate(attachmentList);
        item.weapon?.SetAttachments(false);
    }
}
