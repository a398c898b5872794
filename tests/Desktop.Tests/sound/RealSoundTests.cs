using System.Diagnostics;
using System.Runtime.InteropServices;
using Undervault.Engine.Sound;
using Xunit.Abstractions;

namespace Undervault.Desktop.Tests;

/// <summary>Two real games whose sound devices are files. They are guests of a host in this process, which places them.</summary>
[Collection(nameof(RealSoundTests))]
[CollectionDefinition(nameof(RealSoundTests), DisableParallelization = true)]
public sealed class RealSoundTests(ITestOutputHelper output) : IDisposable
{
    private const double Pitch = 620;
    private const int Slice = 2 * Pcm.Rate / 50;

    // The distant noises that the facility makes now and then hold a little of every pitch: up to 0.006 of this one.
    // A voice that should be still gives less than a fifth of the least that passes for near.
    private const float Still = 0.01f;

    private readonly Lab lab = new(GameContent.Catalog);
    private readonly RealGame talker = new(), listener = new();
    private readonly Stopwatch sinceStep = new();

    private string Speakers => Path.Combine(listener.DataFolder, "speakers.raw");

    public void Dispose()
    {
        using (lab)
        using (talker)
            listener.Dispose();
    }

    [Fact]
    public void AVoiceAndAnAnnouncementComeOutOfAnotherGamesSpeakers()
    {
        var host = StartHost();
        using var relay = new LossyRelay(host.Network.Port);
        var speaker = Join(host, talker, relay.Address);
        Join(host, listener, $"127.0.0.1:{host.Network.Port}");
        void Stand(float x) => host.Do(() => speaker.Teleport(new Vector3(x, 0, 0)));

        Stand(-3);
        Assert.InRange(Tone(Listen(0.5f)).Length(), 0, Still);

        talker.Display.Do("keydown", "q");

        // A busy machine may stall either game for a moment, whereas the loss would spoil every try.
        var near = Enumerable.Range(0, 20).Select(_ => Listen(1)).FirstOrDefault(IsUnbroken);
        Assert.NotNull(near);
        Stand(15);
        var far = Tone(Listen(1));
        output.WriteLine($"3 m to the left: {Tone(near)}; 15 m to the right: {far}");
        Assert.True(Tone(near).X > 0.05f && Tone(near).X > 2 * Tone(near).Y);
        Assert.True(far.Y > 2 * far.X && far.Y < Tone(near).X / 2);

        talker.Display.Do("keyup", "q");
        Assert.InRange(Tone(Listen(0.5f)).Length(), 0, Still);

        talker.Display.Do("keydown", "q");
        host.Do(() => speaker.Entity.Require<VoiceChat>().GlobalMute(true));
        Assert.InRange(Tone(Listen(0.5f)).Length(), 0, Still);

        host.Do(() => AnnouncmentSystem.instance.Speak("lczAnnounc", "decont_15"));
        Assert.True(new Recording(Listen(1)).Level > 0.05f);
    }

    private static bool IsUnbroken(float[] samples)
    {
        var strength = Tone(samples).X;
        return strength > 0.01f && samples.Chunk(Slice).All(slice => Tone(slice).X > strength / 4);
    }

    /// <summary>How strong the tone is on the left (x) and on the right (y), whatever else is sounding.</summary>
    private static Vector2 Tone(float[] samples) => samples.Chunk(Slice).Select(slice =>
    {
        var sums = new Complex[2];
        for (var i = 0; i < slice.Length; i++)
            sums[i % 2] += Complex.FromPolarCoordinates(slice[i], Math.Tau * Pitch * (i / 2) / Pcm.Rate);
        return new Vector2((float)sums[0].Magnitude, (float)sums[1].Magnitude) * 2 / samples.Length;
    }).Aggregate(Vector2.Add);

    private Node StartHost()
    {
        var host = lab.AddNode(adjust: options => options with { Transport = new UdpTransport(loopbackOnly: true) });
        host.Data.WriteText("config.ini",
            $"port: {RealGame.FreePort()}\nmap_seed: 1\nmaster_server_listen_port: 0\nstart_round_minimum_players: 1000");
        host.Scene.Add(new Entity("PluginLoader").With(new PluginLoader { connectionIP = "", connectionPort = 0 }));
        host.Scene.Load(PluginLoader.GameScene);
        lab.RunUntil(() => host.Network.IsServer);
        return host;
    }

    private PlayerController Join(Node host, RealGame game, string address)
    {
        var microphone = Path.Combine(game.DataFolder, "microphone.raw");
        var tone =
            Enumerable.Range(0, 120 * Pcm.Rate).Select(i => Pcm.ToShort(0.3f * (float)Math.Sin(Math.Tau * Pitch * i / Pcm.Rate)));
        File.WriteAllBytes(microphone, MemoryMarshal.AsBytes(tone.ToArray().AsSpan()));
        game.Environment["SDL_AUDIO_DRIVER"] = "disk";
        game.Environment["SDL_AUDIO_DISK_INPUT_FILE"] = microphone;
        game.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(game.DataFolder, "speakers.raw");

        var before = host.Network.Clients.Count;
        game.Launch("--connect", address);
        game.WaitUntil(() => Serve() && host.Network.Clients.Count > before);
        game.Display.Do("search", "--name", "Undervault", "windowsize", 320, 180, "mousemove", 100, 100);
        Serve(seconds: 1);
        return host.Network.Clients[^1].PlayerObject!.Require<PlayerController>();
    }

    /// <summary>What the listener's speakers give for some seconds, once the latest change has reached them.</summary>
    private float[] Listen(float seconds)
    {
        Serve(seconds: 1);
        var start = (int)new FileInfo(Speakers).Length / 4 * 4;
        var length = (int)(seconds * Pcm.Rate) * 4;
        while (new FileInfo(Speakers).Length < start + length)
            Serve(seconds: 0.05f);
        return [.. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Speakers).AsSpan(start, length))
            .ToArray().Select(Pcm.ToFloat)];
    }

    private bool Serve(float seconds = 0)
    {
        var served = Stopwatch.StartNew();
        do
        {
            lab.FrameTime = (float)sinceStep.Elapsed.TotalSeconds;
            sinceStep.Restart();
            lab.Step();
            Thread.Sleep(5);
        }
        while (served.Elapsed.TotalSeconds < seconds);
        return true;
    }
}
