/*
 * Defines one submachine gun purely as data, which Firearm reads when an instance is made and
 * again when its model is built.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A fast submachine gun with little recoil.</summary>
public sealed class KRISSVECTOR() : Firearm(Profile)
{
    /// <summary>
    /// Without ForegripClips, parts on the lower rail never change the clips. On paper it deals 26
    /// / 0.0685, about 380 damage a second, before modifiers. Three suppressor kinds become
    /// "Suppressor 1" to "Suppressor 3".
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
