/*
 * Checks first-person visibility for each class id in the registry except the spectator's and
 * "vzr079". In a match with one guest, the id is put first on the guest and then on the host. What
 * that person's own active cameras draw is then set against what the other person's camera draws
 * of him.
 */
namespace Undervault.Game.Tests;

public sealed class OwnViewTests
{
    public static TheoryData<string> Bodied => [.. new ClassRegistry().ById.Keys.Except([ClassRegistry.SpectatorId, "vzr079"])];

    [Theory, MemberData(nameof(Bodied))]
    public void HisOwnEyesSeeHisHandsAndGunButNoPartOfTheBodyThatOthersSee(string id)
    {
        using var game = new Match(guests: 1);
        foreach (var (person, other) in (
            ReadOnlySpan<(Person, Person)>)[(game.Guests[0], game.Host), (game.Host, game.Guests[0])])
        {
            other.As("guard");
            if (id == "zombie")
                person.As("classD");
            person.As(id);
            game.Run(2);
            var holdsGun = person.Player.currentClass is HumanClass;
            if (holdsGun)
                person.Draw<CZ75B>();
            game.Run(1);

            var ownEyes = person.Node.Scene.All<Camera>().Where(static camera => camera.IsActive).ToList();
            Assert.All(ownEyes, camera => Assert.DoesNotContain(Parts(person.Player.currentClass!.playerModel), camera.Draws));
            // The held item must be drawn exactly when a gun was drawn. Without an item Parts
            // yields nothing, so Any is false and matches holdsGun.
            Assert.Equal(holdsGun, ownEyes.Any(camera => Parts(person.Player.usedItem?.viewModel).Any(camera.Draws)));

            var theirEyes = other.Player.playerCamera!;
            // The body is looked up in the other's own scene, as each node keeps its own copy of a
            // person.
            var seen = other.Node.CopyOf(person).currentClass!.playerModel;
            Assert.True(Parts(seen).Any(theirEyes.Draws), $"The others see {id}.");
        }
    }

    private static IEnumerable<MeshRenderer> Parts(Entity? model) => model?.AllInTree<MeshRenderer>() ?? [];
}
