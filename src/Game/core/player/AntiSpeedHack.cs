namespace QUIB.Networking;

/// <summary>A record of how a player may move. Classes and teleports keep it; no check reads it yet.</summary>
public sealed class AntiSpeedHack : Component
{
    /// <summary>The speed that his class allows.</summary>
    public float speed { get; set; }

    /// <summary>How many positions are to be let through after he was placed.</summary>
    public int ignoreNextPos { get; set; }
}
