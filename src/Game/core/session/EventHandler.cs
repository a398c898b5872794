/*
 * Holds the server's events as public delegates that listeners add to and the game invokes. Each
 * starts as an empty delegate, so raising one that nobody listens to does nothing instead of
 * failing on null. OnEnable registers the component with its node, where instance looks it up, so
 * it must be enabled first.
 */
namespace QUIB.GameLogic;

/// <summary>What happens on the server, for plugins and scene objects to listen to. The game itself only raises these.</summary>
public sealed class EventHandler : Component
{
    /// <summary>
    /// Subscribe with +=, as a plain = would drop the other listeners.
    /// </summary>
    public Action OnServerStart = delegate { };
    public Action OnRoundStart = delegate { };
    public Action<PlayerController> OnPlayerEscaped = delegate { };
    public Action<ulong> OnPlayerConnected = delegate { };
    /// <summary>
    /// ClientDisconnected raises this before it takes the player out of the round.
    /// </summary>
    public Action<ulong> OnPlayerDisconnected = delegate { };
    public Action<PlayerController> OnPlayerChangedClass = delegate { };
    public Action<PlayerController, Vector3> OnPlayerTeleport = delegate { };
    public Action<PlayerController[]> OnMTFSpawn = delegate { };
    public Action<PlayerController[]> OnInsurgentSpawn = delegate { };
    public Action OnAlphaWarheadStart = delegate { };
    public Action OnOmegaWarheadStart = delegate { };
    public Action OnAlphaWarheadStop = delegate { };
    public Action OnOmegaWarheadStop = delegate { };
    public Action OnAlphaWarheadDetonated = delegate { };
    public Action OnOmegaWarheadDetonated = delegate { };
    public Action OnLCZLockDownPrepare = delegate { };
    public Action<float> OnLCZLockDownStateChanged = delegate { };
    public Action OnLCZLockDownStarted = delegate { };

    public static EventHandler instance => Node.Current.Static<EventHandler>();

    protected override void OnEnable() => Node.SetStatic(this);
}
