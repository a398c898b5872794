/*
 * Photographs in-process nodes at moments of a session, with the offscreen renderer. One test
 * leads a guest from waiting to the round's end and checks that no stage is almost black or almost
 * white. The other steps a host and a guest frame by frame while the game scene loads, and checks
 * that nothing bright shows too early.
 */
namespace Undervault.Desktop.Tests;

public sealed class SessionPictureTests
{
    [Fact]
    public void EveryStageOfASessionHasAScreenOfItsOwn()
    {
        using var game = Match.Lobby(config: "server_name: Night shift\nserver_forced_class: 4\nlobby_waiting_time: 12");
        var guest = game.AddGuest();
        var photos = new List<Photo>();
        void Shoot(string name, float after)
        {
            // Time runs before the picture is taken, so each delay counts from whatever the test
            // did last.
            game.Run(after);
            photos.Add(Darkroom.Shoot(guest, $"session/{name}"));
        }

        Shoot("waiting", after: 1);
        Shoot("loading", after: 6);
        game.Host.Do(() => game.Round.connManager.SendTextChatToServer("Stay together, and shut the doors behind you."));
        Shoot("lobby", after: 4);
        game.RunUntil(() => game.Round.roundStarted, within: 15);
        guest.Game.UseItemByTime(3, () => { });
        Shoot("intro", after: 1.5f);
        game.Run(5);
        // Held false over the kill, so that the death gets a picture of its own; it is set back
        // just before the end check is called by hand.
        game.Round.canEnd = false;
        guest.Kill("Fell from a great height.");
        Shoot("death", after: 2.5f);
        game.Round.canEnd = true;
        game.Host.Do(game.Server.Scene.First<RoundEndChecker>()!.Check);
        Shoot("end", after: 1);

        Darkroom.Sheet("session/all", photos, columns: 2, cellWidth: 960);
        Assert.All(photos, photo => Assert.InRange(photo.Brightness, 0.02f, 0.7f));
    }

    [Fact]
    public void NothingOfPlayShowsWhileTheGameSceneLoads()
    {
        using var lab = new Lab(GameContent.Catalog);
        var host = Load(lab.AddNode("host"), address: "");
        var guest = Load(lab.AddNode("guest"), address: "host");
        // A manager that does not exist yet counts as a closed lobby, so the frames before it
        // appears are photographed too.
        bool LobbyOpen() => host.Scene.First<GameManager>(includeInactive: true)?.Enabled ?? false;
        bool Connecting() => guest.Scene.First<ConnectingWindow>(includeInactive: true)?.Entity.Active ?? false;

        // Until the host's lobby opens, and until the guest's connecting window covers his screen, the window stays dark.
        var early = new List<Photo>();
        // Each side is photographed only until its own condition holds, while the loop steps both
        // until the later one is done.
        for (var frame = 0; !LobbyOpen() || !Connecting(); frame++)
        {
            if (!LobbyOpen())
                early.Add(Darkroom.Shoot(host, $"session/loading-host-{frame}"));
            if (!Connecting())
                early.Add(Darkroom.Shoot(guest, $"session/loading-guest-{frame}"));
            lab.Step();
        }

        // Without these two checks an empty list would pass the last one.
        Assert.Contains(early, photo => photo.Name.Contains("host"));
        Assert.Contains(early, photo => photo.Name.Contains("guest"));
        // A single pixel brighter than 0.25 fails, and the photo's name then tells the side and
        // the frame.
        Assert.All(early, photo => Assert.True(photo.Share(colour => colour.Brightness > 0.25f) == 0, photo.Name));
    }

    private static Node Load(Node node, string address)
    {
        node.Scene.Add(new Entity("PluginLoader").With(new PluginLoader { connectionIP = address, connectionPort = 7777 }));
        node.Scene.Load(PluginLoader.GameScene);
        return node;
    }
}
