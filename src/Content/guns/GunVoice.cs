namespace Undervault.Content.Guns;

/// <summary>What a gun sounds like.</summary>
/// <param name="Pitch">Of the blow to the chest, in hertz. The gun's mechanism rings in proportion.</param>
/// <param name="Crack">The pitch around which its report bites.</param>
/// <param name="Body">The seconds in which the blast dies.</param>
/// <param name="Tail">The seconds in which the room lets go of it.</param>
public sealed record GunVoice(float Pitch, float Crack, float Body, float Tail)
{
    public const string MagazineOut = "mag_out", MagazineIn = "mag_in", ActionBack = "bolt_back", ActionHome = "bolt_home";
    public const string ShellIn = "shell_in", Rustle = "rustle";

    private float Steel => 420 + Pitch * 6;

    public SoundClip Shot(string name) => Synth.Clip(name, Tail + 0.15f, peak: 0.9f, recipe: s =>
    {
        s.Noise(0.03f).HighPass(2500).Decay(0.012f).Gain(1.2f);
        s.Noise(Body * 2).BandPass((s.About(Crack) * 1.3f, Crack * 0.6f, Body), 1.4f).Normalize().Decay(Body * 0.7f).Gain(1.3f);
        s.Noise(Body * 3).LowPass((Crack * 1.5f, Pitch * 4, Body)).Normalize().Decay(Body * 1.5f);
        s.Thump(s.About(Pitch, 0.04f), Body * 1.1f).Gain(1.1f);
        s.Metal(Steel, 0.06f).Gain(0.12f).At(Body * 0.35f);
        s.Mix().Distort(3.2f).Reverb(Tail, 0.2f, Crack * 1.2f);
    });

    /// <summary>A cough of gas, over which the mechanism can be heard.</summary>
    public SoundClip SuppressedShot(string name) => Synth.Clip(name, 0.4f, peak: 0.55f, recipe: s =>
    {
        s.Click(Crack * 1.4f, 0.008f).Gain(0.4f);
        s.Noise(0.2f).BandPass((Crack * 0.7f, Crack * 0.25f, 0.07f)).Normalize().FadeIn(0.003f).Decay(0.085f);
        s.Thump(Pitch * 1.5f, 0.07f).Gain(0.8f);
        s.Metal(Steel * 1.3f, 0.05f).Gain(0.3f).Repeat(2, 0.035f, 0.7f).At(0.02f);
        s.Mix().Distort(1.5f).Reverb(0.25f, 0.1f, 1800);
    });

    /// <summary>The noises that the holder's clips call for.</summary>
    public SoundClip[] Handling() =>
    [
        Synth.Clip(MagazineOut, 0.3f, s => Withdraw(s, 0), 0.3f),
        Synth.Clip(MagazineIn, 0.3f, s => Seat(s, 0), 0.42f),
        Synth.Clip(ActionBack, 0.25f, s => Pull(s, 0), 0.38f),
        Synth.Clip(ActionHome, 0.3f, s => Slam(s, 0), 0.48f),
        Synth.Clip(ShellIn, 0.25f, s => Thumb(s, 0), 0.36f),
        Synth.Clip(Rustle, 0.35f, peak: 0.14f, recipe: s =>
        {
            s.Noise().BandPass((900, 2200, 0.25f)).Normalize().Swell(0.08f, 0.03f, 0.2f);
            s.Metal(Steel * 2, 0.04f).Gain(0.4f).Repeat(2, 0.06f, 0.6f).At(0.16f);
        }),
    ];

    /// <summary>What bystanders hear of a change of magazines.</summary>
    public SoundClip MagazineChange(string name, float seconds) => Synth.Clip(name, seconds, s =>
    {
        Withdraw(s, seconds * 0.17f);
        Seat(s, seconds * 0.68f);
    });

    /// <summary>What they hear of each shell.</summary>
    public SoundClip Shell(string name) => Synth.Clip(name, 0.55f, s => Thumb(s, 0.28f));

    private void Withdraw(Synth s, float at)
    {
        s.Metal(Steel * 1.7f, 0.035f).At(at);
        Scrape(s, 1.9f, 1.2f, 0.14f).Gain(0.45f).At(at + 0.025f);
    }

    private void Seat(Synth s, float at)
    {
        Scrape(s, 1.2f, 1.9f, 0.06f).Gain(0.35f).At(at);
        s.Thump(Pitch * 2, 0.06f).Gain(0.8f).At(at + 0.06f);
        s.Click(Steel * 2.5f).At(at + 0.06f);
        s.Metal(Steel * 1.2f, 0.07f).Gain(0.6f).At(at + 0.075f);
    }

    private void Pull(Synth s, float at)
    {
        s.Click(Steel * 2, 0.012f).Gain(0.6f).At(at);
        Scrape(s, 1.4f, 3, 0.09f).Gain(0.6f).At(at);
        s.Metal(Steel * 1.4f, 0.06f).At(at + 0.085f);
    }

    private void Slam(Synth s, float at)
    {
        Scrape(s, 3, 1.6f, 0.04f).Gain(0.5f).At(at);
        s.Click(Steel * 3, 0.025f).At(at + 0.04f);
        s.Metal(Steel * 0.8f, 0.12f).Gain(0.9f).At(at + 0.04f);
        s.Thump(Pitch * 1.7f, 0.07f).Gain(0.8f).At(at + 0.04f);
    }

    private void Thumb(Synth s, float at)
    {
        Scrape(s, 1, 2.2f, 0.07f).Gain(0.4f).At(at);
        s.Ring(Pitch * 6, 0.05f, 1, 2.3f).Gain(0.7f).At(at + 0.07f);
        s.Click(Steel * 3, 0.015f).Repeat(2, 0.03f, 0.6f).At(at + 0.07f);
    }

    private Layer Scrape(Synth s, float from, float to, float seconds) =>
        s.Noise(seconds).BandPass((Steel * from, Steel * to, seconds), 3).Normalize().Swell(seconds * 0.3f, 0, seconds * 0.7f);
}
