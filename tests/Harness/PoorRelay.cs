using System.Net;
using System.Net.Sockets;
using Undervault.Engine.Network.Transport;

namespace Undervault.Harness;

/// <summary>
/// A poor line both ways between one client and a server on this machine: the client dials <see cref="Port"/>, and every
/// datagram either way is held back, scattered, lost or doubled as given. A cut passes nothing until it is mended. The line
/// keeps the match's time, so that a machine too busy to keep up with the clock makes it no poorer than it is.
/// </summary>
public sealed class PoorRelay : IDisposable
{
    private readonly Socket outer = Bound(), inner = Bound();
    private readonly IPEndPoint server;
    private readonly Match game;
    private readonly DueQueue<(Socket To, byte[] Datagram, Func<IPEndPoint?> Destination)> line;
    private readonly Random random = new(7);
    private volatile bool closed;
    private IPEndPoint? client;
    private long bytesToClient, bytesFromServer;

    public PoorRelay(Match game)
    {
        (this.game, server, line) = (game, new IPEndPoint(IPAddress.Loopback, game.Server.Network.Port), new(Send));
        game.Stepped += Advance;
        Start(() => Pass(outer, inner, () => server));
        Start(() => Pass(inner, outer, () => client));
    }

    /// <summary>The port that the client dials in place of the server's.</summary>
    public int Port => ((IPEndPoint)outer.LocalEndPoint!).Port;

    public float Delay { get; init; }

    /// <summary>Up to this many seconds more, drawn for each datagram.</summary>
    public float Jitter { get; init; }

    public float Loss { get; init; }
    public float Duplication { get; init; }
    public bool IsCut { get; set; }

    /// <summary>Lets nothing more from the client on, while the server still reaches him.</summary>
    public bool IsCutFromClient { get; set; }

    /// <summary>Bytes of the datagrams that have reached the client.</summary>
    public long BytesToClient => Interlocked.Read(ref bytesToClient);

    /// <summary>Bytes of the datagrams that the server has sent towards the client, the lost ones included.</summary>
    public long BytesFromServer => Interlocked.Read(ref bytesFromServer);

    /// <summary>Lets one more guest into a match on the real wire by way of this line.</summary>
    public Person Join(Match game, string name = "far") => Join(game, [(this, name)])[0];

    /// <summary>Lets guests into a match on the real wire at once, each by way of his own line.</summary>
    public static List<Person> Join(Match game, IReadOnlyList<(PoorRelay Line, string Name)> joiners)
    {
        var guests = joiners.Select(joiner =>
        {
            var guest = game.AddGuest(joiner.Name);
            guest.Loader.connectionPort = (ushort)joiner.Line.Port;
            return guest;
        }).ToList();
        game.Step(2);
        guests.ForEach(guest => guest.Node.Do(() => GameSceneManager.instance.ConnectToServer()));
        game.RunUntil(() => guests.TrueForAll(guest => guest.IsIn), within: 30);
        return guests;
    }

    public void Dispose()
    {
        closed = true;
        game.Stepped -= Advance;
        outer.Dispose();
        inner.Dispose();
    }

    private static Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Advance(float seconds) => line.Advance(seconds);

    private static void Start(ThreadStart pass) => new Thread(pass) { IsBackground = true, Name = "Poor relay" }.Start();

    private void Pass(Socket from, Socket to, Func<IPEndPoint?> destination)
    {
        var buffer = new byte[64 * 1024];
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        while (!closed)
        {
            int length;
            try
            {
                length = from.ReceiveFrom(buffer, ref sender);
            }
            catch (Exception error) when (error is ObjectDisposedException or SocketException)
            {
                continue;
            }

            if (from == outer)
                client = (IPEndPoint)sender;
            else
                Interlocked.Add(ref bytesFromServer, length);
            var copies = Draw(from == outer, out var waits);
            var datagram = buffer[..length];
            for (var i = 0; i < copies; i++)
                line.Add((to, datagram, destination), waits[i]);
        }
    }

    // How many copies of a datagram go on, and after how long each.
    private int Draw(bool fromClient, out float[] waits)
    {
        lock (random)
        {
            var cut = IsCut || (fromClient && IsCutFromClient);
            var copies = cut || random.NextSingle() < Loss ? 0 : random.NextSingle() < Duplication ? 2 : 1;
            waits = [Wait(), Wait()];
            return copies;
        }

        float Wait() => Delay + random.NextSingle() * Jitter;
    }

    private void Send((Socket To, byte[] Datagram, Func<IPEndPoint?> Destination) held)
    {
        try
        {
            if (held.Destination() is not { } end || IsCut)
                return;
            held.To.SendTo(held.Datagram, end);
            if (held.To == outer)
                Interlocked.Add(ref bytesToClient, held.Datagram.Length);
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // The relay has closed, and what was still on the line with it.
        }
    }
}
