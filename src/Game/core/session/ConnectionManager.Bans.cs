using System.Globalization;

namespace QUIB.Networking;

// This server's own bans, kept in a file, and the global ones.
public sealed partial class ConnectionManager
{
    private const string BanFile = "bans.ini";

    public readonly List<BanStruct> bans = [];
    public readonly List<BanStruct> global_bans = [];

    // Whether the file holds every ban of the list. One that it would not take is kept for the rest of the round.
    private bool bansSaved = true;

    // The file as it was when last read or written, so that a join parses a long list again only once it has changed.
    private (DateTime, long)? bansStamp;

    /// <summary>Reads the ban file, and rewrites it without what has expired or cannot be read.</summary>
    public void LoadBans()
    {
        if (!Node.Data.Exists(BanFile))
            UpdateBans();
        if (!bansSaved)
            return;
        if (Node.Data.Stamp(BanFile) is { } stamp && stamp == bansStamp)
        {
            if (bans.RemoveAll(ban => !IsInForce(ban)) > 0)
                UpdateBans();
            return;
        }
        if (Node.Data.ReadText(BanFile) is not { } text)
            return;

        bansStamp = Node.Data.Stamp(BanFile);
        bans.Clear();
        foreach (var line in Lines(text))
        {
            if (line.Split(':') is not [var ip, var account, var device, var reason, var end])
                continue;
            if (long.TryParse(end, CultureInfo.InvariantCulture, out var unbanDate))
                bans.Add(new(ip, account, device, reason, unbanDate));
            else
                Log.Warning("Cant load ban data on line: " + line);
        }

        bans.RemoveAll(ban => !IsInForce(ban));
        if (BanLines != text)
            UpdateBans();
    }

    public void UpdateBans()
    {
        bansSaved = Node.Data.WriteText(BanFile, BanLines);
        bansStamp = bansSaved ? Node.Data.Stamp(BanFile) : null;
    }

    private string BanLines => string.Concat(bans.Select(ban => ban.Line + "\n"));

    /// <summary>
    /// Bans and kicks client <paramref name="p"/>. The address that it connects from counts before the one it claims.
    /// </summary>
    public void BanPlayer(string r, int minutes, string ip, string gid, string did, ulong p)
    {
        if (!IsServer)
            return;

        var address = Network.Client(p)?.Address is { } peer && !BanStruct.IsLoopback(peer) ? peer : ip;
        var end = Time.Date.ToFileTime() + minutes * TimeSpan.TicksPerMinute;
        bans.Add(BanStruct.Of(BanStruct.IsLoopback(address) ? "" : address, gid, did, r, end));
        UpdateBans();
        Kick(KickReasons.BanPrefix + r, p);
    }

    public JoinerIdentity IdentityOf(ulong clientId, string claimedAddress, string accountId, string deviceId) =>
        new(Network.Client(clientId)?.Address ?? "", claimedAddress, accountId, deviceId);

    /// <summary>Kicks a client that this server has banned, and says whether it did.</summary>
    public bool KickIfBanned(ulong clientId, JoinerIdentity joiner) =>
        Enforce(bans.Find(ban => IsInForce(ban) && ban.Matches(joiner)), clientId);

    private bool IsInForce(BanStruct ban) => Time.Date.ToFileTime() < ban.unbanDate;

    private bool Enforce(BanStruct? ban, ulong clientId)
    {
        if (ban is null)
            return false;

        Log.Info($"DETECTED BANNED PLAYER:\n ID: {ban.google_id}; {ban.device_id}\nIP: {ban.ip}\nReason: {ban.ShownReason}");
        Kick(KickReasons.BanPrefix + ban.ShownReason, clientId);
        return true;
    }
}
