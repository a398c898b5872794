/*
 * Runs a single beam shot as a timed sequence on the server, while clients play its sound and
 * effects. OnAttack asks the server to start; Fire spends the charge, waits out the wind-up, opens
 * a count of aim reports, and closes it when the firing ends. In between, the holder's client
 * sends its camera's direction at a fixed period, and the server casts a ray for each report it
 * accepts. usingBeam blocks a second attack and holstering until the sequence ends or the item is
 * dropped.
 */
namespace Game.Classes;

/// <summary>A short, deadly beam with a single charge. It winds up, fires, and cannot be put away meanwhile.</summary>
public sealed class HeavyBeam() : HandItem("06", "Heavy Beam", Look, icon: "item_radio")
{
    public const float WindUp = 7.5f, Firing = 6.5f, Reach = 7;

    /// <summary>The part of its models that is shown while it fires.</summary>
    public const string Effects = "effects";

    private const float Damage = 350, AimPeriod = 0.3f;

    public static readonly HandItemLook Look = new("heavybeam", BodyPose.HandItem)
    {
        Bone = "rig:RightHand",
        Offset = new(-0.1311f, 0.2679f, 0.2166f),
        Rotation = new(60.3857f, 160.6607f, 244.4897f),
        Size = new(1.25f),
        Buttons = ["Shoot"],
    };

    /// <summary>On the server: how many more reports of his aim count. None do before or after the firing.</summary>
    private int reportsLeft;

    /// <summary>On the server: his aim counts no more often than his game reports it.</summary>

    private SoundSource? sounding;

    public bool charged { get; private set; } = true;

    /// <summary>Known to the server and the holder only.</summary>
    public bool usingBeam { get; private set; }

    public override void CopyStateFrom(ItemBase source)
    {
        base.CopyStateFrom(source);
        // Only a spent HeavyBeam hands on an empty charge; a source of another kind leaves this
        // one charged.
        charged = source is not HeavyBeam { charged: false };
    }

    public override void OnAttack(bool right)
    {
        if (!right && !usingBeam)
            SendToServer(nameof(startBeamServer));
    }

    public override void OnHolster()
    {
        if (!usingBeam)
            base.OnHolster();
    }

    public override void OnDrop()
    {
        // OnHolster does nothing while this is set, so it is cleared before the item is put away.
        usingBeam = false;
        sounding?.Stop();
        PutAway();
        base.OnDrop();
    }

    [ServerCall]
    private void startBeamServer()
    {
        // Fire clears charged before its first wait, so a repeated request finds nothing to fire.
        if (charged && IsHeld)
            Run(Fire());
    }

    private IEnumerable<Wait> Fire()
    {
        (charged, usingBeam) = (false, true);
        SendToEveryone(nameof(PlayBeamSoundClient));
        yield return Wait.Seconds(WindUp);

        // 6.5 / 0.3 is about 21.7, rounded up to 22 reports, so one charge deals at most 22 * 350
        // = 7700 damage.
        reportsLeft = (int)MathF.Ceiling(Firing / AimPeriod);
        currentPlayer!.Referee.PaceOf(this).Restart(0);
        SendToEveryone(nameof(StartMiniUpdateBeamClient));
        yield return Wait.Seconds(Firing);

        (usingBeam, reportsLeft) = (false, 0);
        SendToEveryone(nameof(StopUseBeamClient));
    }

    [ClientCall]
    private void PlayBeamSoundClient()
    {
        sounding = currentPlayer!.source ?? currentPlayer.shootSource;
        sounding?.PlayOneShot(GameManager.instance.heavyBeamShot);
        // Or-ing keeps a true that Fire has set on a host, where plain assignment would clear it
        // when someone else holds the beam.
        usingBeam |= IsLocalPlayer;
    }

    [ClientCall]
    private void StartMiniUpdateBeamClient()
    {
        if (IsLocalPlayer)
            Every(AimPeriod, beamMiniUpdate);
        ShowEffects(true);
    }

    [ClientCall]
    private void StopUseBeamClient()
    {
        (usingBeam, sounding) = (false, null);
        Cancel(nameof(beamMiniUpdate));
        ShowEffects(false);
    }

    private void ShowEffects(bool shown) => (viewModel ?? worldModel)?.Descendant(Effects)?.Active = shown;

    private void beamMiniUpdate()
    {
        var aim = currentPlayer!.playerCamera!.Entity.Forward;
        SendToServer(nameof(serverBeamAccServer), aim.X, aim.Y, aim.Z);
    }

    [ServerCall]
    private void serverBeamAccServer(float x, float y, float z)
    {
        // A report that comes too soon is dropped without using up the count; a missing holder
        // gives null, which also ends here.
        if (reportsLeft <= 0 || currentPlayer?.Referee.PaceOf(this).Take(AimPeriod) != true)
            return;

        // Counted before the ray is cast, so a miss costs a report too.
        reportsLeft--;
        var (holder, weapons) = (currentPlayer!, WeaponManager.instance);
        var target = FirstInBeam(holder, new Vector3(x, y, z).ClampLength(1));
        if (target is { className: not (ClassRegistry.SpectatorId or "vzr079") }
            && target != holder && weapons.IsEnemy(holder.className, target.className))
        {
            target.ServerHealth(new DamageHandler(Damage, OwnerClientId, "heavyBeam"), "");
            weapons.PlayDMG(OwnerClientId);
        }
    }

    // A host's own body has no hit boxes, so his capsule stands in for them.
    private PlayerController? FirstInBeam(PlayerController holder, Vector3 aim)
    {
        if (aim.Normalized == Vector3.Zero)
            return null;

        var mask = holder.Team == ClassBase.TEAMID.CLASSD ? WeaponManager.instance.InsurgentTeam : WeaponManager.instance.MTFTeam;
        if (PlayerController.Of(Network.LocalClientId) is { currentClass: BodiedClass } host && host != holder)
            mask = mask.With(Layers.LocalPlayer);
        // The ray starts up to 1 ahead of the holder, as far as aim is long, so a full-length aim
        // covers distances 1 to 8 from his position.
        var met = Physics.CastRay(new Ray(holder.Position + aim, aim.Normalized), Reach, mask)?.Entity;
        return met?.Get<HitBox>()?.controller ?? met?.Get<PlayerController>();
    }
}
