using System.Net;
using System.Text.Json;

namespace QUIB.Networking;

/// <summary>The client of the older master list. Despite its name it speaks plain HTTP.</summary>
public sealed class TCPClient : Component
{
    public const string NetworkError = "networkError";

    /// <summary>The master list's host; empty until its address file has been read.</summary>
    public string ms_ip = "";

    private Routine? pageLoad;

    /// <summary>Raised with a page of servers as JSON, or with <see cref="NetworkError"/>.</summary>
    public event Action<string>? onDataGet;

    private string MasterServer => $"http://{ms_ip}:8000/masterServer/";

    public void GetMasterServerData(int page, string searchField, MainMenu mm)
    {
        Disconnect();
        mm.loadSpinner();
        pageLoad = Run(GetPage(page, searchField, mm));
    }

    public void SendToMasterServer(ServerData sv_data) => Run(Register(sv_data));

    /// <summary>Stops waiting for a page.</summary>
    public void Disconnect() => pageLoad?.Stop();

    /// <summary>
    /// A routine that sets <see cref="ms_ip"/> from a file whose lines are the parts of the address, last to first.
    /// </summary>
    public IEnumerable<Wait> FetchAddress(Action<string>? failed = null)
    {
        var file = Web.Get(Web.Services[NewMainMenu.RepositorySetting] + "nms.txt");
        yield return file.Finished;
        ms_ip = file.Succeeded ? string.Join('.', file.Text.Split('\n').Reverse()) : "";
        if (file.Error is not { } error)
            yield break;

        Log.Warning("ERROR WHEN GETTING MASTER SERVER IP: \n" + error);
        failed?.Invoke(error);
    }

    private IEnumerable<Wait> GetPage(int page, string search, MainMenu menu)
    {
        var list = Web.Get($"{MasterServer}getServerList/{page}_release_{Uri.EscapeDataString(search)}");
        yield return list.Finished;
        if (list.Error is { } error)
            Log.Info($"Master list: {error}");

        menu.releaseSpinner();
        onDataGet?.Invoke(list.Succeeded ? WebUtility.UrlDecode(list.Text) : NetworkError);
    }

    private IEnumerable<Wait> Register(ServerData entry)
    {
        if (ms_ip is "" or "127.0.0.1")
            yield return Wait.For(FetchAddress());
        if (ms_ip == "")
            yield break;

        var address = $"{MasterServer}addServer/{Uri.EscapeDataString(JsonSerializer.Serialize(entry))}";
        yield return Web.Get(address, confidential: !string.IsNullOrEmpty(entry.verKey)).Finished;
    }
}
