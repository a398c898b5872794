using Regex = System.Text.RegularExpressions.Regex;

namespace Undervault.Tests;

public sealed partial class FloodTests
{
    [Fact]
    public void A_chat_flood_reaches_the_others_as_a_trickle_and_honest_chat_reaches_them_whole()
    {
        using var game = Match.Lobby(guests: 3);
        var (flooder, talker, reader) = (game.Guests[0], game.Guests[1], game.Guests[2]);
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 150; frame++)
        {
            flooder.Node.Do(() =>
            {
                for (var i = 0; i < 20; i++)
                    flooder.Game.connManager.SendTextChatToServer($"spam {frame}.{i}");
            });
            if (frame % 30 == 0)
            {
                talker.Node.Fill("Chat", $"hello {frame / 30}");
                talker.Node.Click("SendChat");
            }

            game.Step();
            seen.UnionWith(ChatWords().Matches(reader.Game.textChatText.Text).Select(match => match.Value));
        }

        Assert.Equal(["hello 0", "hello 1", "hello 2", "hello 3", "hello 4"], seen.Where(line => line.StartsWith("hello")).Order());
        Assert.InRange(seen.Count(line => line.StartsWith("spam")), 1, 30);
    }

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

    [System.Text.RegularExpressions.GeneratedRegex(@"(spam \d+\.\d+|hello \d+)")]
    private static partial Regex ChatWords();
}
