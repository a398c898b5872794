/*
 * Turns SVG path data into white sprites. Drawn wraps a path in a callback that parses, scales and
 * paints it on the canvas it is given, and Circle writes a path fragment that can be joined to
 * others. The shared icons are static fields built with these two, and other classes call both for
 * drawings of their own.
 */
using SkiaSharp;

namespace Undervault.Content.Screens.Toolkit;

/// <summary>White line icons, each a path on a grid of 24 × 24. They are drawn at the size at which they are shown.</summary>
public static class Icons
{
    /// <summary>
    /// Ends closed, so that what Sound and Muted append must begin with a move of its own.
    /// </summary>
    private const string Speaker = "M3 9.5h3.5L11.5 5v14L6.5 14.5H3z";

    /// <summary>
    /// Tiny strokes such as "v.1" become dots through the round caps that Drawn sets.
    /// </summary>
    public static readonly Sprite
        Play = Drawn("Play", "M7 4.5L19 12L7 19.5z"),
        Close = Drawn("Close", "M5.5 5.5l13 13M18.5 5.5l-13 13"),
        Check = Drawn("Check", "M5 12.5l5 5L19 7", width: 2.6f),
        Plus = Drawn("Plus", "M12 5v14M5 12h14"),
        Down = Drawn("Down", "M5 8.5l7 7l7-7"),
        Up = Drawn("Up", "M5 15.5l7-7l7 7"),
        Left = Drawn("Left", "M15.5 5l-7 7l7 7"),
        Right = Drawn("Right", "M8.5 5l7 7l-7 7"),
        Exit = Drawn("Exit", "M11 4H4.5v16H11M10 12h11M17 8l4 4l-4 4"),
        Power = Drawn("Power", "M12 3v8.5M7.5 6.3a8 8 0 1 0 9 0"),
        Link = Drawn("Link", "M2 12h7M6.5 9l3 3l-3 3M7 5.5A8.2 8.2 0 1 1 7 18.5" + Circle(14, 12, 1.2f)),
        Servers = Drawn("Servers", "M3.5 4.5h17v6h-17zM3.5 13.5h17v6h-17zM7 7.5h.5M7 16.5h.5"),
        Globe = Drawn("Globe", Circle(12, 12, 9) + "M3 12h18M12 3c-5.5 5-5.5 13 0 18c5.5-5 5.5-13 0-18"),
        Settings = Drawn("Settings", "M3 7h9M18 7h3M3 17h3M12 17h9" + Circle(15, 7, 2.8f) + Circle(9, 17, 2.8f)),
        Person = Drawn("Person", Circle(12, 8, 4) + "M4.5 20.5c0-7.5 15-7.5 15 0"),
        People =
            Drawn("People", Circle(9, 8, 3.5f) + "M2.5 20c0-7 13-7 13 0M15.5 4.7c4 .8 4 5.8 0 6.6M18 14.8c2.3.8 3.5 2.6 3.5 5.2"),
        Info = Drawn("Info", Circle(12, 12, 9) + "M12 11v5.5M12 7.6v.1"),
        Warning = Drawn("Warning", "M12 3.5L21.5 20h-19zM12 10v4M12 17v.1"),
        Page = Drawn("Page", "M5.5 3h9l4 4v14h-13zM9 11.5h6M9 16h6"),
        Chat = Drawn("Chat", "M3.5 4.5h17v12H10l-4 4v-4H3.5z"),
        Heart = Drawn("Heart", "M12 20C-3 10.5 7-.5 12 7.5C17-.5 27 10.5 12 20z"),
        Search = Drawn("Search", Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5l5 5"),
        Lock = Drawn("Lock", "M5 11h14v9.5H5zM8 11V7.5a4 4 0 0 1 8 0V11"),
        Sound = Drawn("Sound", Speaker + "M15 9.5q2 2.5 0 5M18 6.5q4.5 5.5 0 11"),
        Muted = Drawn("Muted", Speaker + "M15.5 9.5l5 5M20.5 9.5l-5 5"),
        Microphone = Drawn("Microphone", "M9 6a3 3 0 0 1 6 0v5a3 3 0 0 1-6 0zM5.5 11a6.5 6.5 0 0 0 13 0M12 17.5V21"),
        Computer = Drawn("Computer", "M3 4.5h18v12H3zM12 16.5V20M8 20h8"),
        Phone = Drawn("Phone", "M7 2.5h10v19H7zM11.5 18h1"),
        Unknown = Drawn("Unknown", "M8.5 8.5c0-5 7.5-5 7.5 0c0 3-4 3-4 6.5M12 19v.1"),
        Pause = Drawn("Pause", "M8.5 5v14M15.5 5v14", width: 3),
        Spinner = Drawn("Spinner", "M12 3a9 9 0 1 1-9 9", width: 2.2f);

    /// <summary>An icon from the path data of SVG; a width of 0 fills the path.</summary>
    public static Sprite Drawn(string name, string path, float width = 1.9f) => new(name, canvas =>
    {
        using var shape = SKPath.ParseSvgPathData(path);
        // A width of 0 has to switch to filling, since Skia would stroke it as a hairline.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = width > 0, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Must come before drawing: it maps the grid of 24 onto a square of 1 × 1. The stroke
        // shrinks with it, so 1.9 becomes about 0.08 of the icon's side.
        canvas.Scale(1f / 24);
        canvas.DrawPath(shape, paint);
    });

    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing. Circle(12, 12, 9)
    /// starts at (3, 12), goes 18 to the right and returns. The invariant culture matters: a
    /// decimal comma would be read as a separator between numbers.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");
}
