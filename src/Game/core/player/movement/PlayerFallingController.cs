namespace QUIB.GameLogic;

/// <summary>On the server: hurts a human who lands after a long drop, and kills whoever falls out of the world.</summary>
public sealed class PlayerFallingController : NetworkComponent
{
    public const string DeathMessage = "The fall has ended their life.";
    public const string OutOfMap = "outOfMap";

    private const float BottomOfTheWorld = -300;
    private const float HarmlessFall = 8;
    private const float DamagePerMetre = 10;

    // Nothing is that deep: he was taken to another zone while in the air.
    private const float ImpossibleFall = 100;

    private PlayerController ply = null!;

    /// <summary>The height at which he last left the ground.</summary>
    public float startPos { get; private set; }

    public bool prevGround { get; private set; } = true;

    /// <summary>Forgets a fall that is under way.</summary>
    public void StandAt(float height) => (startPos, prevGround) = (height, true);

    protected override void Start()
    {
        if (!IsServer)
        {
            Destroy();
            return;
        }

        ply = Entity.Require<PlayerController>();
        var checksPerSecond = ServerSettings.FallChecksPerSecond.In(GameManager.instance.connManager);
        if (checksPerSecond > 0)
            Every(1f / checksPerSecond, Check, first: 1f / checksPerSecond);
    }

    private void Check()
    {
        if (!GameManager.instance.canFall)
            return;

        if (ply.IsAlive && Position.Y < BottomOfTheWorld)
            ply.ServerHealth(DamageHandler.Instant(OutOfMap), DeathMessage);

        // Whoever died in the air must not land in his next life.
        if (!ply.IsAlive || ply.Team == ClassBase.TEAMID.VZR)
        {
            StandAt(Position.Y);
            return;
        }

        // His own hit boxes are triggers, and no ground.
        var onGround =
            Physics.CastRay(new(Position, -Vector3.UnitY), prevGround ? 2 : 1.25f, LayerMask.All, triggers: false) is not null;
        if (onGround == prevGround)
            return;

        prevGround = onGround;
        if (onGround)
            Land(startPos - Position.Y);
        else
            startPos = Position.Y;
    }

    private void Land(float fall)
    {
        if (fall is <= HarmlessFall or >= ImpossibleFall)
            return;

        ply.PlyFall();
        ply.ServerHealth(new(fall * DamagePerMetre, 0, "playerFall"), DeathMessage);
    }
}
