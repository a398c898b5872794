using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QUIB.Networking;

/// <summary>
/// Tells the master list whether this server is alive and how full it is: one request a connection. Callers are served side
/// by side, each within a short deadline, and only a few at once from one address, so that a crowd of silent or slow
/// callers holds up nobody but itself.
/// </summary>
public sealed class TCPServer : Component
{
    private const int LongestRequest = 1024;

    // An honest caller asks at once, so his question is in long before this; a silent one is hung up on as soon.
    private static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(500);

    // A list server asks one question at a time, and a few callers behind one address are many; waiting callers cost no
    // thread, so the bound in all is only against running out of sockets.
    private const int MostFromOneAddress = 8, MostCallers = 1024;

    public required ConnectionManager connManager;

    private readonly Dictionary<IPAddress, int> callersFrom = [];
    private TcpListener? tcpListener;
    private int callers;

    /// <summary>The port that it listens on; 0 while it does not.</summary>
    public int port { get; private set; }

    protected override void OnEnable()
    {
        var address = Node.Options.Transport.LoopbackOnly ? IPAddress.Loopback : IPAddress.Any;
        var wanted = (ushort)ServerSettings.StatusPort.In(connManager);
        var listener = tcpListener = new TcpListener(address, wanted);
        Log.Info("GAME SERVER LISTENER STARTED");
        try
        {
            listener.Start();
        }
        catch (SocketException error)
        {
            var where = $"\"{ServerSettings.StatusPort.Key}\" in config.ini";
            Log.Warning($"The status port {wanted} ({where}) cannot be listened on: {error.Message}");
            return;
        }

        Log.Info("Server is listening");
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var maxPlayers = connManager.MaxPlayers;
        // The thread keeps the socket itself: a stopped listener forgets it, and would fail the thread's next accept.
        var socket = listener.Server;
        new Thread(() =>
            ListenForIncommingRequests(listener, socket, maxPlayers))
        { IsBackground = true, Name = "Status listener" }.Start();
    }

    protected override void OnDisable()
    {
        tcpListener?.Stop();
        (tcpListener, port) = (null, 0);
    }

    private void ListenForIncommingRequests(TcpListener listener, Socket socket, int maxPlayers)
    {
        while (Volatile.Read(ref tcpListener) == listener)
        {
            try
            {
                var caller = socket.Accept();
                var from = ((IPEndPoint)caller.RemoteEndPoint!).Address;
                if (Welcome(from))
                    _ = Serve(caller, from, maxPlayers);
                else
                    caller.Dispose();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // A caller that hangs up costs only its own answer; a stopped listener ends the loop.
            }
        }
    }

    /// <summary>False, and the newcomer hung up on at once, when his address or all callers already have their fill.</summary>
    private bool Welcome(IPAddress from)
    {
        lock (callersFrom)
        {
            var fromThere = callersFrom.GetValueOrDefault(from);
            if (fromThere >= MostFromOneAddress || callers >= MostCallers)
                return false;
            (callersFrom[from], callers) = (fromThere + 1, callers + 1);
            return true;
        }
    }

    // Waiting for a caller takes no thread, so the pool stays free for the next whatever the crowd.
    private async Task Serve(Socket caller, IPAddress from, int maxPlayers)
    {
        try
        {
            using var patience = new CancellationTokenSource(Deadline);
            var request = new byte[LongestRequest];
            var text = Encoding.Unicode.GetString(request, 0,
                await caller.ReceiveAsync(request, SocketFlags.None, patience.Token).ConfigureAwait(false));
            var answer = text switch
            {
                "GetPLYCount" => Encoding.ASCII.GetBytes($"{connManager.currPlayers}/{maxPlayers}"),
                "CheckServerStatus" => Encoding.Unicode.GetBytes("Fine"),
                _ => [],
            };
            if (answer.Length > 0)
                await caller.SendAsync(answer, SocketFlags.None, patience.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // A caller who is silent for too long, or hangs up, gets no answer.
        }
        finally
        {
            caller.Dispose();
            lock (callersFrom)
            {
                callers--;
                if (--callersFrom[from] == 0)
                    callersFrom.Remove(from);
            }
        }
    }
}
