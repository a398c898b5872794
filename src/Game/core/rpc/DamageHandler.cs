namespace QUIB.GameLogic;

/// <summary>One hit: how much, who dealt it (0 for nobody), and with what.</summary>
public readonly record struct DamageHandler(
    float damage, ulong attacker, string damageID, DamageHandler.DamageType damageType = DamageHandler.DamageType.STANDARD)
{
    public enum DamageType { STANDARD, INSTANT }

    /// <summary>No damage, no cause and no attacker.</summary>
    public static DamageHandler None => new(0, 0, "");

    /// <summary>A hit that kills whatever the health.</summary>
    public static DamageHandler Instant(string damageID, ulong attacker = 0) => new(0, attacker, damageID, DamageType.INSTANT);
}
