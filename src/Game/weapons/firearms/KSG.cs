/*
 * Defines one shotgun purely as data for Firearm, including the shell-by-shell reload clips that
 * magazine guns leave null.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A short pump-action shotgun with two tubes.</summary>
public sealed class KSG() : Firearm(Profile)
{
    /// <summary>
    /// Damage counts per pellet, so a full hit is 8 * 6 = 48. Of gives only the fire, sprint and
    /// draw names; the rest are written out because they mix "|" and "_" and end differently in the
    /// two sets. ReloadStartEmpty stays null, so its clip does too. No attachment row carries a
    /// sound, so fitting parts keeps "toz_fp".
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
