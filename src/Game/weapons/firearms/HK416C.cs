/*
 * Defines one assault rifle purely as data for Firearm, with a second clip set that comes into use
 * when a foregrip is fitted.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>The most accurate assault rifle.</summary>
public sealed class HK416C() : Firearm(Profile)
{
    /// <summary>
    /// "AFG" also sits on the lower rail but is a Plain row, so IsForegrip is false and fitting it
    /// selects the base clips. The iron sights appear twice: the unnamed row is a default, while
    /// the named one can be chosen among the optics.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_hk416c", "HK416C")
    {
        Look = FirearmProfile.Held("hk416c", "HK416C", BodyPose.Rifle,
            offset: new(-0.04865f, 0.15225f, -0.0035f), rotation: new(301.4063f, 119.6249f, 326.963f)),
        Hands = "hands_old",
        HandPose = "M4A1_Idle;1",
        Ammo = "5.56x45",
        Magazine = 30,
        Damage = 32.6f,
        Interval = 0.1075f,
        Recoil = 90,
        Spread = 0.02f,
        Clips = ClipSet.Magazine("hk416c", "base", sprintSpeed: 1.5f, empty: "reloadempty"),
        ForegripClips = ClipSet.Magazine("hk416c", "foregrip", sprintSpeed: 1.25f, empty: "reloadempty"),
        ShotSounds = ["fire"],
        Attachments =
        [
            Plain(Right), Plain(Down), IronSight("a_standard_416c"), Muzzle(sound: "fire"),
            Lamp(Right, "rail"), Laser(Right, "rail"), Foregrip, Plain(Down, "a_standard_417", "AFG"),
            .. Optics("aimp2x", "aimpoint_m", "elcan_m", "eotech", "kobra", "m40"), IronSight("a_standard_416c", "Iron Sight"),
            .. Suppressors(sound: "fire_sup", "sec", "sec2", "large"),
        ],
    };
}
