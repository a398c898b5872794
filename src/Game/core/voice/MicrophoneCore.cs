/*
 * Measure takes the peak of the newest samples at intervals, and Update eases MicLevel towards it.
 * Both use t, the time since the last measurement, which paces the one and weights the other. Only
 * the local player's copy subscribes and becomes the singleton.
 */
namespace QUIB.GameLogic;

/// <summary>How loudly the local player speaks, whether or not he is sending.</summary>
public sealed class MicrophoneCore : NetworkComponent, IUpdate
{
    private const int Window = 128;
    private const float MeasuringPeriod = 0.07f;
    private const float SettlingTime = 0.05f;

    private float micLevel;
    private float t;

    public static MicrophoneCore singleton => Node.Current.Static<MicrophoneCore>();

    /// <summary>Smoothed, from 0 to 1.</summary>
    public float MicLevel { get; private set; }

    public void Update()
    {
        t += Time.Delta;
        // The weight is 0.4 at 0.02 s after a measurement and reaches 1 at 0.05 s, before the next
        // is due.
        MicLevel = Maths.Lerp(MicLevel, micLevel, t / SettlingTime);
    }

    protected override void Start()
    {
        Enabled = IsLocalPlayer;
        if (!IsLocalPlayer)
            return;

        Node.SetStatic(this);
        Audio.Microphone.Captured += Measure;
    }

    protected override void OnDestroy() => Audio.Microphone.Captured -= Measure;

    private void Measure(ReadOnlySpan<float> samples)
    {
        // A buffer that is too short leaves t alone, so the next sufficient one is measured at
        // once.
        if (t < MeasuringPeriod || samples.Length < Window)
            return;

        (micLevel, t) = (0, 0);
        foreach (var sample in samples[^Window..])
            micLevel = Math.Max(micLevel, Maths.Clamp01(Math.Abs(sample)));
    }
}
