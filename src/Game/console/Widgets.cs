namespace QUIB.Developer;

/// <summary>
/// Helps typing in the console: a command's parameters after its name, and the names that begin with what is typed.
/// </summary>
public sealed class Widgets : Component, ILateUpdate
{
    private List<string> predictedCommandIdentities = [];

    // Counted from 1; 0 is none.
    private int predictionSelectionState;

    public static Widgets Instance => DeveloperConsole.Instance.Entity.Require<Widgets>();

    public required TextField input { get; init; }

    /// <summary>Lies over the field, in the same letters.</summary>
    public required Label hint { get; init; }

    /// <summary>As many predictions are shown at a time.</summary>
    public required Button[] rows { get; init; }

    public bool HasSelection => predictionSelectionState > 0;

    private int FirstShown => Math.Max(predictionSelectionState - rows.Length, 0);

    /// <summary>Puts the selected prediction into the field; false if there is none.</summary>
    public bool TakeSelection()
    {
        var had = HasSelection;
        if (had)
            Choose(predictionSelectionState - 1);
        return had;
    }

    // Late, so that the up arrow which leaves the list does not also recall a line.
    public void LateUpdate()
    {
        if (!input.HasFocus || Input.Strokes.Count == 0)
            return;

        var step = Input.Strokes.Contains(Key.Down) ? 1 : Input.Strokes.Contains(Key.Up) ? -1 : 0;
        predictionSelectionState = Math.Clamp(predictionSelectionState + step, 0, predictedCommandIdentities.Count);
        ShowPredictions();
    }

    protected override void OnCreate()
    {
        input.Changed += DrawCommandHints;
        input.Changed += CommandPredictionQuery;
        foreach (var (index, row) in rows.Index())
            row.Clicked += () => Choose(FirstShown + index);
    }

    private void Choose(int index)
    {
        input.Text = predictedCommandIdentities[index];
        input.Focus();
    }

    private void DrawCommandHints(string typed) => hint.Text = Commands.Instance.FormsOf(typed) is [var form, ..]
        ? new string(' ', typed.Length) + string.Concat(form.commandParameters.Keys.Select(name => $" [{name}]"))
        : "";

    private void CommandPredictionQuery(string typed)
    {
        predictionSelectionState = 0;
        predictedCommandIdentities =
        [
            .. Commands.Instance.GetCommandsSingle().Select(command => command.GetQueryIdentity())
                .Where(name =>
                    Enabled && typed.Length > 0 && name.Length > typed.Length
                        && name.StartsWith(typed, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Create(DeveloperConsole.Instance.Culture, ignoreCase: false)),
        ];
        ShowPredictions();
    }

    private void ShowPredictions()
    {
        foreach (var (index, row) in rows.Index())
        {
            var name = predictedCommandIdentities.ElementAtOrDefault(FirstShown + index);
            (row.Entity.Active, row.Marked) = (name is not null, FirstShown + index + 1 == predictionSelectionState);
            row.Entity.GetInTree<Label>()!.Text = name ?? "";
        }
    }
}
