namespace QUIB.Map;

// The generator gives every opening of every room a door, so two stand in each doorway until one gives way.
public sealed partial class DoorScript
{
    private const float TwinReach = 1;

    /// <summary>The generator placed it.</summary>
    public bool DoorGeneration { get; set; }

    /// <summary>Of two twins, the one with the higher number stays.</summary>
    public int RandomForDoorGeneration { get; set; }

    public DoorScript? NearestDoor { get; private set; }

    public void CDG() => After(1, CheckDoorGeneration);

    public void CheckDoorGeneration()
    {
        NearestDoor = Scene.All<DoorScript>()
            .Where(door => door != this && door.DoorGeneration && DistanceTo(door) <= TwinReach).MinBy(DistanceTo);
        if (NearestDoor is not null)
        {
            GetDoor();
            return;
        }

        // With no twin there is no room beyond it, and it must stay shut.
        broken = true;
        RegisterWithRooms();
    }

    /// <summary>Settles which twin stays, for both of them. A tie is left to the twin's own check.</summary>
    public void GetDoor()
    {
        if (NearestDoor is not { } twin)
            return;

        if (RandomForDoorGeneration == twin.RandomForDoorGeneration)
        {
            RandomForDoorGeneration = Random.Range(1, 999_999);
            Log.Info($"ERROR! My Random is {RandomForDoorGeneration} Nearest Door Random is {twin.RandomForDoorGeneration}");
            return;
        }

        var (winner, loser) = RandomForDoorGeneration > twin.RandomForDoorGeneration ? (this, twin) : (twin, this);
        winner.connectedRoomIds.AddRange([.. loser.connectedRoomIds.Except(winner.connectedRoomIds)]);
        winner.RegisterWithRooms();
        loser.Entity.Destroy();
    }

    private void RegisterWithRooms() => connectedRoomIds.ForEach(id => Rooms.OfShell(id)?.Link(this));
}
