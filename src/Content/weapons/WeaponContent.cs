/*
 * Adds the weapons' content to the catalog; the sound and the blood are entered under names taken
 * from GameManager's fields with nameof, so renaming a field there carries over.
 */
using Undervault.Content.Guns;

namespace Undervault.Content.Weapons;

/// <summary>The guns, and everything around them.</summary>
public static class WeaponContent
{
    public static Catalog AddWeapons(this Catalog catalog) => catalog
        .AddGuns()
        .AddAmmoBoxes()
        .AddItem(icon: null, BeamDesign.Design)
        .Add(nameof(GameManager.heavyBeamShot), () => BeamDesign.Shot)
        .Add(nameof(GameManager.bloodVFXPrefabs), () => Impacts.Blood)
        .AddFixture("Workstation", Workbench.Place, Workbench.Build);
}
