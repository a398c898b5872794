namespace QUIB.GameLogic;

/// <summary>Lets any window suspend a kind of input while it is open, without knowing which other windows do the same.</summary>
public static class InputController
{
    /// <summary>Frees the pointer, and suspends firing and aiming.</summary>
    public static InputLockable mouseLock => State.Mouse;

    /// <summary>Frees the pointer only.</summary>
    public static InputLockable mouseShow => State.Show;

    public static InputLockable InventoryLock => State.Inventory;

    /// <summary>Suspends walking, jumping and using.</summary>
    public static InputLockable movementLock => State.Movement;

    /// <summary>Told by the local player. Until it has a class, the pointer stays free.</summary>
    public static bool PlayerHasClass
    {
        get => State.HasClass;
        set
        {
            State.HasClass = value;
            UpdateMouse();
        }
    }

    /// <summary>
    /// The pointer is free because the player or a window asked for it, not merely let go by a look that is switched off.
    /// </summary>
    public static bool PointerOffered => !PlayerHasClass || mouseLock.isLocked() || mouseShow.isLockedBesides(MouseLook.IdleLock);

    private static Locks State => Node.Current.State<Locks>();

    private static List<Entity> Buttons => GameManager.instance?.allUIButtons ?? [];

    public static void Init()
    {
        if (State.Ready)
            return;

        Node.Current.SetStatic(new Locks { Ready = true });
        Node.Current.Scene.Loaded += OnSceneLoaded;
        mouseLock.onChange = mouseShow.onChange = _ => UpdateMouse();
        InventoryLock.onChange = locked => ReferenceManager.inventoryUI?.OnUILock(locked);
    }

    public static void ShowMobileInput(params string[] names) => SetButtons(names.Contains, true);

    public static void HideMobileInput(params string[] names) => SetButtons(names.Contains, false);

    public static void HideAllMobileInput() => SetButtons(_ => true, false);

    private static void SetButtons(Func<string, bool> isMeant, bool shown)
    {
        foreach (var button in Buttons.Where(button => isMeant(button.Name)))
            button.Active = shown;
    }

    private static void UpdateMouse() =>
        Node.Current.Input.PointerCaptured = PlayerHasClass && !mouseLock.isLocked() && !mouseShow.isLocked();

    // The windows that held the locks went with the old scene.
    private static void OnSceneLoaded(string scene)
    {
        foreach (var held in (InputLockable[])[mouseLock, mouseShow, movementLock, InventoryLock])
            held.Clear();
        PlayerHasClass = false;
    }

    /// <summary>A lock that is on while any owner's name is in it.</summary>
    public sealed class InputLockable
    {
        private readonly HashSet<string> owners = [];

        public Action<bool>? onChange;

        public void AddLock(string nm)
        {
            if (owners.Add(nm))
                onChange?.Invoke(true);
        }

        public void RemoveLock(string nm)
        {
            if (owners.Remove(nm))
                onChange?.Invoke(isLocked());
        }

        public bool isLocked() => owners.Count > 0;

        public bool isLockedBesides(string nm) => owners.Count > (owners.Contains(nm) ? 1 : 0);

        public void Clear() => owners.Clear();
    }

    private sealed class Locks
    {
        public readonly InputLockable Mouse = new(), Show = new(), Inventory = new(), Movement = new();
        public bool Ready, HasClass;
    }
}
