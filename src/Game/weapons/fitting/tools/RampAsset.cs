namespace Game.Classes;

/// <summary>For developers: describes a colour ramp of so many pixels, level or upright.</summary>
public sealed record RampAsset(int size = 16, bool up = false, bool overwriteExisting = true)
{
    public Gradient gradient { get; init; } = new(Color.White, Color.White);
}
