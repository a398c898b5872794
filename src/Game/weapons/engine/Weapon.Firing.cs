/*
 * Turns the holder's trigger input into shots. A press fires a not_automatic gun directly; for
 * other guns it sets shoot, which UpdateTrigger turns into a DoShoot call each frame. DoShoot
 * checks the gun's state and starts shoowWait, which holds canShoot false until the shot's waits
 * are over and so sets the rate of fire. That routine also sets doRecoil, by which UpdateRecoil
 * chooses between climbing and settling the view.
 */
using Undervault.Engine.Physics.Queries;

namespace Game.Classes;

// A shot on the holder's machine: its timing, its rays and its recoil.
public sealed partial class Weapon
{
    private const float Range = 1000, KickRate = 10;

    private static readonly LayerMask shootLayer = LayerMask.Of(Layers.Default, Layers.WeaponHitBox);

    /// <summary>One of these is played for each shot. The first ends in the pose that follows a sprint.</summary>
    public Clip[] shootAnims { get; set; } = [];

    public Clip? shootLastAnim { get; set; }
    public Clip? shotgun_pump { get; set; }

    /// <summary>False between two shots and during a reload.</summary>
    public bool canShoot { get; private set; }

    /// <summary>The trigger of an automatic gun is held.</summary>
    public bool shoot { get; private set; }

    /// <summary>For how many seconds it has been held.</summary>
    public float spread_modifier { get; private set; }

    public bool doRecoil { get; private set; }
    public float recoilSpeed { get; set; } = 2;

    public void OnShoot(InputContext context)
    {
        // An automatic gun passes over Performed; the other phases set shoot, so a release clears
        // it.
        if (not_automatic && context.Started)
            DoShoot();
        else if (!not_automatic && !context.Performed)
            shoot = context.Started;
    }

    public void DoShoot()
    {
        if (prevRun || isReloading || !canShoot || currentAmmo <= 0)
            return;

        if (shootAnims.Length > 0)
        {
            // Tested before the count goes down, so 1 means that this shot spends the last round.
            anim?.Play(currentAmmo == 1 && shootLastAnim is not null ? shootLastAnim : Node.Random.Pick(shootAnims));
            item.Run(shoowWait());
            currentAmmo--;
            Node.Log.Guard(onShoot);
        }

        if (shootClips.Length > 0)
            Holder.source?.PlayOneShot(Node.Random.Pick(shootClips));
    }

    private IEnumerable<Wait> shoowWait()
    {
        // OnReload also needs canShoot, so no reload can start before the interval and the pump
        // are over.
        canShoot = false;
        var factors = Factors;
        item.ReportWeaponEffect(ShootEvent, factors.Loudness);
        item.ReportRounds(ShootEvent, 0);
        for (var ray = 0; ray < RaysPerShot; ray++)
            CastRay(factors);

        // Here the view climbs each frame until the wait ends; other guns get one kick, which
        // UpdateRecoil then undoes.
        if (weaponType == WeaponType.SMG_ASSAULT)
            doRecoil = true;
        else
            TiltView(RecoilTarget(), KickRate);
        yield return Wait.Seconds(factors.Interval * shootSpeed);

        // The shot's own round is already off the count, so the last shell is followed by no pump.
        if (IsShotgun && currentAmmo > 0 && shotgun_pump is { } pump)
        {
            anim?.Play(pump);
            yield return Wait.Seconds(factors.Interval * pump.Length);
        }

        (canShoot, doRecoil) = (true, false);
    }

    private void CastRay(Modifiers factors)
    {
        // With spread 0.02, a factor of 0.5 and 2 seconds held, reach is 0.02: up to 0.2 m off on
        // each axis at 10 m.
        var (eye, reach) = (Eye.Entity, spread * factors.Spread * spread_modifier);
        var direction = eye.Forward + eye.Up * Node.Random.Range(-reach, reach) + eye.Right * Node.Random.Range(-reach, reach);
        if (Node.Physics.CastRay(new Ray(eye.Position, direction.Normalized), Range, shootLayer) is not { } hit)
            return;

        // A teammate's hit box matches neither branch, so it stops the ray without a mark or a
        // report.
        if (hit.Entity.Get<HitBox>() is not { } part)
        {
            Leave(WeaponManager.instance.decal, hit, hit.Normal);
        }
        else if (part.controller is { } target && target.Team != Holder.Team)
        {
            // The gun's damage is left out, because ServerRec multiplies by it.
            item.ReportHit(target, factors.Damage * part.multiplier);
            Leave(Node.Random.Pick(GameManager.instance.bloodVFXPrefabs), hit, -direction);
        }
    }

    // It goes with what was hit, such as a door's leaf.
    private void Leave(Template mark, RayHit hit, Vector3 facing) =>
        Node.Scene.Create(mark, hit.Point, Quaternion.LookAlong(facing)).SetParent(hit.Entity);

    private void UpdateTrigger()
    {
        // Once cleared here, shoot stays false until a new press.
        shoot &= !InputController.mouseLock.isLocked();
        spread_modifier = shoot ? spread_modifier + Node.Time.Delta : 0;
        if (shoot)
            DoShoot();
    }

    private void UpdateRecoil()
    {
        // At a recoilSpeed of 2 the climb's rate is 1/3 and the return's 10/3.
        if (doRecoil)
            TiltView(RecoilTarget(), recoilSpeed / 6);
        else
            TiltView(Quaternion.Identity, KickRate * recoilSpeed / 6);
    }

    private Quaternion RecoilTarget()
    {
        var angle = recoil * Factors.Recoil;
        return Quaternion.FromEuler(-angle, Node.Random.Range(-angle, angle), 0);
    }

    private void TiltView(Quaternion towards, float rate)
    {
        // Each call closes a share of the remaining angle: rate 10 in a frame of 0.02 s closes a
        // fifth.
        var mount = Eye.Entity.Parent!;
        mount.LocalRotation = mount.LocalRotation.LerpTo(towards, rate * Node.Time.Delta);
    }
}
