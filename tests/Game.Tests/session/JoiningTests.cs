/*
 * Runs a server and its guests in one lab, drives the guests through the menu's own buttons and
 * fields, and checks what each is told when a join fails, a game ends or hosting goes wrong. Most
 * tests call Dial, which returns as soon as the guest's game scene has loaded, and then
 * BackInTheMenu, which waits for the guest to be thrown back and returns the texts on screen. Dial
 * does not wait for a connection, so a test that needs the guest inside the game waits for that
 * itself. After a message, "Close" is clicked before the menu is used again.
 */
namespace Undervault.Game.Tests;

/// <summary>From the menu to a server and back, as a player goes.</summary>
public sealed class JoiningTests
{
    /// <summary>
    /// The message must equal one whole text of the menu, not just a part of one.
    /// </summary>
    [Theory]
    [InlineData("no server", "Server not found")]
    [InlineData("wrong version", "Game version does not match, please update the game")]
    [InlineData("banned address", "Go\naway")]
    [InlineData("banned, claims an account", "Go\naway")]
    [InlineData("global ban", "Everywhere")]
    [InlineData("full", "Server is full")]
    [InlineData("other platform", "Your platform not allowed to play on this server")]
    public void AGuestWhoIsNotLetInIsToldWhy(string situation, string message)
    {
        using var game = Match.Lobby();
        var (guest, server) = (game.OpenMenu(game.AddNode()), game.Round.connManager);
        var port = game.Server.Network.Port;
        switch (situation)
        {
            case "no server": port++; break;
            case "wrong version": server.serverVersion++; break;
            case "global ban": server.global_bans.Add(new("", "", guest.Data.DeviceId, "Everywhere")); break;
            // The host counts as a player, so a limit of one is already reached.
            case "full": server.SetConfigData("max_players", 1); break;
            case "other platform": server.SetConfigData("platforms", "pc"); break;
            default:
                // Colons part the fields: address first, device third, then reason and end. The
                // verbatim string writes a backslash and an n, which the guest must see as a real
                // line break.
                game.Server.Data.WriteText("bans.ini", $@"{guest.Wire().Address}:::Go\naway:{long.MaxValue}");
                server.LoadBans();
                // Only the row ending in "account" claims one, and it expects the same message: an
                // account does not lift a ban on the address.
                guest.Do(() => AccountManager.instance.acc.accountID = situation.EndsWith("account") ? "7" : "");
                break;
        }

        Dial(game, guest, port);
        Assert.Contains(message, BackInTheMenu(game, guest));
        game.Run(3.1f);
        // The one player left is the host: a refused guest is neither counted nor starts the
        // timer.
        Assert.Equal((1, false), (server.currPlayers, game.Round.timerStared));
    }

    [Theory]
    [InlineData("kick", "Be nice")]
    [InlineData("host quits", "Connection lost")]
    [InlineData("cable", "Unstable connection.")]
    public void AGuestWhoseGameEndsIsToldWhyAndARunWithoutAWindowEndsWithTheReason(string ending, string message)
    {
        using var game = Match.Lobby();
        var guest = game.AddNode();
        guest.SetStatic(new LaunchOptions { Headless = true });
        game.OpenMenu(guest);
        Dial(game, guest, game.Server.Network.Port);
        // The join has to be over first, or the ending would strike a guest who is still
        // connecting.
        game.RunUntil(() => guest.Static<GameManager>() is { Enabled: true, connectingWindow.Active: false });

        if (ending == "kick")
            game.Server.Do(() => game.Round.connManager.Kick("Be nice", guest.Network.LocalClientId));
        else if (ending == "host quits")
            game.Close(game.Server);
        else
            guest.Wire().IsCut = true;
        Assert.Contains(message, BackInTheMenu(game, guest));
        Assert.Equal((true, message), (guest.WantsToQuit, guest.Failure));
    }

    [Fact]
    public void AJoinReadsALongBanListAgainOnlyOnceTheFileHasChanged()
    {
        using var game = Match.Lobby(config: "start_round_minimum_players: 9");
        var path = game.Server.Data.PathOf("bans.ini");
        // Inserting at 2 puts the device in the third field: "::", the device, then ":Spam:" and
        // the end.
        string Ban(string device) => $":::Spam:{long.MaxValue}\n".Insert(2, device);
        File.WriteAllText(path, string.Concat(Enumerable.Range(0, 100_000).Select(i => Ban($"{i:x32}"))));
        game.Server.Do(game.Round.connManager.LoadBans);
        var late = game.AddGuest();

        // Same length and the same time of writing: a list that has not changed, as far as a join can tell.
        var written = File.GetLastWriteTimeUtc(path);
        // The length stays the same only while a device id has 32 characters, like the 32 hex
        // digits of entry 0. Writing also changes the file's time, so the old time is put back
        // afterwards.
        File.WriteAllText(path, File.ReadAllText(path).Replace(Ban($"{0:x32}"), Ban(late.Node.Data.DeviceId)));
        File.SetLastWriteTimeUtc(path, written);
        game.Join();
        // The file already bans him, so his getting in shows that the list in memory is still the
        // old one.
        game.RunUntil(() => late.IsIn, within: 10);

        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        game.Join();
        Assert.Contains(game.Round.connManager.bans, ban => ban.device_id == late.Node.Data.DeviceId);
    }

    [Fact]
    public void ABanKeepsOutOnlyTheBannedGuestAndOnlyUntilItEnds()
    {
        using var game = Match.Lobby(config: "start_round_minimum_players: 9");
        var guest = game.OpenMenu(game.AddNode());
        Dial(game, guest, game.Server.Network.Port);
        game.RunUntil(() => guest.Network.IsConnected);
        // The length of 1 has run out after the 60 seconds below.
        game.Server.Do(() => game.Round.connManager.BanPlayer("Cool: down", 1, "", "", "", guest.Network.LocalClientId));
        Assert.Contains("Cool: down", BackInTheMenu(game, guest));
        game.Join();

        guest.Click("Close");
        Dial(game, guest, game.Server.Network.Port);
        // The second refusal comes without the colon, which would otherwise split the reason in
        // the ban's line.
        Assert.Contains("Cool down", BackInTheMenu(game, guest));

        game.Run(60);
        guest.Click("Close");
        Dial(game, guest, game.Server.Network.Port);
        game.Run(17);
        // Three are the host, the guest who joined meanwhile and the one whose ban ended; the
        // ended ban has also left the file.
        Assert.Equal((3, Content.Session.ServerFiles.Bans),
            (game.Round.connManager.currPlayers, game.Server.Data.ReadText("bans.ini")));
    }

    [Fact]
    public void TheRingItsFigureAndTheBarTellOneProgressWhileAGuestJoins()
    {
        using var game = Match.Lobby();
        var guest = game.OpenMenu(game.AddNode());
        Dial(game, guest, game.Server.Network.Port);
        var seen = new List<float>();
        game.RunUntil(() =>
        {
            if (guest.Scene.First<ConnectingWindow>() is { Entity.IsActive: true } window)
            {
                // The bar slides in from minus its length to 0: a quarter of the length short
                // gives 1 - 0.25 = 0.75.
                var bar = 1 + window.loadingBar.Slid.Value / ConnectingWindow.BarLength;
                Assert.Equal(bar, window.loadingCircle.FillAmount, 0.001f);
                // The figure may be rounded to a whole percent, hence the tolerance of half a
                // point.
                if (window.loadingPercent.Text is [.. var figure, '%'])
                    Assert.Equal(bar * 100, float.Parse(figure, System.Globalization.CultureInfo.InvariantCulture), 0.5f);
                seen.Add(bar);
            }

            return guest.Static<GameManager>() is { Enabled: true, connectingWindow.Active: false };
        });
        // Max throws on an empty list, so the window must have been seen at least once.
        Assert.InRange(seen.Max(), 0.25f, 0.9f);
    }

    [Fact]
    public void EscapeLeavesTheConnectingWindowWithoutAMessage()
    {
        using var game = Match.Lobby();
        var guest = game.OpenMenu(game.AddNode());
        Dial(game, guest, game.Server.Network.Port);
        guest.Press(Key.Escape);
        // "Close" is the button of a message, so its absence means that none is shown.
        Assert.DoesNotContain("Close", BackInTheMenu(game, guest));
    }

    [Fact]
    public void AHostWhosePortIsTakenOrWhoseFacilityFailsIsToldSo()
    {
        using var game = Match.Lobby();
        var rival = game.OpenMenu(game.AddNode());
        rival.Click("Host");
        game.RunUntil(() => rival.Scene.Name == PluginLoader.GameScene);
        Assert.Contains("Could not host a game: port 7777 is in use.", BackInTheMenu(game, rival));

        // Frees the port, so that the second attempt gets as far as generating the facility.
        game.Close(game.Server);
        game.Log.Expect("No room fits");
        // Subscribed before the click, so that the generator is replaced as the game scene loads;
        // scenes without a GameSceneManager are passed over.
        rival.Scene.Loaded += _ => rival.Scene.First<GameSceneManager>()?.MapGenerator = new FailingGenerator();
        rival.Click("Close");
        game.Run(0.5f);
        rival.Click("Host");
        game.RunUntil(() => rival.Scene.Name == PluginLoader.GameScene);
        Assert.Contains("Could not host a game: the facility could not be generated.", BackInTheMenu(game, rival));
        Assert.False(rival.Network.IsRunning);
    }

    private static void Dial(Lab lab, Node guest, int port)
    {
        lab.Run(0.5f);
        guest.Click("Direct connection");
        guest.Fill("IP", "server");
        guest.Fill("PORT", $"{port}");
        guest.Click("Connect");
        lab.RunUntil(() => guest.Scene.Name == PluginLoader.GameScene);
        lab.Step();
    }

    private static List<string> BackInTheMenu(Lab lab, Node node)
    {
        // The limit has to outlast the slowest ending, such as a cut cable that is only noticed by
        // silence.
        lab.RunUntil(() => node.Scene.Name == PluginLoader.MenuScene, within: 16);
        lab.Run(0.5f);
        return node.Texts();
    }

    private sealed class FailingGenerator : IMapGenerator
    {
        public override void GenerateMap(int seed) => throw new InvalidOperationException("No room fits.");
    }
}
