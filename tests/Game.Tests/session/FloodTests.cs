/*
 * Pits one guest who floods the server against honest guests in the same match, with chat, calls,
 * requests or voice. Chat and voice must be thinned to a trickle while honest words still arrive,
 * and calls refused over and over must cost the sender his place. Each test sets up its players,
 * floods while the game steps, then lets it run on or reads as it goes before it judges. Counts
 * are checked as ranges whose lower end of 1 proves that the flood was really noticed.
 */
using Regex = System.Text.RegularExpressions.Regex;

namespace Undervault.Game.Tests;

public sealed partial class FloodTests
{
    [Fact]
    public void AChatFloodReachesTheOthersAsATrickleAndHonestChatReachesThemWhole()
    {
        using var game = Match.Lobby(guests: 3);
        var (flooder, talker, reader) = (game.Guests[0], game.Guests[1], game.Guests[2]);
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            flooder.Node.Do(() =>
            {
                // Twenty lines a frame for 150 frames make 3,000 lines of spam, each with its own
                // text so that the set counts it once.
                for (var i = 0; i < 20; i++)
                    flooder.Game.connManager.SendTextChatToServer($"spam {frame}.{i}");
            });
            // Frames 0, 30, 60, 90 and 120 pass, which gives the five lines from "hello 0" to
            // "hello 4".
            if (frame % 30 == 0)
            {
                talker.Node.Fill("Chat", $"hello {frame / 30}");
                talker.Node.Click("SendChat");
            }

            game.Step();
            // Read after every step, so a line counts once it has been shown, even if it is gone
            // from the text by the end.
            seen.UnionWith(ChatWords().Matches(reader.Game.textChatText.Text).Select(match => match.Value));
        }

        // The order is that of text, which fits single digits only: "hello 10" would come before
        // "hello 2".
        Assert.Equal(["hello 0", "hello 1", "hello 2", "hello 3", "hello 4"], seen.Where(line =>
            line.StartsWith("hello")).Order());
        Assert.InRange(seen.Count(line => line.StartsWith("spam")), 1, 30);
    }

    [Theory]
    [InlineData("a call on another's player")]
    [InlineData("a newest state on another's player")]
    [InlineData("a call by name that cannot be read")]
    public void AClientRefusedOverAndOverIsDroppedWithAFewLogLinesAndOneRefusalCostsNothing(string refused)
    {
        using var game = new Match(guests: 2);
        var (flooder, honest) = (game.Guests[0].As("vzr173"), game.Guests[1].As("classD"));
        // The one refusal that costs nothing: the honest guest makes a single such call and must
        // still be in a second later.
        honest.Forge(honest.Node.CopyOf(flooder), "JumpServerRpc");
        game.Run(1);
        Assert.True(honest.IsIn);

        // Taken after the honest guest's own refusal, so that only lines from the flood are
        // counted below.
        var logged = game.Log.Lines.Count;
        for (var round = 0; round < 20 && flooder.IsIn; round++)
        {
            // A new case needs a branch of its own, as any text not matched here runs the call by
            // name.
            if (refused == "a call on another's player")
                flooder.Flood(500, flooder.Node.CopyOf(honest), "JumpServerRpc");
            else if (refused == "a newest state on another's player")
                flooder.Flood(500, flooder.Node.CopyOf(honest).Entity.Require<PlayerTransformSync>(), "SendPositionServerRpc",
                    Vector3.Zero, 0);
            else
                flooder.Do(() =>
                    Enumerable.Range(0, 500).ToList()
                        .ForEach(_ => flooder.Player.currentClass!.SendToServer("ServerRecVZR173", "1")));
        }

        game.Run(1);
        Assert.False(flooder.IsIn);
        Assert.True(honest.IsIn);
        Assert.InRange(game.Log.Lines.Skip(logged)
            .Count(line => line.Contains("refused", StringComparison.OrdinalIgnoreCase)), 1, 10);
    }

    [Fact]
    public void AGuestWhoAsksForAnotherPlayerOverAndOverOnTheRealWireIsDroppedWhileTheHostAndTheOthersPlayOn()
    {
        using var game = new Match(guests: 2, wire: _ => new UdpTransport(loopbackOnly: true));
        var (flooder, guard) = (game.Guests[0], game.Guests[1].As("guard"));
        // Both are read before the flood, because the id is still needed once the flooder is gone
        // and the guard's walk is measured from here.
        var (flooderId, start) = (flooder.Id, guard.OnServer.Position);

        // Each packet as full as the server takes, each request answered with all that a guard carries.
        guard.Node.Hold(Key.W);
        for (var bulk = 0; bulk < 10 && game.Server.Network.Client(flooderId) is not null; bulk++)
            flooder.Flood(9_000, flooder.Node.CopyOf(guard), "GetInfoServerRpc", flooderId);
        game.Run(1);
        guard.Node.Release(Key.W);

        Assert.Null(game.Server.Network.Client(flooderId));
        Assert.True(game.Log.Has($"Dropped client {flooderId}, whose calls are refused over and over."));
        Assert.True(guard.IsIn);
        // The guard held W throughout, so more than a metre gained shows that the server still
        // took his moves.
        Assert.True(guard.OnServer.Position.DistanceTo(start) > 1);
    }

    [Fact]
    public void AVoiceFloodIsPassedOnOnlyUpToItsBudgetWhileAnHonestSpeakerIsPassedOnWhole()
    {
        using var game = new Match(guests: 3).WithOpenFloor();
        var (flooder, speaker, listener) =
            (game.Guests[0].As("classD"), game.Guests[1].As("classD"), game.Guests[2].As("classD"));
        foreach (var (person, x) in new[] { (flooder, 0), (speaker, 2), (listener, 4) })
            person.At(OpenFloor.At(x, 0));
        game.Run(0.5f);

        // The listener counts what the server passes on to him, by speaker.
        var heard = new Dictionary<ulong, int>();
        listener.Node.Do(() => listener.Node.Network.HandleDatagrams("voice<", (_, payload) =>
        {
            var speakerId = new WireReader(payload).ReadUnsigned();
            heard[speakerId] = heard.GetValueOrDefault(speakerId) + 1;
        }));

        const float Seconds = 1;
        speaker.Node.Hold(Key.Q);
        // The sequence runs on across frames, so no packet repeats an earlier number. At 0.02 s a
        // frame this would be about 50 frames and 2,000 packets.
        for (var (time, sequence) = (0f, 0ul); time < Seconds; time += game.FrameTime)
        {
            for (var i = 0; i < 40; i++)
                flooder.Node.Wire().Inject(VoicePacket(sequence++), reliable: false);
            game.Hum(speaker);
            game.Step();
        }

        speaker.Node.Release(Key.Q);
        game.Run(0.5f);
        // Packets of twenty milliseconds make 50 a second, so at least 48 must arrive, which
        // leaves room for a few at the edges.
        Assert.True(heard.GetValueOrDefault(speaker.Id) >= 0.95f * Seconds * 50);
        Assert.InRange(heard.GetValueOrDefault(flooder.Id), 1, 300);
    }

    /// <summary>Twenty milliseconds of speech into the proximity room, with the twenty before, as a game sends them.</summary>
    private static byte[] VoicePacket(ulong sequence)
    {
        var speech = new byte[100];
        // The remainder keeps the number between 0 and 65,534; 65,535 starts again at 0.
        var payload = new WireWriter().WriteUnsigned(sequence % ushort.MaxValue).Write("3D").Write(true).Write((byte)80)
            .WriteBlock(speech).WriteBlock(speech).Written.ToArray();
        // A packet that may be lost begins with its kind, which is 0 for a named message.
        return new WireWriter().WriteUnsigned(0).Write("voice>").WriteBlock(payload).Written.ToArray();
    }

    /// <summary>
    /// Must match the texts that the chat test sends, and picks them out of whatever else the chat
    /// shows around them.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"(spam \d+\.\d+|hello \d+)")]
    private static partial Regex ChatWords();
}
