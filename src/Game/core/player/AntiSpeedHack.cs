namespace QUIB.Networking;

/// <summary>A record of how a player may move. His class writes his speed, and the referee judges his moves by it.</summary>
public sealed class AntiSpeedHack : Component
{
    private (float From, float At) slowed = (0, float.NegativeInfinity);

    /// <summary>The speed that his class allows.</summary>
    public float speed
    {
        get;
        set
        {
            if (value < field)
                slowed = (Fastest, Time.Now);
            field = value;
        }
    }

    /// <summary>How many of his reports after he was placed the referee lets through whatever walls lie on the way.</summary>
    public int ignoreNextPos { get; set; }

    /// <summary>Spends one of the reports let through, if any is left.</summary>
    public bool LetsThrough()
    {
        if (ignoreNextPos <= 0)
            return false;

        ignoreNextPos--;
        return true;
    }

    /// <summary>The fastest that he may be moving: a speed lowered lately still holds while his game learns of it.</summary>
    public float Fastest =>
        Time.Now - slowed.At < RefereeLimits.SlowingGrace ? MathF.Max(speed, slowed.From) : speed;
}
