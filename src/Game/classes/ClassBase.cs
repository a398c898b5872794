namespace QUIB.GameLogic;

/// <summary>
/// A player's role. It sets itself up in <c>Start</c>, on every machine, and clears up in <see cref="StopClass"/>.
/// </summary>
public abstract class ClassBase : PlayerPart
{
    public enum TEAMID { NEUTRAL, CLASSD, SCIENTIST, VZR, NEUTRAL_VZR, SPECTATOR, ADMIN }

    public enum AnimationType { BODY, HAND, OTHER }

    public PlayerController currentPlayer => field ??= Entity.Require<PlayerController>();

    /// <summary>The live body, if the class has one.</summary>
    public Entity? playerModel { get; set; }

    public virtual TEAMID Team => TEAMID.NEUTRAL;
    public virtual bool cantGetDamage => false;

    /// <summary>The player is shown the list of support squads.</summary>
    public virtual bool ShowSupportList => false;

    /// <summary>Shut doors do not stop him, save an elevator's.</summary>
    public virtual bool WalksThroughDoors => false;

    public virtual string GetClassName() => "Undefined";
    public virtual string GetClassID() => "undefined";
    public virtual int GetMaxHealth() => 100;
    public virtual string GetColorHEX() => "#FFFFFF";
    public virtual Color GetColor() => Color.TryParse(GetColorHEX(), out var color) ? color : Color.White;
    public Color GetColor32() => Color.Unpack(GetColor().Packed);
    public virtual Material? GetHandMaterial() => null;
    public virtual Template? GetHandModel() => null;

    /// <summary>The announcer's words for a player of this class who has terminated a creature.</summary>
    public virtual string customVZRTerminationAnnounClass() => "UNKNOWN CLASS";

    [ClientCall]
    public virtual void StartClass() => Relay(nameof(StartClass));

    /// <summary>Ends the class, with its timers and routines. It may come before <c>Start</c>, which then never runs.</summary>
    [ClientCall]
    public virtual void StopClass()
    {
        Relay(nameof(StopClass));
        if (currentPlayer.currentClass == this)
            currentPlayer.currentClass = null;
        Retire();
    }

    /// <summary>
    /// Runs once on every machine. Only the server knows the hit; the others get <see cref="DamageHandler.None"/>.
    /// </summary>
    public virtual void OnDeath(DamageHandler damageHandler, string deathMessage) => Relay(nameof(OnDeathClient), deathMessage);

    public virtual void OnHealthChange(float currentHealth, float maxHealth) { }
    public virtual void OnPlayerDamage(ulong plyID) { }
    public virtual void OnEscape() { }
    public virtual void OnPlayerConnected(ulong plyID) { }
    public virtual void OnPlayerDisconnected(ulong plyID) { }

    public virtual void AttachToBone(Entity toAttach, string BoneName, Vector3 posOffset, Vector3 rotOffset, Vector3 size) { }
    public virtual void GetAnimation(string animationName, AnimationType type) { }

    public override void OnInventory(bool unPressed) => ReferenceManager.inventoryUI?.InventoryToggle();

    /// <summary>Closes the window that the inventory key opened; false if none was open.</summary>
    public virtual bool CloseWindow()
    {
        if (ReferenceManager.inventoryUI is not { } window || !window.isOpened())
            return false;

        window.Close();
        return true;
    }

    /// <summary>On the server: the fastest that the referee lets him move from now on.</summary>
    protected void AllowSpeed(float metresPerSecond) => Entity.Require<AntiSpeedHack>().speed = metresPerSecond;

    [ClientCall]
    private void OnDeathClient(string dthmsg) => OnDeath(DamageHandler.None, dthmsg);
}
