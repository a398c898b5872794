/*
 * Checks that loose rounds are neither made nor lost as they move between ammo boxes, a player's
 * store and a magazine. Most tests set up a ShootingRange, put a box down on the server and
 * compare its count with the store on the server and on the shooter's own side. The later tests
 * delay the guests' connections, so that a guest acts on a box or a reload before the server's
 * answer is back, and require both sides to agree in the end without a kick.
 */
namespace Undervault.Game.Tests;

public sealed class AmmunitionTests
{
    private const string Type = "9x19";

    [Theory, InlineData(false), InlineData(true)]
    public void RoundsAreTakenUpToTheLimitAndDroppedFromThePanel(bool asHost)
    {
        using var range = new ShootingRange(asHost);
        var (game, player) = (range.Game, range.Shooter);
        range.SetRounds(Type, 100);
        var box = range.PutBox(Type, 30, OpenFloor.At(1.5f, 1.5f));
        Assert.True(player.LookAt(box.Position).Node.Shows("Pickup ammo"));
        Assert.True(player.Press(Key.E).Node.Shows("(Full Ammo)"));
        // The store stops at 120, so 100 takes 20 of the 30 and the box keeps 10.
        Assert.Equal((120, 10), (range.Rounds(Type), box.count));

        // With 7 in the store the remaining 10 fit, which makes 17 and empties the box, and an
        // empty box must vanish on every node.
        range.SetRounds(Type, 7);
        player.Press(Key.E).Press(Key.Tab);
        Assert.All(game.Nodes, node => Assert.Empty(node.Scene.All<AmmoBox>()));
        Assert.True(player.Node.Shows("17/120"));
        // Of the 17 rounds the first button drops 5, and the second, which asks for 30, drops the
        // 12 that are left.
        foreach (var button in (string[])["dropx5", "dropx30"])
        {
            player.Node.Click(button);
            game.Step(4);
        }

        Assert.False(player.Node.Shows("9mm"));
        Assert.Equal(0, range.Rounds(Type));
        Assert.All(game.Nodes, node => Assert.Equal([5, 12], node.Scene.All<AmmoBox>().Select(dropped => dropped.count)));
    }

    [Fact]
    public void AForgedClaimGetsNoMoreThanTheBoxHoldsAndNothingFromAfar()
    {
        using var range = new ShootingRange(asHost: false);
        var guest = range.Shooter;
        (Vector3 Place, int Holds, int Claim, int Gets)[] claims =
        [
            (OpenFloor.At(1.5f, 1.5f), 30, 10, 10),
            (OpenFloor.At(1.5f, 1.5f), 10, 100, 10),
            (OpenFloor.At(0, -15), 30, 10, 0),
            (OpenFloor.At(12, 12), 30, 30, 0),
        ];
        // A claim within reach gets the smaller of claim and contents, so 100 from a box of 10
        // yields 10; the two distant boxes yield nothing.
        foreach (var (place, holds, claim, gets) in claims)
        {
            range.SetRounds(Type, 0);
            var box = range.PutBox(Type, holds, place);
            // The id is taken while the box exists, because it finds the guest's copy now and
            // shows afterwards whether an emptied box is gone from all nodes.
            var id = box.Entity.Require<NetworkObject>().Id;
            guest.Forge(guest.Node.Network.Find(id)!.Entity.Require<AmmoBox>(), "PickupAmmoServerRpc", claim, guest.Id);
            range.Game.Run(1);
            Assert.Equal((gets, holds - gets), (guest.OnServer.ammoData[Type].currAmmo, box.count));
            Assert.Equal(holds > gets, range.Game.Nodes.All(node => node.Network.Find(id) is not null));
        }
    }

    [Fact]
    public void ASlowGuestWhoLosesTheRaceForABoxInMidReloadGivesTheRoundsBack()
    {
        using var range = new ShootingRange(asHost: false).Arm("SR2M", rounds: 1);
        var (game, guest, gun) = (range.Game, range.Shooter, range.Gun);
        var box = range.PutBox(Type, 30, OpenFloor.At(0, 2));
        gun.currentAmmo = range.ServersGun.currentAmmo = 0;
        guest.LookAt(box.Position).Node.Wire().Delay = 0.15f;
        guest.Node.Press(Key.R);
        // The reload has 0.06 seconds to go, less than the delay of 0.15, so it ends before the
        // guest can learn that he lost the box.
        game.Run(gun.reloadZeroAnim!.Length - 0.06f);

        game.Server.Do(() => box.OnInteract(game.Host.Id));
        guest.Node.Press(Key.E);
        game.Step();
        // The guest counts the box at once, 1 + 30 = 31. The reload then loads 30 of these, so
        // taking 30 back has to reach into the magazine and leave the single round he really had.
        Assert.Equal(31, guest.Player.ammoData[Type].currAmmo);
        game.Run(3);
        Assert.Equal((1, 0), (gun.currentAmmo, range.Rounds(Type)));
        Assert.True(guest.IsIn);
    }

    [Fact]
    public void SlowGuestsAreNeverKickedThroughRespawnsCuffsAndRacesForBoxes()
    {
        using var game = new Match(guests: 3).WithOpenFloor();
        // The fixed seed repeats the same choices on each run.
        var (dice, cuffings) = (new Rng(5), 0);
        foreach (var guest in game.Guests)
            guest.Node.Wire().Delay = 0.15f;

        for (var turn = 0; turn < 500; turn++)
        {
            var guest = dice.Pick(game.Guests);
            var (own, chance) = (guest.Player, dice.Value);
            // The order of the branches matters: the dead are given a class first, and whoever has
            // no gun in hand draws one before the branches that use gun. With a gun, a chance from
            // 0.05 to 0.3 drops rounds, up to 0.4 sends all guests for one box, up to 0.7 fires
            // and above that reloads.
            if (chance < 0.02f || !guest.OnServer.IsAlive)
                game.Server.Do(() => guest.OnServer.AssignClass(dice.Chance(0.5f) ? "guard" : "mtf-cadet", ignoreCheck: true));
            else if (chance < 0.03f)
                guest.Kill();
            else if (chance < 0.05f)
                Cuff(guest);
            else if (own.usedItem?.weapon is not { } gun)
                guest.Node.Do(() => own.CarriedItems().OfType<Firearm>().Take(1).ToList()
                    .ForEach(item => own.inv.UseItem(item.uniqueIdentifier)));
            else if (chance < 0.3f)
                guest.Node.Do(() => guest.Node.Scene.First<AmmoDropUI>(includeInactive: true)!.DropAmmo(gun.ammoType, 30));
            else if (chance < 0.4f)
                game.Guests.ToList().ForEach(racer => racer.Node.Do(() =>
                    racer.Node.Scene.All<AmmoBox>().LastOrDefault(box => box.ammoType == gun.ammoType)?.OnInteract(racer.Id)));
            else
                guest.Node.Release(Key.MouseLeft, Key.R).Hold(chance < 0.7f ? Key.MouseLeft : Key.R);
            game.Step(dice.Range(1, 8));
        }

        game.Guests.ToList().ForEach(guest => guest.Node.Release(Key.MouseLeft, Key.R));
        // Delayed messages need time to arrive before the stores are compared.
        game.Run(6);
        Assert.False(game.Log.Has("Cheating"));
        // Without a single successful cuffing the run would not have tested what it claims.
        Assert.NotEqual(0, cuffings);
        Assert.All(game.Guests, guest => Assert.Equal(Store(guest.OnServer), Store(guest.Player)));

        static IEnumerable<int> Store(PlayerController player) => player.ammoData.Values.Select(store => store.currAmmo);

        void Cuff(Person guest)
        {
            game.Server.Do(() => guest.OnServer.usedItem?.OnHolster());
            game.Host.As("insurgent").Draw<Cuffer>().Face(guest).Press(Key.MouseLeft);
            // Counted only if the server has the guest cuffed, as an attempt may fail.
            cuffings += guest.OnServer.cuffed ? 1 : 0;
        }
    }
}
