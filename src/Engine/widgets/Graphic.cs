using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Widgets;

/// <summary>Something drawn in the rectangle of its entity's <see cref="Widget"/>.</summary>
public abstract class Graphic : Component
{
    private const float ShadeRate = 18;

    private Color shade;
    private long shadedInFrame = -2;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, by the accent colour or by the state of the control that it belongs to.</summary>
    public Shades? Shades { get; set; }

    internal abstract void Paint(UiPainter painter, Rect area, Color color);

    /// <summary>The colour to draw with in this frame; it eases from one state's shade to the next.</summary>
    internal Color ColorFor(Control? control)
    {
        if (Shades is null)
            return Color;

        var wanted = Shades.For(control).Under(Node.Ui.Accent);
        shade = Time.Frame == shadedInFrame + 1 ? Color.Lerp(shade, wanted, Time.UnscaledDelta * ShadeRate) : wanted;
        shadedInFrame = Time.Frame;
        return Color * shade;
    }
}
