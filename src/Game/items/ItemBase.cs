namespace QUIB.GameLogic;

/// <summary>
/// Anything that can be carried. It sits on its holder's player object, or on a pickup while it lies in the world.
/// The server starts each step of its life, and every other machine repeats it.
/// </summary>
public abstract partial class ItemBase : PlayerPart
{
    private const float SwayShare = -0.1f;

    private Job? lateDraw;

    public abstract string ItemID { get; }
    public abstract string inventoryIconAdress { get; }
    public virtual string inventoryName => "Unknown";
    public Sprite? inventoryIcon => Assets.Load<Sprite>(inventoryIconAdress);

    /// <summary>What others see, in the holder's hand or on the floor.</summary>
    public Entity? worldModel { get; set; }

    /// <summary>What the holder sees, under his camera.</summary>
    public Entity? viewModel { get; set; }

    public bool canSway { get; set; } = true;

    /// <summary>The holder; null while it lies in the world.</summary>
    public PlayerController? currentPlayer => field ??= Entity.Get<PlayerController>();

    public bool IsHeld => currentPlayer?.usedItem == this;

    /// <summary>
    /// On the server: it has done its work and is about to be removed, so nothing may put it back into the world.
    /// </summary>
    public virtual bool IsSpent => false;

    public virtual bool CanDrop() => true;

    /// <summary>At a drop or a pickup: takes over the game state of the item it replaces, but no model or open channel.</summary>
    public virtual void CopyStateFrom(ItemBase source) => TakeOverWeapon(source);

    [ClientCall]
    public virtual void OnSpawn() => Relay(nameof(OnSpawn));

    [ClientCall]
    public virtual void OnPickup() => Relay(nameof(OnPickup));

    [ClientCall]
    public virtual void OnUse()
    {
        currentPlayer?.usedItem = this;
        Relay(nameof(OnUse));
        weapon?.OnDraw();
    }

    [ClientCall]
    public virtual void OnHolster()
    {
        lateDraw?.Stop();
        if (IsHeld)
            currentPlayer!.usedItem = null;
        Relay(nameof(OnHolster));
        weapon?.OnHolster();
    }

    /// <summary>It leaves its holder for good, however that comes about. By now it has been put away.</summary>
    [ClientCall]
    public virtual void OnDrop()
    {
        if (currentPlayer is not { } holder)
            return;

        Relay(nameof(OnDrop));
        Leave(holder);
        RPCHandler.DestroyComponent(this);
    }

    /// <summary>On a late joiner, once it has been told that a player carries this item.</summary>
    public virtual void OnPlayerConnected(ulong plyID) { }

    public virtual void LoadUserAttachments() { }
    public virtual void SendClientAnimation(string animationName) { }

    /// <summary>On the server: turns it into a pickup at that place, with its state.</summary>
    public void DropAt(Vector3 position)
    {
        PutAway();
        ItemPickup.Spawn(GetType().Name, position, stateFrom: this);
        OnDrop();
    }

    /// <summary>On the server: it is used up.</summary>
    public void RemoveItem()
    {
        if (!IsServer || currentPlayer is null)
            return;

        PutAway();
        Relay(nameof(RemoveItemClient));
        Leave(currentPlayer);
    }

    /// <summary>Holsters it if it is in the hand.</summary>
    public void PutAway()
    {
        if (IsHeld)
            OnHolster();
    }

    /// <summary>Moves the first-person model a little against the head's bob.</summary>
    public void UpdateSway()
    {
        if (canSway && currentPlayer?.playerCamera is { } camera)
            viewModel?.LocalPosition = camera.Entity.LocalPosition * SwayShare;
    }

    /// <summary>Draws it after a while, unless its holder puts it away first.</summary>
    internal void waitUseClient(float seconds) => lateDraw = After(seconds, OnUse);

    [ClientCall]
    private void RemoveItemClient()
    {
        if (currentPlayer is not null)
            Leave(currentPlayer);
    }

    private void Leave(PlayerController holder)
    {
        if (IsHeld)
            (holder.usedItem, holder.UseWeapon) = (null, BodyPose.Empty);
        holder.inv.removeItem(this);
        Retire();
    }
}
