namespace Game.Classes;

/// <summary>
/// The works of a firearm, which its item fills with values, clips and sounds. The holder's copy shoots, aims and reloads,
/// the server's turns reported hits into damage, and every other copy lets its player see and hear that.
/// </summary>
public sealed partial class Weapon(ItemBase item)
{
    public const string ShootEvent = "shoot", ReloadEvent = "reload";

    public enum WeaponType { SMG_ASSAULT, PISTOL, SHOTGUN }

    public ItemBase item { get; } = item;
    public WeaponType weaponType { get; set; }

    /// <summary>Which of the holder's ammunition feeds it.</summary>
    public string ammoType { get; set; } = "";

    /// <summary>The seconds between two shots.</summary>
    public float shootSpeed { get; set; }

    /// <summary>Of one ray.</summary>
    public float damage { get; set; }

    /// <summary>The angle towards which firing tilts the view.</summary>
    public float recoil { get; set; }

    /// <summary>How far a ray may stray per metre, for each second that the trigger has been held.</summary>
    public float spread { get; set; }

    public int maxAmmoInClip { get; set; }
    public int currentAmmo { get; set; } = -1;
    public int shotgun_shells { get; set; }
    public bool not_automatic { get; set; }

    /// <summary>How many hits one shot may report.</summary>
    public int RaysPerShot => IsShotgun ? Math.Max(shotgun_shells, 0) : 1;

    public SoundClip[] shootClips { get; set; } = [];

    /// <summary>Plays the first-person clips; only the holder's copy has it.</summary>
    public ClipPlayer? anim { get; private set; }

    // Run for each shot and each reload, on every client.
    public Action? onShoot { get; set; }
    public Action? onReload { get; set; }

    private bool IsShotgun => weaponType == WeaponType.SHOTGUN;
    private PlayerController Holder => item.currentPlayer!;
    private Camera Eye => Holder.playerCamera!;
    private Node Node => item.Node;

    /// <summary>The first-person model's clips of those names, as far as it has them.</summary>
    public Clip[] SetAnimations(params string[] names)
    {
        anim ??= item.viewModel?.Get<ClipPlayer>();
        return [.. names.Select(name => anim?.Find(name)).OfType<Clip>()];
    }

    public void OnDraw()
    {
        prevRun = false;
        cycle?.Draw(Shots);
        if (item.viewModel is not { } model)
            return;

        (canShoot, isReloading) = (true, false);
        model.Active = true;
        anim = model.Get<ClipPlayer>();
    }

    public void OnHolster()
    {
        // The trigger's release goes to whatever is held next.
        prevRun = useScope = shoot = isReloading = false;
        reloadCoroutine?.Stop();
        if (item.IsLocalPlayer)
            Eye.FieldOfView = HipFieldOfView;
    }

    /// <summary>Every frame on the holder's machine, while it is drawn.</summary>
    public void UpdateWeaponCode()
    {
        UpdateScope();
        UpdateSprint();
        if (prevRun || isReloading)
            return;

        UpdateTrigger();
        UpdateRecoil();
    }
}
