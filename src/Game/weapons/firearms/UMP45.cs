/*
 * Defines the UMP45 as one static profile that its constructor hands to Firearm, so all instances
 * share the same figures, clips, sounds and attachments.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A slow, heavy-hitting submachine gun.</summary>
public sealed class UMP45() : Firearm(Profile)
{
    /// <summary>
    /// The empty reload is spelled "reloadempty", without an underscore. The 25 rounds last 24
    /// intervals of 0.125, which is 3.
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
