namespace Undervault.Game.Tests;

/// <summary>
/// A modified game that makes a few quick calls, waits, and then asks for a use every frame, as fast as the wire takes it:
/// whatever the silence, what the server lets through keeps to the pace of the thing used.
/// </summary>
public sealed class RefereePaceTests
{
    private const float Wait = 2.49f, Asking = 3, BiteCooldown = 1.5f;

    // The frames in which a line that comes back hands over what it held, and the longest that a line holds anything back.
    private const float HandedOver = 0.1f, LongestHold = 2.5f;

    public static IEnumerable<object[]> Cases =>
        from thing in (string[])["vzr939", "HK416C", "KSG"]
        from silence in Enum.GetValues<Silence>()
        select (object[])[thing, silence];

    /// <summary>How the wait goes.</summary>
    public enum Silence
    {
        /// <summary>His game goes on sending its place, so the server knows that nothing was held back.</summary>
        None,

        /// <summary>
        /// Nothing of his comes through, as on a line that was cut: what he sends then may have been held back, but no more
        /// than the wait can have held.
        /// </summary>
        Cut,

        /// <summary>A short cut, and then his place for longer than a line holds anything back.</summary>
        CutLongAgo,
    }

    /// <param name="thing">A creature's blow (its bite's pace is 1.5 s), or a gun.</param>
    [Theory, MemberData(nameof(Cases))]
    public void UsesAskedForEveryFrameAfterQuickCallsAndAWaitKeepTheirPace(string thing, Silence silence)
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
        wire.IsCut = silence != Silence.None;
        game.Run(silence == Silence.CutLongAgo ? 0.3f : Wait);
        wire.IsCut = false;
        if (silence == Silence.CutLongAgo)
            game.Run(LongestHold + 0.25f);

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
        if (silence == Silence.Cut)
        {
            // The line can have held back a use for each pace of the wait, and no more, handed over in the frames after it.
            Assert.InRange(landed.Count, 1, (Wait + Asking + early + game.FrameTime) / period + 1);
            landed.RemoveAll(time => time - began < HandedOver);
        }
        else
            Assert.InRange(landed.Count, 1, (Asking + early) / period + 1);

        Assert.All(landed.Zip(landed.Skip(1)), pair => Assert.True(pair.Second - pair.First >= period - early - 1e-3f,
            $"Two uses {pair.Second - pair.First:0.000} s apart, of a pace of {period} s"));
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
