/*
 * Makes the looping music for the menu, and for the game scene an AmbientManager with its two
 * sources.
 */
namespace Undervault.Content.Sounds;

public static class Ambience
{
    /// <summary>
    /// Needs at least one menu track, as it takes the first.
    /// </summary>
    public static Entity MenuMusic() => new Entity("MenuMusic").With(MusicSource(Music.Menu[0]));

    /// <summary>The game scene's music and distant noises.</summary>
    public static Entity Build()
    {
        var (music, noises) = (MusicSource(), new SoundSource());
        return new Entity("Ambience").With(music, noises, new AmbientManager
        {
            source = music,
            ambientSource = noises,
            ambients = AmbientSounds.All,
            mainAmbients = Music.Company,
            aloneAmbients = Music.Alone,
            lastAliveAmbient = Music.LastAlive,
        });
    }

    /// <summary>
    /// Without a clip, as in Build, the source starts empty and AmbientManager holds it as its
    /// source.
    /// </summary>
    private static SoundSource MusicSource(SoundClip? clip = null) =>
        new() { Clip = clip, Group = Mixers.Music, Loop = true, PlayOnEnable = true };
}
