namespace Undervault.Content;

public static class Ambience
{
    /// <summary>The game scene's music and distant noises.</summary>
    public static Entity Build()
    {
        var (music, noises) = (new SoundSource { Group = Mixers.Music, Loop = true, PlayOnEnable = true }, new SoundSource());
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
}
