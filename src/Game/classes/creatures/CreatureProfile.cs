namespace Game.Classes;

/// <summary>The values in which the creatures with a body differ.</summary>
public sealed record CreatureProfile(string Id, string Name, int Health, CreatureGait Gait, CreatureBlow Blow)
{
    /// <summary>What the announcer calls it at its death; null for no announcement.</summary>
    public string? AnnouncedAs { get; init; }

    /// <summary>Where its player wears his own body. Without this, only those who see it from outside build one.</summary>
    public Vector3? OwnBodyAt { get; init; }

    /// <summary>The bone that would be in its player's way.</summary>
    public string? HiddenBone { get; init; }

    /// <summary>Its on-screen buttons, beyond those that every creature has.</summary>
    public string[] Buttons { get; init; } = [];
}
