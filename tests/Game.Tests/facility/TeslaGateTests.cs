/*
 * Tests the tesla gate's firing rhythm, its deadliness and its sound with one host and one guest.
 * Before gives a spot at a chosen distance in front of the gate, and the distance decides whether
 * a person is out of reach, sets it off or stands between the coils. RunUntil returns the seconds
 * it waited, which lets the tests measure each phase.
 */
namespace Undervault.Game.Tests;

public sealed class TeslaGateTests() : MatchTests(new Match(guests: 1, facility: true))
{
    private room2tesla Gate => game.Server.Scene.First<room2tesla>()!;

    [Fact]
    public void ItFiresAgainAndAgainWhileTheLivingStandNearAndKillsThoseBetweenItsCoils()
    {
        var (guest, host) = (game.Guests[0].At(Before(0)), game.Host);
        // This is the guest's copy of the kill zone, so the times below are those a remote player
        // sees.
        var seen = guest.Node.Network.Find(Gate.NetworkObjectId)!.Entity.Require<room2tesla>().killzone;
        game.Run(1);
        Assert.True(Gate.canActivate);

        guest.As("guard").At(Before(3));
        game.RunUntil(() => !Gate.canActivate);
        Assert.Equal(0.6, game.RunUntil(() => seen.Active), 0.1);
        Assert.Equal(0.6, game.RunUntil(() => !seen.Active), 0.05);
        Assert.Equal(0.4, game.RunUntil(() => Gate.canActivate079), 0.05);
        // Wind-up takes 0.6 of these 1.1 seconds, so the gate was set off again about half a
        // second after its pause.
        Assert.Equal(1.1, game.RunUntil(() => seen.Active), 0.1);
        Assert.Equal(2, host.Node.Played.Count(sound => sound.Name == "tesla_shock"));
        Assert.Contains("tesla_windup", guest.Node.Heard);

        // The second discharge has just begun, so the host steps right into it, while the guest at
        // 3 metres is spared.
        host.As("classD").At(Before(0));
        game.Run(0.2f);
        Assert.Equal((false, true), (host.OnServer.IsAlive, guest.OnServer.IsAlive));
        Assert.True(host.Node.Shows("Electrocuted"));
    }

    [Fact]
    public void WhoeverWalksStraightInDiesAndWhoeverWaitsForTheDischargeGetsThrough()
    {
        foreach (var person in game.Everyone)
        {
            foreach (var waits in new[] { false, true })
            {
                game.Run(3);
                person.As("guard").At(Before(waits ? 3.3f : 6)).LookAt(Before(-20));
                if (waits)
                {
                    // The zone is also inactive before the discharge, so its start must be awaited
                    // before its end means anything.
                    game.RunUntil(() => Gate.killzone.Active);
                    game.RunUntil(() => !Gate.killzone.Active);
                }

                person.Hold(2.5f, Key.W);
                Assert.Equal(waits, person.OnServer.IsAlive);
            }
        }
    }

    [Fact]
    public void ItHumsAndItsDischargeIsFarLouderButDoesNotClip()
    {
        var listener = game.Guests[0].As("guard").At(Before(5));
        game.Run(8);
        var hum = game.Record(listener, 1);
        listener.At(Before(3));
        // Moving to 3 metres sets the gate off, and 1.2 seconds cover wind-up and discharge.
        var shock = game.Record(listener, 1.2f);
        Assert.Contains("tesla_hum", listener.Node.Played.Select(sound => sound.Name));
        Assert.True(shock.Level > 2 * hum.Level && shock.Samples.Max() < 1);
    }

    private Vector3 Before(float metres) => Gate.Entity.ToWorldPoint(new(0, 1.03f, -metres));
}
