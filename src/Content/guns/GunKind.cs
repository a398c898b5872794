/*
 * Steers the choice of left-hand pose, held scale, sight mount and icon tilt, and Shotgun puts the
 * foregrip mount on the moving action.
 */
namespace Undervault.Content.Guns;

public enum GunKind { Automatic, Pistol, Shotgun }
