/*
 * Tests the refiner, first as a timed cycle in a full facility, then as a recipe table asked
 * directly. The first test fills the intake with items and a rider, turns the dial, starts the
 * machine with the key and follows doors, transfer and shutdown on one clock. Its rows swap the
 * roles of the two players and switch health loss or transport. The second test leaves out the
 * cycle and checks only what GetUpgrade draws.
 */
using static QUIB.Map.room914;
using static QUIB.Map.room914.VZR914Refine.RefineType;

namespace Undervault.Game.Tests;

public sealed class RefinerTests
{
    [Theory]
    [InlineData(0, "", true, 100)]
    [InlineData(1, "vzr914_keep_health: false", true, 60)]
    [InlineData(1, "vzr914_teleport_players: false", false, 100)]
    public void ACycleKeepsItsTimesRefinesWhatLiesInTheIntakeAndCarriesWhoStandsThere(int who, string config, bool carried,
        float health)
    {
        using var game = new Match(guests: 1, config, facility: true);
        var machine = game.Server.Scene.First<room914>()!;
        var (intake, output) = (machine.plyPoints[0].Position, machine.plyPoints[1].Position);
        var (dial, key) = (machine.Entity.Descendant("Dial")!, machine.Entity.Descendant("Key")!);
        var user = game.Everyone[who].As("classD").At(key.ToWorldPoint(new(0, -0.17f, 1.5f)));
        var rider = game.Everyone[1 - who].As("classD").Give<KeyJanitor>().At(intake + Vector3.UnitY * 1.03f);
        game.Host.Do(() =>
        {
            Array.ForEach(["KeyJanitor", "Cuffer", "KeyScientist", "FirstAid2"],
                item => ItemPickup.Spawn(item, intake + Vector3.UnitY));
            // This card lies in front of the intake, near enough for Around to find it there but
            // outside the part that is refined, so it must come through unchanged.
            ItemPickup.Spawn("KeyGuard", machine.spawnpoints[0].ToWorldPoint(new(0, 0.3f, 0.8f)));
        });
        game.Run(2);

        // Each use turns the dial one step, and the last leaves it on COARSE, the setting the
        // cycle below works with.
        Assert.Equal([FINE, VERYFINE, ROUGH, COARSE], Enumerable.Range(0, 4)
            .Select(_ => user.Use(dial.Position).Node.Scene.First<room914>()!.type));
        game.Join();
        Assert.All(game.Nodes, node => Assert.Equal(315, node.Scene.First<room914>()!.knob.LocalEuler.Z, 0.1f));

        user.Use(key.Position);
        var start = game.Server.Time.Now;
        // Times count from the turn of the key, not from the previous step, so errors cannot add
        // up. For 7 seconds, anything from 6.85 to 7.02 passes.
        void At(float seconds, Func<bool> happens)
        {
            game.RunUntil(happens);
            Assert.InRange(game.Server.Time.Now - start, seconds - 0.15f, seconds + 0.02f);
        }

        At(1.5f, () => machine.doors.TrueForAll(door => !door.opened));
        // Dial and key are tried again in mid-cycle. Neither may count, which the unchanged COARSE
        // and the end at 17 seconds confirm.
        user.Use(dial.Position).Use(key.Position);
        At(7, () => game.Server.Scene.All<ItemPickup>().Any(pickup => pickup.Position.DistanceTo(output) < 2));
        game.Run(2);
        Assert.All(game.Nodes, node =>
        {
            // Four items went in and two come out, so the others were lost in refining. The
            // rider's own card is not a pickup and is checked in his inventory.
            Assert.Equal(["item_firstaid", "key_janitor"], Around(node, output));
            Assert.Equal(["key_guard"], Around(node, intake));
            Assert.True(node.CopyOf(rider).Position.DistanceTo(carried ? output : intake) < 1.2f);
            Assert.Equal(health, node.CopyOf(rider).health);
            Assert.IsType<KeyJanitor>(Assert.Single(node.CopyOf(rider).CarriedItems()));
            // Three lines through the output's doorway must each hit something, which shows that
            // the closed doors are solid across their width.
            Assert.All([-1, 0, 1], x => Assert.NotNull(node.Physics.CastLine(
                machine.spawnpoints[1].ToWorldPoint(new(x, 1, 1)), machine.spawnpoints[1].ToWorldPoint(new(x, 1, -0.5f)),
                LayerMask.Of(Layers.Default))));
        });
        At(14, () => machine.doors.TrueForAll(door => door.opened));
        At(17, () => !machine.working);
        Assert.Equal(COARSE, machine.type);

        static IEnumerable<string> Around(Node node, Vector3 booth) =>
            node.Scene.All<ItemPickup>().Where(pickup => pickup.Position.DistanceTo(booth) < 3).Select(pickup => pickup.itemName)
                .Order();
    }

    [Fact]
    public void TheFirstRecipeDecidesByWeightAndWhatHasNoneStaysAsItIs()
    {
        using var game = new Match();
        var machine = game.Server.Do(() => game.Server.Network.Spawn("Refiner").Require<room914>());
        // Switched off, the machine runs no updates of its own and merely answers GetUpgrade.
        machine.Enabled = false;
        // B has a recipe for the present setting only in its second entry. The first entry with
        // the item's name decides, so B yields "-" just like an unknown item, and so does "a",
        // since case counts.
        machine.receipts =
        [
            new("A", new VZR914Refine(ONETOONE, new("often", 75), new("seldom", 25), new("hardly", 0))),
            new("B", new VZR914Refine(FINE, [new("fine")])),
            new("B", new VZR914Refine(ONETOONE, [new("second")])),
        ];

        var draws = Enumerable.Range(0, 6000).CountBy(_ => machine.GetUpgrade("A")).ToDictionary();
        // A weight of 75 in 100 makes about 4500 of 6000 draws. A weight of zero still comes up
        // now and then, but in less than one draw in a hundred.
        Assert.InRange(draws["often"], 4300, 4650);
        Assert.InRange(draws["hardly"], 1, 50);
        Assert.All(["a", "B", "C"], item => Assert.Equal("-", machine.GetUpgrade(item)));
    }
}
