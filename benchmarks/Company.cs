using System.Diagnostics;
using Undervault.Engine.Network;
using Undervault.Engine.Network.Transport;
using Undervault.Engine.Scenes;

namespace Undervault.Benchmarks;

/// <summary>
/// Three players who keep each to his place ahead of the walker. They play in a process of their own, as they would on
/// their own machines, over the real network on this one; the host gives them their classes.
/// </summary>
internal static class Company
{
    public const string Mode = "--company";

    public static readonly (string Class, Vector3 Ahead)[] Members =
        [("scientist", new(-1, 0, 4)), ("guard", new(1, 0, 6)), ("mtf-cadet", new(0, 0, 9))];

    private const string Ready = "company ready";

    // Each copy of a player glides after the reports of where he is, so they trail a running walker by a few metres.
    private const float NearEnough = 6;

    // On the host: how many of each one's reports the server had refused by the last frame.
    private static readonly Dictionary<ulong, int> refused = [];

    /// <summary>Starts this program again to play them, and steps the host until they are all in.</summary>
    /// <returns>Their process, which ends once its input is closed.</returns>
    public static Process Join(Match game)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Mode, $"{game.Server.Network.Port}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var company = Process.Start(start)!;
        var ready = false;
        company.OutputDataReceived += (_, line) => ready |= line.Data == Ready;
        company.BeginOutputReadLine();
        game.RunUntil(() => ready || company.HasExited, within: 120);
        if (!ready)
            throw new InvalidOperationException("The other players' process ended before they were all in.");

        // Both sides count them in the order in which they joined.
        game.Server.Do(() =>
        {
            foreach (var (guest, (role, _)) in Guests(game).Zip(Members))
                guest.AssignClass(role, ignoreCheck: true);
        });
        return company;
    }

    /// <summary>Plays them, joined to the host on this machine at that port, until this process's input closes.</summary>
    public static void Play(int port)
    {
        var ended = Task.Run(() => Console.OpenStandardInput().CopyTo(Stream.Null));
        using var lab = new Lab(GameContent.Catalog) { FrameTime = 1f / 60, KeepsWallTime = true };
        var guests = Members.Select(_ => Boot(lab, port)).ToList();
        lab.Step(2);
        foreach (var guest in guests)
            guest.Do(() => GameSceneManager.instance.ConnectToServer());
        lab.RunUntil(() => guests.TrueForAll(IsIn), within: 60);
        guests.Sort((a, b) => a.Network.LocalClientId.CompareTo(b.Network.LocalClientId));
        Console.WriteLine(Ready);

        while (!ended.IsCompleted)
        {
            foreach (var (guest, (_, ahead)) in guests.Zip(Members))
            {
                // His own copy of the walker, as the server last told him of it.
                if (PlayerOn(guest, NetworkSession.ServerId) is { } walker)
                    PlayerOn(guest, guest.Network.LocalClientId)!.Entity.Position = walker.Entity.ToWorldPoint(ahead);
            }

            lab.Step();
        }
    }

    /// <summary>How far, on the host, the furthest of them is from his place ahead of the walker.</summary>
    public static float Straying(Match game, PlayerController walker) =>
        Guests(game).Zip(Members).Max(pair => pair.First.Position.DistanceTo(walker.Entity.ToWorldPoint(pair.Second.Ahead)));

    /// <summary>
    /// On the host: moves at a stroke whoever fell far behind his place, as the walker's rides leave them, or was put back for
    /// cutting a corner through a wall on his way there. Their games place them where no player could go, which the server
    /// believes only of a move that it made itself.
    /// </summary>
    public static void KeepUp(Match game, PlayerController walker)
    {
        foreach (var (guest, (_, ahead)) in Guests(game).Zip(Members))
        {
            var (client, place) = (game.Server.Network.Client(guest.OwnerClientId)!, walker.Entity.ToWorldPoint(ahead));
            if (guest.ReportedPosition.DistanceTo(place) > NearEnough || client.Refused > refused.GetValueOrDefault(client.Id))
                guest.Teleport(place, ign: true);
            refused[client.Id] = client.Refused;
        }
    }

    /// <summary>A figure is only worth having if the walker had them in view for most of his walk.</summary>
    public static void CheckKeptUp(List<float> straying)
    {
        var usually = straying.Order().ElementAt(straying.Count / 2);
        if (usually > NearEnough)
            throw new InvalidOperationException(
                $"The other players were usually {usually:0.0} m from their places ahead of him.");
    }

    private static IEnumerable<PlayerController> Guests(Match game) =>
        game.Server.Network.Clients.Where(IsGuest).OrderBy(client => client.Id)
            .Select(client => PlayerOn(game.Server, client.Id)!);

    private static PlayerController? PlayerOn(Node node, ulong client) => node.Network.PlayerOf(client)?.Get<PlayerController>();

    private static bool IsIn(Node guest) =>
        guest.Network.IsConnected && guest.Static<GameManager>() is { connectingWindow.Active: false };

    private static bool IsGuest(NetworkClient client) => client.Id != NetworkSession.ServerId;

    private static Node Boot(Lab lab, int port)
    {
        var node = lab.AddNode(adjust: options => options with { Transport = new UdpTransport(loopbackOnly: true) });
        node.Scene.Add(new Entity("PluginLoader")
            .With(new PluginLoader { connectionIP = "127.0.0.1", connectionPort = (ushort)port }));
        node.Scene.Load(PluginLoader.GameScene);
        return node;
    }
}
