namespace QUIB.GameLogic;

/// <summary>
/// Rounds of one type that lie in the world. A player takes what he has room for at once, and the server then confirms that,
/// or has him give them back.
/// </summary>
public sealed class AmmoBox : NetworkComponent, IInteractable
{
    /// <summary>The box's middle lies behind the face that he saw, and he has come some way since his last report.</summary>

    /// <summary>On a client: the rounds that its player has taken without the server's answer yet.</summary>
    private int unanswered;

    public required string ammoType { get; init; }

    /// <summary>The rounds left. A client knows how many there were when it met the box, less what its own player took.</summary>
    public int count { get; set; }

    /// <summary>For a box that is part of a room: the networked box that takes its place.</summary>
    public Template? prefab { get; init; }

    public string? displayHint(PlayerController pc) =>
        StoreOf(pc) is not { } store ? null : store.currAmmo >= store.maxAmmo ? "(Full Ammo)" : "Pickup ammo";

    public void OnInteract(ulong plyID)
    {
        if (StoreOf(ReferenceManager.currentPlayer) is not { } store || store.currAmmo >= store.maxAmmo || count <= 0)
            return;

        var amount = Math.Min(store.maxAmmo - store.currAmmo, count);
        store.currAmmo += amount;
        count -= amount;
        if (!IsServer)
        {
            store.Unconfirmed += amount;
            unanswered += amount;
        }

        Send(PickupAmmoServerRpc, amount, plyID);
    }

    protected override void OnSpawned()
    {
        ItemPickup.LetItemsPass(Physics);
        if (IsServer)
            return;

        Entity.Get<RigidBody>()?.DestroyNow();
        Send(GetDataServerRpc, Network.LocalClientId);
    }

    protected override void Start()
    {
        if (prefab is null)
            return;

        // It stays where the room has it, like the items there.
        if (IsServer)
        {
            var box = prefab.Build();
            (box.Position, box.Rotation, box.LocalScale) = (Position, Entity.Rotation, Entity.Scale);
            box.Get<RigidBody>()?.DestroyNow();
            Network.Spawn(box);
        }

        Entity.Destroy();
    }

    // A request that found the box gone is never answered.
    protected override void OnDestroy()
    {
        if (unanswered > 0)
            SettleClientRpc(unanswered, granted: false);
    }

    private PlayerController.AmmoData? StoreOf(PlayerController? player) =>
        player is { IsAlive: true, Team: not ClassBase.TEAMID.VZR } ? player.ammoData.GetValueOrDefault(ammoType) : null;

    [ServerRpc(AnyClient = true)]
    private void GetDataServerRpc(ulong ply) => SendTo(SenderId, GetDataClientRpc, count);

    [ClientRpc]
    private void GetDataClientRpc(int ammo) => count = ammo;

    [ServerRpc(AnyClient = true)]
    private void PickupAmmoServerRpc(int count, ulong plyID)
    {
        if (plyID != SenderId || PlayerController.Of(plyID) is not { } player)
            return;

        // A host has taken them from the server's own box already.
        if (!player.IsLocalPlayer)
        {
            var granted = Grant(player, count);
            foreach (var (rounds, taken) in ((int, bool)[])[(granted, true), (count - granted, false)])
            {
                if (rounds > 0)
                    SendTo(plyID, SettleClientRpc, rounds, taken);
            }
        }

        if (this.count <= 0)
            Entity.Destroy();
    }

    // Of two who empty it together, the later gets what is left and gives the rest back.
    private int Grant(PlayerController player, int asked)
    {
        if (StoreOf(player) is not { } store || asked < 0 || asked > store.maxAmmo - store.currAmmo || !InReach(player))
            return 0;

        var rounds = Math.Min(asked, Math.Max(count, 0));
        store.currAmmo += rounds;
        count -= rounds;
        return rounds;
    }

    private bool InReach(PlayerController player) => player.Referee.Reaches(Position, RefereeLimits.TakingReach);

    [ClientRpc]
    private void SettleClientRpc(int rounds, bool granted)
    {
        rounds = Math.Clamp(rounds, 0, unanswered);
        unanswered -= rounds;
        count += granted ? 0 : rounds;
        ReferenceManager.currentPlayer?.ammoData[ammoType].Settle(rounds, granted);
    }
}
