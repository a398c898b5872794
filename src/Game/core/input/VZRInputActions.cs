/*
 * Groups key, mouse, touch and gamepad bindings into six maps, each with its own listener
 * interface. A map's constructor creates its actions, and each action's lambda forwards the input
 * context to the matching method of the listener. ConsoleActivator creates one such set, enables
 * it at its start and disables it when destroyed. Several keys are bound in more than one map, so
 * a changed binding should be checked against the other maps here and against GameInput.
 */
namespace QUIB.GameLogic;

/// <summary>
/// The keys that open and close windows. Play itself listens to <see cref="GameInput"/>, not to the Player map.
/// </summary>
public sealed class VZRInputActions : ActionSet
{
    public PlayerActions Player { get; } = new();
    public UIActions UI { get; } = new();
    public AdminPanelActions AdminPanel { get; } = new();
    public PauseMenuActions PauseMenu { get; } = new();
    public PlayerListActions PlayerList { get; } = new();
    public InventoryActions Inventory { get; } = new();

    /// <summary>
    /// The base class receives the maps through this list. A map that has a property but no entry
    /// here would be left out of whatever the base class does with the whole set.
    /// </summary>
    protected override ActionMap[] Maps => [Player, UI, AdminPanel, PauseMenu, PlayerList, Inventory];

    public interface IPlayerActions
    {
        void OnMove(InputContext context);
        void OnLook(InputContext context);
        void OnFire(InputContext context);
        void OnInteract(InputContext context);
        void OnVoiceChat(InputContext context);
        void OnAlternativeVoiceChat(InputContext context);
        void OnReload(InputContext context);
        void OnFire2(InputContext context);
        void OnRunShift(InputContext context);
        void OnRun(InputContext context);
        void OnJump(InputContext context);
    }

    public sealed class PlayerActions : ActionMap<IPlayerActions>
    {
        internal PlayerActions()
        {
            // The two crosses make the letter keys and the arrow keys equal ways to move, each
            // given as up, down, left, right. UI.Navigate reads the same keys and the left stick
            // too.
            Move = Value((to, input) => to.OnMove(input),
                Axis.PadLeftStick, Axis.Joystick,
                Binding.Cross(Key.W, Key.S, Key.A, Key.D), Binding.Cross(Key.Up, Key.Down, Key.Left, Key.Right));
            // The factors bring sources with different units to a common size: a stick reading of
            // 1 gives 25, as does a touch delta of 5, while a mouse delta of 10 gives 8. Changing
            // one factor alters the feel of that device only.
            Look = Value((to, input) => to.OnLook(input),
                Binding.Scaled(Axis.PadRightStick, 25), Binding.Scaled(Axis.MouseDelta, 0.8f),
                    Binding.Scaled(Axis.TouchDelta, 5));
            // The mouse button counts through a Hold and the touch through a Tap, while both
            // triggers are bound plainly. The mouse button and the touch are also bound plainly to
            // UI.Click.
            Fire = Value((to, input) => to.OnFire(input),
                Key.PadRightTrigger, Binding.Hold(Key.MouseLeft), Binding.Tap(Key.TouchPress), Key.JoystickTrigger);
            Interact = Button((to, input) => to.OnInteract(input), Key.E, Key.PadWest);
            // Both voice actions are made with Value here but with Button in GameInput, so a
            // listener moved from one set to the other should not count on the same pattern of
            // calls.
            VoiceChat = Value((to, input) => to.OnVoiceChat(input), Key.Q);
            AlternativeVoiceChat = Value((to, input) => to.OnAlternativeVoiceChat(input), Key.B);
            Reload = Button((to, input) => to.OnReload(input), Key.R);
            Fire2 = Button((to, input) => to.OnFire2(input), Key.MouseRight);
            // With both edges bound, pressing left Shift and letting it go triggers this twice, so
            // a listener must not take every call for a new press.
            RunShift = Button((to, input) => to.OnRunShift(input), Binding.BothEdges(Key.LeftShift));
            // This is the stick pushed in as a key, distinct from Axis.PadLeftStick, by which Move
            // reads its tilt.
            Run = Button((to, input) => to.OnRun(input), Binding.Tap(Key.PadLeftStick));
            Jump = Button((to, input) => to.OnJump(input), Key.Space, Key.PadSouth);
        }

        public InputAction Move { get; }
        public InputAction Look { get; }
        public InputAction Fire { get; }
        public InputAction Interact { get; }
        public InputAction VoiceChat { get; }
        public InputAction AlternativeVoiceChat { get; }
        public InputAction Reload { get; }
        public InputAction Fire2 { get; }
        public InputAction RunShift { get; }
        public InputAction Run { get; }
        public InputAction Jump { get; }
    }

    public interface IUIActions
    {
        void OnNavigate(InputContext context);
        void OnSubmit(InputContext context);
        void OnCancel(InputContext context);
        void OnPoint(InputContext context);
        void OnClick(InputContext context);
        void OnScrollWheel(InputContext context);
        void OnMiddleClick(InputContext context);
        void OnRightClick(InputContext context);
    }

    public sealed class UIActions : ActionMap<IUIActions>
    {
        internal UIActions()
        {
            // Either stick can navigate, so the right one serves both this and Player.Look.
            Navigate = Value((to, input) => to.OnNavigate(input),
                Axis.PadLeftStick, Axis.PadRightStick, Axis.Joystick,
                Binding.Cross(Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight),
                Binding.Cross(Key.W, Key.S, Key.A, Key.D), Binding.Cross(Key.Up, Key.Down, Key.Left, Key.Right));
            // The same pad button is bound to Player.Jump.
            Submit = Button((to, input) => to.OnSubmit(input), Key.Enter, Key.PadSouth);
            // Escape is bound to PauseMenu.Escape as well, so one press can both cancel and reach
            // the pause menu's listener. The pad's east button cancels only.
            Cancel = Button((to, input) => to.OnCancel(input), Key.Escape, Key.PadEast);
            // Reads where the pointer is, whereas Look reads how far it has moved.
            Point = Value((to, input) => to.OnPoint(input), Axis.PointerPosition);
            Click = Value((to, input) => to.OnClick(input), Key.MouseLeft, Key.TouchPress);
            ScrollWheel = Value((to, input) => to.OnScrollWheel(input), Axis.Wheel);
            MiddleClick = Value((to, input) => to.OnMiddleClick(input), Key.MouseMiddle);
            RightClick = Value((to, input) => to.OnRightClick(input), Key.MouseRight);
        }

        public InputAction Navigate { get; }
        public InputAction Submit { get; }
        public InputAction Cancel { get; }
        public InputAction Point { get; }
        public InputAction Click { get; }
        public InputAction ScrollWheel { get; }
        public InputAction MiddleClick { get; }
        public InputAction RightClick { get; }
    }

    public interface IAdminPanelActions
    {
        void OnAdminPanel(InputContext context);
        void OnConsole(InputContext context);
    }

    public sealed class AdminPanelActions : ActionMap<IAdminPanelActions>
    {
        internal AdminPanelActions()
        {
            AdminPanel = Button((to, input) => to.OnAdminPanel(input), Key.M, Key.PadTouchpad);
            Console = Button((to, input) => to.OnConsole(input), Key.F4);
        }

        public InputAction AdminPanel { get; }
        public InputAction Console { get; }
    }

    public interface IPauseMenuActions
    {
        void OnEscape(InputContext context);
    }

    public sealed class PauseMenuActions : ActionMap<IPauseMenuActions>
    {
        internal PauseMenuActions()
        {
            // No pad button is bound here, so a gamepad does not raise this action.
            Escape = Button((to, input) => to.OnEscape(input), Key.Escape);
        }

        public InputAction Escape { get; }
    }

    public interface IPlayerListActions
    {
        void OnPlayerList(InputContext context);
    }

    public sealed class PlayerListActions : ActionMap<IPlayerListActions>
    {
        internal PlayerListActions()
        {
            PlayerList = Button((to, input) => to.OnPlayerList(input), Key.N);
        }

        public InputAction PlayerList { get; }
    }

    /// <summary>
    /// GameInput nests an interface of the same name. They are separate types, so implementing one
    /// does not make a class a listener for the other.
    /// </summary>
    public interface IInventoryActions
    {
        void OnInventory(InputContext context);
    }

    public sealed class InventoryActions : ActionMap<IInventoryActions>
    {
        internal InventoryActions()
        {
            // GameInput's inventory action has Tab alone; the pad's north button is bound only
            // here.
            Inventory = Button((to, input) => to.OnInventory(input), Key.Tab, Key.PadNorth);
        }

        public InputAction Inventory { get; }
    }
}
