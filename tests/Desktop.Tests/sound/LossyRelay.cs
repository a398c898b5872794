using System.Net;
using System.Net.Sockets;

namespace Undervault.Desktop.Tests;

/// <summary>
/// Stands between one client and a server on this machine, and loses every twentieth packet on its way to the server.
/// </summary>
internal sealed class LossyRelay : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private int passed;

    public LossyRelay(int serverPort) => _ = Task.Run(() => Relay(new(IPAddress.Loopback, serverPort)));

    public string Address => $"{socket.Client.LocalEndPoint}";

    public void Dispose() => socket.Dispose();

    private async Task Relay(IPEndPoint server)
    {
        IPEndPoint? client = null;
        while (true)
        {
            var packet = await socket.ReceiveAsync();
            var fromClient = !packet.RemoteEndPoint.Equals(server);
            client = fromClient ? packet.RemoteEndPoint : client;
            if (!fromClient || ++passed % 20 != 0)
                await socket.SendAsync(packet.Buffer, fromClient ? server : client);
        }
    }
}
