/*
 * Builds the WeaponManager entity together with the HUD elements that it drives.
 */
namespace Undervault.Content.Weapons;

/// <summary>The game scene's weapon manager, with the hit marker.</summary>
public static class WeaponRegistry
{
    private static readonly Sprite Marker = Icons.Drawn("hit marker", "M4 4l5 5M20 4l-5 5M4 20l5-5M20 20l-5-5", 1.3f);

    /// <summary>
    /// Given to both teams below, so what the mask lets through does not depend on the side.
    /// </summary>
    private static LayerMask BeamMask => LayerMask.Of(Layers.Default, Layers.WeaponHitBox);

    /// <summary>
    /// The screen has to come before the WeaponManager: arguments are evaluated in order, and the
    /// out variables marker and ammunition are set there. The marker starts hidden.
    /// </summary>
    public static Entity Build() => new Entity("WeaponManager").With(
        Ui.Screen("Weapon HUD", ScreenOrder.Hud,
            Ui.Icon(Marker, 72).Named("HitMarker").Hidden().Out(out Image marker),
            Ui.HudText().Align(Anchor.BottomRight).At(Anchor.BottomRight, 40, 40, 400, 80).Out(out Label ammunition)),
        new NetworkObject(),
        new WeaponManager
        {
            decal = Impacts.BulletHole,
            plyDamaged = marker,
            weaponData = ammunition,
            weaponIgnore = LayerMask.Of(Layers.Default),
            InsurgentTeam = BeamMask,
            MTFTeam = BeamMask,
        });
}
