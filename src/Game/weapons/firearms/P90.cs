/*
 * Defines one submachine gun purely as data for Firearm, with its clip names given in full.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A submachine gun with one large magazine: nobody carries its rounds loose.</summary>
public sealed class P90() : Firearm(Profile)
{
    /// <summary>
    /// The clip names have no "base" part, so ClipSet.Magazine could not build them. The only
    /// attachment row is a default, so FitsBench compares 1 &gt; 1 and the gun cannot use the
    /// workstation.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_p90", "P90")
    {
        Look = FirearmProfile.Held("p90_ply", "P90", BodyPose.Rifle,
            offset: new(-0.0114f, 0.29165f, -0.0247f), rotation: new(21.36548f, 180.3704f, 294.5545f)) with
        {
            FloorModel = "p90_world",
        },
        HandPose = "Scorpion_Idle;1",
        Ammo = "5.7x28",
        Magazine = 50,
        Damage = 25,
        Interval = 0.0752f,
        Recoil = 85,
        Clips = new(["p90_skeleton|fire"], "p90_skeleton|sprint_loop", 1.4f, "p90_skeleton|pullout", "p90_skeleton_pullout_first")
        {
            Reload = "p90_skeleton_reload",
            ReloadEmpty = "p90_skeleton_reload_empty",
        },
        ShotSounds = ["p90_fire1", "p90_fire2", "p90_fire3", "p90_fire4"],
        Attachments = [IronSight("a_standard_p90")],
    };
}
