/*
 * Describes five submachine guns as data. Each class only hands its static profile to Firearm, so
 * all instances of one gun share a single profile object, which the static initialiser has filled
 * before the first instance passes it on. A profile joins the gun's look and pose, its figures,
 * its clips and sounds, and the attachments it takes. The attachment helpers come from
 * AttachmentRow through the static using, and a spread puts the rows of Optics and Suppressors
 * into the same flat list as the single rows.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

// The submachine guns, side by side so that their numbers can be weighed against each other.

/// <summary>A fast submachine gun with little recoil.</summary>
public sealed class KRISSVECTOR() : Firearm(Profile)
{
    /// <summary>
    /// Its recoil of 50 is the lowest of the five. The 25 rounds are gone after 24 intervals of
    /// 0.0685, about 1.64. The rotation is the same as the MP7's, only written with negative
    /// angles: -57.893 + 360 is 302.107, and -43.27 + 360 is 316.73.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_krissvector", "KRISS VECTOR")
    {
        Look = FirearmProfile.Held("krissvector", "KRISS", BodyPose.Rifle,
            offset: new(-0.045505f, 0.146585f, 0.076665f), rotation: new(-57.893f, 128.939f, -43.27f)),
        HandPose = "M4A1_Idle;1",
        Ammo = ".45",
        Magazine = 25,
        Damage = 26,
        Interval = 0.0685f,
        Recoil = 50,
        Clips = ClipSet.Magazine("krissvector", "base", sprintSpeed: 1.4f, empty: "reloadempty"),
        ShotSounds = ["fire_1"],
        Attachments =
        [
            Plain(Down), IronSight("kriss_scope"), Muzzle(sound: "fire_1"),
            Lamp(Down, "sec_shotgun"), Laser(Down, "sec_shotgun"),
            .. Optics("aimp2x_l", "aimpoint_l", "elcan", "eotech_xl", "kobra_xl", "m40_l"),
            .. Suppressors(sound: "fire_1_sil", "sec", "sec2", "large"),
        ],
    };
}

/// <summary>The fastest submachine gun.</summary>
public sealed class MP7() : Firearm(Profile)
{
    /// <summary>
    /// The interval of 0.067 is the shortest here, but the damage of 23 is the lowest: 23 / 0.067
    /// is about 343, against about 380 for the KRISSVECTOR. Muzzle repeats the name given in
    /// ShotSounds, so a new shot sound has to be entered in both.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_mp7", "MP7")
    {
        Look = FirearmProfile.Held("mp7", "MP7", BodyPose.Rifle,
            offset: new(-0.068685f, 0.179645f, 0.030305f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        HandPose = "Scorpion_Idle;1",
        Ammo = "4.6x30",
        Magazine = 40,
        Damage = 23,
        Interval = 0.067f,
        Recoil = 70,
        Clips = ClipSet.Magazine("mp7", "base", sprintSpeed: 1.25f, empty: "reload_empty"),
        ShotSounds = ["fp"],
        Attachments =
        [
            Plain(Right), IronSight("mp7_scope"), Muzzle(sound: "fp"),
            Lamp(Right, "rail"), Laser(Right, "rail"),
            .. Optics("aimp2x", "aimpoint", "elcan_m", "eotech", "kobra", "m40_l"),
            .. Suppressors(sound: "fp_suppressed", "sec2", "large"),
        ],
    };
}

/// <summary>A submachine gun with one large magazine: nobody carries its rounds loose.</summary>
public sealed class P90() : Firearm(Profile)
{
    /// <summary>
    /// The with expression copies the look that Held made and changes only FloorModel. The clips
    /// are named one by one, where the other guns let ClipSet.Magazine put them together from a
    /// model name. Its list holds the iron sight alone, with no optics, suppressors, lamp or laser.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_p90", "P90")
    {
        Look = FirearmProfile.Held("p90_ply", "P90", BodyPose.Rifle,
            offset: new(-0.0114f, 0.29165f, -0.0247f), rotation: new(21.36548f, 180.3704f, 294.5545f)) with
        {
            FloorModel = "p90_world",
        },
        HandPose = "Scorpion_Idle;1",
        Ammo = "5.7x28",
        Magazine = 50,
        Damage = 25,
        Interval = 0.0752f,
        Recoil = 85,
        Clips = new(["p90_skeleton|fire"], "p90_skeleton|sprint_loop", 1.4f, "p90_skeleton|pullout", "p90_skeleton_pullout_first")
        {
            Reload = "p90_skeleton_reload",
            ReloadEmpty = "p90_skeleton_reload_empty",
        },
        ShotSounds = ["p90_fire1", "p90_fire2", "p90_fire3", "p90_fire4"],
        Attachments = [IronSight("a_standard_p90")],
    };
}

/// <summary>A compact submachine gun.</summary>
public sealed class SR2M() : Firearm(Profile)
{
    /// <summary>
    /// The only gun here that sets Hands. Its optics mix names with the _m ending and the plain
    /// "kobra", so a name can't be derived from its neighbours.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_sr2m", "SR-2M")
    {
        Look = FirearmProfile.Held("sr2m", "SR2M", BodyPose.Rifle,
            offset: new(-0.05035f, 0.171f, 0.0266f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        Hands = "hands_old",
        HandPose = "Scorpion_Idle;1",
        Ammo = "9x19",
        Magazine = 30,
        Damage = 26.7f,
        Interval = 0.083f,
        Recoil = 70,
        Clips = ClipSet.Magazine("sr2m", "base", sprintSpeed: 1.25f, empty: "reload_empty"),
        ShotSounds = ["sr2m_fire"],
        Attachments =
        [
            Plain(Right), IronSight("sr2m_scope"), Muzzle(sound: "sr2m_fire"),
            Lamp(Right, "rail"), Laser(Right, "rail"),
            .. Optics("aimp2x_m", "aimpoint_m", "elcan_m", "eotech_m", "kobra"),
            .. Suppressors(sound: "sr2m_fire_suppressed", "pistol", "large"),
        ],
    };
}

/// <summary>A slow, heavy-hitting submachine gun.</summary>
public sealed class UMP45() : Firearm(Profile)
{
    /// <summary>
    /// Shares its ammunition and magazine size with the KRISSVECTOR, but has the highest damage and
    /// the longest interval: 28 / 0.125 is 224, the lowest rate of damage of the five.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_ump45", "UMP-45")
    {
        Look = FirearmProfile.Held("ump45", "UMP45", BodyPose.Rifle,
            offset: new(-0.053675f, 0.12179f, -0.00646f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        HandPose = "Scorpion_Idle;1",
        Ammo = ".45",
        Magazine = 25,
        Damage = 28,
        Interval = 0.125f,
        Recoil = 80,
        Clips = ClipSet.Magazine("ump45", "base", sprintSpeed: 1.5f, empty: "reloadempty"),
        ShotSounds = ["ump45_fp"],
        Attachments =
        [
            Plain(Right), IronSight("ump45_scope"), Muzzle(sound: "ump45_fp"),
            Lamp(Right, "rail"), Laser(Right, "rail"),
            .. Optics("aimp2x_l", "aimpoint_l", "elcan", "eotech_l", "kobra_l", "m40_l"),
            .. Suppressors(sound: "ump45_suppressed_fp", "sec", "sec2", "large"),
        ],
    };
}
