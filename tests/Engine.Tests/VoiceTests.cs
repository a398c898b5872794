/*
 * Checks speech from a sender on one guest, through the host, to the sound that another node
 * plays. The constructor joins a host and two guests, each with a receiver for the room "hall",
 * and puts a speaking sender on one guest. The class is also the voice rules of its nodes and lets
 * everyone speak and hear, so no rule silences a test.
 */
using Undervault.Engine.Network.Serialization;
using Undervault.Engine.Sound;
using Undervault.Engine.Voice;

namespace Undervault.Engine.Tests;

public sealed class VoiceTests : IDisposable, IVoiceRules
{
    private readonly Lab lab = new(new Catalog().AddTemplate("Player", () => new Entity("Player")));
    private readonly Node host, speaker, listener;

    public VoiceTests()
    {
        (host, speaker, listener) = (Join(isHost: true), Join(), Join());
        lab.RunUntil(() => listener.Network.IsConnected);
        speaker.Scene.Add(new Entity("Sender").With(new VoiceSender { RoomName = "hall", speakNow = true }));
    }

    public void Dispose() => lab.Dispose();

    public bool MaySpeak(Entity speaker, string room, bool positional) => true;

    public bool MayHear(Entity listener, Entity speaker, string room) => true;

    public bool IsMuted(Entity speaker) => false;

    /// <summary>
    /// A clean line, one that loses every twentieth datagram, and one that also delays by up to 60
    /// ms.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(20, 0f)]
    [InlineData(20, 0.06f)]
    public void AVoiceStaysUnbrokenThroughLossAndJitterAndEndsInSilence(int losesEvery, float jitter)
    {
        var random = new Rng(1);
        speaker.Wire().LosesEvery = losesEvery;
        var heard = lab.Record(listener, 3, () =>
        {
            // A new delay is drawn each time the callback runs, so a packet can overtake an
            // earlier one.
            speaker.Wire().Delay = random.Range(0, jitter);
            lab.Hum(speaker);
        });

        // The first 20 slices of 0.02 s, 0.4 s in all, are left out while the voice starts. After
        // that a gap would show as a slice below 0.06.
        Assert.All(heard.Slices(0.02f).Skip(20), slice => Assert.InRange(slice.Level, 0.06f, 0.3f));
        // Nobody hums any more, so the last 0.1 s must be exact silence and not a held or repeated
        // sound.
        Assert.Equal(0, lab.Record(listener, 1.2f).Slices(0.1f).Last().Level);
    }

    [Fact]
    public void AGuestCannotPoseAsTheServerAndNoiseInPlaceOfSpeechHarmsNobody()
    {
        var random = new Random(1);
        // Builds a packet with a well-formed head and random bytes for its first block of sound.
        // What the caller has already put into the writer stays in front.
        ReadOnlySpan<byte> Packet(WireWriter writer)
        {
            var noise = new byte[random.Next(100)];
            random.NextBytes(noise);
            writer.WriteUnsigned((ulong)speaker.Time.Frame).Write("hall").Write(false).Write((byte)9);
            return writer.WriteBlock(noise).WriteBlock([]).Written.Span;
        }

        // The guest sends the server a packet of the kind meant for clients, naming the listener
        // as speaker. The host must not make a playback from it.
        lab.Record(host, 0.5f, () =>
            speaker.Network.SendDatagramToServer("voice<",
                Packet(new WireWriter().WriteUnsigned(listener.Network.LocalClientId))));
        Assert.Null(host.Scene.First<VoicePlayback>());

        // On the proper channel the same noise counts as speech, so it does get decoded; its
        // samples must still stay within -1 to 1.
        var heard = lab.Record(host, 4, () => speaker.Network.SendDatagramToServer("voice>", Packet(new WireWriter())));
        Assert.True(host.Scene.First<VoicePlayback>()!.IsSpeaking);
        Assert.All(heard.Samples, sample => Assert.InRange(sample, -1, 1));
    }

    private Node Join(bool isHost = false)
    {
        var node = lab.AddNode();
        var playback = new Template("Voice", () => new Entity("Voice").With(new SoundSource(), new VoicePlayback()));
        node.Scene.Add(new Entity("Voices").With(new VoiceNetwork(this, playback), new VoiceReceiver { RoomName = "hall" }));
        node.Network.PlayerTemplate = "Player";
        node.Do(() =>
        {
            if (isHost)
                node.Network.StartHost(7777);
            else
                node.Network.StartClient("host", 7777);
        });
        return node;
    }
}
