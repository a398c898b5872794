namespace Undervault.Game.Tests;

/// <summary>Real UDP on this machine, where each link holds every packet back 150 ms each way and loses one in twenty.</summary>
public sealed class SlowLineTests
{
    private static readonly Vector3 Wall = new(-12, 0, 6);

    // Five metres from the prisoner, each on a line of fire of his own, since a teammate's body stops a bullet.
    private static readonly Vector3[] Posts = [Spot(-4, 11), Spot(0, 13), Spot(4, 11)];

    [Fact]
    public void ARoundOnASlowLossyLineEndsByItsRulesWithNobodyKickedAndEverybodyBackForTheNext()
    {
        var guards = Long.Pick(1, 3);
        var config = Long.Enabled ? "" : "lobby_waiting_time: 3\nauto_round_restart_time: 2";
        using var game = Match.Lobby(guards + 1, config,
            wire: _ => new UdpTransport(loopbackOnly: true) { SimulatedDelay = 0.15f, SimulatedLoss = 0.05f });
        var (shooters, prisoner) = (game.Guests.Take(guards).Zip(Posts).ToList(), game.Guests[^1]);
        var first = game.Round;
        var lost = new List<ulong>();
        game.Server.Network.ClientDisconnected += id =>
        {
            if (!game.Round.roundEnded)
                lost.Add(id);
        };

        game.RunUntil(() => first.roundStarted && first.canFall && game.Everyone.All(person => person.IsIn), within: 60);
        game.Host.As("scientist").At(Spot(-12, 2));
        prisoner.As("classD").At(Spot(0, 8));
        foreach (var (i, (shooter, post)) in shooters.Index())
            PutCrate(game, shooter.As("guard").At(Spot(-6 + 3 * i, -6)), post);
        game.Run(1);

        var door =
            game.Server.Do(() => game.Server.Network.Spawn(Doors.Light.Name, Wall, Quaternion.Identity)).Require<DoorScript>();
        for (var turn = 0; turn < Long.Pick(1, 8); turn++)
        {
            Walk(game, prisoner, turn);
            game.RunUntil(() => door.canUse && door.canBeOpened && !door.anim.IsPlaying, within: 5);
            var wasOpen = door.opened;
            // A lost teleport is sent again only after a long while, and he must see the button before he can press it.
            var beforeDoor = Wall + Spot(0, -1.5f);
            prisoner.At(beforeDoor);
            game.RunUntil(() => prisoner.Player.Position.DistanceTo(beforeDoor) < 0.5f, within: 5);
            game.Run(0.5f);
            prisoner.Use(door);
            game.RunUntil(() => door.opened != wasOpen, within: 3);
            prisoner.At(Spot(0, 8));
            game.Run(0.5f);
            var before = prisoner.OnServer.health;
            Skirmish(game, shooters[turn % guards], prisoner, burst: game.FrameTime);
            Assert.InRange(prisoner.OnServer.health, 1, before - 1);
            var hurt = prisoner.OnServer.health;
            prisoner.Give<FirstAid>();
            game.RunUntil(() => prisoner.Player.CarriedItems().OfType<FirstAid>().Any(), within: 3);
            prisoner.Draw<FirstAid>();
            game.RunUntil(() => prisoner.Player.usedItem is FirstAid, within: 3);
            game.Run(0.5f);
            game.Hold(prisoner, 0.1f, Key.MouseLeft);
            game.RunUntil(() => prisoner.OnServer.health > hurt, within: 8);
        }

        StepBehindAWall(game, shooters[0].First, prisoner);

        for (var burst = 0; !first.roundEnded; burst++)
            Skirmish(game, shooters[burst % guards], prisoner, burst: 1);
        game.RunUntil(() => first.roundEnded, within: 5);
        Assert.True(game.Log.Has("Round ended: FACILITY WINS"));

        // Bursts that the line held back and then handed over at once are still the guards' own pace.
        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedShots);

        game.RunUntil(() => game.Round != first, within: 30);
        game.RunUntil(() => game.Guests.All(guest => guest.IsIn), within: 40);
        Assert.Empty(lost);
        Assert.False(game.Log.Has("Cheating"));
        Assert.All(game.Guests, guest => Assert.NotNull(game.Server.Network.PlayerOf(guest.Id)));
    }

    private static Vector3 Spot(float x, float z) => new(x, 1.03f, z);

    /// <summary>
    /// The prisoner walks behind a wall of the facility's own while the first guard fires at him: every hit that the guard's
    /// screen showed counts, though the server has him behind the wall by then.
    /// </summary>
    private static void StepBehindAWall(Match game, Person guard, Person prisoner)
    {
        var walls = game.Nodes.Select(node => node.Do(() => node.Scene.Add(new Entity("Wall").At(Spot(3.5f, 9.5f)))
            .With(new BoxCollider { Size = new(9, 6, 0.3f) }, new Masonry()))).ToList();
        var health = prisoner.OnServer.health;
        guard.At(Posts[0]);
        prisoner.At(Spot(-5, 8)).LookAt(Spot(-5, 20));
        game.Run(1);
        prisoner.OnServer.health = 10_000;

        // He fires whenever his gun is ready, a pistol as well as a rifle.
        var gun = guard.Player.usedItem!.weapon!;
        prisoner.Node.Press(Key.LeftShift).Hold(Key.D);
        for (var walked = 0f; walked < 2.5f && gun.currentAmmo > 3; walked += game.FrameTime)
        {
            guard.Aim(guard.Node.CopyOf(prisoner).Position + Vector3.UnitY * 0.3f);
            if (gun.canShoot)
                guard.Node.Hold(Key.MouseLeft);
            else
                guard.Node.Release(Key.MouseLeft);
            game.Step();
        }

        guard.Node.Release(Key.MouseLeft);
        prisoner.Node.Release(Key.D).Press(Key.LeftShift);
        game.Run(1);

        // He reloads from the rounds that he carries, as after any skirmish.
        game.Hold(guard, 0.1f, Key.R);
        game.RunUntil(() => gun.canShoot && !gun.isReloading, within: 8,
            $"{gun.currentAmmo} {gun.isReloading} {guard.Player.ammoData[gun.ammoType].currAmmo}");
        Assert.True(prisoner.OnServer.health < 10_000, "The guard hit him on his way.");
        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedHits);

        prisoner.OnServer.health = health;
        foreach (var (node, wall) in game.Nodes.Zip(walls))
            node.Do(wall.DestroyNow);
        prisoner.At(Spot(0, 8));
        game.Run(0.5f);
    }

    // More rounds of his gun's than he fires all round, at his post, where he takes them as any player would.
    private static void PutCrate(Match game, Person guard, Vector3 post) => game.Server.Do(() =>
    {
        var crate = PlayerController.AmmoBoxOf(guard.OnServer.CarriedItems().OfType<Firearm>().First().weapon!.ammoType)!.Build();
        crate.Require<AmmoBox>().count = 1000;
        game.Server.Network.Spawn(crate.At(post with { Y = 0.1f }));
    });

    private static void Walk(Match game, Person walker, int turn)
    {
        walker.Node.Look(right: turn % 2 == 0 ? 200 : -200);
        game.Hold(walker, 1, Key.W);
    }

    /// <summary>
    /// Draws his gun, goes to his post and fills his pockets from the crate there, empties most of the gun into the wall and
    /// then fires a shot or a burst at the prisoner, reloads from his loose rounds, and drops a few of them for himself to pick
    /// up again.
    /// </summary>
    private static void Skirmish(Match game, (Person Shooter, Vector3 Post) guard, Person prisoner, float burst)
    {
        var (shooter, post) = guard;
        if (shooter.Player.usedItem?.weapon is null)
        {
            shooter.Do(() =>
                shooter.Player.inv.UseItem(shooter.Player.CarriedItems().OfType<Firearm>().First().uniqueIdentifier));
            game.RunUntil(() => shooter.Player.usedItem?.weapon is { canShoot: true }, within: 5);
        }

        var gun = shooter.Player.usedItem!.weapon!;
        Vector3 Chest() => shooter.Node.CopyOf(prisoner).Position + Vector3.UnitY * 0.6f;
        void TakeRounds(Func<IEnumerable<AmmoBox>, AmmoBox?> pick) => shooter.Node.Do(() =>
            pick(shooter.Node.Scene.All<AmmoBox>().Where(box => box.ammoType == gun.ammoType))?.OnInteract(shooter.Id));

        shooter.At(post).LookAt(Chest());
        TakeRounds(boxes => boxes.MinBy(box => box.Position.DistanceTo(post)));
        game.Run(0.5f);
        shooter.LookAt(Spot(19, -19));
        game.Hold(shooter, 2.5f, Key.MouseLeft);
        game.Run(0.3f);
        shooter.LookAt(Chest());
        game.Hold(shooter, burst, Key.MouseLeft);
        game.Run(0.3f);
        game.Hold(shooter, 0.1f, Key.R);
        game.RunUntil(() => gun.canShoot, within: 8);

        shooter.Node.Do(() => shooter.Node.Scene.First<AmmoDropUI>(includeInactive: true)!.DropAmmo(gun.ammoType, 5));
        game.Run(1);
        TakeRounds(boxes => boxes.LastOrDefault());
        game.Run(1);
    }
}
