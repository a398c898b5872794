namespace Undervault.Game.Tests;

// Apart from the other creature tests, so that the two long sets run side by side.
public sealed class CreatureRoundTests
{
    [Theory, MemberData(nameof(CreatureFrameTests.EachAsGuestAndHost), MemberType = typeof(CreatureFrameTests))]
    public void ARoundOfTwoPlaysToItsEnd(string id, bool asHost)
    {
        using var game = Match.Lobby(guests: 1, config: "lobby_waiting_time: 1", facility: true);
        game.RunUntil(() => game.Everyone.All(person => person.Player.IsAlive));
        Assert.Contains(game.Everyone.Single(person => person.Player.IsCreature).Player.className, CreatureFrameTests.Drawn);

        var (creature, human) = asHost ? (game.Host, game.Guests[0]) : (game.Guests[0], game.Host);
        creature.As(id);
        human.As("classD");
        game.Run(5.1f);
        Assert.True(creature.Player.chController!.IsGrounded, "It stands in its chamber.");

        for (var tries = 0; tries < 12 && human.Player.IsAlive; tries++)
        {
            // A glance sets off VZR-096, and lets VZR-173 know of him.
            creature.At(human.Player.Position + human.Player.Entity.Forward * 1.2f);
            game.Run(0.5f);
            creature.Face(human, metres: -1.2f);
            game.Run(0.5f);
            creature.Press(Key.MouseLeft);
        }

        Assert.True(game.Round.roundEnded);
        Assert.Contains("Killed by VZR: 1", human.Game.gameEndText.Text);
    }
}
