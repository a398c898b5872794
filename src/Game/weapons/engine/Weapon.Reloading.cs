namespace Game.Classes;

// Reloading on the holder's machine: a whole magazine, or shell by shell for as long as the key is held.
public sealed partial class Weapon
{
    private Routine? reloadCoroutine;

    public Clip? reloadAnim { get; set; }
    public Clip? reloadZeroAnim { get; set; }
    public Clip? shotgun_reloadStart { get; set; }

    /// <summary>Starts the reload of an empty shotgun, and chambers one shell.</summary>
    public Clip? shotgun_reloadStartZero { get; set; }

    public Clip? shotgun_reloadIn { get; set; }
    public Clip? shotgun_reloadEnd { get; set; }

    public bool pressed_reload { get; private set; }
    public bool isReloading { get; private set; }

    private PlayerController.AmmoData? Store => Holder.ammoData.GetValueOrDefault(ammoType);
    private int Reserve => Store?.Confirmed ?? 0;

    public void OnReload(bool pressed)
    {
        pressed_reload = pressed;
        if (!pressed || !canShoot || isReloading || currentAmmo >= maxAmmoInClip || Reserve <= 0)
            return;

        Node.Log.Guard(onReload);
        reloadCoroutine = item.Run(reloadWait());
    }

    private IEnumerable<Wait> reloadWait()
    {
        (isReloading, canShoot, doRecoil, prevRun) = (true, false, false, false);
        if (IsShotgun)
        {
            yield return Wait.For(LoadShells());
        }
        else
        {
            yield return Perform(currentAmmo == 0 ? reloadZeroAnim ?? reloadAnim : reloadAnim);

            // A round that was still there stays in the chamber.
            Load(maxAmmoInClip + (currentAmmo > 0 ? 1 : 0) - currentAmmo);
        }

        (isReloading, canShoot) = (false, true);
    }

    private IEnumerable<Wait> LoadShells()
    {
        if (currentAmmo > 0 || shotgun_reloadStartZero is null)
        {
            yield return Perform(shotgun_reloadStart);
            yield return Perform(shotgun_reloadIn);
        }
        else
        {
            yield return Perform(shotgun_reloadStartZero);
        }

        for (Load(1); pressed_reload && currentAmmo < maxAmmoInClip && Reserve > 0; Load(1))
            yield return Perform(shotgun_reloadIn);
        yield return PlayStretched(shotgun_reloadEnd);
    }

    /// <summary>One step of a reload, which the others see and hear.</summary>
    private Wait Perform(Clip? clip)
    {
        item.ReportWeaponEffect(ReloadEvent, 1);
        return PlayStretched(clip);
    }

    private Wait PlayStretched(Clip? clip)
    {
        if (clip is null || anim is null)
            return Wait.NextFrame;

        var stretch = Factors.Reload;
        anim.Play(clip);
        anim.SetSpeed(clip.Name, 1 / stretch);
        return Wait.Seconds(stretch * clip.Length);
    }

    // The store may have run dry meanwhile: rounds can be dropped in mid-reload.
    private void Load(int room)
    {
        var rounds = Math.Max(Math.Min(room, Reserve), 0);
        Store?.currAmmo -= rounds;
        currentAmmo += rounds;
        item.ReportRounds(ReloadEvent, rounds);
    }
}
