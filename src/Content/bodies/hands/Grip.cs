namespace Undervault.Content.Bodies.Hands;

/// <summary>A shape of the hand. Curls run from 0, straight, to 1, closed around a handle; the thumb's root turns by
/// (pitch, yaw, roll), and a thumb that passes behind a handle curls the other way.</summary>
public sealed record Grip(float Index, float Fingers, Xyz Thumb, float ThumbCurl)
{
    public static Grip Open { get; } = new(0.12f, 0.2f, (-32, -14, 0), 0.1f);

    /// <summary>Closed around an upright handle about 3.5 cm thick.</summary>
    public static Grip Handle { get; } = new(0.95f, 1, (-14, -62, 0), -0.75f);

    /// <summary>The same, with the first finger on a trigger 5 cm ahead.</summary>
    public static Grip Trigger { get; } = Handle with { Index = 0.55f };

    /// <summary>Cupped around something about 6 cm thick: a fore-end, a grenade, a radio, the other hand.</summary>
    public static Grip Cup { get; } = new(0.55f, 0.65f, (-22, -66, 0), -0.4f);

    /// <summary>Something flat between thumb and fingers: a card, a pin, a cartridge.</summary>
    public static Grip Pinch { get; } = new(0.8f, 1.1f, (-22, -22, 0), 0.1f);

    public static Grip Fist { get; } = new(1.35f, 1.35f, (-6, -34, 60), 0.6f);

    /// <summary>The turn of one joint of a right hand's digit; the thumb is digit 0.</summary>
    public Vector3 Turn(int digit, int joint) => digit == 0
        ? joint == 0 ? Thumb : new Vector3(0, (joint == 1 ? -62 : -40) * ThumbCurl, 0)
        : new Vector3(0, (digit == 1 ? Index : Fingers) * joint switch { 0 => -60, 1 => -78, _ => -44 }, 0);
}
