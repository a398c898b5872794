/*
 * Keeps an index into a list of options and shows the chosen one in a caption. A click builds the
 * list as an entity of its own, along with a button that closes it; a click on a row closes it
 * too, then sets the value. Both a new value and new options pass through one method that clamps
 * the index and writes the caption.
 */
using Undervault.Engine.Widgets.Text;

namespace Undervault.Engine.Widgets.Controls;

/// <summary>One of several options, picked from a list that opens over everything else on the screen.</summary>
public sealed class Dropdown : Control, IClickTarget
{
    private const int ListOrder = 10_000;
    private const float ListGap = 4;

    private int value;
    private Entity? open;

    /// <summary>Raised on a real change only, whether by the player or by code.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, with a height of its own and one <see cref="Button"/> for each option.</summary>
    public required Func<IReadOnlyList<string>, Entity> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    public int Value
    {
        get => value;
        set
        {
            // Compared after clamping: with three options and 2 chosen, setting 7 gives 2 again
            // and raises nothing.
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public override bool IsChosen => open is not null;

    public void SetSilently(int index)
    {
        // The lower bound comes last, so an empty list gives 0 rather than -1, and the caption is
        // blank.
        value = Math.Max(Math.Min(index, Options.Count - 1), 0);
        // An object initializer may set Options before Caption, which is null until then; OnCreate
        // writes the text again.
        Caption?.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    void IClickTarget.OnClick(Pointer pointer)
    {
        if (!Accepts(pointer))
            return;

        Node.Ui.NoteUse(this);
        var list = BuildList(Options);
        foreach (var (index, row) in list.AllInTree<Button>().Index())
        {
            row.Marked = index == Value;
            row.Clicked += () => Pick(index);
        }

        var canvas = new Canvas { Order = ListOrder };
        open =
            Entity.Add(new Entity("Dropdown List")
                .With(canvas, new Entity("Outside").With(new Widget(), new Button(Close)), list));
        PlaceBeside(list.Require<Widget>(), canvas.Size);
    }

    protected override void OnCreate() => SetSilently(value);

    protected override void OnDisable() => Close();

    private void PlaceBeside(Widget list, Vector2 screen)
    {
        var (area, height) = (Entity.Require<Widget>().Area, list.Size.Y);
        // Below if it fits, else above, but not past the top edge. For a control from 600 to 640,
        // a list of 200 and a screen of 720, 844 is too low, so it starts at 396.
        var top = area.Max.Y + ListGap + height <= screen.Y ? area.Max.Y + ListGap : Math.Max(area.Min.Y - ListGap - height, 0);
        list.Place = Place.At(Anchor.TopLeft, area.Min.X, top, area.Width, height);
    }

    private void Pick(int index)
    {
        // Closed first, so handlers of Changed already find the list gone.
        Close();
        Value = index;
    }

    private void Close()
    {
        open?.Destroy();
        open = null;
    }
}
