/*
 * Brings one guest as a creature and the host as its human prey together in a corridor, then plays
 * the creature's powers and photographs both sides. A test starts with Meet, which sets classes,
 * places and views, lets 10.5 seconds pass and takes the first two pictures. What follows depends
 * on the state that Meet leaves, so the steps can't be reordered freely. Shoot adds each picture
 * to the shared list, which becomes the test's sheet.
 */
namespace Undervault.Desktop.Tests;

/// <summary>Each creature as its prey sees it, and what its own player sees.</summary>
public sealed class CreaturesInPlay() : MatchTests(new Match(guests: 1, facility: true))
{
    private readonly List<Photo> photos = [];

    private Person Creature => game.Guests[0];
    private Person Human => game.Host;

    [Fact]
    public void VZR049RaisesAZombie()
    {
        Meet("vzr049");
        Creature.Face(Human, metres: 1.3f).Press(Key.MouseLeft);
        game.Run(0.15f);
        Shoot(Creature, "049-touch");
        game.Run(3);
        Creature.LookAt(Creature.Node.Scene.First<DeadBody>()!.bone.Position).Node.Hold(Key.E);
        game.Run(3.6f);
        Shoot(Creature, "049-raising");
        // E is still held here, so the raising runs on to its end, which shows as the dead host
        // being alive again.
        game.RunUntil(() => Human.Player.IsAlive);
        Creature.Face(Human, metres: 3).LookAt(Human.Player.Position + Vector3.UnitY * 0.5f);
        game.Run(10);
        Shoot(Creature, "zombie");
        Shoot(Human, "zombie-own");
        Human.Press(Key.MouseLeft);
        game.Run(0.15f);
        Shoot(Human, "zombie-swing");
        Darkroom.Sheet("creatures-049", photos);
    }

    [Fact]
    public void VZR096SeesWhoSawItThroughWalls()
    {
        Meet("vzr096");
        game.RunUntil(() => Creature.OnServer.currentClass is VZR096 { can096Kill: true }, within: 45);
        game.Run(1);
        Shoot(Human, "096-raging");
        Shoot(Creature, "096-own-raging");
        Creature.As("vzr096").ByServer(player => player.ServerHealth(new(1, Human.Id, "test"), ""));
        var rooms = game.Server.Do(() => Rooms.Instances.ToList());
        // The nearest room beyond 25 is taken: of rooms at 10, 26 and 40 it is the one at 26.
        // Nearer ones might not put walls between the two.
        var next = rooms.Where(room => room.DistanceTo(Creature.Player) > 25).MinBy(Creature.Player.DistanceTo)!;
        Human.At(next.Entity.Descendant("APTeleportPoint")!.Position);
        game.Run(11);
        var throughWalls = Shoot(Creature.LookAt(Human.Player.Position), "096-through-walls");
        Darkroom.Sheet("creatures-096", photos);
        // Hardly anything but the outline is so pure a red, so a single such pixel is proof
        // enough.
        Assert.True(throughWalls.Share(color => color is { R: > 0.8f, G: < 0.05f, B: < 0.05f }) > 0);
    }

    [Fact]
    public void VZR106SinksIntoItsMarkAndSendsItsPreyAway()
    {
        Meet("vzr106");
        var powers = (VZR106)Creature.Player.currentClass!;
        // The mark has to be set before there is anywhere to sink to.
        Creature.Do(powers.spawn106point).Do(powers.teleport106point);
        game.Run(0.7f);
        Shoot(Human.LookAt(Creature.Player.Position - Vector3.UnitY * 0.5f), "106-sinking");
        game.Run(4);
        Creature.Face(Human, metres: 1.5f).Press(Key.MouseLeft);
        game.Run(0.2f);
        Shoot(Creature, "106-seizing");
        Human.ByServer(player => player.Heal(100, "test"));
        // Read only after the seizing, when the prey has already been sent away. The places below
        // are offsets from where he arrived.
        var middle = Human.Player.Position;
        Human.At(middle + new Vector3(1, 0, -5)).LookAt(middle + new Vector3(0, 2.4f, 2));
        game.Run(1);
        Assert.InRange(Shoot(Human, "pocket-hall").Brightness, 0.04f, 0.3f);
        Shoot(Human.At(middle + new Vector3(0.3f, 0, 7)).LookAt(middle + new Vector3(0, 1, 18)), "pocket-passage");
        Darkroom.Sheet("creatures-106", photos);
    }

    [Fact]
    public void VZR173StandsStillAndVZR939SeesOutlines()
    {
        Meet("vzr173");
        Meet("vzr939");
        // Each Meet adds two pictures, the creature's own view last, so this is what vzr939 sees.
        var blind = photos[^1];

        var machine = game.Server.Scene.First<room106>()!;
        // Both positions are taken before the box moves, so the second picture still aims by where
        // the cage stood at first.
        var (cage, button) = (machine.Entity.Descendant("Cage")!.Position, machine.Entity.Descendant("Button")!.Position);
        Human.At(game.Server.Scene.Named("VZR106Exit")!.Position);
        game.Run(1);
        Shoot(Human.LookAt(Vector3.Lerp(cage + Vector3.UnitY * 4, button, 0.6f)), "106-chamber");
        machine.boxAnim.SetBool("isUP", true);
        game.Run(6);
        Shoot(Human.LookAt(cage + Vector3.UnitY * 5), "106-caught");
        Darkroom.Sheet("creatures-173-939", photos);
        // A sum below 0.02 over three channels is all but black. More than 70% of the view has to
        // be that dark, which leaves the rest for outlines.
        Assert.True(blind.Share(color => color.R + color.G + color.B < 0.02f) > 0.7f);
    }

    private void Meet(string id)
    {
        var corridor =
            game.Server.Do(() => Rooms.Instances.First(room => room is { Shape: Rooms.ROOM2, spawnOnce: false }).Entity);
        Creature.As(id).At(corridor.ToWorldPoint(new(0, 1.03f, 2)));
        // The creature stands at z 2 and the human at z -2, looking towards z -9, so his back is
        // turned for the first ten seconds. Only then does he turn round, which matters for
        // creatures that react to being seen.
        Human.As("scientist").At(corridor.ToWorldPoint(new(0.4f, 1.03f, -2))).LookAt(corridor.ToWorldPoint(new(0, 2, -9)));
        Creature.LookAt(Human.Player.Position + Vector3.UnitY * 0.6f);
        game.Run(10);
        Human.LookAt(Creature.Player.Position + Vector3.UnitY * 0.5f);
        game.Run(0.5f);
        Shoot(Human, id);
        Shoot(Creature, id + "-own");
    }

    private Photo Shoot(Person person, string name)
    {
        photos.Add(Darkroom.Shoot(person, "creatures/" + name));
        return photos[^1];
    }
}
