/*
 * Registers each clip under its own Name, with a delegate that hands back that same clip object.
 */
namespace Undervault.Content.Sounds;

public static class SoundCatalog
{
    /// <summary>Makes clips known by their names.</summary>
    public static Catalog AddSounds(this Catalog catalog, params IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
            catalog.Add(clip.Name, () => clip);
        return catalog;
    }
}
