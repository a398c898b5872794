/*
 * Checks sliders, drop-downs and text fields through the input a player would give. Widgets are
 * shown on the screen, then clicks, strokes and typed text are sent through the node, and the
 * tests compare the events heard and the text left. Some tests queue several inputs before a
 * single step, to prove that they are handled in order of arrival.
 */
using Undervault.Engine.Input;

namespace Undervault.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void ASliderReportsRealChangesOnly()
    {
        var fill = Part(Place.Fill());
        var slider = new Slider { Min = 10, Max = 20, WholeNumbers = true, Fill = fill };
        var widget = Show(Box(0, 0, 100, 20), slider, fill.Entity);
        var heard = new List<float>();
        slider.Changed += heard.Add;

        // 0.31 of the way from 10 to 20 is 13.1, which rounds to 13. The next click gives 13.3,
        // also 13, and so must not be reported.
        Node.Click(widget, new(0.31f, 0.5f));
        Node.Click(widget, new(0.33f, 0.5f));
        Assert.Equal(30, fill.Area.Width, tolerance: 0.01f);
        // The press in the middle gives 15, and the pointer then leaves far to the right, which
        // stops at the maximum, 20. The 99 below ends at 20 too and so is no change.
        Node.Drag(widget, Show(Box(900, 900, 10, 10)));
        slider.Value = 99;
        slider.Value = float.NaN;
        slider.SetSilently(11);

        Assert.Equal([13, 15, 20], heard);
    }

    [Fact]
    public void ADropDownReportsRealChangesOnlyAndClosesOnAClickOutside()
    {
        var caption = new Label();
        var dropdown = new Dropdown { Caption = caption, Options = ["Low", "High"], BuildList = List };
        // The box ends at 1080, so on a layout of that height the list of 100 has no room beneath
        // it and must still open where its options can be clicked.
        var widget = Show(Box(0, 1030, 200, 50), dropdown, caption);
        var heard = new List<int>();
        dropdown.Changed += heard.Add;

        foreach (var option in (string[])["Low", "High", "High", "Outside"])
        {
            Node.Click(widget);
            Node.Click(option);
        }

        // Low is chosen from the start and the second High repeats the first, which leaves one
        // real change, to index 1.
        Assert.Equal([1], heard);
        // Only the caption is left on the screen, so the click outside has closed the list.
        Assert.Equal(["High"], Node.Texts());

        static Entity List(IReadOnlyList<string> options) => Part(
            Box(0, 0, 0, 100),
            [new ColumnLayout(), .. options.Select(option =>
                Part(Box(0, 0, 0, 50), new Button(), new Label(option)).Entity)]).Entity;
    }

    [Fact]
    public void AFieldIsEditedWithCaretSelectionAndClipboard()
    {
        var field = Field("Name", y: 0);
        Node.Fill("Name", "<b>one two");
        // Selects the last word, "two", which the cut then takes, leaving "<b>one " with the tag
        // as plain characters.
        Node.Stroke(Key.LeftControl, Key.LeftShift, Key.Left);
        Node.Stroke(Key.LeftControl, Key.X);
        Node.Stroke(Key.Home);
        // At the very start there is nothing to take, so this must change nothing. The paste then
        // puts "two" in front, and Delete removes the "<" after it.
        Node.Stroke(Key.Backspace);
        Node.Stroke(Key.LeftControl, Key.V);
        Node.Stroke(Key.Delete);
        Assert.Equal("twob>one ", field.Text);

        (field.MaxLength, Node.Ui.Clipboard.Text) = (5, "a\nb😀cdef");
        Node.Stroke(Key.LeftControl, Key.A);
        // The line break is dropped and the emoji counts as two, so five units hold "ab😀c". From
        // before the "c", one Backspace must remove the whole emoji and not half of it.
        Node.Stroke(Key.LeftControl, Key.V);
        Node.Stroke(Key.Left);
        Node.Stroke(Key.Backspace);
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        Field("Password", y: 0).IsPassword = true;
        Node.Fill("Password", "abc");
        // Selects the text first, so that the copy has something it must refuse to take.
        Node.Stroke(Key.LeftControl, Key.A);
        Node.Stroke(Key.LeftControl, Key.C);

        Assert.Equal(["•••"], Node.Texts());
        Assert.Equal("", Node.Ui.Clipboard.Text);
    }

    [Fact]
    public void WhatIsTypedDuringOneSlowFrameKeepsItsOrder()
    {
        var (first, second) = (Field("First", y: 0), Field("Second", y: 100));
        Node.Click("First");

        Node.Input.Type("old");
        // Control must be up again before "login" is typed, so that the letters replace the
        // selected "old" instead of acting as shortcuts. Handling all text before all keys would
        // put everything into the first field.
        foreach (var (key, isDown) in new[] { (Key.LeftControl, true), (Key.A, true), (Key.LeftControl, false) })
            Node.Input.SetKey(key, isDown);
        Node.Input.Type("login");
        Node.Input.SetKey(Key.Tab, true);
        Node.Input.Type("secret");
        Lab.Step();

        Assert.Equal(("login", "secret"), (first.Text, second.Text));
    }

    [Fact]
    public void TextAndClicksOfOneSlowFrameAreTakenInTheOrderTheyCame()
    {
        var (first, second) = (Field("First", y: 0), Field("Second", y: 100));
        Node.Click("First");

        // Within one frame: typed into the first field, a click on the second and more typing, a click on the first again.
        Node.Input.Type("ab");
        Click(second);
        Node.Input.Type("cd");
        Click(first);
        Node.Input.Type("e");
        // Leaves the pointer away from both fields when the frame runs, so each click has to use
        // the place it was made at.
        Node.Input.MovePointer(new(900, 900));
        Lab.Step();

        Assert.Equal(("abe", "cd"), (first.Text, second.Text));
        Assert.True(first.HasFocus);

        void Click(TextField field)
        {
            // Layout counts y from the top and the pointer from the bottom, hence the flip. No
            // step is taken here: the press and release only join the queue.
            Node.Input.MovePointer(Node.Ui.Flip(field.Entity.Require<Widget>().ToScreen(new(0.5f))));
            Node.Input.SetKey(Key.MouseLeft, true);
            Node.Input.SetKey(Key.MouseLeft, false);
        }
    }

    [Fact]
    public void AFieldHasTheKeysUntilItIsSubmittedLeftOrGone()
    {
        var (first, second) = (Field("First", y: 0), Field("Second", y: 100));
        var submitted = new List<string>();
        second.Submitted += submitted.Add;

        Node.Click("First");
        Assert.False(Node.Press(Key.W).Input.WasPressedInGame(Key.W));
        Node.Stroke(Key.Tab);
        Node.Input.Type("hello");
        Node.Stroke(Key.Enter);
        Assert.Equal(["hello"], submitted);
        Assert.False(Node.Input.TextFieldHasKeys);

        var elsewhere = Show(Box(500, 500, 9, 9), new Button());
        // Destroying the field comes last, because every round begins by clicking it again.
        foreach (var leave in (Action[])[() => Node.Stroke(Key.Escape), () => Node.Click(elsewhere), first.Entity.DestroyNow])
        {
            Node.Click("First");
            Assert.True(Node.Input.TextFieldHasKeys);
            leave();
            Assert.False(Node.Input.TextFieldHasKeys);
        }
    }

    private TextField Field(string name, float y)
    {
        var label = new Label();
        var widget = Show(Box(0, y, 400, 50), label);
        // The label is still empty, so the name is what lets Click and Fill find the field.
        widget.Entity.Name = name;
        return widget.Entity.Add(new TextField { Label = label });
    }
}
