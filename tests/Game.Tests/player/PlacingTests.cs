/*
 * Checks that players moved to one place do not end up inside each other, whether an admin brings
 * them, a class change spawns them or the panel sends them to a room. Each test makes its moves
 * and leaves the verdict to AssertApart, which measures the gaps between living players on every
 * machine.
 */
namespace Undervault.Game.Tests;

public sealed class PlacingTests
{
    [Fact]
    public void PlayersBroughtToTheAdminStandBesideHim()
    {
        using var game = new Match(guests: 2).WithOpenFloor();
        var admin = game.Host.As("guard").At(OpenFloor.At(0, 0));
        var (first, second) =
            (game.Guests[0].As("classD").At(OpenFloor.At(8, 0)), game.Guests[1].As("scientist").At(OpenFloor.At(-8, 0)));
        admin.Press(Key.M).Tick(first, second).Click("Actions", "Bring to me");
        AssertApart(game);
        // The lower bound keeps the guests out of the admin, the upper one keeps them beside him.
        Assert.All(game.Guests, guest => Assert.InRange(guest.Player.Position.DistanceTo(OpenFloor.At(0, 0)), 0.9f, 2.5f));
    }

    [Fact]
    public void PlayersGivenOneSpawnMarkerStandApart()
    {
        using var game = new Match(guests: 2);
        game.Host.As("guard");
        Assert.All(game.Guests, guest => guest.As("classD"));
        AssertApart(game);
    }

    [Fact]
    public void PlayersSentToOneRoomStandApart()
    {
        using var game = new Match(guests: 2, Match.Unhurt, facility: true);
        var admin = game.Host.As("guard");
        Person[] sent = [admin, game.Guests[0].As("classD"), game.Guests[1].As("scientist")];
        // Picks a name that belongs to exactly one room, so all three are sent to the same place.
        var alone = game.Server.Do(() => Rooms.Instances.GroupBy(room => room.roomName).First(named => named.Count() == 1).Key);
        admin.Press(Key.M).Tick(sent).Click("Actions");
        admin.Do(admin.Panel.horPanel.AllInTree<Button>()
            .Single(button => button.Entity.GetInTree<Label>()!.Text == alone).Click);
        AssertApart(game);
    }

    // Every machine's copies, once the moves have arrived.
    private static void AssertApart(Match game)
    {
        game.Run(1);
        Assert.All(game.Nodes, node =>
        {
            var bodies = game.Everyone.Select(person => node.CopyOf(person)).Where(copy => copy.IsAlive).ToList();
            // Height is left out of the gap, so a player standing on another's head counts as 0
            // apart and fails.
            Assert.All(bodies.SelectMany(one => bodies.Where(other => other != one), (one, other) =>
                one.Position - other.Position),
                gap => Assert.True(new Vector2(gap.X, gap.Z).Length() >= 0.9f, $"Only {gap} apart"));
        });
    }
}
