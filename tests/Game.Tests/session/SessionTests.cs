/*
 * Runs whole lobbies of host and guests in one process and checks joining, the status port, chat
 * and forged calls, named values, kicks and traffic. Game time passes only when a test runs or
 * steps the match, so waits such as the ten seconds for a silent client cost little real time. The
 * status port is different: those tests open real TCP sockets on loopback and block while they
 * read, so the answer has to come without the game being stepped. Forged calls are sent from a
 * guest's node and judged by what did or did not change on the server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Undervault.Game.Tests;

public sealed class SessionTests
{
    /// <summary>
    /// The web service is either not set at all or set and never answering; both must end the same
    /// way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAWebServiceOrWithASilentOneEverybodyIsLetInAndStays(bool silentService)
    {
        // Two players are fewer than the three needed, so the lobby is still waiting when it is
        // looked at.
        using var game = Match.Lobby(config: "start_round_minimum_players: 3\nserver_name: Site 9", prepare: node =>
            node.Web.Services["webApiBase"] = node.Web.Services["publicAddressPage"] = silentService ? "http://localhost:9" : "");
        game.Web.NeverAnswer();
        var guest = game.AddGuest();
        // Just under five seconds in, the guest is still waiting and has not started his network;
        // he may not give up on the service earlier.
        game.Run(4.9f);
        Assert.True(guest.Node.Shows("Please wait...") && !guest.Node.Network.IsRunning);
        game.Run(20);

        Assert.All(game.Nodes, node =>
        {
            Assert.Equal(("LocalPlayer", "<color=#FF0000>HOST</color>"),
                (node.CopyOf(game.Host).playerName, node.CopyOf(game.Host).tag));
            Assert.Equal(("Player", "mobile"), (node.CopyOf(guest).playerName, node.CopyOf(guest).platform));
            Assert.True(node.Shows("Site 9") && node.Shows("WAITING FOR PLAYERS"));
        });
        Assert.Equal((true, false), (game.Host.OnServer.hasAdmin, guest.OnServer.hasAdmin));
        Assert.StartsWith("ag_", guest.OnServer.unique_id);
    }

    [Fact]
    public void TheStatusPortAnswersInItsTwoEncodingsEvenAfterASilentCaller()
    {
        using var game = Match.Lobby(guests: 1, "max_players: 20");
        var port = game.Server.Scene.First<TCPServer>()!.port;
        // Reads until the server closes the connection, so an empty result means that it hung up
        // without a word. The timeout turns a server that does neither into an error.
        byte[] Ask(byte[] request)
        {
            using var caller = new TcpClient($"{IPAddress.Loopback}", port) { ReceiveTimeout = 5000 };
            caller.GetStream().Write(request);
            using var answer = new MemoryStream();
            caller.GetStream().CopyTo(answer);
            return answer.ToArray();
        }

        // Stays open and says nothing through all the questions below.
        using var silent = new TcpClient($"{IPAddress.Loopback}", port);
        // Questions are understood in UTF-16 only: the count comes back in UTF-8, the status in
        // UTF-16, and the same question in ASCII gets nothing.
        Assert.Equal("2/20"u8, Ask(Encoding.Unicode.GetBytes("GetPLYCount")));
        Assert.Equal("F\0i\0n\0e\0"u8, Ask(Encoding.Unicode.GetBytes("CheckServerStatus")));
        Assert.Empty(Ask(Encoding.ASCII.GetBytes("GetPLYCount")));
        // A guest's game has the same component, but does not listen.
        Assert.Equal(0, game.Guests[0].Node.Scene.First<TCPServer>()!.port);

        // This replaces the whole file, so max_players is gone and the 20 in the next answer is
        // the default. The port is kept, which shows that a new round can listen on it again.
        game.Server.Data.WriteText("config.ini", $"master_server_listen_port: {port}");
        game.Host.Do(game.Round.ERTimer);
        Assert.Equal("1/20"u8, Ask(Encoding.Unicode.GetBytes("GetPLYCount")));
    }

    [Fact]
    public void CallersWhoSayNothingOrTrickleDelayNoOtherAnswerOfTheStatusPort()
    {
        using var game = Match.Lobby(config: "max_players: 20");
        var port = game.Server.Scene.First<TCPServer>()!.port;
        var silent = Enumerable.Range(0, 4).Select(_ => new TcpClient($"{IPAddress.Loopback}", port)).ToList();
        using var trickler = new TcpClient($"{IPAddress.Loopback}", port);
        using var stop = new CancellationTokenSource();
        // The question is 22 bytes long in UTF-16, so at one byte a second it stays unfinished for
        // the whole measurement.
        _ = Task.Run(async () =>
        {
            foreach (var one in Encoding.Unicode.GetBytes("GetPLYCount"))
            {
                trickler.GetStream().WriteByte(one);
                await Task.Delay(1000, stop.Token);
            }
        });
        // Gives the silent callers and the first byte time to arrive ahead of the honest caller.
        Thread.Sleep(100);

        var asked = System.Diagnostics.Stopwatch.StartNew();
        using var caller = new TcpClient($"{IPAddress.Loopback}", port) { ReceiveTimeout = 10_000 };
        caller.GetStream().Write(Encoding.Unicode.GetBytes("GetPLYCount"));
        using var answer = new MemoryStream();
        caller.GetStream().CopyTo(answer);

        Assert.Equal("1/20"u8, answer.ToArray());
        // Short of the second that a silent caller is waited for, which any caller held up behind one would add.
        Assert.InRange(asked.Elapsed.TotalSeconds, 0, 0.8);
        // Ends the trickler's wait before its socket is disposed.
        stop.Cancel();
        silent.ForEach(each => each.Dispose());
    }

    [Fact]
    public void TheStatusPortAnswersEveryHonestQuestionWithinTwoSecondsWhileTenThousandIdleSocketsComeAtIt()
    {
        using var game = Match.Lobby(config: "max_players: 20");
        var port = game.Server.Scene.First<TCPServer>()!.port;
        var (idle, opened) = (new System.Collections.Concurrent.ConcurrentQueue<Socket>(), 0);
        var crowd = Enumerable.Range(2, 4).Select(host => new Thread(() =>
        {
            // The shared counter hands out the attempts, so the threads make 10,000 sockets
            // between them, however unevenly they run.
            while (Interlocked.Increment(ref opened) <= 10_000)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Queued before it connects, so that it is disposed of even when the connection is
                // refused.
                idle.Enqueue(socket);
                try
                {
                    socket.Bind(new IPEndPoint(new IPAddress([127, 0, 0, (byte)host]), 0));
                    socket.Connect(IPAddress.Loopback, port);
                }
                catch (SocketException)
                {
                    // Hung up on, as it should be.
                }
            }
        })).ToList();
        crowd.ForEach(thread => thread.Start());

        try
        {
            var answers = new List<double>();
            // Questions are asked only while the crowd is still coming; one asked afterwards would
            // prove nothing.
            while (Volatile.Read(ref opened) < 10_000)
            {
                var asked = System.Diagnostics.Stopwatch.StartNew();
                using var caller = new TcpClient($"{IPAddress.Loopback}", port) { ReceiveTimeout = 5000 };
                caller.GetStream().Write(Encoding.Unicode.GetBytes("GetPLYCount"));
                using var answer = new MemoryStream();
                caller.GetStream().CopyTo(answer);
                Assert.Equal("1/20"u8, answer.ToArray());
                answers.Add(asked.Elapsed.TotalSeconds);
            }

            // On a machine where the crowd is through too quickly, the longest of one or two
            // answers would say little.
            Assert.True(answers.Count >= 3, $"{answers.Count} questions while the crowd came");
            Assert.InRange(answers.Max(), 0, 2);
        }
        finally
        {
            // The threads must be done before the queue is emptied, or sockets added later would
            // stay open.
            crowd.ForEach(thread => thread.Join());
            foreach (var socket in idle)
                socket.Dispose();
        }
    }

    /// <summary>
    /// A blank reason gets a stock text, and a ban marker is kept, but once: two markers with only
    /// blanks around them become one. Words that the game itself uses as a verdict are cut out,
    /// which leaves the full stop of "Unstable connection." and nothing of the other.
    /// </summary>
    [Theory]
    [InlineData(" ", "No reason provided")]
    [InlineData("$BAN_ ", "$BAN_No reason provided")]
    [InlineData("$BAN_\t", "$BAN_No reason provided")]
    [InlineData("\r\n$BAN_\u00a0$BAN_", "$BAN_No reason provided")]
    [InlineData("\t\n", "No reason provided")]
    [InlineData("Unstable connection.", ".")]
    [InlineData("Non Authorized Access", "")]
    public void AKickReasonIsNeverBlankAndNeverPassesForAVerdictOfTheGame(string reason, string sent) =>
        Assert.Equal(sent, KickReasons.AsSent(reason));

    [Fact]
    public void ThePingIsShownAndASlowLinkIsBorne()
    {
        using var game = new Match(guests: 1);
        var guest = game.Guests[0];
        // Twice 3.9 s is a ping of 7800 ms, and the 12 s that follow leave room for one full round
        // trip.
        guest.Node.Wire().Delay = 3.9f;
        game.Run(12);
        Assert.InRange(guest.Game.connManager.ping, 7750, 7900);
        Assert.True(guest.Node.Shows($"{guest.Game.connManager.ping} ms"));
    }

    [Fact]
    public void AHostileClientCannotSpeakForAnotherOrAnswerTwice()
    {
        using var game = Match.Lobby(guests: 2, "lobby_waiting_time: 60");
        var (hostile, victim) = (game.Guests[0], game.Guests[1]);
        game.Run(10);
        // Holds the countdown still, so that any change to it would come from a forged call.
        game.Round.preRoundTimerLocked = true;
        var (countdown, account, lines) = (game.Round.startRoundTime, hostile.OnServer.unique_id, game.Log.Lines.Count);
        var connections = hostile.Game.connManager;

        hostile.Forge(connections, "GetTextChatDataServerRpc", victim.Id, "I confess");
        hostile.Forge(connections, "GetBanStateServerRpc", "", "", "", victim.Id, new[] { 99 });
        hostile.Forge(connections, "GetBanStateServerRpc", "", "", "", hostile.Id, new[] { 1 });
        hostile.Forge(connections, "RecUserDataServerRpc", hostile.Id, "Again");
        hostile.Forge(hostile.Player, "GetGPGSDataServerRpc", "other", "", "", "");
        // Compared before the next forgery, so the five calls above must have left no line in the
        // log.
        Assert.Equal(lines, game.Log.Lines.Count);
        // Sent through his own copy of the other player, not through an object that is his.
        hostile.Forge(hostile.Node.CopyOf(victim), "GetPlatformServerRpc", "toaster");
        game.Run(2);
        Assert.Equal((countdown, account, "", true),
            (game.Round.startRoundTime, hostile.OnServer.unique_id, game.Round.textChatText.Text, victim.IsIn));

        // The same call with his own number does go through, so the silence above is due to the
        // number and not to the way of sending.
        hostile.Forge(connections, "GetTextChatDataServerRpc", hostile.Id, "My own words");
        Assert.Contains("My own words", game.Round.textChatText.Text);
    }

    [Fact]
    public void ANamedValueDoesWhatItsNameSaysAndAnUnknownNameNothing()
    {
        using var game = Match.Lobby(guests: 1, "start_round_minimum_players: 9");
        var (guest, server) = (game.Guests[0].Game, game.Round.connManager);
        // The short run lets the message reach the guest before his state is read.
        void Tell(Action<ConnectionManager> send)
        {
            game.Server.Do(() => send(server));
            game.Run(0.1f);
        }

        // The fraction is cut off, not rounded: 3.7 gives 3. In the same way 0.5 counts as off
        // below, and 1 as on.
        Tell(all => all.SendToAllData("MINPLAYERSTOSTART", 3.7f));
        Assert.Equal((3, "3"), (guest.MinimumPlayers, guest.minCountToStart.Text));
        Tell(all => all.SendToAllData("playSpawnSupportSound", 0.5f));
        Assert.False(guest.playSpawnSupportSound);
        Tell(all => all.SendToAllData("playSpawnSupportSound", 1));
        Assert.True(guest.playSpawnSupportSound);

        var countdown = guest.startRoundTime;
        // Names are told apart by their capitals: this one is unknown and changes nothing, while
        // the one in capitals sets the timer.
        Tell(all => all.SendToAllData("roundstarttimer", 3));
        Assert.Equal(countdown, guest.startRoundTime);
        Tell(all => all.SendDataToPlayer(game.Guests[0].Id, "ROUNDSTARTTIMER", 3));
        Assert.Equal(3, guest.startRoundTime);

        Tell(all => all.SendToAllDataString("GameEnd", "Over"));
        Assert.Equal(("Over", true), (guest.gameEndText.Text, guest.connManager.endRoundReconnect));
        // An empty text takes the panel away again.
        Tell(all => all.SendToAllDataString("GameEnd", ""));
        Assert.Equal(("", false), (guest.gameEndText.Text, guest.gameEndPanel.Active));
    }

    [Fact]
    public void AClientThatNeverAnswersIsKickedAndTheHostSaysWhy()
    {
        using var game = Match.Lobby();
        var mute = new Mute();
        // Connects at the level of the transport, with no game behind it, so the link opens but
        // nobody ever says who he is.
        using var endpoint = game.AddNode().Options.Transport.Connect("server", game.Server.Network.Port, mute);
        endpoint.Poll(0);
        game.Step();

        // The bounds lie on both sides, so being sent away too early fails as well. One client
        // left means the host alone.
        Assert.InRange(game.RunUntil(() => game.Server.Network.Clients.Count == 1, within: 12), 10.9f, 11.1f);
        // A caller who has not said who he is must not set the countdown going.
        Assert.False(game.Round.timerStared);
        Assert.True(game.Log.Has("Client 2 is sent away: it did not say who it is within 10 s."));
    }

    [Fact]
    public void ATakenStatusPortIsNamedWithItsSetting()
    {
        // Port 0 lets the system choose a free one, and the listener holds it while the lobby
        // starts.
        var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        try
        {
            var port = ((IPEndPoint)taken.LocalEndpoint).Port;
            using var game = Match.Lobby(config: $"master_server_listen_port: {port}");
            Assert.True(game.Log.Has($"The status port {port} (\"master_server_listen_port\" in config.ini) cannot be"));
        }
        finally
        {
            taken.Stop();
        }
    }

    [Fact]
    public void AServerWithoutAPlayerRunsARoundForItsGuests()
    {
        using var game = new Match(guests: 2, serverOnly: true);
        var guard = game.Guests[0].As("guard");
        // Without a host player the first guest gets the first number, and only the two guests are
        // counted.
        Assert.Equal((2, "1"), (game.Round.connManager.currPlayers, guard.OnServer.unique_id));
        Assert.All(game.Nodes, node => Assert.IsType<Guard>(node.CopyOf(guard).currentClass));
    }

    [Fact]
    public void TwentyPlayersOnTheMoveCostOneClientUnderTwentyKilobytesASecond()
    {
        using var game = Match.Lobby(guests: 19, "server_forced_class: 0");
        game.Host.Do(game.Round.StartRound);
        // Lets the burst of messages at the start of the round pass before counting begins.
        game.Run(0.2f);
        var wire = game.Guests[0].Node.Wire();
        var before = wire.BytesReceived;
        // One second of frames. All twenty walk and turn in each of them, and look up for 20
        // frames and down for 20, so nobody's state stands still.
        for (var frame = 0; frame < 1 / game.FrameTime; frame++)
        {
            foreach (var node in game.Nodes)
                node.Hold(Key.W).Look(right: 20, up: frame % 40 < 20 ? 4 : -4);
            game.Step();
        }

        // The lower bound catches a run in which nobody moved and the low traffic would mean
        // nothing.
        Assert.InRange(wire.BytesReceived - before, 2_000, 20_000);
    }

    /// <summary>
    /// Takes whatever the link brings and never sends anything back.
    /// </summary>
    private sealed class Mute : ILinkListener
    {
        public void Opened(ILink link) { }

        public void Received(ILink link, ReadOnlySpan<byte> packet, bool reliable) { }

        public void Closed(ILink? link) { }
    }
}
