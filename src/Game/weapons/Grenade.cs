namespace QUIB.GameLogic;

/// <summary>
/// A thrown grenade. The server owns its flight, fuse and blast; each client decides whether a flash blinds it.
/// </summary>
public sealed class Grenade : NetworkComponent, IElevatorCargo
{
    public const string FlashTemplate = "flashGrenade", FragTemplate = "fragGrenade";

    private const float ReleaseHeight = 1.318f, ThrowForce = 800;
    private const float FlashFuse = 3, FragFuse = 5;
    private const float LethalRadius = 8.5f, PeakDamage = 1000;
    private const float PushRadius = 20, PushForce = 5000, PushLift = 3;
    private const float FlashReach = 20, FlashTime = 0.25f;

    /// <summary>Blast and light travel along two rays, which start this far above the grenade.</summary>
    private static readonly float[] RayLifts = [0, 2];

    public bool flash { get; init; }
    public required SoundClip playClip { get; init; }
    public required SoundClip bounceClip { get; init; }

    /// <summary>The thrower; known to the server only.</summary>
    public ulong plyID { get; set; }

    public Template? explosionPrefab { get; init; }

    /// <summary>The light inside a flash grenade, hidden until the bang.</summary>
    public Entity? flashPrefab { get; init; }

    /// <summary>What the rays can meet: cover, and players.</summary>
    public required LayerMask flashIgnore { get; init; }

    /// <summary>The thrower's class when it went off, or the one he died as.</summary>
    public string plyClass { get; private set; } = "";

    Bounds IElevatorCargo.Extent => Entity.Require<Collider>().Bounds;

    /// <summary>
    /// On the server: one leaves that player's hand. The direction is his client's word, so its length is limited.
    /// </summary>
    public static void Launch(string template, PlayerController thrower, Vector3 direction)
    {
        var thrown = thrower.Node.Assets.Require<Template>(template).Build().At(thrower.Position + Vector3.UnitY * ReleaseHeight);
        thrown.Require<Grenade>().plyID = thrower.OwnerClientId;
        thrower.Node.Network.Spawn(thrown).Require<RigidBody>().AddForce(direction.ClampLength(1) * ThrowForce);
    }

    protected override void OnSpawned()
    {
        ItemPickup.LetItemsPass(Physics);
        if (IsServer)
        {
            After(flash ? FlashFuse : FragFuse, timer);
            Entity.Require<RigidBody>().Collided += Clatter;
        }
        else
        {
            After(10, Remove);
            Entity.Get<RigidBody>()?.DestroyNow();
        }
    }

    private void Clatter(Collision bump)
    {
        if (bump.Speed > 1 && IsScheduled(nameof(timer)))
            SendToAll(PlayBounceClientRpc);
    }

    private void timer()
    {
        After(3, Remove);
        if (flash)
            SendToAll(PlayFlashClientRpc);
        else
            Explode();
    }

    private void Explode()
    {
        SendToAll(PlayExplodeClientRpc);
        foreach (var body in Scene.All<RigidBody>().Where(body => body.Entity != Entity && DistanceTo(body) < PushRadius))
            body.AddExplosionForce(PushForce, Position, PushRadius, PushLift);
        if (PlayerController.Of(plyID) is not { } thrower)
            return;

        plyClass = thrower.className == ClassRegistry.SpectatorId ? thrower.prevClassName : thrower.className;
        var targets = PlayerController.All.Where(player =>
            DistanceTo(player) <= LethalRadius
                && (player == thrower || WeaponManager.instance.IsEnemy(plyClass, player.className)));
        var hits = targets.ToList().Sum(Hurt);
        foreach (var door in Scene.All<DoorScript>().Where(door => !door.broken).ToList())
            door.BreakDoor(Position);
        if (hits > 0)
            WeaponManager.instance.PlayDMG(plyID);
    }

    /// <summary>Hurts him once for each ray that reaches him, and returns how many did.</summary>
    private int Hurt(PlayerController player)
    {
        var hit = new DamageHandler((LethalRadius - DistanceTo(player)) / LethalRadius * PeakDamage, plyID, "fragGrenade");
        var rays = RaysReaching(player, aim: player.Position);
        for (var i = 0; i < rays && player.IsAlive; i++)
            player.ServerHealth(hit, "Died of an explosion.");
        return rays;
    }

    private int RaysReaching(PlayerController player, Vector3 aim) => RayLifts.Count(lift =>
    {
        // A ray misses what it starts in, which would make standing on a grenade the safest place.
        var ray = new Ray(Position + Vector3.UnitY * lift, (aim - Position).Normalized);
        return Physics.OverlapSphere(ray.Origin, 0.01f, flashIgnore, [], triggers: false)
            .Exists(touched => touched.Entity == player.Entity)
            || Physics.CastRay(ray, 2 * FlashReach, flashIgnore, triggers: false)?.Entity == player.Entity;
    });

    [ClientRpc]
    private void PlayBounceClientRpc() => Audio.PlayAt(bounceClip, Position);

    [ClientRpc]
    private void PlayExplodeClientRpc()
    {
        Bang();
        Scene.Create(explosionPrefab!, Position, Quaternion.Identity);
    }

    [ClientRpc]
    private void PlayFlashClientRpc()
    {
        Bang();
        flashPrefab!.Active = true;
        After(FlashTime, DisableFlash);
        if (Camera.Main is { } eye && DistanceTo(eye) <= FlashReach && eye.Frames(Position)
            && ReferenceManager.currentPlayer is { } player && RaysReaching(player, aim: eye.Position - Vector3.UnitY) > 0)
        {
            GameManager.instance.flash();
        }
    }

    private void Bang()
    {
        Audio.PlayAt(playClip, Position, range: 90);
        Entity.GetInTree<MeshRenderer>()?.Entity.Active = false;
    }

    private void DisableFlash() => flashPrefab!.Active = false;

    private void Remove() => Entity.Destroy();
}
