namespace Undervault.Game.Tests;

public sealed class OldMenuTests : ServicesTest
{
    /// <summary>
    /// A reason wins over the connected flag. Without one, the flag decides between a lost
    /// connection and a server that was not found.
    /// </summary>
    [Theory]
    [InlineData("$BAN_cheating", false, "You have been banned from server | cheating")]
    [InlineData("#$Server_Full$#", false, "You have been kicked from server | Server is full")]
    [InlineData("", true, "Disconnected From Server | Connection lost")]
    [InlineData("", false, "Disconnected From Server | Server not found")]
    public void ItSaysWhyTheLastGameEnded(string reason, bool connected, string popup)
    {
        // The loader must hold the outcome before the menu opens, since the menu reads it then.
        var node = Start("ada");
        var loader = node.Static<PluginLoader>();
        (loader.disconnected, loader.kickReason, loader.connected) = (true, reason, connected);
        Lab.OpenOldMenu(node, Service.Address);

        AssertShows(node, popup);
        // Opening uses the outcome up; otherwise the same popup would come back with the next
        // visit.
        Assert.Equal((false, "", false), (loader.disconnected, loader.kickReason, loader.connected));
    }

    [Fact]
    public void ItComesBackWhenTheSettingsAreClosed()
    {
        var node = Start("ada");
        Lab.OpenOldMenu(node, Service.Address);
        Assert.False(Click(node, "Settings").Shows("Play"));
        Click(node, "Close").Reach("Play");
    }

    [Fact]
    public void LeftToItselfItSweepsAndPassesOnToTheLiveMenu()
    {
        var node = Start("ada");
        // Marked to survive scene loads, so it can only vanish if the old menu's scene sweeps it
        // away itself.
        var leftover = node.Scene.Add(new Entity("Leftover"));
        node.Scene.KeepAcrossLoads(leftover);
        node.Scene.Load(MainMenu.SceneName);
        Lab.Step(3);

        // The sweep must spare the PluginLoader, which the live menu goes on using.
        Assert.Equal((PluginLoader.MenuScene, false), (node.Scene.Name, leftover.Exists()));
        Assert.True(node.Static<PluginLoader>().Exists());
    }

    [Fact]
    public void TheClassicSettingsTakeItsPlaceAndReturnToIt()
    {
        var node = Start("ada");
        Lab.OpenOldMenu(node, Service.Address);
        AssertShows(Click(node, "Settings"), "Classic settings");
        Assert.False(node.Shows("Credits"));
        AssertShows(Click(node, "Close", "Credits"), "Everybody who held a door open");
    }

    [Fact]
    public void APlayerSignsInSeesHisAccountAndLogsOut()
    {
        // The account is made on one node and used from another, whose own data folder holds no
        // login yet.
        Registered("Ada");
        var node = Start("elsewhere");
        var menu = Lab.OpenOldMenu(node, Service.Address);
        AssertShows(Submit(node, "Sign in", "Ada@example.org", "a wrong one"), "ERROR: WRONG LOGIN OR PASSWORD");
        // A refused login must not be kept, or the next start would try it again.
        Assert.False(node.Prefs.Has(AccountManager.LoginPreference));

        AssertShows(Submit(node, "Sign in", "Ada@example.org", Password), "Welcome back, Ada");
        Assert.False(menu.loginWindow.Active);
        AssertShows(Click(node, "Account"),
            "Escapes | 0 | Play time | 00:00:00 | Status | NOT BANNED | Tag | NONE | Nickname | Ada");
        AssertShows(Click(node, "Linked accounts"), "Email | LINK | Game services | CANT LINK");
        Click(node, "Copy ID", "Profile").Fill("New nickname", "Countess");
        Click(node, "Change nickname");
        // The new name is checked at the service, not just on screen.
        Assert.Equal(("1", "Countess"), (node.Ui.Clipboard.Text, Service.Accounts.Users[0].Nickname));

        // The login was kept, so the live menu signs in by itself.
        node = Restart(node);
        // The raw statistics are kills, deaths, escapes and seconds played: 360090 is 100 hours
        // (360000) and 90 seconds, shown as 100:01:30, so the hours do not roll over into days.
        var account = node.Static<AccountManager>().acc;
        (account.stats.dataRaw, account.linkStatus) = ("3_2_1_360090", "1_1");
        Lab.OpenOldMenu(node, Service.Address);
        AssertShows(Click(node, "Account"), "Kills | 3 | Deaths | 2 | Escapes | 1 | Play time | 100:01:30");
        AssertShows(Click(node, "Linked accounts"), "Email | LINKED | Game services | LINKED");

        Click(node, "Log out");
        // Logging out ends in the live menu's scene, which takes a while to load.
        Lab.RunUntil(() => node.Scene.Name == PluginLoader.MenuScene, within: 20);
        Assert.False(node.Do(() => AccountManager.instance.isLoggedIn()));
        Assert.False(node.Prefs.Has(AccountManager.LoginPreference));
        // Coming back to that scene must not leave a second loader beside the one that was kept.
        Assert.Single(node.Scene.All<PluginLoader>());
    }

    [Fact]
    public void ItListsPagesSearchesDescribesAndHandsOverServers()
    {
        var node = Start("ada");
        var menu = Lab.OpenOldMenu(node, Service.Address);
        // Each entry's number is its port, and 9 minus it is its player count, so the rows can be
        // told apart: the first shows 8/20, the seventh 2/20. The seventh's name is full of
        // characters that a query must escape.
        foreach (var i in Enumerable.Range(1, 7))
        {
            var entry =
                new ServerData(new(i == 7 ? "a/b_c+ 100%?" : $"Server {i}", "rules"), [], "",
                    (ushort)i, "", ServerKey, 9 - i, 20);
            node.Do(() => menu.tcpclient.SendToMasterServer(entry));
        }

        Lab.Run(0.3f);
        // Left on the first page and a second Right on the last change nothing. Seven servers at
        // five a page make two pages.
        AssertShows(Click(node, "Play", "Servers", "Left"), "Server 1 | 8/20 INFO | Server 2");
        AssertShows(Click(node, "Right", "Right"), "Page 2/2");
        AssertShows(Enter(node, "SearchField", "/b_c+ 100%?"), "a/b_c+ 100%? | 2/20 INFO");
        AssertShows(node, "Page 1/1");
        AssertShows(Click(node, "2/20 INFO"), "Rules\nPlay your role");

        var browser = new Browser();
        (node.Platform, menu.infoDataText.Text) = (browser, "<link=\"https://example.org\">Our page</link>");
        // The point is a share of the label's size. Far to the right lies beyond the link's words,
        // so only the second click, near the left edge, opens it.
        node.Click(node.Reach("Our page"), new(0.9f, 0.5f));
        Assert.Empty(browser.Opened);
        node.Click(node.Reach("Our page"), new(0.03f, 0.5f));
        Assert.Equal(["https://example.org"], browser.Opened);

        var loader = node.Static<PluginLoader>();
        AssertShows(Click(node, "Close", "a/b_c+ 100%?"), "Please Wait");
        // Port 7 shows that the seventh server's row was used, not merely the first row's place.
        Assert.Equal(("127.0.0.1", 7), (loader.connectionIP, loader.connectionPort));

        // Escape calls it off; otherwise it ends in the loader.
        menu.hostBeingLoaded = false;
        node.Press(Key.Escape);
        Lab.Run(2);
        // 70000 is above 65535, the highest port, so Connect must do nothing: the scene stays and
        // the port is still the 7 from before.
        Click(node, "Direct connection").Fill("Port", "70000");
        Click(node, "Connect");
        Lab.Run(2);
        Assert.Equal((MainMenu.SceneName, 7), (node.Scene.Name, loader.connectionPort));

        node.Press(Key.Escape);
        Lab.Step();
        node.Fill("Port", "7778");
        Click(node, "Connect");
        Lab.Run(1);
        Assert.Equal((PluginLoader.MenuScene, 7778), (node.Scene.Name, loader.connectionPort));
    }

    [Fact]
    public void WithTheServicesDownItListsTheOfficialServers()
    {
        var node = Start("ada");
        var address = Service.Address;
        Service.Dispose();
        // Ten addresses without a port fill two pages of five; each gets port 7777.
        node.Web.Services[MainMenu.OfficialServersSetting] =
            string.Join(", ", Enumerable.Range(1, 10).Select(i => $"10.0.0.{i}"));
        var menu = Lab.OpenOldMenu(node, address);
        AssertShows(node, "Master server unreachable");

        Click(node, "Dismiss", "Play", "Servers", "Dismiss");
        AssertShows(node, "BETA TEST SERVER #5 | Official | MASTER SERVER IS UNREACHABLE");
        AssertShows(Click(node, "Right"), "Page 2/2");
        // The rows of the second page only, so servers 6 to 10 in the order of the setting.
        Assert.Equal(
            Enumerable.Range(6, 5).Select(i => $"10.0.0.{i}:7777"),
            menu.panelParent.AllInTree<MainMenuConnectPanel>().Select(row => $"{row.server.ip}:{row.server.port}"));
    }

    [Fact]
    public void NewsStandsHighestIdFirstHoweverItArrivesAndLongItemsExpand()
    {
        var node = Start("ada");
        // The ids are out of order on purpose, and the list ends in a semicolon that must not add
        // a row.
        Service.Repository.Publish("News/Database.ini", "0;2;1;");
        Service.Repository.Publish("News/0/data.ini", "Oldest");
        Service.Repository.Publish("News/1/data.ini", "Middle\nShort.");
        Service.Repository.Publish("News/2/data.ini", "Newest\n1\n2\n3\n4\n5");
        Lab.OpenOldMenu(node, Service.Address);

        var news = node.The<NewsLine>();
        // One more than the rows below: split at its semicolons, the list has four parts, the last
        // of them empty.
        Assert.Equal(4, news.allCount);
        // The first line of an item is its head. Only the one with five more lines is too long for
        // its row and can be clicked.
        Assert.Equal(
            [("Newest", true), ("Middle", false), ("Oldest", false)],
            news.panelParent.Children.Select(item =>
                (MenuList.Part<Label>(item, "Head").Text, item.GetInTree<Button>()!.Interactable)));
        // Expanding an item hides the others until the whole list is asked for.
        Assert.False(Click(node, "CLICK TO EXPAND").Shows("Middle"));
        Assert.True(Click(node, "All news").Shows("Middle"));
    }

    private sealed class Browser : Platform
    {
        public List<string> Opened { get; } = [];

        public override void OpenLink(string address) => Opened.Add(address);
    }
}
