namespace QUIB.GameLogic;

/// <summary>The dip of the knees after a landing.</summary>
public sealed class JumpBob
{
    private const float Duration = 0.3f;
    private const float Depth = 0.16f;

    private float left;

    public void Begin() => left = Duration;

    public void Advance(float seconds) => left = Math.Max(left - seconds, 0);

    /// <summary>How far down the camera is now.</summary>
    public float Offset() => Depth * float.SinPi(left / Duration);
}
