using System.Diagnostics;

namespace Undervault.Game.Tests;

/// <summary>
/// Many guests whose games start together, and crowds that never say who they are, over real UDP here. Alone, since what a
/// crowd makes the server hold is read off the whole process, which other tests' rounds would swell meanwhile.
/// </summary>
[CollectionDefinition(nameof(CrowdTests), DisableParallelization = true)]
[Collection(nameof(CrowdTests))]
public sealed class CrowdTests
{
    // Seconds from a game's start to its first attempt to connect.
    private const float StartUp = 5;

    // Strangers whom the server lets wait at once, from one address or from many.
    private const int MostWaiting = 64;

    [Fact]
    public void ACrowdAtOnceFillsEveryPlaceOnceAndOnlyTheOneTooManyIsTurnedAway()
    {
        const int Places = 60;
        using var game =
            Match.Lobby(serverOnly: true, config: $"max_players: {Places}", wire: _ => new UdpTransport(loopbackOnly: true));
        var (connected, lost) = (new List<ulong>(), new List<ulong>());
        game.Server.Network.ClientConnected += connected.Add;
        game.Server.Network.ClientDisconnected += lost.Add;

        // Each connects by its own start-up timer, so all of them in the same frame.
        var crowd = Enumerable.Range(0, Places + 1).Select(_ => game.AddGuest()).ToList();
        var (admitted, late) = (crowd[..Places], crowd[^1]);
        game.RunUntil(() =>
            admitted.TrueForAll(guest => guest.IsIn) && late.Node.Scene.Name == PluginLoader.MenuScene, within: 40);
        game.Run(3);

        Assert.Contains("Server is full", late.Node.Texts());
        Assert.All(admitted, guest => Assert.True(guest.IsIn));
        Assert.Equal(Places + 1, connected.Distinct().Count());
        Assert.Equal((Places + 1, 1), (connected.Count, lost.Count));
        Assert.Equal(Places, game.Round.connManager.currPlayers);
    }

    // Seconds that a crowd keeps at it: two turns of the wait after which the server sends a stranger away.
    private const int CrowdSeconds = 25;

    /// <summary>
    /// What the crowd costs is the process's resident set at its highest against before it came: the managed heap alone
    /// leaves out what the collector keeps of the garbage that each turn of strangers leaves. The honest guest's own game
    /// runs in the same process, and is counted against the host. This process's collector works in the background, unlike
    /// the game's, which keeps more of that garbage: the same crowd grows the game's own host program more.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(1000, 250)]
    public void ACrowdThatNeverSaysWhoItIsHoldsLittleWritesLittleAndAnHonestJoinerBesideItGetsInAndPlays(
        int connections, int addresses)
    {
        using var game = new Match(wire: _ => new UdpTransport(loopbackOnly: true));
        var (resident, lines) = (Environment.WorkingSet, game.Log.Lines.Count);
        var clock = Stopwatch.StartNew();
        using var crowd = new Crowd(game.Server.Network.Port, connections, addresses);
        var (most, highest) = (0, resident);
        game.StepNode = (node, seconds) =>
        {
            node.Step(seconds);
            (most, highest) = (Math.Max(most, game.Server.Network.Clients.Count), Math.Max(highest, Environment.WorkingSet));
        };
        game.RunUntil(() => crowd.In >= MostWaiting, within: 10);

        var guest = game.AddGuest();
        var joining = Stopwatch.StartNew();
        game.RunUntil(() => guest.IsIn, within: StartUp + 10);
        Assert.InRange(joining.Elapsed.TotalSeconds, 0, StartUp + 10);
        var start = guest.As("classD").OnServer.Position;
        guest.Hold(2, Key.W);
        game.Run(Math.Max(10, CrowdSeconds - (float)clock.Elapsed.TotalSeconds));

        Assert.True(guest.IsIn);
        Assert.True(guest.OnServer.Position.DistanceTo(start) > 1);
        Assert.InRange(most, 2, 2 + MostWaiting);
        Assert.InRange(game.Log.Lines.Count - lines, 0, clock.Elapsed.TotalSeconds);
        Assert.InRange(highest - resident, long.MinValue, 64 << 20);
    }

    /// <summary>The crowd, in a program of its own so that its memory is not the server's.</summary>
    private sealed class Crowd : IDisposable
    {
        private readonly Process program;
        private int connected;

        public Crowd(int port, int connections, int addresses)
        {
            var tool = Path.Combine(AppContext.BaseDirectory, "Undervault.Crowd.dll");
            program = Process.Start(new ProcessStartInfo("dotnet", [tool, $"{port}", $"{connections}", $"{addresses}", "600"])
            {
                RedirectStandardOutput = true,
            })!;
            program.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.Split(' ') is [_, "s:", var count, "in,", ..] && int.TryParse(count, out var now))
                    Volatile.Write(ref connected, now);
            };
            program.BeginOutputReadLine();
        }

        /// <summary>How many the server held at the last count, once a second.</summary>
        public int In => Volatile.Read(ref connected);

        public void Dispose()
        {
            program.Kill();
            program.WaitForExit();
            program.Dispose();
        }
    }
}
