/*
 * Checks what the admin panel tells people: the lookup of a ticked player, the timed notice and
 * the spoken announcement. Each test builds a Match, has the host drive the panel by its buttons
 * and fields, and reads the outcome from the panel, the guests' nodes or the admin log. The lookup
 * is a round trip through the asked player's client, so one test forges that client's answers.
 */
namespace Undervault.Game.Tests;

public sealed class AdminInfoTests
{
    private const string EchoPage = "https://echo.test/";

    [Fact]
    public void ALookupShowsTheFirstTickedPlayerAndCopiesHisId()
    {
        using var game = new Match(guests: 2);
        var (admin, player) = (game.Host.Press(Key.M), game.Guests[0]);
        var (id, device) = (player.OnServer.unique_id, player.Node.Data.DeviceId);
        player.Node.Web.Services["publicAddressPage"] = EchoPage;
        game.Web.Answer("echo.test", _ => new(200, "<body>Current IP Address: 203.0.113.7</body>"));

        // The later guest is ticked first, yet the lookup takes Guests[0]: "first" follows the
        // order of the player list, not of the clicks.
        admin.Tick(game.Guests[1], player).Click("Moderation", "Look up ticked player", "CopyID");
        Assert.Equal($"{id};{device};203.0.113.7", admin.Panel.currUserInfo);
        Assert.True(admin.Node.Shows($"Account ID: {id}") && admin.Node.Shows("IP: 203.0.113.7"));
        Assert.Equal(id, admin.Node.Ui.Clipboard.Text);

        player.OnServer.unique_id = "";
        Assert.True(admin.Click("Look up ticked player").Do(() => { }).Node.Shows($"ID: NOT PRESENT;{device}"));
    }

    [Fact]
    public void OnlyThePlayerWhoWasAskedAnswersAndOnlyOnceAndWithNothingButHisOwnFields()
    {
        using var game = new Match(guests: 2);
        var (admin, asked, meddler) = (game.Host.Press(Key.M), game.Guests[0], game.Guests[1]);
        asked.Node.Web.Services["publicAddressPage"] = EchoPage;
        // Without a reply from the address page the asked client sends no answer of its own, so
        // the forged ones are the ones judged.
        game.Web.NeverAnswer("echo.test");
        void Answer(Person sender, string device) =>
            sender.Forge(sender.Panel, "GetSVPLYDATAServerRpc", asked.Id, device, "<b>1.2.3.4",
                admin.Id, "https://trap.test/a.png");

        admin.Tick(asked).Click("Moderation", "Look up ticked player");
        Answer(meddler, "meddler");
        Assert.Equal("", admin.Panel.currUserInfo);

        Answer(asked, "device;5.6.7.8");
        Answer(asked, "again");
        Assert.Equal($"{asked.OnServer.unique_id};device5.6.7.8;<b>1.2.3.4", admin.Panel.currUserInfo);
        Assert.True(admin.Node.Shows("IP: <b>1.2.3.4"));
        Assert.DoesNotContain(game.Web.Requests, request => request.Url.Contains("trap.test"));
    }

    [Fact]
    public void ANewerNoticeBringsItsOwnTimeAndTheAnnouncerSpeaksToEverybody()
    {
        using var game = new Match(guests: 1);
        var (admin, guest) = (game.Host.Press(Key.M).Click("Notice"), game.Guests[0]);
        // The time "1.5" is turned down: "Never" gets no log line and does not replace the second
        // notice.
        foreach (var (message, time) in new[] { ("First", "2"), (@"Second\nline", "5"), ("Never", "1.5") })
        {
            admin.Node.Fill("Message", message);
            admin.Node.Fill("Time", time);
            admin.Click("Show to everybody");
        }

        // After 4 seconds the first notice's 2 are over, but the second's 5 are not; 1.1 more make
        // 5.1 and end it.
        game.Run(4);
        Assert.True(guest.Node.Shows("Second\nline"));
        game.Run(1.1f);
        Assert.False(guest.Panel.noticePanel.Active);

        admin.Click("Announcer").Node.Fill("Message", "unit");
        admin.Click("Announce");
        game.RunUntil(() => guest.Node.Heard.Exists(name => name.Contains("unit", StringComparison.OrdinalIgnoreCase)));
        // The typed backslash and n become a line break on the screen, while the log keeps them as
        // typed and so stays on one line.
        Assert.Equal(
            [
                "\"AdminAnnouncement\" with data: <time=2> First",
                "\"AdminAnnouncement\" with data: <time=5> Second\\nline",
                "\"CAESAnnouncement\" with data: unit",
            ],
            game.AdminLog().Select(line => line.Split("used command ")[1]));
    }
}
