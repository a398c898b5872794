namespace Undervault.Game.Tests;

/// <summary>
/// A modified game that makes a few quick calls, waits, and then asks for a use every frame, as fast as the wire takes it:
/// whatever the silence, what the server lets through keeps to the pace of the thing used.
/// </summary>
public sealed class RefereePaceTests
{
    private const float Wait = 2.49f, Asking = 3, BiteCooldown = 1.5f;

    /// <param name="thing">A creature's blow, or a gun.</param>
    /// <param name="cut">Nothing of his comes through while he waits, as on a line that was cut: what he sends then may have
    /// been held back, but no more than the wait can have held.</param>
    [Theory]
    [InlineData("vzr939", false), InlineData("vzr939", true)] // Its bite has a pace of 1.5 s.
    [InlineData("HK416C", false), InlineData("HK416C", true)]
    [InlineData("KSG", false), InlineData("KSG", true)]
    public void UsesAskedForEveryFrameAfterQuickCallsAndASilenceKeepTheirPace(string thing, bool cut)
    {
        using var setup = Paced.Of(thing);
        var (game, guest) = (setup.Game, setup.Guest);
        for (var call = 0; call < 5; call++)
        {
            guest.Node.Do(setup.Use);
            game.Step();
        }

        game.Run(0.5f);
        var wire = guest.Node.Wire();
        wire.IsCut = cut;
        game.Run(Wait);
        wire.IsCut = false;

        var (landed, before, began) = (new List<float>(), setup.Dealt(), game.Server.Time.Now);
        while (game.Server.Time.Now - began < Asking)
        {
            guest.Node.Do(setup.Use);
            game.Step();
            var dealt = setup.Dealt();
            if (dealt > before)
                landed.Add(game.Server.Time.Now);
            before = dealt;
        }

        var (period, early) = (setup.Period, RefereeLimits.EarlyBy);
        Assert.NotEmpty(landed);
        if (!cut)
        {
            // His game went on sending its place, so the server knows that nothing was held back.
            Assert.All(landed.Zip(landed.Skip(1)), pair => Assert.True(pair.Second - pair.First >= period - early - 1e-3f,
                $"Two uses {pair.Second - pair.First:0.000} s apart, of a pace of {period} s"));
            Assert.InRange(landed.Count, 1, (Asking + early) / period + 1);
        }
        else
        {
            // The line can have held back a use for each pace of the wait, and no more; after that each keeps its pace.
            Assert.InRange(landed.Count, 1, (Wait + Asking + early) / period + 1);
            var held = landed.Count(time => time - began < 0.25f);
            Assert.InRange(held, 1, (Wait + early) / period + 1);
            Assert.All(landed.Skip(held).Zip(landed.Skip(held + 1)),
                pair => Assert.True(pair.Second - pair.First >= period - early - 1e-3f));
        }
    }

    /// <summary>A guest with something that he may use only so often, and what it has dealt so far.</summary>
    private sealed class Paced(Match game, Person guest, Action use, Func<float> dealt, float period) : IDisposable
    {
        public Match Game => game;
        public Person Guest => guest;
        public Action Use => use;
        public Func<float> Dealt => dealt;
        public float Period => period;

        public static Paced Of(string thing) => thing.StartsWith("vzr", StringComparison.Ordinal) ? Blows(thing) : Shots(thing);

        public void Dispose() => game.Dispose();

        private static Paced Blows(string creature)
        {
            var hunt = new Hunt(creature, asHost: false);
            var prey = hunt.Prey.At(Hunt.Floor(0, 1.5f)).ByServer(player => player.health = 1_000_000);
            var claws = hunt.Creature.Player.currentClass!;
            return new(hunt.Game, hunt.Creature, () => claws.SendToServer("VZRDamage", prey.Id),
                () => 1_000_000 - prey.OnServer.health, BiteCooldown);
        }

        // Each shot as a modified game sends it: the shot, its round spent, and a hit for every pellet.
        private static Paced Shots(string name)
        {
            var range = new ShootingRange(asHost: false).Arm(name);
            var (item, gun, servers, target) = (range.Item, range.Gun, range.ServersGun, range.Target);
            target.OnServer.health = 1_000_000;
            var cycle = gun.shootSpeed + (range.Gun.shotgun_pump?.Length ?? 0);
            return new(range.Game, range.Shooter, () =>
            {
                (gun.currentAmmo, servers.currentAmmo) = (gun.maxAmmoInClip, servers.maxAmmoInClip);
                item.ReportWeaponEffect(Weapon.ShootEvent, 1);
                item.SendToServer("WeaponServerEvent", Weapon.ShootEvent, 0);
                for (var ray = 0; ray < gun.RaysPerShot; ray++)
                    item.SendToServer("WeaponServerRec", target.Id, 1);
            }, () => 1_000_000 - target.OnServer.health, cycle);
        }
    }
}
