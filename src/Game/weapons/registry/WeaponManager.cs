namespace QUIB.GameLogic;

/// <summary>What all weapons share: who is whose enemy, what their rays can meet, and the hit marker.</summary>
public sealed partial class WeaponManager : NetworkComponent
{
    private const float MarkerSeconds = 0.1f;

    private Job? marker;

    /// <summary>On the server: the shooter, whom he hit, and whether he hit. Raised for a shot, and again for each hit.</summary>
    public event Action<ulong, ulong, bool>? OnPlayerShoot;

    /// <summary>On the server: that player has begun to reload.</summary>
    public event Action<ulong>? OnPlayerReload;

    /// <summary>
    /// On the server: the shots of this round that came sooner than their guns can fire, which were not let through.
    /// </summary>
    public int RefusedShots { get; private set; }

    /// <summary>
    /// On the server: the hits of this round on bodies that their shooters cannot have seen, which dealt nothing.
    /// </summary>
    public int RefusedHits { get; private set; }

    public static WeaponManager instance
    {
        get => Node.Current.Static<WeaponManager>();
        private set => Node.Current.SetStatic(value);
    }

    /// <summary>The hole that a bullet leaves. It looks along the surface's normal.</summary>
    public required Template decal { get; init; }

    /// <summary>The hit marker.</summary>
    public required Image plyDamaged { get; init; }

    // The class ids of the two human sides, as their classes' teams have it.
    public IReadOnlyList<string> mtfFriends => ClassRegistry.Current.HumansOf(ClassBase.TEAMID.SCIENTIST);
    public IReadOnlyList<string> insurgentFriends => ClassRegistry.Current.HumansOf(ClassBase.TEAMID.CLASSD);

    /// <summary>What a door's button finds when it looks for its wall.</summary>
    public LayerMask weaponIgnore { get; init; }

    // What the heavy beam meets, by its holder's side.
    public LayerMask InsurgentTeam { get; init; }
    public LayerMask MTFTeam { get; init; }

    /// <summary>Whether a blast or a beam of the one class hurts the other. Firearms go by teams instead.</summary>
    public bool IsEnemy(string plyClass, string enemyClass) =>
        GameManager.instance.connManager.friendly_fire || !(
            (plyClass.StartsWith("vzr", StringComparison.Ordinal) && enemyClass.StartsWith("vzr", StringComparison.Ordinal))
            || (mtfFriends.Contains(plyClass) && mtfFriends.Contains(enemyClass))
            || (insurgentFriends.Contains(plyClass) && insurgentFriends.Contains(enemyClass)));

    /// <summary>On the server: flashes that player's hit marker.</summary>
    public void PlayDMG(ulong clientID) => SendTo(clientID, PlayerDamagedClientRpc);

    internal void NoteShot(ulong shooter, ulong target = NetworkSession.Nobody) =>
        OnPlayerShoot?.Invoke(shooter, target, target != NetworkSession.Nobody);

    internal void NoteReload(ulong player) => OnPlayerReload?.Invoke(player);

    internal void NoteRefusedShot() => RefusedShots++;

    internal void NoteRefusedHit() => RefusedHits++;

    protected override void OnEnable()
    {
        instance = this;
        ListenToInput();
    }

    [ClientRpc]
    private void PlayerDamagedClientRpc()
    {
        marker?.Stop();
        plyDamaged.Entity.Active = true;
        marker = After(MarkerSeconds, () => plyDamaged.Entity.Active = false);
    }
}
