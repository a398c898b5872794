namespace QUIB.Networking;

/// <summary>A player's speed record: what his class allows, and how many positions after a teleport are above suspicion.</summary>
public sealed class AntiSpeedHack : Component
{
    public float speed { get; set; }
    public int ignoreNextPos { get; set; }
}
