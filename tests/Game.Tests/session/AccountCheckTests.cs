/*
 * Checks what a server makes of the account service's answer about a joining guest: who is let in,
 * under which name and rights, and what the others are told. JoinAs sets the canned reply, adds a
 * guest with the given account id and runs the match until he is either in or has a reason for
 * being turned away. Reply builds a valid answer, to which a test appends the fields it cares
 * about. RequestsAreEscapedAndRepliesUnescaped leaves the match out and tests the web request
 * class, MSComm, alone.
 */
using System.Text.Json;

namespace Undervault.Game.Tests;

public sealed class AccountCheckTests
{
    private const string Full = "#$Server_Full$#";

    /// <summary>
    /// The host takes one place, so a maximum of 1 is already full and 2 has room. A global ban is
    /// reported even when the server is full. A tag gets its owner past the limit only if it is
    /// shown, and an admin does not pass it when reserved slots are off. An admin also passes the
    /// server's own ban.
    /// </summary>
    [Theory]
    [InlineData("", "", false, "")]
    [InlineData("", "\"global_ban\": true", false, "$BAN_You are banned from global servers.")]
    [InlineData("max_players: 1", "\"global_ban\": true", false, "$BAN_You are banned from global servers.")]
    [InlineData("max_players: 2", "", false, "")]
    [InlineData("max_players: 1", "\"global_tag\": \"VIP\"", false, Full)]
    [InlineData("max_players: 1", "\"global_tag\": \"VIP\", \"global_tag_show\": true", false, "")]
    [InlineData("max_players: 1\nuse_reserved_slots: false", "\"global_admin\": true", false, Full)]
    [InlineData("", "", true, "$BAN_Two\nlines")]
    [InlineData("", "\"global_admin\": true", true, "")]
    public void TheServicesAnswerDecidesWhoMayStay(string config, string fields, bool bannedHere, string kickReason)
    {
        using var game = Match.Lobby(config: config);
        // In this verbatim string \n is a backslash and a letter, which the server must turn into
        // a line break in the reason it shows. The largest possible end time keeps the ban from
        // running out, and LoadBans below reads the file in.
        if (bannedHere)
            game.Server.Data.WriteText("bans.ini", $@":42::Two\nlines:{long.MaxValue}");
        game.Round.connManager.LoadBans();

        var (guest, told) = JoinAs(game, "42", Reply(fields));
        Assert.Equal(kickReason, told);
        // "Ada+L" in the reply must arrive as "Ada L".
        if (kickReason == "")
            Assert.Equal(("Ada L", "42", fields.Contains("admin")),
                (guest.Player.playerName, guest.OnServer.unique_id, guest.OnServer.hasAdmin));
    }

    /// <summary>
    /// The last reply grants admin rights among fields of the wrong type; none of it may be
    /// applied.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"global_ban": "no"}""")]
    [InlineData("""{"global_ban": false, "nickname": 5, "global_tag": null,"""
        + """ "global_admin": true, "global_mute": false, "id": 1}""")]
    public void AReplyThatMakesNoSenseIsAFailedRequest(string reply)
    {
        using var hosted = Match.Lobby();
        var (guest, _) = JoinAs(hosted, "42", reply);
        // A host with his own game lets the guest stay under the default name and without rights,
        // while a dedicated server, below, sends him away.
        Assert.Equal(("Player", false), (guest.OnServer.playerName, guest.OnServer.hasAdmin));

        using var dedicated = Match.Lobby(serverOnly: true);
        Assert.Equal("Validation error.\nPlease try to relaunch game.", JoinAs(dedicated, "42", reply).KickReason);
    }

    [Fact]
    public void AnEmptyAccountIdThatTheServiceAcceptsIsAnExpiredSession()
    {
        using var game = Match.Lobby();
        // The service's reply is valid here, so it is the blank id alone that gets the guest
        // refused.
        Assert.Equal("Your session has timed out. Please try to relaunch game.", JoinAs(game, " ", Reply("")).KickReason);
    }

    [Fact]
    public void RequestsAreEscapedAndRepliesUnescaped()
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        node.Web.Services["webApiBase"] = "https://api.test";
        MSComm Ask(string reply, int status)
        {
            lab.Web.Answer("", reply, status);
            var request =
                node.Do(() => new MSComm("login", new() { ["email"] = "a b&c", ["page"] = 2, ["all"] = true }, "users"));
            request.Send();
            lab.Step();
            return request;
        }

        // %7B, %22 and %3A decode to a brace, a quote and a colon, and the plus to a space. The
        // request's own name is added under "request".
        var data = Ask("%7B%22id%22%3A7,\"name\":\"a+b\",\"none\":null%7D", 200).GetData();
        Assert.Equal(
            new Dictionary<string, object?> { ["id"] = 7L, ["name"] = "a b", ["none"] = null, ["request"] = "login" }, data);
        Assert.Equal(
            $"https://api.test/users/login?email=a%20b%26c&page=2&all=True&platform=Android&device_id={node.Data.DeviceId}",
                lab.Web.Requests[0].Url);

        // A refusal still gives readable data, with the HTTP status under "code", but no bytes.
        var refused = Ask("""{"detail":"No"}""", 404);
        Assert.Equal((true, 404L, "No", 0),
            (refused.gotError, refused.GetData()["code"], refused.GetData()["detail"], refused.GetBytes().Length));
        Assert.Equal(["code", "data", "request"], Ask("<html>", 500).GetData().Keys);
        // The list begins with an entry for the status, 200, before the reply's own; a reply that
        // is an object and not an array throws.
        Assert.Equal([200L, 3L], Ask("""[{"code":3}]""", 200).GetDataList().Select(entry => entry["code"]));
        Assert.ThrowsAny<JsonException>(Ask("{}", 200).GetDataList);
    }

    // Of a repeated key, the last one counts.
    private static string Reply(string fields) => $$"""
        {"id": 42, "nickname": "Ada+L", "global_ban": false, "global_tag": null, "global_tag_show": false, "global_admin": false,
         "global_mute": false{{(fields == "" ? "" : ", " + fields)}}}
        """;

    private static (Person Guest, string KickReason) JoinAs(Match game, string accountId, string reply)
    {
        game.Server.Web.Services["webApiBase"] = "https://api.test";
        game.Web.Answer("get_account_info", reply);
        var (guest, reason) = (game.AddGuest(), "");
        // Must be set before the match runs on, since the guest sends his id as he connects.
        guest.Node.Do(() => AccountManager.instance.acc.accountID = accountId);
        // The condition also stores the reason, so it is up to date when the run stops; it stays
        // empty for a guest who got in.
        game.RunUntil(() => (reason = guest.Loader.kickReason) != "" || guest.IsIn);
        return (guest, reason);
    }
}
