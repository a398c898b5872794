namespace QUIB.GameLogic;

/// <summary>The figure of eight that a walker's head draws: down at every step, and from side to side every two.</summary>
public sealed class HeadBob(float stepLength)
{
    private static readonly Vector2 Range = new(0.03f, 0.045f);

    private float steps;

    /// <summary>The camera's offset after a further stretch of the step cycle.</summary>
    public Vector3 Advance(float stretch)
    {
        steps = Maths.Wrap(steps + stretch / stepLength, 2);
        return new(Range * new Vector2(float.SinPi(steps), float.SinPi(2 * steps)), 0);
    }
}
