/*
 * Lets VZR-079 toggle a lock on a door by a request that the server checks. The holder is kept in
 * vzr079Block, which makes ServerCMD refuse everybody, while Drain takes energy each frame until
 * ReleaseLock clears it. TakePrice stands apart: ServerCMD calls it to charge for a single use.
 */
namespace QUIB.Map;

// VZR-079 pays with energy to use a door and to hold it locked.
public sealed partial class DoorScript
{
    private const float LockPrice = 10, LockDrainPerSecond = 3.5f;

    private Routine? drain;

    /// <summary>Who holds it locked. While anyone does, it opens for nobody.</summary>
    public VZR079? vzr079Block { get => field.OrNull(); set; }

    public void BlockDoor(ulong playerID) => Send(ServerBlockCMDServerRpc, playerID);

    /// <summary>
    /// Containment tier 2 with checkpoints costs 20 * 2 + 20 = 60; a door that asks for no card
    /// costs 5.
    /// </summary>
    private bool TakePrice(VZR079 computer) =>
        (!ignoreWorldChanges || elevator is not null) && computer.Pay(keyData.Get079Energy());

    [ServerRpc(AnyClient = true)]
    private void ServerBlockCMDServerRpc(ulong playerID)
    {
        if (playerID != SenderId || PlayerController.Of(playerID)?.currentClass is not VZR079 computer)
            return;
        if (broken || ignoreWorldChanges || checkpoint is not null || elevator is not null)
            return;

        if (vzr079Block is not null)
        {
            ReleaseLock();
            computer.SetLockState(NetworkObjectId, false);
        }
        else if (canBeOpened && computer.Pay(LockPrice))
        {
            vzr079Block = computer;
            computer.vzr079BlockedDoors.Add(this);
            computer.SetLockState(NetworkObjectId, true);
            // A drain from an earlier lock may still be waiting for its next frame; it would find
            // the new holder and charge twice.
            drain?.Stop();
            drain = Run(Drain());
        }
    }

    private IEnumerable<Wait> Drain()
    {
        yield return Wait.NextFrame;
        while (vzr079Block is { } computer)
        {
            computer.energy = Math.Max(0, computer.energy - LockDrainPerSecond * Time.Delta);
            // From 50 energy a lock lasts (50 - 1) / 3.5 = 14 seconds if nothing else changes the
            // energy.
            if (computer.energy <= 1)
                ReleaseLock();
            yield return Wait.NextFrame;
        }
    }

    private void ReleaseLock()
    {
        // Must come before the field is cleared, since the holder is reached through it.
        vzr079Block?.vzr079BlockedDoors.Remove(this);
        vzr079Block = null;
    }
}
