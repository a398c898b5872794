namespace Game.Classes;

/// <summary>A creature's attack.</summary>
/// <param name="Reach">How far from its player's eye it hits.</param>
/// <param name="Damage">Null kills whatever the health.</param>
public sealed record CreatureBlow(float Reach, float Cooldown, float? Damage, string DeathText)
{
    /// <summary>The trigger of its body's animation.</summary>
    public string Trigger { get; init; } = "Attack";
}
