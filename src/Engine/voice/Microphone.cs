using System.Runtime.InteropServices;

namespace Undervault.Engine.Voice;

/// <summary>A node's sound input, mono at <see cref="Pcm.Rate"/>. The device is open only while something listens.</summary>
public sealed class Microphone
{
    private readonly List<float> pending = [];
    private string? toldFault;

    /// <summary>Raised late in a step with what was recorded since the one before.</summary>
    public event Action<ReadOnlySpan<float>>? Captured;

    /// <summary>The names of this machine's microphones. The window keeps them up to date.</summary>
    public IReadOnlyList<string> Devices { get; set; } = [];

    /// <summary>The one to record from; null, or a name that is not there, is the system's default.</summary>
    public string? Device { get; set; }

    public bool IsWanted => Captured is not null;

    /// <summary>Why the device that is wanted could not be opened; null while it records or nothing wants it.</summary>
    public string? Fault { get; set; }

    /// <summary>Raised late in a step when the device that is wanted turns out not to open, with the system's reason.</summary>
    public event Action<string>? Failed;

    public void Feed(ReadOnlySpan<float> samples) => pending.AddRange(samples);

    internal void Deliver()
    {
        if (Fault != toldFault && (toldFault = Fault) is { } reason)
            Failed?.Invoke(reason);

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
