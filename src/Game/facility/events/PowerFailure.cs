namespace QUIB.Map;

/// <summary>How light flickers away and comes back, as steps that give a darkness from 0 to 1.</summary>
public static class PowerFailure
{
    private const float DimmingSeconds = 2.8f, ReturnSeconds = 3;

    // Enough to make out a shape against a wall.
    private const float Afterglow = 0.05f;

    public static float Brightness(float darkness) => Maths.Lerp(1, Afterglow, darkness);

    public static IEnumerable<Wait> Out(Action<float> darken) => Flicker(from: 0, to: DimmingSeconds, endDarkness: 1, darken);

    public static IEnumerable<Wait> Back(Action<float> darken) => Flicker(from: ReturnSeconds, to: 0, endDarkness: 0, darken);

    private static IEnumerable<Wait> Flicker(float from, float to, float endDarkness, Action<float> darken)
    {
        var node = Node.Current;
        for (var LightBlink = from; LightBlink != to; LightBlink = Maths.MoveTowards(LightBlink, to, node.Time.Delta))
        {
            darken(Math.Min(LightBlink * node.Random.Range(0.3f, 0.8f), 1));
            yield return Wait.NextFrame;
        }

        darken(endDarkness);
    }
}
