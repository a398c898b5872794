namespace QUIB.GameLogic;

/// <summary>A lever, button or slot. What it does is bound by whoever builds it.</summary>
public sealed class InteractableObject : NetworkComponent, IInteractable
{
    public string onHighlightText { get; set; } = "Use";

    /// <summary>Gets the user's client id and the id of the item he holds.</summary>
    public Action<ulong, string>? onUse { get; set; }

    /// <summary>The ids of the items of which he must hold one; empty for any, or none.</summary>
    public string[] usableItems { get; init; } = [];

    /// <summary>It acts on the using client, without the server.</summary>
    public bool clientSide { get; init; }

    public string? displayHint(PlayerController pc) => pc.IsAlive ? onHighlightText : null;

    public void OnInteract(ulong plyID)
    {
        if (clientSide)
            onUse?.Invoke(plyID, "");
        else
            Send(ServerUseServerRpc, plyID);
    }

    [ServerRpc(AnyClient = true)]
    private void ServerUseServerRpc(ulong plyID)
    {
        if (plyID != SenderId || PlayerController.Of(plyID) is not { } player || !player.CanWork(Entity))
            return;

        var held = player.usedItem?.ItemID ?? "";
        if (usableItems.Length == 0 || usableItems.Contains(held))
            onUse?.Invoke(plyID, held);
    }
}
