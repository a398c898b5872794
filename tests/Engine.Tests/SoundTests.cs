/*
 * Tests sound by recording what a node's listener would hear and measuring its level, by side and
 * over time. A camera on the head entity is the listener, and sources are placed around it. Most
 * tests run on the lab's own clock alone; the one about clips left unheard also depends on real
 * time, because samples are made while the lab runs on, and it counts how often each clip is made.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Undervault.Engine.Graphics;
using Undervault.Engine.Sound;

namespace Undervault.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// One second at 8000 samples a second; at 400 Hz a wave takes 20 samples.
    /// </summary>
    private static readonly SoundClip Tone = new("tone", 1, 8000, () => Sine());

    private readonly Lab lab = new();
    private readonly Node node;
    private readonly Entity head;

    public SoundTests()
    {
        node = lab.AddNode();
        head = node.Scene.Add(new Entity("Head").With(new Camera()));
    }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ASourceKeepsTimeWithoutItsClipsSamples()
    {
        // Making the samples throws, so the time can only come from the stated length: 2 seconds
        // at double pitch end after 1. The upper bound leaves room for whole frames.
        var source = Place(new() { Clip = new("long", 2, 8000, () => throw new InvalidOperationException()), Pitch = 2 });
        source.Play();
        Assert.InRange(lab.RunUntil(() => !source.IsPlaying), 1, 1.05f);

        source.Loop = true;
        source.Play();
        lab.Run(5);
        Assert.True(source.IsPlaying);
        source.Entity.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundIsHeardOnItsSideAndFadesWithDistance()
    {
        var source = Place(SoundSource.Looping(Tone, range: 20), x: -3);
        var near = Listen();
        Assert.True(near.Left > 2 * near.Right);

        // The head turns round while the source stays on the same side of the world, so the sound
        // must change ears. At 12 of its 20 units of range it is fainter but still there; at
        // exactly 20 it is silent.
        head.At(0, 0, 0, yaw: 180);
        source.Entity.At(-12, 0, 0);
        var far = Listen();
        Assert.True(far.Right > 2 * far.Left);
        Assert.InRange(far.Level, 0.01f, near.Level / 2);

        source.Entity.At(-20, 0, 0);
        Assert.Equal(0, Listen().Level);
    }

    [Fact]
    public void CullingAndVolumesSilenceASoundThatGoesOnPlaying()
    {
        var source = Place(SoundSource.Looping(Tone));
        foreach (var silence in new Action<bool>[]
        {
            on => source.Entity.Culled = on,
            on => node.Audio.SetVolume(MixerGroup.Effects, on ? 0 : 1),
            on => node.Audio.MasterVolume = on ? 0 : 1,
        })
        {
            silence(true);
            Assert.Equal(0, Listen().Level);
            silence(false);
            Assert.True(Listen().Level > 0.2f);
        }
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClipAndEachEndsOnce()
    {
        for (var i = 0; i < 30; i++)
            node.Audio.Play(Tone);
        // Thirty tones with peaks of 0.5 could add up to 15, so the mix has to be held below 1 and
        // yet stay loud. The tones last one second, and the next recording finds silence.
        Assert.InRange(lab.Record(node, 1).Samples.Max(Math.Abs), 0.9f, 0.98f);
        Assert.Equal(0, lab.Record(node, 0.2f).Level, 0.001f);
    }

    // As the speakers hear it: they wait for nothing to be made. A change of mood asks for its piece while the last fades out.
    [Fact]
    public async Task AClipAndAPieceOfMusicUnheardForTwoMinutesStartOnTheFrameTheyAreAskedFor()
    {
        // Clips may be made on other threads than the test's, so the counts are kept in a
        // concurrent dictionary.
        var made = new ConcurrentDictionary<string, int>();
        SoundClip Counted(string name, int seconds, int sounding) => new(name, seconds, 8000, () =>
        {
            var samples = Sine(seconds).Select((sample, i) => i < sounding * 8000 ? sample : 0).ToArray();
            made.AddOrUpdate(name, 1, static (_, count) => count + 1);
            return samples;
        });

        // Only the first second of the piece sounds, so one that joined partway would be silent.
        var (click, piece) = (Counted("click", 1, 1), Counted("piece", 12, 1));
        var music = Place(new SoundSource { Clip = piece, Loop = true });
        node.Audio.Play(click);
        music.Play();
        lab.Record(node, 1);
        music.Stop();
        // Only a weak reference is kept, so the test itself does not hold the samples in memory
        // when it later asks whether they were collected.
        var played = Held(piece);
        lab.Record(node, 120, live: true);

        // The lab's seconds pass faster than the making's, which the fade of the last piece gives four real ones.
        node.Audio.Expect(piece);
        var clock = Stopwatch.StartNew();
        // Live frames go on while the piece is made a second time. The limit of four real seconds
        // ends the wait if it never is, and the checks below then fail.
        while (made["piece"] < 2 && clock.Elapsed < TimeSpan.FromSeconds(4))
            lab.Record(node, lab.FrameTime, live: true);
        node.Audio.Play(click);
        Assert.True(FirstFrame() > 0.1f, "The click was late.");
        // The click lasts one second and must be over before the music starts, or its sound would
        // pass for the music's.
        lab.Record(node, 1, live: true);
        music.Play();
        Assert.True(FirstFrame() > 0.1f, "The music was late, or joined partway.");

        // The piece went and was made again; the click was kept.
        GC.Collect();
        Assert.False(played.IsAlive);
        Assert.Equal((1, 2), (made["click"], made["piece"]));

        // One that is still being made when it is played, on a busy machine, comes in late but at its start.
        using var making = new ManualResetEventSlim();
        music.Play(new("slow", 12, 8000, () =>
        {
            making.Wait();
            return Sine(12).Select((sample, i) => i < 1600 ? sample : 0).ToArray();
        }));
        // Half a second passes while the samples are held back. Only the first 1600 of them, a
        // fifth of a second, sound, so music that joined at the elapsed time would be silent.
        lab.Record(node, 0.5f, live: true);
        making.Set();
        // Waiting for the samples makes sure they are ready, so the frame recorded next tests only
        // where the music starts.
        await music.Clip!.Samples;
        Assert.True(FirstFrame() > 0.1f, "The music joined partway.");

        // Recording moves the lab on by one frame, so a second call would hear the frame after.
        float FirstFrame() => lab.Record(node, lab.FrameTime, live: true).Level;
    }

    private static float[] Sine(int seconds = 1) =>
        [.. Enumerable.Range(0, seconds * 8000).Select(i => 0.5f * MathF.Sin(MathF.Tau * 400 * i / 8000))];

    /// <summary>
    /// Without inlining, the reference to the array ends with this method's frame; inlined, it
    /// could linger in the caller and keep the array alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held(SoundClip clip) => new(clip.Samples.Result);

    private SoundSource Place(SoundSource source, float x = 0)
    {
        node.Scene.Add(new Entity("Source").At(x, 0, 0).With(source));
        return source;
    }

    /// <summary>
    /// Of the 0.2 seconds recorded only the last 0.1 counts, which gives a change of place or
    /// volume time to take hold.
    /// </summary>
    private Recording Listen() => lab.Record(node, 0.2f).Slices(0.1f).Last();
}
