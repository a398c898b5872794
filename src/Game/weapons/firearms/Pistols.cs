/*
 * Defines the pistols purely as data for Firearm; they share a hand position through HeldPistol
 * and a clip naming scheme through ClipSet.Pistol.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

// The pistols, side by side so that their numbers can be weighed against each other.

/// <summary>A light pistol.</summary>
public sealed class CZ75B() : Firearm(Profile)
{
    /// <summary>
    /// At 0.2 seconds a shot it fires at most five times a second, 117.5 damage on paper before
    /// modifiers.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_cz75b", "CZ 75B")
    {
        Look = FirearmProfile.HeldPistol("cz75b", "CZ75B"),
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

/// <summary>A heavy pistol.</summary>
public sealed class USP() : Firearm(Profile)
{
    /// <summary>
    /// The default muzzle names the same sound as ShotSounds, so fitting it again after a
    /// suppressor brings the plain shot back in place of "usp1".
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_usp", "USP")
    {
        Look = FirearmProfile.HeldPistol("usp", "USP"),
        HandPose = "Pistol_Idle;1",
        Type = Weapon.WeaponType.PISTOL,
        SemiAutomatic = true,
        Ammo = ".45",
        Magazine = 15,
        Damage = 24.5f,
        Interval = 0.166f,
        Recoil = 35,
        Clips = ClipSet.Pistol("usp"),
        ShotSounds = ["usp_unsil-1"],
        Attachments =
        [
            Plain(Down), IronSight("usp_scope"), Muzzle(sound: "usp_unsil-1"),
            Lamp(Down, "mak"), Laser(Down, "m9"),
            .. Suppressors(sound: "usp1", "pistol", "saiga_12", "large"),
        ],
    };
}
