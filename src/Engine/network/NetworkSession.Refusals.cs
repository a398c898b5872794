namespace Undervault.Engine.Network;

// A call that the server refuses is noted, but a client that is refused over and over is dropped, not written down each time.
public sealed partial class NetworkSession
{
    private const int RefusalsNoted = 5;

    // Well above the odd call that an honest game sends to something that has just changed hands.
    private static readonly Budget Refusals = new(perSecond: 2, burst: 100);

    /// <summary>Notes a call that was refused; on the server, drops a client whose calls are refused too often.</summary>
    public void Refuse(ulong sender, string why) => Count(sender, why);

    /// <summary>Counts a refused call against its sender as <see cref="Refuse(ulong, string)"/> does, where the caller keeps
    /// its own, sparer note of such refusals.</summary>
    public void RefuseUnnoted(ulong sender) => Count(sender, why: null);

    private void Count(ulong sender, string? why)
    {
        if (!IsServer || Client(sender) is not { Connection: not null } client)
        {
            if (why is not null)
                node.Log.Warning(why);
            return;
        }

        if (++client.Refused <= RefusalsNoted && why is not null)
            node.Log.Warning(why);
        if (!client.Share(Refusals).Take(node.Time.UnscaledNow))
        {
            node.Log.Warning($"Dropped client {sender}, whose calls are refused over and over.");
            Disconnect(sender);
        }
    }

    private void SumUpRefusals(NetworkClient client)
    {
        if (client.Refused > RefusalsNoted)
            node.Log.Warning(
                $"Client {client.Id} had {client.Refused} calls refused, {client.Refused - RefusalsNoted} of them not noted.");
    }
}
