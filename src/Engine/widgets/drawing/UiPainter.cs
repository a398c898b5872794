namespace Undervault.Engine.Widgets.Drawing;

/// <summary>Turns canvases into a <see cref="DrawList"/>. Whoever draws owns one; each call reuses the same list.</summary>
public sealed partial class UiPainter
{
    private readonly DrawList list = new();
    private Rect bounds;

    public Atlas Atlas { get; } = new();

    /// <summary>Everything that lies over the screen.</summary>
    public DrawList PaintScreen(Node node) => Paint(node.Ui.ScreenCanvases);

    /// <summary>One canvas that stands in the world; see <see cref="Canvas.PixelsToWorld"/>.</summary>
    public DrawList Paint(Canvas canvas) => Paint([canvas]);

    private DrawList Paint(ReadOnlySpan<Canvas> canvases)
    {
        // A screen that finds no room is painted afresh, since what filled the atlas may be what earlier screens left; only
        // one that fills it alone grows it. One that fills the largest is painted once more.
        Fill(canvases);
        for (var (grows, alone) = (true, false); grows && Atlas.IsFull; alone = true)
        {
            grows = Atlas.Clear(grow: alone);
            Fill(canvases);
        }

        return list;
    }

    private void Fill(ReadOnlySpan<Canvas> canvases)
    {
        list.Clear();
        foreach (var canvas in canvases)
        {
            var scale = canvas.PixelsPerUnit;
            bounds = Rect.At(Vector2.Zero, canvas.Size * scale);
            foreach (var widget in canvas.LayOut())
                Paint(widget, scale);
        }
    }

    private void Paint(Widget widget, float scale)
    {
        var shown = widget.Shown;
        if (shown.Alpha <= 0 || shown.Clip.IsEmpty)
            return;

        for (var i = 0; i < widget.Entity.Components.Count; i++)
        {
            if (widget.Entity.Components[i] is not Graphic { Enabled: true } graphic)
                continue;

            Begin(shown.Transform * Matrix3x2.CreateScale(scale),
                new Rect(shown.Clip.Min * scale, shown.Clip.Max * scale), shown.Alpha);
            if (graphic.ColorFor(shown.Control) is { A: > 0.002f } color)
                graphic.Paint(this, widget.Laid, color);
        }
    }
}
