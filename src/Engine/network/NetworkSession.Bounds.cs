using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

// Whatever a client sends, what the server sends because of it stays within what every link can carry, and a link that
// fails to take its tick fails alone.
public sealed partial class NetworkSession
{
    /// <summary>
    /// The most bytes that one link is sent in a tick: half of the longest packet that a link carries. A joiner's catch-up
    /// in the largest facility takes a few per cent of it.
    /// </summary>
    private const int LongestTick = ITransport.LongestPacket / 2;

    /// <summary>
    /// The most bytes that the calls of one client in one tick may make the server send, each message counted once,
    /// however many it goes to. A joiner's requests for the state of every object bring back a small share of it.
    /// </summary>
    private const int MostAskedInATick = 256 << 10;

    // The client whose packet is being read, who answers for what is sent meanwhile.
    private NetworkClient? asker;

    /// <summary>False when the message would take the asker over his share, and so is not sent to anybody.</summary>
    private bool Charge(int bytes)
    {
        if (asker is null)
            return true;

        asker.Asked += bytes;
        return asker.Asked <= MostAskedInATick;
    }

    private void DropIfOverasked()
    {
        if (asker is not { Asked: > MostAskedInATick, IsLeaving: false } greedy)
            return;

        node.Log.Warning($"Dropped client {greedy.Id}, whose calls asked for more than {MostAskedInATick >> 10} KiB in a tick.");
        Disconnect(greedy.Id);
    }

    /// <summary>False, and the call refused, when a client makes again a call that it may make only once.</summary>
    private bool MayCall(ulong sender, NetworkObject spawned, int number, Calls.RemoteMethod method)
    {
        if (!method.OncePerClient || sender == ServerId || spawned.CallsFirst(sender, number))
            return true;

        Refuse(sender, $"Refused {method.Name} from client {sender}, who has had its answer for \"{spawned.Entity.Name}\".");
        return false;
    }

    private void SendWaiting()
    {
        if (toServer?.Flush() is { } failure)
        {
            node.Log.Warning($"Closed the connection to the server, which could not be sent this tick: {failure}");
            toServer.Link.Close();
        }

        foreach (var client in clients)
        {
            client.Asked = 0;
            if (client.Connection is { } connection && Send(connection) is { } why)
            {
                node.Log.Warning($"Dropped client {client.Id}, whose link could not take this tick: {why}");
                Disconnect(client.Id);
            }
        }

        endpoint?.Flush();
    }

    private static string? Send(Connection connection) => connection.Waiting > LongestTick
        ? $"{connection.Waiting} bytes, more than the {LongestTick >> 10} KiB that a tick may hold."
        : connection.Flush();
}
