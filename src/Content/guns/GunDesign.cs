using Undervault.Content.Guns.Accessories;

namespace Undervault.Content.Guns;

/// <summary>One gun, in millimetres from the middle of its grip. See <see cref="Gunsmith"/>.</summary>
public sealed record GunDesign
{
    public const string MagazinePart = "Magazine", ActionPart = "Action", ShellPart = "Shell";

    public GunKind Kind { get; init; }

    /// <summary>Everything that does not move.</summary>
    public Action<Gunsmith> Frame { get; init; } = _ => { };

    public GunMagazine? Magazine { get; init; }
    public GunAction Action { get; init; } = new(_ => { }, default, 0);

    /// <summary>Where a shotgun is fed.</summary>
    public Xyz Port { get; init; }

    /// <summary>Its own sights, which make way for an optic.</summary>
    public required Action<Gunsmith> Sights { get; init; }

    /// <summary>Their glass, if they are optical.</summary>
    public Lens? Lens { get; init; }

    /// <summary>Where the eye is when it looks along them.</summary>
    public required (float Y, float Z) Eye { get; init; }

    public required (float Y, float Z) Muzzle { get; init; }

    // The faces of the rails that attachments are clamped to.
    public (float Y, float Z) TopRail { get; init; }
    public Xyz RightRail { get; init; }
    public (float Y, float Z) UnderRail { get; init; }

    /// <summary>The middle of what the left hand holds.</summary>
    public required Xyz Support { get; init; }

    /// <summary>That is an upright handle, not a fore-end.</summary>
    public bool Upright { get; init; }

    /// <summary>Where the grip is before the eye, at the hip. It is never turned, because aiming only slides it.</summary>
    public Xyz InView { get; init; } = (170, -178, 285);

    /// <summary>Of a magazine that still holds a round.</summary>
    public float ReloadSeconds { get; init; } = 2.5f;

    public float PumpSeconds { get; init; }
    public GunVoice Voice { get; init; } = new(100, 2000, 0.15f, 0.7f);

    public static Vector3 Metres(Xyz millimetres) => millimetres.Vector * Gunsmith.Millimetre;

    public static Vector3 Metres((float Y, float Z) point) => Metres((0, point.Y, point.Z));
}
