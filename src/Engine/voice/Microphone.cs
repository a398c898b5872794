using System.Runtime.InteropServices;

namespace Undervault.Engine.Voice;

/// <summary>A node's sound input, mono at <see cref="Pcm.Rate"/>. The device is open only while something listens.</summary>
public sealed class Microphone
{
    private readonly List<float> pending = [];

    /// <summary>Raised late in a step with what was recorded since the one before.</summary>
    public event Action<ReadOnlySpan<float>>? Captured;

    /// <summary>The names of this machine's microphones. The window keeps them up to date.</summary>
    public IReadOnlyList<string> Devices { get; set; } = [];

    /// <summary>The one to record from; null, or a name that is not there, is the system's default.</summary>
    public string? Device { get; set; }

    public bool IsWanted => Captured is not null;

    public void Feed(ReadOnlySpan<float> samples) => pending.AddRange(samples);

    internal void Deliver()
    {
        try
        {
            if (pending.Count > 0)
                Captured?.Invoke(CollectionsMarshal.AsSpan(pending));
        }
        finally
        {
            pending.Clear();
        }
    }
}
