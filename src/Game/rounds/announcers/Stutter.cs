/*
 * Waits for a random moment in a clip that the caller has already started on the speaker, then
 * shifts its position and pitch.
 */
namespace QUIB.GameLogic;

/// <summary>A worn recording that catches somewhere and skips back a few times.</summary>
internal static class Stutter
{
    public static IEnumerable<Wait> Play(SoundSource speaker, SoundClip clip, int repeats)
    {
        var random = speaker.Node.Random;
        // A clip of 0.5 s skips 0.1 s; from 0.75 s on, the skip stays at 0.15 s.
        var skip = Math.Min(clip.Length / 5, 0.15f);
        yield return Wait.Seconds(random.Range(clip.Length / 10, clip.Length / 1.5f));
        for (var i = 0; i < repeats; i++)
        {
            speaker.PlaybackTime -= skip + 0.05f;
            speaker.Pitch = random.Range(0.7f, 1.4f);
            yield return Wait.Seconds(skip);
        }

        speaker.Pitch = 1;
        yield return Wait.Seconds(clip.Length - skip);
    }
}
