namespace Undervault.Content;

public enum GunKind { Automatic, Pistol, Shotgun }

/// <param name="Hold">Where the left hand takes it.</param>
public sealed record GunMagazine(Action<Gunsmith> Shape, Xyz Hold)
{
    public static Xyz ThroughGrip => (0, -1, -0.25f);

    /// <summary>The direction in which it comes out.</summary>
    public Xyz Way { get; init; } = (0, -1, 0.1f);

    public bool OnTop => Way.Y > 0;
}

/// <summary>The bolt, slide or pump.</summary>
/// <param name="Hold">Where the left hand takes it to pull it back.</param>
public sealed record GunAction(Action<Gunsmith> Shape, Xyz Hold, float Travel)
{
    /// <summary>It flies back with every shot; a mere cocking handle does not.</summary>
    public bool Cycles { get; init; } = true;
}
