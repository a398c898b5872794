using Undervault.Engine.Network.Transport;

namespace Undervault.Benchmarks;

/// <summary>
/// A host and three guests fight in pairs over the real wire, and one of the guests dials through a relay 300 ms away each
/// way, give or take 60, that loses one datagram in five and doubles one in twenty. His ping is read as his game shows it. On
/// such a line apart, a joiner's catch-up is what the server sends him in the generated facility until he is in.
/// </summary>
internal static class PoorLine
{
    private const int Seconds = 90;

    public static Figure[] Measure()
    {
        using var game = new Match(guests: 2, wire: _ => new UdpTransport(loopbackOnly: true));
        using var relay = new PoorRelay(game)
        {
            Delay = 0.24f, Jitter = 0.12f, Loss = 0.2f, Duplication = 0.05f,
        };
        var far = relay.Join(game);
        Person[][] pairs = [[game.Host, game.Guests[0]], [game.Guests[1], far]];
        foreach (var (i, pair) in pairs.Index())
        {
            Arm(game, pair[0].As("mtf-cadet").At(new(4 * i, 1.03f, -3)), nameof(HK416C));
            Arm(game, pair[1].As("insurgent").At(new(4 * i, 1.03f, 3)), nameof(AK15));
        }

        var pings = new List<int>();
        game.StepNode = (node, seconds) =>
        {
            node.Step(seconds);
            if (node == far.Node && far.Game.connManager.ping is var ping and > 0 && (pings.Count == 0 || pings[^1] != ping))
                pings.Add(ping);
        };

        var bytes = relay.BytesToClient;
        var frames = (int)(Seconds / game.FrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var (i, pair) in pairs.Index())
            {
                Firefight.Act(pair[0], pair[1], frame + 37 * i);
                Firefight.Act(pair[1], pair[0], frame + 37 * i + 50);
            }

            game.Step();
        }

        if (!far.IsIn)
            throw new InvalidOperationException("The guest on the poor line was dropped.");
        pings.Sort();
        return
        [
            new("bad_line_ping", pings[pings.Count / 2], "ms"),
            new("bad_line_ping_worst", pings[^1], "ms"),
            new("bad_line_catch_up", CatchUp(), "kB"),
            new("bad_line_traffic", (relay.BytesToClient - bytes) / 1000.0 / Seconds, "kB/s"),
        ];
    }

    private static double CatchUp()
    {
        using var game = new Match(facility: true, wire: _ => new UdpTransport(loopbackOnly: true));
        using var relay = new PoorRelay(game)
        {
            Delay = 0.24f, Jitter = 0.12f, Loss = 0.2f, Duplication = 0.05f,
        };
        relay.Join(game);
        return relay.BytesFromServer / 1000.0;
    }

    private static void Arm(Match game, Person player, string gun)
    {
        player.ByServer(each => ServerUtilities.AddItemToPlayerInventory(each, gun));
        game.RunUntil(() => player.Player.CarriedItems().Any(item => item.GetType().Name == gun), within: 10);
        var carried = player.Player.CarriedItems().First(item => item.GetType().Name == gun);
        player.Do(() => player.Player.inv.UseItem(carried.uniqueIdentifier));
        game.RunUntil(() => player.Player.usedItem?.weapon is { canShoot: true }, within: 10);
    }
}
