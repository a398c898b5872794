/*
 * Runs one hostile name through a whole session: a guest joins under it, chats it and is kicked
 * with it in the reason. Log listeners on the server, a bystander and later the joiner gather
 * lines as the nodes step, and the assertions then compare those lines and the on-screen texts
 * with the stripped form.
 */
using System.Text.Json;

namespace Undervault.Game.Tests;

/// <summary>What strangers name themselves and say reaches logs and screens without what would steer a terminal.</summary>
public sealed class StrangersTextTests
{
    private const string Evil = "Evil\u001b[31mRED\u001b[0m\u0007\u202eesrever\0NUL\u2066\u009b\u007f";
    /// <summary>
    /// Only the control characters go; printable remains of an escape sequence stay, so ESC
    /// followed by "[31m" leaves "[31m".
    /// </summary>
    private const string Seen = "Evil[31mRED[0mesreverNUL";

    private static readonly char[] Steering = ['\u001b', '\u0007', '\u202e', '\0', '\u0085', '\u2066', '\u009b', '\u007f'];

    [Fact]
    public void ANameChatAndReasonsWithControlCharactersAreLoggedAndShownWithoutThem()
    {
        using var game = Match.Lobby(guests: 1);
        var bystander = game.Guests[0];
        // ToArray subscribes both listeners now, before the joiner connects; a lazy Select would
        // subscribe only when read, and again at each reading.
        var logs = new[] { game.Server, bystander.Node }.Select(Listen).ToArray();
        game.Server.Web.Services["webApiBase"] = "https://api.test";
        // Serialize escapes the control characters, keeping the JSON valid. The nickname and the
        // joiner's own playerName are both Evil, so the expected name is the same whichever is
        // used.
        game.Web.Answer("get_account_info", $$"""
            {"id": 42, "nickname": {{JsonSerializer.Serialize(Evil)}}, "global_ban": false, "global_tag": null,
             "global_tag_show": false, "global_admin": false, "global_mute": false}
            """);

        var joiner = game.AddGuest();
        joiner.Node.Do(() => AccountManager.instance.acc.accountID = "42");
        game.Step(2);
        joiner.Game.connManager.playerName = Evil;
        game.RunUntil(() => joiner.IsIn);
        joiner.Do(() => joiner.Game.connManager.SendTextChatToServer($"hi {Evil}"));
        Assert.Equal(Seen, bystander.Node.CopyOf(joiner).playerName);
        var told = Listen(joiner.Node);
        game.Server.Do(() => game.Round.connManager.Kick($"Bye\n{Evil}", joiner.Id));
        game.RunUntil(() => joiner.Node.Scene.Name == PluginLoader.MenuScene);
        game.Run(0.5f);

        Assert.Contains($"Player \"{Seen}\" connected!", logs[0]);
        Assert.Contains($"Player \"{Seen}\" connected!", logs[1]);
        Assert.Contains($"{Seen}: hi {Seen}", bystander.Game.textChatText.Text);
        Assert.Contains($"The game ended: Bye\n{Seen}", told);
        Assert.True(joiner.Node.Shows($"Bye\n{Seen}"));
        // The line break in the kick reason passes, since Steering does not list it.
        Assert.All(logs.Append(told).SelectMany(lines => lines).Append(bystander.Game.textChatText.Text),
            line => Assert.Equal(-1, line.IndexOfAny(Steering)));
    }

    private static List<string> Listen(Node node)
    {
        var lines = new List<string>();
        node.Log.Written += entry => lines.Add(entry.Message);
        return lines;
    }
}
