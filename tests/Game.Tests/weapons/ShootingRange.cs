namespace Undervault.Game.Tests;

/// <summary>A test subject, as host or guest, a scientist four metres before him, and another subject who looks on.</summary>
internal sealed class ShootingRange : IDisposable
{
    public ShootingRange(bool asHost, string config = "")
    {
        Game = new Match(guests: 2, config).WithOpenFloor();
        (Shooter, Target) = asHost ? (Game.Host, Game.Guests[0]) : (Game.Guests[0], Game.Host);
        Shooter.As("classD").At(OpenFloor.At(0, 0));
        Target.As("scientist").At(OpenFloor.At(0, 4));
        Onlooker.As("classD").At(OpenFloor.At(-4, 0));
        Game.Run(1);
    }

    public Match Game { get; }
    public Person Shooter { get; }
    public Person Target { get; }
    public Person Onlooker => Game.Guests[1];

    public ItemBase Item => Shooter.Player.usedItem!;
    public Weapon Gun => Item.weapon!;
    public Weapon ServersGun => Shooter.OnServer.usedItem!.weapon!;
    public float Health => Target.OnServer.health;

    public void Dispose() => Game.Dispose();

    /// <summary>Gives him nothing but a new gun and so many loose rounds for it, and aims it at the target's trunk.</summary>
    public ShootingRange Arm(string gun, int rounds = 0)
    {
        Shooter.ByServer(player =>
        {
            player.ClearInventory();
            ServerUtilities.AddItemToPlayerInventory(player, gun);
        });
        Shooter.Do(() => Shooter.Player.inv.UseItem(Shooter.Player.inv.items[0].uniqueID));
        Game.RunUntil(() => Shooter.Player.usedItem is not null);
        SetRounds(Gun.ammoType, rounds);
        return AimAt(Target);
    }

    public ShootingRange AimAt(Person person)
    {
        Shooter.LookAt(person.Player.Position + Vector3.UnitY * 0.6f);
        return this;
    }

    public void SetRounds(string type, int rounds)
    {
        foreach (var copy in (PlayerController[])[Shooter.Player, Shooter.OnServer])
            copy.ammoData.GetValueOrDefault(type)?.currAmmo = rounds;
    }

    /// <summary>One shot, and the time for the view to settle.</summary>
    public void Fire()
    {
        Game.Hold(Shooter, Game.FrameTime, Key.MouseLeft);
        Game.Run(1.5f);
    }

    /// <summary>Holds the key until the reload is over, and returns how long that took.</summary>
    public float Reload()
    {
        Shooter.Node.Hold(Key.R);
        Game.Step();
        var seconds = Game.RunUntil(() => !Gun.isReloading, within: 30);
        Shooter.Do(() => Shooter.Node.Release(Key.R));
        return seconds;
    }

    /// <summary>The shooter's loose rounds, on which he and the server must agree.</summary>
    public int Rounds(string type) =>
        Assert.Single(new[] { Shooter.Player, Shooter.OnServer }
            .Select(copy => copy.ammoData.GetValueOrDefault(type)?.currAmmo ?? 0).Distinct());

    public AmmoBox PutBox(string type, int count, Vector3 place)
    {
        var box = Game.Server.Do(() =>
        {
            var entity = PlayerController.AmmoBoxOf(type)!.Build().At(place);
            entity.Require<AmmoBox>().count = count;
            Game.Server.Network.Spawn(entity);
            return entity.Require<AmmoBox>();
        });
        Game.Run(1.5f);
        return box;
    }
}
