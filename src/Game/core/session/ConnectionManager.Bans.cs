using System.Globalization;

namespace QUIB.Networking;

// This server's own bans, kept in a file, and the global ones.
public sealed partial class ConnectionManager
{
    private const string BanFile = "bans.ini", BanBackup = BanFile + ".bak";

    // So many lines that are not bans are named one by one; a file of garbage gets a count of the rest.
    private const int NamedDroppedLines = 100;

    /// <summary>What a new ban file holds before its first ban: comments that say how a line is made.</summary>
    public required string standardBans;

    public readonly List<BanStruct> bans = [];
    public readonly List<BanStruct> global_bans = [];

    // The file's comments, which every rewrite keeps at its head.
    private readonly List<string> banComments = [];

    // Whether the file holds every ban of the list. One that it would not take is kept for the rest of the round.
    private bool bansSaved = true;

    // The last read dropped lines that were no bans, so the file as it was is copied aside before it is rewritten.
    private bool bansNeedBackup;

    // The file as it was when last read or written, so that a join parses a long list again only once it has changed.
    private (DateTime, long)? bansStamp;

    /// <summary>Reads the ban file, and rewrites it without what has expired or cannot be read.</summary>
    public void LoadBans()
    {
        if (!Node.Data.Exists(BanFile))
        {
            banComments.Clear();
            banComments.AddRange(Lines(standardBans));
            UpdateBans();
        }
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
        banComments.Clear();
        var dropped = 0;
        foreach (var (line, number) in text.Replace("\r\n", "\n").Split('\r', '\n').Select((line, at) => (line, at + 1)))
        {
            if (line.StartsWith('#'))
                banComments.Add(line);
            else if (line.Split(':') is [var ip, var account, var device, var reason, var end]
                && long.TryParse(end, CultureInfo.InvariantCulture, out var unbanDate))
                bans.Add(new(ip, account, device, reason, unbanDate));
            else if (!string.IsNullOrWhiteSpace(line) && ++dropped <= NamedDroppedLines)
                Log.Warning($"Cant load ban data on line: {Shown(line)} (line {number} of \"{BanFile}\")");
        }
        if (dropped > NamedDroppedLines)
            Log.Warning($"And {dropped - NamedDroppedLines} more lines of \"{BanFile}\" that are no bans.");

        bansNeedBackup = dropped > 0;
        bans.RemoveAll(ban => !IsInForce(ban));
        if (BanLines != text)
            UpdateBans();
    }

    public void UpdateBans()
    {
        // What a rewrite drops may be bans in a form that nobody meant, so it is kept whole first.
        if (bansNeedBackup && Node.Data.Exists(BanFile))
        {
            bansSaved = Node.Data.Keep(BanFile, BanBackup);
            if (!bansSaved)
            {
                bansStamp = null;
                return;
            }
            Log.Warning($"The lines of \"{BanFile}\" that are no bans are dropped; "
                + $"the file as it was is kept as \"{BanBackup}\".");
        }
        bansNeedBackup = false;
        bansSaved = Node.Data.WriteText(BanFile, BanLines);
        bansStamp = bansSaved ? Node.Data.Stamp(BanFile) : null;
    }

    private string BanLines => string.Concat(banComments.Concat(bans.Select(ban => ban.Line)).Select(line => line + "\n"));

    // A line of garbage is logged short, and without what would upset a terminal.
    private static string Shown(string line) =>
        new([.. line.Take(120).Select(character => char.IsControl(character) ? '?' : character)]);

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
