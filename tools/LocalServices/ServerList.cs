using System.Text.Json;
using QUIB.Networking;

namespace Undervault.LocalServices;

/// <summary>The master list of both menus: the last entry that came from each address and port.</summary>
public sealed class ServerList
{
    private const int PageSize = 6;

    public List<ServerData> Entries { get; } = [];

    /// <summary>Lists made-up servers, which lead nowhere, so that the menu has pages of them to turn.</summary>
    public void AddSamples(int count) => Entries.AddRange(Enumerable.Range(1, count).Select(number =>
        new ServerData(new($"Sample server {number}", ""), ["pc", "mobile"], "127.0.0.1", 9, "", null, number % 21, 20)));

    internal Reply Enter(string json, string address)
    {
        if (Read(json) is not { server.serverName: not null } entry)
            return Reply.Refusal(422, "That is no server entry");

        // The key is the server's secret, and no server makes itself official.
        Entries.RemoveAll(old => old.ip == address && old.port == entry.port);
        Entries.Add(entry with { ip = address, verKey = null, tags = entry.tags?.Where(tag => tag != "official").ToArray() });
        return Reply.Done;
    }

    internal Reply Page(string number, string search)
    {
        var pages = Entries.Where(entry => entry.server!.serverName!.Contains(search, StringComparison.OrdinalIgnoreCase))
            .OrderByDescending(entry => entry.currentPlayersCount).Chunk(PageSize).DefaultIfEmpty([]).ToList();
        var page = int.TryParse(number, out var asked) ? Math.Clamp(asked, 1, pages.Count) : 1;
        return Reply.Json(new ServersContainer(pages[page - 1], page, pages.Count));
    }

    private static ServerData? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
