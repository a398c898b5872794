using System.Runtime.CompilerServices;
using Undervault.Engine.Graphics;
using Undervault.Engine.Sound;

namespace Undervault.Engine.Tests;

public sealed class SoundTests : IDisposable
{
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
        Assert.InRange(lab.Record(node, 1).Samples.Max(Math.Abs), 0.9f, 0.98f);
        Assert.Equal(0, lab.Record(node, 0.2f).Level, 0.001f);
    }

    [Fact]
    public void AClipOrALoopLetsItsSamplesGoOnlyOnceItHasNotBeenHeardForAMinute()
    {
        var makes = new Dictionary<string, int>();
        SoundClip Counted(string name, int seconds = 1) => new(name, seconds, 8000, () =>
        {
            makes[name] = makes.GetValueOrDefault(name) + 1;
            return Sine(seconds);
        });
        var (click, hum, countdown, piece) = (Counted("click"), Counted("hum"), Counted("countdown", 12), Counted("piece", 12));

        // A long clip keeps its time while it is made, so it would be cut at its start if it had to be made again; a long
        // loop, such as a piece of music, may as well begin anywhere.
        var music = Place(SoundSource.Looping(piece));
        node.Audio.Play(countdown);
        lab.Record(node, 12);
        music.Stop();
        var played = Held(piece);
        node.Audio.Play(click);
        var clicked = Held(click);
        lab.Record(node, 30);
        node.Audio.Play(click);
        Assert.True(lab.Record(node, 0.5f).Level > 0.1f);

        // A hum heard all the while keeps its samples, however long it plays.
        var source = Place(SoundSource.Looping(hum));
        lab.Record(node, 65);
        Assert.True(Listen().Level > 0.1f);
        source.Stop();
        Assert.Equal(new Dictionary<string, int> { ["click"] = 1, ["hum"] = 1, ["countdown"] = 1, ["piece"] = 1 }, makes);

        GC.Collect();
        Assert.False(clicked.IsAlive);
        Assert.False(played.IsAlive);
        music.Play();
        lab.Record(node, 0.5f);
        Assert.True(Listen().Level > 0.1f);
        node.Audio.Play(click);
        Assert.True(lab.Record(node, 0.5f).Level > 0.1f);
        node.Audio.Play(countdown);
        Assert.True(lab.Record(node, 0.5f).Level > 0.1f);
        Assert.Equal((2, 1, 2), (makes["click"], makes["countdown"], makes["piece"]));
    }

    private static float[] Sine(int seconds = 1) =>
        [.. Enumerable.Range(0, seconds * 8000).Select(i => 0.5f * MathF.Sin(MathF.Tau * 400 * i / 8000))];

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held(SoundClip clip) => new(clip.Samples.Result);

    private SoundSource Place(SoundSource source, float x = 0)
    {
        node.Scene.Add(new Entity("Source").At(x, 0, 0).With(source));
        return source;
    }

    private Recording Listen() => lab.Record(node, 0.2f).Slices(0.1f).Last();
}
