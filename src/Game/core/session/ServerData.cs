namespace QUIB.Networking;

/// <summary>A server's entry in the master list, as it travels in JSON.</summary>
/// <param name="tags">The platforms that may join; the list may add "official".</param>
/// <param name="ip">Filled in by the list.</param>
/// <param name="verKey">The server's secret for the web API.</param>
public sealed record ServerData(ServerHosts? server, string?[]? tags, string? ip, ushort port, string? branch, string? verKey,
    int currentPlayersCount, int maxPlayers);

/// <param name="description">The id of the paste page that describes the server.</param>
public sealed record ServerHosts(string? serverName, string? description, bool isPublic = false, int version = 0);

/// <summary>One page of the master list.</summary>
public sealed record ServersContainer(ServerData?[]? servers, int page, int maxPages);
