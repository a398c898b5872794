namespace Undervault.Engine.Mathematics;

/// <summary>Random numbers that repeat for the same seed.</summary>
public sealed class Rng(int seed)
{
    private Random source = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => source.NextSingle();

    public void Reseed(int newSeed) => source = new Random(newSeed);

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public long Range(long min, long max) => max > min ? source.NextInt64(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(List<T> items) => source.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items));

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
