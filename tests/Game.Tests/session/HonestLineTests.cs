using Undervault.Engine.Network.Transport;

namespace Undervault.Game.Tests;

/// <summary>
/// Honest players on real UDP through a line that holds each datagram back 150 to 200 ms and loses one in twenty, each doing
/// what he does as soon as his game lets him, all at once: the server refuses none of it.
/// </summary>
public sealed class HonestLineTests
{
    // Each of these eight times over in the long run; the short one does every kind of thing, fewer times.
    private static readonly int Tries = Long.Pick(3, 8);

    // Every gun, each with a magazine and a reload; two magazines eight times over in the long run.
    private static readonly string[] Guns =
        ["AK15", "CZ75B", "HK416C", "KRISSVECTOR", "KSG", "MP7", "P90", "RPK74M", "SPAS12", "SR2M", "UMP45", "USP"];

    // Each with what its blow deals.
    private static readonly (string Id, float Blow)[] Creatures = [("vzr049", 99999), ("vzr939", 80), ("vzr106", 60)];

    private static readonly Vector3 Crate = OpenFloor.At(8, 4) with { Y = 0.1f }, Door = OpenFloor.At(14, 4) with { Y = 0 },
        Locker = OpenFloor.At(2, 4) with { Y = 0 };

    [Theory, InlineData(0.02f), InlineData(0.0625f)]
    public void NoShotPickUpDoorHealThrowOrBlowThatAnHonestGuestMakesAsSoonAsHeMayIsRefused(float frameTime)
    {
        using var game = new Match(guests: Guns.Length + 5 + 2 * Creatures.Length, wire: _ => new UdpTransport(loopbackOnly: true)
        {
            SimulatedDelay = 0.15f, SimulatedJitter = 0.05f, SimulatedLoss = 0.05f,
        }).WithOpenFloor();
        var guests = new Queue<Person>(game.Guests);
        Dictionary<string, IEnumerator<string?>> stories = new()
        {
            ["a kit"] = Healer(game, guests.Dequeue().As("scientist").At(OpenFloor.At(-8, 8))),
            ["a grenade"] = Thrower(game, guests.Dequeue().As("guard").At(OpenFloor.At(-12, 8))),
        };
        foreach (var (i, gun) in Guns.Index())
            stories[gun] = Gunner(game, guests.Dequeue().As("guard").At(OpenFloor.At(-12 + 1.5f * i, -10)), gun);
        foreach (var (i, (id, blow)) in Creatures.Index())
            stories[id] = Blows(game, guests.Dequeue().As(id), blow, guests.Dequeue().As("classD"), OpenFloor.At(-4 + 3 * i, 14));
        game.Server.Do(() =>
        {
            var crate = PlayerController.AmmoBoxOf("9x19")!.Build().At(Crate);
            crate.Require<AmmoBox>().count = 100_000;
            game.Server.Network.Spawn(crate);
            game.Server.Network.Spawn(Doors.Light.Name, Door, Quaternion.Identity);
            game.Server.Network.Spawn("Locker (light)", Locker, Quaternion.Identity).Require<Locker>().items = [];
        });
        game.Run(2);
        var button = game.Server.Scene.First<DoorScript>()!.Entity.AllInTree<InteractableObjectDoorButton>()
            .MinBy(each => each.Position.Z)!;
        var leaf = game.Server.Scene.First<Locker>()!.Entity.Child("Left/Leaf")!;
        var ahead = 12 * Vector3.UnitZ;
        stories["a crate"] = Runner(game, guests.Dequeue().As("guard"), Crate, Crate - ahead, ReachedCrate, TookRounds);
        stories["a door"] = Runner(game, guests.Dequeue().As("guard"), button.Position, Door - ahead, ReachedDoor, OpenedDoor);
        stories["a locker"] =
            Runner(game, guests.Dequeue().As("scientist"), leaf.Position, Locker + ahead, ReachedLocker, UsedLocker);
        game.FrameTime = frameTime;

        // Each story yields once a frame, and names what the server refused when it has seen that.
        var (refused, began) = (new List<string>(), game.Server.Time.Now);
        while (stories.Count > 0)
        {
            foreach (var (name, story) in stories)
            {
                if (!story.MoveNext())
                    stories.Remove(name);
                else if (story.Current is { } what)
                    refused.Add(what);
            }

            Assert.True(game.Server.Time.Now - began < Long.Pick(90, 600),
                $"Still at it: {string.Join(", ", stories.Keys)}; refused: {string.Join(", ", refused)}; guns: "
                + string.Join(", ", game.Guests.Select(guest => guest.Player.usedItem?.weapon).OfType<Weapon>()
                    .Select(gun => $"{gun.currentAmmo} {gun.canShoot} {gun.isReloading}")));
            game.Step();
        }

        Assert.Empty(refused);
        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedShots);
        var said = game.Log.Lines.Where(line => line.Contains("Refused") || line.Contains("back where he was believed"));
        Assert.True(game.Guests.All(guest => guest.Refused == 0), $"The server said: {string.Join('\n', said)}");
    }

    /// <summary>Magazines at the gun's full rate, each followed by a reload.</summary>
    private static IEnumerator<string?> Gunner(Match game, Person guard, string name)
    {
        game.Server.Do(() =>
        {
            guard.OnServer.ClearInventory();
            ServerUtilities.AddItemToPlayerInventory(guard.OnServer, name);
        });
        while (!guard.Player.CarriedItems().Select(item => item.GetType().Name).SequenceEqual([name]))
            yield return null;
        foreach (var wait in TakeInHand<Firearm>(game, guard))
            yield return wait;
        while (guard.Player.usedItem?.weapon is not { canShoot: true } || guard.OnServer.usedItem?.weapon is null)
            yield return null;

        var (gun, serversGun) = (guard.Player.usedItem.weapon, guard.OnServer.usedItem!.weapon!);
        guard.Aim(guard.Player.Position + new Vector3(0, 4, -20));
        var automatic = !gun.not_automatic;

        // No store takes the rounds of some guns, which fire their one magazine and are done.
        var reloads = guard.Player.ammoData.ContainsKey(gun.ammoType);
        var magazines = reloads ? Long.Pick(1, 2 * Tries) : 1;
        foreach (var copy in (PlayerController[])[guard.Player, guard.OnServer])
            copy.ammoData.GetValueOrDefault(gun.ammoType)?.currAmmo = magazines * gun.maxAmmoInClip;
        for (var magazine = 0; magazine < magazines; magazine++)
        {
            if (automatic)
                guard.Node.Hold(Key.MouseLeft);
            // A pistol fires once a press, which he makes the frame that it is ready.
            while (gun.currentAmmo > 0)
            {
                if (!automatic && gun.canShoot)
                {
                    guard.Node.Hold(Key.MouseLeft);
                    yield return null;
                    guard.Node.Release(Key.MouseLeft);
                }

                yield return null;
            }

            // A reload starts only between shots, so he presses again until it does.
            guard.Node.Release(Key.MouseLeft);
            while (reloads && !gun.isReloading)
            {
                guard.Node.Release(Key.R);
                yield return null;
                guard.Node.Hold(Key.R);
                yield return null;
            }

            while (gun.isReloading)
                yield return null;
            guard.Node.Release(Key.R);
            while (!gun.canShoot)
                yield return null;
        }

        for (var settle = 0f; settle < 2; settle += game.FrameTime)
            yield return null;
        yield return serversGun.currentAmmo == gun.currentAmmo ? null : $"{name}: {serversGun.currentAmmo} rounds on the server";
    }

    /// <summary>A kit applied the moment it is in hand.</summary>
    private static IEnumerator<string?> Healer(Match game, Person scientist)
    {
        game.Server.Do(scientist.OnServer.ClearInventory);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            while (Carries<FirstAid>(scientist))
                yield return null;
            game.Server.Do(() =>
            {
                scientist.OnServer.health = 20;
                ServerUtilities.AddItemToPlayerInventory(scientist.OnServer, typeof(FirstAid));
            });
            while (!Carries<FirstAid>(scientist))
                yield return null;
            foreach (var wait in TakeInHand<FirstAid>(game, scientist))
                yield return wait;
            while (scientist.Player.usedItem is not FirstAid)
                yield return null;
            scientist.Node.Press(Key.MouseLeft);
            foreach (var wait in Within(game, MedicalKit.UseTime + 3, () => scientist.OnServer.health > 20))
                yield return wait;
            yield return scientist.OnServer.health > 20 ? null : "a kit used as its bar filled";
        }
    }

    /// <summary>A flash grenade thrown the moment it is in hand, away from everybody.</summary>
    private static IEnumerator<string?> Thrower(Match game, Person guard)
    {
        game.Server.Do(guard.OnServer.ClearInventory);
        guard.Aim(guard.Player.Position + new Vector3(-5, 8, 5));
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            game.Server.Do(() => ServerUtilities.AddItemToPlayerInventory(guard.OnServer, typeof(FlashGrenade)));
            while (!Carries<FlashGrenade>(guard))
                yield return null;
            foreach (var wait in TakeInHand<FlashGrenade>(game, guard))
                yield return wait;
            while (guard.Player.usedItem is not FlashGrenade { viewModel.Active: true }
                || guard.OnServer.usedItem is not FlashGrenade)
                yield return null;
            var held = guard.OnServer.usedItem;
            guard.Node.Press(Key.MouseLeft);
            bool Thrown() => held is { IsSpent: true } || !held.Exists();
            foreach (var wait in Within(game, 3, Thrown))
                yield return wait;
            yield return Thrown() ? null : "a grenade thrown as the pin came out";
            foreach (var wait in Within(game, 3, () => false))
                yield return wait;
        }
    }

    /// <summary>
    /// Runs at something from twelve metres and presses E the moment his finder offers it; the server must then have done
    /// what he asked.
    /// </summary>
    private static IEnumerator<string?> Runner(Match game, Person runner, Vector3 goal, Vector3 runUp, Func<Entity, bool> offered,
        Func<Match, Person, Func<bool>> done)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var start = runUp with { Y = OpenFloor.At(0, 0).Y };
            game.Server.Do(() => runner.OnServer.Teleport(start));
            foreach (var wait in Within(game, 1, () => false))
                yield return wait;

            // He sets off once the server has his reports from where he was put, which a step shows.
            var placed = runner.OnServer.ReportedPosition;
            runner.Node.Hold(Key.S);
            foreach (var wait in Within(game, 5, () => runner.OnServer.ReportedPosition.DistanceTo(placed) > 0.1f))
                yield return wait;
            runner.Node.Release(Key.S);

            var finder = runner.Player.Entity.Require<PlayerInteract>();
            runner.Node.Press(Key.LeftShift).Hold(Key.W);
            while (finder.selected is not { } seen || !offered(seen))
            {
                runner.Aim(goal);
                yield return null;
            }

            var asked = done(game, runner);
            runner.Node.Press(Key.E).Release(Key.W).Press(Key.LeftShift);
            foreach (var wait in Within(game, 2, asked))
                yield return wait;
            yield return asked() ? null : $"a run at {goal}";
        }
    }

    private static bool ReachedCrate(Entity seen) => seen.Get<AmmoBox>() is not null;

    private static Func<bool> TookRounds(Match game, Person guard)
    {
        foreach (var copy in (PlayerController[])[guard.Player, guard.OnServer])
            copy.ammoData["9x19"].currAmmo = 0;
        return () => guard.OnServer.ammoData["9x19"].currAmmo > 0;
    }

    private static bool ReachedDoor(Entity seen) => seen.GetInParents<InteractableObjectDoorButton>() is not null;

    private static Func<bool> OpenedDoor(Match game, Person runner)
    {
        var door = game.Server.Scene.First<DoorScript>()!;
        var was = door.opened;
        return () => door.opened != was;
    }

    private static bool ReachedLocker(Entity seen) => seen.GetInParents<Locker>() is not null;

    private static Func<bool> UsedLocker(Match game, Person runner)
    {
        var locker = game.Server.Scene.First<Locker>()!;
        var was = (locker.unlocked, locker.opened);
        return () => (locker.unlocked, locker.opened) != was;
    }

    /// <summary>Blows at the creature's own pace on a human before it, who cannot die of them.</summary>
    private static IEnumerator<string?> Blows(Match game, Person creature, float hurt, Person human, Vector3 place)
    {
        game.Server.Do(() => human.OnServer.Teleport(place));
        game.Server.Do(() => creature.OnServer.Teleport(place + new Vector3(0, 0, -0.9f)));
        foreach (var wait in Within(game, 1.5f, () => false))
            yield return wait;

        var (blows, before) = (0, human.OnServer.health = 1e6f);
        while (blows < Tries)
        {
            creature.Aim(human.Player.Position + Vector3.UnitY * 0.3f);
            if (creature.Player.currentClass is CreatureClass { canAttack: true } ready)
            {
                creature.Node.Press(Key.MouseLeft);
                yield return null;
                if (!ready.canAttack)
                    blows++;
            }
            else
            {
                yield return null;
            }

            // Where a blow sends the human, he is put back.
            if (human.OnServer.Position.DistanceTo(place) > 3)
                game.Server.Do(() => human.OnServer.Teleport(place));
        }

        foreach (var wait in Within(game, 2, () => false))
            yield return wait;
        var landed = (before - human.OnServer.health) / hurt;
        yield return MathF.Round(landed) == blows ? null : $"{creature.Player.className}: {landed} of {blows} blows";
    }

    private static bool Carries<T>(Person person) where T : ItemBase => person.Player.CarriedItems().OfType<T>().Any();

    /// <summary>Takes it in hand, and asks again while the server has not yet heard of the item that he was just given.</summary>
    private static IEnumerable<string?> TakeInHand<T>(Match game, Person person) where T : ItemBase
    {
        while (person.Player.usedItem is not T)
        {
            person.Node.Do(() => person.Player.inv.UseItem(person.Player.CarriedItems().OfType<T>().First().uniqueIdentifier));
            foreach (var wait in Within(game, 2, () => person.Player.usedItem is T))
                yield return wait;
        }
    }

    private static IEnumerable<string?> Within(Match game, float seconds, Func<bool> condition)
    {
        for (var waited = 0f; waited < seconds && !condition(); waited += game.FrameTime)
            yield return null;
    }
}
