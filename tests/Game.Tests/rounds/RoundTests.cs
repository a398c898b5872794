/*
 * Follows rounds from the lobby to the restart: the countdown, the split into classes, the draw of
 * exits, the choice of winner and the rejoining of guests. Most tests drive a whole Match through
 * its server, while the class split and the win templates are checked directly as plain data. The
 * round manager, game.Round, is replaced when a new round loads, so a test that crosses rounds
 * keeps the old one to compare with. Setting canEnd to false holds a round open, whoever is left
 * alive.
 */
using static QUIB.GameLogic.ClassBase;
using EventHandler = QUIB.GameLogic.EventHandler;

namespace Undervault.Game.Tests;

public sealed class RoundTests
{
    [Fact]
    public void TheCountdownStartsAtTwoGainsTimePerJoinerAndStopsWhenTooFewRemain()
    {
        using var game = Match.Lobby(config: "lobby_waiting_time: 30");
        game.Run(5);
        Assert.Equal((false, 30), (game.Round.timerStared, game.Round.startRoundTime));
        Assert.True(game.Server.Shows("WAITING FOR PLAYERS..."));

        var first = game.Join();
        // With a second player in, the countdown runs from 30; at 25 the guest must show the same
        // number as the server two steps later.
        game.RunUntil(() => game.Round.startRoundTime == 25);
        game.Step(2);
        Assert.Equal(25, first.Game.startRoundTime);
        Assert.True(first.Node.Shows("ROUND STARTING...") && first.Node.Shows("2 PLAYERS CONNECTED"));

        // Notes the countdown at the moment each connection is logged; other log entries add
        // nothing.
        var seen = new List<float>();
        game.Server.Log.Written += entry =>
            seen.AddRange(entry.Message == "Player \"Player\" connected!" ? [game.Round.startRoundTime] : []);
        game.Join(3);
        // The second joiner adds 2 to the first one's 27, but the third brings 30 rather than 31,
        // since the time does not pass the configured wait.
        Assert.Equal([27, 29, 30], seen);

        // The copy made by ToList keeps the loop independent of Guests, which changes as people
        // leave.
        game.Guests.ToList().ForEach(game.Leave);
        game.Run(3.1f);
        Assert.Equal((false, 30), (game.Round.timerStared, game.Round.startRoundTime));
        Assert.True(game.Server.Shows("WAITING FOR PLAYERS..."));
    }

    /// <summary>
    /// Civilians are class D and scientists together. Halves round to the even number: 5 players
    /// give 2.5 and so 2 civilians, 7 give 3.5 and so 4. A lone player is the exception, being
    /// class D although 0.5 would round to 0. The four numbers add up to the players in every row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 0)]
    [InlineData(2, 1, 0, 1, 0)]
    [InlineData(3, 1, 1, 1, 0)]
    [InlineData(5, 1, 1, 1, 2)]
    [InlineData(7, 3, 1, 1, 2)]
    [InlineData(9, 3, 1, 1, 4)]
    [InlineData(11, 4, 2, 2, 3)]
    [InlineData(20, 7, 3, 4, 6)]
    [InlineData(45, 15, 7, 7, 16)]
    public void HalfThePlayersRoundedToEvenAreCivilians(int players, int classD, int scientists, int creatures, int guards) =>
        Assert.Equal(new ClassSplit(classD, scientists, creatures, guards), ClassSplit.For(players));

    /// <summary>
    /// A forced class of 9 is obeyed, while 2 and 11 leave the host with the class he gets when
    /// nothing is forced. The other odd values in the last row must not keep the round from
    /// starting.
    /// </summary>
    [Theory]
    [InlineData("", "classD")]
    [InlineData("server_forced_class: 9", "guard")]
    [InlineData("server_forced_class: 2", "classD")]
    [InlineData("server_forced_class: 11\npd_exit_count: 99\nminimum_time_to_spawn: 500", "classD")]
    public void AHostAloneStartsARoundWhenTheMinimumIsOneWhateverElseIsMisset(string config, string classId)
    {
        using var game = Match.Lobby(config: $"start_round_minimum_players: 1\nlobby_waiting_time: 3\n{config}");
        var started = false;
        game.Server.Static<EventHandler>().OnRoundStart += () => started = true;

        // RunUntil returns the seconds it took. The start comes about 5 seconds in, although the
        // configured wait is 3.
        Assert.InRange(game.RunUntil(() => started), 4.9f, 5.1f);
        Assert.Equal(classId, game.Host.Player.className);
        Assert.False(game.Round.roundStartingCanvas.Active);
    }

    [Fact]
    public void TheSplitReachesEveryoneALateJoinerWatchesAndASlowOneKeepsHisClass()
    {
        using var game = Match.Lobby(guests: 3, prepare: node => node.Web.Services["publicAddressPage"] = "https://echo.test");
        // The guest added next waits for an answer that does not come soon, so he is connected but
        // not yet in when the round starts.
        game.Web.NeverAnswer("echo.test");
        var slow = game.AddGuest();
        // The host, three guests and the slow one make five.
        game.RunUntil(() => game.Server.Network.Clients.Count == 5);
        game.Round.canEnd = false;
        game.Server.Do(game.Round.StartRound);
        var given = slow.OnServer.currentClass;
        game.RunUntil(() => slow.IsIn);

        // The very same class object must still be there, which shows that finishing his loading
        // did not draw him a new one.
        Assert.Same(given, slow.OnServer.currentClass);
        var classes = game.Everyone.CountBy(person => person.Player.className).ToDictionary();
        Assert.Equal((1, 2, false), (classes["scientist"], classes["guard"], classes.ContainsKey("spectator")));
        Assert.Equal("spectator", game.Join().Player.className);
        Assert.All(game.Everyone, person => Assert.False(person.Game.roundStartingCanvas.Active));
    }

    /// <summary>
    /// Without the setting two exits stay open. 99 is more than the draw can serve and gives those
    /// two again, not all of them.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("pd_exit_count: 3", 3)]
    [InlineData("pd_exit_count: 99", 2)]
    public void EachDrawOpensAsManyWaysOutOfThePocketDimensionAsIsSet(string config, int exits)
    {
        using var game = Match.Lobby(config: config);
        // All four begin as exits, so the count below is right only if UpdatePD closes the
        // surplus.
        for (var i = 0; i < 4; i++)
            game.Server.Scene.Add(new Entity("Passage").With(new PocketDimensionTrigger { exit = true }));
        game.Server.Do(game.Round.UpdatePD);
        Assert.Equal(exits, game.Server.Scene.All<PocketDimensionTrigger>().Count(trigger => trigger.exit));
    }

    [Fact]
    public void EveryLastTeamHasAnOutcomeWhoeverEscapedAndEnemiesHaveNone()
    {
        var templates = Content.Session.WinTemplates.Checker().templates;
        TEAMID[][] escapes = [[], [TEAMID.CLASSD], [TEAMID.SCIENTIST], [TEAMID.CLASSD, TEAMID.SCIENTIST]];
        // Gives one outcome per row of escapes, in that order: nobody, class D, scientists, both.
        // Array.Find takes the first template that fits, so the order of the templates counts, and
        // "-" means that none fits.
        string Outcomes(params TEAMID[] alive) =>
            string.Join(", ", escapes.Select(escaped => Array.Find(templates,
                each => each.Fits(alive.ToHashSet(), escaped))?.name ?? "-"));

        Assert.Equal("VZR WIN, STALEMATE, STALEMATE, STALEMATE", Outcomes(TEAMID.VZR));
        Assert.Equal("CLASS-D WIN, CLASS-D WIN, STALEMATE, STALEMATE", Outcomes(TEAMID.CLASSD));
        Assert.Equal("FACILITY WINS, STALEMATE, FACILITY WINS, STALEMATE", Outcomes(TEAMID.SCIENTIST));
        Assert.DoesNotContain("-", Outcomes());
        // With enemies still alive no template fits, which is what lets the round go on.
        Assert.Equal("-, -, -, -", Outcomes(TEAMID.CLASSD, TEAMID.VZR));
    }

    [Fact]
    public void RoundsEndByADeathOrADisconnectAndGuestsRejoinUnaided()
    {
        using var game = Match.Lobby(guests: 2, "lobby_waiting_time: 4\nauto_round_restart_time: 2\nserver_forced_class: 9");
        var (stayer, leaver) = (game.Guests[0], game.Guests[1]);
        // The forced class makes everyone a guard, so turning the leaver into class D makes him
        // the only enemy. His death ends the first two rounds and his disconnection the third.
        for (var round = 1; round <= 3; round++)
        {
            game.RunUntil(() => game.Round.canFall && game.Everyone.All(person => person.IsIn), within: 30);
            var manager = game.Round;
            leaver.As("classD");
            if (round < 3)
                leaver.Kill();
            else
                game.Leave(leaver);

            Assert.All([game.Host, stayer],
                person => Assert.True(person.Node.Shows("FACILITY WINS") && person.Node.Shows("Restart in 2 seconds")));
            // A different manager object is the sign that the next round has loaded; only then
            // does waiting for the stayer say anything about his rejoining.
            game.RunUntil(() => game.Round != manager);
            game.RunUntil(() => stayer.IsIn);
            Assert.False(stayer.Node.Shows("ROUND ENDED"));
        }
    }

    [Fact]
    public void ALockedRoundOutlastsADeathAndTheEndTextCountsEscapes()
    {
        using var game = new Match(guests: 1);
        game.Host.As("classD");
        game.Guests[0].As("guard").Kill();
        // Class D alone is left alive, which would otherwise decide the round; the lock holds it
        // open.
        Assert.False(game.Round.roundEnded);

        var checker = game.Server.Scene.First<RoundEndChecker>()!;
        checker.EscapeTeam((int)TEAMID.SCIENTIST);
        checker.EscapeTeam((int)TEAMID.SCIENTIST);
        (game.Round.canEnd, game.Round.roundTime, game.Round.spawnedScientists) = (true, 307.9f, 3);
        game.Host.Do(checker.Check);
        // The end text does not appear at once, so time must pass before the guest's screen is
        // read.
        game.Run(7.5f);
        Assert.All(["STALEMATE", "Scientsts escaped: 2/3", "Round time: 5:7 min"],
            text => Assert.True(game.Guests[0].Node.Shows(text), text));
    }
}
