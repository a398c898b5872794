/*
 * Checks the intercom's cycle from ready through preparing and transmitting to restarting, and who
 * is heard meanwhile. The settings allow 5 seconds of speech and a cooldown of 8, and the expected
 * times rest on them. Tests put a person at Booth, hold the key through Talk, let time run, then
 * read the server's status, a player's screen and the speaker's voice routing. The test framework
 * makes a new instance for each test, so each has a fresh match.
 */
namespace Undervault.Game.Tests;

public sealed class IntercomTests()
    : MatchTests(new Match(guests: 2, "intercom_max_speech_time: 5\nintercom_cooldown: 8", facility: true))
{
    private room2cinter Intercom => game.Server.Scene.First<room2cinter>()!;
    private Vector3 Booth => Intercom.Entity.Child("intercom")!.Position + new Vector3(0, 1.03f, 0);

    [Fact]
    public void ItKeepsItsTimesAndServesOneHumanAtATime()
    {
        var (first, second) = (game.Guests[0].As("guard").At(Booth), game.Host.As("scientist").At(Booth + Vector3.UnitX * 0.3f));
        game.Run(1.1f);
        Assert.Equal("READY", ScreenOf(game.Guests[1]));

        Talk(first, true);
        Talk(second, true);
        game.Run(1.2f);
        Assert.Equal(("preparing", "3D"), (Intercom.status, first.Game.sendMain.RoomName));
        Assert.Contains(Intercom.ic_start.Name, game.Guests[1].Node.Heard);
        game.Run(1.5f);
        Assert.Equal([true, false], new[] { first, second }.Select(IsOnAir));
        Assert.Matches(@"^TRANSMITTING...\nTIME LEFT - [34]$", ScreenOf(game.Guests[1]));

        // The key has now been held for 1.2 + 1.5 + 2.4 = 5.1 seconds and the broadcast still
        // runs, because preparing does not use up the 5 seconds of speech.
        game.Run(2.4f);
        Assert.Equal("transmit", Intercom.status);
        game.RunUntil(() => Intercom.status == "restart", 1.5f);
        Talk(second, false);
        Talk(second, true);
        Assert.Equal(("RESTARTING\n8", false), (ScreenOf(first), IsOnAir(first)));
        Assert.True(first.Game.sendMain is { RoomName: "3D", Positional: true });
        // The cooldown of 8 is tested from both sides: still restarting at 7.5 seconds, ready at
        // 8.1.
        game.Run(7.5f);
        Assert.Equal("restart", Intercom.status);
        game.Run(0.6f);
        Assert.Equal("READY", ScreenOf(first));
    }

    [Fact]
    public void WhateverEndsABroadcastTakesTheSpeakerOffTheAir()
    {
        var admin = game.Guests[1];
        // The admin of the last ending is never one of the speakers below, so that case is a
        // takeover by somebody else.
        Action<Person>[] endings =
        [
            speaker => Talk(speaker, false),
            speaker => speaker.At(Booth + Vector3.UnitY * 1000),
            speaker => speaker.Kill(),
            _ => game.Host.Do(Intercom.ToggleLock),
            _ => game.Host.Do(() => Intercom.AdminRun(admin.Id)),
        ];
        foreach (var speaker in new[] { game.Guests[0], game.Host })
        {
            foreach (var end in endings)
            {
                speaker.As("guard").At(Booth);
                game.Run(0.2f);
                Talk(speaker, true);
                // Long enough to get past preparing, yet short of the speech limit, so that only
                // the chosen ending can stop the broadcast.
                game.Run(1.7f);
                Assert.True(IsOnAir(speaker));

                end(speaker);
                game.Run(1.1f);
                // Negating IsOnAir would be too weak here, as it turns false when either half is
                // gone. Both the server's flag and the speaker's own voice room must be cleared.
                Assert.False(speaker.OnServer.Entity.Require<VoiceChat>()
                    .speakingInIC || speaker.Game.sendMain.RoomName == "Intercom");
                Talk(speaker, false);
                // Locking and unlocking leads back to ready from whatever state the ending left,
                // without sitting out the cooldown.
                while (Intercom.status != "ready")
                    game.Host.Do(Intercom.ToggleLock);
            }
        }
    }

    [Fact]
    public void AnAdminSpeaksFromAnywhereAndGetsHisOwnRoomBack()
    {
        var admin = game.Guests[0];
        // An ordinary start has no effect for someone who is not at the booth, whereas AdminRun
        // below does not ask for the place.
        game.Host.Do(() => Intercom.StartInter(admin.Id));
        Assert.Equal("ready", Intercom.status);

        game.Host.Do(() => Intercom.AdminRun(admin.Id));
        // Seven seconds exceed the speech limit of 5, which must not cut off an admin.
        game.Run(7);
        Assert.Equal((true, "ADMIN\nTRANSMITTING"), (IsOnAir(admin), ScreenOf(admin)));
        game.Host.Do(Intercom.AdminStop).Do(Intercom.SkipRestart);
        game.Run(1);
        Assert.Equal(("Spectators", "READY"), (admin.Game.sendMain.RoomName, ScreenOf(admin)));

        game.Host.Do(Intercom.ToggleLock);
        Talk(admin.As("guard").At(Booth), true);
        game.Run(2);
        Assert.Equal((false, "LOCKED\nBY ADMIN"), (IsOnAir(admin), ScreenOf(admin)));
    }

    private static void Talk(Person person, bool held) => person.Do(() => person.Node.Input.SetKey(Key.Q, held));

    private static string ScreenOf(Person person) => person.Node.Scene.First<room2cinter>()!.text.PlainText;

    private static bool IsOnAir(Person person) =>
        person.Game.sendMain is { RoomName: "Intercom", Positional: false }
            && person.OnServer.Entity.Require<VoiceChat>().speakingInIC;
}
