using System.Runtime.CompilerServices;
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

    // As the renderer does: both halves of one texture, then nothing more of them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Colors, WeakReference Relief) TakeBoth(Material surface) =>
        (new(surface.Texture!.Paint()), new(surface.NormalMap!.Paint()));
}
