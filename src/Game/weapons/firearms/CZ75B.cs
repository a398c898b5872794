/*
 * Defines one semi-automatic pistol purely as data, which the Firearm constructor copies into a
 * Weapon for each instance.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A light pistol.</summary>
public sealed class CZ75B() : Firearm(Profile)
{
    /// <summary>
    /// Defaults ends at the lamp, the first named row, so a new gun has a bare lower rail, a muzzle
    /// and iron sights. Lamp and laser share the Down slot with that bare rail.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_cz75b", "CZ 75B")
    {
        Look = FirearmProfile.Held("cz75b", "CZ75B", BodyPose.Pistol,
            offset: new(-0.05770702f, 0.1397343f, 0.0158678f), rotation: new(-70.354f, -222.142f, 306.654f)),
        HandPose = "Pistol_Idle;1",
        Type = Weapon.WeaponType.PISTOL,
        SemiAutomatic = true,
        Ammo = "9x19",
        Magazine = 12,
        Damage = 23.5f,
        Interval = 0.2f,
        Recoil = 35,
        Clips = ClipSet.Pistol("cz75b"),
        ShotSounds = ["fp"],
        Attachments =
        [
            Plain(Down), Muzzle(sound: "fp"), IronSight("cz75b_scope"),
            Lamp(Down, "mak"), Laser(Down, "m9"),
            Suppressor(sound: "fp_suppressed", "pistol"),
        ],
    };
}
