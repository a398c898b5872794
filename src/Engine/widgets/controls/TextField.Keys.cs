/*
 * Turns key presses into edits of the text, the caret and the other end of the selection.
 * Deleting, cutting, typing and pasting share one path: the selected range is replaced by what
 * fits, which is nothing for a deletion. The caret's own method clamps positions, so the steps
 * left and right may point past the ends.
 */
using System.Globalization;

namespace Undervault.Engine.Widgets.Controls;

// Editing with the keyboard.
public sealed partial class TextField
{
    private Range Selection => Math.Min(caret, selectedFrom)..Math.Max(caret, selectedFrom);

    /// <summary>
    /// By word, spaces before the caret are skipped first: in "one two " it goes from 8 to 4, and
    /// with no space left to 0. Otherwise a surrogate pair is crossed whole, since half of one is
    /// no character.
    /// </summary>
    private int Previous(bool byWord) => byWord
        ? text.AsSpan(0, caret).TrimEnd().LastIndexOf(' ') + 1
        : caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : 1);

    private int Next(bool byWord) => byWord
        ? text.IndexOf(' ', caret) is >= 0 and var space ? space + 1 : text.Length
        : caret + StringInfo.GetNextTextElementLength(text, caret);

    internal void ShowCaret()
    {
        if (!Interactable)
            Unfocus();
        // The caret shows for the first 0.55 of each second, counted from its last move, so it is
        // visible right after one.
        if (HasFocus)
            Label.Editing = (caret, selectedFrom, CaretShows: (Time.UnscaledNow - movedAt) % 1 < 0.55f);
    }

    internal void Take(TextEdit edit)
    {
        var (typed, key, shift, control) = edit;
        switch (key)
        {
            case Key.None when typed.Length > 0:
                Replace(typed);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(key switch
                {
                    Key.Left => Previous(control),
                    Key.Right => Next(control),
                    Key.Home =>
                    0,
                    _ => text.Length
                }, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the stretch to delete is selected first. At the end of
                // the text it stays empty, and the replacement then changes nothing and raises no
                // event.
                if (caret == selectedFrom)
                    MoveCaret(key == Key.Delete ? Next(control) : Previous(control), selecting: true);
                Replace("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && !IsPassword && caret != selectedFrom:
                Node.Ui.Clipboard.Text = text[Selection];
                if (key == Key.X)
                    Replace("");
                break;
            case Key.V when control:
                Replace(Node.Ui.Clipboard.Text);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape or Key.Enter:
                // The focus goes first, so Ended is raised before Submitted.
                Unfocus();
                if (key == Key.Enter)
                    Submitted?.Invoke(text);
                break;
        }
    }

    private void Replace(string typed)
    {
        var (start, length) = Selection.GetOffsetAndLength(text.Length);
        // The selected letters make room: with a limit of 10 and 3 of 9 letters selected, 4 fit.
        // Control characters such as line breaks are dropped, as the field is one line.
        var fitting = string.Concat(typed.Where(letter => !char.IsControl(letter)).Take(MaxLength - text.Length + length));
        // Change returns early if the text comes out the same, so the selection is collapsed here
        // beforehand.
        MoveCaret(start + fitting.Length);
        Change(text.Remove(start, length).Insert(start, fitting), start + fitting.Length);
    }

    // Only among the fields that a click could reach, so never into one behind a window.
    private void FocusNeighbour(int step)
    {
        var fields = Node.Ui.Visible()
            .Where(widget => widget.Entity.Get<TextField>() is { Interactable: true })
            .Where(widget => Node.Ui.Pick(widget.ToScreen(new(0.5f))) == widget)
            .Select(widget => widget.Entity.Require<TextField>()).ToList();
        // Adding the count keeps the remainder from going negative: of three fields, a step back
        // from 0 leads to 2.
        if (fields.IndexOf(this) is >= 0 and var index)
            fields[(index + step + fields.Count) % fields.Count].Focus();
    }
}
