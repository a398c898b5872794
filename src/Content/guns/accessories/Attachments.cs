/*
 * Registers the templates of muzzles, optics, grips, lamps and lasers under
 * GameManager.AttachmentFolder and their names. AddAttachments walks the tables of suppressors and
 * optics and then calls the smaller lists. Lamp and Laser add a light or beam to a shape and pass
 * it to Solid; Solid and AddSight turn shapes into meshes, and both end in Attachment. What is
 * fitted consists of parts made by Mounts.Part, which carry the name of the mount they go to.
 * GunContent also uses AddSight for the guns' own sights.
 */
using static Undervault.Content.Guns.Gunsmithing.Gunsmith;

namespace Undervault.Content.Guns.Accessories;

/// <summary>The models of everything that can be fitted to a gun, in millimetres from the mount that each hangs on.</summary>
public static class Attachments
{
    /// <summary>
    /// The template of this name holds a flash and no mesh. GunContent compares attachment rows
    /// with it to tell an open shot from a suppressed one.
    /// </summary>
    public const string BareMuzzle = "MuzzleFlash";

    /// <summary>Each optic also comes on risers, for guns whose rail lies low.</summary>
    private static readonly (string Suffix, float Height)[] Risers = [("", 0), ("_m", 4), ("_l", 8), ("_xl", 12)];

    /// <summary>
    /// Lengths run forward from the muzzle, and negative ones reach back over the barrel. Length
    /// has to equal the front end of the shape, because the bore and the flash are placed by it. A
    /// Row repeats its piece at a step: the first suppressor's rings lie at -6 to -1, 6 to 11 and
    /// 18 to 23.
    /// </summary>
    private static readonly (string Name, float Length, Action<Gunsmith> Shape)[] Suppressors =
    [
        ("pbs1", 150, g => g.Metal().Turned(0, (-40, 16), (-20, 16), (-12, 29), (30, 29), (34, 25), (142, 25), (150, 18))
            .Metal(Parkerized).Row(3, 12, g => g.Rod(-6, -1, 0, 30))),
        ("sec", 150, g => g.Metal(Sand).Turned(0, (-30, 15), (-24, 20), (144, 20), (150, 15)).Metal(Black).Rod(-22, 6, 0, 22)),
        ("sec2", 115, g => g.Metal(Parkerized).Turned(0, (-30, 14), (-16, 18), (110, 18), (115, 14))
            .Metal(Black).Row(5, 20, g => g.Rod(8, 14, 0, 19))),
        ("large", 200, g => g.Metal().Turned(0, (-8, 14), (4, 19), (192, 19), (200, 14))
            .Polymer(Olive).Rod(30, 160, 0, 20).Polymer().Row(2, 90, g => g.Rod(44, 56, 0, 21))),
        ("pistol", 135, g =>
            g.Metal(Black).Turned(0, (-4, 10), (6, 16), (131, 16), (135, 12)).Metal(Bright).Rod(10, 22, 0, 16.6f)),
        ("saiga_12", 150, g => g.Metal(Slate).Bar((0, -30), (150, 15), 32, 7).Slots(32, (20, -18), (44, -13), 4, 30)),
    ];

    public static Catalog AddAttachments(this Catalog catalog)
    {
        catalog.Attachment(BareMuzzle, () => [Mounts.Part(Mounts.Muzzle).With(MuzzleFlashes.Open())]);
        foreach (var (name, length, shape) in Suppressors)
        {
            // The flash moves to the suppressor's front end, so a length of 150 puts it 0.15 m
            // ahead of the mount.
            catalog.Solid("a_suppressor_" + name, Mounts.Muzzle, g => shape(g.Bore(length, 0, 6)),
                () => MuzzleFlashes.Suppressed(length * Millimetre));
        }

        foreach (var optic in Optic.All)
        {
            foreach (var (suffix, riser) in Risers)
            {
                // The height of the line of sight above the rail. Housing and eye are both raised
                // by it, so they stay in line on every riser, while Clamp fills the gap beneath.
                var line = optic.Height + riser;
                catalog.AddSight($"a_optic_{optic.Name}{suffix}", Mounts.Optic, g => g.At((0, line, 0), optic.Shape).Clamp(riser),
                    eye: (line, optic.Eye), optic.Lens);
            }
        }

        return catalog.AddGrips().AddLamps().AddLasers();
    }

    /// <summary>A sight's first part is where the eye goes; of four parts, the second is the reticle.</summary>
    public static Catalog AddSight(this Catalog catalog, string name, string mount,
        Action<Gunsmith> shape, (float Y, float Z) eye,
        Lens? lens)
    {
        // The meshes are declared outside the factory, so that copies of the sight share them,
        // while the entities are made anew each time it runs.
        var housing = MeshBuilder.Recipe(name, Shape(shape));
        Entity AimPoint() => Mounts.Part(mount, (0, eye.Y, eye.Z));
        Entity Showing(Mesh mesh) => Mounts.Part(mount).With(new MeshRenderer(mesh));
        if (lens is null)
            return catalog.Attachment(name, () => [AimPoint(), Showing(housing)]);

        // The reticle lies 2 mm nearer the eye than the glass, and its width follows the distance:
        // 100 mm from eye to lens gives 22 mm. It starts with a clear tint, and whatever shows it
        // has to set another. The order of the four parts must stay as it is.
        var mark = MeshBuilder.Recipe(name + " reticle", Shape(g => g.Draw(m => lens.Mark(m, eye))));
        var glass = MeshBuilder.Recipe(name + " glass", Shape(g => g.Draw(m => lens.Glass(m, eye.Y))));
        return catalog.Attachment(name, () =>
            [AimPoint(), Mounts.Part(mount)
                .With(new MeshRenderer(mark) { Tint = Color.Clear }), Showing(glass), Showing(housing)]);
    }

    /// <summary>
    /// The upright grip hangs from 8 to 104 mm below the mount, so the fist that GunModels places
    /// 54 mm down closes near its middle. Move one and the other has to follow.
    /// </summary>
    private static Catalog AddGrips(this Catalog catalog) => catalog
        .Solid("a_foregrip_sec2", Mounts.Foregrip, g => g.Polymer().Bar((-22, -10), (22, 4), 28, 3)
            .Draw(m => m.Lathe(default,
                [(14, -8), (15, -30), (17, -34), (15, -40), (17, -46), (15, -52), (17, -58), (16, -92), (19, -98), (15, -104)])))
        .Solid("a_standard_417", Mounts.Foregrip, g => g.Polymer()
            .Side(28, 4, (-64, 4), (62, 4), (62, -20), (52, -20), (44, -8), (-38, -38), (-50, -38))
            .Slots(28, (-42, -22), (-20, -8)));

    /// <summary>
    /// The numbers before each shape are the height of its axis, its front end and the radius of
    /// its glass. They repeat what the shape says and have to change with it, or the glass and the
    /// light leave the housing.
    /// </summary>
    private static Catalog AddLamps(this Catalog catalog) => catalog
        .Lamp("a_flashlight_sec_shotgun", -22, 58, 17, g => g.Metal(Black)
            .Turned(-22, (-52, 9), (-46, 13), (20, 13), (34, 19), (58, 19)))
        .Lamp("a_flashlight_rail", -19, 46, 12, g => g.Metal(Sand).Turned(-19, (-42, 8), (-38, 11), (14, 11), (22, 14), (46, 14)))
        .Lamp("a_flashlight_mak", -16, 38, 10, g => g.Polymer().Bar((-26, -28), (16, -3), 28, 4).Metal(Parkerized)
            .Rod(14, 38, -16, 12.5f));

    /// <summary>
    /// As with the lamps, height and front end must match the shape, since the beam starts there.
    /// </summary>
    private static Catalog AddLasers(this Catalog catalog) => catalog
        .Laser("a_laser_sec_shotgun", -16, 42, g => g.Metal(Black).Turned(-16, (-38, 7), (-34, 10), (30, 10), (42, 7)))
        .Laser("a_laser_rail", -16, 40, g => g.Polymer(Sand).Bar((-36, -28), (38, -4), 42, 5).Metal(Black).Rod(36, 40, -16, 7)
            .Pins(42, 5, (-16, -16)))
        .Laser("a_laser_m9", -13, 28, g => g.Polymer().Side(26, 3, (-28, -2), (26, -2), (26, -22), (-10, -22)).Metal(Bright)
            .Rod(24, 28, -13, 6));

    /// <summary>
    /// Adds a glowing disc half a millimetre thick to the front and sets the light 10 mm ahead of
    /// it, outside the housing.
    /// </summary>
    private static Catalog Lamp(this Catalog catalog, string name, float y, float front, float radius, Action<Gunsmith> shape) =>
        catalog.Solid(name, Mounts.Accessory, g =>
            g.At(default, shape).Hanger().Luminous(0xFFF8E0).Rod(front, front + 0.5f, y, radius),
            () => new Entity("Lamp").At(GunDesign.Metres((y, front + 10)))
                .With(
                    new Light
                    {
                        Kind = LightKind.Spot, Color = Color.Hex(0xFFF4DC), Range = 30,
                        SpotAngle = 42, Intensity = 1.8f
                    }));

    private static Catalog Laser(this Catalog catalog, string name, float y, float front, Action<Gunsmith> shape) =>
        catalog.Solid(name, Mounts.Accessory, g =>
            g.At(default, shape).Hanger().Luminous(0xFF3020).Rod(front, front + 0.5f, y, 3.5f),
            () => LaserSight.Build().At(GunDesign.Metres((y, front))));

    /// <summary>
    /// Bridges the rail and the housing below it, from 3 mm above the mount to 9 below. The largest
    /// lamp, with its axis at -22 and a radius of 13, just meets it at -9.
    /// </summary>
    private static Gunsmith Hanger(this Gunsmith g) =>
        g.Metal().Bar((-16, -9), (16, 3), 26, 2).Metal(Parkerized).Pins(28, 3.5f, (0, -3));

    /// <summary>
    /// The block's top follows the riser: 3 mm above the rail without one, 15 with the highest.
    /// </summary>
    private static Gunsmith Clamp(this Gunsmith g, float riser) =>
        g.Metal(Black).Bar((-30, -5), (26, riser + 3), 28, 2).Metal(Parkerized).Pins(33, 4, (-16, 0), (12, 0));

    /// <summary>
    /// One mesh on one mount, with whatever entity it carries. That comes as a function because
    /// each copy needs a lamp, laser or flash of its own.
    /// </summary>
    private static Catalog Solid(this Catalog catalog, string name, string mount, Action<Gunsmith> shape,
        Func<Entity>? carries = null)
    {
        var mesh = MeshBuilder.Recipe(name, Shape(shape));
        return catalog.Attachment(name,
            () => [Mounts.Part(mount).With(new MeshRenderer(mesh)).With(carries is null ? [] : [carries()])]);
    }

    private static Catalog Attachment(this Catalog catalog, string name, Func<Entity[]> parts) =>
        catalog.AddTemplate(GameManager.AttachmentFolder + name, () => new Entity(name).With(parts()));
}
