/*
 * Tests firearms from both ends: what the shooter's own game does with a gun, and what the server
 * accepts of the shots, hits and reloads reported to it. A ShootingRange supplies a shooter, a
 * target and an onlooker, and arms the shooter; Gun is his own copy of the weapon and ServersGun
 * the server's, so tests that set a magazine by hand set both. The first tests play with keys and
 * compare with the Guns table. The later ones send messages directly with SendToServer and measure
 * the health the target loses.
 */
namespace Undervault.Game.Tests;

public sealed class FirearmTests
{
    // A shotgun's pace is its pump's.
    private static readonly (string Gun, float Damage, bool Automatic, float Interval, int Capacity,
        int FromOne, int FromEmpty)[] Guns =
    [
        ("AK15", 36.5f, true, 0.125f, 30, 31, 30), ("CZ75B", 23.5f, false, 0.2f, 12, 13, 12),
        ("HK416C", 32.6f, true, 0.1075f, 30, 31, 30), ("KRISSVECTOR", 26, true, 0.0685f, 25, 26, 25),
        ("KSG", 8 * 6, true, 0, 14, 14, 14), ("MP7", 23, true, 0.067f, 40, 41, 40),
        ("P90", 25, true, 0.0752f, 50, 1, 0), ("RPK74M", 33, true, 0.125f, 95, 96, 95),
        ("SPAS12", 12 * 8.3f, true, 0, 8, 8, 8), ("SR2M", 26.7f, true, 0.083f, 30, 31, 30),
        ("UMP45", 28, true, 0.125f, 25, 26, 25), ("USP", 24.5f, false, 0.166f, 15, 16, 15),
    ];

    /// <summary>
    /// A gun added to the game without a row in the table, or a row without a gun, fails here;
    /// otherwise the next test would silently pass it over.
    /// </summary>
    [Fact]
    public void EveryGunOfTheGameHasItsValuesHere() =>
        Assert.Equal(FirearmProfile.Guns.Select(gun => gun.Gun.Name).Order(), Guns.Select(row => row.Gun).Order());

    [Theory, InlineData(false), InlineData(true)]
    public void EveryGunHitsFiresAndReloadsByItsOwnValues(bool asHost)
    {
        using var range = new ShootingRange(asHost);
        var (game, shooter) = (range.Game, range.Shooter);
        // Assert.All goes through all rows and reports the failures together. The rows share one
        // range, so each arms the shooter anew and restores the target's health.
        Assert.All(Guns, row =>
        {
            // 200 loose rounds cover both reloads below even for the RPK74M, which takes 95 each
            // time.
            var gun = range.Arm(row.Gun, rounds: 200).Gun;
            Assert.Equal(row.Capacity, gun.currentAmmo);
            range.Target.OnServer.health = 100;
            range.Fire();
            Assert.Equal(100 - row.Damage, range.Health, 0.01f);
            Assert.Contains(gun.shootClips, shot => range.Onlooker.Node.Heard.Contains(shot.Name));

            // He turns away from the target, so that the timed shots do not hit it.
            shooter.LookAt(OpenFloor.At(10, 0)).Node.Hold(Key.MouseLeft);
            // Fire has spent one round already, so this waits for the second shot, from which the
            // interval is timed.
            game.RunUntil(() => gun.currentAmmo == row.Capacity - 2);
            var interval = row.Interval + (gun.shotgun_pump?.Length ?? 0);
            // An automatic gun is timed to its next shot, with the key still held. Another gun
            // will not fire again by itself, so it is timed until it could. The upper bounds leave
            // room for a few frames.
            if (row.Automatic)
                Assert.InRange(game.RunUntil(() => gun.currentAmmo == row.Capacity - 3), interval - 0.001f, interval + 0.061f);
            else
                Assert.InRange(game.RunUntil(() => gun.canShoot), interval - 0.001f, interval + 0.041f);
            // Holding the key for another second shows that a gun that is not automatic fires only
            // once per press, as the server's count below confirms.
            game.Run(row.Automatic ? 0 : 1);
            shooter.Node.Release(Key.MouseLeft);
            game.Run(1.5f);
            Assert.Equal(row.Capacity - (row.Automatic ? 3 : 2), range.ServersGun.currentAmmo);

            // A round left in the gun is often kept on top of a full magazine: the AK15 goes from
            // 1 to 31 but from 0 to 30. The tube of the KSG ends at 14 either way, and for the P90
            // the reload adds nothing.
            foreach (var (left, filled) in ((int, int)[])[(1, row.FromOne), (0, row.FromEmpty)])
            {
                var loose = range.Rounds(gun.ammoType);
                gun.currentAmmo = range.ServersGun.currentAmmo = left;
                range.Reload();
                Assert.Equal((filled, filled), (gun.currentAmmo, range.ServersGun.currentAmmo));
                // The store pays only for what went in, so going from 1 to 31 costs 30.
                Assert.Equal(loose - (filled - left), range.Rounds(gun.ammoType));
            }
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ThreeRifleBulletsKillButWallsAndTeamMatesStopThem(bool asHost)
    {
        using var range = new ShootingRange(asHost, "friendly_fire: true").Arm("AK15");
        var node = range.Shooter.Node;
        // Even with friendly_fire on, the onlooker loses no health, and the bullet leaves no hole
        // behind him.
        range.AimAt(range.Onlooker).Fire();
        Assert.Equal(100, range.Onlooker.OnServer.health);
        Assert.Null(node.Scene.Named("BulletHole(Clone)"));

        // The wall stands only in the shooter's own scene, so it is his game that stops the
        // bullet.
        var wall = node.Do(() => node.Scene.Add(new Entity("Wall").At(OpenFloor.At(0, 2))
            .With(new BoxCollider { Size = new(3, 6, 0.2f) })));
        range.AimAt(range.Target).Fire();
        Assert.Equal(100, range.Health);
        // One bullet leaves one hole, attached to the wall and facing back along the line of fire.
        Assert.Equal(-1, Assert.Single(wall.Children).Forward.Z, 0.01f);
        node.Do(wall.DestroyNow);

        // The last of them is the magazine's last round.
        range.Gun.currentAmmo = range.ServersGun.currentAmmo = 3;
        // Each hit takes 36.5: 100 falls to 63.5, then to 27, which the third hit exceeds.
        foreach (var health in (float[])[63.5f, 27])
        {
            range.Fire();
            Assert.Equal(health, range.Health);
        }

        range.Fire();
        Assert.False(range.Target.OnServer.IsAlive);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ABurstClimbsAndSpreadsAimingZoomsAndSprintingLowersTheGun(bool asHost)
    {
        using var range = new ShootingRange(asHost).Arm("RPK74M");
        var (game, shooter, gun, eye) = (range.Game, range.Shooter, range.Gun, range.Shooter.Player.playerCamera!);
        shooter.LookAt(OpenFloor.At(10, 0)).Node.Hold(Key.MouseLeft);
        game.Run(2);
        Assert.Equal(2, gun.spread_modifier, 0.05f);
        // Recoil turns the camera's parent, not the camera itself, and a negative angle is a
        // climb.
        Assert.InRange(Maths.DeltaAngle(0, eye.Entity.Parent!.LocalEuler.X), -60, -3);

        // A window swallows the release, and must not leave the gun firing.
        var left = shooter.Press(Key.Tab).Player.usedItem!.weapon!.currentAmmo;
        game.Run(3);
        shooter.Do(() => shooter.Node.Release(Key.MouseLeft)).Press(Key.Tab);
        Assert.Equal((left, 0), (gun.currentAmmo, gun.spread_modifier));
        Assert.True(eye.Entity.Parent.LocalRotation.AngleTo(Quaternion.Identity) < 0.1f);

        shooter.Press(Key.MouseRight).Hold(0.4f);
        Assert.Equal(48, eye.FieldOfView);
        // Aiming brings the eye to the scope's first additional object, within 2 thousandths.
        Assert.True(gun.scope!.additionalObjects[0].Position.DistanceTo(eye.Position) < 0.002f);

        shooter.Press(Key.LeftShift).Node.Hold(Key.W);
        game.Run(0.3f);
        shooter.Hold(0.3f, Key.MouseLeft);
        // Sprinting ends the aim, which puts the field of view back from 48 to 60, and the held
        // trigger spends no round.
        Assert.Equal((gun.sprintAnimation, 60, left), (gun.anim!.Current!.Name, eye.FieldOfView, gun.currentAmmo));
        shooter.Node.Release(Key.W);
        shooter.Hold(0.5f).Press(Key.MouseRight).Hold(0.4f);
        Assert.Equal((false, 48), (gun.prevRun, eye.FieldOfView));

        // The gun is dropped while aiming, so the drop itself has to restore the view.
        shooter.Do(() => shooter.Player.DropItem(range.Item.uniqueIdentifier));
        Assert.Equal(60, eye.FieldOfView);
        shooter.Do(() => shooter.Node.Scene.All<ItemPickup>().Single(lying => lying.item is RPK74M).OnInteract(shooter.Id));
        // The rounds in the gun survive being dropped and picked up.
        Assert.Equal(left, shooter.Draw<RPK74M>().Player.usedItem!.weapon!.currentAmmo);
    }

    [Theory]
    [InlineData("USP", 0, 0.001f)]
    [InlineData("MP7", 0.15f, 0.5f)]
    public void OnlyAHeldAutomaticGunStraysFromThePointOfAim(string gun, float least, float most)
    {
        using var range = new ShootingRange(asHost: false).Arm(gun);
        var (node, eye) =
            (range.Shooter.LookAt(OpenFloor.At(10, 0) + Vector3.UnitY).Node, range.Shooter.Player.playerCamera!.Entity);
        var wall = node.Do(() => node.Scene.Add(new Entity("Wall").At(OpenFloor.At(5, 0))
            .With(new BoxCollider { Size = new(0.1f, 6, 6) })));
        // Recoil would turn the eye away from the earlier holes; without it, what is measured is
        // the spread alone.
        range.Gun.recoil = 0;
        range.Shooter.Hold(2, Key.MouseLeft);
        // Measures how far each hole lies from the line of sight, leaving out the distance along
        // it. Max throws on an empty sequence, so a gun that never hit the wall fails too.
        Assert.InRange(wall.Children.Max(hole => (hole.Position - eye.Position).AlongPlane(eye.Forward).Length()), least, most);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ShellsGoInOneByOneUntilTheKeyIsReleasedOrTheStoreIsDry(bool asHost)
    {
        using var range = new ShootingRange(asHost).Arm("SPAS12", rounds: 5);
        var (game, shooter, gun) = (range.Game, range.Shooter, range.Gun);
        gun.currentAmmo = range.ServersGun.currentAmmo = 0;
        shooter.Node.Hold(Key.R);
        // RunUntil returns the time it took. The first shell includes the start of the reload from
        // empty, and each further one takes a single reloadIn.
        Assert.Equal(gun.shotgun_reloadStartZero!.Length, game.RunUntil(() => gun.currentAmmo == 1), 0.05f);
        Assert.Equal(gun.shotgun_reloadIn!.Length, game.RunUntil(() => gun.currentAmmo == 2), 0.05f);
        shooter.Node.Release(Key.R);
        game.RunUntil(() => gun.canShoot);
        // The key was released after two shells, but the third was under way and still goes in,
        // leaving 2 of the 5.
        Assert.Equal((3, 2), (range.ServersGun.currentAmmo, range.Rounds("12/70")));

        // Putting it away ends a reload.
        shooter.Press(Key.R).Draw<SPAS12>().Hold(3).Draw<SPAS12>();
        Assert.Equal(3, gun.currentAmmo);
        range.Reload();
        // The last two shells bring the gun to 5 of its 8, and the reload stops at the empty
        // store.
        Assert.Equal((5, 0), (range.ServersGun.currentAmmo, range.Rounds("12/70")));
    }

    [Fact]
    public void ForgedReportsGainNothing()
    {
        using var range = new ShootingRange(asHost: false).Arm("USP", rounds: 5);
        var (item, target) = (range.Item, range.Target.Id);
        range.Game.Log.Expect("A number must be finite");
        // High enough that the target outlives all hits, so the health lost can be added up.
        range.Target.OnServer.health = 1000;
        range.ServersGun.currentAmmo = 3;

        // A hit without a shot counts for nothing.
        Assert.Equal(0, Dealt(() => Hit("1")));
        // One shot is reported, but a multiplier above 2.5, one that is no number, a negative one
        // and a hit on the onlooker all deal nothing.
        Assert.Equal(0, Dealt(Shot, () => Hit("2.6"), () => Hit("NaN"), () => Hit("-1"), () => Hit("1", range.Onlooker.Id)));
        // 2.5 is the highest multiplier accepted, and the second hit finds the shot already used:
        // 61.25, not 85.75.
        Assert.Equal(2.5f * 24.5f, Dealt(Shot, () => Hit("2.5"), () => Hit("1")));
        // The server's magazine held 3 rounds, and the two groups above took one each. Only the
        // first of these shots has a round, so 24.5 is dealt and not 73.5.
        Assert.Equal(24.5f, Dealt(Shot, () => Hit("1"), Shot, () => Hit("1"), Shot, () => Hit("1")));
        Assert.Equal(100, range.Onlooker.OnServer.health);

        var (magazine, store) = (range.ServersGun, range.Shooter.OnServer.ammoData[".45"]);
        // Claims 6 rounds from a store of 5. Nothing is loaded, not even the 5, and the shooter is
        // told of cheating.
        range.Shooter.Do(() => item.ReportRounds(Weapon.ReloadEvent, 6));
        Assert.Equal((0, 5), (magazine.currentAmmo, store.currAmmo));
        range.Game.RunUntil(() => range.Shooter.Node.Shows("Cheating"));

        void Shot() => item.ReportWeaponEffect(Weapon.ShootEvent, 1);
        void Hit(string multiplier, ulong? victim = null) => item.SendToServer("WeaponServerRec", victim ?? target, multiplier);

        float Dealt(params Action[] messages)
        {
            var before = range.Health;
            Array.ForEach(messages, message => range.Shooter.Do(message));
            return before - range.Health;
        }
    }

    [Fact]
    public void ABurstThatTheLineHeldBackAndThenHandedOverAtOnceLosesNoShot()
    {
        using var range = new ShootingRange(asHost: false).Arm("AK15");
        var (game, gun, wire) = (range.Game, range.Gun, range.Shooter.Node.Wire());
        // He has been firing for a while, so the server has seen his line flow before it stalls.
        range.Shooter.LookAt(OpenFloor.At(10, -10)).Node.Hold(Key.MouseLeft);
        game.Run(0.6f);
        wire.IsCut = true;
        // At 0.125 seconds a shot, some 13 shots pile up during the cut and then reach the server
        // together.
        game.Run(1.7f);
        wire.IsCut = false;
        game.RunUntil(() => gun.currentAmmo == 0);
        range.Shooter.Node.Release(Key.MouseLeft);
        game.Run(0.5f);

        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedShots);
        Assert.Equal(0, range.ServersGun.currentAmmo);
    }

    [Fact]
    public void HitsOnBodiesThatTheShooterCannotHaveSeenDealNothing()
    {
        using var range = new ShootingRange(asHost: false).Arm("USP", rounds: 50);
        var (game, server, item, target) = (range.Game, range.Game.Server, range.Item, range.Target);
        const float Dealt = 24.5f;
        target.OnServer.health = 1000;

        // The target is the host, whose own moves the server sees at once; the shooter's come as his reports.
        void Stand(Vector3 place) => server.Do(() => target.OnServer.Entity.Position = place);
        void Step(Vector3 place)
        {
            // As fast as he may run, since the server believes no faster move.
            var shooter = range.Shooter.Player;
            // The remaining way is measured afresh each frame and the last stride is cut to it, so
            // he does not overshoot.
            for (var way = place - shooter.Position; way.Length() > 0.01f; way = place - shooter.Position)
            {
                var stride = way.Normalized * MathF.Min(way.Length(), 6 * game.FrameTime);
                range.Shooter.Node.Do(() => shooter.Entity.Position += stride);
                game.Step();
            }
        }
        // The wall is put into the server's scene, as the server is the one to judge here; Masonry
        // decides whether it blocks a hit.
        Entity Wall(bool masonry) => server.Do(() =>
        {
            var wall = server.Scene.Add(new Entity("Wall").At(OpenFloor.At(0, 2)))
                .With(new BoxCollider { Size = new(3, 6, 0.2f) });
            return masonry ? wall.With(new Masonry()) : wall;
        });

        Assert.Equal(Dealt, Forged());
        // A collider without Masonry does not make the server refuse a hit.
        var door = Wall(masonry: false);
        Assert.Equal(Dealt, Forged());
        server.Do(door.DestroyNow);

        // Beside the wall, then a step behind it: the shooter's screen shows the target where he was for a while yet, and the
        // shooter's own hit may come in after he has stepped back.
        var wall = Wall(masonry: true);
        // The wall reaches 1.5 to either side at depth 2. The line between the beside place and
        // the other person crosses that depth at 2, so it passes clear, while from behind it goes
        // straight through. A hit still counts half a second after the move and no longer after 2
        // more seconds.
        foreach (var (move, beside, behind) in ((Action<Vector3>, Vector3, Vector3)[])
            [(Stand, OpenFloor.At(4, 4), OpenFloor.At(0, 4)), (Step, OpenFloor.At(4, 0), OpenFloor.At(0, 0))])
        {
            move(beside);
            game.Run(0.5f);
            move(behind);
            game.Run(0.5f);
            Assert.Equal(Dealt, Forged());
            game.Run(2);
            Assert.Equal(0, Forged());
        }

        // A moment after a hit in the open, a target moved at a stroke behind the wall is out of sight at once.
        Stand(OpenFloor.At(4, 4));
        game.Run(0.5f);
        Assert.Equal(Dealt, Forged());
        // Unlike the plain change of position in Stand, Teleport leaves no time in which the old
        // place still counts.
        server.Do(() => target.OnServer.Teleport(OpenFloor.At(0, 4)));
        Assert.Equal(0, Forged());

        // A hundred hits for one shot are judged as its one ray, which a refused hit spends all the same.
        var refused = server.The<WeaponManager>().RefusedHits;
        Assert.Equal(0, Forged(hits: 100));
        Assert.Equal(refused + 1, server.The<WeaponManager>().RefusedHits);
        server.Do(wall.DestroyNow);

        // The gun's ray is a kilometre long.
        foreach (var (metres, dealt) in ((float, float)[])[(990, Dealt), (1005, 0)])
        {
            // The target stands at 4, so this puts the shooter exactly that many metres away.
            range.Shooter.At(OpenFloor.At(0, 4 - metres));
            game.Run(0.5f);
            Assert.Equal(dealt, Forged());
        }

        // Two refusals come from the loop over moves and one each from the teleport, the hundred
        // hits and the shot from 1005 metres. A new refused case must raise this number.
        Assert.Equal(5, server.The<WeaponManager>().RefusedHits);

        float Forged(int hits = 1)
        {
            var before = range.Health;
            range.Shooter.Do(() =>
            {
                item.ReportWeaponEffect(Weapon.ShootEvent, 1);
                item.SendToServer("WeaponServerEvent", Weapon.ShootEvent, 0);
                for (var hit = 0; hit < hits; hit++)
                    item.SendToServer("WeaponServerRec", target.Id, 1);
            });
            // Besides letting the messages arrive, 0.3 seconds outlast the USP's interval of
            // 0.166, so the next call is not refused for firing too soon.
            game.Run(0.3f);
            return before - range.Health;
        }
    }

    [Theory, InlineData("AK15"), InlineData("USP"), InlineData("KSG")]
    public void TwentyShotsAFrameHitNoMoreOftenThanTheGunFires(string name)
    {
        using var range = new ShootingRange(asHost: false).Arm(name);
        var (game, item, gun, target) = (range.Game, range.Item, range.ServersGun, range.Target);
        // A shotgun's shootSpeed alone would be too short a cycle, so the length of its pump is
        // added.
        var cycle = gun.shootSpeed + (range.Gun.shotgun_pump?.Length ?? 0);
        var rayDamage = gun.damage * gun.RaysPerShot;
        target.OnServer.health = 100_000;

        // One frame of a game is one packet, and a game fires at most once a frame.
        Assert.Equal(rayDamage, Flood(frames: 1));
        var seconds = 3f;
        var shots = Flood(frames: (int)(seconds / game.FrameTime)) / rayDamage;
        // For the AK15, 3 seconds at 0.125 make 24 shots, so at least 23 must count. The upper
        // bound also allows for the EarlyBy by which a shot may come too soon.
        Assert.InRange(shots, seconds / cycle - 1, (seconds + RefereeLimits.EarlyBy) / cycle + 1);

        // Each message arrives as a modified game would send it: the shot, its round spent, and a hit for every pellet.
        float Flood(int frames)
        {
            var before = target.OnServer.health;
            for (var frame = 0; frame < frames; frame++)
            {
                // The server's magazine is refilled each frame, so that only the rate of fire can
                // limit the damage.
                gun.currentAmmo = gun.maxAmmoInClip;
                range.Shooter.Node.Do(() =>
                {
                    for (var shot = 0; shot < 20; shot++)
                    {
                        item.ReportWeaponEffect(Weapon.ShootEvent, 1);
                        item.SendToServer("WeaponServerEvent", Weapon.ShootEvent, 0);
                        for (var ray = 0; ray < gun.RaysPerShot; ray++)
                            item.SendToServer("WeaponServerRec", target.Id, 1);
                    }
                });
                game.Step();
            }

            game.Run(0.5f);
            return before - target.OnServer.health;
        }
    }

    [Fact]
    public void RoundsLoadedWithoutTheTimeOfAReloadFireNoSoonerThanAReloadAllows()
    {
        using var range = new ShootingRange(asHost: false).Arm("AK15", rounds: 60);
        // The magazine is not empty after one shot, so the length of the ordinary reload applies
        // and not that of reloadZeroAnim.
        var (item, reload) = (range.Item, range.Gun.reloadAnim!.Length);
        range.Target.OnServer.health = 1000;
        range.Fire();

        // The reload is reported as finished and a shot follows at once; the server lets it deal
        // nothing.
        range.Shooter.Do(() => item.SendToServer("WeaponServerEvent", Weapon.ReloadEvent, 0)).Do(Shot);
        Assert.Equal(1000 - 36.5f, range.Health, 0.01f);
        // EarlyBy is the server's tolerance, so this is about the earliest moment at which a shot
        // may count again.
        range.Game.Run(reload - RefereeLimits.EarlyBy);
        range.Shooter.Do(Shot);
        Assert.Equal(1000 - 2 * 36.5f, range.Health, 0.01f);

        void Shot()
        {
            item.ReportWeaponEffect(Weapon.ShootEvent, 1);
            item.SendToServer("WeaponServerEvent", Weapon.ShootEvent, 0);
            item.SendToServer("WeaponServerRec", range.Target.Id, 1);
        }
    }

    [Fact]
    public void AGunWorksWhenItsPickupArrivesFramesAfterItsCreation()
    {
        using var range = new ShootingRange(asHost: false);
        var gun = new AK15 { serverAttachments = ["ak_scope", "a_suppressor_pbs1"] };
        // Creation, pickup and use are separate steps on the server, so the shooter's game gets to
        // know the gun before it is in his hands.
        range.Shooter.ByServer(player => player.Entity.Add(gun).SyncClassData())
            .ByServer(_ => gun.OnPickup()).ByServer(_ => gun.OnUse());
        range.AimAt(range.Target).Fire();
        // With these attachments a hit deals 0.7 of 36.5, or 25.55, which shows that they reached
        // the gun as well.
        Assert.Equal(100 - 0.7f * 36.5f, range.Health, 0.01f);
    }
}
