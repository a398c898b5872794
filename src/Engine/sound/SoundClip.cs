namespace Undervault.Engine.Sound;

/// <summary>The recipe of a mono sound. Its length is known at once; only a mixer ever has the samples made.</summary>
public sealed class SoundClip(string name, float length, int sampleRate, Func<ReadOnlyMemory<float>> render)
{
    private Task<short[]>? samples;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int SampleRate => sampleRate;

    /// <summary>Made in the background when first asked for, and kept until <see cref="Forget"/>.</summary>
    public Task<short[]> Samples => samples ??= Task.Run(() => Pcm.ToShorts(render().Span));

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

    public override string ToString() => name;
}
