/*
 * Builds the vents, boxes, boards, screens and ducts that are fixed to walls and ceilings. Its
 * properties and methods return a new Prop around a lambda that draws through a mesh builder. The
 * calls in a chain run in order, and Use and Tint colour the shapes after them, so moving a shape
 * along the chain can recolour it. Wall pieces are built out from z = 0 towards the room, while
 * ceiling pieces hang down from y = 0. Thin layers sit a few millimetres in front of one another,
 * because faces in the same plane would flicker.
 */
namespace Undervault.Content.Interiors.Furnishings;

// What hangs on walls and ceilings.
public static partial class Props
{
    /// <summary>
    /// The five slats start at y = -0.19 and step by 0.095, so they end at 0.19 and stay centred. A
    /// dark sheet behind them, of which only the front is drawn, stands in for the depth of the
    /// shaft.
    /// </summary>
    public static Prop Vent => new(m => m.Use(Paint, Grey).Box((0, 0, 0.02f), (1.1f, 0.6f, 0.04f), hide: Faces.Back)
        .Tint(0x101214).Box((0, 0, 0.04f), (0.98f, 0.48f, 0.004f), hide: ~Faces.Front)
        .Tint(Steel).Row(5, (0, 0.095f, 0), () => m.At((0, -0.19f, 0.055f), () =>
            m.Box(default, (0.98f, 0.055f, 0.012f), hide: Faces.Left | Faces.Right | Faces.Back), pitch: -30)))
    { Width = 1.1f, Hangs = 3.45f };

    /// <summary>
    /// Reuses only the drawing of Vent, tipped by 90 degrees. Width and Hangs are not carried over,
    /// since this is a new Prop that sets neither.
    /// </summary>
    public static Prop CeilingVent => new(m => m.At(default, () => Vent.Draw(m), pitch: 90));

    /// <summary>
    /// The pale band has a radius of 0.124 around a bottle of 0.12 and the same eight sides, so it
    /// lies just outside the paint all the way round.
    /// </summary>
    public static Prop Extinguisher => new(m => m.Use(Paint, Red)
        .Lathe((0, -0.35f, 0.15f), [(0.11f, 0), (0.12f, 0.03f), (0.12f, 0.52f), (0.04f, 0.64f)], 8)
        .Box((0, 0.85f, 0.01f), (0.42f, 0.24f, 0.02f), hide: Faces.Back).Text("FIRE", (0, 0.85f, 0.026f), 0.16f)
        .Tint(Pale).Cylinder((0, -0.15f, 0.15f), (0, 0.05f, 0.15f), 0.124f, sides: 8, caps: false)
        .Tint(Dark).Box((0, 0.34f, 0.12f), (0.06f, 0.1f, 0.24f))
        .Pipe(0.018f, [(0, 0.32f, 0.15f), (0.17f, 0.28f, 0.15f), (0.15f, -0.1f, 0.15f)], 0.08f, 4))
    { Width = 0.5f, Hangs = 1.45f };

    /// <summary>A switch cabinet with conduits that run up to a ceiling of the usual height.</summary>
    public static Prop FuseBox =>
        new(m => m.Use(Paint, 0x87918E).Box((0, 0, 0.11f), (0.9f, 1.15f, 0.22f), 0.02f, hide: Faces.Back)
        .Tint(Dark).Box((-0.34f, 0, 0.23f), (0.04f, 0.2f, 0.03f)).Print(Prints.Warning, (0, 0.1f, 0.226f), 0.34f)
        .Text("HIGH VOLTAGE", (0, -0.2f, 0.226f), 0.09f, Dark)
        .Tint(Grey).Row(3, (0.16f, 0, 0), () =>
            m.Cylinder((-0.16f, 0.55f, 0.06f), (-0.16f, 2.2f, 0.06f), 0.03f, sides: 5, caps: false))
        .Tint(0x50FF80).Glow().Box((0.32f, 0.45f, 0.225f), (0.05f, 0.05f, 0.02f)))
        { Width = 1, Hangs = 2 };

    /// <summary>
    /// The two bars of the cross differ in depth, 0.008 and 0.012, so that their fronts do not
    /// share a plane where they overlap.
    /// </summary>
    public static Prop FirstAidBox =>
        new(m => m.Use(Paint, 0xE6E8E2).Box((0, 0, 0.09f), (0.6f, 0.55f, 0.18f), 0.025f, hide: Faces.Back)
        .Tint(0x2F9A54).Box((0, 0, 0.18f), (0.32f, 0.1f, 0.008f), hide: Faces.Back)
        .Box((0, 0, 0.18f), (0.1f, 0.32f, 0.012f), hide: Faces.Back))
        { Hangs = 2.1f };

    public static Prop Clock => new(m => m.Use(Paint, Dark).Cylinder(default, (0, 0, 0.06f), 0.32f, sides: 16)
        .Print(Prints.Clock, (0, 0, 0.066f), 0.57f))
    { Hangs = 3.3f };

    /// <summary>
    /// The horn and its dark mouth use the same foot and axis, which tilts down into the room. The
    /// mouth ends on the horn's last ring, radius 0.22 at 0.38, so change both profiles together.
    /// </summary>
    public static Prop Loudspeaker => new(m => m.Use(Paint, Grey).Box((0, 0, 0.05f), (0.2f, 0.2f, 0.1f), hide: Faces.Back)
        .Lathe((0, 0, 0.08f), (0, -0.35f, 1), [(0.07f, 0), (0.08f, 0.16f), (0.22f, 0.38f)], 8, caps: false)
        .Tint(Dark).Lathe((0, 0, 0.08f), (0, -0.35f, 1), [(0.2f, 0.37f), (0.22f, 0.38f)], 8))
    { Width = 0.5f, Hangs = 3.6f };

    public static Prop Whiteboard => new(m => m.Use(Paint, Steel).Box((0, 0, 0.02f), (2.8f, 1.4f, 0.04f), hide: Faces.Back)
        .Box((0, -0.7f, 0.06f), (2.2f, 0.03f, 0.12f)).Tint(0xF4F6F2).Box((0, 0, 0.04f), (2.7f, 1.3f, 0.01f), hide: ~Faces.Front)
        .Print(Prints.Scribbles, (0, 0, 0.052f), 2.55f))
    { Width = 2.8f, Hangs = 2.45f };

    /// <summary>
    /// Six sheets in two staggered rows: x runs from -0.7 to 0.7, even sheets hang 0.21 below the
    /// middle and odd ones 0.21 above.
    /// </summary>
    public static Prop NoticeBoard => new(m =>
    {
        m.Use(Paint, Dark).Box((0, 0, 0.02f), (1.9f, 1.15f, 0.04f), hide: Faces.Back).Tint(Card)
            .Box((0, 0, 0.04f), (1.8f, 1.05f, 0.01f), hide: ~Faces.Front);
        // The tilt comes from a hash of the index, where 0 to 1 maps to -7 to 7 degrees. Sheet 2
        // is a poster, so Prints.Posters needs at least two entries.
        for (var i = 0; i < 6; i++)
            m.At((i * 0.28f - 0.7f, (i % 2 - 0.5f) * 0.42f, 0.052f), () =>
                m.Print(i == 2 ? Prints.Posters[1] : Prints.Page, default, 0.32f), roll: Noise.Hash(i, 4) * 14 - 7);
    })
    { Width = 1.9f, Hangs = 2.4f };

    /// <summary>
    /// The picture is used as an index as it comes, so it must lie within Prints.Screens. The case
    /// is 0.7 times as high as the width, plus a rim.
    /// </summary>
    public static Prop WallScreen(int picture, float width = 1.6f) => new(m => m.Use(Paint, Dark)
        .Box((0, 0, 0.05f), (width + 0.12f, width * 0.7f + 0.12f, 0.1f), 0.02f, hide: Faces.Back)
        .Print(Prints.Screens[picture], (0, 0, 0.106f), width, glow: 0.9f))
    {
        // Picture 3 gets a red lamp and the others a cyan one, to match the glow to the screen; a
        // wider screen also raises the lamp's third value, 0.8 at a width of 1.6.
        Width = width + 0.1f, Hangs = 2.6f,
        Lamps = [new Lamp(new(0, 0, 0.6f), Color.Hex(picture == 3 ? 0xFF4030 : 0x60E0D0), 0.5f * width, 4)]
    };

    /// <summary>A tray of cables under the ceiling, running along z.</summary>
    public static Prop CableTray(float length) => new(m =>
    {
        m.Use(Paint, Grey).Box((0, -0.46f, 0), (0.55f, 0.07f, length));
        // Hangers start 0.8 from one end and repeat every 2.6: a length of 5 gives pairs at z =
        // -1.7 and 0.9. A tray of 0.8 or less gets none.
        for (var z = 0.8f - length / 2; z < length / 2; z += 2.6f)
            m.Tint(Dark).BothSides(() => m.Box((0.29f, -0.25f, z), (0.03f, 0.5f, 0.05f), hide: Faces.Top | Faces.Bottom));
    });

    /// <summary>An air duct under the ceiling, running along z.</summary>
    public static Prop Duct(float length) => new(m =>
    {
        m.Use(Paint, Steel).Box((0, -0.3f, 0), (0.9f, 0.6f, length), hide: Faces.Top);
        // Collars start 0.9 from the end and repeat every 2, so a length of 5 gives -1.6 and 0.4.
        // They are wider and deeper than the duct, but share its top at y = 0.
        for (var z = 0.9f - length / 2; z < length / 2; z += 2)
            m.Tint(Grey).Box((0, -0.32f, z), (0.97f, 0.64f, 0.07f), hide: Faces.Top);
    });

    /// <summary>A ceiling tile that has come down, with the wires that hang from its hole.</summary>
    public static Prop BrokenCeiling =>
        new(m => m.Use(Paint, 0x08090A).Box((0, -0.006f, 0), (1.12f, 0.004f, 1.12f), hide: ~Faces.Bottom)
        .Tint(Pale).At((0.56f, 0, 0), () => m.Box((-0.55f, 0, 0), (1.1f, 0.03f, 1.1f)), roll: 52)
        .Tint(Dark).Pipe(0.016f, [(-0.4f, 0, 0.3f), (-0.35f, -0.8f, 0.1f), (-0.2f, -0.6f, -0.2f), (-0.3f, 0, -0.4f)], 0.3f, 4)
        .Tint(Red).Pipe(0.014f, [(-0.2f, 0, 0), (-0.28f, -0.6f, 0.1f), (-0.2f, -1.15f, 0.2f)], 0.3f, 4));
}
