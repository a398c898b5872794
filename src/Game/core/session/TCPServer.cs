using System.Net;
using System.Net.Sockets;
using System.Text;

namespace QUIB.Networking;

/// <summary>
/// Tells the master list whether this server is alive and how full it is: one request a connection. Callers are served side
/// by side, so that one who is silent or slow holds up nobody but himself.
/// </summary>
public sealed class TCPServer : Component
{
    private const int PatienceMilliseconds = 1000;
    private const int LongestRequest = 1024;

    // Enough for any honest crowd of list servers; a flood of callers beyond it is hung up on at once.
    private const int MostCallers = 64;

    public required ConnectionManager connManager;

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
                if (Interlocked.Increment(ref callers) > MostCallers)
                    HangUp(caller);
                else
                    new Thread(() => Serve(caller, maxPlayers)) { IsBackground = true, Name = "Status caller" }.Start();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // A caller that hangs up costs only its own answer; a stopped listener ends the loop.
            }
        }
    }

    // A thread of its own for each caller: the socket's own timeouts then count only his silence, never a busy pool.
    private void Serve(Socket caller, int maxPlayers)
    {
        try
        {
            caller.ReceiveTimeout = caller.SendTimeout = PatienceMilliseconds;
            Span<byte> request = stackalloc byte[LongestRequest];
            var text = Encoding.Unicode.GetString(request[..caller.Receive(request)]);
            if (text == "GetPLYCount")
                SendMessage(caller, $"{connManager.currPlayers}/{maxPlayers}");
            else if (text == "CheckServerStatus")
                caller.Send(Encoding.Unicode.GetBytes("Fine"));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // A caller who is silent for too long, or hangs up, gets no answer.
        }
        finally
        {
            HangUp(caller);
        }
    }

    private void HangUp(Socket caller)
    {
        caller.Dispose();
        Interlocked.Decrement(ref callers);
    }

    private static void SendMessage(Socket client, string data) => client.Send(Encoding.ASCII.GetBytes(data));
}
