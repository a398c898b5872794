/*
 * Plays short matches and reads the result off the players' own screens: the class intro, the
 * death message, the use bar, the chat line and the headphone warning. A test builds a Match,
 * gives people classes with As, lets game time pass with Run or Step, and then looks at a person's
 * Game or Node. Nothing changes on screen until time is run, so the waits between action and
 * assertion are part of what is tested. The last test checks the placing and aiming helpers
 * themselves.
 */
namespace Undervault.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void TheClassIntroFadesAndADeathShowsItsReasonInsteadOfTheNextIntro()
    {
        using var game = new Match(guests: 1);
        foreach (var person in game.Everyone)
        {
            var hud = person.As("guard").Game;
            // One second in, the intro is fully opaque; 9.5 seconds in, it must be gone, so the
            // death message below is read with no intro behind it.
            game.Run(1);
            Assert.Equal((1, "You are\nGUARD PERSONNEL"), (hud.classDescGroup.Alpha, hud.classDescText.PlainText.Trim()));
            game.Run(8.5f);
            Assert.Equal(0, hud.classDescGroup.Alpha);

            person.Kill("Fell down");
            game.Run(2);
            Assert.Equal((0, 1, "YOU DIED\nFell down"),
                (hud.classDescGroup.Alpha, hud.deathMessageGroup.Alpha, hud.deathMessageText.PlainText.Trim()));
        }
    }

    [Fact]
    public void TheUseBarRunsOneActionAtATime()
    {
        using var game = new Match();
        var done = new List<string>();
        // The second call comes while the first is running and must be dropped: had it replaced
        // the first, the callback would come after about 1 second instead of 3.
        game.Round.UseItemByTime(3, () => done.Add("first"));
        game.Round.UseItemByTime(1, () => done.Add("second"));
        Assert.InRange(game.RunUntil(() => done.Count > 0), 2.95f, 3.05f);

        // The bar is free again by now, so this action does start. Two seconds is twice its
        // length, enough for its callback to have come if stopping had failed.
        game.Round.UseItemByTime(1, () => done.Add("stopped"));
        game.Round.StopUsingItem();
        game.Run(2);
        Assert.Equal(["first"], done);
    }

    [Fact]
    public void AChatLineReachesEveryoneInItsWritersColourWithItsTagsShownAsTyped()
    {
        using var game = Match.Lobby(guests: 1);
        var guest = game.Guests[0];
        guest.Node.Fill("Chat", "<size=999>hi");
        guest.Node.Click("SendChat");
        game.Step(4);
        Assert.All(game.Nodes, node => Assert.True(node.Shows("Player: <size=999>hi")));
        Assert.Equal("", guest.Game.textChatField.Text);

        // Sent past the input field, straight through the connection, so the line break reaches
        // the server; it must come out as a space, keeping one message on one line.
        guest.As("classD").Do(() => guest.Game.connManager.SendTextChatToServer("two\nlines"));
        Assert.EndsWith("<color=#FFA500>Player: two lines</color>\n", game.Round.textChatText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheChatLineShowsOnlyWhenEscapeAsksForItLivingOrDeadHostOrGuest(bool hostDiesToo)
    {
        using var game = new Match(guests: 1);
        var (host, guest) = (game.Host.As("guard"), game.Guests[0].As("classD"));
        game.Run(1);
        guest.Kill("Shot.");
        if (hostDiesToo)
            host.Kill("Shot.");
        game.Run(7);
        // Only the dead click, which is a watcher's input; it must not bring up the chat line.
        foreach (var watcher in hostDiesToo ? [host, guest] : new[] { guest })
            watcher.Press(Key.MouseLeft);

        void Shown(bool expected, string when) => Assert.All(game.Everyone, person =>
            Assert.True(person.Game.textChatField.Entity.IsActive == expected,
                $"{when}: the chat line of the {(person == host ? "host" : "guest")}"));

        Shown(false, "Watching");
        foreach (var person in game.Everyone)
            person.Press(Key.Escape);
        Shown(true, "Paused");
        guest.Node.Fill("Chat", "gg");
        guest.Node.Click("SendChat");
        foreach (var person in game.Everyone)
            person.Press(Key.Escape);
        game.Run(1);
        Shown(false, "Back from the pause menu");
        Assert.True(host.Node.Shows("Player: gg"));

        // Check ends the round only when canEnd is set, so the flag has to come first.
        game.Round.canEnd = true;
        game.Server.Do(game.Server.Scene.First<RoundEndChecker>()!.Check);
        game.Run(8);
        Assert.All(game.Everyone, person => Assert.True(person.Game.gameEndPanel.IsActive));
        Shown(false, "At the round's end");
        foreach (var person in game.Everyone)
            person.Press(Key.Escape);
        Shown(true, "Paused at the round's end");
    }

    [Fact]
    public void APlayerWithoutHeadphonesIsWarnedOnce()
    {
        using var game = new Match(prepare: _ => Headphones.Current.Detected = false);
        Assert.True(game.Server.Shows("You cant use voice chat without headphones") && !game.Round.CUVC);
        game.Server.Click("Close");
        Assert.True(game.Host.As("guard").Node.Input.PointerCaptured);

        // Runs the timer that would warn again; the half second gives a second warning time to
        // appear.
        game.Host.Do(game.Round.ERTimer);
        game.Run(0.5f);
        Assert.False(game.Server.Shows("headphones"));
    }

    [Fact]
    public void MatchesPlaceAndAimTheirPlayers()
    {
        using var game = new Match(guests: 2);
        var (guard, subject) = (game.Guests[0].As("guard"), game.Guests[1].As("classD"));
        guard.Face(subject, metres: 2);
        var eye = guard.Player.playerCamera!.Entity;
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.98
        // allows an aim about 11 degrees off a point 0.6 above the subject's position.
        Assert.True(Vector3.Dot(eye.Forward,
            Vector3.Normalize(subject.Player.Position + Vector3.UnitY * 0.6f - eye.Position)) > 0.98f);
        Assert.InRange(guard.OnServer.DistanceTo(subject.OnServer), 1.8f, 2.3f);
    }
}
