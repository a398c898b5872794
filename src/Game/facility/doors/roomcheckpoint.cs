/*
 * Spawns a checkpoint's doors and runs their timed opening. UseDoor opens them, bars them through
 * Hold and starts Cycle, which sounds the siren, closes them and lifts the bar. The working flag
 * stays set meanwhile, so further uses are ignored. Late in the cycle, a lockdown or a running
 * warhead countdown makes it end with the doors left as they are.
 */
namespace QUIB.Map;

/// <summary>The pair of doors between two zones. They open together, and close again by themselves.</summary>
public sealed class roomcheckpoint : NetworkComponent
{
    public required Entity[] spawnpoints { get; init; }
    public required Entity[] buttons { get; init; }
    public required SoundClip siren { get; init; }
    public required SoundClip door { get; init; }
    public List<DoorScript> doors { get; } = [];

    /// <summary>A cycle is running.</summary>
    public bool working { get; set; }

    /// <summary>The light zone's lockdown has taken over: a running cycle leaves the doors open and locked.</summary>
    public bool lczLock { get; set; }

    public bool LCZCheckpoint { get; private set; }

    public void UseDoor()
    {
        if (working)
            return;

        doors.FindAll(each => !each.opened).ForEach(each => each.ServerUse(true));
        Hold(true);
        Run(Cycle());
    }

    /// <summary>
    /// Only plays the door sound. LCZLockdown.HoldCheckpoints moves and locks the doors itself.
    /// </summary>
    public void LockDown() => SendToAll(PlayDoorClientRpc);

    protected override void Start()
    {
        if (IsServer)
        {
            // The parent's name has to be read before the next line detaches the entity. Only the
            // server sets this, so it stays false on a client.
            LCZCheckpoint = Entity.Parent?.Name.Contains("LC") ?? false;
            Entity.SetParent(null);
            doors.AddRange(spawnpoints.Select(SpawnDoor));
        }

        // The doors list is filled on the server only, so the door that carries the buttons is
        // found by its distance to the first spawn point, on clients too. With no door in the
        // scene the buttons are left untouched.
        if (Scene.All<DoorScript>().MinBy(each => each.Position.DistanceTo(spawnpoints[0].Position)) is not { } first)
            return;

        foreach (var button in buttons)
        {
            button.SetParent(first.Entity);
            button.Tag = "Interactable";
            button.Add(new InteractableObjectDoorButton { ds = first });
        }
    }

    private DoorScript SpawnDoor(Entity point)
    {
        var made = Scene.Create(DoorSpawner.instance.Door1, point.Position, point.Rotation).Require<DoorScript>();
        (made.keyData.Checkpoints, made.checkpoint, made.cantBreak, made.data) = (true, this, true, "NO_BUTTONS.TWO_DOORS");
        made.RemoveButtons();
        Network.Spawn(made.Entity);
        return made;
    }

    /// <summary>
    /// From the start: door sound at 0 s, siren at 5 s, closing at 7 s, usable again at 8.5 s.
    /// </summary>
    private IEnumerable<Wait> Cycle()
    {
        SendToAll(PlayDoorClientRpc);
        yield return Wait.Seconds(5);

        SendToAll(PlaySirenClientRpc);
        yield return Wait.Seconds(2);

        if (lczLock || Scene.First<AlphaWarhead>() is { runned: true })
        {
            // Hold also sets working, so the flag is cleared after it: the doors stay barred
            // although no cycle is running.
            Hold(true);
            working = false;
            yield break;
        }

        doors.ForEach(each => each.ServerUse(false));
        SendToAll(PlayDoorClientRpc);
        yield return Wait.Seconds(1.5f);

        Hold(false);
    }

    private void Hold(bool held)
    {
        working = held;
        doors.ForEach(each => each.canBeOpened = !held);
    }

    [ClientRpc]
    private void PlayDoorClientRpc() => Entity.Require<SoundSource>().PlayOneShot(door);

    [ClientRpc]
    private void PlaySirenClientRpc() => Entity.Require<SoundSource>().PlayOneShot(siren);
}
