/*
 * Defines one light machine gun purely as data for Firearm, which copies it into a Weapon.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A light machine gun with a drum.</summary>
public sealed class RPK74M() : Firearm(Profile)
{
    /// <summary>
    /// Icon is set because it would otherwise repeat the Id, "weapon_rpk74m". Suppressors numbers
    /// even a single kind, so the one here shows as "Suppressor 1". A full drum lasts about 12
    /// seconds of steady fire.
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
