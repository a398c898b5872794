/*
 * Defines one assault rifle purely as data: the class adds no behaviour and passes its static
 * Profile to Firearm, whose constructor copies the values into a Weapon.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>The assault rifle that hits hardest.</summary>
public sealed class AK15() : Firearm(Profile)
{
    /// <summary>
    /// The first four attachment rows keep the name None, so Defaults takes exactly those for a new
    /// gun; a named row among them would cut the run short. Five optic kinds meet six names, so the
    /// zip ends before "M40".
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
