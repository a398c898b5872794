/*
 * Adds chainable drawing calls to SKCanvas for recipes such as those given to Textures.Drawn. Each
 * call gets its own paint from Paint, disposes it after drawing and returns the same canvas.
 * WidthOf and Words use one shared typeface, so measured and drawn widths agree.
 */
using SkiaSharp;

namespace Undervault.Content.Modelling;

/// <summary>Short forms for drawing signs, labels and screens. A stroke width of 0 fills the shape.</summary>
public static class Sketching
{
    private static readonly Lazy<SKTypeface> Lettering =
        new(() => SKTypeface.FromFamilyName("Roboto Condensed", SKFontStyle.Bold));

    /// <summary>How wide <c>Words</c> draws a text of size 1.</summary>
    public static float WidthOf(string text)
    {
        // Measured at 100 and divided back, so a result of 0.5 means 20 wide at size 40, before
        // any squeeze.
        using var font = new SKFont(Lettering.Value, 100) { Subpixel = true };
        return font.MeasureText(text) / 100;
    }

    extension(SKCanvas canvas)
    {
        public SKCanvas Rect(float x, float y, float width, float height, Color color, float corner = 0, float stroke = 0)
        {
            using var paint = Paint(color, stroke);
            canvas.DrawRoundRect(x, y, width, height, corner, corner, paint);
            return canvas;
        }

        public SKCanvas Disc(float x, float y, float radius, Color color, float stroke = 0)
        {
            using var paint = Paint(color, stroke);
            canvas.DrawCircle(x, y, radius, paint);
            return canvas;
        }

        public SKCanvas Line(Color color, float width, params ReadOnlySpan<(float X, float Y)> points)
        {
            using var paint = Paint(color, width);
            // The segments are drawn separately, and their round caps close the joints between
            // them.
            paint.StrokeCap = SKStrokeCap.Round;
            for (var i = 1; i < points.Length; i++)
                canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
            return canvas;
        }

        public SKCanvas Shape(Color color, params ReadOnlySpan<(float X, float Y)> corners)
        {
            using var paint = Paint(color, 0);
            // SVG path data needs a decimal point in every culture: (0, 0), (4, 0), (4, 2.5)
            // become M0 0L4 0L4 2.5Z.
            var points = corners.ToArray().Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}"));
            using var path = SKPath.ParseSvgPathData($"M{string.Join('L', points)}Z");
            canvas.DrawPath(path, paint);
            return canvas;
        }

        /// <summary>One line of text around a point, squeezed if it is wider than <paramref name="fit"/>.</summary>
        public SKCanvas Words(string text, float x, float y, float size, Color color, float fit = float.MaxValue,
            SKTextAlign align = SKTextAlign.Center)
        {
            using var paint = Paint(color, 0);
            using var font = new SKFont(Lettering.Value, size) { Subpixel = true };
            // A text 200 wide with a fit of 150 gets 0.75; a narrower one stays at 1. The inner 1
            // keeps empty text from dividing by zero.
            font.ScaleX = MathF.Min(1, fit / MathF.Max(font.MeasureText(text), 1));
            // DrawText expects the baseline, so it is set below y, by 35.5 at size 100, to bring
            // the letters around y.
            canvas.DrawText(text, x, y + size * 0.355f, align, font, paint);
            return canvas;
        }
    }

    private static SKPaint Paint(Color color, float stroke) => new()
    {
        ColorF = new SKColorF(color.R, color.G, color.B, color.A),
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
    };
}
