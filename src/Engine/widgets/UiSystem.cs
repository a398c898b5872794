using System.Runtime.InteropServices;

namespace Undervault.Engine.Widgets;

/// <summary>A node's canvases, and the way from its pointer and keys to their widgets. Pixels count from the top left.</summary>
public sealed partial class UiSystem(Node node)
{
    public static readonly Color FirstAccent = new(0.51823527f, 0.18058823f, 0.05f);

    private readonly List<Canvas> onScreen = [];
    private readonly List<Canvas> inWorld = [];

    /// <summary>The colour behind every accented <see cref="Ink"/>.</summary>
    public Color Accent { get; set; } = FirstAccent;

    public Clipboard Clipboard { get; set; } = new();

    /// <summary>The text field that has the keys, or null.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            field = value;
            node.Input.TextFieldHasKeys = value is not null;
        }
    }

    internal ReadOnlySpan<Canvas> ScreenCanvases => CollectionsMarshal.AsSpan(onScreen);

    /// <summary>The widget that a click at this pixel would hit, or null.</summary>
    public Widget? Pick(Vector2 pixel)
    {
        for (var i = onScreen.Count - 1; i >= 0; i--)
        {
            if (onScreen[i].Pick(pixel / onScreen[i].PixelsPerUnit) is { } hit)
                return hit;
        }

        var (nearest, least) = (default(Widget), float.MaxValue);
        foreach (var canvas in inWorld)
        {
            if (canvas.ShowsInWorld && canvas.FromScreen(pixel, out var distance) is { } point && distance < least
                && canvas.Pick(point) is { } hit)
                (nearest, least) = (hit, distance);
        }

        return nearest;
    }

    /// <summary>Every widget that can be seen now, back to front, whether or not something covers it.</summary>
    public List<Widget> Visible() =>
    [
        .. inWorld.Where(canvas => canvas.ShowsInWorld).Concat(onScreen)
            .SelectMany(canvas => canvas.LayOut())
            .Where(widget => widget.Shown.Alpha > 0 && widget.Shown.Clip.Within(widget.Bounds) is { Width: >= 0, Height: >= 0 }),
    ];

    internal void Add(Canvas canvas)
    {
        var canvases = canvas.WorldSize is null ? onScreen : inWorld;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }

    internal void Remove(Canvas canvas) => (canvas.WorldSize is null ? onScreen : inWorld).Remove(canvas);

    // A slow frame can hold typing, clicks on other fields and more typing: each goes where the focus was when it came.
    internal void HandleInput()
    {
        foreach (var happened in node.Input.Events)
        {
            if (happened.Edit is { } edit)
                node.Log.Guard(Focus, focus => focus?.Take(edit));
            else
                node.Log.Guard(happened, HandleButton);
        }

        node.Log.Guard(this, static ui => ui.HandleMouse());
        node.Log.Guard(this, static ui => ui.HandleTouches());
        node.Log.Guard(Focus, static focus => focus?.ShowCaret());
    }
}
