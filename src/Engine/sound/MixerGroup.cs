namespace Undervault.Engine.Sound;

/// <summary>Sounds that share a volume (see <see cref="AudioSystem.SetVolume"/>).</summary>
public sealed class MixerGroup(string name)
{
    public static MixerGroup Effects { get; } = new("Effects");

    public string Name => name;

    /// <summary>Makes the group sound as through a small loudspeaker, which passes only this band, in hertz.</summary>
    public (float Low, float High)? Band { get; init; }
}
