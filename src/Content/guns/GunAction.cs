namespace Undervault.Content.Guns;

/// <summary>The bolt, slide or pump.</summary>
/// <param name="Hold">Where the left hand takes it to pull it back.</param>
public sealed record GunAction(Action<Gunsmith> Shape, Xyz Hold, float Travel)
{
    /// <summary>It flies back with every shot; a mere cocking handle does not.</summary>
    public bool Cycles { get; init; } = true;
}
