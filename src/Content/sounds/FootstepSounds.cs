/*
 * Synthesises footsteps, jumps and landings, and chooses steps by floor. Each set gives Steps only
 * what its surface adds, and Steps puts a common heel before it and a room after it. On compares
 * the finish's material with three known ones and falls back to Asphalt for any other; it never
 * returns Laden.
 */
using Undervault.Content.Interiors;

namespace Undervault.Content.Sounds;

/// <summary>Boots on each kind of floor: the heel, then the sole, then the room.</summary>
public static class FootstepSounds
{
    /// <summary>
    /// Hard and bright: a click and a short ring for the heel, then a higher click for the sole at
    /// about 0.06 s.
    /// </summary>
    public static readonly SoundClip[] Tile = Steps("step_tile", room: 0.22f, peak: 0.42f, s =>
    {
        s.Click(s.About(1900), 0.025f).Gain(0.8f);
        s.Ring(s.About(520), 0.045f, 1, 1.7f, 2.9f).Gain(0.35f);
        s.Click(s.About(3100), 0.035f).Gain(0.3f).At(s.About(0.06f, 0.25f));
    });

    public static readonly SoundClip[] Metal = Steps("step_metal", room: 0.25f, peak: 0.45f, s =>
    {
        s.Click(s.About(1500)).Gain(0.6f);
        s.Metal(s.About(210), 0.22f).Gain(0.55f);
        // Three quick, fading rattles stand for the loose plate after the foot has landed.
        s.Metal(s.About(940), 0.08f).Repeat(3, s.About(0.028f), fade: 0.55f).Gain(0.22f).At(s.About(0.05f));
    });

    /// <summary>
    /// There is no click here, and room and peak are low, since a soft floor dulls the contact.
    /// </summary>
    public static readonly SoundClip[] Carpet = Steps("step_carpet", room: 0.06f, peak: 0.3f, s =>
    {
        s.Noise().LowPass(s.About(600)).Decay(0.09f).Normalize(0.6f);
        s.Noise().BandPass(s.About(1700), 0.7f).Swell(0.03f, 0.01f, 0.1f).Normalize(0.1f).At(0.04f);
    });

    /// <summary>
    /// The smallest room value of the sets, as for a step in the open; the crackle gives the grit.
    /// </summary>
    public static readonly SoundClip[] Asphalt = Steps("step_asphalt", room: 0.03f, peak: 0.38f, s =>
    {
        s.Click(s.About(1100), 0.035f).Gain(0.7f);
        s.Crackle(1400).BandPass(s.About(3600), 0.8f).Swell(0.01f, 0.04f, 0.12f).Normalize(0.45f);
        s.Noise().BandPass(2200).Swell(0.02f, 0, 0.08f).Normalize(0.15f).At(s.About(0.06f));
    });

    /// <summary>Heavy boots and rattling kit, known on any floor.</summary>
    public static readonly SoundClip[] Laden = Steps("step_laden", room: 0.18f, peak: 0.48f, s =>
    {
        // A second, lower thump joins the one that Steps adds, which makes the tread heavier.
        s.Thump(s.About(70), 0.1f).Gain(0.6f);
        s.Click(s.About(1200), 0.035f).Gain(0.7f);
        s.Metal(s.About(2600), 0.05f).Repeat(3, s.About(0.04f), fade: 0.6f).Gain(0.14f).At(s.About(0.07f));
        s.Noise().BandPass(s.About(1500), 0.7f).Swell(0.04f, 0.02f, 0.12f).Normalize(0.14f).At(0.05f);
    });

    /// <summary>
    /// A light push, then cloth whose noise sweeps upwards; Land sweeps down.
    /// </summary>
    public static readonly SoundClip Jump = Synth.Clip("jump", 0.4f, peak: 0.3f, recipe: s =>
    {
        s.Thump(95, 0.07f).Gain(0.7f);
        s.Click(1500, 0.05f).Gain(0.5f);
        s.Noise().BandPass((700, 2200, 0.2f)).Swell(0.06f, 0.02f, 0.18f).Normalize(0.4f);
        s.Mix().Reverb(0.3f, 0.12f);
    });

    public static readonly SoundClip Land = Synth.Clip("land", 0.6f, peak: 0.6f, recipe: s =>
    {
        // Both feet land, the second 0.035 s later and weaker; the clicks below keep the same gap.
        s.Thump(70, 0.16f).Repeat(2, 0.035f, fade: 0.7f);
        s.Click(1200, 0.04f).Repeat(2, 0.035f, fade: 0.8f).Gain(0.8f);
        s.Noise().BandPass((1800, 600, 0.2f)).Swell(0.02f, 0.02f, 0.2f).Normalize(0.25f);
        s.Metal(2300, 0.06f).Gain(0.08f).At(0.09f);
        s.Mix().Reverb(0.45f, 0.18f);
    });

    /// <summary>
    /// Builds a new array at each call, so keep the result if it is needed often.
    /// </summary>
    public static SoundClip[] All => [.. Tile, .. Metal, .. Carpet, .. Asphalt, .. Laden, Jump, Land];

    /// <summary>The steps that suit a floor's finish.</summary>
    public static SoundClip[] On(Finish floor) =>
        floor.Material == Surfaces.TreadPlate.Material ? Metal
        : floor.Material == Surfaces.Carpet.Material ? Carpet
        : floor.Material == Surfaces.FloorTiles.Material ? Tile
        : Asphalt;

    /// <summary>
    /// Makes four takes of half a second. The floor's layers must be added before Mix, so that the
    /// reverb, set by room, covers heel and surface alike.
    /// </summary>
    private static SoundClip[] Steps(string name, float room, float peak, Action<Synth> floor) => Synth.Takes(name, 4, 0.5f, s =>
    {
        s.Thump(s.About(95), 0.07f).Gain(0.8f);
        floor(s);
        s.Mix().Reverb(0.45f, room);
    }, peak);
}
