namespace Undervault.Game.Tests;

public sealed class ServerListTests : ServicesTest
{
    [Fact]
    public async Task APublicHostIsFoundAndJoinedUnderTheAccountsNameAndTag()
    {
        // Ids count up from 1 and Ada is the first to register, so this makes her the admin.
        Service.Accounts.Admins.Add("1");
        var guest = Registered("ada");
        // Its config does not say isPrivate: false, so it must be missing from the list below.
        Host("hidden", "port: 7001");
        var host = Host("host",
            "isPrivate: false\nserver_name: Night+day\nplatforms: mobile,official\nmax_players: 1\n"
            + "serverinfo_pastebin_id: rules");
        using var web = new HttpClient();
        // Anybody can fetch the list, so the key with which servers report themselves must not
        // come back in it.
        Assert.DoesNotContain(ServerKey, await web.GetStringAsync(Service.Address + "/api/serverlist"));

        AssertShows(Enter(Click(guest, "Servers"), "SearchField", "hidden"), "No servers found.");
        AssertShows(Enter(guest, "SearchField", "night+"), "Night+day | MOBILE PLATFORM | 1/1 INFO | Connect | Page 1/1");
        guest.Click("Connect");
        // The host alone fills the single place, shown as 1/1, yet Ada gets in, which is why the
        // count below is 2.
        var player = Admitted(host, guest)!;

        Assert.Equal(("ada", "GLOBAL ADMIN", true, "1"),
            (player.playerName, RichText.Plain(player.tag), player.hasAdmin, player.unique_id));
        Assert.Equal(2, Assert.Single(Service.Servers.Entries).currentPlayersCount);
        AssertShows(guest, "UID: 0000000001");
        guest.Stroke(Key.Escape);
        AssertShows(Click(guest, "About server"), "keep the intercom civil");

        // The ticket is spent, and it is all that the server was given.
        var question = Lab.Web.Requests.Single(request => request.Url.Contains("ticket=")).Url;
        Assert.DoesNotContain(guest.Static<AccountManager>().secretKey, question);
        // Putting the same question again fails, as a ticket is good for one use.
        Assert.False((await web.GetAsync(question)).IsSuccessStatusCode);
    }

    [Theory]
    [InlineData("claims the id", "")]
    [InlineData("shows his own ticket", "")]
    [InlineData("shows a stale ticket", "")]
    [InlineData("gets no ticket", "")]
    [InlineData("is banned", "You are banned from global servers.")]
    [InlineData("is on the list", "Cheating")]
    public void WhoeverCannotProveAnAdminsAccountIsAGuestAndWhoeverIsBannedStaysOut(string joiner, string refusal)
    {
        // Takes id 1 for an admin who never plays, so Eve becomes 2 when she registers.
        Service.Accounts.Admins.Add(Service.Accounts.Add().Id);
        var guest = joiner == "claims the id" ? Start("eve") : Registered("eve");
        var accounts = guest.Static<AccountManager>();
        switch (joiner)
        {
            case "shows his own ticket":
                // Fetches a genuine ticket for account 2 and has every later request for one
                // answered with it. Eve then claims id 1, so the server sees a valid ticket that
                // belongs to somebody else.
                guest.Do(() => accounts.Run(accounts.GetJoinTicket(ticket =>
                    Lab.Web.Answer("get_join_ticket", $$"""{"ticket": "{{ticket}}"}"""))));
                Lab.Step(2);
                goto case "claims the id";
            case "claims the id":
                accounts.acc.accountID = "1";
                break;
            case "shows a stale ticket":
                // The ticket has run out by the time the server asks about it.
                Service.Accounts.TicketLife = TimeSpan.Zero;
                break;
            case "gets no ticket":
                Lab.Web.NeverAnswer("get_join_ticket");
                break;
            case "is banned":
                Service.Accounts.Banned.Add("2");
                break;
            default:
                // The first line names Eve's id but splits into five pieces and must be skipped.
                // The second has four and bans her device, so its reason is the one shown.
                Service.Repository.Publish("global_bans.txt", $":2::Five:pieces\n::{guest.Data.DeviceId}:Cheating");
                break;
        }

        var host = Host("host", "isPrivate: false");
        Click(guest, "Servers").Click("Connect");
        // Getting in is right only where no refusal is expected, so a banned joiner who is let in
        // fails here as well.
        if (Admitted(host, guest) is { } player)
            Assert.Equal(("", "Player", false), (refusal, player.playerName, player.hasAdmin));
        else
            Assert.Contains(refusal, guest.Texts());
    }

    [Fact]
    public void PagesTurnWithinBoundsAndAStaleReplyIsDropped()
    {
        // The last one's name would ring the bell and turn what follows it around, were it shown as it came.
        static string Name(int number) => number == 7 ? "Site 7\u0007\u202e" : $"Site {number}";
        // Seven servers at six a page leave the last alone on page two.
        Service.Servers.Entries.AddRange(Enumerable.Range(1, 7).Select(number =>
            new ServerData(new(Name(number), ""), ["pc", "mobile", "official"], "10.0.0.1", 1, "", null, 7, 20)));
        var node = Click(Start("ada"), "Servers", "Left", "Close", "Servers");
        AssertShows(node, "Site 1 | CROSS PLATFORM | Official | 7/20 INFO");
        // Neither Left on the first page nor opening the window again so soon asks the service
        // once more.
        Assert.Single(Lab.Web.Requests, request => request.Url.Contains("serverlist"));
        AssertShows(Click(node, "Right", "Right"),
            "Search | Site 7 | CROSS PLATFORM | Official | 7/20 INFO | Connect | Page 2/2");
        // This needs a text that is exactly "Site 7", so a control character left in it would
        // fail.
        Assert.Contains("Site 7", node.Texts());

        // Its time runs out after the next reply has come.
        Lab.Web.NeverAnswer("search=slow");
        // The slow search stays open while the second is answered. Its failure comes only as the
        // time limit runs out, and must not replace the newer result.
        Enter(Enter(node, "SearchField", "slow"), "SearchField", "site 3");
        Lab.Run(WebAccess.TimeLimit);
        AssertShows(node, "Site 3");
    }

    [Fact]
    public void TheStandInsSampleServersFillPages()
    {
        // Thirteen samples at six a page put one alone on page three.
        Service.Servers.AddSamples(13);
        var node = Click(Start("ada"), "Servers", "Right", "Right");
        AssertShows(node, "Sample server 1 | CROSS PLATFORM | 1/20 INFO | Connect | Page 3/3");
    }

    /// <summary>
    /// No JSON, JSON of the wrong shape, a port above 65535, and a plain failure.
    /// </summary>
    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("[1]", 200)]
    [InlineData("""{"page": 1, "servers": [{"port": 70000}]}""", 200)]
    [InlineData("", 500)]
    public void RubbishFromEveryServiceLeavesAMenuThatHosts(string reply, int status)
    {
        Lab.Web.Answer("", reply, status);
        // The newest rule that fits holds, so this one must be added after the broad one.
        Lab.Web.Answer("serverStatus.txt", "");
        var node = Start("ada", Configured(""));
        AssertShows(node, "Server status: Offline");
        AssertShows(Click(node, "Servers"), "cannot be reached");
        AssertShows(Click(node, "News"), "There is no news.");

        node.Click("Host");
        // With no account to name him, the host plays as LocalPlayer.
        Lab.RunUntil(() => node.Network.PlayerOf(NetworkSession.ServerId)?.Get<PlayerController>()?.playerName == "LocalPlayer");
    }

    [Fact]
    public void TheCommandLineHostsUnderTheStoredAccountAndThePrivilegedListCanBeRead()
    {
        // A line starting with # and one without its fields are skipped, and the carriage return
        // after "true" must not spoil the value.
        Service.Repository.Publish("priv.txt", "#1:NO:FFF:true\n1:VIP:0F0:true\r\nbroken");
        // Both steps run before the menu opens, so the launch option is already there when the
        // menu looks for it. Nobody clicks Host here.
        var node =
            Restart(Registered("ada"), Configured("") + (static node => node.SetStatic(new LaunchOptions { Host = true })));
        Lab.RunUntil(() => node.Network.PlayerOf(NetworkSession.ServerId)?.Get<PlayerController>()?.playerName == "ada");

        var connections = node.Static<GameManager>().connManager;
        node.Do(() => connections.Run(connections.LoadGlobalPlayers()));
        Lab.Step(2);
        Assert.Equal([new("1", "<color=#0F0>VIP</color>", true)], connections.playerConfigData);
    }

    /// <summary>
    /// Meant as the prepare step of Start or Restart: the file and the plain hall must be in place
    /// before the menu opens.
    /// </summary>
    private static Action<Node> Configured(string config) => node =>
    {
        node.Data.WriteText("config.ini",
            $"{config}\nverKey: {ServerKey}\nmaster_server_listen_port: 0\nlobby_waiting_time: 100");
        PlainHall.ReplaceFacilityOn(node);
    };

    private Node Host(string name, string config)
    {
        var node = Click(Start(name, Configured(config)), "Host");
        Lab.Run(0.5f);
        return node;
    }

    /// <summary>The server's copy of a joiner once every check has had its time; null if he was sent away.</summary>
    private PlayerController? Admitted(Node host, Node guest)
    {
        // Long enough for a ticket that never comes to be given up; a shorter wait would judge a
        // joiner whose checks are still open.
        Lab.Run(17);
        return guest.Network.IsConnected ? host.Network.PlayerOf(guest.Network.LocalClientId)!.Require<PlayerController>() : null;
    }
}
