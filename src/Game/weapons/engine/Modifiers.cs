namespace Game.Classes;

/// <summary>By how much an attachment multiplies each of a gun's values.</summary>
public readonly record struct Modifiers(float Damage, float Recoil, float Spread, float Interval, float Reload, float Loudness)
{
    public static Modifiers None => new(1, 1, 1, 1, 1, 1);

    public static Modifiers operator *(Modifiers a, Modifiers b) => new(
        a.Damage * b.Damage, a.Recoil * b.Recoil, a.Spread * b.Spread,
        a.Interval * b.Interval, a.Reload * b.Reload, a.Loudness * b.Loudness);
}
