using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Widgets;

/// <summary>The way in which an image's fill grows. A radial fill runs clockwise from the top.</summary>
public enum FillDirection { Right, Left, Up, Down, Radial }

/// <summary>Multiplies an image's colour, from its left or top edge to the opposite one.</summary>
public readonly record struct Gradient(Color From, Color To, bool Vertical = false);

/// <summary>A sprite, or without one a plain, rounded or outlined box.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shows the sprite undistorted, as large as fits.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of a box's round corners, or of a framed sprite's corners.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only a line of this width is drawn along the box's edge.</summary>
    public float Outline { get; set; }

    public Gradient? Gradient { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Paint(UiPainter painter, Rect area, Color color)
    {
        if (KeepsAspect && Sprite is not null)
        {
            var size = new Vector2(Sprite.Aspect, 1) * Math.Min(area.Width / Sprite.Aspect, area.Height);
            area = Rect.At(area.Center - size / 2, size);
        }

        if (FillAmount == 1)
            PaintShape(painter, area, color);
        else if (FillAmount > 0 && FillDirection == FillDirection.Radial)
            PaintWedges(painter, area, color);
        else if (FillAmount > 0)
            PaintPart(painter, area, color);
    }

    private void PaintPart(UiPainter painter, Rect area, Color color)
    {
        var way = FillDirection switch
        {
            FillDirection.Right => Vector2.UnitX,
            FillDirection.Left => -Vector2.UnitX,
            FillDirection.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        painter.Cut(area.Center + way * area.Size * (FillAmount - 0.5f), keep: -way);
        PaintShape(painter, area, color);
    }

    // Only a convex piece can be cut out, so each half of the turn is drawn by itself.
    private void PaintWedges(UiPainter painter, Rect area, Color color)
    {
        for (var from = 0f; from < FillAmount; from += 0.5f)
        {
            painter.Cut(area.Center, keep: Clockwise(from));
            painter.Cut(area.Center, keep: -Clockwise(Math.Min(FillAmount, from + 0.5f)));
            PaintShape(painter, area, color);
            painter.ForgetCuts();
        }

        static Vector2 Clockwise(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));
    }

    private void PaintShape(UiPainter painter, Rect area, Color color)
    {
        painter.Dip(color, Gradient, area);
        if (Sprite is null)
            painter.Box(area, Radius, Outline);
        else
            painter.Picture(area, Sprite, Radius);
    }
}
