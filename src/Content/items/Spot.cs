namespace Undervault.Content.Items;

/// <summary>A position, and a turn as (pitch, yaw, roll).</summary>
public readonly record struct Spot(Xyz At, Xyz Turn = default)
{
    public Entity Entity(string name) => new(name) { LocalPosition = At, LocalEuler = Turn };
}
