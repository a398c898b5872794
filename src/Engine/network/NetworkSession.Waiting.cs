using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

// A connection that has not yet said who it is already costs the server a client and a player, and is sent only what greets
// joiners until it is trusted; even so only so many may wait at once, from one address and in all.
public sealed partial class NetworkSession
{
    // Above the crowd of sixty whose games on one machine join the same server at once. A crowd spread over many addresses
    // may hold no more, as each who waits holds the server his player and the buffers of his link.
    private const int MostWaitingFromOneAddress = 64, MostWaiting = MostWaitingFromOneAddress;

    // The lines about a crowd: one for each address, and one for all, an interval; and the addresses turned away lately.
    private readonly Tally crowdNotes = new(interval: 10), turnedAwayLately = new(interval: 10);

    // The addresses of newcomers let in by the transport whose links have not opened yet. They count as waiting, since a
    // crowd's requests are all answered in one poll, before any of their links opens, and each that the transport lets in
    // costs its peer and buffers even if it is then turned away.
    private readonly List<string> answered = [];

    /// <summary>
    /// When set, a remote client waits until <see cref="Trust"/> is called for it, and may make the server hold only what a
    /// joiner needs meanwhile.
    /// </summary>
    public bool WaitsForTrust { get; set; }

    /// <summary>The client has shown who it is, and may now make the server hold as much as any player.</summary>
    public void Trust(ulong clientId)
    {
        if (Client(clientId) is not { IsWaiting: true, Connection: { } connection } client)
            return;

        client.IsWaiting = false;
        connection.Link.Trust();
        CatchUp(client);
    }

    /// <summary>
    /// Who is turned away when one more would wait from an address: the newcomer, when his address already has its fill, so
    /// that a crowd keeps out only itself, and is turned away before it costs anything. When all places are taken, a
    /// newcomer from an address that has nobody waiting and has been turned away from none lately takes the place of the
    /// one who has waited longest, so that a lone joiner beside a crowd still gets in at once, while a crowd that comes
    /// again and again from the same addresses is turned away before it costs anything. Null when there is room.
    /// </summary>
    private TurnedAway? ToTurnAway(string address)
    {
        var (fromThere, all) = (answered.Count(address.Equals), answered.Count);
        NetworkClient? oldest = null;
        foreach (var client in clients)
        {
            if (!client.IsWaiting || client.IsLeaving)
                continue;

            all++;
            fromThere += client.Address == address ? 1 : 0;
            oldest ??= client;
        }

        if (fromThere >= MostWaitingFromOneAddress)
            return new(null, address, $"from {address}, which has {MostWaitingFromOneAddress} waiting to say who they are");
        if (all < MostWaiting)
            return null;

        var fresh = fromThere == 0 && !turnedAwayLately.WasNoted(address, node.Time.UnscaledNow);
        return new(fresh ? oldest : null, "", $"as {MostWaiting} wait to say who they are");
    }

    private bool Accepts(string address)
    {
        if (!IsServer || !WaitsForTrust)
            return true;
        if (ToTurnAway(address) is not { Oldest: null } newcomer)
        {
            answered.Add(address);
            return true;
        }

        Note(newcomer, address);
        return false;
    }

    /// <summary>False when the newcomer on the link is to be turned away; otherwise he waits, if the session asks that.</summary>
    private bool Wait(NetworkClient client, ILink link)
    {
        answered.Remove(link.Address);
        client.IsWaiting = WaitsForTrust;
        if (!client.IsWaiting)
            link.Trust();
        else if (ToTurnAway(link.Address) is { } turnedAway)
        {
            Note(turnedAway, turnedAway.Oldest?.Address ?? link.Address);
            if (turnedAway.Oldest is null)
                return false;
            Disconnect(turnedAway.Oldest.Id);
        }

        return true;
    }

    private void Note(TurnedAway turnedAway, string address)
    {
        turnedAwayLately.Note(address, node.Time.UnscaledNow, out _);
        if (crowdNotes.Note(turnedAway.Key, node.Time.UnscaledNow, out var unwritten))
            node.Log.Warning($"Turning away connections {turnedAway.Why}"
                + (unwritten > 0 ? $": {unwritten + 1} since the last note." : "."));
    }

    /// <param name="Oldest">The one who goes to make room, or null for the newcomer.</param>
    /// <param name="Key">The address whose crowd it is, or empty when it is all who wait.</param>
    private sealed record TurnedAway(NetworkClient? Oldest, string Key, string Why);
}
