/*
 * Defines the shotguns purely as data for Firearm. Both leave Interval at zero and name a Pump
 * clip, and both fill the shell reload clips in place of Reload and ReloadEmpty, which stay null.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

// The shotguns, side by side so that their numbers can be weighed against each other.

/// <summary>A short pump-action shotgun with two tubes.</summary>
public sealed class KSG() : Firearm(Profile)
{
    /// <summary>
    /// Fourteen shells of 8 * 6 = 48 damage make 672 in a full load. Both clip sets must fill the
    /// same roles, since UseClips replaces every clip when the foregrip goes on or off; a name left
    /// out of one set would leave that clip null while the set is in use.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_ksg", "KSG")
    {
        Look = FirearmProfile.Held("ksg", "KSG", BodyPose.Rifle,
            offset: new(-0.0228f, 0.08075f, 0.0304f), rotation: new(297.0273f, 125.9323f, 319.2383f)),
        HandPose = "M4A1_Idle;1",
        Type = Weapon.WeaponType.SHOTGUN,
        Shells = 8,
        Ammo = "12/70",
        Magazine = 14,
        Damage = 6,
        Recoil = 100,
        Spread = 0.035f,
        Clips = ClipSet.Of("ksg", "base", sprintSpeed: 1.4f, "fire", "fire2") with
        {
            Pump = "ksg_skeleton_base_pump_2",
            ReloadStart = "ksg_skeleton|base_reload_start",
            ReloadInsert = "ksg_skeleton_base_reload_insert",
            ReloadEnd = "ksg_skeleton_base_reload_end_empty",
        },
        ForegripClips = ClipSet.Of("ksg", "foregrip", sprintSpeed: 1.4f, "fire", "fire2") with
        {
            Pump = "ksg_skeleton_foregrip_pump_2",
            ReloadStart = "ksg_skeleton|foregrip_reload_start",
            ReloadInsert = "ksg_skeleton_foregrip_reload",
            ReloadEnd = "ksg_skeleton_foregrip_reload_end",
        },
        ShotSounds = ["toz_fp"],
        Attachments =
        [
            Plain(Right), Plain(Down), IronSight("a_standard_ksg"),
            Lamp(Right, "sec_shotgun"), Laser(Right, "sec_shotgun"), Foregrip,
            .. Optics("aimp2x_l", "aimpoint_l", "elcan", "eotech_l", "kobra_l", "m40_l"),
        ],
    };
}

/// <summary>A heavy pump-action shotgun.</summary>
public sealed class SPAS12() : Firearm(Profile)
{
    /// <summary>
    /// Eight shells of 12 * 8.3 = 99.6 damage make about 797 in a full load, with a wider spread
    /// than the KSG's. With no ForegripClips and no sound on its one attachment row, its clips and
    /// shot sound stay as given here.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_spas12", "SPAS-12")
    {
        Look = FirearmProfile.Held("spas12", "SPAS12", BodyPose.Rifle,
            offset: new(-0.098325f, 0.162545f, -0.00228f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        HandPose = "M4A1_Idle;1",
        Type = Weapon.WeaponType.SHOTGUN,
        Shells = 12,
        Ammo = "12/70",
        Magazine = 8,
        Damage = 8.3f,
        Recoil = 110,
        Spread = 0.05f,
        Clips = ClipSet.Of("spas12", "base", sprintSpeed: 1.4f, "fire_1", "fire_2") with
        {
            Pump = "spas12_skeleton_base_fire_cock_1",
            ReloadStart = "spas12_skeleton|base_reload_start",
            ReloadStartEmpty = "spas12_skeleton_base_reload_start_empty",
            ReloadInsert = "spas12_skeleton_base_reload_insert",
            ReloadEnd = "spas12_skeleton|base_reload_end",
        },
        ShotSounds = ["fire"],
        Attachments = [IronSight("spas12_scope")],
    };
}
