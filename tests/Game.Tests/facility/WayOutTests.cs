namespace Undervault.Game.Tests;

public sealed class WayOutTests
{
    [Fact]
    public void A_guest_walks_from_his_cell_to_the_surface_and_escapes_while_the_host_stays_below()
    {
        using var game = new Match(guests: 1, Match.Unhurt, facility: true);
        game.Host.As("scientist");
        var subject = game.Guests[0].As("classD").Draw<KeyAnalyst>();
        game.Run(1);

        subject.WalkOut();
        game.Run(1);

        Assert.All(game.Nodes, node => Assert.Equal("insurgent", node.CopyOf(subject).className));
        Assert.True(game.Host.Player.Position.Y < 100);
    }
}
