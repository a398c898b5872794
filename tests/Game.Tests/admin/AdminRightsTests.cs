/*
 * Guards who may use the admin panel and what it shows them. Rights come from the server's
 * password, from an entry in admins.ini or from being the host, and the server keeps them for each
 * player. The tests therefore look past the open panel: they send a command such as lockWave and
 * read the round's state and the admin log, or forge calls that claim another's id. The rest pins
 * the key that opens the panel, the ticks of the player list and the buttons offered.
 */
namespace Undervault.Game.Tests;

public sealed class AdminRightsTests
{
    private const string Wrong = "Wrong password.", Off = "This server takes no admin password.";

    /// <summary>
    /// The password is compared as text and by case: "007" keeps its zeros, and "secret" does not
    /// open "Secret".
    /// </summary>
    [Theory]
    [InlineData("Secret", "Secret", true, "")]
    [InlineData("007", "007", true, "")]
    [InlineData("Secret", "secret", false, Wrong)]
    public void OnlyTheServersPasswordLetsAGuestInAndARefusalSaysWhy(string set, string typed, bool granted, string told)
    {
        using var game = Match.Lobby(guests: 1, $"admin_password: {set}");
        var guest = game.Guests[0].Press(Key.M);
        guest.Node.Fill("Password", typed);
        // The field must not show the typed password in plain text on the screen.
        Assert.True(typed == "" || !guest.Node.Texts().Contains(typed));

        guest.Click("Log in");
        Assert.Equal((granted, !granted), (guest.Panel.mainPanel.Active, guest.Panel.loginPanel.Active));
        Assert.Equal(told, guest.Panel.loginMessage.Text);
        Assert.True(granted || guest.Node.Shows(told));
        // A login that succeeds writes no line; a refusal writes one, with name and address but
        // without what was typed.
        Assert.Equal(
            granted ? []
                : [$"Login refused to user {guest.InLog} at {guest.Node.Wire().Address}: wrong password"], game.AdminLog());

        // The command is sent in both cases, so a guest who is refused is also stopped by the
        // server and not merely by a hidden panel.
        guest.Do(() => guest.Panel.RunServerCommand("lockWave"));
        Assert.Equal(granted, game.Round.waveLock);
    }

    [Theory]
    [InlineData("")]
    [InlineData("anything")]
    public void AServerWithoutAPasswordOffersNoFieldAndAForgedLoginIsLoggedAsSuch(string typed)
    {
        using var game = Match.Lobby(guests: 1, "admin_password:");
        var guest = game.Guests[0].Press(Key.M);
        Assert.True(guest.Node.Shows(Off));
        Assert.False(guest.Node.Shows("Log in"));
        Assert.DoesNotContain("Password", guest.Node.Texts());

        // There is no field to fill in, so the login goes straight through the panel's own
        // methods, as a changed client could send it.
        guest.Do(() =>
        {
            guest.Panel.PasswordChanged(typed);
            guest.Panel.ConnectToAdminPanel();
        });
        guest.Do(() => guest.Panel.RunServerCommand("lockWave"));
        Assert.False(guest.Panel.authorized || game.Round.waveLock);
        Assert.Equal(
            [$"Login refused to user {guest.InLog} at {guest.Node.Wire().Address}: the server takes no admin password"],
            game.AdminLog());
        Assert.True(guest.Node.Shows(Off));
    }

    [Fact]
    public void AfterAThousandWrongPasswordsTheRightOneWaitsAndEachRefusalIsLoggedWithNameAndAddress()
    {
        using var game = Match.Lobby(guests: 2, Admins.Config);
        var (guesser, admin) = (game.Guests[0], game.Guests[1]);
        // The thousand guesses go out in one go, with no game time between them for the wait to
        // run off.
        guesser.Press(Key.M).Do(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                guesser.Panel.PasswordChanged($"guess {i}");
                guesser.Panel.ConnectToAdminPanel();
            }
        });

        // The right password is refused too while the wait lasts, and the message says so; the
        // other guest gets in at once, so the wait belongs to the guesser alone.
        Assert.False(guesser.LogIn().Panel.authorized);
        Assert.True(guesser.Node.Shows("Too many wrong passwords. Wait a little, then try again."));
        Assert.True(admin.LogIn().Panel.authorized);
        var log = game.AdminLog();
        // 1001 attempts leave 2 to 10 lines: repeated refusals must not flood the log, yet it must
        // show more than the first.
        Assert.InRange(log.Count, 2, 10);
        Assert.All(log, line =>
            Assert.StartsWith($"Login refused to user {guesser.InLog} at {guesser.Node.Wire().Address}: ", line));
        Assert.Contains(log, line => line.EndsWith("wrong password"));

        // Half a minute is enough for the wait to end. The login then succeeds, and the log has
        // not grown meanwhile.
        game.Run(30);
        Assert.True(guesser.LogIn().Panel.authorized);
        Assert.Equal(log, game.AdminLog());
    }

    [Fact]
    public void TheKeyTogglesOnceAPressAndNotWhileAFieldHasTheKeys()
    {
        using var game = new Match(guests: 1, Admins.Config);
        // M is held for a second, and the panel must still be open after it; a toggle on each
        // frame would flicker.
        var guest = game.Guests[0].As("guard").Hold(1, Key.M);
        Assert.True(guest.Panel.loginPanel.Active);
        Assert.False(guest.Node.Input.PointerCaptured);

        // With the password field in focus, M is a letter and the panel stays. Enter gives the
        // keys back, so the next M closes it and captures the pointer again.
        Assert.True(guest.Click("Password").Press(Key.M).Panel.show);
        guest.Node.Stroke(Key.Enter);
        Assert.False(guest.Do(() => { }).Press(Key.M).Panel.show);
        Assert.True(guest.Node.Input.PointerCaptured);

        // The host has rights without logging in, so M brings him straight to the main panel.
        Assert.True(game.Host.Press(Key.M).Panel.mainPanel.Active);
        Assert.False(game.Host.Press(Key.Escape).Panel.show);
    }

    [Fact]
    public void TheLastEntryOfTheAdminListDecidesAndAnEmptyIdMatchesNone()
    {
        // An entry is id, tag, colour and whether it gives rights. Id 2 stands twice, first with
        // rights and then without.
        const string List = "1:MOD:0F0:true\n2:MOD:0F0:true\n2:RETIRED:888:false\n:NOBODY:F00:true";
        using var game = Match.Lobby(guests: 2, serverOnly: true, prepare: node => node.Data.WriteText("admins.ini", List));
        var (moderator, retired) = (game.Guests[0], game.Guests[1]);
        Assert.Equal((true, false), (moderator.Panel.authorized, retired.Panel.authorized));
        Assert.Equal("<color=#888>RETIRED</color>", moderator.Node.CopyOf(retired).tag);
        // Each matching entry is applied and logged in list order, so the retired player appears
        // twice and his last entry, false, stands.
        Assert.Equal(
            [.. new[] { moderator, retired, retired }.Select(person =>
                $"Setting up rights for user {person.InLog}")], game.AdminLog());

        // The NOBODY entry gives rights but has nothing before its first colon; a player whose id
        // has been cleared must not fall under it.
        retired.ByServer(player =>
        {
            player.unique_id = "";
            player.UpdateGPGSData();
        });
        retired.Do(() => retired.Panel.RunServerCommand("lockWave"));
        Assert.False(game.Round.waveLock);

        // The call carries the retired player's id but comes from the moderator. Rights and log
        // line follow the real sender, so it works and is logged under the moderator's name.
        moderator.Forge(moderator.Panel, "ServerCommandServerRpc", "lockWave", "", retired.Id);
        Assert.True(game.Round.waveLock);
        Assert.Equal($"User {moderator.InLog} used command \"lockWave\" with data: null", game.AdminLog()[^1]);
    }

    [Fact]
    public void NoRequestWithoutRightsHasAnEffectOrALogLine()
    {
        using var game = new Match(guests: 2, Admins.Config);
        // The requests below claim the host's id, which does have rights, so passing them would
        // mean that the server believed the argument.
        var (forger, victim, admin) = (game.Guests[0], game.Guests[1].As("classD"), game.Host.Id);
        // The room must exist, or the teleport would fail for want of a target and prove nothing
        // about rights.
        var place = game.Server.Scene.Add(new Entity("Room").At(new(50, 0, 50)).With(new Rooms { roomName = "room" }));
        var pickups = game.Server.Scene.All<ItemPickup>().Count();
        ulong[] ids = [victim.Id];
        (string Rpc, object[] Arguments)[] requests =
        [
            ("ServerCommandServerRpc", ["lockWave", Admins.Password, admin]),
            ("ServerPlyCommandServerRpc", ["makeIm", "", admin, ids]),
            ("ForceClassServerRpc", ["guard", "", admin, ids]),
            ("SpawnItemServerRpc", ["AK15", 0, "", admin, ids]),
            ("ServerTeleportToRoomServerRpc", ["room", "", admin, ids]),
            ("KickServerServerRpc", [admin, "", ids, "Out"]),
            ("BanServerServerRpc", [admin, "", ids, "Out", 10, "a;b;c"]),
            ("ServerClientInfoServerRpc", ["", victim.Id, admin]),
            ("GetSVPLYDATAServerRpc", [victim.Id, "device", "address", admin, ""]),
            ("SendAdminAnnouncServerRpc", [admin, "Hello", 10]),
            ("CAESAnnouncServerRpc", [admin, "attention"]),
        ];

        foreach (var (rpc, arguments) in requests)
            forger.Forge(forger.Panel, rpc, arguments);
        game.Run(2);

        Assert.Empty(game.AdminLog());
        Assert.False(game.Round.waveLock);
        Assert.Equal(("classD", victim.OnServer.maxHealth), (victim.OnServer.className, victim.OnServer.health));
        Assert.True(victim.OnServer.Position.DistanceTo(place.Position) > 10);
        Assert.Equal(pickups, game.Server.Scene.All<ItemPickup>().Count());
        Assert.Empty(game.Round.connManager.bans);
        // Nobody may have received lookup data or an announcement, which covers the calls that
        // change nothing in the round itself.
        Assert.All(game.Everyone, person =>
            Assert.Equal("", person.Panel.currUserInfo + person.Panel.adminAnnouncementText.Text));
    }

    [Fact]
    public void ThePlayerListFollowsTheServerAndKeepsItsTicks()
    {
        using var game = new Match(guests: 2);
        var (stays, leaves) = (game.Guests[0], game.Guests[1]);
        var admin = game.Host.Press(Key.M).Tick(leaves, stays);
        // Ticked as leaves, then stays, but returned in the order of the list.
        Assert.Equal([stays.Id, leaves.Id], admin.Panel.GetSelectedPlayersList());

        game.Leave(leaves);
        var joins = game.Join();
        stays.As("classD").ByServer(player => player.playerName = "<b>Bold");
        // The list catches up with the server within this time: the one who left is gone, the new
        // name is in and the newcomer stands last. The name's markup appears as plain text.
        game.Run(0.6f);

        Assert.Equal([stays.Id], admin.Panel.GetSelectedPlayersList());
        Assert.Equal(
            [$"LocalPlayer ({admin.Id})", $"<b>Bold ({stays.Id})", $"Player ({joins.Id})"],
            admin.Panel.playerListRect.AllInTree<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void TicksOutlastAClosedPanelAndANewcomerComesUnticked()
    {
        using var game = new Match(guests: 2);
        var (ticked, leaves) = (game.Guests[0], game.Guests[1]);
        // The second M closes the panel, so the leaving and joining happen while it is hidden; the
        // ticks must survive until it opens again.
        var admin = game.Host.Press(Key.M).Tick(ticked, leaves).Press(Key.M);
        game.Leave(leaves);
        var joins = game.Join();
        game.Run(0.6f);
        admin.Press(Key.M);

        var rows = admin.Panel.playerListRect.AllInTree<AdminPlayerRow>().ToList();
        Assert.Equal([admin.Id, ticked.Id, joins.Id], rows.Select(row => row.ClientId));
        Assert.Equal([false, true, false], rows.Select(row => row.tick.Mark!.IsActive));
        Assert.Equal([ticked.Id], admin.Panel.GetSelectedPlayersList());
    }

    /// <summary>
    /// The ids are a list split at commas, with spaces and a trailing comma allowed. The second row
    /// makes sure that the blank piece after the last comma does not match a player without an
    /// account. A developer gets 9 more items and 1 more class.
    /// </summary>
    [Theory]
    [InlineData("", "", 55, 14)]
    [InlineData("7, 8,", "", 55, 14)]
    [InlineData("7, 8,", "8", 64, 15)]
    public void OnlyDevelopersAreOfferedThePrototypes(string developers, string account, int items, int classes)
    {
        using var game = Match.Lobby();
        game.Server.Web.Services["developerAccountIds"] = developers;
        // Open, close and open again: the counts below would be too high if opening added the
        // buttons anew.
        game.Host.Do(() => AccountManager.instance.acc.accountID = account).Press(Key.M).Press(Key.M).Press(Key.M);

        var panel = game.Host.Panel;
        Assert.Equal((items, classes), (panel.itemsSpawnRect.Children.Count, panel.forceClassRect.Children.Count));
    }
}
