/*
 * Holds the optical sights as one fixed list, built when Optic is first initialised. An entry
 * joins the figures for its line of sight and a Lens, whose material comes from Reticles, with a
 * delegate that models the housing. Building the list only stores these delegates; a shape is made
 * when one is called with a Gunsmith, whose calls chain. Turrets serves the entries that carry
 * adjusting knobs.
 */
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Accessories;

/// <summary>An optical sight, modelled around its line of sight.</summary>
/// <param name="Height">Of that line over its foot.</param>
/// <param name="Eye">Where the eye goes on that line.</param>
public sealed record Optic(string Name, float Height, float Eye, Lens Lens, Action<Gunsmith> Shape)
{
    /// <summary>
    /// Shapes are drawn about the line of sight: height 0 is that line, and the lowest part has to
    /// lie at minus Height. The aimpoint has Height 30 and a foot starting at -30, the m40 has 38
    /// and -38. Change one without the other and the sight floats or sinks. Eye is negative because
    /// it lies behind the housing: -160 for the m40, whose rear end is at -82.
    /// </summary>
    public static IReadOnlyList<Optic> All { get; } =
    [
        new("aimpoint", 30, -100, new(Reticles.Dot, 24, 19), g => g.Metal(Black)
            .Hollow(0, 3, (-26, 16), (-14, 16), (22, 18), (28, 19))
            .Bar((-18, -30), (20, -18), 22, 2).Turrets(0, 19)),

        new("aimp2x", 33, -138, new(Reticles.Bullseye, 50, 25), g => g.Metal()
            .Hollow(0, 2.5f, (-56, 16), (-30, 16), (10, 18), (30, 23), (56, 24))
            .Polymer().Hollow(0, 3, (-58, 17.5f), (-42, 17.5f)).Hollow(0, 3, (46, 25.5f), (58, 25.5f))
            .Metal(Black).Hollow(0, 4, (-22, 19), (-4, 19)).Bar((-26, -33), (14, -20), 24, 2).Turrets(8, 20)),

        new("elcan", 36, -138, new(Reticles.Chevron, 48, 25), g => g.Metal(Sand)
            .Hollow(0, 4, (-54, 16), (-36, 16), (-30, 18), (30, 21), (54, 24))
            .Mirrored(g => g.Bar((-28, -26), (28, 12), 7, 3, 24)).Bar((-44, -36), (46, -23), 38, 3)
            .Metal(Black).Bar((-20, 21), (22, 28), 16, 2).Hollow(0, 3, (-58, 17.5f), (-48, 17.5f))
            .Draw(m => m.Cylinder((-36, -6, 0), (-26, -6, 0), 12))),

        new("eotech", 32, -120, new(Reticles.Hologram, 8, 22) { Square = true }, g => g.Polymer()
            .Bar((-40, -32), (56, -17), 38, 3).Bar((18, -22), (60, -15), 30, 3)
            .Metal().Mirrored(g => g.Draw(m => m.Extrude(-28, 14,
                [(21, -24), (26, -24), (26, 13), (18, 22), (0, 22), (0, 18), (16, 18), (21, 12)])))
            .Metal(Parkerized).Mirrored(g => g.Bar((-42, -28), (-38, -21), 9, 1, 8)).Pins(52, 3, (-16, -18), (4, -18))),

        new("kobra", 34, -115, new(Reticles.Tee, 26, 22), g => g.Metal(Slate)
            .Side(30, 3, (-40, -34), (44, -34), (44, -20), (-14, -23), (-22, -18), (-40, -22))
            .Hollow(0, 3, (14, 20), (34, 21)).Metal(Black).Bar((4, 21), (46, 25), 22, 1.5f)
            .Draw(m => m.Cylinder((-25, -25, -26), (-15, -25, -26), 8).Cylinder((-22, -26, 12), (-15, -26, 12), 6))),

        new("m40", 38, -160, new(Reticles.Crosshair, 100, 32), g => g.Metal(Olive)
            .Hollow(0, 2.5f, (-78, 16), (-52, 16), (-44, 16), (30, 21), (70, 31), (106, 32))
            .Polymer().Hollow(0, 3, (-82, 17), (-62, 17)).Metal(Black).Turrets(-2, 20)
            .Row(2, 52, g => g.Hollow(0, 3, (-34, 19.5f), (-22, 21)).Bar((-35, -38), (-21, -21), 22, 2))),
    ];
}

/// <summary>
/// Turrets sets Parkerized before it draws, so parts chained after it must choose a finish again if
/// they are to differ. Both knobs stand 9 out from the tube: at radius 19 they run from 19 to 28,
/// one upward and one along positive x.
/// </summary>
internal static class OpticParts
{
    /// <summary>The knobs for height and windage, on a tube of that radius.</summary>
    public static Gunsmith Turrets(this Gunsmith g, float z, float radius) => g.Metal(Parkerized)
        .Draw(m => m.Cylinder((0, radius, z), (0, radius + 9, z), 8).Cylinder((radius, 0, z), (radius + 9, 0, z), 8));
}
