namespace Game.Classes;

// What it does to doors, tesla gates and lights. Doors and gates take their own prices.
public sealed partial class VZR079
{
    private const float BlackOutPrice = 80, TeslaReach = 20;

    private static readonly LayerMask vzr079LayerMask = LayerMask.Of(Layers.IgnoreRaycast);

    /// <summary>On the server: the doors that the owner believes to be locked.</summary>
    private readonly List<ulong> reportedLocks = [];

    /// <summary>Uses the door in the middle of the view, or locks or releases it.</summary>
    public void VZR079UseFindDoor(bool lockY)
    {
        var sight = currentPlayer.playerCamera!.RayThrough(new(0.5f));
        var reach =
            Physics.CastRay(sight, float.MaxValue, LayerMask.Of(Layers.Default), triggers: false)?.Distance ?? float.MaxValue;
        var door = Physics.CastRayAll(sight, reach, vzr079LayerMask, [])
            .Select(hit => hit.Entity.Parent?.Get<DoorScript>()).FirstOrDefault(door => door is not null);
        if (lockY)
            door?.BlockDoor(OwnerClientId);
        else
            door?.UseDoor(OwnerClientId);
    }

    public void VZR079Tesla() => SendToServer(nameof(VZR079TeslaServer));

    public void VZR079BlackOut() => SendToServer(nameof(VZR079BlackOutServer));

    public void VZR079UnlockAllDoors() => SendToServer(nameof(VZR079UnlockServer));

    /// <summary>On the server: tells the owner that he has locked or released the door of that network id.</summary>
    public void SetLockState(ulong instanceID, bool state)
    {
        reportedLocks.Remove(instanceID);
        if (state)
            reportedLocks.Add(instanceID);
        SendToOwner(nameof(SetLockStateClient), instanceID, state);
    }

    private IEnumerable<room2tesla> GatesNear(Entity room, float metres) =>
        Scene.All<room2tesla>().Where(gate => gate.Position.DistanceTo(room.Position) <= metres);

    private void ReleaseLocks()
    {
        vzr079BlockedDoors.ForEach(static door => door.vzr079Block = null);
        vzr079BlockedDoors.Clear();
        ReportLostLocks();
    }

    // A starved door and the warhead take locks away without a word.
    private void ReportLostLocks()
    {
        for (var i = reportedLocks.Count - 1; i >= 0; i--)
        {
            if (Network.Find(reportedLocks[i])?.Entity.Get<DoorScript>()?.vzr079Block != this)
                SetLockState(reportedLocks[i], false);
        }
    }

    [ServerCall]
    private void VZR079UnlockServer() => ReleaseLocks();

    [ServerCall]
    private void VZR079TeslaServer()
    {
        // Every gate in reach fires. The owner may be looking away, or be out of earshot, so he is told that one did.
        var gates = currentRoom is null ? [] : GatesNear(currentRoom, TeslaReach);
        if (gates.Count(gate => gate.activate079(OwnerClientId)) > 0)
            SendToOwner(nameof(VZR079TeslaClient));
    }

    [ServerCall]
    private void VZR079BlackOutServer()
    {
        if (currentRoom?.Require<Rooms>() is not { roomName: not "exits" } room || !Pay(BlackOutPrice))
            return;

        room.BlackOut();
        Relay(nameof(VZR079BlackOutClient), Rooms.ShellIdOf(currentRoom));
    }

    [ClientCall]
    private void VZR079BlackOutClient(ulong roomId) => Rooms.OfShell(roomId)?.BlackOut();
}
