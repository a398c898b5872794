/*
 * Checks three small helpers of the game from the outside: an effect that plays and then removes
 * itself, a debug inventory that stocks the one beside it, and the server's player events. Each
 * test builds its own Lab or Match and disposes of it at its end, so nothing carries over.
 */
namespace Undervault.Game.Tests;

public sealed class SceneUtilityTests
{
    [Fact]
    public void AnEffectPlaysOnRequestAndIsClearedAwayInItsTime()
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        var (player, button) = (new ClipPlayer(new Clip("spin", 5)), new PlayClip());
        var effect = node.Scene.Add(new Entity("Sparks")
            .With(player, button, new AutoClean { time = 2 }, new ReleaseAddresableOnDestroy()));

        node.Do(button.play);
        Assert.Equal("spin", player.Current?.Name);
        // The clip's length is 5 but AutoClean's time is 2, so the entity has to go while its clip
        // is still running.
        Assert.Equal(2, lab.RunUntil(() => effect.IsGone), 0.1f);
        Assert.True(lab.Log.Has("Asset was destroyed, releasing Sparks"));
    }

    [Fact]
    public void TheDebugInventoryFillsTheOneBesideIt()
    {
        using var game = new Match();
        var host = game.Host.As("classD");
        host.Do(() => host.Player.Entity.Add(new DebugInv()));
        Assert.Equal([typeof(Cuffer), typeof(Radio)], host.Player.inv.items.Select(entry => entry.data.GetType()));
    }

    [Fact]
    public void ListenersHearOfClassesTeleportsAndLeaversInTheOrderThatTheyHappen()
    {
        using var game = new Match(guests: 1);
        var (events, guest, heard) = (game.Server.Static<QUIB.GameLogic.EventHandler>(), game.Guests[0], new List<string>());
        events.OnPlayerChangedClass += player => heard.Add(player.className);
        events.OnPlayerTeleport += (_, place) => heard.Add(place.Y == 40 ? "lifted" : "placed");
        events.OnPlayerDisconnected += id => heard.Add($"left as {PlayerController.Of(id)?.currentClass?.GetClassID()}");

        // As yields the class and then the first place, and At the height of 40. The leaver's
        // class must still be found by his id while his leaving is announced.
        game.Leave(guest.As("guard").At(new(0, 40, 0)));
        Assert.Equal(["guard", "placed", "lifted", "left as guard"], heard);
    }
}
