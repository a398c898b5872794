namespace Undervault.Content.Guns.Gunsmithing;

// The parts that many guns share.
public sealed partial class Gunsmith
{
    /// <summary>How far every grip leans back, in degrees, so that one hand fits them all.</summary>
    public const float GripRake = 14;

    private const float ToothPitch = 13;

    /// <summary>A toothed rail that lies on a height; a roll of -90 puts it on the right flank, 180 underneath.</summary>
    public Gunsmith Rail(float from, float to, float y, float x = 0, float roll = 0) => At((x, y, from), roll: roll, draw: _ =>
    {
        Metal(Black).Bar((0, -1), (to - from, 4.5f), 17).Metal();
        Row((int)((to - from + 4) / ToothPitch), ToothPitch, _ =>
            m.Box((0, 5.75f, 4.5f), (22, 4.5f, 8), taper: (0.78f, 1), hide: Faces.Bottom));
    });

    public Gunsmith SideRails(float from, float to, float y, float width) => Mirrored(_ => Rail(from, to, y, width / 2, -90));

    /// <summary>A raked grip with a swell for the palm, ribs for the fingers and a flared foot.</summary>
    public Gunsmith PistolGrip(float depth = 44, float width = 30) => At(default, pitch: GripRake, draw: _ =>
    {
        Vector3[] Level(float y, float z, float deeper, float wider) =>
            MeshBuilder.Ring((0, y, z), width + wider, depth + deeper, 12, 0.55f);
        m.Loft([Level(-58, 0, 0, -3), Level(-54, 0, 5, 1), Level(-44, 0, 0, 0), Level(-5, -2, 3, 2), Level(30, 0, -4, -2),
            Level(56, -6, 12, -2)]);
        Slots(width + 1, (-11, -38), (-9, 18), 4, 6);
    });

    /// <summary>The trigger in its guard, under a receiver whose underside is at a height.</summary>
    public Gunsmith Trigger(float top = 47, float front = 88) =>
        Strip(13, 4, (20, 14), (36, 9), (front - 12, 9), (front - 2, 16), (front, top + 2))
            .Metal(Parkerized).Strip(6, 4.5f, (50, top + 2), (48, 33), (51, 23), (58, 17));

    /// <summary>A box magazine that hangs from a point of its middle line, leaning and curving forward by degrees.</summary>
    public Gunsmith Magazine((float Z, float Y) top, float length, float depth, float width, float lean = 0, float curve = 0)
    {
        const int Sections = 6;
        var (at, rings) = (new Vector3(0, top.Y, top.Z), new List<Vector3[]>());
        for (var i = 0; i <= Sections; i++)
        {
            var pitch = -(lean + curve * i / Sections);
            var (centre, turn) = (at, Quaternion.FromEuler(pitch, 0, 0));
            rings.Add(Array.ConvertAll(MeshBuilder.Ring(default, width, depth, 8, 1), point => centre + turn * point));
            if (i == Sections)
                m.At(at, () => m.Box((0, 0, 1), (width + 2, 8, depth + 4), 2), pitch: pitch);
            else if (i > 1)
                m.At(at, () => m.Box(default, (width + 2.5f, 5, depth * 0.8f)), pitch: pitch);
            at -= turn * Vector3.UnitY * length / Sections;
        }

        m.Smooth(30).Loft(rings).Smooth();
        return At((0, top.Y + 2, top.Z), _ => Cartridge(depth * 0.82f, MathF.Min(width * 0.24f, 5.5f)));
    }

    public Gunsmith Cartridge(float length, float radius) => Metal(Brass)
        .Rod(-length / 2, length * 0.2f, 0, radius).Metal(0xC07848)
        .Rod(length * 0.2f, length / 2, 0, radius * 0.8f, radius * 0.25f);

    /// <summary>A slotted flash hider that ends at the muzzle.</summary>
    public Gunsmith FlashHider(float muzzle, float y, float length = 45, float radius = 11) => Metal(Parkerized)
        .Turned(y, (muzzle - length, radius - 3), (muzzle - length + 6, radius), (muzzle - 3, radius), (muzzle, radius - 2))
        .Slots(radius * 2 - 1, (muzzle - length * 0.6f, y - 2), (muzzle - 6, y + 2)).Bore(muzzle, y, radius * 0.55f);

    /// <summary>A ribbed rubber pad whose back is at z.</summary>
    public Gunsmith ButtPad(float z, float bottom, float top, float width = 38) =>
        Polymer(0x26272A).Bar((z, bottom), (z + 16, top), width, 5);

    /// <summary>The fire selector with its white and red marks, on both flanks.</summary>
    public Gunsmith Selector(float width, float z, float y) => Metal(Parkerized).Pins(width + 2, 5.5f, (z, y))
        .Bar((z, y - 2.5f), (z + 20, y + 2.5f), width + 6, 1)
        .Metal(0xF0F0E8).Pins(width - 1, 1.8f, (z - 10, y + 5)).Metal(0xE03828)
        .Pins(width - 1, 1.8f, (z, y + 11), (z + 10, y + 9));

    /// <summary>A blade with a glowing tip that reaches the line of sight.</summary>
    public Gunsmith FrontPost(float z, float foot, float line, float width = 3) =>
        Metal(Black).Bar((z - 7, foot), (z + 7, MathF.Max(foot + 2, line - 13)), width * 4, 1)
            .Bar((z - 2, foot), (z + 3, line), width)
            .Luminous(0x90FF70).Bar((z - 2.4f, line - width * 0.9f), (z, line - 0.1f), width * 0.8f).Metal(Black);

    /// <summary>The same inside a ring that guards it.</summary>
    public Gunsmith HoodedPost(float z, float foot, float line) =>
        FrontPost(z, foot, line, 4).Hollow(line, 2, (z - 5, 11), (z + 5, 11));

    /// <summary>The same between two ears.</summary>
    public Gunsmith EaredPost(float z, float foot, float line) => FrontPost(z, foot, line, 4)
        .Mirrored(_ => m.Extrude(z - 5, z + 5,
            [(4, line - 18), (12, line - 10), (13, line + 4), (11, line + 4), (9, line - 8), (3, line - 13)]));

    /// <summary>A rear blade with a square notch whose shoulders lie on the line of sight.</summary>
    public Gunsmith Notch(float z, float foot, float line, float gap = 6) => Metal(Black)
        .Bar((z - 3, foot), (z + 14, line - 5), 20, 1)
        .Mirrored(_ => Bar((z - 3, line - 6), (z + 2, line), 7, 0.6f, gap / 2 + 3.5f)
            .Luminous(0xFFB060).Bar((z - 3.4f, line - 3.2f), (z, line - 1.2f), 2, x: gap / 2 + 2.5f));

    /// <summary>A rear ring around the line of sight, on a base with a windage knob.</summary>
    public Gunsmith Peep(float z, float foot, float line) => Metal(Black)
        .Bar((z - 14, foot), (z + 16, line - 16), 24, 2).Bar((z - 2, line - 17), (z + 2, line - 8.3f), 7)
        .Hollow(line, 1.5f, (z - 2, 7.5f), (z + 2, 7.5f)).Metal(Parkerized).Pins(28, 4, (z, (foot + line - 16) / 2));
}
