using Undervault.Engine.Sound;

namespace Undervault.EngineHarness;

/// <summary>A clip that a node started, and how loudly its player heard the start of it: 0 for not at all.</summary>
public sealed record PlayedSound(string Name, float At, float Loudness);

public static class Ears
{
    extension(Node node)
    {
        /// <summary>Every clip that the node has started, oldest first. A test may clear it.</summary>
        public List<PlayedSound> Played => node.State<List<PlayedSound>>();

        /// <summary>The names of those that its player could hear.</summary>
        public List<string> Heard => [.. node.Played.Where(sound => sound.Loudness > 0).Select(sound => sound.Name)];
    }

    /// <summary>Feeds one frame of a steady tone to a node's microphone.</summary>
    public static void Hum(this Lab lab, Node node)
    {
        var count = (int)MathF.Round(lab.FrameTime * Pcm.Rate);
        var first = node.Time.Frame * count;
        var tone = Enumerable.Range(0, count).Select(i => 0.3f * (float)Math.Sin(Math.Tau * 620 * (first + i) / Pcm.Rate));
        node.Audio.Microphone.Feed([.. tone]);
    }

    /// <summary>Runs all nodes and returns what one node's speakers give meanwhile.</summary>
    /// <param name="live">Waits for no clip to be made, as real speakers do not.</param>
    public static Recording Record(this Lab lab, Node node, float seconds, Action? eachFrame = null, bool live = false)
    {
        var mixer = node.State<Mixer>();
        var perFrame = 2 * (int)MathF.Round(lab.FrameTime * Pcm.Rate);
        var samples = new float[perFrame * (int)MathF.Round(seconds / lab.FrameTime)];
        for (var start = 0; start < samples.Length; start += perFrame)
        {
            eachFrame?.Invoke();
            lab.Step();
            foreach (var sound in node.Audio.Playing.Where(sound => !live && node.Audio.GainOf(sound) != default))
                sound.Clip?.Samples.Wait();
            mixer.Follow(node);
            mixer.Mix(samples.AsSpan(start, perFrame));
        }

        return new(samples);
    }

    internal static void Attach(Node node) => node.Audio.Started += sound =>
    {
        if (sound.Clip is { } clip)
            node.Played.Add(new(clip.Name, node.Time.Now, Vector2.Dot(node.Audio.GainOf(sound), new(0.5f))));
    };
}
