/*
 * Turns input callbacks into hook calls on the player's current class and then on the item in his
 * hand. ListenToInput registers this object for the five action maps, after which the On… handlers
 * run as input arrives. Most pass through TellOfEdge, which reduces an action to its press and
 * release, and then Tell, which calls the hook on both receivers. Fire and scope go to the held
 * weapon first, while use and jump also act outside the hooks.
 */
namespace QUIB.GameLogic;

// The local player's input, passed on to his class and then to the item in his hand.
public sealed partial class PlayerController : GameInput.IMovementActions, GameInput.IWeaponActions,
    GameInput.IInteractionActions, GameInput.IVoiceChatActions, GameInput.IInventoryActions
{
    private GameInput? inp;

    /// <summary>Running is a toggle.</summary>
    public bool mobileRun { get; private set; }

    /// <summary>Uses whatever he is looking at.</summary>
    public void ButtonE() => Entity.Get<PlayerInteract>()?.doInteract();

    public void OnUse(InputContext context)
    {
        if (InputController.movementLock.isLocked())
            return;

        TellOfEdge(context, static (part, released) => part.OnInteract(released));
        if (context.Started)
            ButtonE();
    }

    public void OnFire(InputContext context) => Attack(context, right: false);

    public void OnInteractRight(InputContext context) => Attack(context, right: true);

    public void OnReload(InputContext context) => TellOfEdge(context, static (part, released) => part.OnReload(released));

    public void OnRun(InputContext context) => TellOfEdge(context, static (part, released) => part.OnRun(released));

    public void OnRunShift(InputContext context)
    {
        if (!context.Started)
            return;

        // Flips on the press alone, so letting go of the key changes nothing.
        SetRunning(!mobileRun);
        Tell(static (part, running) => part.OnRun(running), mobileRun);
    }

    public void OnJump(InputContext context)
    {
        TellOfEdge(context, static (part, released) => part.OnJump(released));
        // The hooks hear both edges, but the jump animation is requested once per press.
        if (context.Started)
            Send(JumpServerRpc);
    }

    // Push-to-talk itself is the voice component's, so this passes false on both edges.
    public void OnVoiceChat(InputContext context)
    {
        if (Game.CUVC)
            TellOfEdge(context, static (part, _) => part.OnVoiceChat(false));
    }

    public void OnAlternativeVoiceChat(InputContext context)
    {
        // Inverted, so this hook gets true on the press and false on the release.
        if (Game.CUVC)
            TellOfEdge(context, static (part, released) => part.OnAlternativeVoiceChat(!released));
    }

    public void OnInventory(InputContext context)
    {
        if (context.Started)
            Tell(static (part, released) => part.OnInventory(released), false);
    }

    /// <summary>
    /// The interface requires this handler; moveDir is taken from the first-person controller in
    /// FollowMoveInput.
    /// </summary>
    public void OnMove(InputContext context) { }

    public void OnInteractLeft(InputContext context) { }

    private void ListenToInput()
    {
        inp = new GameInput();
        inp.Movement.SetCallbacks(this);
        inp.Weapon.SetCallbacks(this);
        inp.Interaction.SetCallbacks(this);
        inp.VoiceChat.SetCallbacks(this);
        inp.Inventory.SetCallbacks(this);
        inp.Enable();
    }

    /// <summary>
    /// Keeps the toggle and the controller's walking flag opposite; Gait reads the latter for the
    /// owner's legs.
    /// </summary>
    private void SetRunning(bool running) => (mobileRun, fps!.m_IsWalking) = (running, !running);

    private void Attack(InputContext context, bool right)
    {
        // A release always gets through, or a window opened in mid-burst would leave the gun firing.
        if (InputController.mouseLock.isLocked() && !context.Canceled)
            return;

        if (right)
            usedItem?.weapon?.OnScope(context);
        else
            usedItem?.weapon?.OnShoot(context);
        // The weapon gets each phase let through above, the hooks only the press.
        if (context.Started)
            Tell(static (part, right) => part.OnAttack(right), right);
    }

    private void TellOfEdge(InputContext context, Action<PlayerPart, bool> hook)
    {
        // Started passes false and Canceled true; Performed is dropped, or a press would be told
        // twice.
        if (!context.Performed)
            Tell(hook, context.Canceled);
    }

    private void Tell(Action<PlayerPart, bool> hook, bool argument)
    {
        if (currentClass is not null)
            hook(currentClass, argument);
        // Read after the class hook has run, so an item changed there is the one told.
        if (usedItem is not null)
            hook(usedItem, argument);
    }
}
