using Undervault.Engine.Physics.Triggers;
using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Map;

/// <summary>Whoever steps in here has left the facility; his class says what comes of that.</summary>
public sealed class ExitTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (Network.IsServer && other.Entity.Get<PlayerController>() is { } player)
            RunPlayer(player);
    }

    public void RunPlayer(PlayerController ply)
    {
        ply.currentClass?.OnEscape();
        EventHandler.instance.OnPlayerEscaped.Invoke(ply);
    }

    protected override void Start()
    {
        if (!Network.IsServer)
            Entity.Destroy();
    }
}
