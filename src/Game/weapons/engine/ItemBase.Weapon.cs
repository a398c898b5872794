namespace QUIB.GameLogic;

// An item's firearm, if it has one: the server's count of its rounds, and the messages of its shots.
public abstract partial class ItemBase
{
    private const string Shoot = Weapon.ShootEvent, Reload = Weapon.ReloadEvent;

    /// <summary>On the server: how many hits the last shot may still report.</summary>
    private int openRays;

    /// <summary>On the server: the last shot's round was taken before the holder reported it spent.</summary>
    private bool roundTaken;

    public Weapon? weapon { get; set; }

    /// <summary>The names of the attachments that the server has on record for it.</summary>
    public string[] serverAttachments { get; set; } = [];

    public Weapon RegisterWeapon() => weapon = new Weapon(this);

    public virtual void RegisterAttachments() { }

    public override void OnReload(bool unPressed) => weapon?.OnReload(!unPressed);

    /// <summary>On the server: tells the clients which attachments this lying gun has.</summary>
    public void CheckAttachments()
    {
        if (IsServer && serverAttachments.Length > 0)
            GameManager.instance.connManager.SendWorldAttachmentsToPlayers(serverAttachments, uniqueIdentifier);
    }

    /// <summary>Makes the recorded attachments the fitted ones. True when there are none, and the defaults are due.</summary>
    public bool SetAttachments()
    {
        if (serverAttachments.Length == 0)
            return true;

        weapon?.Activate(serverAttachments);
        return false;
    }

    /// <summary>On a client: the server hands over a gun's magazine and attachments.</summary>
    public void WeaponClientDataRec(int ammo, string[] attachments)
    {
        (weapon ?? RegisterWeapon()).currentAmmo = ammo;
        if (attachments.Length == 0)
            return;

        // The gun may be set up already, with its defaults.
        serverAttachments = attachments;
        SetAttachments();
        weapon!.SetAttachments(start: true);
    }

    /// <summary>Puts the recorded attachments, or else the built-in ones, on a lying gun, switched off.</summary>
    public void LoadWorldAttachments(IEnumerable<string> builtIn)
    {
        if (worldModel is not { } model || !IsClient)
            return;

        foreach (var name in serverAttachments.Length > 0 ? serverAttachments : builtIn)
            Log.Guard(GameManager.instance.GetAttachment(name)?.Build(), Fit);

        void Fit(Entity? attachment)
        {
            if (attachment is null)
                return;

            // Light culling would switch a disabled lamp on again.
            attachment.AllInTree<Light>().ForEach(static lamp => lamp.DestroyNow());
            attachment.AllInTree<Component>().FindAll(part => part is Camera or Beam).ForEach(part => part.Enabled = false);
            attachment.SetLayerOfTree(model.Layer);
            AttachmentModelAdapter.AdaptAttachment(model, attachment, out _);
        }
    }

    /// <summary>On the holder's client: lets the others see and hear a shot or a reload. A shot must precede its hits.</summary>
    public void ReportWeaponEffect(string name, float value) => SendToServer(nameof(WeaponServerEventRec), name, value);

    /// <summary>On the holder's client: keeps the server's magazine in step. A host's gun is the server's already.</summary>
    public void ReportRounds(string name, int rounds)
    {
        if (!IsServer)
            SendToServer(nameof(WeaponServerEvent), name, rounds);
    }

    public void ReportHit(PlayerController target, float multiplier) =>
        SendToServer(nameof(WeaponServerRec), target.OwnerClientId, multiplier);

    protected internal override void OnAnnouncedTo(ulong clientId)
    {
        base.OnAnnouncedTo(clientId);
        if (currentPlayer is null)
            CheckAttachments();
    }

    // Two components never share one firearm: the new one gets its own, with the same rounds.
    private void TakeOverWeapon(ItemBase source)
    {
        serverAttachments = source.serverAttachments;
        if (source.weapon is not null)
            (weapon ?? RegisterWeapon()).currentAmmo = source.weapon.currentAmmo;
    }

    [ServerCall]
    private void WeaponServerEventRec(string name, string value)
    {
        if (weapon is null || currentPlayer is null || (name == Shoot && !OpenShot(weapon)))
            return;

        SendToEveryoneExcept(nameof(WeaponClientEventRec), OwnerClientId, name, value);
        if (name == Shoot)
        {
            WeaponManager.instance.NoteShot(OwnerClientId);
        }
        else if (name == Reload)
        {
            weapon.PaceReload();
            WeaponManager.instance.NoteReload(OwnerClientId);
        }
    }

    [ClientCall]
    private void WeaponClientEventRec(string name, string value) => weapon?.ClientRec(name, value);

    [ServerCall]
    private void WeaponServerEvent(string name, int rounds)
    {
        if (weapon is null)
            return;

        if (name == Shoot)
        {
            if (!roundTaken)
                weapon.currentAmmo = Math.Max(weapon.currentAmmo - 1, 0);
            roundTaken = false;
        }
        else if (name == Reload && rounds >= 0 && currentPlayer?.ammoData.GetValueOrDefault(weapon.ammoType) is { } store)
        {
            Refill(weapon, store, rounds);
        }
    }

    [ServerCall]
    private void WeaponServerRec(ulong plyID, float multiplier)
    {
        // A refused hit spends its ray as well, so that one shot buys no more sight checks than it has rays.
        if (openRays <= 0)
            return;
        openRays--;
        weapon!.ServerRec(plyID, multiplier);
    }

    // The round is taken here, so that leaving out the message that reports it spent gains a client nothing.
    // One fired too soon is spent all the same, but it is not heard and none of its hits count.
    private bool OpenShot(Weapon gun)
    {
        var loaded = gun.currentAmmo > 0;
        roundTaken = loaded && !IsLocalPlayer;
        if (roundTaken)
            gun.currentAmmo--;

        // A host's own gun counts the round only after it has reported the shot.
        var paced = loaded && gun.PaceShot(roundsLeft: gun.currentAmmo - (roundTaken ? 0 : 1));
        if (loaded && !paced)
            WeaponManager.instance.NoteRefusedShot();
        openRays = paced ? gun.RaysPerShot : 0;
        return paced;
    }

    private void Refill(Weapon gun, PlayerController.AmmoData store, int rounds)
    {
        if (rounds > store.currAmmo)
        {
            Log.Info("Cheating");
            GameManager.instance.connManager.Kick("Cheating", OwnerClientId);
            return;
        }

        store.currAmmo -= rounds;
        gun.currentAmmo = Math.Min(gun.currentAmmo + rounds, gun.maxAmmoInClip + 1);
        gun.PaceLoad();
    }
}
