/*
 * Drives buttons, drags, drops and scrolling with simulated mouse and touch input. Widgets are
 * built with the helpers of WidgetTest. Node.Click and Node.Drag step the node themselves, while
 * Node.Input and Node.Press take effect only at the next Lab.Step. Results are read from one click
 * count or from the event lists of Story components.
 */
using Undervault.Engine.Graphics;
using Undervault.Engine.Input;
using Undervault.Engine.Widgets.Pointing;

namespace Undervault.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    /// <summary>
    /// Counter's buttons add to this one total, so it tells how many clicks landed, not on which
    /// button.
    /// </summary>
    private int clicks;

    [Fact]
    public void AButtonAnswersOnlyAWholeClickThatReachesIt()
    {
        var button = Counter();
        var widget = Show(Box(100, 100, 200, 50), button, Part(Place.Fill(), new Label("Go")).Entity);
        Node.Click("Go");
        Assert.True(clicks == 1 && button is { IsHovered: true, IsPressed: false });

        // None of these may count: the wrong mouse button, a release away from the button, and a
        // press while it is not interactable.
        Node.Click("Go", Key.MouseRight);
        Node.Drag(widget, Show(Box(500, 500, 10, 10)));
        button.Interactable = false;
        Node.Click("Go");
        button.Interactable = true;

        // The last Click left the pointer over the button, so a bare Press is aimed at it;
        // Node.Click would throw while the pointer is captured.
        Node.Input.PointerCaptured = true;
        Node.Press(Key.MouseLeft);
        Lab.Step();
        Node.Input.PointerCaptured = false;

        var cover = Node.Scene.Add(Part(Place.Fill(), new Canvas { Order = 1 }).Entity).Require<Widget>();
        cover.Solid = true;
        Node.Press(Key.MouseLeft);
        Lab.Step();
        Assert.Throws<InvalidOperationException>(() => Node.Click("Go"));
        Assert.Equal(1, clicks);

        cover.IgnoresPointer = true;
        Node.Press(Key.MouseLeft);
        Lab.Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TwoFingersPressTwoButtons()
    {
        Show(Box(0, 0, 100, 100), Counter());
        Show(Box(200, 0, 100, 100), Counter());
        foreach (var down in (bool[])[true, false])
        {
            // Input positions count up from the bottom of the 1080-high screen, so y 1030 is 50
            // below the top, in the middle of both boxes.
            Node.Input.SetTouch(0, new(50, 1030), down);
            Node.Input.SetTouch(1, new(250, 1030), down);
            Lab.Step();
            Assert.Equal(down, Node.Ui.HoldsTouch(1));
        }

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADragEndsInADropAndIsNoClick()
    {
        var (item, bin) = (new Story(), new Story());
        Node.Drag(Show(Box(0, 0, 100, 100), item, Counter()), Show(Box(300, 0, 100, 100), bin));

        Assert.Equal(["begin", "drag 300", "end"], item.Events);
        Assert.Equal(["drop of Part"], bin.Events);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ASlowFramePressesAndLetsGoWhereTheButtonWentDownAndUpNotWhereThePointerIsNow()
    {
        var (item, bin) = (new Story(), new Story());
        Show(Box(0, 0, 100, 100), item);
        Show(Box(300, 0, 100, 100), bin);
        Show(Box(600, 0, 100, 100), Counter());

        // Within one frame each: a drag from the item to the bin, then a click on the button, the pointer moving on after.
        (Vector2 Down, Vector2 Up, Vector2 After)[] frames =
            [(new(50, 1030), new(350, 1030), new(900, 500)), (new(650, 1030), new(650, 1030), new(50, 1030))];
        // The item is pressed at x 50 and released at 350, which gives a drag of 300; measured to
        // the later 900 it would be 850.
        foreach (var (down, up, after) in frames)
        {
            Node.Input.MovePointer(down);
            Node.Input.SetKey(Key.MouseLeft, true);
            Node.Input.MovePointer(up);
            Node.Input.SetKey(Key.MouseLeft, false);
            Node.Input.MovePointer(after);
            Lab.Step();
        }

        Assert.Equal(["begin", "drag 300", "end"], item.Events);
        Assert.Equal(["drop of Part"], bin.Events);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACanvasInTheWorldIsClickedThroughTheCameraFromInFrontAndWithinReach()
    {
        var eye = Node.Scene.Add(new Entity("Eye") { Tag = Camera.MainTag }.With(new Camera()));
        var button = Part(Place.At(Anchor.TopRight, 0, 0, 200, 100), Counter());
        Node.Scene.Add(new Entity("Board").At(0, 0, 2, yaw: 30).With(new Canvas { WorldSize = new(1000, 500) }, button.Entity));

        Node.Click(button);
        Assert.Equal(1, clicks);
        Assert.True(Node.Input.PointerPosition is { X: > 960, Y: > 540 });

        // From here the board is 12 away, too far; from z 4 it is 2 away, as for the first click,
        // but seen from behind.
        eye.At(0, 0, -10);
        Assert.Throws<InvalidOperationException>(() => Node.Click(button));
        eye.At(0, 0, 4, yaw: 180);
        Assert.Throws<InvalidOperationException>(() => Node.Click(button));
    }

    [Fact]
    public void AScrollViewBringsClippedRowsWithinReachAndStopsAtItsEnd()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => Part(Box(0, 0, 0, 100), Counter())).ToList();
        var scroll = new ScrollView();
        Show(Box(0, 0, 200, 300), scroll, Part(default, [new ColumnLayout(), .. rows.Select(row => row.Entity)]).Entity).Clips =
            true;
        // Ten rows of 100 in a view of 300: the last spans 900 to 1000, on the screen but clipped.
        Assert.Throws<InvalidOperationException>(() => Node.Click(rows[9]));

        // From the middle of row 2 at 250 to that of row 0 at 50 scrolls by 200, and the pressed
        // button counts no click.
        Node.Drag(rows[2], rows[0]);
        Assert.Equal((200, 0), (scroll.Offset, clicks));
        // Asks for more than is left, so the offset stops at 1000 - 300 = 700, where the last row
        // shows at 200 to 300.
        Node.Input.Scroll(new(0, -50));
        Lab.Step();
        Node.Click(rows[9]);
        Assert.Equal((700, 1), (scroll.Offset, clicks));
    }

    private Button Counter() => new(() => clicks++);

    private sealed class Story : Component, IDragTarget, IDropTarget
    {
        public List<string> Events { get; } = [];

        public void OnBeginDrag(Pointer pointer) => Events.Add("begin");

        public void OnDrag(Pointer pointer) => Events.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(Pointer pointer) => Events.Add("end");

        public void OnDrop(Pointer pointer) => Events.Add($"drop of {pointer.Dragged}");
    }
}
