using System.Diagnostics.CodeAnalysis;

namespace QUIB.Map;

/// <summary>Says of a ragdoll who it was and how he died. Every machine has its own; nothing of it travels.</summary>
public sealed class DeadBody : Component
{
    public const int Layer = Layers.TransparentFX;

    private const float CheckInterval = 5;
    private const float LostBelow = -500;
    private const float RevivalWindow = 15;

    public ulong clientID;
    public ulong plyKiller;
    public string DeathMessage = "";
    public string playerName = "";
    public string plyColor = "";

    /// <summary>VZR-049 can still raise it.</summary>
    public bool killedByVZR049;

    /// <summary>Its player has watched his death through it.</summary>
    public bool usedFPV;

    /// <summary>The trunk of the ragdoll: the entity itself stays where the player died.</summary>
    public Entity bone => field ??= Entity.GetInTree<RigidBody>()?.Entity ?? Entity;

    public void Run049Timer() => After(RevivalWindow, Timer049);

    public void Get049StatusClientRpc(bool killedByVZR049) => this.killedByVZR049 = killedByVZR049;

    public void DestroyRagdoll() => Entity.Destroy();

    [SuppressMessage("Style", "IDE0060", Justification = "Its wire signature carries the asking player.")]
    public void GetServerDataServerRpc(ulong plyID) =>
        DeathMessage = GetLang(DeathMessage == "" ? "Unknown cause of death." : DeathMessage);

    public void GetClientDataClientRpc(ulong clientID, string DeathMessage, string playerName,
        string plyColor, bool killedByVZR049)
    {
        (this.clientID, this.playerName, this.plyColor, this.killedByVZR049) = (clientID, playerName, plyColor, killedByVZR049);
        this.DeathMessage = GetLang(DeathMessage);
    }

    protected override void Start()
    {
        Every(CheckInterval, CheckPosition, first: CheckInterval);
        foreach (var collider in Entity.AllInTree<Collider>())
            collider.Entity.Add(new DeadBodyComponents { parent = this });

        // Players walk through corpses, which lie a little differently on every machine.
        Physics.IgnoreCollisions(Layer, Layers.LocalPlayer);
        Physics.IgnoreCollisions(Layer, Layers.PlayerCapsule);

        // A heap of corpses would never come to rest.
        Physics.IgnoreCollisions(Layer, Layer);
    }

    private void Timer049() => killedByVZR049 = false;

    private void CheckPosition()
    {
        if (bone.Position.Y <= LostBelow)
            DestroyRagdoll();
    }
}
