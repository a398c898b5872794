/*
 * Defines one submachine gun purely as data, handed to Firearm through the static Profile.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>The fastest submachine gun.</summary>
public sealed class MP7() : Firearm(Profile)
{
    /// <summary>
    /// The empty reload ends in "reload_empty" here, not "reloadempty" as on some other guns; the
    /// name must match a clip of the model. At 0.067 seconds a shot, 40 rounds last about 2.6
    /// seconds.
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
