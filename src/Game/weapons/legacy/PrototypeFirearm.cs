/*
 * Runs a prototype gun by wrapping a Weapon, which holds the ammunition and does the firing. The
 * constructor registers that Weapon and fills in its figures, OnModelBuilt gives it clips, sounds
 * and handlers once the first-person model exists, and UpdateInHand then drives it.
 */
namespace Game.Classes;

/// <summary>A gun with placeholder values. Nobody carries its ammunition, so it fires one magazine and no more.</summary>
public abstract class PrototypeFirearm : Prototype
{
    private const int Magazine = 30;
    private const float IdleFade = 0.3f;

    private readonly PrototypeProfile profile;
    private readonly Weapon gun;

    /// <summary>
    /// The profile decides only the type and the interval; the other figures are the same for all
    /// prototypes. A type of PISTOL also makes the gun semi-automatic.
    /// </summary>
    protected PrototypeFirearm(PrototypeProfile profile) : base("", profile.Name, profile.Look)
    {
        (this.profile, gun) = (profile, RegisterWeapon());
        (gun.weaponType, gun.not_automatic) = (profile.Type, profile.Type == Weapon.WeaponType.PISTOL);
        (gun.ammoType, gun.maxAmmoInClip, gun.currentAmmo) = ("testAmmo", Magazine, Magazine);
        (gun.damage, gun.shootSpeed, gun.recoil, gun.spread) = (1, profile.Interval, 0.5f, 0.5f);
    }

    // It comes into every new hand full.
    public override void CopyStateFrom(ItemBase source) { }

    public override void OnHolster()
    {
        base.OnHolster();
        // Levels the view, so that a tilt from the shake doesn't outlast the gun.
        currentPlayer?.screenShake?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnModelBuilt(Entity model)
    {
        // Other models are passed over, since the clips and sounds belong to the first-person one,
        // and hooking the handlers again would play each effect twice.
        if (model != viewModel)
            return;

        (gun.shootAnims, gun.reloadAnim) = (gun.SetAnimations(profile.Clips.Fire), ViewClips!.Find(profile.Clips.Reload));
        gun.shootClips = model.Require<AnimPlaySound>().GetClips(profile.Sounds.Shot);
        gun.onShoot += OnSht;
        gun.onReload += OnRld;
    }

    protected override void PlayDraw(ClipPlayer clips)
    {
        clips.CrossFade(profile.Clips.Idle, IdleFade);
        currentPlayer!.currentClass?.GetAnimation("M4A1_Idle;1", ClassBase.AnimationType.HAND);
    }

    protected override void UpdateInHand()
    {
        base.UpdateInHand();
        gun.UpdateWeaponCode();
    }

    private void OnSht() => MuzzleFlash.Play(viewModel);

    private void OnRld() => viewModel!.Require<AnimPlaySound>().PlaySound(profile.Sounds.Reload);
}
