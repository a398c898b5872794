namespace Undervault.Content.Guns.Gunsmithing;

/// <summary>
/// The shapes that guns are made of. It measures in millimetres from the middle of the grip, z towards the muzzle and y up;
/// outlines are (z, y) points as seen from the side.
/// </summary>
public sealed partial class Gunsmith(MeshBuilder m)
{
    public const float Millimetre = 0.001f;

    // Real blacks would be lost in the facility's gloom.
    public const int Blued = 0x646C7A, Parkerized = 0x888C90, Bright = 0xC8CCD0, Brass = 0xD0A448;
    public const int Black = 0x404248, Slate = 0x585C62, Sand = 0xA08C68, Olive = 0x5C6644, Plum = 0x6A3A34;

    private const int Shadow = 0x121316;

    private static readonly Finish MetalFinish = Materials.Steel with { Tile = 260 };
    private static readonly Finish PolymerFinish = Materials.Plastic with { Tile = 110 };

    /// <summary>Turns a description in millimetres into a shape in metres.</summary>
    public static Action<MeshBuilder> Shape(Action<Gunsmith> describe) => m =>
        m.At(default, () => describe(new Gunsmith(m).Metal()), scale: Millimetre);

    public Gunsmith Metal(int rgb = Blued) => Then(m.Use(MetalFinish, rgb));

    public Gunsmith Polymer(int rgb = Black) => Then(m.Use(PolymerFinish, rgb));

    /// <summary>Paint that shows in the dark.</summary>
    public Gunsmith Luminous(int rgb) => Then(m.Use(MetalFinish, rgb).Glow());

    /// <summary>Any other shape of the mesh builder.</summary>
    public Gunsmith Draw(Action<MeshBuilder> draw)
    {
        draw(m);
        return this;
    }

    public Gunsmith At(Xyz position, Action<Gunsmith> draw, float pitch = 0, float roll = 0) =>
        Then(m.At(position, () => draw(this), pitch: pitch, roll: roll));

    public Gunsmith Mirrored(Action<Gunsmith> draw) => Then(m.BothSides(() => draw(this)));

    public Gunsmith Row(int count, float step, Action<Gunsmith> draw) => Then(m.Row(count, (0, 0, step), () => draw(this)));

    /// <summary>An outline given a width, its edges broken by a bevel.</summary>
    public Gunsmith Side(float width, float bevel, params ReadOnlySpan<(float Z, float Y)> outline) =>
        Then(m.Profile(width, outline, bevel));

    /// <summary>A block between two corners of the side view.</summary>
    public Gunsmith Bar((float Z, float Y) from, (float Z, float Y) to, float width, float bevel = 0, float x = 0) =>
        Then(m.Block((x - width / 2, from.Y, from.Z), (x + width / 2, to.Y, to.Z), bevel));

    /// <summary>A round bar along the gun.</summary>
    public Gunsmith Rod(float from, float to, float y, float radius, float? endRadius = null, float x = 0) =>
        Then(m.Cylinder((x, y, from), (x, y, to), radius, endRadius, sides: radius < 6 ? 8 : 12));

    /// <summary>A turned piece, from (z, radius) points.</summary>
    public Gunsmith Turned(float y, params (float Z, float Radius)[] profile) =>
        Then(m.Smooth(35).Lathe((0, y, 0), (0, 0, 1), [.. profile.Select(point => (point.Radius, point.Z))]).Smooth());

    /// <summary>A tube that can be looked through, from (z, inner radius) points.</summary>
    public Gunsmith Hollow(float y, float wall, params (float Z, float Radius)[] bore)
    {
        void Sleeve(float inner, float outer) => m.Lathe((0, y, 0), (0, 0, 1), sides: 16, caps: false, profile:
        [
            .. bore.Select(point => (point.Radius + outer, point.Z)),
            .. bore.Reverse().Select(point => (point.Radius + inner, point.Z)),
            (bore[0].Radius + outer, bore[0].Z),
        ]);
        Sleeve(0.4f, wall);
        return Dark(() => Sleeve(0, 0.4f));
    }

    /// <summary>A flat strip bent along a line of the side view: a guard, a trigger, a strut.</summary>
    public Gunsmith Strip(float width, float thickness, params (float Z, float Y)[] path) => Then(m.Smooth(32).Loft([
        .. path.Select((point, i) =>
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var up = new Vector3(0, after.Z - before.Z, before.Y - after.Y).Normalized * thickness / 2;
            var (centre, right) = (new Vector3(0, point.Y, point.Z), Vector3.UnitX * width / 2);
            return new[] { centre - right - up, centre + right - up, centre + right + up, centre - right + up };
        })]).Smooth());

    /// <summary>Pins right through the gun, whose heads show on both sides.</summary>
    public Gunsmith Pins(float width, float radius, params ReadOnlySpan<(float Z, float Y)> places)
    {
        foreach (var (z, y) in places)
            m.Cylinder((-width / 2 - 1, y, z), (width / 2 + 1, y, z), radius, sides: 8);
        return this;
    }

    /// <summary>A row of dark openings in both flanks of a piece of that width: vents, grooves, ports.</summary>
    public Gunsmith Slots(float width, (float Z, float Y) from, (float Z, float Y) to, int count = 1, float step = 0) =>
        Mirrored(_ => Row(count, step, _ => Recess(width / 2, from, to)));

    /// <summary>A dark opening in one flank.</summary>
    public Gunsmith Recess(float x, (float Z, float Y) from, (float Z, float Y) to)
    {
        x += MathF.CopySign(0.3f, x);
        return Dark(() => m.Facing((x, 0, 0), new(x, from.Y, from.Z), new(x, from.Y, to.Z), new(x, to.Y, to.Z),
            new(x, to.Y, from.Z)));
    }

    /// <summary>The dark mouth of a barrel.</summary>
    public Gunsmith Bore(float z, float y, float radius) =>
        Dark(() => m.Cylinder((0, y, z - 1), (0, y, z + 0.4f), radius, sides: 8));

    private Gunsmith Dark(Action draw) => Then(m.At(default, () =>
    {
        m.Tint(Shadow);
        draw();
    }));

    private Gunsmith Then(MeshBuilder _) => this;
}
