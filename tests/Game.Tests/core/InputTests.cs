/*
 * Feeds keys, touches and pointer locks to one node of a lab and checks what the game hears of
 * them. A Listener writes down each callback as text, so a test compares the whole order of events
 * in one string. Input is set on the node first and takes effect with the next step of the lab, so
 * the place of each step matters.
 */
namespace Undervault.Game.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Lab lab = new(new Catalog().AddScene("next", () => []));
    private readonly Node node;

    public InputTests() => node = lab.AddNode();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ATapWithinOneFrameReachesEveryEnabledInstanceInAllPhases()
    {
        var (first, second) = (Listen(), Listen());
        node.Press(Key.Space);
        lab.Step();
        // Disabled between the two taps, the first listener hears one and the second both, which
        // is why the second text is the first one twice.
        first.Set.Disable();
        node.Press(Key.Space);
        lab.Step();

        Assert.Equal("Jump Started, Jump Performed, Jump Canceled", first.ToString());
        Assert.Equal($"{first}, {first}", second.ToString());
    }

    [Fact]
    public void AHoldIsPerformedOnlyAfterItsTime()
    {
        var listener = Listen();
        // The hold of 0.06 s ends before the action is performed, so it gives only Started and
        // Canceled; the one of 0.2 s lasts long enough.
        lab.Hold(node, 0.06f, Key.RightShift);
        lab.Hold(node, 0.2f, Key.RightShift);
        Assert.Equal("Shift Started, Shift Canceled, Shift Started, Shift Performed, Shift Canceled", listener.ToString());
    }

    [Fact]
    public void KeysHeldBeforeEnablingMoveButDoNotJump()
    {
        node.Hold(Key.W, Key.D, Key.Space);
        lab.Step();
        var listener = Listen();
        lab.Step();

        Assert.Equal("Move Started, Move Performed", listener.ToString());
        // W and D together give a vector of length 1, about (0.71, 0.71), so a diagonal is no
        // faster.
        Assert.Equal(Vector2.Normalize(Vector2.One), listener.Set.Movement.Move.Value);
    }

    [Fact]
    public void ATextFieldTakesTheKeysIncludingTheOneThatClosesIt()
    {
        var listener = Listen();
        node.Hold(Key.W);
        lab.Step();
        node.Input.TextFieldHasKeys = true;
        lab.Step();
        // Space goes down in the same frame in which the field gives up the keys. The expected
        // text has no jump, so that press still belongs to the field.
        node.Press(Key.Space).Input.TextFieldHasKeys = false;
        lab.Step(2);
        Assert.Equal("Move Started, Move Performed, Move Canceled", listener.ToString());
    }

    [Fact]
    public void ATouchShorterThanAFrameIsSeenToBeginAndToEnd()
    {
        node.Input.SetTouch(7, Vector2.One, isDown: true);
        node.Input.SetTouch(7, Vector2.One, isDown: false);
        // Both changes arrive before any step, yet each phase is shown for a frame of its own, and
        // only after the second is the touch gone.
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            Assert.Equal(phase, Assert.Single(node.Input.Touches).Phase);
            lab.Step();
        }

        Assert.Empty(node.Input.Touches);
    }

    [Fact]
    public void ThePointerIsFreeUntilTheLastWindowClosesAndLocksEndWithTheScene()
    {
        using var scope = node.Enter();
        InputController.Init();
        InputController.PlayerHasClass = true;
        foreach (var owner in new[] { "pauseMenu", "pauseMenu", "Inv" })
            InputController.mouseLock.AddLock(owner);
        // Locks are kept by owner and not counted: one removal undoes both locks of pauseMenu, and
        // only Inv still frees the pointer.
        InputController.mouseLock.RemoveLock("pauseMenu");
        Assert.False(node.Input.PointerCaptured);
        InputController.mouseLock.RemoveLock("Inv");
        Assert.True(node.Input.PointerCaptured);

        InputController.InventoryLock.AddLock("workstation");
        // Neither lock is removed by hand. The new scene drops the inventory lock and leaves the
        // pointer free, although it was captured before.
        node.Scene.Load("next");
        lab.Step();
        Assert.False(InputController.InventoryLock.isLocked());
        Assert.False(node.Input.PointerCaptured);
    }

    /// <summary>
    /// The listener is created inside Do so that its GameInput belongs to this node.
    /// </summary>
    private Listener Listen() => node.Do(() => new Listener());

    private sealed class Listener : GameInput.IMovementActions
    {
        private readonly List<string> heard = [];

        public Listener()
        {
            Set.Enable();
            Set.Movement.SetCallbacks(this);
        }

        public GameInput Set { get; } = new();

        public void OnMove(InputContext context) => heard.Add($"Move {context.Phase}");

        /// <summary>
        /// The interface demands this method; as it records nothing, OnRun events are missing from
        /// the compared texts.
        /// </summary>
        public void OnRun(InputContext context) { }

        public void OnRunShift(InputContext context) => heard.Add($"Shift {context.Phase}");

        public void OnJump(InputContext context) => heard.Add($"Jump {context.Phase}");

        public override string ToString() => string.Join(", ", heard);
    }
}
