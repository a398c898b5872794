namespace QUIB.Map;

/// <summary>A door. The server alone decides whether it moves; clients show what they are told.</summary>
public sealed partial class DoorScript : NetworkComponent
{
    private const float DoorPause = 1.4f, GatePause = 3.25f;

    private bool leavesOpen;

    /// <summary>Raised on the server when it is moved by anything but a player.</summary>
    public event Action<DoorScript>? onDoorStateChanged;

    /// <summary>Plays "open", "close", "openedBreak" and "closedBreak".</summary>
    public required ClipPlayer anim { get; init; }

    public required SoundSource source { get; init; }
    public required SoundClip[] openDoor { get; set; }
    public required SoundClip[] closeDoor { get; set; }
    public required SoundClip failed { get; init; }
    public required SoundClip success { get; init; }
    public KeyCardData keyData { get; set; } = new();
    public bool opened { get; set; }

    /// <summary>It never moves again: blown open, shattered, or sealed because it leads nowhere.</summary>
    public bool broken { get; set; }

    /// <summary>False while the facility holds it as it is. Forced moves still work.</summary>
    public bool canBeOpened { get; set; } = true;

    /// <summary>False for a moment after each move.</summary>
    public bool canUse { get; internal set; } = true;

    /// <summary>A gate: slower, and never broken.</summary>
    public bool bigDoor { get; init; }

    public bool cantBreak { get; set; }
    public bool ignoreWorldChanges { get; set; }
    public bool hasElevator { get; private set; }

    /// <summary>It has been shut long enough for its leaves to have met.</summary>
    public bool checkForCollider { get; private set; }

    /// <summary>On the server: when it last began to close. A door that has never moved has stood shut all along.</summary>
    public float ClosedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>A door that toggles whenever this one moves.</summary>
    public DoorScript? secondDoor { get; set; }

    public Elevator? elevator { get; set; }
    public roomcheckpoint? checkpoint { get; set; }

    /// <summary>The network ids of the room shells that it joins.</summary>
    public List<ulong> connectedRoomIds { get; } = [];

    public void UseDoor(ulong playerID) => Send(ServerCMDServerRpc, playerID);

    /// <summary>On the server: moves it whatever the locks, and toggles its linked door.</summary>
    public void ServerUse(bool openState)
    {
        if (!broken)
            secondDoor?.SecDoorUse();
        ServerSet(openState);
    }

    /// <summary>On the server: moves this door alone. For sweeps over many doors, which reach its linked door anyway.</summary>
    public void ServerSet(bool openState)
    {
        if (broken)
            return;
        Move(openState);
        onDoorStateChanged?.Invoke(this);
    }

    public void SecDoorUse() => ServerSet(!opened);

    /// <summary>On the server: lifts the facility's lock, unless it seals the gassed light zone.</summary>
    public void UnBlock()
    {
        if (!broken)
            canBeOpened = !(checkpoint is { LCZCheckpoint: true } && Scene.First<LCZLockdown>() is { time: <= 0 });
    }

    protected override void OnEnable() => ButtonRayCastPosition();

    protected override void Start()
    {
        RandomForDoorGeneration = Random.Range(1, 999_999_999);
        hasElevator |= elevator is not null;
        if (keyData.haveAnyKey())
            ShowCardReaders();

        if (!IsServer)
        {
            Send(GetInfoServerRpc, Network.LocalClientId);
            return;
        }

        if (!DoorGeneration)
            RegisterWithRooms();
        if (data.Contains(nameof(InRoomDoorSpawner.bCount.NO_BUTTONS)))
            AddNullButtons();
        After(3, ButtonRayCastPosition);
    }

    [ServerRpc(AnyClient = true)]
    private void ServerCMDServerRpc(ulong playerID)
    {
        if (playerID == SenderId && PlayerController.Of(playerID) is { currentClass: not null } player)
            ServerCMD(player);
    }

    private void ServerCMD(PlayerController player)
    {
        if (broken || !canBeOpened || vzr079Block is not null || !canUse)
            return;

        var computer = player.currentClass as VZR079;
        if (computer is not null ? !TakePrice(computer) : !player.CanWork(Entity, RefereeLimits.DoorReach))
            return;

        if (elevator is not null)
        {
            elevator.UseElevator();
            Run(Pause());
        }
        else if (computer is not null || Admits(player))
        {
            Move(!opened);
            secondDoor?.SecDoorUse();
            checkpoint?.UseDoor();
        }
        else
        {
            SendToAll(ClientCMDClientRpc, opened, false);
        }
    }

    private bool Admits(PlayerController player) =>
        !keyData.haveAnyKey()
        || (
            checkpoint is not null
                && (player.className == "zombie" || player.className.StartsWith("vzr", StringComparison.Ordinal)))
        || (player.usedItem is IKeyCard card && card.CheckForAccess(keyData));

    private void Move(bool open)
    {
        opened = open;
        SendToAll(ClientCMDClientRpc, open, true);
        MoveLeaves(open);
        Run(Pause());

        Cancel(nameof(NoteShut));
        checkForCollider = false;
        if (!open)
        {
            ClosedAt = Time.Now;
            After(2, NoteShut);
        }
    }

    private void NoteShut() => checkForCollider = true;

    // Each pause ends on its own, even while a later one is running.
    private IEnumerable<Wait> Pause()
    {
        canUse = false;
        yield return Wait.Seconds(bigDoor ? GatePause : DoorPause);
        canUse = true;
    }

    [ClientRpc]
    private void ClientCMDClientRpc(bool state, bool successBool)
    {
        source.PlayOneShot(successBool ? success : failed);
        if (!successBool)
            return;

        source.Play(Random.Pick(state ? openDoor : closeDoor));
        MoveLeaves(state);
        if (!IsServer)
            After(1, () => opened = state || anim.IsGone);
    }

    /// <summary>Tells the renderer whether the leaves stand in the wall, where it hides all but their edges.</summary>
    public void RecessLeaves(bool inWall)
    {
        foreach (var leaf in Leaves)
            leaf.Get<MeshRenderer>()?.Recessed = inWall;
    }

    // The leaves stand in the wall once the clip that opens them has ended.
    private void MoveLeaves(bool open)
    {
        if (leavesOpen != open)
        {
            RecessLeaves(false);
            anim.CrossFade(open ? "open" : "close", anim.IsPlaying ? 0.3f : 0);
        }

        leavesOpen = open;
    }
}
