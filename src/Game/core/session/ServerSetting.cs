using System.Globalization;

namespace QUIB.Networking;

/// <summary>A line of "config.ini": its key, and what it stands at until the host writes otherwise.</summary>
public abstract record ServerSetting(string Key)
{
    /// <summary>The value as the first "config.ini" writes it.</summary>
    protected abstract string Written { get; }

    /// <summary>The line of the first "config.ini".</summary>
    public string FirstLine => Written.Length == 0 ? Key + ":" : $"{Key}: {Written}";
}

/// <summary>A flag, a text or a port: a value of no use is said once, and the first value stands in for it.</summary>
public sealed record ServerSetting<T>(string Key, T First) : ServerSetting(Key) where T : notnull
{
    protected override string Written => First switch
    {
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => First.ToString() ?? "",
    };

    public T In(ConnectionManager server) => server.GetConfigData(Key, First);
}

/// <summary>A whole number with the least and the most that the game can use.</summary>
public sealed record BoundedSetting(string Key, int First, int Least = int.MinValue, int Most = int.MaxValue) : ServerSetting(Key)
{
    protected override string Written => First.ToString(CultureInfo.InvariantCulture);

    /// <summary>A value out of bounds is said once, and the first value stands in for it.</summary>
    public int In(ConnectionManager server)
    {
        var value = server.GetConfigData(Key, First);
        if (value >= Least && value <= Most)
            return value;

        server.configData.Complain(Key, First);
        return First;
    }

    /// <summary>A value out of bounds is taken as the bound that it passed.</summary>
    public int Clamped(ConnectionManager server) => Math.Clamp(server.GetConfigData(Key, First), Least, Most);
}
