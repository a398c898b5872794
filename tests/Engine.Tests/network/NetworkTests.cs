/*
 * Checks remote calls, spawning, joining and leaving, and how the server deals with bad packets
 * and poor lines, partly over both an in-memory wire and real UDP. A test sets udp, and line if it
 * needs one, before it adds nodes, because AddNode picks the transport from them. Host and Join
 * then build the session, and the host comes first in the lab's nodes with client id 1. Probe
 * writes what reaches it into Heard, and tests step the lab through Until before they compare that
 * list.
 */
using Undervault.Engine.Network;
using Undervault.Engine.Network.Calls;
using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Tests;

public sealed class NetworkTests : IDisposable
{
    private readonly Lab lab = new(new Catalog().AddTemplate("Probe", () => new Entity("Probe").With(new Probe())));
    /// <summary>
    /// Chosen at the start of a test; AddNode takes the transport from it, and Until decides by it
    /// whether real time must pass too.
    /// </summary>
    private bool udp;
    /// <summary>
    /// When set, the nodes share this one transport and with it the simulated faults; when null,
    /// each UDP node gets a transport of its own.
    /// </summary>
    private UdpTransport? line;

    private enum Mood { Calm, Cross }

    public static TheoryData<bool> OverMemoryAndUdp => [false, true];

    public void Dispose() => lab.Dispose();

    [Theory, MemberData(nameof(OverMemoryAndUdp))]
    public void CallsTravelBothWaysWithTheirTrueSenderAndOnlyOwnersMayCall(bool overUdp)
    {
        udp = overUdp;
        var host = Host();
        var (ann, bob) = (Join(host), Join(host));
        var annId = ann.Network.LocalClientId;
        // Ann joined before Bob, so his player still has to reach her node.
        Until(() => ann.Network.PlayerOf(bob.Network.LocalClientId) is not null);
        // Ann's player as the given node sees it: the same networked object has a copy on each of
        // them.
        Probe AnnOn(Node node) => node.Network.PlayerOf(annId)!.Require<Probe>();

        // Bob calls on a player that Ann owns, and EchoServerRpc does not allow any client, so the
        // host must refuse it. Ann's call is sent after it and must still get through.
        AnnOn(bob).Send(AnnOn(bob).EchoServerRpc, "forged");
        AnnOn(ann).Send(AnnOn(ann).EchoServerRpc, "héllo");
        Until(() => AnnOn(bob).Heard.Count == 1 && AnnOn(ann).Heard.Count == 1 && lab.Log.Has("Refused EchoServerRpc"));
        // The host is a client as well, and SendToAll runs its own copy at once, so "héllo" stands
        // before the note that EchoServerRpc adds afterwards.
        Assert.Equal(["héllo from 1", $"echoed for {annId}"], AnnOn(host).Heard);
        Assert.Equal(["héllo from 1"], AnnOn(bob).Heard);
        Assert.Equal([false, true, false], lab.Nodes.Select(node => AnnOn(node).IsLocalPlayer));

        // Covers a negative number, an enum, an array and a field outside the constructor; the
        // string of 9000 characters does not fit one datagram. The largest ulong shows that the
        // stamp keeps all 64 bits.
        var parcel = new Parcel(-70000, Mood.Cross, [new Vector3(1, 2, 3)], Color.Red) { Notes = ["a", new string('b', 9000)] };
        AnnOn(bob).Send(AnnOn(bob).PostServerRpc, parcel, ulong.MaxValue);
        Until(() => AnnOn(host).Parcel is not null);
        Assert.Equivalent(parcel, AnnOn(host).Parcel, strict: true);

        var probe = AnnOn(host);
        probe.SendTo(Array.Empty<ulong>(), probe.HearClientRpc, "nobody");
        probe.SendTo(annId, probe.HearClientRpc, "ann");
        probe.SendTo(Recipients.Except(annId), probe.HearClientRpc, "others");
        // Both guests already hold "héllo", so a second entry means that the later call has
        // arrived.
        Until(() => AnnOn(ann).Heard.Count > 1 && AnnOn(bob).Heard.Count > 1);
        Assert.Equal(["others from 1", "ann from 1", "others from 1"], lab.Nodes.Select(node => AnnOn(node).Heard[^1]));

        var voice = "";
        // The host passes the datagram on with the sender's id in front, so 899 bytes arrive as
        // 900.
        host.Network.HandleDatagrams("v",
            (sender, bytes) => host.Network.SendDatagram(Recipients.Except(sender), "w", [(byte)sender, .. bytes]));
        bob.Network.HandleDatagrams("w", (_, bytes) => voice = $"{bytes[0]}:{bytes.Length}");
        ann.Network.SendDatagramToServer("v", new byte[899]);
        Until(() => voice == $"{annId}:900");
        // Datagrams are not split: one too large for a packet throws at the sender.
        Assert.Throws<LinkFailure>(() => ann.Network.SendDatagramToServer("v", new byte[1100]));
    }

    [Theory, MemberData(nameof(OverMemoryAndUdp))]
    public void ALateJoinerGetsTheWorldAsItIsNowAndLeavesNothingBehind(bool overUdp)
    {
        udp = overUdp;
        var host = Host();
        var crate = host.Network.Spawn("Probe", Vector3.One, Quaternion.Identity);
        crate.SetParent(host.Scene.Add(new Entity("Lift")));
        // Moving the parent changes the crate's place in the world but not its place below the
        // lift. The guest has no lift, so the copy is right only if the world position is sent.
        crate.Parent!.At(0, 1000, 0, yaw: 90);
        // Spawned and gone before the guest joins; it would show up as a fifth probe below if it
        // were still announced.
        host.Network.Spawn("Probe").Destroy();
        lab.Step();

        var guest = Join(host);
        var copy = guest.Network.Find(crate.Require<NetworkObject>().Id)!.Entity;
        Assert.Equal((crate.Position, 90), (copy.Position, MathF.Round(copy.Euler.Y)));
        // The board, the crate and the two players.
        Assert.Equal(4, guest.Scene.All<Probe>().Count(probe => probe.IsSpawned));
        crate.Destroy();
        Until(() => copy.IsGone);

        Entity? leaver = null;
        // The client's record must still be there while the callback runs, or its player could not
        // be looked up.
        host.Network.ClientDisconnected += id => leaver = host.Network.Client(id)!.PlayerObject;
        guest.Network.Stop();
        Until(() => leaver is { IsGone: true });
        Assert.Single(host.Network.Clients);
    }

    [Theory, MemberData(nameof(OverMemoryAndUdp))]
    public void ATakenPortFailsUntilItsServerStops(bool overUdp)
    {
        udp = overUdp;
        var (first, second) = (Host(), AddNode());
        // Tuple items are evaluated in order, so the guest has joined before the port is read.
        var (guest, port, lost) = (Join(first), first.Network.Port, 0);
        guest.Network.ClientDisconnected += _ => lost++;

        Assert.False(second.Network.StartServer(port));
        first.Network.Stop();
        // Stop has to give the port back at once, since nothing steps the lab in between.
        Assert.True(second.Network.StartServer(port));
        Until(() => lost == 1 && !guest.Network.IsRunning);
    }

    [Theory, MemberData(nameof(OverMemoryAndUdp))]
    public void MalformedPacketsDropTheirSenderAndNobodyElse(bool overUdp)
    {
        udp = overUdp;
        var host = Host();
        var bystander = Join(host);
        // The numbers under which the board and Probe's methods go over the wire. They must agree
        // with the network's own numbering, or the packets would be dropped for another reason
        // than the one named beside them.
        const byte Board = 1, Hear = 1, Move = 2, Post = 3;
        // The first byte is the length of what follows: [2, Board, 99] has two bytes after it,
        // while [9, Board] promises nine and brings one.
        byte[][] packets =
        [
            [9, Board], // cut short
            [6, Board, Move, 0, 0, 0xC0, 0x7F], // not a number
            [7, Board, Move, 0, 0, 0, 0, 0], // a byte too many
            [3, Board, Hear, 0], // the server's own call
            [2, Board, 99], // no such method
            [4, Board, Post, 0, 7], // no such mood
            [9, Board, Post, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 7], // two thousand million items
            [3, 0, 2, Board], // a despawn
            [.. Enumerable.Repeat<byte[]>([1, 99], 40_000).SelectMany(bytes => bytes)], // oversized
        ];
        foreach (var packet in packets)
        {
            var intruder = new Intruder(packet);
            // Connects below the network layer, so the forged bytes are sent as they are. The
            // added node just lends its transport; no node polls this endpoint, so the loop must.
            using var endpoint = AddNode().Options.Transport.Connect("127.0.0.1", host.Network.Port, intruder);
            Until(() => { endpoint.Poll(0.02f); return intruder.WasDropped; });
        }

        // Move and Post may be called by any client, so an empty list shows that their broken
        // arguments were caught before the method ran.
        Assert.Empty(host.Scene.Named("Board")!.Require<Probe>().Heard);
        Assert.Equal([1UL, bystander.Network.LocalClientId], host.Network.Clients.Select(client => client.Id));
    }

    [Fact]
    public void RandomPacketsLeaveTheServerRunning()
    {
        // The fixed seed makes a failure repeatable.
        var (host, random) = (Host(), new Random(1));
        for (var i = 0; i < 300; i++)
        {
            var guest = Join(host);
            // At least three bytes, since the head written below needs that many.
            var noise = new byte[random.Next(3, 40)];
            random.NextBytes(noise);
            // Two packets in three get a fitting length, object 1 and a method from 0 to 3, so
            // that the noise gets as far as the reading of arguments. The rest test the framing.
            if (i % 3 > 0)
                (noise[0], noise[1], noise[2]) = ((byte)(noise.Length - 1), 1, (byte)random.Next(4));
            guest.Wire().Inject(noise, reliable: i % 5 > 0);
            lab.Step();
            lab.Close(guest);
        }

        // A server that still takes in a new guest and gives it a player has come through.
        Assert.True(Join(host).Network.IsConnected);
    }

    [Fact]
    public void RefusalSilenceAndAMissingServerAllEndInTheDisconnectCallback()
    {
        var host = Host();
        var (cut, refused, astray) = (Join(host), AddNode(), AddNode());
        // Tells the refused node by its address, as the callback runs before that node is a
        // client.
        host.Network.Approve = client => client.Address != refused.Wire().Address;
        var ended = new List<(Node, float)>();
        foreach (var node in new[] { cut, refused, astray })
            node.Network.ClientDisconnected += _ => ended.Add((node, MathF.Round(node.Time.Now)));

        cut.Wire().IsCut = true;
        refused.Network.StartClient("host", host.Network.Port);
        astray.Network.StartClient("host", 9);
        lab.Run(16);
        // A refusal is told at once, an attempt at a port without a server is given up after 10 s,
        // and a line gone silent after 15 s. The run of 16 s just covers the last.
        Assert.Equal([(refused, 0), (astray, 10), (cut, 15)], ended);
        Assert.Single(host.Network.Clients);
    }

    [Fact]
    public void APoorLineDelaysLosesDoublesAndReordersDatagramsYetReliableMessagesArriveOnceAndInOrder()
    {
        var (host, guest, own) = OnPoorLine(new(loopbackOnly: true)
        {
            SimulatedDelay = 0.1f, SimulatedJitter = 0.1f, SimulatedLoss = 0.05f, SimulatedDuplication = 0.1f,
        });

        // Each way holds a message back from 100 to 200 ms, differently each time; of the copies that a message goes in, the
        // quickest counts, so the round trips scatter less than the datagrams do.
        var trips = new List<long>();
        for (var trip = 1; trip <= 12; trip++)
            trips.Add(RoundTrip(own, "ping", trip));

        // With 12 trips sorted, the median and the spread between the third and the third from
        // last leave out the odd slow one. No trip can beat 200 ms, twice the fixed delay.
        trips.Sort();
        Assert.InRange(trips[0], 200, 420);
        Assert.InRange(trips[trips.Count / 2], 200, 450);
        Assert.InRange(trips[^3] - trips[2], 0, 400);

        var sent = Enumerable.Range(0, 200).Select(i => $"{i}").ToList();
        sent.ForEach(text => own.Send(own.EchoServerRpc, text));
        // Heard is never emptied, so the echoes of the pings count too and are skipped below.
        Until(() => own.Heard.Count >= trips.Count + sent.Count);
        // Time for late copies to arrive: a message delivered twice would make the list too long.
        lab.Run(0.5f);
        Assert.Equal(sent, own.Heard.Skip(trips.Count).Select(heard => heard.Split(' ')[0]));

        // One to a packet, so that each is lost, doubled or overtaken by itself.
        var arrived = new List<int>();
        host.Network.HandleDatagrams("v", (_, bytes) => arrived.Add(BitConverter.ToUInt16(bytes)));
        for (var i = 0; i < 400; i++)
        {
            guest.Network.SendDatagramToServer("v", BitConverter.GetBytes((ushort)i));
            lab.Step();
            Thread.Sleep(2);
        }

        lab.Run(0.3f);
        var distinct = arrived.Distinct().Count();
        // Of 400 datagrams about 20 should be lost; the upper bound of 399 demands that at least
        // one was.
        Assert.InRange(distinct, 330, 399);
        // One in ten is doubled, so about 40 extra copies are expected.
        Assert.InRange(arrived.Count - distinct, 10, 80);
        // A number smaller than the one before it proves that a datagram was overtaken.
        Assert.Contains(arrived.Zip(arrived.Skip(1)), pair => pair.Second < pair.First);
    }

    [Fact]
    public void ALineThatLosesOneDatagramInFiveEachWayAddsLittleToACallsRoundTripAndLosesNothing()
    {
        var (host, guest, own) = OnPoorLine(new(loopbackOnly: true)
        {
            SimulatedDelay = 0.1f, SimulatedJitter = 0.02f, SimulatedLoss = 0.2f, SimulatedDuplication = 0.05f,
        });

        // Waiting for a lost datagram to be sent again would take a round trip or two more.
        var slowest = Enumerable.Range(1, 20).Max(trip => RoundTrip(own, $"{trip}", trip));
        // The delays alone make 200 to 240 ms. One lost message that had to wait to be sent again
        // would push the slowest of the 20 past the bound.
        Assert.InRange(slowest, 200, 450);

        // A joiner's world comes in one tick, far larger than a datagram, and every piece of it must come through.
        var filler = new string('x', 30_000);
        var hostProbe = host.Network.PlayerOf(guest.Network.LocalClientId)!.Require<Probe>();
        // Twenty calls of 30,000 characters go out with no step in between, so they all fall into
        // one tick.
        for (var i = 0; i < 20; i++)
            hostProbe.SendToAll(hostProbe.HearClientRpc, $"{i}{filler}");
        // The first 20 entries are the echoes of the round trips, the next 20 the large messages.
        Until(() => own.Heard.Count == 40);
        Assert.Equal(Enumerable.Range(0, 20).Select(i => $"{i}{filler} from 1"), own.Heard.Skip(20));
    }

    [Fact]
    public void APoorLineKeepsTheTimeOfTheFramesThatItCarriesHoweverLongTheyTakeToRun()
    {
        var (_, _, own) = OnPoorLine(new(loopbackOnly: true) { SimulatedDelay = 0.1f });
        var step = lab.StepNode;
        // Makes frames last longer in real time than in the game's. The trips are measured in game
        // time, so they stay at the line's 200 ms only if the transport counts its delay that way
        // as well.
        lab.StepNode = (node, seconds) =>
        {
            step(node, seconds);
            Thread.Sleep(30);
        };

        Assert.All(Enumerable.Range(1, 5), trip => Assert.InRange(RoundTrip(own, $"{trip}", trip), 200, 300));
    }

    [Theory, MemberData(nameof(OverMemoryAndUdp))]
    public void ANewestStateThatIsLostOrOvertakenHoldsUpNoCallAndNeverUndoesANewerOne(bool overUdp)
    {
        var poor = new UdpTransport(loopbackOnly: true) { SimulatedJitter = 0.1f, SimulatedLoss = 0.2f };
        var (host, guest, own) = OnPoorLine(overUdp ? poor : null);
        // The wire exists only once the guest does, so the loss starts after joining.
        if (!overUdp)
            guest.Wire().LosesEvery = 3;

        var heard = host.Network.PlayerOf(guest.Network.LocalClientId)!.Require<Probe>().Heard;
        for (var step = 1; step <= 60; step++)
        {
            // One call of which just the newest matters and one that must arrive go out together,
            // so a wait for a lost turn would show up in the echoes.
            own.Send(own.TurnServerRpc, step);
            own.Send(own.EchoServerRpc, $"{step}");
            lab.Step();
            Thread.Sleep(udp ? 2 : 0);
        }

        Until(() => heard.Count(each => each.StartsWith("echoed", StringComparison.Ordinal)) == 60);
        lab.Run(0.3f);
        var turns = heard.Where(each => each.StartsWith("turned", StringComparison.Ordinal)).Select(each => int.Parse(each[7..]))
            .ToList();
        // Turns may be missing, but those that came must be in rising order.
        Assert.Equal(turns.Order(), turns);
        if (overUdp)
            Assert.InRange(turns[^1], 50, 60);
        else
            Assert.Equal(40, turns.Count);
    }

    /// <summary>A host and a guest whose every datagram, either way, fares as on that line, or in memory without one.</summary>
    private (Node Host, Node Guest, Probe Own) OnPoorLine(UdpTransport? poor)
    {
        (line, udp) = (poor, poor is not null);
        // The transport must be chosen by now, because both nodes take it when they are added.
        var host = Host();
        var guest = Join(host);
        return (host, guest, guest.Network.PlayerOf(guest.Network.LocalClientId)!.Require<Probe>());
    }

    [Fact]
    public void NoClientCanMakeTheServerSendMoreThanALineCarriesAndALinkThatCannotTakeItsTickFailsAlone()
    {
        udp = true;
        var host = Host();
        var (ann, bob, cid) = (Join(host), Join(host), Join(host));
        var (annId, cidId) = (ann.Network.LocalClientId, cid.Network.LocalClientId);
        Probe Board(Node node) => node.Scene.Named("Board")!.Require<Probe>();
        // Both ends must agree, since a guest may not yet know that the server has dropped it.
        bool In(Node guest) => host.Network.Client(guest.Network.LocalClientId) is not null && guest.Network.IsConnected;

        // A joiner's request for the state of an object is answered once, and asking again is refused.
        Enumerable.Range(0, 3).ToList().ForEach(_ => Board(ann).Send(Board(ann).StateServerRpc));
        Board(bob).Send(Board(bob).StateServerRpc);
        Until(() => Board(bob).Heard.Count == 1 && lab.Log.Has("Refused StateServerRpc"));
        lab.Run(0.5f);
        // Ann asked three times and got one answer. Bob's own request was still answered, so the
        // limit counts for each client by itself.
        Assert.Equal(["state from 1"], Board(ann).Heard);

        // Three megabytes for everybody at one word of Ann's, more than a line carries in a packet: she is refused and
        // dropped, and the others hear what came before her share ran out.
        Enumerable.Range(0, 300).ToList().ForEach(_ => Board(ann).Send(Board(ann).ShoutServerRpc, 10_000));
        Until(() => !In(ann) && Board(cid).Heard.Count >= 20);
        lab.Run(0.5f);
        // The shouts run until Ann's share is used up, and what was sent by then still arrives: 20
        // to 30 of the 300, at 10,000 characters each.
        Assert.InRange(Board(cid).Heard.Count, 20, 30);
        Assert.True(lab.Log.Has($"Dropped client {annId}, whose calls asked for more than"));

        // The server's own excess is the failure of the link it is for.
        for (var i = 0; i < 300; i++)
            Board(host).SendTo(cidId, Board(host).HearClientRpc, new string('?', 10_000));
        // Here the server itself sends too much, and the one who pays is the receiver whose link
        // is full. Bob must still hear the next call.
        Until(() => !In(cid));
        Assert.True(lab.Log.Has($"Dropped client {cidId}, whose link could not take this tick"));
        Board(host).SendToAll(Board(host).HearClientRpc, "still here");
        Until(() => Board(bob).Heard[^1] == "still here from 1");
        Assert.True(In(bob));
    }

    private Node AddNode()
    {
        var node =
            lab.AddNode(adjust: options =>
                udp ? options with { Transport = line ?? new UdpTransport(loopbackOnly: true) } : options);
        node.Network.PlayerTemplate = "Probe";
        // Each node puts the board into its own scene, so it exists on both sides without being
        // spawned. No guest owns it, so guests reach it just through calls open to any client.
        node.Scene.Add(new Entity("Board").With(new NetworkObject(), new Probe()));
        return node;
    }

    private Node Host()
    {
        var host = AddNode();
        // Port 0 takes any free port, which guests then read from the host's network, so tests
        // cannot collide over a fixed one.
        Assert.True(host.Network.StartHost(port: 0));
        return host;
    }

    private Node Join(Node host)
    {
        var (guest, hadPlayer) = (AddNode(), false);
        // Set before the client starts, so that the event cannot be missed. It looks for the
        // player inside the callback: if that came before the player, hadPlayer would stay false
        // and Until would run out.
        guest.Network.ClientConnected += id => hadPlayer = guest.Network.PlayerOf(id) is not null;
        guest.Network.StartClient("127.0.0.1", host.Network.Port);
        Until(() => hadPlayer);
        return guest;
    }

    /// <summary>Milliseconds of the game's time from a call to its echo, the how-manyth that this one is.</summary>
    private long RoundTrip(Probe own, string text, int trip)
    {
        var began = lab.Nodes[0].Time.Now;
        own.Send(own.EchoServerRpc, text);
        // Counts the whole list, so the trip number must include every echo heard before and
        // nothing else may have been added.
        Until(() => own.Heard.Count == trip);
        return (long)((lab.Nodes[0].Time.Now - began) * 1000);
    }

    private void Until(Func<bool> condition) => lab.RunUntil(
        () =>
        {
            // UDP packets need real time to cross the loopback, while the lab's clock would run
            // through its 60 seconds in a moment.
            Thread.Sleep(udp ? 2 : 0);
            return condition();
        },
        within: 60);

    private sealed record Parcel(int Number, Mood Mood, Vector3[] Points, Color Tint)
    {
        /// <summary>
        /// Not a constructor parameter, so it arrives only if the serializer carries public fields
        /// as well.
        /// </summary>
        public List<string> Notes = [];
    }

    private sealed class Probe : NetworkComponent
    {
        public List<string> Heard { get; } = [];
        public Parcel? Parcel { get; private set; }

        [ServerRpc]
        public void EchoServerRpc(string text)
        {
            SendToAll(HearClientRpc, text);
            Heard.Add($"echoed for {SenderId}");
        }

        [ClientRpc]
        public void HearClientRpc(string text) => Heard.Add($"{text} from {SenderId}");

        [ServerRpc(AnyClient = true)]
        public void MoveServerRpc(float distance) => Heard.Add($"moved {distance}");

        /// <summary>
        /// Keeps the parcel only if the stamp arrived whole; otherwise Parcel stays null and the
        /// waiting test runs out of time.
        /// </summary>
        [ServerRpc(AnyClient = true)]
        public void PostServerRpc(Parcel parcel, ulong stamp) => Parcel = stamp == ulong.MaxValue ? parcel : null;

        /// <summary>
        /// Newest lets an older step be dropped once a later one is there, which suits a state but
        /// not an event.
        /// </summary>
        [ServerRpc(Newest = true)]
        public void TurnServerRpc(int step) => Heard.Add($"turned {step}");

        [ServerRpc(AnyClient = true)]
        public void ShoutServerRpc(int length) => SendToAll(HearClientRpc, new string('!', length));

        /// <summary>
        /// Answers the caller alone, once; a second request from the same client is refused before
        /// this runs.
        /// </summary>
        [ServerRpc(AnyClient = true, OncePerClient = true)]
        public void StateServerRpc() => SendTo(SenderId, HearClientRpc, "state");
    }

    /// <summary>
    /// A bare link that sends its forged packet as soon as it opens and then waits to be thrown
    /// out.
    /// </summary>
    private sealed class Intruder(byte[] forged) : ILinkListener
    {
        public bool WasDropped { get; private set; }

        public void Opened(ILink link) => link.Send(forged, reliable: true);

        public void Received(ILink link, ReadOnlySpan<byte> packet, bool reliable) { }

        /// <summary>
        /// Only the end of a link that existed counts as being dropped; an attempt that never got
        /// one does not.
        /// </summary>
        public void Closed(ILink? link) => WasDropped = link is not null;
    }
}
