/*
 * Checks the quads, batches and atlas that a UiPainter makes of a node's widgets. Tests show
 * widgets, paint the screen and measure the result: PaintedArea adds up the area covered, and
 * AtlasRows works out the atlas's height from a texture coordinate. Both paint the screen
 * themselves. The painter lives as long as one test case, so the atlas starts out fresh and then
 * carries over from one paint to the next.
 */
using Undervault.Engine.Widgets.Drawing;

namespace Undervault.Engine.Tests;

public sealed class PaintingTests : WidgetTest
{
    private readonly UiPainter painter = new();

    [Theory]
    [InlineData(FillDirection.Right, 0.3f)]
    [InlineData(FillDirection.Up, 0.3f)]
    [InlineData(FillDirection.Radial, 0.125f)]
    [InlineData(FillDirection.Radial, 0.75f)]
    [InlineData(FillDirection.Radial, 0)]
    public void AFillCoversItsShare(FillDirection direction, float amount)
    {
        Show(Box(50, 50, 100, 100), new Image { FillDirection = direction, FillAmount = amount });
        Assert.Equal(amount * 10_000, PaintedArea(), tolerance: 1);
    }

    [Fact]
    public void AClippingParentCutsEvenATurnedChild()
    {
        var child = Part(Place.At(Anchor.Center, 0, 0, 400, 400), new Image());
        child.Entity.LocalEuler = new(0, 0, 30);
        // The turned child reaches at least 200 from the centre on all sides and so covers the
        // parent fully. What is left is the parent's own 100 * 50 = 5000.
        Show(Box(200, 200, 100, 50), child.Entity).Clips = true;
        Assert.Equal(5000, PaintedArea(), tolerance: 1);
    }

    [Fact]
    public void AnOpaqueScreenHidesTheWorldAndWhatLiesUnderIt()
    {
        Show(Box(0, 0, 100, 100), new Label("under"));
        var cover = Show(Place.Fill(), new Image());
        // The single quad is the cover: the five letters beneath it are not even sent. Once it is
        // slightly see-through they return, which makes 6.
        Assert.True(painter.PaintScreen(Node) is { HidesWorld: true, Batches: [{ Opaque: true, Quads: 1 }] });

        cover.Alpha = 0.9f;
        Assert.True(painter.PaintScreen(Node) is { HidesWorld: false, Batches: [{ Opaque: false, Quads: 6 }] });
    }

    [Fact]
    public void AFullAtlasStartsAfreshWithoutLosingALetter()
    {
        var label = new Label("ABCDEFGH") { Wraps = false };
        Show(Place.Fill(), label);
        // Thirty sizes of eight large letters pile up in the atlas over the loop. Every paint must
        // still give one quad of four corners per letter.
        for (label.Size = 200; label.Size < 230; label.Size++)
            Assert.Equal(8 * 4, painter.PaintScreen(Node).Vertices.Length);
    }

    // A driver keeps all of a texture however little of it is drawn, so the atlas has only the rows that its screen needs:
    // what earlier screens left in it is let go before it grows.
    [Fact]
    public void AnAtlasGrowsOnlyAsFarAsItsScreenNeeds()
    {
        var label = new Label("Undervault") { Size = 24, Wraps = false };
        Show(Place.Fill(), label);
        // AtlasRows needs a plain box to read from and would throw without one.
        Show(Box(0, 1000, 20, 20), new Image());
        Assert.InRange(AtlasRows(), 1, 256);

        var corners = painter.PaintScreen(Node).Vertices.Length;
        for (label.Size = 40; label.Size < 240; label.Size += 8)
            Assert.Equal(corners, painter.PaintScreen(Node).Vertices.Length);
        // The loop leaves the size at 240, having drawn 25 others before it, yet the atlas is no
        // taller, since only the current letters have to fit.
        Assert.Equal(256, AtlasRows());

        label.Text = "ABCDEFGHIJKLM";
        Show(Box(0, 400, 1920, 300), new Label("NOPQRSTUVWXYZ") { Size = label.Size, Wraps = false });
        // All 26 letters at size 240 and the plain box, on one screen. Only now is more height
        // really needed.
        Assert.Equal((26 + 1) * 4, painter.PaintScreen(Node).Vertices.Length);
        Assert.Equal(512, AtlasRows());
    }

    // Whoever draws keeps the atlas uploaded, so a whole picture of it here as well would be megabytes spent twice.
    [Fact]
    public void APainterHoldsOnlyWhatItsAtlasHasDrawn()
    {
        Show(Box(0, 0, 600, 100), new Label("Every letter of this line goes into the atlas"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Made inside the measured stretch, so that what the painter sets aside at its creation
        // counts towards the limit too.
        var fresh = new UiPainter();
        fresh.PaintScreen(Node);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 1_000_000);
    }

    [Fact]
    public void ASteadyScreenAllocatesNothing()
    {
        var text = Part(default, new Label("<b>Some</b> words that have to wrap") { Shrinks = true });
        Show(Box(0, 0, 200, 0), new ColumnLayout(), new Image { Radius = 8 }, text.Entity,
            Part(Box(0, 0, 50, 50), new Button()).Entity);
        Node.Input.MovePointer(new(10, 1070));
        // The first frame may allocate, as it fills the atlas and the buffers; only the second is
        // measured.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Taking the changes clears them, so the later call returns true only if a repeated frame
        // drew into the atlas again.
        Assert.True(painter.Atlas.TakeChanges(out _, out _));
        Frame();
        Assert.False(painter.Atlas.TakeChanges(out _, out _));

        void Frame()
        {
            Node.Step(0.02f);
            painter.PaintScreen(Node);
        }
    }

    // A plain box is painted with the white texel at (2, 2) of the atlas, whose place tells how tall the atlas is.
    private float AtlasRows() =>
        2 / painter.PaintScreen(Node).Vertices.ToArray().Chunk(4).First(quad => quad[0].Uv == quad[2].Uv)[0].Uv.Y;

    private float PaintedArea() => painter.PaintScreen(Node).Vertices.ToArray().Chunk(4).Sum(quad =>
    {
        // Half the cross product of the diagonals is the area of a quad, also when two corners
        // coincide and it is really a triangle. The absolute value makes the winding irrelevant.
        var (one, other) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        return Math.Abs(one.X * other.Y - one.Y * other.X) / 2;
    });
}
