using Undervault.Engine.Physics;

namespace QUIB.GameLogic;

/// <summary>
/// A connected player. The server's copy decides, the owner's copy takes his input and holds his camera,
/// and every other copy shows him to that machine's player. On a host, one copy can be two of these at once.
/// </summary>
public sealed partial class PlayerController : NetworkComponent, IUpdate
{
    public const string Template = "Player";

    /// <summary>What the look-at info can see.</summary>
    public LayerMask plyInfoLayer { get; init; }

    /// <summary>What a hand that reaches for another player can meet.</summary>
    public LayerMask pickUpIgnore { get; init; }

    public Inventory inv => field ??= Entity.Require<Inventory>();

    // Only the owner's copy has these.
    public FirstPersonController? fps { get; private set; }
    public CapsuleController? chController { get; private set; }
    public Entity? screenShake { get; private set; }
    public Camera? playerCamera { get; private set; }
    public Camera? itemCamera { get; private set; }
    public SoundSource? source { get; private set; }

    /// <summary>On every copy but the owner's: plays sounds where the player stands.</summary>
    public SoundSource? shootSource { get; private set; }

    /// <summary>This machine's copy of every player, in the order of joining.</summary>
    public static Found<PlayerController> All => Node.Current.Scene.All<PlayerController>();

    private static GameManager Game => GameManager.instance;

    private PlayerTransformSync TransformSync => field ??= Entity.Require<PlayerTransformSync>();

    /// <summary>On the server: where he has stood lately.</summary>
    public PositionTrail Trail => field ??= Entity.Require<PositionTrail>();

    /// <summary>On the server: the judge of what his game says he did.</summary>
    public Referee Referee => field ??= Entity.Require<Referee>();

    /// <summary>This machine's copy of a client's player, or null.</summary>
    public static PlayerController? Of(ulong clientId) => Node.Current.Network.PlayerOf(clientId)?.Get<PlayerController>();

    public void Update()
    {
        if (fps is not null)
            FollowMoveInput(fps);
        if (animator.Exists())
            AnimateLegs(animator);
    }

    // Whatever a remote call relies on is settled here, because one can arrive before Start.
    protected override void OnSpawned()
    {
        if (IsServer || IsLocalPlayer)
            RegisterAmmoTypes();
        if (IsServer)
        {
            TransformSync.Enabled = false;
            Entity.Add(new PositionTrail());
            Entity.Add(new Referee());
        }

        if (IsLocalPlayer)
            BecomeLocalPlayer();
        else
            BecomeOtherPlayer();
    }

    protected override void Start()
    {
        previousPosition = Position;
        if (IsClient)
            Every(AnimationPeriod, updateAnimations, first: AnimationPeriod);
        if (IsLocalPlayer)
            StartLocalPlayer();
        StartAccount();
    }

    protected override void OnDisable()
    {
        inp?.Disable();
        if (IsLocalPlayer)
            InputController.PlayerHasClass = false;
    }

    private void BecomeLocalPlayer()
    {
        Entity.Layer = Layers.LocalPlayer;
        fps = Entity.Require<FirstPersonController>();
        chController = Entity.Require<CapsuleController>();
        source = Entity.Require<SoundSource>();
        screenShake = Entity.Child("ScreenShake")!;
        playerCamera = screenShake.GetInTree<Camera>()!;
        itemCamera = playerCamera.Entity.Children[0].Require<Camera>();
        fieldOfView = StoredSettings.FieldOfView.In(Prefs);
        screenShake.Active = true;
        fps.Enabled = true;
        ReferenceManager.currentPlayer = this;

        if (!IsServer)
            DestroyNow(Entity.Get<RigidBody>(), Entity.Get<CapsuleCollider>());
    }

    private void BecomeOtherPlayer()
    {
        Entity.Layer = Layers.PlayerCapsule;
        DestroyNow(Entity.Get<FirstPersonController>(), Entity.Get<CapsuleController>(), Entity.Get<SoundSource>(),
            Entity.Get<TouchCameraRotator>(), Entity.Child("ScreenShake"));
        shootSource =
            Entity.Add(new SoundSource { SpatialBlend = 1, MinDistance = 0.01f, MaxDistance = 125, Rolloff = Rolloff.Linear });
    }

    private void StartLocalPlayer()
    {
        StartViewWork();
        Every(1, updateWalkState, first: 1);
        Every(0.05f, HeadRotationSync, first: 0.05f);
        ListenToInput();

        Game.MainMobileInputPanel.Active = true;
        Game.inGamePing.Text = $"0 {GetLang("ms")}";
        playerName = Game.playerName;
        if (!IsHost)
            Game.connManager.StartPingCheck();
    }

    private static void DestroyNow(params ReadOnlySpan<SceneItem?> parts)
    {
        foreach (var part in parts)
            part?.DestroyNow();
    }
}
