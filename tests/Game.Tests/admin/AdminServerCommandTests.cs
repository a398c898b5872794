/*
 * Runs the commands that act on the server as a whole: lobby timer, round, doors, intercom, waves
 * and warhead. Nearly all go through Use, which clicks a keyword, lets time pass, checks the
 * effect and demands exactly one new log line. The commands build on each other's state, so their
 * order within a test is part of the test. Unknown keywords, sent as forged calls, belong in the
 * game's log and not in the admin log.
 */
namespace Undervault.Game.Tests;

public sealed class AdminServerCommandTests
{
    [Fact]
    public void AnAdminSteersTheLobbyAndTheRoundAndRestartsItWithHisGuests()
    {
        // With 9 players needed and two present, the round does not start by itself, so the timer
        // moves on command alone.
        using var game = Match.Lobby(guests: 1, $"{Admins.Config}\nstart_round_minimum_players: 9\nserver_forced_class: 9");
        var admin = game.Guests[0].LogIn();

        // In the lobby this is logged but changes nothing: canEnd stays true. The same command
        // takes effect once the round runs, further down.
        Use(game, admin, "lockRound", () => game.Round.canEnd);
        Use(game, admin, "startPreRoundTimer", () => game.Round.startRoundTime < 20, after: 2);
        Use(game, admin, "lockPreRoundTimer", () => game.Round.preRoundTimerLocked);
        // The timer is locked by now, so after 2 seconds it still stands at 20 instead of counting
        // down.
        Use(game, admin, "resetPreRoundTimer", () => game.Round.startRoundTime == 20, after: 2);
        // The locked timer also holds back startRound; the round begins when the lock is lifted in
        // the next step.
        Use(game, admin, "startRound", () => !game.Round.roundStarted, after: 4);
        Use(game, admin, "unlockPreRoundTimer", () => game.Round.roundStarted, after: 4);
        Use(game, admin, "lockRound", () => !game.Round.canEnd);
        Use(game, admin, "unlockRound", () => game.Round.canEnd);
        // Read from the guest's copy of the host, so the tag has to travel over the network and
        // not just change on the server.
        Use(game, game.Host.Press(Key.M), "hideTag", () => admin.Node.CopyOf(game.Host).tag == "");
        Use(game, game.Host, "showTag", () => admin.Node.CopyOf(game.Host).tag.Contains("HOST"));

        var round = game.Round;
        // A second after the command the old round is still there; then a new one replaces it, and
        // the guest drops out and comes back by himself.
        Use(game, admin, "restartRound", () => game.Round == round, after: 1);
        game.RunUntil(() => game.Round != round && !admin.IsIn);
        game.RunUntil(() => admin.IsIn);
        Assert.False(game.Round.roundStarted);
        // A password login does not outlast the restart, whereas the host's rights do.
        Assert.Equal((true, false), (game.Host.Panel.authorized, admin.Panel.authorized));
    }

    [Fact]
    public void AnAdminSteersTheFacility()
    {
        using var game = new Match(guests: 2, $"{Admins.Config}\n{Match.Unhurt}", facility: true);
        var (admin, dead) = (game.Guests[0].As("guard").LogIn(), game.Guests[1]);
        var (warhead, intercom) = (game.Server.The<AlphaWarhead>(), game.Server.The<room2cinter>());
        // Broken doors are left out, as they need not follow the lock.
        var doors = game.Server.Scene.All<DoorScript>().Where(door => !door.broken).ToList();
        var checkpoints = game.Server.Scene.All<roomcheckpoint>().ToLookup(checkpoint => checkpoint.LCZCheckpoint);
        bool IsOpen(bool light) => checkpoints[light].SelectMany(checkpoint => checkpoint.doors).All(door => door.opened);

        Use(game, admin, "lockDoors", () => doors.TrueForAll(door => !door.canBeOpened));
        Use(game, admin, "unlockDoors", () => doors.TrueForAll(door => door.canBeOpened));
        Use(game, admin, "openEZ", () => IsOpen(light: false) && !IsOpen(light: true));
        Use(game, admin, "openLCZ", () => IsOpen(light: true));

        Use(game, admin, "startIC", () => intercom.status == "admin" && intercom.speechPlayer == admin.Id);
        // A repeated start is dropped without a log line, unlike the commands that are accepted
        // and merely have no effect.
        Ignored("startIC");
        Use(game, admin, "stopIC", () => intercom.status == "restart");
        Use(game, admin, "restartIC", () => intercom.status == "ready", after: 1.1f);
        Use(game, admin, "lockIC", () => intercom.status == "locked");
        // lockIC is a toggle: the same keyword sent again frees the intercom.
        Use(game, admin, "lockIC", () => intercom.status == "ready");

        Use(game, admin, "lockWave", () => game.Round.waveLock);
        // The lock holds back waves that come by themselves, not one an admin calls. The dead
        // guest needs the 30 seconds to be spawned, and must be a spectator again before the next
        // wave can take him.
        Use(game, admin, "spawnMTF", () => dead.OnServer.className.StartsWith("mtf"), after: 30);
        dead.As("spectator");
        Use(game, admin, "spawnInsurgents", () => dead.OnServer.className == "insurgent", after: 20);
        Use(game, admin, "unlockWave", () => !game.Round.waveLock);

        Use(game, admin, "activateAW", () => warhead.runned);
        Ignored("activateAW");
        Use(game, admin, "disableAW", () => !warhead.runned && !warhead.canRun);
        // While disabled, the warhead does not start, but the attempt is logged; when it already
        // runs or has gone off, the click leaves no trace.
        Use(game, admin, "activateAW", () => !warhead.runned);
        Use(game, admin, "enableAW", () => warhead.canRun);
        Use(game, admin, "detonateAW", () => warhead.detonatedBool);
        Ignored("detonateAW");

        void Ignored(string keyword)
        {
            var before = game.AdminLog();
            admin.Click(keyword);
            Assert.Equal(before, game.AdminLog());
        }
    }

    [Fact]
    public void AnUnknownKeywordIsLoggedWithItsSenderAndDoesNothing()
    {
        using var game = new Match(guests: 2, Admins.Config);
        var (admin, target) = (game.Guests[0].LogIn(), game.Guests[1]);
        var (health, log) = (target.OnServer.health, game.AdminLog());

        // Keywords are matched by case: "lockwave" is not "lockWave".
        admin.Forge(admin.Panel, "ServerCommandServerRpc", "lockwave", "", admin.Id);
        admin.Forge(admin.Panel, "ServerPlyCommandServerRpc", "makeImmortal", "", admin.Id, new[] { target.Id });
        game.Run(1);

        // The sender has rights, so this is no refusal for lack of them; the line in the game's
        // log names him and the keyword.
        Assert.All(["lockwave", "makeImmortal"], keyword => Assert.True(
            game.Log.Has($"User {admin.InLog} sent the unknown admin command \"{keyword}\""), keyword));
        Assert.Equal((false, health), (game.Round.waveLock, target.OnServer.health));
        Assert.Equal(log, game.AdminLog());
    }

    /// <summary>
    /// The effect may also be that something has not changed. The whole log is compared, so a
    /// missing, doubled or extra line fails; after is the game time in seconds that slow effects
    /// need.
    /// </summary>
    private static void Use(Match game, Person admin, string keyword, Func<bool> effect, float after = 0)
    {
        var before = game.AdminLog();
        admin.Click(keyword);
        game.Run(after);
        Assert.True(effect(), keyword);
        Assert.Equal([.. before, $"User {admin.InLog} used command \"{keyword}\" with data: null"], game.AdminLog());
    }
}
