namespace Undervault.Content.Sounds.Synthesis;

/// <summary>
/// The tail of a room, worked out a sample at a time: all-pass diffusers smear the sound, then delay lines that feed each
/// other make ever denser echoes that die in about the given time and are duller than the sound itself.
/// </summary>
internal sealed class RoomTail(float seconds, int rate, float openness)
{
    // In samples at the clips' rate. All are primes, so that no two echoes ever line up into a pitch, at any rate.
    private static readonly int[] EchoLengths = [743, 941, 1151, 1373, 1621, 1889, 2203, 2579];
    private static readonly int[] DiffuserLengths = [113, 281, 419];

    private readonly float[][] diffusers = Array.ConvertAll(DiffuserLengths, length => new float[AtRate(length, rate)]);
    private readonly float[][] lines = Array.ConvertAll(EchoLengths, length => new float[AtRate(length, rate)]);
    private readonly float[] keeps =
        Array.ConvertAll(EchoLengths, length => MathF.Exp(-6 * AtRate(length, rate) / (rate * seconds)));
    private readonly float[] dulled = new float[EchoLengths.Length];
    private int time;

    /// <summary>The tail at this sample, given the sound at it.</summary>
    public float Next(float sample)
    {
        var tail = Echoed(Diffused(sample));
        time++;
        return tail;
    }

    // The prime nearest to the same time at another rate.
    private static int AtRate(int length, int rate)
    {
        var scaled = (int)Math.Round((double)length * rate / Synth.Rate);
        for (var away = 0; ; away++)
        {
            if (IsPrime(scaled - away))
                return scaled - away;
            if (IsPrime(scaled + away))
                return scaled + away;
        }
    }

    private static bool IsPrime(int number)
    {
        for (var factor = 2; factor * factor <= number; factor++)
        {
            if (number % factor == 0)
                return false;
        }

        return number > 1;
    }

    private float Diffused(float sample)
    {
        foreach (var line in diffusers)
        {
            var delayed = line[time % line.Length];
            var fed = line[time % line.Length] = sample + 0.6f * delayed + 1e-18f;
            sample = delayed - 0.6f * fed;
        }

        return sample;
    }

    private float Echoed(float sample)
    {
        var sum = 0f;
        for (var n = 0; n < lines.Length; n++)
            sum += dulled[n] += (lines[n][time % lines[n].Length] * keeps[n] - dulled[n]) * openness;
        for (var n = 0; n < lines.Length; n++)
            lines[n][time % lines[n].Length] = (n % 2 == 0 ? sample : -sample) + dulled[n] - sum * 2 / lines.Length;
        return sum * 0.6f;
    }
}
