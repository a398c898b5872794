/*
 * Checks who counts as an enemy and how long the hit marker shows. The first two tests ask the
 * server's WeaponManager about pairs of class ids, first from a table and then for the human
 * classes outside the ADMIN team. The third drives the marker from the server and watches it on a
 * guest, frame by frame.
 */
namespace Undervault.Game.Tests;

public sealed class WeaponRegistryTests
{
    [Theory]
    [InlineData("vzr096", "vzr173", false, false)]
    [InlineData("vzr096", "zombie", false, true)]
    [InlineData("vzr096", "classD", false, true)]
    [InlineData("guard", "mtf-commander", false, false)]
    [InlineData("classD", "insurgent", false, false)]
    [InlineData("scientist", "classD", false, true)]
    [InlineData("voraze", "voraze", false, true)]
    [InlineData("guard", "guard", true, true)]
    [InlineData("vzr096", "vzr173", true, true)]
    public void FriendsAreThoseOfOneSideUnlessFriendlyFireIsOn(string one, string other, bool friendlyFire, bool enemies)
    {
        using var game = new Match(config: $"friendly_fire: {friendlyFire}");

        Assert.Equal(enemies, game.Server.Do(() => WeaponManager.instance.IsEnemy(one, other)));
    }

    [Fact]
    public void BlastsSpareAHumanOfHisOwnTeamAsGunsDoWhateverTheClass()
    {
        using var game = new Match();
        var teams = game.Server.Do(() => ClassRegistry.Current.ById.Keys.Select(ClassRegistry.Current.CreateById)
            .OfType<HumanClass>().Where(human => human.Team != ClassBase.TEAMID.ADMIN)
            .Select(human => (Id: human.GetClassID(), human.Team)).ToList());

        // Guards against a registry that yields few or no classes, with which the check of pairs
        // would prove little.
        Assert.True(teams.Count > 6, $"{teams.Count} classes");
        var pairs = from one in teams from other in teams select (one, other);
        // Pairs run both ways and include a class with itself. The pair is part of the compared
        // value so that a failure names it.
        Assert.All(pairs, pair => Assert.Equal((pair, pair.one.Team != pair.other.Team),
            (pair, game.Server.Do(() => WeaponManager.instance.IsEnemy(pair.one.Id, pair.other.Id)))));
    }

    [Fact]
    public void TheHitMarkerStaysOnThroughABurstAndGoesOutAfterTheLast()
    {
        using var game = new Match(guests: 1);
        // Frames of 0.01 s let the frame counts below be read as hundredths of a second.
        game.FrameTime = 0.01f;
        var guest = game.Guests[0];
        var marker = guest.Node.Static<WeaponManager>().plyDamaged.Entity;

        // Three hits 0.05 s apart, then the frames on which the marker shows, as a string of dots and dashes.
        var shown = "";
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame is 0 or 5 or 10)
                game.Server.Do(() => WeaponManager.instance.PlayDMG(guest.Id));
            game.Step();
            shown += marker.Active ? '-' : '.';
        }

        // The first and last hits are 10 frames apart, so a run of 19 to 21 dashes means that the
        // marker outlives the last hit by about 0.1 s. A gap between hits would break the run;
        // leading dots allow for the message's delay.
        Assert.Matches(@"^\.*-{19,21}\.+$", shown);
    }
}
