/*
 * Checks rich text from markup to screen: which tags are stripped, what colour and link the
 * letters get, and how an overlong line fits. Some tests call RichText directly; the others show a
 * Label and read LinkAt or the vertices that UiPainter returns, four to a letter.
 */
using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Tests;

public sealed class TextTests : WidgetTest
{
    [Theory]
    [InlineData("<b>a</b><I>b</I><u>c</u><size=150%>d</size><link=\"x\">e</link>", "abcde")]
    [InlineData("<color=red>a<color=#FF0>b<color=#00FF0080>c</color></color></color></color>", "abc")]
    [InlineData("1 < 2 > 0 <unknown> <> <color=nonsense> <size=> <b", "1 < 2 > 0 <unknown> <> <color=nonsense> <size=> <b")]
    public void KnownTagsVanishAndTheRestIsShown(string text, string shown) => Assert.Equal(shown, RichText.Plain(text));

    [Fact]
    public void WhatAPlayerTypedIsShownAsTyped()
    {
        // The end is built so that cutting out its inner tag would leave another whole tag behind.
        const string Typed = "</color><size=900><<b>b>x";
        Assert.Equal(Typed + "!", RichText.Plain($"<color=red>{RichText.Literal(Typed)}</color>!"));
    }

    [Fact]
    public void ColoursNestCloseOutOfOrderAndFadeWithTheLabel()
    {
        Show(Box(0, 0, 500, 50),
            new Label("a<color=red>b<b><color=#00F>c</b></color>d</color>я") { Color = Color.Grey(1, 0.5f) });

        var colors = new UiPainter().PaintScreen(Node).Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color);
        Assert.Equal(new[] { Color.White, Color.Red, Color.Blue, Color.Red, Color.White }.Select(ink =>
            ink.WithAlpha(0.5f).Packed), colors);
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnLettersOnly()
    {
        var label = new Label("plain\n<link=\"https://a.example/?b=c\">here</link>") { Size = 40, Align = Anchor.TopLeft };
        Show(Box(100, 100, 500, 200), label);

        Assert.Equal("https://a.example/?b=c", label.LinkAt(new(120, 175)));
        // The box starts at y 100 and counts down, so 125 falls on the first line; x 400 is far
        // right of the short second line.
        Assert.Null(label.LinkAt(new(120, 125)));
        Assert.Null(label.LinkAt(new(400, 175)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALineThatIsTooLongStaysInItsBoxAndLosesNoLetterIfItMayShrink(bool shrinks)
    {
        Show(Box(0, 0, 200, 50), new Label("Достопримечательности") { Size = 26, Wraps = false, Shrinks = shrinks });

        var vertices = new UiPainter().PaintScreen(Node).Vertices.ToArray();
        Assert.InRange(vertices.Max(vertex => vertex.Position.X), 180, 203);
        // The word has 21 letters; without shrinking the count must differ, yet the line still has
        // to reach nearly across the 200-wide box.
        Assert.Equal(shrinks, vertices.Length == 21 * 4);
    }
}
