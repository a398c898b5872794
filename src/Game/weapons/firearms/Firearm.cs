/*
 * Turns a FirearmProfile into a working gun by driving a Weapon that the item registers for
 * itself. The constructor copies the fixed values; clips, sounds and attachments wait for
 * OnModelBuilt, because they are looked up on the built model. From then on OnFitted, the callback
 * given to each attachment, swaps sounds and clip sets as parts change. The per-frame work and the
 * shooting are left to the Weapon.
 */
namespace Game.Classes;

/// <summary>What every gun is: an item that hands its values, clips, sounds and attachments to a <see cref="Weapon"/>.</summary>
public abstract class Firearm : HandItem
{
    private readonly FirearmProfile profile;
    private readonly Weapon gun;
    private bool firstTime = true;

    /// <summary>
    /// The base constructor runs before profile and gun are assigned, so an override called from it
    /// would find both null.
    /// </summary>
    protected Firearm(FirearmProfile profile) : base(profile.Id, profile.Name, profile.Look, profile.Icon)
    {
        (this.profile, gun) = (profile, RegisterWeapon());
        (gun.weaponType, gun.not_automatic, gun.shotgun_shells) = (profile.Type, profile.SemiAutomatic, profile.Shells);
        (gun.ammoType, gun.maxAmmoInClip, gun.currentAmmo) = (profile.Ammo, profile.Magazine, profile.Magazine);
        (gun.damage, gun.shootSpeed, gun.recoil, gun.spread) = (profile.Damage, profile.Interval, profile.Recoil, profile.Spread);
        (gun.canUseWorkstation, gun.workstationModel) = (profile.FitsBench, profile.Look.ViewModel);
        gun.clipSets = profile.ForegripClips is { } foregrip ? [profile.Clips, foregrip] : [profile.Clips];
        gun.onShoot += OnSht;
    }

    public bool useForegrip { get; private set; }

    /// <summary>
    /// The "!" holds because useForegrip turns true only through OnFitted, which returns first when
    /// ForegripClips is null.
    /// </summary>
    private ClipSet Clips => useForegrip ? profile.ForegripClips! : profile.Clips;
    private Entity? Model => viewModel ?? worldModel;

    public override void CopyStateFrom(ItemBase source)
    {
        base.CopyStateFrom(source);
        // Only a source gun that has already been drawn clears the flag; any other item leaves the
        // first-draw clip still to be played.
        firstTime = source is not Firearm { firstTime: false };
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        if (currentPlayer is null)
            CheckAttachments();
    }

    public override void OnPickup()
    {
        base.OnPickup();
        if (IsServer)
            GameManager.instance.connManager.SyncWeapon(gun.currentAmmo, serverAttachments, uniqueIdentifier);
    }

    public override void OnHolster()
    {
        base.OnHolster();
        currentPlayer?.screenShake?.LocalRotation = Quaternion.Identity;
    }

    public override void RegisterAttachments()
    {
        gun.attachments.AddRange(profile.Attachments.Select(row =>
            new Weapon.WeaponAttachment(row.ObjectName, row.ShowName, row.Slot, row.Effect, () => OnFitted(row))));
        // Take counts from the front of the list, so the default rows must lead the table: for the
        // AK15, the first 4 of 13.
        if (SetAttachments())
            gun.activeAttachments.AddRange(gun.attachments.Take(profile.Defaults.Count()).Select(row => row.Copy()));
        gun.SetAttachments(start: true);
    }

    protected override void OnModelBuilt(Entity model)
    {
        if (currentPlayer is not { } holder)
        {
            LoadWorldAttachments(builtIn: profile.Defaults.Select(row => row.ObjectName));
            return;
        }

        if (model == viewModel && GameManager.instance.GetItemViewModel(profile.Hands) is { } hands)
        {
            HandModelAdapter.AdaptHands(model, hands.Build(), holder.currentClass?.GetHandMaterial());
            model.SetLayerOfTree(Layers.ViewModel);
        }

        // Base clips and plain sounds go in before the attachments, since OnFitted may replace
        // both; the reverse order would undo a foregrip's clips or a suppressor's sound.
        UseClips(foregrip: false);
        UseSounds(profile.ShotSounds);
        RegisterAttachments();
    }

    protected override void PlayDraw(ClipPlayer clips)
    {
        clips.Play(firstTime ? Clips.FirstDraw : Clips.Draw);
        firstTime = false;
        currentPlayer!.currentClass?.GetAnimation(profile.HandPose, ClassBase.AnimationType.HAND);
    }

    protected override void UpdateInHand()
    {
        base.UpdateInHand();
        gun.UpdateWeaponCode();
    }

    private void OnSht() => MuzzleFlash.Play(Model);

    private void OnFitted(AttachmentRow row)
    {
        if (row.Sound is not null)
            UseSounds(row.Sound);
        // Any part on the lower rail picks the clip set, so a bare rail or a lamp brings back the
        // base clips.
        if (row.Slot != Weapon.WeaponAttachment.AttachmentType.RAILDOWN || profile.ForegripClips is null)
            return;

        UseClips(row.IsForegrip);
        if (IsHeld)
            ViewClips?.Play(Clips.Draw);
    }

    private void UseSounds(params string[] names) => gun.shootClips = Model?.Get<AnimPlaySound>()?.GetClips(names) ?? [];

    private void UseClips(bool foregrip)
    {
        // Set before the early return, so the choice is kept even without a clip player.
        useForegrip = foregrip;
        if (ViewClips is not { } player)
            return;

        // Every clip field is reassigned, with null for a missing name, so nothing of the previous
        // set lingers.
        var set = Clips;
        (gun.shootAnims, gun.shootLastAnim, gun.shotgun_pump) = (gun.SetAnimations(set.Fire), Find(set.FireLast), Find(set.Pump));
        (gun.reloadAnim, gun.reloadZeroAnim) = (Find(set.Reload), Find(set.ReloadEmpty));
        (gun.shotgun_reloadStart, gun.shotgun_reloadStartZero) = (Find(set.ReloadStart), Find(set.ReloadStartEmpty));
        (gun.shotgun_reloadIn, gun.shotgun_reloadEnd) = (Find(set.ReloadInsert), Find(set.ReloadEnd));
        player.SetSpeed(gun.sprintAnimation = set.Sprint, set.SprintSpeed);

        Clip? Find(string? name) => name is null ? null : player.Find(name);
    }
}
