namespace Undervault.Tests;

public sealed class FloodTests
{
    [Theory]
    [InlineData("a call on another's player")]
    [InlineData("a call by name that cannot be read")]
    public void A_client_refused_over_and_over_is_dropped_with_a_few_log_lines_and_one_refusal_costs_nothing(string refused)
    {
        using var game = new Match(guests: 2);
        var (flooder, honest) = (game.Guests[0].As("vzr173"), game.Guests[1].As("classD"));
        honest.Forge(honest.Node.CopyOf(flooder), "JumpServerRpc");
        game.Run(1);
        Assert.True(honest.IsIn);

        var logged = game.Log.Lines.Count;
        for (var round = 0; round < 20 && flooder.IsIn; round++)
        {
            if (refused == "a call on another's player")
                flooder.Flood(500, flooder.Node.CopyOf(honest), "JumpServerRpc");
            else
                flooder.Do(() => Enumerable.Range(0, 500).ToList().ForEach(_ => flooder.Player.currentClass!.SendToServer("ServerRecVZR173", "1")));
        }

        game.Run(1);
        Assert.False(flooder.IsIn);
        Assert.True(honest.IsIn);
        Assert.InRange(game.Log.Lines.Skip(logged).Count(line => line.Contains("refused", StringComparison.OrdinalIgnoreCase)), 1, 10);
    }
}
