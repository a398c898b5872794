/*
 * Runs the last steps of the light zone's countdown on the server. Update calls OpenCheckpoints
 * near the end and ReleaseGas at zero; both set the checkpoint doors through HoldCheckpoints.
 * ReleaseGas then starts miniUpdate, which goes on hurting players in the zone and takes the
 * checkpoint elevators out of service.
 */
using EventHandler = QUIB.GameLogic.EventHandler;

namespace QUIB.Map;

// The checkpoints, the elevators and the gas.
public sealed partial class LCZLockdown
{
    private const float GasInterval = 0.2f;

    private static readonly DamageHandler Gas = new(150, NetworkSession.Nobody, "LCZLockdown");

    public bool gassesWorking { get; private set; }

    /// <summary>The light zone's ends of the checkpoint elevators.</summary>
    public List<Elevator> elevators { get; } = [];

    private void OpenCheckpoints()
    {
        HoldCheckpoints(open: true);
        checkpointDoorsOpened = true;
    }

    private void ReleaseGas()
    {
        // Clearing started below makes Update return early, so the gas is released only once.
        EventHandler.instance.OnLCZLockDownStarted();
        (gassesWorking, started) = (true, false);
        HoldCheckpoints(open: false);
        FloorPortals.Destroy(where: IsInZone);
        SendToAll(GetMessageEveryoneClientRpc, "decont_begun");

        // Clocks that a slow machine has let fall behind close now too.
        SendTo(Recipients.Except(NetworkSession.ServerId), GetClientDataClientRpc, 0f, 1f);
        elevators.AddRange(Scene.All<Elevator>()
            .Where(cabin =>
                cabin.secElevName.Contains("checkpoint_") && cabin.secElevName.EndsWith("a1", StringComparison.Ordinal)));
        Every(GasInterval, miniUpdate);
    }

    private void HoldCheckpoints(bool open)
    {
        foreach (var checkpoint in Scene.All<roomcheckpoint>().Where(checkpoint => checkpoint.LCZCheckpoint))
        {
            checkpoint.lczLock = open;
            checkpoint.LockDown();
            foreach (var door in checkpoint.doors)
            {
                door.ServerSet(open);
                // The doors are barred in both cases. Closing also marks them broken, which makes
                // the warhead's ClearTheWayOut pass them over when it opens doors.
                door.canBeOpened = false;
                door.broken |= !open;
            }
        }
    }

    private void miniUpdate()
    {
        var breathing = PlayerController.All.Where(player =>
            player.IsAlive && player.className != "vzr079" && player.CanBeHurt && IsInZone(player.Position));
        GameManager.instance.AllAtOnce(breathing, static player => player.ServerHealth(Gas, "Lost in Decontamination Sequence"));

        foreach (var cabin in elevators)
        {
            // An open cabin is first sent away with whoever is inside. The ride takes 2 + 2 + 6 +
            // 3 = 13 s, and moving holds off ShutDown until it is over. ShutDown clears
            // door.canUse, so later ticks skip the cabin.
            if (cabin.door is { opened: true, canUse: true })
                cabin.UseElevator();
            else if (!cabin.moving && cabin.door.canUse)
                cabin.ShutDown();
        }
    }
}
