/*
 * Defines five groups of play actions, each tying key bindings to a listener interface. Creating
 * the set builds every group, and each group's constructor makes its actions. When an action is
 * triggered, its lambda hands the input context to one method of the listener, which decides what
 * the input does. A key may be bound in more than one group.
 */
namespace QUIB.GameLogic;

/// <summary>The controls of play. On-screen buttons press the same keys.</summary>
public sealed class GameInput : ActionSet
{
    public WeaponActions Weapon { get; } = new();
    public MovementActions Movement { get; } = new();
    public InteractionActions Interaction { get; } = new();
    public VoiceChatActions VoiceChat { get; } = new();
    public InventoryActions Inventory { get; } = new();

    /// <summary>
    /// The base class gets the groups through this list, so a new group needs an entry here as well
    /// as a property.
    /// </summary>
    protected override ActionMap[] Maps => [Weapon, Movement, Interaction, VoiceChat, Inventory];

    public interface IWeaponActions
    {
        void OnFire(InputContext context);
        void OnReload(InputContext context);
    }

    public sealed class WeaponActions : ActionMap<IWeaponActions>
    {
        internal WeaponActions()
        {
            // The left mouse button is also bound to InteractLeft, so one click can reach the
            // listeners of both maps.
            Fire = Button((to, input) => to.OnFire(input), Key.P, Key.MouseLeft);
            Reload = Button((to, input) => to.OnReload(input), Key.R);
        }

        public InputAction Fire { get; }
        public InputAction Reload { get; }
    }

    public interface IMovementActions
    {
        void OnMove(InputContext context);
        void OnRun(InputContext context);
        void OnRunShift(InputContext context);
        void OnJump(InputContext context);
    }

    public sealed class MovementActions : ActionMap<IMovementActions>
    {
        internal MovementActions()
        {
            // Cross takes its keys in the order up, down, left, right. UITouchJoy writes to
            // Axis.Joystick by default, so the on-screen stick reaches OnMove through this
            // binding.
            Move = Value((to, input) => to.OnMove(input), Axis.Joystick, Binding.Cross(Key.W, Key.S, Key.A, Key.D));
            Run = Button((to, input) => to.OnRun(input), Key.LeftShift);
            // Left Shift also drives Run, there without a Hold, so a listener can hear of that key
            // by two routes. Right Shift arrives only by this one.
            RunShift = Button((to, input) => to.OnRunShift(input),
                Binding.Hold(Key.LeftShift, 0.1f), Binding.Hold(Key.RightShift, 0.1f));
            Jump = Button((to, input) => to.OnJump(input), Key.Space);
        }

        public InputAction Move { get; }
        public InputAction Run { get; }
        public InputAction RunShift { get; }
        public InputAction Jump { get; }
    }

    public interface IInteractionActions
    {
        void OnUse(InputContext context);
        void OnInteractLeft(InputContext context);
        void OnInteractRight(InputContext context);
    }

    public sealed class InteractionActions : ActionMap<IInteractionActions>
    {
        internal InteractionActions()
        {
            Use = Button((to, input) => to.OnUse(input), Key.E);
            InteractLeft = Button((to, input) => to.OnInteractLeft(input), Key.MouseLeft);
            // A UiTouchButton set to O raises this action without a mouse button being involved,
            // as one set to P does for Fire.
            InteractRight = Button((to, input) => to.OnInteractRight(input), Key.O, Key.MouseRight);
        }

        public InputAction Use { get; }
        public InputAction InteractLeft { get; }
        public InputAction InteractRight { get; }
    }

    public interface IVoiceChatActions
    {
        void OnVoiceChat(InputContext context);
        void OnAlternativeVoiceChat(InputContext context);
    }

    public sealed class VoiceChatActions : ActionMap<IVoiceChatActions>
    {
        internal VoiceChatActions()
        {
            VoiceChat = Button((to, input) => to.OnVoiceChat(input), Key.Q);
            AlternativeVoiceChat = Button((to, input) => to.OnAlternativeVoiceChat(input), Key.B);
        }

        public InputAction VoiceChat { get; }
        public InputAction AlternativeVoiceChat { get; }
    }

    public interface IInventoryActions
    {
        void OnInventory(InputContext context);
    }

    public sealed class InventoryActions : ActionMap<IInventoryActions>
    {
        internal InventoryActions()
        {
            // VZRInputActions binds Tab to an inventory action of its own, so a new key here
            // leaves that one unchanged.
            Inventory = Button((to, input) => to.OnInventory(input), Key.Tab);
        }

        public InputAction Inventory { get; }
    }
}
