namespace QUIB.Networking;

// PENDING(AntiSpeedHack)
public sealed class AntiSpeedHack : Component
{
    public float speed { get; set; }
    public int ignoreNextPos { get; set; }
}
