namespace Game.Classes;

/// <summary>Everything in which one prototype gun differs from another.</summary>
/// <param name="Interval">The seconds between two shots.</param>
public sealed record PrototypeProfile(string Name, string Model, string ViewModel, float Interval)
{
    /// <summary>Pistols are semi-automatic.</summary>
    public Weapon.WeaponType Type { get; init; }

    public required (string Fire, string Reload, string Idle) Clips { get; init; }
    public required (string Shot, string Reload) Sounds { get; init; }

    public HandItemLook Look { get; } = Prototype.Held(Model, ViewModel,
        offset: new(-0.125f, 0.2306f, 0.0022f), rotation: new(-80.964f, -151.303f, 253.378f), size: 0.035f) with
    {
        Buttons = ["Shoot", "AltShoot", "Reload"],
    };
}
