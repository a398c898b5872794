/*
 * Follows players through class changes, injury, death, corpse and respawn, mostly by comparing
 * the copies of one player on all machines. A typical test builds a Match, gives out classes with
 * As, changes the server's copy through ByServer, runs some time so the change can spread, and
 * asserts over game.Nodes. Each test builds its own game, so none depends on another. The corpse
 * timer needs no players and runs on a bare Lab node. Brittle, at the end, is a class whose health
 * hook throws.
 */
namespace Undervault.Game.Tests;

public sealed class LifeAndDeathTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClassChangesLeaveOneClassAndOneBodyOnEveryNode(bool serverOnly)
    {
        using var game = new Match(guests: 2, serverOnly: serverOnly);
        var actors = game.Everyone.Take(2).ToList();
        foreach (var actor in actors)
        {
            // Two of the changes fall into one frame, so the class between them never starts.
            actor.As("mtf-commander").ByServer(player => player.AssignClass("insurgent", true)).ByServer(player =>
            {
                player.AssignClass("scientist", true);
                player.AssignClass("guard", true);
            });
        }

        // Joining comes after the class changes, so the newcomer has to arrive at the same state
        // without having seen them happen.
        game.Join();
        game.Run(0.5f);
        foreach (var (actor, copy) in actors.SelectMany(actor => game.Nodes, (actor, node) => (actor, node.CopyOf(actor))))
        {
            // Single fails on a leftover as well as on a missing part, so a class, body or key
            // card from any of the earlier classes would show up here.
            Assert.IsType<Guard>(Assert.Single(copy.Entity.Components.OfType<ClassBase>()));
            Assert.Equal("guard", copy.className);
            Assert.Equal(copy.currentClass!.playerModel, Assert.Single(copy.Entity.AllInTree<Animator>()).Entity);
            // Compares identifiers in order, so each copy must carry the very items the server has
            // and not just items of the same kind.
            Assert.Equal(Ids(actor.OnServer), Ids(copy));
            Assert.IsType<KeyGuard>(Assert.Single(copy.Entity.Components.OfType<KeyCard>()));
        }

        // Ammunition is checked on the server's copy and the actor's own, not on those of other
        // players.
        Assert.All(actors.SelectMany(actor => new[] { actor.Player, actor.OnServer }),
            copy => Assert.Equal([30, 0, 40, 0, 0, 0, 0], copy.ammoData.Values.Select(store => store.currAmmo)));

        static IEnumerable<string> Ids(PlayerController copy) => copy.CarriedItems().Select(item => item.uniqueIdentifier);
    }

    [Fact]
    public void AnUnknownClassMakesASpectatorAndANewClassEndsRunning()
    {
        using var game = new Match(guests: 1);
        var guest = game.Guests[0].As("classD").Press(Key.LeftShift);
        Assert.False(guest.Player.fps!.m_IsWalking);

        guest.As("no such class");
        Assert.All(game.Nodes, node => Assert.Equal("spectator", node.CopyOf(guest).className));
        // One press must be enough to run again. Had running outlasted the class change, this
        // press would switch it off and the next check would fail.
        guest.As("classD").Press(Key.LeftShift);
        Assert.False(guest.Player.fps.m_IsWalking);
    }

    [Fact]
    public void HealthIsExactForServerAndOwnerAndRoundedForOthers()
    {
        using var game = new Match(guests: 2);
        // 100 - 57.5 leaves 42.5. The server and the victim hold that figure, while the second
        // guest's copy shows 42.
        var victim = game.Guests[0].As("classD").ByServer(player => player.ServerHealth(new(57.5f, game.Host.Id, "test"), ""));
        Assert.Equal([42.5f, 42.5f, 42], game.Nodes.Select(node => node.CopyOf(victim).health));
        Assert.Equal($"{game.Host.Id}", victim.Player.plykilledID);

        var display = victim.Node.Scene.First<HealthDisplay>()!;
        // The text shows whole points, but the slider beside it keeps the fraction.
        Assert.Equal("42", display.healthText.Text);
        Assert.Equal(42.5f, display.healthSlider.Value, 0.01f);
        Assert.Equal(0.075f, display.healthImage.Color.A, 0.001f);
        Assert.Equal(0.425f, victim.Node.Graphics.Saturation, 0.001f);
    }

    [Fact]
    public void SpawnProtectionTurnsEverythingAwayUntilItRunsOutButLetsHealingThrough()
    {
        using var game =
            new Match(guests: 1, config: "spawnkill_protection_enable: true\nspawnkill_protection_time: 4").WithOpenFloor();
        // Kill comes while protection lasts and must do nothing. Health is then set to 30, and the
        // 40 healed makes the 70 expected below.
        var guest = game.Guests[0].As("classD").Kill().At(OpenFloor.InPool).ByServer(player =>
        {
            player.health = 30;
            player.Heal(40, "firstAid");
        });
        Assert.Equal((70, 100), (guest.Player.health, guest.OnServer.maxHealth));

        // Four turns of four frames have passed since the class was given.
        Assert.InRange(game.RunUntil(() => !guest.OnServer.IsAlive), 3.6f, 3.8f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADeathLeavesACorpseAndTheItemsAndARespawnBringsBackColourAndMovement(int who)
    {
        using var game = new Match(guests: 2, prepare: Gadget.Register).WithOpenFloor();
        // The key card in hand, the one in the inventory and the gadget each take a different path
        // at death.
        var victim = game.Everyone[who].As("classD").At(OpenFloor.At(0, 0)).Give<KeyJanitor>().Give<Gadget>().Draw<KeyMaster>();
        // Sticks makes CanDrop false on the server's copy, which is why two cards and no gadget
        // are expected on the floor.
        victim.OnServer.Entity.Require<Gadget>().Sticks = true;
        victim.ByServer(player =>
        {
            player.ServerHealth(new(100, 0, "test"), "Worn out");
            // The second hit lands in the same turn on a player who is already dead. It must
            // neither make a second corpse nor replace the first message.
            player.ServerHealth(new(100, 0, "test"), "Twice");
        });
        game.Run(2.5f);

        Assert.True(victim.Node.Shows("Worn out"));
        Assert.All(game.Nodes, node =>
        {
            Assert.Equal("Worn out", Assert.Single(node.Scene.All<DeadBody>()).DeathMessage);
            Assert.Equal(["key_janitor", "key_masterCard"], node.Scene.All<ItemPickup>()
                .Near(OpenFloor.At(0, 0)).Select(p => p.itemName));
            Assert.IsType<Spectator>(node.CopyOf(victim).currentClass);
            Assert.Empty(node.CopyOf(victim).CarriedItems());
            Assert.Equal(BodyPose.Empty, node.CopyOf(victim).UseWeapon);
        });

        // Walking forward after the respawn shows that movement is back: he must end up 2.5 to 4.2
        // from where he was put.
        victim.As("scientist").At(OpenFloor.At(5, 0)).Hold(1, Key.W);
        // Full saturation and no black level mean that the colours of death are gone from his
        // screen.
        Assert.Equal((1, 0), (victim.Node.Graphics.Saturation, victim.Node.Graphics.BlackLevel));
        Assert.InRange(victim.OnServer.Position.DistanceTo(OpenFloor.At(5, 0)), 2.5f, 4.2f);
    }

    [Fact]
    public void CorpsesOnOneSpotAllComeToRest()
    {
        using var game = new Match().WithOpenFloor();
        for (var i = 0; i < 6; i++)
            game.Host.As("classD").At(OpenFloor.At(0, 0)).Kill();

        // The limbs are gathered once, after the last death, so the wait covers all six corpses.
        var limbs = game.Server.Scene.All<DeadBody>().SelectMany(corpse => corpse.Entity.AllInTree<RigidBody>()).ToList();
        game.RunUntil(() => limbs.TrueForAll(limb => limb.IsSleeping), within: 6);
        // The lower bound catches limbs that sank through the floor, the upper one corpses resting
        // in a heap.
        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, 0, 0.6f));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void WhoeverLeavesARoundLeavesACorpseAndHisItemsUnlessThatIsSwitchedOff(bool drop, int items)
    {
        using var game = new Match(guests: 2, config: $"disconnect_drop: {drop}").WithOpenFloor();
        // The three items are two carried and one drawn, so a count of 3 includes what he had in
        // his hand.
        game.Leave(game.Guests[0].As("classD").At(OpenFloor.At(0, 0)).Give<KeyJanitor>().Give<Radio>().Draw<FirstAid>());
        game.Run(0.5f);

        Assert.All(game.Nodes, node =>
        {
            // The corpse is expected with the setting on or off; it governs the items.
            Assert.Equal("Disconnected from server", Assert.Single(node.Scene.All<DeadBody>()).DeathMessage);
            Assert.Equal(items, node.Scene.All<ItemPickup>().Near(OpenFloor.At(0, 0)).Count());
        });
    }

    [Fact]
    public void AClassWhoseHealthHookFailsStillHearsWhoHurtIt()
    {
        // The hook throws by design, so its message is passed as expected.
        using var game =
            new Match(guests: 1, prepare: _ => ClassRegistry.Current.Add<Brittle>(Brittle.Id), expected: [Brittle.Fault]);
        var victim = game.Guests[0].As(Brittle.Id).ByServer(player => player.ServerHealth(new(10, game.Host.Id, "test"), ""));
        game.Run(0.2f);

        // HurtBy is filled by a different hook from the one that throws, so finding the host's id
        // on each node shows that the failure did not cut the notice short.
        Assert.All(game.Nodes, node => Assert.Contains(game.Host.Id, ((Brittle)node.CopyOf(victim).currentClass!).HurtBy));
        Assert.Equal(90, victim.Player.health);
    }

    [Fact]
    public void EachStepAfterALeaverIsTakenThoughTheOneBeforeItFailed()
    {
        const string Fault = "NullReferenceException";
        using var game = new Match(guests: 2, expected: [Fault]);
        game.Host.As("vzr079");
        var bystander = game.Guests[0].As("classD");
        game.Leave(game.Guests[1].As("classD"));

        // A player without a class name breaks the count for VZR-079 in both steps, once each.
        game.Run(1.9f);
        // The name is missing from 1.9 to 2.1 seconds after the departure, a window that has to
        // span both steps.
        bystander.OnServer.className = null!;
        game.Run(0.2f);
        bystander.OnServer.className = "classD";
        // Two faults prove that the second step ran although the first had thrown; one would mean
        // that it was skipped.
        Assert.Equal(2, game.Log.Lines.Count(line => line.StartsWith(Fault)));
    }

    [Fact]
    public void ACorpseCanBeRaisedForFifteenSecondsAndAlwaysHasACauseOfDeath()
    {
        using var lab = new Lab();
        var node = lab.AddNode();
        var corpse = node.Scene.Add(new Entity("Corpse")).Add(new DeadBody());
        // The empty text is the cause of death, which must be replaced by the stock sentence
        // checked below.
        node.Do(() => corpse.GetClientDataClientRpc(7, "", "Ann", "#FF0000", killedByVZR049: true));
        node.Do(() => corpse.GetServerDataServerRpc(7));
        node.Do(corpse.Run049Timer);

        Assert.Equal((7ul, "Ann", "Unknown cause of death."), (corpse.clientID, corpse.playerName, corpse.DeathMessage));
        // RunUntil gives the time that passed, so this measures how long the flag stays set.
        Assert.Equal(15, lab.RunUntil(() => !corpse.killedByVZR049, within: 16), 0.1f);
    }

    [Fact]
    public void LookingAtSomeoneNamesHimAndLookingAtHisCorpseTellsHowHeDied()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        var subject = game.Host.As("classD").At(OpenFloor.At(0, 0));
        var guard = game.Guests[0].As("guard").Face(subject);
        game.Run(1);
        Assert.StartsWith($"{subject.Player.playerName}\n{subject.Player.currentClass!.GetClassName()}",
            guard.Game.deadBodyText.PlainText);

        subject.Kill("Boredom");
        game.Run(3);
        // The aim is taken from the collider after the wait, since the corpse has moved while
        // falling.
        guard.LookAt(guard.Node.Scene.First<DeadBodyComponents>()!.Entity.Require<Collider>().Bounds.Center);
        game.Run(0.6f);
        Assert.EndsWith("dead body.\nCause death: Boredom", guard.Game.deadBodyText.PlainText);
    }

    // A class that cannot show its health.
    private sealed class Brittle : ClassBase
    {
        public const string Id = "brittleTest", Fault = "The health bar is missing";

        public List<ulong> HurtBy { get; } = [];

        public override TEAMID Team => TEAMID.CLASSD;

        public override string GetClassID() => Id;

        /// <summary>
        /// Throws at each health change, which is the failure the test needs.
        /// </summary>
        public override void OnHealthChange(float currentHealth, float maxHealth) => throw new InvalidOperationException(Fault);

        public override void OnPlayerDamage(ulong plyID) => HurtBy.Add(plyID);
    }
}
