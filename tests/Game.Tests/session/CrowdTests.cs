namespace Undervault.Game.Tests;

/// <summary>Many guests whose games start together, over real UDP on this machine.</summary>
public sealed class CrowdTests
{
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
}
