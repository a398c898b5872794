/*
 * Keeps a table of weapons, looks rows up by name, shows ammunition text sent by the server and
 * tracks the fire input. OnEnable, in the class's other part, calls ListenToInput, which routes
 * the input to OnFire and OnReload until OnDisable.
 */
namespace QUIB.GameLogic;

// From before guns were items: the weapon table, the ammunition text and the manager's own input. No gun uses them now.
public sealed partial class WeaponManager : GameInput.IWeaponActions
{
    private GameInput? gm;

    public WeaponData[] weaponsData { get; init; } = [];
    /// <summary>
    /// Filled by Start from weaponsData. The lookups by name search the array instead, so they
    /// don't wait for Start.
    /// </summary>
    public Dictionary<string, WeaponData> weapons { get; } = [];

    /// <summary>The ammunition text.</summary>
    public required Label weaponData { get; init; }

    public int currAmmo { get; private set; }
    public int allAmmo { get; private set; }

    /// <summary>The fire input is held.</summary>
    public bool pressed { get; private set; }

    /// <summary>
    /// An unknown name gives an empty text, but the manager must have been enabled, since that sets
    /// instance.
    /// </summary>
    public static string GetAmmoTypeForWeapon(string itemName) => instance.Row(itemName)?.ammoType ?? "";

    public WeaponAttachment[] GetWeaponAttachments(string weapName) => Row(weapName)?.attachments ?? [];

    /// <summary>On the server: sets one player's ammunition text.</summary>
    public void updateAmmo(int ammo, int aAmmo, string weapName, ulong clientID) =>
        SendTo(clientID, updateAmmoClientRpc, ammo, aAmmo, weapName);

    /// <summary>
    /// A start sets it, a cancel clears it, and any other phase leaves it as it was.
    /// </summary>
    public void OnFire(InputContext context) => pressed = context.Started || (pressed && !context.Canceled);

    public void OnReload(InputContext context) { }

    protected override void Start()
    {
        foreach (var row in weaponsData)
        {
            // A repeated name ends the filling: of rows A, B, A, C only A and B get in.
            if (!weapons.TryAdd(row.weaponName, row))
                break;
        }
    }

    protected override void OnDisable() => gm?.Disable();

    private void ListenToInput()
    {
        gm = new GameInput();
        gm.Weapon.SetCallbacks(this);
        gm.Enable();
    }

    private WeaponData? Row(string name) => Array.Find(weaponsData, row => row.weaponName == name);

    [ClientRpc]
    private void updateAmmoClientRpc(int ammo, int aAmmo, string weapName)
    {
        (currAmmo, allAmmo) = (ammo, aAmmo);
        // For "mp7" with 12 and 40, this shows MP7 above 12/40.
        weaponData.Text = $"{weapName.ToUpperInvariant()}\n{ammo}/{aAmmo}";
    }

    public sealed record WeaponData(string weaponName, string ammoType)
    {
        public float shootSpeed { get; init; }
        public float damage { get; init; }
        public float accuraity { get; init; }
        public int maxAmmo { get; init; }
        public SoundClip? reloadClip { get; init; }
        public WeaponAttachment[] attachments { get; init; } = [];
    }
}
