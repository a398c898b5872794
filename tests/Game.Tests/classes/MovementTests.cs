/*
 * Drives players by keys, mouse, sticks and touch and checks where they end up, on their own node,
 * on the server and in the copies that other nodes hold. Most tests begin with OnTheGround, which
 * builds the floor and lets a class D settle on it, facing +z. Covered then measures one second of
 * walking, so its distances read as metres per second. Input stays as it was set until a test
 * changes it, and several steps build on that.
 */
namespace Undervault.Game.Tests;

/// <summary>
/// xUnit creates the class anew for each test and each row, so every case plays in a match of its
/// own.
/// </summary>
public sealed class MovementTests() : MatchTests(new Match(guests: 2))
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHumanWalksRunsAndJumpsAndEveryCopyFollows(int who)
    {
        var walker = OnTheGround(game.Everyone[who]);

        Assert.Equal(4, Covered(walker, Key.W).Z, 0.02f);
        // Two keys at once still give 4, not the 5.66 that two full speeds at right angles would
        // add up to.
        Assert.Equal(4, Covered(walker, Key.S, Key.D).Length(), 0.02f);
        walker.Hold(0.2f, Key.LeftShift);
        // Shift is not among the keys held here: the short hold before it is enough to raise the
        // speed from 4 to 7.
        Assert.Equal(-7, Covered(walker, Key.A).X, 0.02f);

        walker.Node.Press(Key.Space);
        game.Run(0.3f);
        Assert.InRange(walker.Player.Position.Y - Ledge.Ground.Y, 0.85f, 1.05f);
        game.Run(2);
        Assert.Equal(Ledge.Ground.Y, walker.Player.Position.Y, 0.005f);
        Assert.All(game.Nodes, node => Assert.True(node.CopyOf(walker).DistanceTo(walker.Player) < 0.01f));
        Assert.All(game.Nodes, node => Assert.Contains(node.Heard, sound => sound.StartsWith("step_")));
    }

    [Fact]
    public void TheMouseTurnsTheViewOnlyWhileThePointerIsCaptured()
    {
        var guest = OnTheGround(game.Guests[0]);
        // A tenth of a degree per unit: 900 gives 90 degrees. The 5000 upwards would be 500, but
        // the view stops at 270, which is straight up.
        guest.Node.Look(right: 900, up: 5000);
        game.Run(1);
        Assert.Equal(90, guest.OnServer.Entity.Euler.Y, 0.1f);
        Assert.Equal(270, game.Guests[1].Node.CopyOf(guest).cameraXRotation, 0.1f);

        guest.Do(() => InputController.mouseShow.AddLock("test")).Do(() => guest.Node.Look(right: 100));
        Assert.Equal(90, guest.Player.Entity.Euler.Y, 0.1f);
    }

    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    [InlineData(Key.Escape)]
    public void WhereTheFreePointerTravelsWhileAWindowIsOpenTurnsNothing(Key window)
    {
        var guest = OnTheGround(game.Guests[0]);
        var (body, eye) = (guest.Player.Entity, guest.Player.playerCamera!.Entity);
        guest.Node.Look(right: 10, up: 20);
        game.Run(0.2f);
        // The tuple takes its element names from the expressions, so view.Y is the body's heading
        // and view.X the eye's pitch.
        var view = (body.Euler.Y, eye.LocalEuler.X);

        guest.Node.Stroke(window);
        game.Step();
        Assert.False(guest.Node.Input.PointerCaptured);
        guest.Do(() => guest.Node.Look(right: 300, up: 900));
        // This movement comes in together with the key that closes the window, and it must be
        // dropped just like the one made while the window was open.
        guest.Node.Look(right: 300, up: 900).Stroke(window);
        game.Run(0.2f);

        Assert.True(guest.Node.Input.PointerCaptured);
        Assert.Equal(view, (body.Euler.Y, eye.LocalEuler.X));
        guest.Do(() => guest.Node.Look(right: 10));
        Assert.Equal(view.Y + 1, body.Euler.Y, 0.01f);
    }

    [Fact]
    public void EscapeFreesThePointerUntilAClickOrTheNextEscape()
    {
        var guest = OnTheGround(game.Guests[0]);
        Assert.False(guest.Press(Key.Escape).Node.Input.PointerCaptured);
        Assert.True(guest.Press(Key.Escape).Node.Input.PointerCaptured);

        Assert.False(guest.Do(guest.Player.fps!.m_MouseLook.OnEscape).Node.Input.PointerCaptured);
        Assert.True(guest.Press(Key.MouseLeft).Node.Input.PointerCaptured);
    }

    [Fact]
    public void SticksAndFingersSteerTooAndASlightPushIsFullSpeed()
    {
        var guest = OnTheGround(game.Guests[0]);
        var (input, fps) = (guest.Node.Input, guest.Player.fps!);
        fps.touchMoveDir = new(-1, 0);
        Assert.Equal(-4, Covered(guest).X, 0.02f);
        // The finger's direction is not taken back, so +4 shows that the stick wins over it and
        // that a push of 0.3 already gives full speed.
        input.SetAxis(Axis.PadLeftStick, new(0.3f, 0));
        Assert.Equal(4, Covered(guest).X, 0.02f);
        // The stick still points right; a full 4 along z means that the key wins and nothing is
        // mixed in.
        Assert.Equal(4, Covered(guest, Key.W).Z, 0.02f);

        guest.Do(() => fps.OnMouseRot(new(30, 0)));
        Assert.Equal(30, guest.Player.Entity.Euler.Y, 0.1f);
        // Half a push turns 80 degrees in a second, on top of the 30 from the finger.
        input.SetAxis(Axis.PadRightStick, new(0.5f, 0));
        game.Run(1);
        Assert.Equal(110, guest.Player.Entity.Euler.Y, 1f);
    }

    [Fact]
    public void AMovementLockStopsTheLegsButNotTheEyesOrAKeyThatIsStillHeld()
    {
        var guest = OnTheGround(game.Guests[0]);
        guest.Do(() => InputController.movementLock.AddLock("test"));
        guest.Node.Hold(Key.W).Look(right: 900).Press(Key.Space);
        game.Run(0.3f);
        Assert.True(guest.Player.Position.DistanceTo(Ledge.Ground) < 0.01f);

        guest.Do(() => InputController.movementLock.RemoveLock("test"));
        // No key is passed because W is still down from before the lock. The way leads along x
        // since the view turned 90 degrees meanwhile.
        Assert.Equal(4, Covered(guest).X, 0.02f);
    }

    [Fact]
    public void PlayersPutOnOneSpotStandSideBySideAndCanWalkOn()
    {
        Ledge.Build(game);
        var (first, second) = (game.Guests[0].As("classD"), game.Guests[1].As("classD"));
        game.Host.Do(() => Array.ForEach([first, second], person => person.OnServer.Teleport(Ledge.Ground)));
        game.Run(3);

        Assert.InRange(first.Player.Position.DistanceTo(second.Player.Position), 0.9f, 1.1f);
        Assert.All(new[] { first, second }, person => Assert.True(person.Player.Position.DistanceTo(Ledge.Ground) < 1.1f));
        // Only the length is checked, as nothing here has set which way the two are facing.
        Assert.All(new[] { first, second }, person => Assert.Equal(4, Covered(person, Key.W).Length(), 0.05f));
    }

    [Fact]
    public void StepsSoundLikeTheFloorUnlessTheBootsAreAnInsurgents()
    {
        var walker = OnTheGround(game.Guests[0]);
        walker.Node.Scene.Named("Ledge")!.Add(new FloorSurface(FootstepSounds.Metal));
        foreach (var (id, sound) in new[] { ("classD", "step_metal"), ("insurgent", "step_laden") })
        {
            walker.As(id).Stand(Ledge.Ground);
            game.Run(0.5f);
            // Forgets the sounds of settling and of the class before, so only the two seconds of
            // walking are counted.
            walker.Node.Played.Clear();
            walker.Hold(2, Key.W);
            Assert.InRange(walker.Node.Heard.Count(name => name.StartsWith(sound)), 3, 8);
        }
    }

    [Fact]
    public void ReportsInFlightDoNotPullATeleportedPlayerBack()
    {
        var guest = OnTheGround(game.Guests[0]);
        // Raises the rate of position reports so that some are under way when the server teleports
        // him.
        guest.Player.Entity.Require<PlayerTransformSync>().timesToSend = 1000;
        game.Step(2);
        var target = Ledge.Ground + new Vector3(30, 0, 0);

        game.Server.Do(() => guest.OnServer.Teleport(target));
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            Assert.True(guest.OnServer.Position.DistanceTo(target) < 0.01f);
        }

        Assert.Equal(4, Covered(guest, Key.W).Z, 0.02f);
        // Proves that the server takes his reports again after the teleport; half the way is
        // enough, as its copy may trail.
        Assert.True(guest.OnServer.Position.Z > 2);
    }

    /// <summary>
    /// An insurgent starts with 150 health. A drop of 7.5 costs nothing, one of 12 costs 114 to
    /// 120, and one of 17 kills. The row at 105 expects full health and no fallClip.
    /// </summary>
    [Theory]
    [InlineData(0, 7.5f, 150, 150)]
    [InlineData(0, 12, 30, 34)]
    [InlineData(1, 7.5f, 150, 150)]
    [InlineData(1, 12, 30, 36)]
    [InlineData(1, 17, 0, 0)]
    [InlineData(0, 105, 150, 150)]
    public void AFallCostsTenHealthAMetreBeyondEight(int who, float height, float least, float most)
    {
        var jumper = game.Everyone[who].As("insurgent").Stand(Ledge.Build(game, height));
        game.Run(0.5f);

        // The platform's edge is one metre ahead, and this walk carries him over it; the five
        // seconds after it leave time to land.
        jumper.Hold(0.6f, Key.W);
        game.Run(5);

        Assert.InRange(jumper.OnServer.health, least, most);
        Assert.Equal(most < 150, jumper.Node.Heard.Contains("fallClip"));
    }

    [Fact]
    public void FallingOutOfTheWorldKillsAndIsForgottenInTheNextLife()
    {
        // The floor reaches 50 metres to each side, so at 200 there is nothing below him.
        var guest = OnTheGround(game.Guests[0]).At(Ledge.Ground + new Vector3(-200, 20, 0));
        game.RunUntil(() => guest.Node.Shows("The fall has ended their life."));

        guest.As("classD").At(Ledge.Ground);
        game.Run(15);
        Assert.Equal(100, guest.OnServer.health);
        Assert.All(game.Nodes, node => Assert.Empty(node.Scene.All<DeadBody>()));
    }

    [Theory]
    [InlineData(0, 1980, 1100)]
    [InlineData(1, 980, 600)]
    [InlineData(1, 490, 100)]
    public void WhoeverDropsOutOfALevelDiesBeforeHeReachesTheNext(int who, float from, float next)
    {
        var faller = game.Everyone[who].As("classD").At(new(300, from, -300));
        game.RunUntil(() => !faller.Player.IsAlive, within: 4);

        // The body must lie between the starting height and the next level, which shows that he
        // died on the way.
        Assert.All(game.Nodes, node => Assert.InRange(node.Scene.First<DeadBody>()!.Position.Y, next, from));
        game.RunUntil(() => faller.Node.Shows("The fall has ended their life."));
    }

    [Fact]
    public void AKillZoneWaitsForProtectionToEnd()
    {
        var guest = OnTheGround(game.Guests[0]).ByServer(player => player.EnableSpawnProtectionForTime(2));
        game.Server.Scene.Add(new Entity("Acid").At(Ledge.Ground).With(
            new BoxCollider { IsTrigger = true }, new KillZone { deathMessage = "Dissolved." }));

        // He stands in the trigger from the start, so the zone has to strike without a new entry:
        // not at 1.5 seconds, while the protection of 2 lasts, but by 2.5.
        game.Run(1.5f);
        Assert.Equal((100, 100), (guest.OnServer.health, guest.OnServer.maxHealth));
        game.Run(1);
        Assert.False(guest.Player.IsAlive);
        Assert.True(guest.Node.Shows("Dissolved."));
    }

    /// <summary>
    /// Call it once per test, since each call adds another floor to every node. The short run lets
    /// him come to rest before anything is measured.
    /// </summary>
    private Person OnTheGround(Person person)
    {
        Ledge.Build(game);
        person.As("classD").Stand(Ledge.Ground);
        game.Run(0.3f);
        return person;
    }

    /// <summary>
    /// Releases only the keys it was given, so keys, sticks and touch set earlier keep working
    /// during the measured second; without keys it measures those alone.
    /// </summary>
    private Vector3 Covered(Person walker, params Key[] keys)
    {
        var start = walker.Player.Position;
        walker.Node.Hold(keys);
        game.Run(1);
        walker.Node.Release(keys);
        return walker.Player.Position - start;
    }
}
