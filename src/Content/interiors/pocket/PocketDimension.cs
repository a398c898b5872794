/*
 * Build returns the finished place, raised to y = 500, and adds to the room what turns, drifts,
 * sounds or triggers. The room comes from Design, which is given Describe to lay a plain hall and
 * put Sector on it eight times. Sector holds a single passage along +z with its share of the
 * hall's wall, its solids and its lamps. Describe and Build both walk Bearings, so the triggers at
 * the passage ends stay in line with the stone.
 */
using Undervault.Content.Bodies.Creatures;
using static Undervault.Content.Modelling.Noise;

namespace Undervault.Content.Interiors.Pocket;

/// <summary>
/// Where VZR-106 sends its victims, built of the same stone as the creature: a round hall under a column of hanging slabs,
/// and eight passages that nothing tells apart. Everything in it is the same eight times over, so there are no bearings to take.
/// </summary>
public static class PocketDimension
{
    private const int Passages = 8, Light = 0x5CFF8C, Pale = 0xC4F4D8, Dim = 0x1E9A4C;
    /// <summary>
    /// Mouth and End are distances from the hall's centre, so a passage is 11 long. The 3.2 in
    /// Masonry and the 8.35 in Buttress are plain numbers that fit Mouth = 7.5 and must change with
    /// it.
    /// </summary>
    private const float Mouth = 7.5f, End = 18.5f, HalfWidth = 1.4f, Headroom = 4.6f, Height = 13;

    private static readonly Finish Stone = new(Textures.Surface("corroded stone", 512, 0.35f, (u, v) =>
    {
        var (blotch, pits) = (Clouds(u, v, 5, 61, 4), Ramp(Clouds(u, v, 70, 62, 2), 0.45f, 0.9f));
        // Odd courses shift by 0.25 in u, half the distance between upright joints: v = 0.3 lies
        // in course 1 and is shifted, v = 0.6 in course 2 is not. The blotch term makes the joints
        // waver.
        var joint =
            MathF.Max(Lines(v + 0.02f * blotch, 4, 0.016f), Lines(u + (int)(v * 4) % 2 * 0.25f + 0.02f * blotch, 2, 0.012f));
        var seep = Ramp(Blobs(u, v, 40, 3, 63), 0.55f, 1) * Ramp(blotch, 0.4f, 0.7f);
        // The factors multiply, so a full joint leaves a quarter of the brightness whatever the
        // blotches do. The second value drops at pits and joints as well, which keeps relief and
        // shade in step.
        return new(
            (0.5f + 0.5f * blotch + 0.05f * Grain(u, v, 512)) * (1 - 0.7f * pits * blotch - 0.5f * seep) * (1 - 0.75f * joint),
            3 * blotch - pits - 2 * joint);
    }))
    { Tint = Color.Hex(0x626668), Tile = 3 };

    /// <summary>One side of a pointed arch, from the floor to its tip.</summary>
    private static readonly (float X, float Y)[] Jamb = [(1.3f, 0), (1.4f, 1.6f), (1.25f, 2.8f), (0.75f, 3.8f), (0, 4.4f)];

    private static readonly Prop Sector = new(m =>
    {
        Masonry(m.Divided(1));
        // Arches stand at 7.5, 10, 12.5 and 15; 17.5 is not below End - 1. Their light falls from
        // 1 through 0.81 and 0.62 to 0.42, so the passage darkens inwards.
        for (var z = Mouth; z < End - 1; z += 2.5f)
            m.At((0, 0, z), () => Arch(m, lit: 1 - (z - Mouth) / 13));
        m.At((0, 0, End - 0.1f), () => Depths(m));
        // Half the 45 degrees between passages, which sets the buttress on the corner where two
        // sectors meet.
        m.At(default, () => Buttress(m), yaw: 180f / Passages);
        m.Shine(Dim).Crack((0, 0, 2.2f), (0, 0, Mouth - 0.4f), 0.02f, 0.012f);
    })
    {
        // The side boxes begin at x = 1.2, a little inside the visible wall at 1.4, so that a
        // walker keeps clear of the arches' legs. The last two close the space over the passage
        // and its far end.
        Solids =
        [
            .. from side in (int[])[-1, 1]
               from box in (Bounds[])
               [
                   Bounds.Around(new(side * 2.4f, Height / 2, Mouth + 0.5f), new(2, Height, 1)),
                   Bounds.Around(new(side * (HalfWidth + 0.2f), Height / 2, (Mouth + End) / 2),
                       new(0.8f, Height, End - Mouth + 0.3f)),
               ]
               select new Solid(box),
            new(new Bounds(new(-HalfWidth, Headroom, Mouth), new(HalfWidth, Height, End))),
            new(new Bounds(new(-2, 0, End), new(2, Height, End + 1))),
        ],
        Lamps =
        [
            new(new(0, 3.2f, Mouth - 1.4f), Color.Hex(Pale), 2.2f, 6),
            new(new(0, 3, Mouth + 3.7f), Color.Hex(Pale), 1.2f, 5),
            new(new(0, 2, End - 2.4f), Color.Hex(Light), 0.6f, 4),
        ],
    };

    private static readonly Mesh HangingSlabs = MeshBuilder.Recipe("hanging slabs", m =>
    {
        // Slab 0 is the lowest and smallest. Each next one is 0.85 higher, about 0.62 wider and
        // turned by 47 degrees more, so the column widens towards the ceiling.
        for (var i = 0; i < 9; i++)
        {
            var width = 0.5f + i * 0.62f + 0.5f * Hash(i, 7);
            var outline = MeshBuilder.Ring(default, width, width * 0.85f, 7, 0.3f)
                .Select((point, corner) => point * (0.85f + 0.3f * Hash(corner, i))).ToArray();
            // Scales one shared outline, so the uneven corners stay matched from ring to ring in
            // the lofts below.
            Vector3[] Ring(float scale, float y) => [.. outline.Select(point => point * scale + Vector3.UnitY * y)];
            using (m.At((0, i * 0.85f, 0), yaw: i * 47, roll: 8 * Hash(i, 8) - 4))
            {
                m.Flat().Use(Stone).Loft([Ring(0.9f, -0.2f), Ring(1, 0), Ring(0.94f, 0.25f)])
                    .Shine(Light).Glow(0.8f - i * 0.075f).Loft([Ring(0.6f, -0.22f), Ring(0.66f, -0.2f)], caps: false);
            }
        }
    });

    /// <summary>
    /// About 24 * 8 = 192 motes are alive at once. The area is flat in z, and Build pitches the
    /// emitter by -90 degrees to lay it level over the floor.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Rate = 24,
        Lifetime = 8,
        Area = new(13, 13, 0),
        Speed = 0.6f,
        Size = (0.07f, 0.03f),
        Color = (Color.Hex(Light).WithAlpha(0.7f), Color.Hex(Dim).WithAlpha(0)),
        FadeIn = 0.15f,
    };

    /// <summary>Stone under strain, and a slow breath through the passages.</summary>
    private static readonly SoundClip Drone = Synth.Loop("pocket_dimension", 12, s =>
    {
        // Pitches and slow rates fit the 12 second loop in whole cycles: 41 gives 492, 58.25 gives
        // 699, 0.25 gives 3 and 1/6 gives 2. Other values could be heard at the seam.
        s.Tone(41).Gain(0.4f);
        s.Tone(58.25f).Tremolo(0.25f, 0.7f).Gain(0.3f);
        s.Noise().Formants(Curve.Wobble(310, 0.25f, 1 / 6f), Curve.Wobble(680, 0.2f, 1 / 4f), 18)
            .Tremolo(1 / 6f, 0.9f).Gain(0.6f);
        s.Crackle(500, 2).BandPass((900, 350, 2), 3).Swell(0.7f, 0.4f, 0.8f).Normalize(0.35f).Repeat(2, 5.3f).At(1.5f);
        s.Mix().Reverb(3, 0.45f);
    }, peak: 0.35f);

    /// <summary>
    /// Static fields are set from top to bottom and this one reads Stone at once, so it has to stay
    /// below it.
    /// </summary>
    private static readonly RoomDesign Design = new("PocketDimension", RoomShape.Free, Palette.HeavyZone with
    {
        Floor = Stone with { Tile = 4.5f },
        Ceiling = Stone.Tinted(0x303430),
        Walls = [],
        Skirting = false,
        Ambient = new(0.008f, 0.014f, 0.012f),
        Detail = 1,
    }, Describe);

    /// <summary>
    /// A trigger is centred 1 before End and is 2 deep, so it fills the last stretch up to the end
    /// wall. Position and yaw turn together, which keeps the box's width across its passage.
    /// </summary>
    public static Entity Build() => Design.Build().At(0, 500, 0)
        .With(Bearings.Select(yaw => new Entity("Passage") { Layer = Layers.IgnoreRaycast }
            .At(Quaternion.FromYaw(yaw) * new Vector3(0, 2, End - 1), yaw)
            .With(new PocketDimensionTrigger(), new BoxCollider { Size = new(2 * HalfWidth, 4, 2), IsTrigger = true })))
        .With(
            new Entity("room2pd").At(0, Kit.Standing, 0),
            new Entity("Slabs").At(0, 4.4f, 0).With(new MeshRenderer(HangingSlabs), new RotateObject { y = 9 }),
            new Entity("Motes") { LocalEuler = new(-90, 0, 0) }.With(new ParticleEmitter(Motes)),
            new SoundSource
            {
                Clip = Drone, Loop = true, PlayOnEnable = true, SpatialBlend = 1,
                MinDistance = End, MaxDistance = 45
            });

    private static IEnumerable<float> Bearings => Enumerable.Range(0, Passages).Select(i => 360f * i / Passages);

    private static void Describe(RoomPlan room)
    {
        // The side is 40, so the floor reaches 20 from the centre, past the end solids, which stop
        // at 19.5. The palette lists no walls because the sectors bring their own.
        room.Hall(2 * End + 3, 2 * End + 3, Height);
        foreach (var yaw in Bearings)
            room.Put(Sector, default, yaw);
        room.Glow((0, 3.4f, 0), Pale, 11, range: 9).Glow((0, 8.5f, 0), Light, 4, range: 11).Draw(m =>
        {
            foreach (var (i, radius) in ((float[])[2.2f, 1.5f, 0.9f]).Index())
                m.Shine(i == 0 ? Light : Dim).Torus(default, (0, 1, 0), radius, 0.025f, sides: Passages, tubeSides: 4);
        });
    }

    /// <summary>
    /// The inverted masks leave just the named faces, those seen from the hall or the passage. The
    /// front runs to x = 3.2 because neighbours meet at 7.5 * tan(22.5°) = 3.11; a smaller value
    /// would open a slit at the corner.
    /// </summary>
    private static void Masonry(MeshBuilder m) => m.Use(Stone)
        .Block((-HalfWidth, Headroom, Mouth), (HalfWidth, Height, End), hide: ~(Faces.Bottom | Faces.Back))
        .BothSides(() => m
            .Block((HalfWidth, 0, Mouth), (3.2f, Height, Mouth + 0.1f), hide: ~Faces.Back)
            .Block((HalfWidth, 0, Mouth), (HalfWidth + 0.1f, Headroom, End), hide: ~Faces.Left));

    private static void Arch(MeshBuilder m, float lit) => m.BothSides(() =>
    {
        // The jamb is followed by three points that close it into a solid half. They lie beyond
        // the passage wall at 1.4 and the ceiling at 4.6, so the outer edge is buried in masonry.
        m.Use(Stone)
            .Extrude(-0.15f, 0.3f, [.. Jamb.Select(point => (point.X * 0.88f, point.Y)), (0, 4.9f), (1.75f, 4.9f), (1.75f, 0)]);
        foreach (var (from, to) in Jamb.Zip(Jamb[1..]))
            m.Use(Props.Paint, Color.Hex(Light) * lit).Glow()
                .Beam((from.X * 0.88f, from.Y, -0.1f), (to.X * 0.88f, to.Y, -0.1f), 0.04f, 0.04f);
    });

    // Ever smaller and darker arches on the end wall, so that the passage seems to go on.
    private static void Depths(MeshBuilder m)
    {
        m.Use(Props.Paint, 0).Box((0, Headroom / 2, 0.1f), (2 * HalfWidth, Headroom, 0.02f));
        foreach (var scale in (float[])[0.62f, 0.44f, 0.31f, 0.22f])
        {
            // The lift keeps the point at height 2.1 in place at any scale, so the arches shrink
            // towards one vanishing point. At 0.22 the feet are at 1.64 and the tip at 2.61.
            using (m.At((0, 2.1f * (1 - scale), 0), scale: scale))
            {
                m.Use(Props.Paint, Color.Hex(Dim) * scale * 0.6f).Glow().BothSides(() =>
                {
                    foreach (var (from, to) in Jamb.Zip(Jamb[1..]))
                        m.Beam((from.X, from.Y, 0), (to.X, to.Y, 0), 0.05f, 0.05f);
                });
            }
        }
    }

    // Between two passages the wall has come apart into slices, which lean ever further over the hall.
    private static void Buttress(MeshBuilder m)
    {
        for (var i = 0; i < 16; i++)
        {
            // The square term hardly shows near the floor and adds 3.6 at the top slice. Shifting
            // the centre by half the reach holds the back at 8.35, just behind the corner at 8.12,
            // so growth goes into the hall.
            var reach = 0.9f + 0.3f * Hash(i, 3) + 0.016f * i * i;
            using (m.At((0, 0.35f + i * 0.8f, 8.35f - reach / 2), yaw: 16 * Hash(i, 4) - 8, roll: 6 * Hash(i, 5) - 3))
            {
                m.Use(Stone).Box(default, (1.1f + 0.5f * Hash(i, 6), 0.66f, reach), 0.09f, taper: (0.9f, 1));
                if (i % 3 == 1)
                    m.Shine(Dim).Box((0, -0.38f, 0), (0.8f, 0.06f, reach - 0.3f));
            }
        }
    }
}
