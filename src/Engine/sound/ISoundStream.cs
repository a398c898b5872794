namespace Undervault.Engine.Sound;

/// <summary>Live mono sound at <see cref="Pcm.Rate"/>, such as a voice.</summary>
public interface ISoundStream
{
    /// <summary>Fills the whole span, with silence if need be. The speakers' thread calls it.</summary>
    void Read(Span<float> samples);
}
