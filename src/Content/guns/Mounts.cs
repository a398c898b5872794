namespace Undervault.Content.Guns;

/// <summary>The named points of a gun that attachments hang on.</summary>
public static class Mounts
{
    public const string Muzzle = "Muzzle", Optic = "Optic Mount", Foregrip = "Foregrip Mount";

    /// <summary>For a lamp or a laser. It is turned so that they hang below it, whichever side of the gun it is on.</summary>
    public const string Accessory = "Accessory Mount";

    /// <summary>A part of an attachment, which goes to that point when it is fitted.</summary>
    public static Entity Part(string mount, Xyz millimetres = default) =>
        new("ADDITIONAL;" + mount) { LocalPosition = GunDesign.Metres(millimetres) };
}
