/*
 * Opens a menu over the screen and, while it is open, swaps attachments on the gun itself and on a
 * preview copy of its model. OnInteract leads to UseWorkstation, which takes the input locks,
 * subscribes to the lists and starts a routine that waits for the gun to leave the hand. A choice
 * in the list goes through SetAttachment to LoadAttachmentsTo3D, which rebuilds the preview and
 * updates the gun. Close gives the screen back and drops the preview. The item doubles as the open
 * flag, and Gun, Fitted and TakeOverScreen need it set.
 */
namespace Game.Classes;

/// <summary>
/// The bench at which the local player changes the attachments of the gun in his hand. It has no networked state.
/// </summary>
public sealed class WeaponWorkstation : Component, IInteractable
{
    private const string LockName = "workstation";

    private readonly List<Weapon.WeaponAttachment> previewed = [];
    private Entity? currentWeapon;

    /// <summary>The gun that is being changed; null while the bench is closed.</summary>
    public ItemBase? currentItem { get; private set; }

    private static WorkstationUI workstationUI => ReferenceManager.workstationUI!;
    private static InputController.InputLockable[] Locks =>
        [InputController.mouseLock, InputController.movementLock, InputController.InventoryLock];

    private Weapon Gun => currentItem!.weapon!;
    /// <summary>
    /// Looked up anew at each read, so the answer follows the menu; null when nothing is fitted in
    /// the chosen slot.
    /// </summary>
    private Weapon.WeaponAttachment? Fitted => Gun.activeAttachments.Find(IsOfChosenSlot);

    /// <summary>
    /// The first match wins, so spectators and VZR get no hint even with a gun in hand. A null
    /// player falls through to the last case.
    /// </summary>
    public string? displayHint(PlayerController pc) => pc switch
    {
        { Team: ClassBase.TEAMID.SPECTATOR or ClassBase.TEAMID.VZR } => null,
        { usedItem.weapon.canUseWorkstation: true } => "Use",
        { usedItem.weapon: not null } => "(Weapon not supported)",
        _ => "(Equip weapon to use)",
    };

    public void OnInteract(ulong plyID)
    {
        // An open bench ignores further use; otherwise the handlers would be subscribed twice.
        if (currentItem is null
            && ReferenceManager.currentPlayer is { IsHuman: true, usedItem: { weapon.canUseWorkstation: true } item })
            UseWorkstation(item);
    }

    public void UseWorkstation(ItemBase item)
    {
        // Set before anything else, because TakeOverScreen, Gun and the list handlers read it.
        currentItem = item;
        TakeOverScreen(true);
        workstationUI.AttachmentsType.onChange += RefreshAttachmentsListUI;
        workstationUI.AttachmentsList.onChange += SetAttachment;
        workstationUI.exitButton.Clicked += Close;
        currentWeapon = workstationUI.Open(GameManager.instance.GetItemViewModel(Gun.workstationModel)!, item.Position);
        LoadAttachmentsTo3D();

        workstationUI.resetAttachmentMenus();
        workstationUI.AttachmentsType.SetItems(OfferedSlots());
        RefreshAttachmentsListUI(0);
        Run(CloseOnceTheGunIsGone(item));
    }

    /// <summary>Lists the attachments of the slot at that index, starting at the fitted one.</summary>
    public void RefreshAttachmentsListUI(int index)
    {
        var list = workstationUI.AttachmentsList;
        list.RemoveAll();
        // The slot comes from the menu's current item, not from the index, which is here to fit
        // the event.
        list.SetItems(Gun.attachments.Where(IsOfChosenSlot).Select(row => row.ShowName));
        if (Fitted is { } fitted)
            list.SetPos(list.GetItemPosition(fitted.ShowName));
        workstationUI.ShowEffect(Fitted?.Effect ?? Modifiers.None);
    }

    /// <summary>Fits the chosen attachment in place of what is in its slot.</summary>
    public void SetAttachment(int index)
    {
        var name = workstationUI.AttachmentsList.GetCurrentItem();
        if (Fitted is { } fitted)
        {
            // Choosing the fitted row again must not rebuild the preview or call SetAttachments.
            if (fitted.ShowName == name)
                return;
            fitted.RemoveModel();
            Gun.activeAttachments.Remove(fitted);
        }

        // The slot is compared as well as the name, because a name such as None may occur in
        // several slots. First throws if no row matches.
        var chosen = Gun.attachments.First(row => IsOfChosenSlot(row) && row.ShowName == name);
        Gun.activeAttachments.Add(chosen.Copy());
        workstationUI.ShowEffect(chosen.Effect);
        LoadAttachmentsTo3D();
    }

    /// <summary>Refits the preview and the gun itself, which also tells the server.</summary>
    public void LoadAttachmentsTo3D()
    {
        ClearPreview();
        previewed.AddRange(Gun.activeAttachments.Select(fitted => fitted.Copy()));
        previewed.ForEach(part => Log.Guard(() => part.FitOnto(currentWeapon!, workstationUI.AttachmentSpawn)));
        Gun.SetAttachments(start: false);
    }

    public void Close()
    {
        // The exit button, the waiting routine and OnDisable all lead here, so a second call has
        // to find nothing to do.
        if (currentItem is null)
            return;

        // A routine left waiting would close the bench later, perhaps with another gun on it.
        StopRoutines();
        // Has to come before currentItem is cleared, since it reaches the camera through the item.
        TakeOverScreen(false);
        ClearPreview();
        currentWeapon?.DestroyNow();
        (currentItem, currentWeapon) = (null, null);

        // The panel is gone already if the whole scene is going.
        if (ReferenceManager.workstationUI is not { } panel)
            return;

        // The handlers go before the menus are emptied: one that ran now would find no gun. Null
        // drops all handlers of both lists, while the button loses just Close.
        panel.AttachmentsType.onChange = panel.AttachmentsList.onChange = null;
        panel.exitButton.Clicked -= Close;
        panel.resetAttachmentMenus();
        panel.Entity.Active = false;
    }

    protected override void OnDisable() => Close();

    private static bool IsOfChosenSlot(Weapon.WeaponAttachment row) =>
        row.attachmentType.ToString() == workstationUI.AttachmentsType.GetCurrentItem();

    private List<string> OfferedSlots()
    {
        // A slot whose rows are all None is left out. Rows of None and one sight for SIGHT, and
        // None alone for BARREL, offer SIGHT only.
        List<string> slots =
        [
            .. Gun.attachments.Where(row => row.ShowName != Weapon.WeaponAttachment.None)
                .Select(row => row.attachmentType.ToString()).Distinct(),
        ];
        slots.ForEach(slot => Log.Info("ADD " + slot));
        return slots;
    }

    // Death, cuffs and a new class all take it out of his hand.
    private IEnumerable<Wait> CloseOnceTheGunIsGone(ItemBase item)
    {
        yield return Wait.Until(() => !item.IsHeld);
        Close();
    }

    private void TakeOverScreen(bool taken)
    {
        currentItem!.currentPlayer?.itemCamera.OrNull()?.Enabled = !taken;
        ReferenceManager.userInteractionUI?.disableEnableVisibility(!taken);
        GameManager.instance?.MainMobileInputPanel.Active = !taken;
        foreach (var held in Locks)
        {
            if (taken)
                held.AddLock(LockName);
            else
                held.RemoveLock(LockName);
        }
    }

    private void ClearPreview()
    {
        previewed.ForEach(static part => part.RemoveModel());
        previewed.Clear();
    }
}
