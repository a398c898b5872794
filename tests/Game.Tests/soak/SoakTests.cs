using Xunit.Abstractions;

namespace Undervault.Game.Tests;

/// <summary>
/// Whole rounds of the generated facility, one after another, played by bots through their own keys: they end by the game's
/// own rules, every node agrees on what it shows, and nothing piles up from one round to the next. Alone, since it weighs
/// what the whole process holds, which other tests' rounds would swell and shrink meanwhile.
/// </summary>
[CollectionDefinition(nameof(SoakTests), DisableParallelization = true)]
[Collection(nameof(SoakTests))]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const float Checkpoint = 20, LongestRound = 300;

    // A few pieces of the last round stay in buffers that the next one has not yet overwritten: a few in a thousand of what
    // the nodes hold with six players, and some in a hundred with twenty, without growing. A node's leaked scene held over
    // every round is a twentieth of the whole at each, and soon passes this share.
    private const int HeldOverShare = 10;

    [Fact]
    public void BotsPlayRoundAfterRoundOnNewMapsAndTheNodesAgreeAndKeepNothing()
    {
        var (players, rounds) = (Long.Pick(6, 20), Long.Pick(3, 10));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        using var game = Match.Lobby(guests: players - 1, Config(round: 1), facility: true);
        var dice = new System.Random(7);
        var bots = game.Everyone.Select((person, index) => new Bot(person, index)).ToList();
        var deeds = new Dictionary<string, int>();
        void Tally(Bot bot)
        {
            foreach (var (deed, times) in bot.Deeds)
                deeds[deed] = deeds.GetValueOrDefault(deed) + times;
        }

        var acting = false;
        game.StepNode = (node, seconds) =>
        {
            if (acting)
                bots.Find(bot => bot.Person.Node == node)?.Act();
            node.Step(seconds);
        };

        // What the nodes held as a round ended, watched through the reload; and what the process held after it.
        var (watched, figures) = (new List<WeakReference<Entity>>(), new List<Figures>());
        for (var round = 1; round <= rounds; round++)
        {
            game.RunUntil(() => game.Round.roundStarted && game.Everyone.All(person => person.IsIn), within: 60);
            var manager = game.Round;
            var way = new Pathfinder(game.Server);
            bots.ForEach(bot => bot.Way = way);
            acting = true;

            var (next, swapped) = (Checkpoint, false);
            while (!manager.roundEnded)
            {
                if (manager.roundTime > LongestRound)
                    Assert.Fail($"Round {round} has not ended after {LongestRound} s. Alive: {Alive(game)}");
                game.Step();
                if (!swapped && manager.roundTime > 12)
                {
                    // Somebody quits in the middle of the round, and a newcomer takes his seat.
                    var leaver = game.Guests[dice.Next(game.Guests.Count)];
                    var gone = bots.Find(bot => bot.Person == leaver)!;
                    Tally(gone);
                    bots.Remove(gone);
                    game.Leave(leaver);
                    var joiner = game.Join();
                    bots.Add(new Bot(joiner, 100 + round) { Way = way });
                    swapped = true;
                }

                if (manager.roundTime > next && !manager.roundEnded)
                {
                    next += Checkpoint;
                    Settle();
                    AssertAgreement(game);
                    acting = true;
                }
            }

            output.WriteLine(
                $"Round {round}: {game.Log.Lines.Last(line => line.StartsWith("Round ended"))} at {manager.roundTime:F0} s");
            game.Server.Data.WriteText("config.ini", Config(round + 1));
            Settle();
            AssertAgreement(game);
            Assert.All(game.Guests, guest => Assert.Equal(0, guest.Refused));
            bots.ForEach(bot => bot.Way = null);
            watched.AddRange(game.Nodes.SelectMany(Entities).Select(entity => new WeakReference<Entity>(entity)));

            game.RunUntil(() => game.Round != manager, within: 30);
            game.RunUntil(() => game.Everyone.All(person => person.IsIn), within: 60);
            figures.Add(Measure(game, watched));
            output.WriteLine($"  then {figures[^1]}, {clock.Elapsed.TotalSeconds:F0} s in");
        }

        bots.ForEach(Tally);
        output.WriteLine(string.Join(", ", deeds.OrderBy(deed => deed.Key).Select(deed => $"{deed.Key} {deed.Value}")));
        // A creature seldom gets out of its chamber to a victim in three short rounds; in ten long ones, always.
        Assert.All(
            ["fired", "pressed a door", "picked up", "drew", "dropped", .. Long.Enabled ? ["struck"] : Array.Empty<string>()],
            deed => Assert.True(deeds.ContainsKey(deed), $"No bot {deed}."));
        Assert.Contains(deeds.Keys, deed => deed.StartsWith("used "));

        // From the second round on, the figures move only with the size of each map, by a few parts in a hundred. A leak of one
        // node's scene a round, such as a closed guest's, adds about a twentieth of the whole even with twenty players, and more
        // with fewer; a leaked player or item is seen in what the round left behind.
        var (second, last) = (figures[1], figures[^1]);
        Assert.InRange(last.Bytes - second.Bytes, long.MinValue, second.Bytes / 20);
        Assert.All(figures, each => Assert.InRange(each.HeldOver, 0, each.Entities / HeldOverShare));

        void Settle()
        {
            acting = false;
            bots.ForEach(bot => bot.Rest());
            game.Run(1.5f);
        }
    }

    // In three short rounds, three waves of reinforcements a round, each of either side, so that some round brings guns to
    // their foes whatever story the bots' first steps set off; ten long rounds have stories enough with one.
    private static string Config(int round) => $"""
        map_seed: {round * 7919}
        lobby_waiting_time: 3
        auto_round_restart_time: 2
        auto_warhead_start: 25
        minimum_time_to_spawn: {Long.Pick(40, 70)}
        maximum_time_to_spawn: {Long.Pick(40, 70)}
        master_server_listen_port: 0
        max_players: 100
        """;

    private static string Alive(Match game) =>
        string.Join(", ", game.Server.Scene.All<PlayerController>().Where(player => player.IsAlive)
        .Select(player =>
            $"{player.className} ({player.Team}, {player.health:F0} hp, protected {!player.CanBeHurt}) at {player.Position:F0}"));

    /// <summary>Every client's copy of every player, and of every door, is as the server has it.</summary>
    private static void AssertAgreement(Match game)
    {
        var server = game.Server;
        foreach (var person in game.Everyone)
        {
            var truth = Describe(person.OnServer);
            foreach (var node in game.Nodes.Where(node => node != server))
                Assert.Equal(truth, Describe(node.CopyOf(person)));
        }

        var (doors, objects) = (Doors(server), Objects(server));
        foreach (var node in game.Nodes.Where(node => node != server))
        {
            Assert.Equal(doors, Doors(node));
            Assert.Equal(objects, Objects(node));
        }
    }

    private static string Describe(PlayerController player) =>
        $"{player.className} {player.health:F1}/{player.maxHealth:F1} "
        + $"holding {player.usedItem?.uniqueIdentifier ?? "-"}, carrying "
        + string.Join(' ', player.CarriedItems().Select(item => $"{item.GetType().Name}:{item.uniqueIdentifier}").Order());

    private static List<string> Doors(Node node) =>
        [.. node.Scene.All<DoorScript>()
            .Select(door => $"{door.NetworkObjectId} {(door.opened ? "open" : "shut")}{(door.broken ? " broken" : "")}").Order()];

    private static List<ulong> Objects(Node node) =>
        [.. node.Scene.All<NetworkObject>(includeInactive: true).Select(each => each.Id).Order()];

    private static IEnumerable<Entity> Entities(Node node) => node.Scene.Roots.SelectMany(root => root.Tree());

    /// <summary>What the process holds after a full collection, less what the lab itself has noted.</summary>
    private static Figures Measure(Match game, List<WeakReference<Entity>> watched)
    {
        game.Log.Forget();
        foreach (var node in game.Nodes)
            node.Played.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // What has left its scene and is still held is held by a leak; what goes on is watched on, and must not pile up.
        watched.RemoveAll(weak => !weak.TryGetTarget(out var entity) || !entity.IsGone);
        return new(GC.GetTotalMemory(forceFullCollection: true), game.Nodes.Sum(node => Entities(node).Count()), watched.Count,
            game.Nodes.Sum(node => node.Scene.All<NetworkObject>(includeInactive: true).Count()));
    }

    private sealed record Figures(long Bytes, int Entities, int HeldOver, int NetworkObjects)
    {
        public override string ToString() =>
            $"{Bytes / 1e6:F1} MB, {Entities} entities, {HeldOver} of them gone but held, {NetworkObjects} network objects";
    }
}
