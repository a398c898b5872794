/*
 * Makes the templates for a bullet's mark on a wall and for three strengths of blood. Both go
 * through Impact, which joins particle emitters, a sound picked from several takes and a timer
 * that removes the entity. The wall's version adds the mesh of the hole. The styles build on one
 * another with "with" expressions, so a change to Sparks or Dust carries over to Drops or Mist
 * wherever these do not override it.
 */
namespace Undervault.Content.Weapons;

/// <summary>What a bullet leaves where it strikes. Each looks along its z axis, out of what was hit.</summary>
public static class Impacts
{
    private static readonly Material Hole = new()
    {
        Name = "bullet hole",
        Blend = Blend.Transparent,
        Texture = Textures.Pattern("bullet hole", 64, tiles: false, color: (u, v) =>
        {
            // Distance from the centre, 0 there and 1 at the middle of an edge, before the clouds
            // stretch or shrink it to make the outline ragged.
            var outwards = 2 * new Vector2(u - 0.5f, v - 0.5f).Length() * (0.65f + 0.8f * Noise.Clouds(u, v, 7, seed: 3));
            // A ring of chipped plaster: the first ramp rises from 0.24 to 0.32 and the second,
            // its ends swapped, falls from 0.42 to 0.55. At 0.37 both give 1; at 0.1 the first
            // gives 0, which leaves the middle dark.
            var chipped = Noise.Ramp(outwards, 0.24f, 0.32f) * Noise.Ramp(outwards, 0.55f, 0.42f);
            return Color.Grey(0.02f + 0.45f * chipped * Noise.Grain(u, v, 24), Noise.Ramp(outwards, 0.9f, 0.35f));
        }),
    };

    /// <summary>
    /// Lifted 6 mm off the surface, since a picture in the same plane as the wall would flicker
    /// against it.
    /// </summary>
    private static readonly Mesh Mark = MeshBuilder.Recipe("bullet hole", m => m.Use(Hole).Picture((0, 0, 0.006f), 0.13f, 0.13f));

    /// <summary>
    /// The order counts, as static fields are set from top to bottom: Mist copies Dust and Drops
    /// copies Sparks, so the copied one has to come first.
    /// </summary>
    private static readonly ParticleStyle
        Sparks = new()
        {
            Burst =
                7, Duration = 0, Lifetime = 0.28f, Speed = 5, Spread = 60, Gravity = 9, Stretch = 0.02f, Size = (0.025f, 0.01f),
            Color = (new(1, 0.9f, 0.6f), new(1, 0.4f, 0.1f, 0)),
        },
        Dust = new()
        {
            Material =
                Glows.Puff, Burst = 4, Duration = 0, Lifetime = 0.8f, Speed = 1.3f, Spread = 25, Drag = 4, Size = (0.1f, 0.5f),
            Color = (Color.Grey(0.6f, 0.5f), Color.Grey(0.5f, 0)),
        },
        Mist = Dust with { Lifetime = 0.45f, Size = (0.2f, 0.6f), Color = (new(0.6f, 0.02f, 0.02f, 0.9f), new(0.35f, 0, 0, 0)) },
        Drops = Sparks with
        {
            Material = Glows.Puff,
            Lifetime = 0.5f,
            Speed = 2.6f,
            Size = (0.06f, 0.03f),
            Color = (new(0.55f, 0.01f, 0.01f), new(0.35f, 0, 0, 0.6f)),
        };

    /// <summary>
    /// About varies the pitches, so the four takes differ and repeated shots sound less alike.
    /// </summary>
    private static readonly SoundClip[] OnWall = Synth.Takes("impact_wall", 4, 0.45f, peak: 0.3f, recipe: s =>
    {
        s.Click(s.About(2600, 0.3f), 0.025f);
        s.Thump(s.About(190), 0.05f).Gain(0.5f);
        s.Metal(s.About(2300, 0.35f), 0.12f).Gain(0.15f);
        s.Crackle(160, 0.3f).BandPass(3500).Decay(0.25f).Gain(0.5f).At(0.03f);
    });

    private static readonly SoundClip[] OnFlesh = Synth.Takes("impact_flesh", 3, 0.25f, peak: 0.45f, recipe: s =>
    {
        s.Thump(s.About(120), 0.09f);
        s.Noise().BandPass((s.About(1300), 350, 0.08f), 2).Decay(0.11f).Normalize(0.8f);
    });

    public static Template BulletHole { get; } =
        new("BulletHole", () => Impact(OnWall, seconds: 20, Sparks, Dust).With(new MeshRenderer(Mark)));

    /// <summary>From a graze to a spray.</summary>
    public static Template[] Blood { get; } =
    [
        .. from drops in (int[])[6, 10, 16]
           let spray = Drops with { Burst = drops }
           select new Template("Blood", () => Impact(OnFlesh, seconds: 1, Mist, spray)),
    ];

    /// <summary>
    /// Seconds must outlast the particles and the sound, which go with the entity: blood's 1 second
    /// covers drops that live for 0.5.
    /// </summary>
    private static Entity Impact(SoundClip[] sounds, float seconds, params ParticleStyle[] styles) => new Entity("Impact")
        .With(styles.Select(style => new ParticleEmitter(style)))
        .With(new AutoClean { time = seconds })
        .With(new SoundSource { SpatialBlend = 1, Clip = Node.Current.Random.Pick(sounds), PlayOnEnable = true });
}
