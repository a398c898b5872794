/*
 * Checks cuffs, medical kits, the flashlight and the starting items, both through key presses and
 * through messages sent straight to the server. The base class holds the match as game, and the
 * test framework builds a new instance for each case, so no state passes between them. A typical
 * test prepares a person with As, At and Draw, lets time run, then compares the copies of that
 * person on the nodes. The forged messages show which rules the server enforces by itself,
 * whatever a client's own timers say.
 */
namespace Undervault.Game.Tests;

public sealed class EquipmentTests() : MatchTests(new Match(guests: 2).WithOpenFloor())
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void ACuffedPlayerLosesAllHeHasAndAnyoneWithCuffsFreesHim(int actor, int target)
    {
        var prisoner = game.Everyone[target].As("insurgent").At(OpenFloor.At(0, 0)).Draw<FirstAid>();
        var carried = prisoner.Player.CarriedItems().Select(item => item.ItemID).Order().ToList();
        // Without ammunition to begin with, the zero counts checked below would prove nothing.
        Assert.Contains(prisoner.Player.ammoData.Values, store => store.currAmmo > 0);

        // The right button comes first, while there is nobody to free, and the left one is pressed
        // twice, so a repeated press must leave the prisoner cuffed.
        game.Everyone[actor].As("guard").Face(prisoner).Draw<Cuffer>().Press(Key.MouseRight).Press(Key.MouseLeft)
            .Press(Key.MouseLeft);
        // The joiner never saw the cuffing happen, yet his node is held to the same checks as the
        // others.
        game.Join();
        game.Run(0.5f);
        Assert.All(game.Nodes, node =>
        {
            Assert.True(node.CopyOf(prisoner).cuffed);
            Assert.Empty(node.CopyOf(prisoner).CarriedItems());
            Assert.All(node.CopyOf(prisoner).ammoData.Values, store => Assert.Equal(0, store.currAmmo));
            Assert.Equal(carried, node.Scene.All<ItemPickup>().Near(OpenFloor.At(0, 0))
                .Select(pickup => pickup.itemName).Order());
            Assert.Equal(node == prisoner.Node, node.Static<GameManager>().cuffedText.Active);
        });

        game.Everyone[actor].At(OpenFloor.At(5, 5));
        // The three indices add up to 3, so this picks whoever is left: for actor 1 and target 2
        // it is 0, the host. He neither put the cuffs on nor shares the guard's class.
        game.Everyone[3 - actor - target].As("classD").Face(prisoner).Draw<Cuffer>().Press(Key.MouseRight);
        Assert.All(game.Nodes, node =>
            Assert.False(node.CopyOf(prisoner).cuffed || node.Static<GameManager>().cuffedText.Active));
    }

    [Fact]
    public void CuffsHoldOnlyAnotherTeamsHumanWithinTenMetresAndOnlyAtTheirHoldersWord()
    {
        var (guard, target) = (game.Guests[0].As("guard").At(OpenFloor.At(0, 0)).Draw<Cuffer>(), game.Host);
        bool Cuffs(Person sender, string classId, float metres)
        {
            target.As(classId).At(OpenFloor.At(0, metres));
            game.Run(0.3f);
            // The message goes out from the sender's own copy of the guard, so another guest can
            // try to use cuffs that are not his.
            sender.Do(() => sender.Node.CopyOf(guard).usedItem!.SendToServer("SetCuffPlayerServer", target.Id));
            return target.OnServer.cuffed;
        }

        // Each refusal breaks one rule: a teammate, a creature, a target just past 10 metres, and
        // a sender who does not hold the cuffs. The last call keeps them all and succeeds, which
        // shows the guard was fit to cuff throughout.
        Assert.False(Cuffs(guard, "scientist", 2));
        Assert.False(Cuffs(guard, "vzr049", 2));
        Assert.False(Cuffs(guard, "classD", 10.05f));
        Assert.False(Cuffs(game.Guests[1], "classD", 2));
        Assert.True(Cuffs(guard, "classD", 9.95f));
    }

    [Theory]
    [InlineData(0, nameof(FirstAid), 30, 70)]
    [InlineData(1, nameof(FirstAid), 90, 100)]
    [InlineData(1, nameof(FirstAid2), 15, 95)]
    [InlineData(0, nameof(FirstAid2), 100, 100)]
    public void AKitHealsAfterFiveSecondsEvenUnderSpawnProtectionAndIsSpentOnlyIfItHelps(int who, string kit, float before,
        float after)
    {
        var patient = game.Everyone[who].As("classD").ByServer(player =>
        {
            // The damage has to come before the protection, which would otherwise stop it. For a
            // start of 30 the hit is 100 - 30 = 70.
            player.ServerHealth(new(100 - before, 0, "test"), "");
            player.EnableSpawnProtectionForTime(60);
            ServerUtilities.AddItemToPlayerInventory(player, kit);
        }).Draw<MedicalKit>().Press(Key.MouseLeft);
        game.Run(2);
        // A second press at 2 seconds must not restart the bar. The kit is still unused at 4.7
        // seconds and done by 5.1, while a restart would push it to 7.
        patient.Press(Key.MouseLeft);
        game.Run(2.7f);
        Assert.Equal(before, patient.Player.health);

        game.Run(0.4f);
        Assert.All(game.Nodes, node => Assert.Equal(after, node.CopyOf(patient).health));
        // The kit is the only item, so one item left means it was not spent. That is expected only
        // for the patient who began at 100 and gained nothing.
        Assert.All(game.Nodes, node => Assert.Equal(after == before, node.CopyOf(patient).CarriedItems().Count == 1));
    }

    [Fact]
    public void AForgedHealComesOnlyFromTheKitInHandOnceItsBarCouldHaveFilled()
    {
        var patient = game.Guests[0].As("classD").ByServer(player =>
        {
            player.ServerHealth(new(90, 0, "test"), "");
            ServerUtilities.AddItemToPlayerInventory(player, nameof(FirstAid));
            ServerUtilities.AddItemToPlayerInventory(player, nameof(FirstAid));
        });
        var kits = patient.Player.CarriedItems().OfType<FirstAid>().ToList();
        var (first, second) = (kits[0], kits[1]);
        // Plays the steps within one action on the guest's node, so no time passes between them. A
        // null draws the second kit, and a kit sends its heal request.
        void Forge(params ItemBase?[] steps) => patient.Do(() =>
        {
            foreach (var step in steps)
            {
                if (step is null)
                    patient.Player.inv.UseItem(second.uniqueIdentifier);
                else
                    step.SendToServer("healMe");
            }
        });

        // The first request comes from a kit that is not in hand, the next ones from a kit drawn
        // that very moment. Health stays at 100 - 90 = 10.
        Forge(first);
        Forge(null, second, second, second);
        Assert.Equal(10, patient.OnServer.health);

        // Five seconds in hand: one kit, however often it is asked, and the next one only drawn.
        patient.Do(() => patient.Player.inv.UseItem(first.uniqueIdentifier));
        game.Run(5);
        // The waiting time belongs to the first kit alone: it heals once, 10 + 40 = 50, and the
        // second starts from nothing when drawn.
        Forge(first, first, first, null, second, second);
        Assert.Equal(50, patient.OnServer.health);
        Assert.Equal(second.uniqueIdentifier, Assert.Single(patient.OnServer.CarriedItems()).uniqueIdentifier);

        game.Run(5);
        Forge(second);
        Assert.Equal((90, 0), (patient.OnServer.health, patient.OnServer.CarriedItems().Count));
    }

    [Fact]
    public void TheSecondaryButtonOrPuttingAKitAwayGivesUp()
    {
        var (first, second) = (game.Host, game.Guests[0]);
        foreach (var patient in (Person[])[first, second])
            patient.As("classD").ByServer(player => player.ServerHealth(new(50, 0, "test"), "")).Draw<FirstAid>()
                .Press(Key.MouseLeft);
        // Three seconds before giving up and three after make six, more than a full use takes, so
        // a bar that kept running would have healed by the check.
        game.Run(3);
        first.Press(Key.MouseRight);
        second.Draw<Flashlight>();
        game.Run(3);
        Assert.Equal((50, 50), (first.OnServer.health, second.OnServer.health));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryoneSeesAFlashlightAsItsHolderSwitchedItAndOneOnTheFloorIsDark(int who)
    {
        var holder = game.Everyone[who].As("classD").At(OpenFloor.At(0, 0)).LookAt(OpenFloor.At(10, 0) + Vector3.UnitY)
            .Draw<Flashlight>();
        void AssertLit(bool lit)
        {
            game.Run(1.5f);
            Assert.All(game.Nodes, node =>
            {
                // Inactive lights are fetched too and then filtered by their entity's state.
                // Exactly one beam per node also means that the holder does not see a second one
                // from his own body.
                var beams = node.Scene.All<Light>(includeInactive: true)
                    .Where(light => light is { Kind: LightKind.Spot, Entity.IsActive: true }
                        && light.Position.DistanceTo(OpenFloor.At(0, 0)) < 3).ToList();
                Assert.Equal(lit ? 1 : 0, beams.Count);
                Assert.All(beams, beam => Assert.InRange(beam.Entity.Forward.AngleTo(Vector3.UnitX), 0, 12));
            });
        }

        AssertLit(true);
        holder.Press(Key.MouseLeft);
        // Joining while the light is off tests that the joiner is told of the switch and does not
        // fall back to the lit state a drawn flashlight starts in.
        game.Join();
        AssertLit(false);
        holder.Press(Key.MouseRight);
        AssertLit(true);
        holder.Do(() => holder.Player.DropItem(holder.Player.usedItem!.uniqueIdentifier));
        AssertLit(false);
    }

    [Fact]
    public void HumansStartWithTheirHandItems()
    {
        (string Class, string Items)[] loadouts =
        [
            ("classD", ""),
            ("scientist", "FirstAid"),
            ("guard", "FirstAid FlashGrenade Cuffer Radio"),
            ("mtf-cadet", "FirstAid Cuffer Radio"),
            ("mtf-lieutenant", "FirstAid2 FragGrenade Cuffer Radio"),
            ("mtf-commander", "FirstAid2 FirstAid FragGrenade Cuffer Radio"),
            ("insurgent", "FirstAid FlashGrenade"),
        ];
        // Pairs the host and the first guest with each of the seven loadouts, 14 checks in all.
        // Joining the names into one string makes their order count as well.
        foreach (var (person, (id, items)) in game.Everyone.Take(2)
            .SelectMany(_ => loadouts, (person, loadout) => (person, loadout)))
        {
            person.As(id);
            Assert.All(game.Nodes, node => Assert.Equal(items, string.Join(' ',
                node.CopyOf(person).CarriedItems().Where(item => item is not KeyCard && !item.ItemID.StartsWith("weapon_"))
                    .Select(item => item.GetType().Name))));
        }
    }
}
