/*
 * Gives the game one place to reach the widgets, templates and sprites of the Computer and Portal
 * panels, and carries button presses to the class the local player has at that moment. Each press
 * handler casts that class first, so a press does nothing without a local player or when he plays
 * something else.
 */
namespace QUIB.GameLogic;

// The panels of VZR-079 and VZR-106. Their buttons only pass a press on to the local player's class.
public sealed partial class GameManager
{
    public Entity VZR079hud => Computer.VZR079hud;
    public Entity vzr106panel => Portal.vzr106panel;
    public Label vzr079energy => Computer.vzr079energy;
    public Label activeGenerators079Text => Computer.activeGenerators079Text;
    public Label count079Text => Computer.count079Text;
    public Label vzr079CameraText => Computer.vzr079CameraText;
    public Slider vzr079EnergyBar => Computer.vzr079EnergyBar;
    public ClipPlayer vzr079Static => Computer.vzr079Static;
    public Entity vzr079Markers => Computer.vzr079Markers;
    public Template vzr079ButtonPrefab => Computer.vzr079ButtonPrefab;
    public Template vzr079DoorPrefab => Computer.vzr079DoorPrefab;
    public Sprite vzr079camera => Computer.vzr079camera;
    public Sprite vzr079door => Computer.vzr079door;
    public Sprite vzr079lock => Computer.vzr079lock;
    public Sprite vzr079unlock => Computer.vzr079unlock;

    /// <summary>
    /// Looked up anew on every use, so it follows a change of class and must not be kept across
    /// one.
    /// </summary>
    private VZR079? LocalComputer => getLocalPlayer()?.currentClass as VZR079;

    public void VZR079UseDoor() => LocalComputer?.VZR079UseFindDoor(lockY: false);

    /// <summary>
    /// The same call as for using a door; lockY alone tells the two apart.
    /// </summary>
    public void VZR079LockDoor() => LocalComputer?.VZR079UseFindDoor(lockY: true);

    public void VZR079Tesla() => LocalComputer?.VZR079Tesla();

    public void VZR079BlackOut() => LocalComputer?.VZR079BlackOut();

    public void VZR079UnlockAll() => LocalComputer?.VZR079UnlockAllDoors();

    public void Spawn106TeleportPoint() => (getLocalPlayer()?.currentClass as VZR106)?.spawn106point();

    public void Teleport106ToPoint() => (getLocalPlayer()?.currentClass as VZR106)?.teleport106point();
}
