using Undervault.Engine.Network.Transport;

namespace Undervault.Engine.Network;

/// <summary>A node's part in a networked game: its role, and who else is connected.</summary>
public sealed partial class NetworkSession(Node node) : IDisposable
{
    /// <summary>The id of no node.</summary>
    public const ulong Nobody = 0;

    /// <summary>The id of the server, and so of a host's own player.</summary>
    public const ulong ServerId = 1;

    private IEndpoint? endpoint;
    private Connection? toServer;
    private NetworkClient[] clients = [];

    // Which client each link belongs to, since every message read is checked against it.
    private readonly Dictionary<ILink, ulong> linkedClients = new(ReferenceEqualityComparer.Instance);
    private ulong lastClientId;
    private float sinceTick;

    /// <summary>
    /// On the server for every client as soon as it is let in, before <see cref="ClientConnected"/>. One that has to wait
    /// for <see cref="Trust"/> knows only the objects that greet joiners until it is caught up.
    /// </summary>
    public event Action<ulong>? ClientArrived;

    /// <summary>
    /// On the server for every client, its own player included, once it is caught up (see <see cref="CatchUp(ulong)"/>);
    /// on a client for itself. Its objects are all there by then.
    /// </summary>
    public event Action<ulong>? ClientConnected;

    /// <summary>
    /// On the server for every client that goes, while it is still in the table and its player object exists.
    /// On a client when it loses the server or never reaches it, but not when it calls <see cref="Stop"/>.
    /// </summary>
    public event Action<ulong>? ClientDisconnected;

    /// <summary>Decides whether a remote client may join. Without it, all may.</summary>
    public Func<NetworkClient, bool>? Approve { get; set; }

    /// <summary>The template that is spawned for every client, at the origin.</summary>
    public string? PlayerTemplate { get; set; }

    /// <summary>How often in a second the waiting messages are sent, at most.</summary>
    public int TickRate { get; set; } = 64;

    public bool IsServer { get; private set; }
    public bool IsClient { get; private set; }
    public bool IsHost => IsServer && IsClient;
    public bool IsRunning => endpoint is not null;

    /// <summary>A server, or a client that the server has let in.</summary>
    public bool IsConnected => IsRunning && LocalClientId != Nobody;

    public ulong LocalClientId { get; private set; }

    /// <summary>The port that a server listens on.</summary>
    public int Port => endpoint?.Port ?? 0;

    /// <summary>
    /// The server's clients in the order of joining. A walk over it is not disturbed by clients that come or go.
    /// </summary>
    public IReadOnlyList<NetworkClient> Clients => clients;

    public NetworkClient? Client(ulong id)
    {
        foreach (var client in clients)
        {
            if (client.Id == id)
                return client;
        }

        return null;
    }

    /// <summary>Starts a server with a player of its own; false when the port is taken.</summary>
    public bool StartHost(int port) => StartServer(port, withPlayer: true);

    /// <summary>Starts a server without a player; false when the port is taken.</summary>
    public bool StartServer(int port) => StartServer(port, withPlayer: false);

    public void StartClient(string address, int port)
    {
        Stop();
        endpoint = node.Options.Transport.Connect(address, port, listener = new Listener(this));
        (IsClient, LocalClientId) = (true, Nobody);
    }

    /// <summary>Ends a remote client's connection. What it owns is destroyed.</summary>
    public void Disconnect(ulong clientId)
    {
        if (Client(clientId) is not { Connection: { } connection, IsLeaving: false } client)
            return;

        // What goes with him is nobody's asking.
        (client.IsLeaving, asker) = (true, asker == client ? null : asker);
        SumUpRefusals(client);
        Send(connection);
        connection.Link.Close();
        node.Log.Guard(clientId, ClientDisconnected);
        Seat(Array.FindAll(clients, other => other != client));
        DestroyOwnedBy(clientId);
    }

    /// <summary>Closes every connection, frees the port and destroys what was spawned from templates.</summary>
    public void Stop()
    {
        if (endpoint is null)
            return;

        SendWaiting();
        endpoint.Dispose();
        (endpoint, listener, toServer) = (null, null, null);
        Seat([]);
        IsServer = IsClient = false;
        DespawnAll();
    }

    public void Dispose() => Stop();

    internal void Receive()
    {
        endpoint?.Poll(node.Time.UnscaledDelta);

        // One whom the transport let in and did not open within its poll is not coming.
        answered.Clear();
    }

    internal void Flush()
    {
        var interval = 1f / TickRate;
        sinceTick += node.Time.UnscaledDelta;
        if (sinceTick < interval)
            return;

        sinceTick %= interval;
        SendWaiting();
    }

    private bool StartServer(int port, bool withPlayer)
    {
        Stop();
        endpoint = node.Options.Transport.Listen(port, listener = new Listener(this));
        if (endpoint is null)
            return false;

        using var scope = node.Enter();
        (IsServer, IsClient, LocalClientId, lastClientId) = (true, withPlayer, ServerId, ServerId);
        SpawnPlacedObjects();
        if (withPlayer)
            Admit(new NetworkClient(ServerId, null));
        return true;
    }

    private void Admit(NetworkClient client)
    {
        if (client.Connection is { } joining && !Wait(client, joining.Link))
        {
            joining.Link.Close();
            return;
        }

        Seat([.. clients, client]);
        client.Connection?.Queue(Compose(Notice.Welcome).Write(client.Id));
        SendObjects(client, static each => each.GreetsJoiners);
        // His player is there while he waits, so that a round that starts meanwhile deals him a class.
        if (PlayerTemplate is not null)
            node.Log.Guard(client, SpawnPlayer);
        node.Log.Guard(client.Id, ClientArrived);
        if (!client.IsWaiting)
            CatchUp(client);
    }

    /// <summary>
    /// Sends a client the world, his player in it, and from now on all that goes to everybody, even if he has yet to be
    /// trusted: for one whom the game gives a part before he has said who he is.
    /// </summary>
    public void CatchUp(ulong clientId)
    {
        if (Client(clientId) is { } client)
            CatchUp(client);
    }

    private void CatchUp(NetworkClient client)
    {
        if (client.IsCaughtUp)
            return;

        client.IsCaughtUp = true;
        SendObjects(client, static each => !each.GreetsJoiners);
        client.Connection?.Queue(Compose(Notice.CaughtUp));
        node.Log.Guard(client.Id, ClientConnected);
    }

    private void Seat(NetworkClient[] table)
    {
        clients = table;
        linkedClients.Clear();
        foreach (var client in table)
        {
            if (client.Connection is { } connection)
                linkedClients[connection.Link] = client.Id;
        }
    }

    private void LoseServer()
    {
        var lost = endpoint;
        node.Log.Guard(LocalClientId, ClientDisconnected);
        if (endpoint == lost)
            Stop();
    }
}
