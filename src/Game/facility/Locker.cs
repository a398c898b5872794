namespace QUIB.Map;

/// <summary>A cabinet of loot. The first use with the right card unlocks it; later ones open and shut it.</summary>
public sealed class Locker : NetworkComponent
{
    public const string OpenClip = "open", CloseClip = "close";
    public const int AmmoLayouts = 4;

    public required ClipPlayer animation { get; init; }
    public required SoundClip openSound { get; init; }
    public required SoundClip closeSound { get; init; }
    public required SoundClip unlockClip { get; init; }

    /// <summary>What takes the place of a locker that came with a room, and so is not networked.</summary>
    public Template? PrefabLocker { get; init; }

    public KeyCardData keyData { get; init; } = new();

    /// <summary>Each loot place gets the first entry that wins its draw.</summary>
    public IReadOnlyList<LockerItem> items { get; set; } = [];

    public required Entity[] spawnpoints { get; init; }
    public bool opened { get; private set; }
    public bool unlocked { get; private set; }

    /// <summary>The first is shown while it is locked, the second afterwards.</summary>
    public required Entity[] KeyStatus { get; init; }

    private SoundSource Source => Entity.GetInTree<SoundSource>()!;

    /// <summary>On the user's own client.</summary>
    public void Use()
    {
        if (!animation.IsPlaying)
            Send(ServerUseServerRpc, Network.LocalClientId);
    }

    protected override void Start()
    {
        if (!IsSpawned)
            MakeWay();
        else if (IsServer)
            Array.ForEach(spawnpoints, Stock);
        else
            Send(GetServerDataServerRpc, Network.LocalClientId);
    }

    private void MakeWay()
    {
        if (IsServer && PrefabLocker is not null)
        {
            var replacement = Scene.Create(PrefabLocker, Position, Entity.Rotation);
            replacement.LocalScale = Entity.LocalScale;
            if (items.Count > 0)
                replacement.Require<Locker>().items = items;
            Network.Spawn(replacement);
        }

        Entity.Destroy();
    }

    private void Stock(Entity place)
    {
        if (items.FirstOrDefault(entry => Random.Range(0, 100) < entry.chance) is not { } loot)
            return;

        ItemPickup.Spawn(loot.itemName, place.Position, place.Rotation)?.Entity.Get<RigidBody>()?.DestroyNow();
        if (PlayerController.AmmoBoxOf(loot.ammo) is not { } box)
            return;

        foreach (var spot in Entity.Child($"ammospawn{Random.Range(1, AmmoLayouts + 1)}")!.Children)
            Network.Spawn(box.Name, spot.Position, spot.Rotation);
    }

    private void ShowUnlocked() => (unlocked, KeyStatus[0].Active, KeyStatus[1].Active) = (true, false, true);

    [ServerRpc(AnyClient = true)]
    private void ServerUseServerRpc(ulong plyID)
    {
        if (plyID != SenderId || PlayerController.Of(plyID) is not { } user || !user.CanWork(Entity))
            return;

        if (unlocked)
        {
            opened = !opened;
            SendToAll(GetClientDataClientRpc, opened);
        }
        else if (!keyData.haveAnyKey() || (user.usedItem is IKeyCard card && card.CheckForAccess(keyData)))
        {
            unlocked = true;
            SendToAll(UnlockClientRpc);
        }
    }

    [ServerRpc(AnyClient = true, OncePerClient = true)]
    private void GetServerDataServerRpc(ulong plyID)
    {
        if (plyID == SenderId && unlocked)
            SendTo(plyID, CatchUpClientRpc, opened);
    }

    // A joiner finds an unlocked locker as it is, without hearing it move.
    [ClientRpc]
    private void CatchUpClientRpc(bool op)
    {
        opened = op;
        ShowUnlocked();
        animation.Show(op ? OpenClip : CloseClip);
    }

    [ClientRpc]
    private void GetClientDataClientRpc(bool op)
    {
        opened = op;
        animation.Play(op ? OpenClip : CloseClip);
        Source.PlayOneShot(op ? openSound : closeSound);
    }

    [ClientRpc]
    private void UnlockClientRpc()
    {
        ShowUnlocked();
        Source.PlayOneShot(unlockClip);
    }

    /// <param name="chance">In percent.</param>
    /// <param name="ammo">The type of the ammunition that comes with it, if any.</param>
    public sealed record LockerItem(string itemName, int chance, string ammo = "");
}
