/*
 * Lets the owner pass through doors, toggles his panel and moves his victims. SetUpOwner switches
 * off collisions between his controller and the door leaves, and StopClass switches them on again;
 * in between, the trigger methods slow him inside a closed door.
 */
using Undervault.Engine.Physics.Triggers;

namespace Game.Classes;

/// <summary>Walks through doors, and sends whom it strikes to the pocket dimension.</summary>
public sealed partial class VZR106() : CreatureClass(Profile), ITriggerListener
{
    private const string DoorZone = "079Trigger", PanelLock = "vzr106Map";
    private const float SpeedInDoors = 2;

    public static readonly CreatureProfile Profile = new("vzr106", "VZR-106", Health: 1200,
        new(Walk: 6, Run: 6, Jump: 3, StepInterval: 6, HeadBob: true),
        new(Reach: 2, Cooldown: 3, Damage: 60, "Did not survive the meeting with VZR-106."))
    {
        AnnouncedAs = "1 0 6",
        OwnBodyAt = new(-0.038f, -1.029f, -0.621f),
        HiddenBone = "rig:Head",
        Buttons = ["Inventory"],
    };

    public override bool WalksThroughDoors => true;

    protected override BodyFit Body { get; } = new("VZR106", FeetHeight: -1.041f, Scale: 1);
    protected override SoundClip[] Footsteps => Game.vzr106FootSteps;

    public override void OnInventory(bool unPressed) => ShowPanel(!Game.vzr106panel.Active);

    /// <summary>
    /// Returns whether the panel was open, so the caller learns if there was anything to close.
    /// </summary>
    public override bool CloseWindow()
    {
        var open = Game.vzr106panel.Active;
        ShowPanel(false);
        return open;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Only a closed, unbroken door slows him, from 6 to 2; leaving any door's zone restores 6.
        if (IsLocalPlayer && other.Entity.Name == DoorZone && other.Entity.Parent!.Get<DoorScript>()
            is { opened: false, broken: false })
            SetSpeed(SpeedInDoors);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsLocalPlayer && other.Entity.Name == DoorZone)
            SetSpeed(Profile.Gait.Walk);
    }

    public override void StopClass()
    {
        // Stands before the local player check because the travel clip plays on every machine.
        EndTravel();
        base.StopClass();
        if (!IsLocalPlayer)
            return;

        ShowPanel(false);
        // Covers every door, even those SetUpOwner skipped, so one that broke in the meantime is
        // restored too.
        foreach (var door in Scene.All<DoorScript>())
            PassThrough(door, false);
    }

    protected override void SetUpOwner()
    {
        base.SetUpOwner();
        foreach (var door in Scene.All<DoorScript>().Where(static door => !door.broken && !door.hasElevator))
            PassThrough(door, true);
    }

    protected override void VZRDamage(ulong id)
    {
        // The victim is moved only if Hurt returned one and the scene has the room.
        if (Hurt(id) is { } victim && Scene.Named("room2pd") is { } arrival)
            victim.Teleport(arrival.Position);
    }

    private static void ShowPanel(bool shown)
    {
        Game.vzr106panel.Active = shown;
        if (shown)
            InputController.mouseLock.AddLock(PanelLock);
        else
            InputController.mouseLock.RemoveLock(PanelLock);
    }

    private void PassThrough(DoorScript door, bool passes)
    {
        // Trigger boxes are left out, since the door's zone must still raise the trigger methods.
        foreach (var leaf in door.Entity.AllInTree<BoxCollider>().Where(static box => !box.IsTrigger))
            Physics.IgnoreCollisions(leaf, currentPlayer.chController!, passes);
    }
}
