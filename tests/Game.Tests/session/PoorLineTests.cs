/*
 * Puts a distant guest behind a relay that delays, loses or cuts his datagrams, and measures how
 * the game bears it. One test lets him do the same deeds over and over and collects his pings and
 * the seconds of each deed; the others cut the line, wholly or only from his side, and watch what
 * follows. The deed helpers share a pattern: they wait until both sides are ready, note the
 * server's clock, act, and wait for the effect on the server. Preparation therefore never counts,
 * but a helper must leave things so that the next turn can repeat it.
 */
using System.Diagnostics;

namespace Undervault.Game.Tests;

/// <summary>Real UDP on this machine, where one guest plays from afar through a relay that loses one datagram in five.</summary>
public sealed class PoorLineTests
{
    // 300 ms each way, give or take 60, as a guest on another continent over a crowded link might have it.
    private const float OneWay = 0.3f, Jitter = 0.06f;

    // His ping is a call's round trip: the line's own, and what little a lost datagram adds to it.
    private const int LongestPing = (int)(1.5f * 2 * OneWay * 1000) + 100;

    // From his key to the server's deed.
    private const float Slowest = 2;

    /// <summary>
    /// Where the door is spawned. OpenDoor stands the guest 1.5 m before it, at z 4.5.
    /// </summary>
    private static readonly Vector3 Wall = new(-12, 0, 6);

    [Fact]
    public void AGuestOnAPoorLinePlaysOnWithAFairPingAndEverythingHeDoesActsSoon()
    {
        using var game = new Match(guests: 2, wire: _ => new UdpTransport(loopbackOnly: true));
        // The relay is given the shortest trip and the spread on top of it: 0.24 s and 0.12 s make
        // trips of 0.24 to 0.36 s.
        using var relay = new PoorRelay(game)
        {
            Delay = OneWay - Jitter, Jitter = 2 * Jitter, Loss = 0.2f, Duplication = 0.05f,
        };
        var far = relay.Join(game);
        var (pings, took) = (new List<int>(), new List<(string What, float Seconds)>());
        var lost = new List<ulong>();
        // Subscribed once he has joined. A guest who dropped out and came back would pass the IsIn
        // check at the end, but not this list.
        game.Server.Network.ClientDisconnected += lost.Add;
        // A ping is noted when it is above zero and differs from the last one noted, so the frames
        // between two measurements add nothing. Two equal measurements in a row count once, which
        // makes the count a lower bound.
        game.StepNode = (node, seconds) =>
        {
            node.Step(seconds);
            if (node == far.Node && far.Game?.connManager.ping is { } ping and > 0 && (pings.Count == 0 || pings[^1] != ping))
                pings.Add(ping);
        };

        var target = game.Host.As("classD").At(Spot(0, 4));
        // The two near guests stand at z -6 and z -2. The distant one joined after them, so
        // Take(2) leaves him out.
        foreach (var (i, walker) in game.Guests.Take(2).Index())
            walker.As("classD").At(Spot(8, -6 + 4 * i));
        var door = game.Server.Do(() => game.Server.Network.Spawn(Doors.Light.Name, Wall, Quaternion.Identity))
            .Require<DoorScript>();

        var clock = Stopwatch.StartNew();
        // The loop is bounded by the wall clock, while the deeds inside it are timed by the
        // game's.
        for (var turn = 0; clock.Elapsed.TotalSeconds < Long.Pick(120, 600); turn++)
        {
            // A new class brings a full gun and empty pockets.
            if (turn % 5 == 0)
                far.As("guard");
            // The near guests turn one way on even turns and back on odd ones, so there is
            // movement to send on a line that is already poor.
            foreach (var walker in game.Guests.Take(2))
            {
                walker.Node.Look(right: turn % 2 == 0 ? 200 : -200);
                game.Hold(walker, 0.5f, Key.W);
            }

            took.Add(("door", OpenDoor(game, far, door)));
            took.Add(("shot", Shoot(game, far, target)));
            took.Add(("pick-up", PickUp(game, far)));
            if (turn % 3 == 0)
                took.Add(("kit", Heal(game, far)));
        }

        Assert.Empty(lost);
        Assert.True(far.IsIn);
        Assert.All(game.Guests, guest => Assert.Equal(0, guest.Refused));
        Assert.False(game.Log.Has(KickReasons.Unstable));
        // Without this, an empty list would satisfy the range check below.
        Assert.True(pings.Count > Long.Pick(25, 120), $"only {pings.Count} pings were read");
        // From 2 * 240 - 50 = 430 ms up to 900 + 100 = 1000 ms.
        Assert.All(pings, ping => Assert.InRange(ping, 2 * (OneWay - Jitter) * 1000 - 50, LongestPing));
        Assert.All(took, deed => Assert.True(deed.Seconds <= Slowest, $"A {deed.What} took {deed.Seconds:0.00} s"));
    }

    /// <summary>
    /// A cut of 5 s must leave him in the game with a ping that has come down again. One of 12 s
    /// must land him in the menu with the reason shown, and leave the server with the host and the
    /// near guest, two clients instead of three.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(12, true)]
    public void ACutShorterThanThePatienceIsRiddenOutAndALongerOneEndsTheGame(float seconds, bool ends)
    {
        using var game = new Match(guests: 1, wire: _ => new UdpTransport(loopbackOnly: true));
        using var relay = new PoorRelay(game);
        var far = relay.Join(game);
        game.Run(4);

        relay.IsCut = true;
        game.Run(seconds);
        relay.IsCut = false;
        game.Run(5);
        if (ends)
            Assert.Equal((PluginLoader.MenuScene, true), (far.Node.Scene.Name, far.Node.Texts().Contains(KickReasons.Unstable)));
        else
            Assert.True(far.IsIn && far.Game.connManager.ping < 1000, $"ping {far.Game.connManager.ping}");
        Assert.Equal(ends ? 2 : 3, game.Server.Network.Clients.Count);
    }

    [Fact]
    public void AGuestWhoseLineDropsRightAfterHeIsMovedIsBelievedAgainAsSoonAsItIsBack()
    {
        using var game = new Match(guests: 1, wire: _ => new UdpTransport(loopbackOnly: true));
        const float oneWay = 0.5f;
        using var relay = new PoorRelay(game) { Delay = oneWay };
        var far = relay.Join(game).As("classD").At(Spot(0, 0));

        // Long enough for his game to have learnt how long the line is, and so how long to wait before it sends again.
        game.Run(15);

        // Successive places lie 12 m apart, so the wait for his copy to arrive cannot be met by
        // where he already stood.
        foreach (var place in (Vector3[])[Spot(6, -4), Spot(-6, -4), Spot(6, -4), Spot(-6, -4)])
        {
            // What he sends after he was moved is lost for a while, which may be his answer to it and every repeat of that.
            relay.IsCutFromClient = true;
            game.Server.Do(() => far.OnServer.Teleport(place));
            // Only his own sending is cut, so the teleport still reaches him.
            game.RunUntil(() => far.Player.Position.DistanceTo(place) < 0.5f);
            // Walking takes him away from the place. The server's reported position can leave it
            // only when it accepts his reports again.
            far.Node.Hold(Key.W);
            game.Run(1.7f);
            relay.IsCutFromClient = false;

            // His next report comes a trip after the line is back.
            var took = game.RunUntil(() => far.OnServer.ReportedPosition.DistanceTo(place) > 0.5f, within: 5);
            far.Node.Release(Key.W);
            // One trip of 0.5 s and 0.2 s to spare. Waiting out a long pause before repeating his
            // answer would exceed that.
            Assert.True(took < oneWay + 0.2f, $"the server took {took:0.00} s to believe him again");
            game.Run(1);
        }
    }

    private static Vector3 Spot(float x, float z) => new(x, 1.03f, z);

    /// <summary>
    /// The door is toggled, so a turn may open or shut it; a change of state is what counts. The
    /// first wait lets the previous turn's movement finish, since the door cannot be used before.
    /// </summary>
    private static float OpenDoor(Match game, Person far, DoorScript door)
    {
        game.RunUntil(() => door.canUse && door.canBeOpened && !door.anim.IsPlaying, within: 10);
        var beforeDoor = Wall + Spot(0, -1.5f);
        far.At(beforeDoor);
        // Both his own copy and the server's must have arrived, or the use could be judged from
        // the old place.
        game.RunUntil(() => new[] { far.Player, far.OnServer }.All(copy => copy.Position.DistanceTo(beforeDoor) < 0.5f));
        game.Run(0.5f);
        var wasOpen = door.opened;
        var start = game.Server.Time.Now;
        far.Use(door);
        game.RunUntil(() => door.opened != wasOpen, within: 10);
        return Since(game, start);
    }

    private static float Shoot(Match game, Person far, Person target)
    {
        far.At(Spot(0, -1));
        // The gun stays in hand between turns, and is drawn only when there is none, as after a
        // new class.
        if (far.Player.usedItem?.weapon is null)
        {
            far.Do(() => far.Player.inv.UseItem(far.Player.CarriedItems().OfType<Firearm>().First().uniqueIdentifier));
            game.RunUntil(() => far.Player.usedItem?.weapon is { canShoot: true }, within: 10);
        }

        game.Run(1);
        // Healing comes before the health is noted, so that the target outlives many turns and the
        // next drop is this shot's.
        game.Server.Do(() => target.OnServer.Heal(1000, "test"));
        far.LookAt(target.Player.Position + Vector3.UnitY * 0.6f);
        var before = target.OnServer.health;
        var start = game.Server.Time.Now;
        game.Hold(far, game.FrameTime, Key.MouseLeft);
        game.RunUntil(() => target.OnServer.health < before, within: 10);
        return Since(game, start);
    }

    private static float PickUp(Match game, Person far)
    {
        var spot = (far.Player.Position + far.Player.Entity.Forward * 1.5f) with { Y = 0.05f };
        game.Server.Do(() => ItemPickup.Spawn(nameof(KeyJanitor), spot));
        // He can only use what his own game shows, so the item must have crossed the line before
        // the clock starts.
        game.RunUntil(() => far.Node.Scene.All<ItemPickup>().Any(item => item.Position.DistanceTo(spot) < 0.5f), within: 10);
        game.Run(0.5f);
        var start = game.Server.Time.Now;
        far.Use(far.Node.Scene.All<ItemPickup>().MinBy(item => item.Position.DistanceTo(spot))!.Position);
        game.RunUntil(() => far.OnServer.CarriedItems().OfType<KeyJanitor>().Any(), within: 10);
        var seconds = Since(game, start);
        // The time is already taken. The card must reach his own pockets before he can drop it,
        // and be gone from the server's before the next turn, which would otherwise see it as
        // picked up at once.
        game.RunUntil(() => far.Player.CarriedItems().OfType<KeyJanitor>().Any(), within: 10);
        far.Do(() => far.Player.DropItem(far.Player.CarriedItems().OfType<KeyJanitor>().First().uniqueIdentifier));
        game.RunUntil(() => !far.OnServer.CarriedItems().OfType<KeyJanitor>().Any(), within: 10);
        return seconds;
    }

    // A deed is timed by the game's clock: a machine too busy to keep up with the wall slows the game, not the line.
    private static float Since(Match game, float start) => game.Server.Time.Now - start;

    private static float Heal(Match game, Person far)
    {
        far.ByServer(player => player.ServerHealth(new DamageHandler(30, 0, "test"), "Hurt"));
        var hurt = far.OnServer.health;
        far.Give<FirstAid>();
        game.RunUntil(() => far.Player.CarriedItems().OfType<FirstAid>().Any(), within: 10);
        far.Draw<FirstAid>();
        game.RunUntil(() => far.Player.usedItem is FirstAid, within: 10);
        game.Run(1);
        var start = game.Server.Time.Now;
        game.Hold(far, 0.1f, Key.MouseLeft);
        game.RunUntil(() => far.OnServer.health > hurt, within: 10 + MedicalKit.UseTime);
        // Using the kit takes UseTime on any line, so it is subtracted and only the line's share
        // is held against the limit.
        return Since(game, start) - MedicalKit.UseTime;
    }
}
