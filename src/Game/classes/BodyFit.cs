namespace Game.Classes;

/// <summary>
/// A body template and how it stands on a player: its feet's height, its scale, and how far back its owner wears it.
/// </summary>
public sealed record BodyFit(string Model, float FeetHeight, float Scale, float OwnerZ = 0)
{
    public float Yaw { get; init; }
    public bool LeavesCorpse { get; init; } = true;
}
