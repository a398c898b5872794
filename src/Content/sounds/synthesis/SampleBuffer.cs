using System.Runtime.InteropServices;

namespace Undervault.Content.Sounds.Synthesis;

/// <summary>
/// The samples of a layer while a sound is made. They are kept outside the managed heap and given back the moment they are
/// done with: a piece of music is megabytes of them, and a menu that stands idle has no collection to wait for.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private float* start;

    public SampleBuffer(int length)
    {
        start = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
        Length = length;
    }

    // A recipe that fails leaves its layers to the collector.
    ~SampleBuffer() => Free();

    public int Length { get; private set; }

    public Span<float> Span => new(start, Length);

    /// <summary>Makes it longer, silent at its end.</summary>
    public void Lengthen(int length)
    {
        start = (float*)NativeMemory.Realloc(start, (nuint)length * sizeof(float));
        new Span<float>(start + Length, length - Length).Clear();
        Length = length;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
        Length = 0;
    }
}
