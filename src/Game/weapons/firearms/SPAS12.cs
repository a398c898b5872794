/*
 * Defines one shotgun purely as data for Firearm, with shell-by-shell reload clips and no parts to
 * swap.
 */
using static Game.Classes.AttachmentRow;

namespace Game.Classes;

/// <summary>A heavy pump-action shotgun.</summary>
public sealed class SPAS12() : Firearm(Profile)
{
    /// <summary>
    /// A full hit is 12 * 8.3 = 99.6 damage. Unlike the KSG it names a separate start for reloading
    /// from empty. Its single attachment row is a default, so FitsBench is false and the
    /// workstation is closed to it.
    /// </summary>
    public static readonly FirearmProfile Profile = new("weapon_spas12", "SPAS-12")
    {
        Look = FirearmProfile.Held("spas12", "SPAS12", BodyPose.Rifle,
            offset: new(-0.098325f, 0.162545f, -0.00228f), rotation: new(302.1068f, 128.9389f, 316.7299f)),
        HandPose = "M4A1_Idle;1",
        Type = Weapon.WeaponType.SHOTGUN,
        Shells = 12,
        Ammo = "12/70",
        Magazine = 8,
        Damage = 8.3f,
        Recoil = 110,
        Spread = 0.05f,
        Clips = ClipSet.Of("spas12", "base", sprintSpeed: 1.4f, "fire_1", "fire_2") with
        {
            Pump = "spas12_skeleton_base_fire_cock_1",
            ReloadStart = "spas12_skeleton|base_reload_start",
            ReloadStartEmpty = "spas12_skeleton_base_reload_start_empty",
            ReloadInsert = "spas12_skeleton_base_reload_insert",
            ReloadEnd = "spas12_skeleton|base_reload_end",
        },
        ShotSounds = ["fire"],
        Attachments = [IronSight("spas12_scope")],
    };
}
