namespace Undervault.Content.Bodies.Rigging;

/// <summary>A way of covering ground: so many metres a second, with a left and a right step in each cycle.</summary>
public sealed record Gait(float Speed, float Cycle)
{
    /// <summary>The share of the cycle for which a foot is on the ground.</summary>
    public float Contact { get; init; } = 0.38f;

    public float Lift { get; init; } = 0.14f;
    public float Crouch { get; init; } = 0.055f;
    public float Bounce { get; init; } = 0.022f;
    public float Lean { get; init; } = 5;
    public float Sway { get; init; } = 2;
    public float ArmSwing { get; init; } = 26;
    public float Elbow { get; init; } = 38;

    /// <summary>
    /// Where a foot is at a phase of its cycle, which begins as it lands: along the way, and above the ground.
    /// While it is down it keeps pace with the ground, so that it does not slide.
    /// </summary>
    public (float Along, float Up, float Pitch) Foot(float phase, float stature)
    {
        var travel = Speed / stature * Cycle * Contact;
        var (front, back) = (travel * 0.44f, travel * -0.56f);
        var swing = 1 - Contact;
        var key = Keyframe.Sample(Maths.Wrap(phase, 1),
            (0, front, 0.012f, -14),
            (Contact * 0.2f, front - travel * 0.2f, 0, 0, Ease.Linear),
            (Contact * 0.6f, front - travel * 0.6f, 0, 0, Ease.Linear),
            (Contact, back, 0.075f, 38, Ease.Linear),
            (Contact + swing * 0.2f, back * 1.08f, 0.06f + Lift, 62, Ease.Out),
            (Contact + swing * 0.55f, back * 0.1f, 0.02f + Lift, 28, Ease.Linear),
            (Contact + swing * 0.85f, front * 1.1f, 0.03f + Lift * 0.3f, -12, Ease.Linear),
            (1, front, 0.012f, -14));
        return (key.X, key.Y, key.Z);
    }
}
