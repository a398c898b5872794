namespace Undervault.Engine.Network;

/// <summary>
/// A log line that a crowd would write once for each of its members, written only once an interval for each key, with how
/// many went unwritten since the last.
/// </summary>
public sealed class Tally(float interval)
{
    // Beyond this many keys, those not noted within the interval are forgotten, so that a crowd of keys fills no memory.
    private const int MostKeys = 1024;

    private readonly Dictionary<string, (float Noted, int Since)> keys = [];

    /// <summary>Whether the key was noted within the interval.</summary>
    public bool WasNoted(string key, float now) => keys.TryGetValue(key, out var last) && now - last.Noted < interval;

    /// <summary>True when the line is to be written now, and <paramref name="unwritten"/> how many were not before it.</summary>
    public bool Note(string key, float now, out int unwritten)
    {
        unwritten = 0;
        if (keys.TryGetValue(key, out var last) && now - last.Noted < interval)
        {
            keys[key] = last with { Since = last.Since + 1 };
            return false;
        }

        if (keys.Count >= MostKeys)
        {
            foreach (var (old, _) in keys.Where(entry => now - entry.Value.Noted >= interval).ToList())
                keys.Remove(old);
        }

        (unwritten, keys[key]) = (last.Since, (now, 0));
        return true;
    }
}
