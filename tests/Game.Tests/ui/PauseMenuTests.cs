/*
 * Tests the pause menu and the player list in a running game, and the ways into and out of a game.
 * Most tests press the keys as a player would and then read the texts, icons or pointer state of
 * that player's node. The server and the guests each have their own node, so a test must pick the
 * node whose view it means to check.
 */
using Undervault.Content;

namespace Undervault.Game.Tests;

public sealed class PauseMenuTests
{
    [Fact]
    public void ThePanelsActOncePerPressAndFreeThePointerWhileOpen()
    {
        using var game = new Match(guests: 1, config: "server_name: Night shift");
        var guest = game.Guests[0].As("classD");
        var node = guest.Node;
        Assert.True(node.Input.PointerCaptured);

        // Holding the key over many frames must count as one press. If each frame toggled the
        // list, its state at the end would depend on the frame count.
        guest.Hold(0.3f, Key.N);
        Assert.True(node.Shows("Players") && !node.Input.PointerCaptured);

        guest.Hold(0.3f, Key.Escape);
        Assert.True(node.Shows("Night shift") && !node.Shows("Players") && !node.Input.PointerCaptured);
        node.Click("Resume");
        Assert.True(!node.Shows("Resume") && node.Input.PointerCaptured);

        guest.Press(Key.Escape).Press(Key.Escape);
        Assert.True(!node.Shows("Resume") && node.Input.PointerCaptured);
    }

    [Fact]
    public void TheListShowsNamesAsTypedAndRemembersWhomOneHasMuted()
    {
        using var game = Match.Lobby(guests: 1);
        var node = game.Server;
        // This is the server's own copy of the guest's player, so the name and platform set here
        // are seen on the server's screen only.
        var other = node.CopyOf(game.Guests[0]);
        (other.playerName, other.platform) = ("<size=900>Big", "toaster");

        game.Host.Press(Key.N);
        Assert.Contains("<size=900>Big", node.Texts());
        // Nobody can mute themselves, so the host's own row has no such button.
        Assert.Null(Row(game.Host).Descendant("mute"));
        Assert.Equal([Icons.Unknown, Icons.Sound], SpritesOf(game.Guests[0]));
        node.Click("mute");

        // Closing and reopening builds the icons anew, which shows that the muted state is kept
        // outside the list.
        game.Host.Press(Key.N).Press(Key.N);
        Assert.True(other.Entity.Require<VoiceChat>().muted);
        // Muting acts on the listener's copy only; the guest's own player is untouched.
        Assert.False(game.Guests[0].Player.Entity.Require<VoiceChat>().muted);
        Assert.Equal([Icons.Unknown, Icons.Muted], SpritesOf(game.Guests[0]));

        Entity Row(Person person) => Assert.Single(node.Scene.AllNamed($"{person.Id}"));

        IEnumerable<Sprite> SpritesOf(Person person) =>
            Row(person).AllInTree<Image>().Select(image => image.Sprite).OfType<Sprite>();
    }

    [Theory]
    [InlineData(200, "Rules:\nbe kind")]
    [InlineData(404, "HTTP 404")]
    public void TheServersDescriptionComesFromItsPage(int status, string shown)
    {
        using var game = Match.Lobby(
            1, "serverinfo_pastebin_id: ../a1", prepare: node => node.Web.Services["pasteServiceBase"] = "http://paste.test");
        // The slash in the page id is escaped, so "../a1" stays a single path segment. The answer
        // holds a backslash and an n, which must be shown as a line break, and the bold tags must
        // not show.
        game.Web.Answer("paste.test/raw/..%2Fa1", @"<b>Rules:</b>\nbe kind", status);
        var node = game.Guests[0].Press(Key.Escape).Node;

        node.Click("About server");
        game.RunUntil(() => node.Shows(shown), within: 1);
        node.Click("Close");
        node.Reach("Resume");
    }

    [Fact]
    public void WhoeverLeavesIsToldNothingAndCanHostAgain()
    {
        using var game = Match.Lobby(guests: 2);
        var (leaver, stayer) = (game.Guests[0], game.Guests[1]);
        // The guest leaves before the host, since the host's leaving ends the game for those who
        // remain.
        foreach (var person in (Person[])[leaver, game.Host])
        {
            person.Press(Key.Escape).Node.Click("Leave game");
            game.Run(0.5f);
            // Host can be reached only if no message window covers the menu.
            person.Node.Reach("Host");
        }

        Assert.True(stayer.Node.Shows("Connection lost"));
        game.Server.Click("Host");
        game.RunUntil(() => game.Server.Network.IsHost && game.Server.Shows("Needed to start"));
    }

    [Fact]
    public void TheCommandLineEntersAGameOnce()
    {
        using var lab = new Lab(GameContent.Catalog);
        var (host, guest) = (lab.AddNode(), lab.AddNode());
        host.Data.WriteText("config.ini", "master_server_listen_port: 0");
        host.SetStatic(new LaunchOptions { Host = true });
        guest.SetStatic(new LaunchOptions { Address = "server" });
        foreach (var node in lab.Nodes)
            node.Scene.Load(PluginLoader.InitScene);
        lab.RunUntil(() => guest.Network.IsConnected && !guest.Static<GameManager>().connectingWindow.Active);

        guest.Stroke(Key.Escape);
        guest.Click("Leave game");
        // The launch options are still set, so two seconds in the menu show that they do not lead
        // back into the game.
        lab.Run(2);
        Assert.Equal(PluginLoader.MenuScene, guest.Scene.Name);
    }
}
