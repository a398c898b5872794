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
        ShootRoundACorner(game, shooters[0].First, prisoner);

        // The round's end sends everybody away, and with them what the server counted of theirs.
        Assert.All(game.Guests, guest => Assert.Equal(0, guest.Refused));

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
    /// The prisoner runs behind a wall of the facility's own while the first guard fires at him: every hit that the guard's
    /// screen showed counts, some of them after the server has had him behind the wall for a while.
    /// </summary>
    private static void StepBehindAWall(Match game, Person guard, Person prisoner)
    {
        var walls = Build(game, Spot(3.5f, 9.5f), new(9, 6, 0.3f));
        var health = prisoner.OnServer.health;
        Stand(game, guard, Posts[0]);
        Stand(game, prisoner, Spot(-5, 8)).LookAt(Spot(20, 8));
        game.Run(0.5f);
        prisoner.OnServer.health = 10_000;

        prisoner.Node.Press(Key.LeftShift).Hold(Key.W);
        var hidden = Fire(game, guard, prisoner, 2.5f, _ => { });
        prisoner.Node.Release(Key.W).Press(Key.LeftShift);
        Assert.True(prisoner.OnServer.health < 10_000, "The guard hit him on his way.");
        Assert.True(hidden > 0, "None of the hits came after the server had him behind the wall.");

        Clear(game, walls, prisoner, health);
    }

    /// <summary>
    /// The first guard waits behind the end of a wall of the facility's own, steps out past its corner, fires at the prisoner
    /// while his screen shows him, and steps back, again and again: every hit counts.
    /// </summary>
    private static void ShootRoundACorner(Match game, Person guard, Person prisoner)
    {
        var walls = Build(game, Spot(6, -6), new(8, 6, 0.3f));
        var (health, cover) = (prisoner.OnServer.health, Spot(7, -8));
        Stand(game, prisoner, Spot(11, 4));
        Stand(game, guard, cover);
        game.Run(0.5f);
        Assert.True(Walled(guard.Node, guard.Player.playerCamera!.Entity.Position, Chest(guard, prisoner)),
            "The wall hides the prisoner from the guard's cover.");
        prisoner.OnServer.health = 10_000;

        const float Out = 1, Peek = 2 * Out;
        Fire(game, guard, prisoner, 3 * Peek, walked =>
        {
            var outwards = walked % Peek < Out;
            guard.Node.Release(outwards ? Key.A : Key.D).Hold(outwards ? Key.D : Key.A);
        });
        Assert.True(prisoner.OnServer.health < 10_000, "The guard hit him from round the corner.");
        Assert.True(guard.Player.Position.DistanceTo(cover) < 1, "The guard went back behind the wall.");

        Clear(game, walls, prisoner, health);
    }

    /// <summary>
    /// For so long the guard moves as he is told, aims at the prisoner and fires whenever his gun is ready and his screen shows
    /// him; then he reloads. Returns how many hits counted while the server's latest reports of the two had the wall between
    /// them.
    /// </summary>
    private static int Fire(Match game, Person guard, Person prisoner, float seconds, Action<float> move)
    {
        var (gun, server, hidden) = (guard.Player.usedItem!.weapon!, game.Server, 0);
        for (var walked = 0f; walked < seconds && gun.currentAmmo > 3; walked += game.FrameTime)
        {
            move(walked);
            var chest = Chest(guard, prisoner);
            guard.Aim(chest);
            if (gun.canShoot && !Walled(guard.Node, guard.Player.playerCamera!.Entity.Position, chest))
                guard.Node.Hold(Key.MouseLeft);
            else
                guard.Node.Release(Key.MouseLeft);

            var health = prisoner.OnServer.health;
            game.Step();
            var (eye, body) = (guard.OnServer.ReportedEye, prisoner.OnServer.ReportedPosition);
            if (prisoner.OnServer.health < health
                && Walled(server, eye, body) && Walled(server, eye, body + Vector3.UnitY * 0.6f))
            {
                hidden++;
            }
        }

        guard.Node.Input.ReleaseAll();
        game.Run(1);

        // He reloads from the rounds that he carries, as after any skirmish.
        game.Hold(guard, 0.1f, Key.R);
        game.RunUntil(() => gun.canShoot && !gun.isReloading, within: 8,
            $"{gun.currentAmmo} {gun.isReloading} {guard.Player.ammoData[gun.ammoType].currAmmo}");
        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedHits);
        return hidden;
    }

    private static Vector3 Chest(Person guard, Person prisoner) => guard.Node.CopyOf(prisoner).Position + Vector3.UnitY * 0.3f;

    private static bool Walled(Node node, Vector3 from, Vector3 to) => node.Do(() =>
        node.Physics.CastLine(from, to, LayerMask.Of(Layers.Default), triggers: false)?.Entity.Get<Masonry>() is not null);

    // A teleport takes the line's time to reach him, and he faces a way only from where he stands.
    private static Person Stand(Match game, Person person, Vector3 place)
    {
        person.At(place);
        game.RunUntil(() => person.Player.Position.DistanceTo(place) < 0.1f, within: 5);
        return person;
    }

    private static List<Entity> Build(Match game, Vector3 middle, Vector3 size) =>
    [
        .. game.Nodes.Select(node => node.Do(() => node.Scene.Add(new Entity("Wall").At(middle))
            .With(new BoxCollider { Size = size }, new Masonry()))),
    ];

    private static void Clear(Match game, List<Entity> walls, Person prisoner, float health)
    {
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
