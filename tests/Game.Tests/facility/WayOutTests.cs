/*
 * Walks a test subject out of the facility on foot, to prove that the generated map can be crossed
 * and that escaping changes his class on each node. WalkOut does the final stretch in both tests;
 * the second first earns its key card by finding one and refining it in room914. Its local
 * functions share the subject, the machine and the inventory window, and rely on the refined card
 * being the only thing he carries.
 */
namespace Undervault.Game.Tests;

public sealed class WayOutTests
{
    [Fact]
    public void AGuestWalksFromHisCellToTheSurfaceAndEscapesWhileTheHostStaysBelow()
    {
        using var game = new Match(guests: 1, Match.Unhurt, facility: true);
        game.Host.As("scientist");
        var subject = game.Guests[0].As("classD").Draw<KeyAnalyst>();
        game.Run(1);

        subject.WalkOut();
        game.Run(1);

        Assert.All(game.Nodes, node => Assert.Equal("insurgent", node.CopyOf(subject).className));
        Assert.True(game.Host.Player.Position.Y < 100);
    }

    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 12)]
    public void ATestSubjectFindsACardRefinesItPassesTheCheckpointsAndEscapes(int who, int seed)
    {
        using var game = new Match(guests: 1, $"{Match.Unhurt}\nmap_seed: {seed}", facility: true);
        var subject = game.Everyone[who].As("classD");
        game.Run(1);
        var (machine, window) = (game.Server.Scene.First<room914>()!, subject.Node.Static<InventoryUI>());
        var (dial, key) = (machine.Entity.Descendant("Dial")!, machine.Entity.Descendant("Key")!);
        // Gives a standing point 1.5 in front of a control along its own forward axis, dropped to
        // floor height.
        Vector3 Before(Entity control) => control.ToWorldPoint(new(0, 0, 1.5f)) with { Y = 0 };

        // Single also fails if the seed puts no janitor card, or more than one, in that room.
        Fetch(Lying<KeyJanitor>().Single(card => InRoom(card.Position, "light_washrooms")));
        subject.WalkTo(Before(dial)).Use(dial.Position);
        for (var pass = 0; pass < 4; pass++)
        {
            // Each pass lays the card at the intake by dragging it out of the window, since only
            // what lies there can be refined, and picks the result up at the other point.
            subject.WalkTo(machine.plyPoints[0].Position).Press(Key.Tab);
            subject.Do(() => subject.Node.Drag(window.Cells[0].icon.Entity.Require<Widget>(), window.Window.Require<Widget>(),
                at: new(0.1f, 0.5f))).Press(Key.Tab);
            subject.WalkTo(Before(key)).Use(key.Position);
            // The wait relies on the key having set working already; otherwise it would end at
            // once.
            game.RunUntil(() => !machine.working, within: 18);
            Fetch(Lying<KeyCard>().Single(card => card.Position.DistanceTo(machine.plyPoints[1].Position) < 2.5f));
        }

        Assert.IsType<KeyAnalyst>(subject.Player.usedItem);
        subject.WalkOut();
        game.Run(1);
        Assert.All(game.Nodes, node => Assert.Equal("insurgent", node.CopyOf(subject).className));

        IEnumerable<ItemPickup> Lying<T>() => game.Server.Scene.All<ItemPickup>().Where(pickup => pickup.item is T);

        bool InRoom(Vector3 point, string name) =>
            game.Server.Scene.All<Rooms>().Any(room => room.roomName == name && room.Position.DistanceTo(point) < 12);

        void Fetch(ItemPickup card)
        {
            // Tab opens the window and the second Tab shuts it. The card is sure to be in the
            // first cell because this class starts with nothing.
            subject.WalkTo(card.Position with { Y = 0 }, within: 1.5f).Use(card.Position).Press(Key.Tab);
            subject.Do(() => subject.Node.Click(window.Cells[0].icon.Entity.Require<Widget>())).Press(Key.Tab);
            Assert.IsAssignableFrom<KeyCard>(subject.Player.usedItem);
        }
    }
}
