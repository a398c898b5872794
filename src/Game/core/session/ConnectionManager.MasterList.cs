/*
 * Posts this server's description to the master list, at once and then every 60 s, and downloads
 * the global bans and a list of players' tags and rights. Both downloads share one routine, which
 * hands over the lines only on success, so a failed one leaves the lists in memory as they were.
 * These routines do nothing until they are run.
 */
using System.Text.Json;

namespace QUIB.Networking;

// What a server tells the master list, and the lists that it downloads from the data repository.
public sealed partial class ConnectionManager
{
    private const float MasterListPeriod = 60;

    public ServerData GetServerData() => new(
        new ServerHosts(ServerName, ServerSettings.Description.In(this)),
        tags: ServerSettings.Platforms.In(this).Split(','),
        ip: null,
        GamePort,
        ServerSettings.Branch.In(this),
        ServerSettings.VerificationKey.In(this),
        currPlayers,
        MaxPlayers);

    public static IEnumerable<Wait> SendToMsEnumerator(ServerData data)
    {
        var request = new MSComm("auth", [], "serverlist");
        // The log gets a copy without the real key, which only the request below carries.
        Node.Current.Log.Info(JsonSerializer.Serialize(data with { verKey = MSComm.Withheld }));
        yield return request.Post(JsonSerializer.Serialize(data));
        Node.Current.Log.Info($"The master list answered {request.webCode}.");
    }

    public void SendToMSData(ServerData data) => Run(SendToMsEnumerator(data));

    public void StartMS()
    {
        PingMSServer();
        Every(MasterListPeriod, PingMSServer, first: MasterListPeriod);
    }

    public void PingMSServer() => SendToMSData(GetServerData());

    public void LoadGlobalPly() => Run(LoadGlobalBans());

    public IEnumerable<Wait> LoadGlobalBans() => DownloadList("global_bans.txt", lines =>
    {
        global_bans.Clear();
        foreach (var line in lines)
        {
            // Four fields and no end, so unbanDate stays 0; the join check therefore matches these
            // bans without asking IsInForce, which would take 0 for expired.
            if (line.Split(':') is [var ip, var account, var device, var reason])
                global_bans.Add(new(ip, account, device, reason));
        }
    });

    public IEnumerable<Wait> LoadGlobalPlayers() => DownloadList("priv.txt", lines =>
    {
        foreach (var line in lines)
            LoadAdmins(line);
        // Players already in the scene are checked again, now against the longer list.
        ApplyAdminList();
    });

    private IEnumerable<Wait> DownloadList(string file, Action<string[]> read)
    {
        var download = Web.Get(Web.Services[NewMainMenu.RepositorySetting] + file);
        yield return download.Finished;
        if (download.Error is { } error)
            Log.Info($"{file}: {error}");
        else if (Cryptography.ReadList(download) is { } list)
            read(list.Split('\n'));
    }
}
