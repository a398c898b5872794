namespace QUIB.GameLogic;

// The panels of VZR-079 and VZR-106. Their buttons only pass a press on to the local player's class.
public sealed partial class GameManager
{
    public Entity VZR079hud = null!, vzr106panel = null!;
    public Label vzr079energy = null!, activeGenerators079Text = null!, count079Text = null!, vzr079CameraText = null!;
    public Slider vzr079EnergyBar = null!;

    /// <summary>The burst of noise between two cameras.</summary>
    public ClipPlayer vzr079Static = null!;

    /// <summary>Holds the markers, beneath the panel.</summary>
    public Entity vzr079Markers = null!;

    public Template vzr079ButtonPrefab = null!, vzr079DoorPrefab = null!;
    public Sprite vzr079camera = null!, vzr079door = null!, vzr079lock = null!, vzr079unlock = null!;

    private VZR079? LocalComputer => getLocalPlayer()?.currentClass as VZR079;

    public void VZR079UseDoor() => LocalComputer?.VZR079UseFindDoor(lockY: false);

    public void VZR079LockDoor() => LocalComputer?.VZR079UseFindDoor(lockY: true);

    public void VZR079Tesla() => LocalComputer?.VZR079Tesla();

    public void VZR079BlackOut() => LocalComputer?.VZR079BlackOut();

    public void VZR079UnlockAll() => LocalComputer?.VZR079UnlockAllDoors();

    public void Spawn106TeleportPoint() => (getLocalPlayer()?.currentClass as VZR106)?.spawn106point();

    public void Teleport106ToPoint() => (getLocalPlayer()?.currentClass as VZR106)?.teleport106point();
}
