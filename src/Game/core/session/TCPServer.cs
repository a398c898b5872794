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
        var listener = tcpListener = new TcpListener(address, connManager.GetConfigData<ushort>("master_server_listen_port", 8152));
        Log.Info("GAME SERVER LISTENER STARTED");
        try
        {
            listener.Start();
        }
        catch (SocketException error)
        {
            Log.Warning("SocketException " + error.Message);
            return;
        }

        Log.Info("Server is listening");
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var maxPlayers = connManager.MaxPlayers;
        // The thread keeps the socket itself: a stopped listener forgets it, and would fail the thread's next accept.
        var socket = listener.Server;
        new Thread(() => ListenForIncommingRequests(listener, socket, maxPlayers)) { IsBackground = true, Name = "Status listener" }.Start();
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
                    _ = Serve(caller, maxPlayers);
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // A caller that hangs up costs only its own answer; a stopped listener ends the loop.
            }
        }
    }

    private async Task Serve(Socket caller, int maxPlayers)
    {
        try
        {
            using var patience = new CancellationTokenSource(PatienceMilliseconds);
            var request = new byte[LongestRequest];
            var text = Encoding.Unicode.GetString(request, 0, await caller.ReceiveAsync(request, SocketFlags.None, patience.Token));
            if (text == "GetPLYCount")
                await SendMessage(caller, $"{connManager.currPlayers}/{maxPlayers}", patience.Token);
            else if (text == "CheckServerStatus")
                await caller.SendAsync(Encoding.Unicode.GetBytes("Fine"), SocketFlags.None, patience.Token);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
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

    private static ValueTask<int> SendMessage(Socket client, string data, CancellationToken patience) =>
        client.SendAsync(Encoding.ASCII.GetBytes(data), SocketFlags.None, patience);
}
