/*
 * Checks what a player receives with his class and what an escape makes of him, in a running match
 * of a server and its guests. The tests put players into classes through As, let the server act on
 * them where an escape is due, and then compare what the player's node, the server or the other
 * nodes hold. Ledge supplies a floor at a known position where one is needed.
 */
namespace Undervault.Game.Tests;

public sealed class HumanClassTests
{
    [Fact]
    public void EveryHumanGetsHisHealthKitAndOneBodyThatAllButHeCanHit()
    {
        (string Id, int Health, string? Card, string Ammo, int Rounds)[] classes =
        [
            ("classD", 100, null, "9x19", 0),
            ("scientist", 100, "KeyScientist", "9x19", 0),
            ("guard", 100, "KeyGuard", "4.6x30", 40),
            ("mtf-cadet", 125, "KeyMTFOperative", ".45", 100),
            ("mtf-lieutenant", 125, "KeyMTFOperative", "5.56x45", 120),
            ("mtf-commander", 150, "KeyMTFCommander", ".45", 50),
            ("insurgent", 150, "KeyBreakingCard", "7.62x39", 120),
            ("voraze", 100, null, "9x19", 0),
        ];
        using var game = new Match(guests: 2);
        Ledge.Build(game);
        foreach (var person in (Person[])[game.Host, game.Guests[0]])
        {
            foreach (var (id, health, card, ammo, rounds) in classes)
            {
                person.As(id).Stand(Ledge.Ground);
                Assert.Equal(health, person.Player.health);
                Assert.Equal(card, person.Player.CarriedItems().OfType<IKeyCard>().SingleOrDefault()?.GetType().Name);
                Assert.Equal((rounds, rounds), (person.Player.ammoData[ammo].currAmmo, person.OnServer.ammoData[ammo].currAmmo));
                foreach (var node in game.Nodes)
                {
                    var copy = node.CopyOf(person);
                    var head = HitAt(node, height: 1.05f);
                    Assert.Single(copy.Entity.AllInTree<Animator>());
                    // On the player's own node the ray is expected to meet no hit box, hence null;
                    // elsewhere the box must belong to that node's copy of him.
                    Assert.Same(node == person.Node ? null : copy, head?.controller);
                    Assert.True(head is null || head.multiplier > HitAt(node, height: 0.5f)!.multiplier);
                }
            }

            // Clears the spot, or the host would still stand in the ray when the guest takes his
            // turn there.
            person.As("spectator");
        }

        // The ray starts three metres in front of the player and runs six metres back through him,
        // on the hit box layer alone; a miss gives null.
        static HitBox? HitAt(Node node, float height) => node.Physics
            .CastRay(new(Ledge.Ground + new Vector3(0, height, 3), -Vector3.UnitZ), 6, LayerMask.Of(Layers.WeaponHitBox))
            ?.Entity.Get<HitBox>();
    }

    [Fact]
    public void AMissingSpawnMarkerDoesNotCostTheLoadout()
    {
        using var game = new Match();
        foreach (var marker in game.Server.Scene.All<PlayerSpawnPoints>(includeInactive: true))
            marker.Destroy();
        game.Step();

        Assert.Contains(game.Host.As("scientist").Player.CarriedItems(), item => item is KeyScientist);
    }

    /// <summary>
    /// Cuffs swap the side an escape leads to, but only while the setting lets them count. A guard
    /// stays a guard, so in his row the later checks turn round: no protection, and the card still
    /// on him.
    /// </summary>
    [Theory]
    [InlineData("classD", false, true, "insurgent")]
    [InlineData("classD", true, true, "mtf-cadet")]
    [InlineData("classD", true, false, "insurgent")]
    [InlineData("scientist", false, true, "mtf-lieutenant")]
    [InlineData("scientist", true, true, "insurgent")]
    [InlineData("guard", true, true, "guard")]
    public void AnEscapeChangesSidesAndLeavesTheBelongingsBehind(string id, bool cuffed, bool cuffsCount, string becomes)
    {
        using var game = new Match(guests: 1, config: $"cuffed_change_escape_team: {cuffsCount}");
        Ledge.Build(game);
        // None of the classes in these rows is issued a KeyMTFCommander, so one found on him
        // afterwards can only be the one he brought along.
        var guest = game.Guests[0].As(id).At(Ledge.Ground).Draw<KeyMTFCommander>();

        guest.ByServer(player => player.cuffed = cuffed).ByServer(player => player.currentClass!.OnEscape());

        var escaped = id != becomes;
        Assert.Equal(becomes, guest.Player.currentClass!.GetClassID());
        Assert.Equal(escaped, guest.OnServer.spawnProtection);
        Assert.Equal(escaped, !guest.Player.CarriedItems().OfType<KeyMTFCommander>().Any());
        Assert.Equal(escaped, guest.Node.Scene.All<KeyMTFCommander>().Any(card => card.Entity.Get<ItemPickup>() is not null
            && card.Position.DistanceTo(Ledge.Ground) < 3));
    }

    [Fact]
    public void TheLastEscapeDecidesTheRound()
    {
        using var game = new Match(guests: 1);
        game.Host.As("guard");
        var subject = game.Guests[0].As("classD");
        game.Round.canEnd = true;

        subject.ByServer(player => player.cuffed = true).ByServer(player => player.currentClass!.OnEscape());

        // The subject was the only class D and the host is a guard, so nobody is left to escape;
        // the panel must open on the subject's own node.
        game.RunUntil(() => subject.Game.gameEndPanel.Active);
    }
}
