using Undervault.Content;
using Undervault.Engine.Network.Transport;
using Undervault.Engine.Storage;

namespace Undervault.Harness;

/// <summary>
/// A host and its guests in the real game scene. <c>new Match(guests)</c> is a running round that nothing ends, in which
/// all are spectators until <see cref="Person.As"/> casts them; <see cref="Lobby"/> leaves the round to take its own course.
/// Both are played in a <see cref="PlainHall"/>, unless <c>facility</c> asks for the generated world.
/// </summary>
public sealed class Match : Lab
{
    /// <summary>Settings under which nothing hurts, for long walks past tesla gates.</summary>
    public const string Unhurt = "spawnkill_protection_enable: true\nspawnkill_protection_time: 10000";

    // The first line of a key wins, so a test's own settings go before these.
    private const string Always = "map_seed: 1\nmaster_server_listen_port: 0\nmax_players: 100";
    private const string Staged = "server_forced_class: 8\nstart_round_minimum_players: 1000";

    private readonly List<Person> guests = [];
    private readonly Action<Node>? prepare;
    private readonly Func<int, ITransport>? wire;
    private bool signsGuestsIn;
    private int guestsAdded;

    /// <param name="config">Lines of "config.ini".</param>
    /// <param name="serverOnly">The server has no player. A stand-in account service vouches for the guests.</param>
    /// <param name="prepare">Runs on every node before it loads the game: to register a class, set a preference or a
    /// service.</param>
    /// <param name="wire">
    /// The real network for each node, on this machine, in place of the one in memory; play then keeps wall time. It is given
    /// the node's place: 0 for the host, then 1, 2 and on for the guests in the order they are added.
    /// </param>
    /// <param name="expected">Texts of errors that may be logged from the start, as <see cref="LogWatch.Expect"/> lets
    /// pass.</param>
    public Match(int guests = 0, string config = "", bool serverOnly = false,
        Action<Node>? prepare = null, Catalog? catalog = null,
        bool facility = false, Func<int, ITransport>? wire = null, string[]? expected = null)
        : this($"{config}\n{Staged}", guests, serverOnly, prepare, catalog, facility, wire, expected)
    {
        Round.canEnd = false;
        Server.Do(Round.StartRound);

        // By then spawn protection has run out, and falls hurt.
        Run(5.1f);
    }

    private Match(string config, int guests, bool serverOnly, Action<Node>? prepare, Catalog? catalog, bool facility,
        Func<int, ITransport>? wire, string[]? expected = null)
        : base(PlainHall.AddedTo(catalog ?? GameContent.Catalog))
    {
        Array.ForEach(expected ?? [], Log.Expect);
        (this.prepare, this.wire, KeepsWallTime) = (prepare, wire, wire is not null);
        Host = Boot("host", address: "", place: 0);
        Server.Data.WriteText("config.ini", $"{config}\n{(wire is null ? "" : $"port: {FreePort()}\n")}{Always}");
        if (!facility)
            PlainHall.ReplaceFacilityOn(Server);
        if (serverOnly)
            ServeWithoutPlayer();
        Step(3);
        Join(guests);
    }

    public Person Host { get; }
    public IReadOnlyList<Person> Guests => guests;

    /// <summary>The host, if it plays, and the guests.</summary>
    public IReadOnlyList<Person> Everyone => Server.Network.IsHost ? [Host, .. guests] : guests;

    public Node Server => Host.Node;

    /// <summary>The server's game manager.</summary>
    public GameManager Round => Host.Game;

    public static Match Lobby(int guests = 0, string config = "", bool serverOnly = false, Action<Node>? prepare = null,
        Catalog? catalog = null, bool facility = false, Func<int, ITransport>? wire = null) =>
        new(config, guests, serverOnly, prepare, catalog, facility, wire);

    /// <summary>Lets one more guest in, and runs until it has left the connecting window.</summary>
    public Person Join() => Join(1)[0];

    public List<Person> Join(int count)
    {
        var joiners = Enumerable.Range(0, count).Select(_ => AddGuest()).ToList();
        Step(2);
        joiners.ForEach(Connect);
        RunUntil(() => joiners.TrueForAll(joiner => joiner.IsIn));
        return joiners;
    }

    /// <summary>A guest that is about to load the game scene, and will connect after the usual wait.</summary>
    public Person AddGuest(string? name = null)
    {
        guests.Add(Boot(name, wire is null ? "server" : "127.0.0.1", place: ++guestsAdded));
        return guests[^1];
    }

    /// <summary>Closes a guest's game.</summary>
    public void Leave(Person guest)
    {
        guests.Remove(guest);
        Close(guest.Node);
        Step(2);
    }

    // A new round listens anew, on the port that its guests come back to.
    private static int FreePort()
    {
        using var socket = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        return ((System.Net.IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    private static void Connect(Person guest) => guest.Do(() => GameSceneManager.instance.ConnectToServer());

    private Person Boot(string? name, string address, int place)
    {
        var node = AddNode(name, wire is null ? null : options => options with { Transport = wire(place) });
        var port = address.Length == 0 ? 0 : Server.Network.Port;
        node.Scene.Add(new Entity("PluginLoader")
            .With(new PluginLoader { connectionIP = address, connectionPort = (ushort)port }));
        if (signsGuestsIn)
            node.Do(() => AccountManager.instance.acc.accountID = $"{guests.Count + 1}");
        node.Do(() => prepare?.Invoke(node));
        node.Scene.Load(PluginLoader.GameScene);
        return new Person(this, node);
    }

    private void ServeWithoutPlayer()
    {
        Server.Scene.Loaded += _ => Server.Scene.First<GameSceneManager>()?.serverOnly = true;
        Server.Web.Services["webApiBase"] = "https://accounts.test";
        Web.Answer("get_account_info", request => new(200, $$"""
            {"id": "{{System.Web.HttpUtility.ParseQueryString(new Uri(request.Url).Query)["user_id"]}}", "nickname": "Player",
             "global_ban": false, "global_tag": "", "global_tag_show": false, "global_admin": false, "global_mute": false}
            """));
        signsGuestsIn = true;
    }
}
