/*
 * Lists the prototype guns, each a class that hands its static profile to PrototypeFirearm, where
 * all behaviour lies. The guns differ in name, models, interval, type, clips and sounds.
 */
namespace Game.Classes;

public sealed class ProtoRifle() : PrototypeFirearm(Profile)
{
    /// <summary>
    /// The three texts are the item's name, its world model and its first-person model, in that
    /// order.
    /// </summary>
    public static readonly PrototypeProfile Profile = new("ProtoRifle", "ProtoRifle_Pickup", "MTF Rifle", Interval: 0.2f)
    {
        Clips = ("Shoot_ProtoRifle", "Reload_ProtoRifle", "Idle_ProtoRifle"),
        Sounds = ("shot_2", "reload_new"),
    };
}

public sealed class ProtoMG() : PrototypeFirearm(Profile)
{
    /// <summary>
    /// At 0.1 seconds a shot, the 30 rounds last 29 intervals, or 2.9 seconds.
    /// </summary>
    public static readonly PrototypeProfile Profile = new("ProtoMG", "ProtoMG_Pickup", "ProtoMG", Interval: 0.1f)
    {
        Clips = ("Shoot_MG", "Reload_MG_0", "Idle_MG_0"),
        Sounds = ("shot", "reload_0"),
    };
}

public sealed class M1911() : PrototypeFirearm(Profile)
{
    /// <summary>
    /// PISTOL makes it fire once a press, so the interval of 0.35 is only an upper limit, just
    /// under three shots a second.
    /// </summary>
    public static readonly PrototypeProfile Profile = new("M1911", "1911_Pickup", "M1911 Pistol", Interval: 0.35f)
    {
        Type = Weapon.WeaponType.PISTOL,
        Clips = ("Shoot", "Reload", "Idle_2"),
        Sounds = ("shot_0", "reload_1"),
    };
}

public sealed class HeavyBeamPrototype() : PrototypeFirearm(Profile)
{
    /// <summary>
    /// Borrows the reload and idle clip names of ProtoMG, but has a shot clip of its own.
    /// </summary>
    public static readonly PrototypeProfile Profile = new("ProtoRifle", "HeavyBeam_Pickup", "HeavyBeam", Interval: 0.2f)
    {
        Clips = ("Shoot_0", "Reload_MG_0", "Idle_MG_0"),
        Sounds = ("shot", "reload_new"),
    };
}

public sealed class ProtoPistol() : PrototypeFirearm(Profile)
{
    public static readonly PrototypeProfile Profile =
        new("ProtoPistol", "ProtoPistol_Pickup", "Prototype Pistol", Interval: 0.35f)
        {
            Type = Weapon.WeaponType.PISTOL,
            Clips = ("Shoot_ProtoPistol", "Reload_ProtoPistol", "Idle_ProtoPistol"),
            Sounds = ("shot_2", "reload"),
        };
}

public sealed class Skorpion() : PrototypeFirearm(Profile)
{
    /// <summary>
    /// Eight shots a second, so its 30 rounds last about 3.6 seconds.
    /// </summary>
    public static readonly PrototypeProfile Profile = new("Skorpion", "Skorpion_Pickup", "Skorpion", Interval: 0.125f)
    {
        Clips = ("Shoot_Skorpion", "Reload_Skorpion_0", "Idle_Skorpion_0"),
        Sounds = ("shot_1", "reload_2"),
    };
}
