/*
 * Synthesises the noises that Ambience gives to AmbientManager. Each entry describes an event
 * close at hand, and Far then treats it so that it seems to come from elsewhere in the building.
 */
namespace Undervault.Content.Sounds;

/// <summary>Things that happen somewhere else in the facility.</summary>
public static class AmbientSounds
{
    public static readonly SoundClip[] All =
    [
        Far("door_slam", 5, s =>
        {
            // The door rolls for a second, swelling 0.7 + 0.2 + 0.1 s, and the layers placed at 1
            // then strike together as the slam.
            s.Rumble(260, 1).Swell(0.7f, 0.2f, 0.1f).Gain(0.25f);
            s.Thump(48, 0.7f).At(1);
            s.Metal(83, 1.6f).Gain(0.7f).At(1);
            s.Metal(290, 0.7f).Gain(0.9f).At(1);
            s.Click(700, 0.25f).At(1);
        }),
        Far("hull_groan", 8, s =>
        {
            s.Tone(Curve.Wobble((31, 19, 5), 0.2f, 0.7f), Wave.Saw)
                .Formants((340, 190, 5), (610, 470, 5), 28).Swell(1.5f, 1.5f, 2);
            s.Rumble(90).Swell(2, 1, 2).Gain(0.6f);
        }),
        Far("pipe_knocks", 6, s =>
        {
            // Uneven gaps, with a little variation in pitch and loudness, keep the knocks from
            // sounding mechanical.
            foreach (var at in new[] { 0, 0.55f, 1.05f, 2.5f, 2.75f })
                s.Metal(s.About(196, 0.02f), 0.5f).Gain(s.About(0.8f, 0.25f)).At(at);
        }),
        Far("scream", 6, s =>
            s.Throat(Curve.Wobble(new Curve(time => 520 + 260 * MathF.Sin(time * 1.7f)), 0.025f, 7),
                900, (1500, 1100, 2), 0.15f, 2.2f)
                .Distort(2).Swell(0.25f, 0.9f, 1)),
        Far("growl", 7, s =>
            s.Throat((64, 41, 3.5f), (420, 240, 3), 720, 0.5f, 4).Tremolo((21, 11, 3), 0.7f).Swell(1, 1.2f, 1.6f)),
        Far("steam", 6, s =>
        {
            s.Metal(420, 0.2f).Gain(0.5f);
            s.Noise().BandPass((2600, 1100, 3), 1.5f).Swell(0.15f, 0.8f, 2.4f).At(0.1f);
        }),
        Far("gunfire", 6, s =>
        {
            // Five shots 0.11 s apart, then a second burst of three from 1.3 s.
            s.Noise(0.3f).LowPass(700).Decay(0.12f).Distort(3).Repeat(5, 0.11f);
            s.Noise(0.3f).LowPass(700).Decay(0.12f).Distort(3).Repeat(3, 0.11f).At(1.3f);
        }),
        Far("running", 6, s => s.Metal(170, 0.12f).Repeat(13, 0.27f).Swell(1.3f, 0.4f, 1.9f)),
        Far("power_dip", 6, s =>
        {
            s.Crackle(300, 0.5f).BandPass(2200).Normalize(0.8f);
            s.Tone((120, 28, 3), Wave.Saw).LowPass((900, 120, 3), 2).Swell(0.05f, 0.8f, 2.4f).Gain(0.6f);
        }),
        Far("vent_scrape", 7, s =>
            s.Noise(1).Formants(Curve.Wobble(830, 0.06f, 5), (1900, 1350, 0.9f), 40).Tremolo(27, 0.6f).Swell(0.3f, 0.3f, 0.3f)
                .Repeat(3, 1.25f, fade: 0.75f)),
    ];

    /// <summary>
    /// The event must add its layers before the Mix, since the low-pass and the long, dull reverb
    /// are what put it at a distance. The low peak of 0.3 keeps it in the background.
    /// </summary>
    private static SoundClip Far(string name, float seconds, Action<Synth> happening) =>
        Synth.Clip($"ambient_{name}", seconds, s =>
    {
        happening(s);
        s.Mix().LowPass(1500).Reverb(3.2f, wet: 1.4f, brightness: 1800);
    }, peak: 0.3f);
}
