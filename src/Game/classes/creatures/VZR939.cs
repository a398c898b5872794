/*
 * Decides, on the owner's machine, which bodies the creature's player may see. Twice a second
 * updatePlayers939 shows or hides each living player by what Senses finds. The server listens to
 * the weapon events and, for shots and reloads near enough, has the owner note the player in
 * toShow, which Senses reads. SetUpOwner changes the owner's view and StopClass restores it.
 */
namespace Game.Classes;

/// <summary>Blind: its player sees the facility in outline, and of the humans only those who are near or make a noise.</summary>
public sealed class VZR939() : CreatureClass(Profile)
{
    private const float Smelt = 5, Heard = 20, ReloadHeard = 30, ShotHeard = 100;
    private const float NoiseLingers = 5;
    private const float SurfaceBottom = 1900, SurfaceTop = 2200;

    private static readonly Vector3 LowEye = new(0, 0.13f, 0);

    public static readonly CreatureProfile Profile = new("vzr939", "VZR-939", Health: 2200,
        new(Walk: 4, Run: 7.5f, Jump: 5, StepInterval: 4, OwnSteps: true),
        new(Reach: 2, Cooldown: 1.5f, Damage: 80, "Large, deep bite marks on the body can be observed."))
    {
        AnnouncedAs = "9 3 9",
        Buttons = ["Run", "AltMic"],
    };

    /// <summary>For the owner: until when each player is given away by his gun.</summary>
    private readonly Dictionary<ulong, float> toShow = [];

    /// <summary>
    /// Set only on the server, so elsewhere OnDestroy has nothing to unsubscribe.
    /// </summary>
    private WeaponManager? guns;
    private Entity? cameraGM;

    protected override BodyFit Body { get; } = new("VZR939", FeetHeight: -1.058f, Scale: 1);
    protected override SoundClip[] Footsteps => Game.normalFootSteps;

    public override void OnAttack(bool right)
    {
        if (TryStrike() is not { } prey)
            return;

        // Lasts only until the next update, at most half a second later, unless Senses finds the
        // prey as well.
        Show(prey, true);
        SendToServer(nameof(SlashSoundServer));
    }

    public override void OnPlayerDamage(ulong plyID) => Show(PlayerController.Of(plyID), true);

    public override void StopClass()
    {
        base.StopClass();
        // Only SetUpOwner makes this view, so other machines have no camera settings to restore.
        if (cameraGM is null)
            return;

        cameraGM.Destroy();
        currentPlayer.playerCamera!.Entity.Get<EdgeOutline>()?.DestroyNow();
        currentPlayer.screenShake!.LocalPosition = FirstPersonController.EyePosition;
        currentPlayer.itemCamera!.Entity.Active = currentPlayer.showplayerclass = Node.Graphics.ColorGrading = true;
    }

    protected override void Start()
    {
        base.Start();
        if (!IsServer)
            return;

        guns = WeaponManager.instance;
        guns.OnPlayerShoot += OnShoot;
        guns.OnPlayerReload += OnReload;
    }

    protected override void OnDestroy()
    {
        // Without this the weapon manager would go on calling a creature that is gone.
        guns?.OnPlayerShoot -= OnShoot;
        guns?.OnPlayerReload -= OnReload;
    }

    protected override void SetUpOwner()
    {
        base.SetUpOwner();
        currentPlayer.itemCamera!.Entity.Active = currentPlayer.showplayerclass = false;
        currentPlayer.screenShake!.LocalPosition = LowEye;
        Every(0.5f, updatePlayers939, first: 0.5f);
        Game.sendSecond.Open(VoiceRooms.Proximity, positional: true);

        currentPlayer.playerCamera!.Entity.Add(new EdgeOutline { NormalSensitivity = 1.5f, EdgesOnly = 1.25f });
        cameraGM = AddVision("VZR939Vision", LayerMask.Of(Layers.VZRs, Layers.MTFs, Layers.Insurgents), new());
    }

    /// <summary>
    /// Does nothing for a player who has left, has no class or has no body.
    /// </summary>
    private static void Show(PlayerController? player, bool shown) => player?.currentClass?.playerModel?.Active = shown;

    private void updatePlayers939()
    {
        foreach (var player in PlayerController.All)
        {
            if (player.IsAlive && player != currentPlayer)
                Show(player, Senses(player));
        }
    }

    /// <summary>
    /// Any one of four grounds is enough: both are high up, he is a creature himself, he is close,
    /// or his gun gave him away. A player 12 away is missed at the limit of 5, but found while
    /// walking or speaking, when it is 20. One absent from toShow counts as 0, which is never later
    /// than now.
    /// </summary>
    private bool Senses(PlayerController player) =>
        (player.Position.Y is > SurfaceBottom and < SurfaceTop && Position.Y > SurfaceBottom)
        || player.Team == TEAMID.VZR
        || player.DistanceTo(this) <= (player.walking || player.isSpeaking ? Heard : Smelt)
        || toShow.GetValueOrDefault(player.OwnerClientId) > Time.Now;

    private void OnShoot(ulong shooter, ulong target, bool hit) => ShowPlayer(shooter, within: ShotHeard);

    private void OnReload(ulong player) => ShowPlayer(player, within: ReloadHeard);

    private void ShowPlayer(ulong id, float within)
    {
        // For a player who is gone the distance is null, and comparing null gives false, so
        // nothing is sent.
        if (PlayerController.Of(id)?.DistanceTo(this) < within)
            SendToOwner(nameof(ShowMeForTime), id);
    }

    /// <summary>
    /// A new noise replaces the old time instead of adding to it: shots at 100 and 103 seconds show
    /// him until 108.
    /// </summary>
    [ClientCall]
    private void ShowMeForTime(ulong id) => toShow[id] = Time.Now + NoiseLingers;

    /// <summary>
    /// Only the owner knows that the strike landed, so the server passes it on for all to see and
    /// hear.
    /// </summary>
    [ServerCall]
    private void SlashSoundServer() => SendToEveryone(nameof(SlashSoundClient));

    [ClientCall]
    private void SlashSoundClient()
    {
        PlayAttack();
        Voice.PlayOneShot(Random.Pick(Game.slash));
    }
}
