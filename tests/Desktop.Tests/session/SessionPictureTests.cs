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
        game.Round.canEnd = false;
        guest.Kill("Fell from a great height.");
        Shoot("death", after: 2.5f);
        game.Round.canEnd = true;
        game.Host.Do(game.Server.Scene.First<RoundEndChecker>()!.Check);
        Shoot("end", after: 1);

        Darkroom.Sheet("session/all", photos, columns: 2, cellWidth: 960);
        Assert.All(photos, photo => Assert.InRange(photo.Brightness, 0.02f, 0.7f));
    }
}
