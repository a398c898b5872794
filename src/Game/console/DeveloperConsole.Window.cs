namespace QUIB.Developer;

// The window: showing it, typing into it, and its history.
public sealed partial class DeveloperConsole : IUpdate
{
    private const string LockOwner = "console";

    // By output type.
    private static readonly string[] Colors = ["BFBFBF", "E6E6E6", "E6E6E6", "FF4040", "FFEB04", "00FFFF"];

    private readonly List<string> inputHistory = [];
    private int _historyState = -1;
    private Vector2 _res;
    private string beforeKeys = "";

    public static bool active
    {
        get => Instance.window.Entity.Active;
        set => Instance.Show(value);
    }

    public required Widget window { get; init; }
    public required TextField input { get; init; }
    public required Label outputText { get; init; }
    public required ScrollView outputView { get; init; }

    /// <summary>The small button that shows the window again, for a touch screen that has no key to do so.</summary>
    public required Entity opener { get; init; }

    public bool predictions
    {
        get => Widgets.Enabled;
        set => Widgets.Enabled = value;
    }

    private Widgets Widgets => field ??= Entity.Require<Widgets>();

    public void Update()
    {
        if (Input.WasPressed(Key.BackQuote) && (Node.Ui.Focus is null || input.HasFocus))
        {
            // By now the key has typed itself into the field, over the selection if there was one.
            if (input.HasFocus)
                input.Text = beforeKeys;
            active = !active;
        }

        beforeKeys = input.Text;

        opener.Active = !active && Input.HasBeenTouched && !Input.PointerCaptured;
        if (!active)
            return;

        // A scene load clears all locks.
        InputController.mouseLock.AddLock(LockOwner);
        if (_res != window.Canvas!.Size)
            window.Size = _res = window.Canvas.Size;
        if (input.HasFocus && Input.Strokes.Contains(Key.Up) && !Widgets.HasSelection)
            InputHistoryHandler();
        else if (Input.WasPressed(Key.Enter) && Node.Ui.Focus is null)
            input.Focus();
        if (outputChanged)
            DrawOutput();
    }

    /// <summary>Enter or the button: takes the chosen prediction if there is one, and else runs the line.</summary>
    public void Submit()
    {
        input.Focus();
        if (!Widgets.TakeSelection() && input.Text.Length > 0)
            Log.Guard(input.Text, SubmitInput);
    }

    public void SubmitInput(string line)
    {
        line = line.Trim();
        WriteUser("} " + line);
        QueryInput(line);
        inputHistory.Add(line);
        (_historyState, input.Text) = (-1, "");
    }

    public void ClearAll()
    {
        ConsoleOutputs.Clear();
        inputHistory.Clear();
        (_historyState, outputChanged) = (-1, true);
    }

    // From the newest line to the oldest, and round again.
    private void InputHistoryHandler()
    {
        if (inputHistory.Count == 0)
            return;
        _historyState = (_historyState > 0 ? _historyState : inputHistory.Count) - 1;
        input.Text = inputHistory[_historyState];
    }

    private void Show(bool shown)
    {
        window.Entity.Active = shown;
        if (shown)
            input.Focus();
        else
            InputController.mouseLock.RemoveLock(LockOwner);
    }

    private void DrawOutput()
    {
        outputChanged = false;
        outputText.Text = string.Join('\n', ConsoleOutputs.Select(record =>
            $"<color=#{Colors[(int)record.outputType]}>{record.dateTime}{RichText.Literal(record.output)}</color>"));
        outputView.ScrollToEnd();
    }
}
