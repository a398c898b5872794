/*
 * Checks where anchors, rows, columns and grids place their widgets, as areas in layout units with
 * y counted downwards. Tests show a small tree and compare areas worked out by hand, then change
 * an item and read the areas again without a step between, so layout must follow changes by
 * itself.
 */
namespace Undervault.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 960, 1920, 1920)]
    public void AWindowOfAnotherShapeAddsRoomAndAnchorsFollowIt(int pixelsWide, int pixelsHigh, float width, float height)
    {
        Node.Graphics.ScreenSize = new(pixelsWide, pixelsHigh);

        AssertArea(new(width - 110, height - 70, 100, 50), Show(Place.At(Anchor.BottomRight, 10, 20, 100, 50)));
        AssertArea(new(1, 2, width - 4, height - 6), Show(Place.Fill(1, 2, 3, 4)));
        AssertArea(new(5, height - 40, width - 10, 30), Show(Place.Along(Anchor.Bottom, 30, inset: 10, margin: 5)));
    }

    [Fact]
    public void ARowSharesOutSpareRoomAndClosesUpOverHiddenItems()
    {
        var (first, small, large) = (Part(Box(0, 0, 100, 20)), Part(default), Part(default));
        (small.Grow, large.Grow) = (1, 3);
        Show(Box(0, 0, 540, 60), new RowLayout { Gap = 10, Padding = new(10), Align = Anchor.Left },
            first.Entity, small.Entity, large.Entity);

        AssertArea(new(10, 20, 100, 20), first);
        // Padding and two gaps leave 500, the first item takes 100, and the other 400 are shared 1
        // to 3 as 100 and 300. So this one starts at 10 + 100 + 10 + 100 + 10 = 230.
        AssertArea(new(230, 10, 300, 40), large);
        first.Entity.Active = false;
        // Hiding an item frees its gap as well: 520 - 10 = 510, of which a quarter is 127.5.
        AssertArea(new(10, 10, 127.5f, 40), small);
    }

    [Fact]
    public void AColumnGrowsWithWrappingTextAndAGridWithItsCells()
    {
        var label = new Label("word") { Size = 20 };
        var cells = Enumerable.Range(0, 3).Select(_ => Part(default).Entity);
        var grid = Part(default, [new GridLayout { Columns = 2, Cell = new(40), Gap = 5 }, .. cells]);
        var column = Show(Box(0, 0, 100, 0), new ColumnLayout { Gap = 10 }, Part(default, label).Entity, grid.Entity);
        // One line of size 20 is 25 high, and three cells in two columns make two rows, 40 + 5 +
        // 40 = 85.
        Assert.Equal(25 + 10 + 85, column.Area.Height);

        label.Text = "wording wording\nword";
        // The two long words no longer fit side by side in 100, which with the line break makes
        // three lines.
        Assert.Equal(75 + 10 + 85, column.Area.Height);
        AssertArea(new(0, 130, 40, 40), grid.Entity.Children[2].Require<Widget>());
    }

    private static void AssertArea(Rect expected, Widget widget) =>
        Assert.True((expected.Min - widget.Area.Min).Length() + (expected.Max - widget.Area.Max)
            .Length() < 0.01f, $"{widget.Area}");
}
