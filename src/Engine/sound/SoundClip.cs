namespace Undervault.Engine.Sound;

/// <summary>The recipe of a mono sound. Its length is known at once; only a mixer ever has the samples made.</summary>
public sealed class SoundClip
{
    private readonly Func<short[]> make;
    private Task<short[]>? samples;

    /// <param name="render">Its samples, from -1 to 1.</param>
    public SoundClip(string name, float length, int sampleRate, Func<ReadOnlyMemory<float>> render)
        : this(name, length, sampleRate, () => Pcm.ToShorts(render().Span))
    {
    }

    private SoundClip(string name, float length, int sampleRate, Func<short[]> make) =>
        (Name, Length, SampleRate, this.make) = (name, length, sampleRate, make);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int SampleRate { get; }

    /// <summary>Made in the background when first asked for, and kept until <see cref="Forget"/>.</summary>
    public Task<short[]> Samples => samples ??= Task.Run(make);

    /// <summary>A clip whose recipe makes its 16-bit samples itself.</summary>
    public static SoundClip OfShorts(string name, float length, int sampleRate, Func<short[]> make) =>
        new(name, length, sampleRate, make);

    /// <summary>A clip from an Ogg Vorbis file, of which only the header is read now.</summary>
    public static SoundClip FromOgg(string name, Func<Stream> open)
    {
        using var header = new NVorbis.VorbisReader(open());
        return new(name, (float)header.TotalTime.TotalSeconds, header.SampleRate, () =>
        {
            using var reader = new NVorbis.VorbisReader(open());
            var decoded = new float[reader.TotalSamples];
            reader.ReadSamples(decoded, 0, decoded.Length);
            return decoded;
        });
    }

    /// <summary>
    /// Lets the samples go; whoever still plays them keeps his own hold, and the next to ask has them made again.
    /// </summary>
    internal void Forget() => samples = null;

    public override string ToString() => Name;
}
