namespace Game.Classes;

/// <summary>Kills at a touch, and raises those whom it has just killed.</summary>
public sealed class VZR049() : CreatureClass(Profile), IUpdate
{
    internal const string DeathText = "Sudden cessation of life signs. No clear trauma.";

    private const float RevivalWindow = 30, RevivalTime = 5, BodyReach = 4.5f;

    // What the server allows on top, since it hears of a revival late and does not know where the corpse has slid.
    private const float WindowSlack = 2;

    private static readonly LayerMask plyInfoLayer = LayerMask.Of(Layers.Default, DeadBody.Layer);

    public static readonly CreatureProfile Profile = new("vzr049", "VZR-049", Health: 2200,
        new(Walk: 5.5f, Run: 5.5f, Jump: 4, StepInterval: 6, HeadBob: true),
        new(Reach: 1.2f, Cooldown: 2, Damage: 99999, DeathText))
    {
        AnnouncedAs = "0 4 9",
        OwnBodyAt = new(0, -0.79f, -0.4f),
        HiddenBone = "Neck",
        Buttons = ["AltMic"],
    };

    /// <summary>For the owner: whom he has hit lately, once for each hit.</summary>
    private readonly List<ulong> allowedIDs = [];

    /// <summary>On the server: when and where each of its victims died.</summary>
    private readonly Dictionary<ulong, (float Time, Vector3 Place)> victims = [];

    private DeadBody? vzr049SelectedBody;
    private bool pressingInteract;
    private float revivingTime;

    protected override BodyFit Body { get; } = new("VZR049", FeetHeight: -1.057f, Scale: 0.95f);
    protected override SoundClip[] Footsteps => Game.vzr049and096footsteps;

    public override void OnInteract(bool unPressed) => pressingInteract = !unPressed;

    public void Update()
    {
        if (!IsLocalPlayer)
            return;

        if (!pressingInteract || vzr049SelectedBody is not { } body)
        {
            ResetRevival();
        }
        else if (allowedIDs.Contains(body.clientID))
        {
            Game.vzr049Circle.FillAmount = revivingTime / RevivalTime;
            if ((revivingTime += Time.Delta) >= RevivalTime)
                Revive(body);
        }
    }

    protected override void SetUpOwner()
    {
        Every(0.4f, CheckBody, first: 0.4f);
        base.SetUpOwner();
        Game.sendSecond.Open(VoiceRooms.Proximity, positional: true);
    }

    protected override void VZRDamage(ulong id)
    {
        if (Hurt(id) is not { } victim)
            return;

        if (!victim.IsAlive)
            victims[id] = (Time.Now, victim.Position);
        SendToOwner(nameof(AddID), id);
    }

    private void CheckBody() => vzr049SelectedBody = Physics
        .CastRay(currentPlayer.playerCamera!.RayThrough(new(0.5f)), BodyReach,
            plyInfoLayer)?.Entity.Get<DeadBodyComponents>()?.parent;

    private void Revive(DeadBody body)
    {
        ResetRevival();
        vzr049SelectedBody = null;
        if (body.IsGone)
            return;

        SendToServer(nameof(RevivePlayer), body.clientID);
        allowedIDs.Remove(body.clientID);
        body.DestroyRagdoll();
    }

    private void ResetRevival() => Game.vzr049Circle.FillAmount = revivingTime = 0;

    [ClientCall]
    private void AddID(ulong id)
    {
        allowedIDs.Add(id);
        After(RevivalWindow, () => allowedIDs.Remove(id));
    }

    [ServerCall]
    private void RevivePlayer(ulong id)
    {
        // His player must have held on to the body for the whole time; only the last frame may fall short.
        if (PlayerController.Of(id) is not { IsAlive: false } dead || !victims.TryGetValue(id, out var death)
            || Time.Now < death.Time + RevivalTime - Clock.LongestFrame || Time.Now > death.Time + RevivalWindow + WindowSlack
            || !currentPlayer.Referee.Reaches(death.Place, RefereeLimits.RevivalReach))
        {
            return;
        }

        victims.Remove(id);
        dead.AssignClass("zombie");
    }
}
