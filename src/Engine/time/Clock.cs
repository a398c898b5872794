namespace Undervault.Engine.Time;

/// <summary>A node's time, in seconds. It moves only when the node steps.</summary>
public sealed class Clock(TimeProvider calendar)
{
    /// <summary>No frame counts for more than this, so that a long load trips no watchdog.</summary>
    public const float LongestFrame = 0.1f;

    private const int MostFixedStepsPerFrame = 16;

    // Sums of frame times fall a hair short of round figures.
    private const double Tolerance = 1e-5;

    private double unsimulated;
    private bool inFixedStep;

    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Now => (float)Elapsed;
    public float UnscaledNow => (float)UnscaledElapsed;
    public float Scale { get; set => field = value > 0 ? Math.Min(value, 100) : 0; } = 1;
    public float FixedDelta { get; set => field = value > 0.0001f ? value : 0.0001f; } = 0.02f;

    /// <summary>
    /// The time that the running hook covers: <see cref="FixedDelta"/> in a fixed update, else <see cref="Delta"/>.
    /// </summary>
    public float Step => inFixedStep ? FixedDelta : Delta;

    /// <summary>The date and time of day, for bans, logs and file names.</summary>
    public DateTimeOffset Date => calendar.GetLocalNow();

    internal double Elapsed { get; private set; }
    internal double UnscaledElapsed { get; private set; }

    internal bool HasReached(double time, bool unscaled = false) => (unscaled ? UnscaledElapsed : Elapsed) + Tolerance >= time;

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        unsimulated = Math.Min(unsimulated + Delta, FixedDelta * MostFixedStepsPerFrame);
    }

    internal bool TakeFixedStep()
    {
        inFixedStep = unsimulated + Tolerance >= FixedDelta;
        if (inFixedStep)
            unsimulated -= FixedDelta;
        return inFixedStep;
    }
}
