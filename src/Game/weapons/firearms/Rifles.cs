/*
 * Defines the two assault rifles and the light machine gun purely as data. Each class passes its
 * static Profile to Firearm, which copies the numbers into a Weapon and later looks up the named
 * clips and sounds on the built model. A misspelt name would therefore not show up when compiling.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

// The rifles, side by side so that their numbers can be weighed against each other.

/// <summary>The assault rifle that hits hardest.</summary>
public sealed class AK15() : Firearm(Profile)
{
    /// <summary>
    /// On paper it deals 36.5 / 0.125 = 292 damage a second before modifiers, less than the
    /// HK416C's 303 or so, though each hit is harder. Its bare rails have "default_" models, where
    /// the other rifles leave the model name empty.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_ak15", "AK-15")
    {
        Look = FirearmProfile.Held("ak15", "AK15", BodyPose.Rifle,
            offset: new(-0.03515f, 0.13965f, 0.03515f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        Hands = "hands_old",
        HandPose = "M4A1_Idle;1",
        Ammo = "7.62x39",
        Magazine = 30,
        Damage = 36.5f,
        Interval = 0.125f,
        Recoil = 100,
        Clips = ClipSet.Magazine("ak15", "base", sprintSpeed: 1.5f, empty: "reloadempty"),
        ForegripClips = ClipSet.Magazine("ak15", "foregrip", sprintSpeed: 1.5f, empty: "reloadempty"),
        ShotSounds = ["fp15"],
        Attachments =
        [
            Plain(Right, "default_right"), Plain(Down, "default_down"), IronSight("ak_scope"), Muzzle(sound: "fp15"),
            Lamp(Right, "sec_shotgun"), Laser(Right, "sec_shotgun"), Foregrip,
            .. Optics("aimp2x_m", "aimpoint_m", "elcan_m", "eotech_m", "kobra_m"),
            Suppressor(sound: "suppressed_fp15", "pbs1"),
        ],
    };
}

/// <summary>The most accurate assault rifle.</summary>
public sealed class HK416C() : Firearm(Profile)
{
    /// <summary>
    /// Spread is set below the profile's default of 0.03, and the foregrip multiplies it by 0.8
    /// again. Sprinting plays at 1.25 with the foregrip clips and 1.5 without. All six optic kinds
    /// are given, so this rifle alone here gets "M40".
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_hk416c", "HK416C")
    {
        Look = FirearmProfile.Held("hk416c", "HK416C", BodyPose.Rifle,
            offset: new(-0.04865f, 0.15225f, -0.0035f), rotation: new(301.4063f, 119.6249f, 326.963f)),
        Hands = "hands_old",
        HandPose = "M4A1_Idle;1",
        Ammo = "5.56x45",
        Magazine = 30,
        Damage = 32.6f,
        Interval = 0.1075f,
        Recoil = 90,
        Spread = 0.02f,
        Clips = ClipSet.Magazine("hk416c", "base", sprintSpeed: 1.5f, empty: "reloadempty"),
        ForegripClips = ClipSet.Magazine("hk416c", "foregrip", sprintSpeed: 1.25f, empty: "reloadempty"),
        ShotSounds = ["fire"],
        Attachments =
        [
            Plain(Right), Plain(Down), IronSight("a_standard_416c"), Muzzle(sound: "fire"),
            Lamp(Right, "rail"), Laser(Right, "rail"), Foregrip, Plain(Down, "a_standard_417", "AFG"),
            .. Optics("aimp2x", "aimpoint_m", "elcan_m", "eotech", "kobra", "m40"), IronSight("a_standard_416c", "Iron Sight"),
            .. Suppressors(sound: "fire_sup", "sec", "sec2", "large"),
        ],
    };
}

/// <summary>A light machine gun with a drum.</summary>
public sealed class RPK74M() : Firearm(Profile)
{
    /// <summary>
    /// There is no lower rail row and no ForegripClips, so it keeps its base clips whatever is
    /// fitted. Lamp and laser both use the right rail. On paper it deals 33 / 0.125 = 264 damage a
    /// second before modifiers.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_rpk74m", "RPK-74M")
    {
        Icon = "weapon_rpk",
        Look = FirearmProfile.Held("rpk74m", "RPK74M", BodyPose.Rifle,
            offset: new(-0.06612f, 0.114095f, 0.01387f), rotation: new(300.3546f, 125.1401f, 319.9788f)),
        HandPose = "M4A1_Idle;1",
        Ammo = "5.45x39",
        Magazine = 95,
        Damage = 33,
        Interval = 0.125f,
        Recoil = 125,
        Clips = ClipSet.Magazine("rpk74m", "base", sprintSpeed: 1.4f, empty: "reload_empty"),
        ShotSounds = ["shoot-1", "shoot-2", "shoot-3"],
        Attachments =
        [
            Plain(Right), IronSight("rpk_scope"), Muzzle(sound: "shoot-1"),
            Lamp(Right, "sec_shotgun"), Laser(Right, "sec_shotgun"),
            .. Suppressors(sound: "rpk_suppressed_fp", "sec"),
        ],
    };
}
