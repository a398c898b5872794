/*
 * Defines one submachine gun purely as data, which Firearm turns into a working weapon.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A compact submachine gun.</summary>
public sealed class SR2M() : Firearm(Profile)
{
    /// <summary>
    /// Optics pairs kinds with names by position, so the five given here must keep their order:
    /// "kobra" is fifth and shows as "Kobra". The first three rows are the defaults, and the lamp
    /// ends that run.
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
