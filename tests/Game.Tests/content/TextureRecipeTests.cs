using System.Runtime.CompilerServices;
using Undervault.Content.Interiors.Furnishings;
using Undervault.Content.Modelling;

namespace Undervault.Game.Tests;

public sealed class TextureRecipeTests
{
    // The driver keeps its own copy of every picture it is given, so one kept here as well is memory spent twice.
    [Fact]
    public void ASurfacePaintsColourAndReliefTogetherAndKeepsNeitherOnceBothAreTaken()
    {
        var texels = 0;
        var surface = Textures.Surface("test plaster", 64, 0.2f, (u, v) =>
        {
            Interlocked.Increment(ref texels);
            return new Texel(Color.Grey(u), Height: v);
        });

        var (colors, relief) = TakeBoth(surface);
        Assert.Equal(64 * 64, texels);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(colors.IsAlive, "The colours outlived their upload.");
        Assert.False(relief.IsAlive, "The relief outlived its upload.");
    }

    // Letters, symbols and stains share a sheet that the driver keeps at one byte a pixel only while all of it is white, and
    // the pictures in colour fit a sheet half the size that all of them once took.
    [Fact]
    public void TheMarksAreWhiteAndThePrintsInColourHaveASheetOfTheirOwn()
    {
        var marks = Prints.Arrow.Material.Texture!.Paint();
        Print[] white = [Prints.Emblem, Prints.Stain, Prints.Keys, Prints.Halo];
        Assert.All(white, print => Assert.Same(Prints.Arrow.Material, print.Material));
        Assert.True(Array.TrueForAll(marks.Data, pixel => (pixel & 0xFFFFFF) == 0xFFFFFF), "A mark is drawn in colour.");

        var colours = Prints.Hazard.Material.Texture!.Paint();
        Assert.NotSame(Prints.Arrow.Material, Prints.Hazard.Material);
        Assert.Equal((1024, 512, 1024, 512), (marks.Width, marks.Height, colours.Width, colours.Height));
    }

    // As the renderer does: both halves of one texture, then nothing more of them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Colors, WeakReference Relief) TakeBoth(Material surface) =>
        (new(surface.Texture!.Paint()), new(surface.NormalMap!.Paint()));
}
