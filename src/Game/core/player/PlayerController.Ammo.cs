namespace QUIB.GameLogic;

// Loose ammunition. The server and the owner each keep a store and make the same changes to it; only a reset is sent.
public sealed partial class PlayerController
{
    /// <summary>Every type of ammunition, in the order of the store.</summary>
    public static readonly IReadOnlyList<AmmoType> AmmoTypes =
    [
        new("9x19", 120, "9mm", BoxRounds: 45, Band: 0x4F9BD9),
        new(".45", 100, ".45 ACP", BoxRounds: 40, Band: 0xE0873A),
        new("4.6x30", 120, "4.6x30", BoxRounds: 40, Band: 0xB58BE0),
        new("5.56x45", 150, "5.56x45", BoxRounds: 60, Band: 0x6CC070),
        new("5.45x39", 200, "5.45x39", BoxRounds: 95, Band: 0xE3E0D2),
        new("7.62x39", 120, "7.62x39", BoxRounds: 60, Band: 0xE6C040),
        new("12/70", 32, "12 GAUGE", BoxRounds: 16, Band: 0xDD5248),
    ];

    public OrderedDictionary<string, AmmoData> ammoData { get; } = [];

    /// <summary>The template of a box of that type of ammunition; null for an unknown type.</summary>
    public static Template? AmmoBoxOf(string type) =>
        AmmoTypes.FirstOrDefault(each => each.Id == type) is { } found
        ? Node.Current.Assets.Catalog.Find<Template>(AmmoType.BoxTemplateOf(found.ShowName))
        : null;

    /// <summary>For the owner, who has already taken the rounds from his own store: has the server drop them as a box.</summary>
    public void DropAmmo(string type, int count) => Send(DropAmmoServerRpc, type, count);

    /// <summary>On the server: drops a box of every type he has. The class change that follows empties the store.</summary>
    public void DropAllAmmo()
    {
        foreach (var store in ammoData.Values.Where(store => store.currAmmo > 0))
            DropBox(store, store.currAmmo);
    }

    private void RegisterAmmoTypes()
    {
        foreach (var type in AmmoTypes)
            ServerUtilities.RegisterAmmoToPlayer(this, type.Id, type.Most, type.ShowName);
    }

    private void ResetAmmo()
    {
        foreach (var store in ammoData.Values)
            store.currAmmo = store.Unconfirmed = 0;
        if (IsServer && !IsLocalPlayer)
            SendTo(OwnerClientId, ResetAmmoClientRpc);
    }

    private bool DropBox(AmmoData store, int count)
    {
        if (Assets.Catalog.Find<Template>(store.BoxTemplate)?.Build() is not { } box)
            return false;

        box.Require<AmmoBox>().count = count;

        // Tossed a little, so that a dead man's boxes do not end up one inside the other.
        box.Get<RigidBody>()?.Velocity = Random.InsideUnitSphere().Flat.Normalized;
        Network.Spawn(box.At(Position, Random.Range(0, 360)));
        return true;
    }

    [ServerRpc]
    private void DropAmmoServerRpc(string type, int count)
    {
        if (count < 1 || !ammoData.TryGetValue(type, out var store))
            return;

        // A host has only the one store.
        var toTake = IsLocalPlayer ? 0 : count;
        if (store.currAmmo >= toTake && DropBox(store, count))
            store.currAmmo -= toTake;
    }

    [ClientRpc]
    private void ResetAmmoClientRpc() => ResetAmmo();

    public sealed class AmmoData(int maxAmmo, string showName)
    {
        public int currAmmo { get; set; }

        /// <summary>For the owner: those of the rounds that he has taken from boxes without the server's answer yet.</summary>
        public int Unconfirmed { get; set; }

        /// <summary>The rounds that he may load or drop. To use one that the server lacks would count as cheating.</summary>
        public int Confirmed => currAmmo - Unconfirmed;

        public int maxAmmo { get; } = maxAmmo;
        public string ShowName => showName;

        /// <summary>The name of the template of a box of these rounds.</summary>
        public string BoxTemplate => AmmoType.BoxTemplateOf(showName);

        /// <summary>
        /// For the owner: the server's answer about rounds that he took. A new class may have emptied the store since.
        /// </summary>
        public void Settle(int rounds, bool granted)
        {
            var counted = Math.Min(rounds, Unconfirmed);
            Unconfirmed -= counted;
            currAmmo += (granted ? rounds : 0) - counted;
        }
    }
}
