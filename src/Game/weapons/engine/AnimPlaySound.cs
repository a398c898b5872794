/*
 * Finds clips by exact name and plays them as one-shots on a single source, which is looked up on
 * first use and then kept.
 */
namespace Game.Classes;

/// <summary>The sounds of a weapon model, played by name on the sound source beside it.</summary>
public sealed class AnimPlaySound : Component
{
    public required IReadOnlyList<SoundClip> sounds { get; init; }

    private SoundSource Source => field ??= Entity.Require<SoundSource>();

    public void PlaySound(string nm) => Source.PlayOneShot(Find(nm));

    public void PlaySound(string nm, float volume, float maxDistance)
    {
        // This stays set on the source, so later calls that give no distance use it too.
        Source.MaxDistance = maxDistance;
        Source.PlayOneShot(Find(nm), volume);
    }

    /// <summary>
    /// Follows the order of names; an unknown name adds nothing.
    /// </summary>
    public SoundClip[] GetClips(params string[] names) =>
        [.. names.SelectMany(name => sounds.Where(sound => sound.Name == name))];

    private SoundClip? Find(string name)
    {
        for (var i = 0; i < sounds.Count; i++)
        {
            if (sounds[i].Name == name)
                return sounds[i];
        }

        return null;
    }
}
