/*
 * Covers hand grenades from pin to blast: thrown by key presses, thrown by forged messages, or
 * hung in the air to measure damage, cover and blindness. The base class supplies a fresh match on
 * an open floor as game. Most damage tests go through three helpers that belong together: Tough
 * raises a person's health, SetOff spawns a grenade and waits for it to burst, and Lost reads how
 * much health is gone. Distances come straight from the OpenFloor coordinates, so moving a person
 * changes the expected numbers.
 */
namespace Undervault.Game.Tests;

public sealed class GrenadeTests() : MatchTests(new Match(guests: 3).WithOpenFloor())
{
    /// <summary>
    /// Searches the server's scene anew at each read, so a wait on its count notices a grenade as
    /// soon as it spawns.
    /// </summary>
    private List<Grenade> Thrown => [.. game.Server.Scene.All<Grenade>()];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AThrowFollowsThePinFliesAlikeOnEveryNodeAndUsesUpTheGrenade(int who)
    {
        var thrower = game.Everyone[who].As("classD").At(OpenFloor.At(0, -15)).LookAt(OpenFloor.At(0, 0) + Vector3.UnitY);

        // Put away with the pin half out, it is not thrown.
        thrower.Draw<FragGrenade>().Press(Key.MouseLeft).Draw<Radio>();
        game.Run(1.5f);
        Assert.Empty(Thrown);

        thrower.Draw<FragGrenade>().Press(Key.MouseLeft).Press(Key.MouseLeft);
        // The grenade leaves the hand only some time after the click, and the second click must
        // not bring out another.
        Assert.InRange(game.RunUntil(() => Thrown.Count > 0), 0.65f, 0.9f);
        var grenade = Assert.Single(Thrown);
        Assert.InRange(grenade.Entity.Require<RigidBody>().Velocity.Z, 15, 16);
        // The thrower's class is filled in when the fuse ends, which makes it usable as the sign
        // of the blast, 5 seconds after the throw.
        Assert.Equal(5, game.RunUntil(() => grenade.plyClass != ""), 0.05f);
        game.Step(3);
        Assert.InRange(grenade.Position.Z - thrower.Player.Position.Z, 12, 32);
        Assert.All(game.Nodes, node =>
        {
            Assert.True(node.Scene.First<Grenade>()!.Position.DistanceTo(grenade.Position) < 0.2f);
            // The radio from the first attempt is all that remains, so the grenade was taken from
            // the inventory on each node.
            Assert.IsType<Radio>(Assert.Single(node.CopyOf(thrower).CarriedItems()));
            Assert.Contains(node.Played, sound => sound.Name == "grenade_blast");
        });
        game.Run(3.1f);
        Assert.All(game.Nodes, node => Assert.Null(node.Scene.First<Grenade>()));
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("is cuffed")]
    [InlineData("drops all")]
    public void ForgedThrowsGiveOneGrenadeAtAnHonestSpeedWhichIsNeverDroppedAgain(string then)
    {
        var thrower = game.Guests[0].As("classD").At(OpenFloor.At(0, 0)).Draw<FragGrenade>();
        var guard = game.Host.As("guard").Face(thrower).Draw<Cuffer>();
        // Waiting out the pin makes the first request valid in its timing. What is left to refuse
        // is the second request and the absurd numbers, which must still give a normal speed of
        // about 15.
        game.Run(HandGrenade.PinTime);
        for (var i = 0; i < 2; i++)
            thrower.Do(() => thrower.Player.usedItem!.SendToServer("ThrowGrenadeServer", "NaN", "0", "5000"));
        Assert.InRange(Assert.Single(Thrown).Entity.Require<RigidBody>().Velocity.Flat.Length(), 14, 16);

        // These are three ways to empty an inventory onto the floor. A grenade already thrown must
        // not turn up there again as a pickup.
        _ = then switch
        {
            "dies" => thrower.Kill(),
            "is cuffed" => guard.Press(Key.MouseLeft),
            _ => thrower.ByServer(player => player.DropAllItems())
        };
        game.Run(1);
        Assert.Empty(thrower.Player.CarriedItems());
        Assert.Empty(game.Server.Scene.All<ItemPickup>().Near(OpenFloor.At(0, 0)));
    }

    [Fact]
    public void AForgedThrowComesOnlyFromTheGrenadeInHandOnceItsPinCouldBeOut()
    {
        var thrower = game.Guests[0].As("classD").At(OpenFloor.At(0, 0)).Give<FlashGrenade>().Give<FlashGrenade>();
        var grenades = thrower.Player.CarriedItems().OfType<FlashGrenade>().ToList();
        void Forge(params (bool Draw, ItemBase Grenade)[] steps) => thrower.Do(() =>
        {
            foreach (var (draw, grenade) in steps)
            {
                if (draw)
                    thrower.Player.inv.UseItem(grenade.uniqueIdentifier);
                else
                    grenade.SendToServer("ThrowGrenadeServer", "0", "0", "1");
            }
        });

        // The first request names a grenade that is not in hand, the others one drawn in the same
        // instant, so none may succeed.
        Forge((false, grenades[1]), (true, grenades[0]), (false, grenades[0]), (false, grenades[0]));
        Assert.Empty(Thrown);

        game.Run(HandGrenade.PinTime);
        // Only the first request counts: the repeat finds that grenade spent, and the other one
        // has just been drawn and must wait for its own pin time.
        Forge((false, grenades[0]), (false, grenades[0]), (true, grenades[1]), (false, grenades[1]));
        Assert.Single(Thrown);

        game.Run(HandGrenade.PinTime);
        Forge((false, grenades[1]));
        Assert.Equal(2, Thrown.Count);
    }

    [Fact]
    public void ABlastHurtsItsThrowerAndHisEnemiesByDistanceUnlessTheyHaveCover()
    {
        var (thrower, friend, enemy, covered) = (game.Guests[0], game.Guests[1], game.Host, game.Guests[2]);
        Tough(thrower.As("classD").At(OpenFloor.At(-6.8f, 0)));
        Tough(friend.As("insurgent").At(OpenFloor.At(0, -2)));
        Tough(enemy.As("guard").At(OpenFloor.At(4.25f, 0)));
        Tough(covered.As("guard").At(OpenFloor.At(0, 4)));
        Wall(OpenFloor.At(0, 2));

        SetOff(Grenade.FragTemplate, thrower, OpenFloor.At(0, 0));
        // The thrower, 6.8 metres off, loses less than the enemy at 4.25. The friend is nearest at
        // 2 metres and loses nothing, and the guard at 4 metres is shielded by the wall at 2.
        Assert.All([(thrower, 200), (friend, 0), (enemy, 500), (covered, 0)], each =>
            Assert.Equal(each.Item2, Lost(each.Item1), 2f));

        // Both rays reach whoever it bursts over, and standing on it is no way out.
        SetOff(Grenade.FragTemplate, thrower, Tough(enemy).Player.Position + Vector3.UnitY);
        Assert.Equal(1764.7f, Lost(enemy), 1f);
        SetOff(Grenade.FragTemplate, thrower, Tough(enemy).Player.Position - Vector3.UnitY * 0.95f);
        // A grenade underfoot may lose some of its force, but must still do about half of the
        // 1764.7 measured from above.
        Assert.True(Lost(enemy) > 880);
    }

    [Fact]
    public void ADeadThrowerCountsAsWhatHeWasAndOneWhoLeftHurtsNobody()
    {
        var (thrower, friend, enemy) = (game.Guests[0].As("guard"), game.Guests[1], game.Host);
        Tough(friend.As("scientist").At(OpenFloor.At(-3, 0)));
        enemy.As("classD").At(OpenFloor.At(3, 0));
        SetOff(Grenade.FragTemplate, thrower.Kill(), OpenFloor.At(0, 0));
        // The enemy was never toughened, so he dies and becomes a spectator. The friend's loss of
        // 0 shows that the dead guard's side still counts.
        Assert.Equal((0, "spectator"), (Lost(friend), enemy.Player.className));
        Assert.True(thrower.Node.Static<WeaponManager>().plyDamaged.Entity.Active);

        // He leaves once the grenade carries his id but before it bursts. As classD he would have
        // been the scientist's enemy, so only his absence spares the friend.
        SetOff(Grenade.FragTemplate, game.Guests[2]
            .As("classD"), OpenFloor.At(0, 0), meanwhile: () => game.Leave(game.Guests[2]));
        Assert.Equal(0, Lost(friend));
    }

    [Fact]
    public void ABlastThrowsItemsAndBodiesAboutButNotOutOfTheRoom()
    {
        game.Guests[0].As("guard").At(OpenFloor.At(-17, 17)).Kill();
        game.Run(2);
        // Listed before the grenade exists, so the grenade itself is not among the things that
        // must move.
        var things = game.Server.Scene.All<RigidBody>().Where(body => !body.IsKinematic)
            .ToDictionary(body => body, body => body.Position);
        // Between the body and the middle of the floor, so the blast drives things outwards to the
        // corner, where they could most easily escape.
        SetOff(Grenade.FragTemplate, game.Host, OpenFloor.At(-15, 15));
        game.Run(4);
        Assert.True(things.Count(thing => thing.Key.Position.DistanceTo(thing.Value) > 0.5f) > 10);
        Assert.All(things.Keys, body =>
            Assert.True(Bounds.Around(OpenFloor.At(0, 0), new(41, 3, 41)).Contains(body.Position), $"{body.Position}"));
    }

    [Fact]
    public void AFlashBlindsFriendAndFoeWhoFaceItWithinTwentyMetresWithoutCover()
    {
        var at = OpenFloor.At(0, -10);
        var (thrower, friend, third, fourth) = (game.Host, game.Guests[0], game.Guests[1], game.Guests[2]);
        thrower.As("guard").At(OpenFloor.At(-5, -10)).LookAt(at);
        friend.As("guard").At(OpenFloor.At(0, 9.5f)).LookAt(at);
        third.As("classD").At(OpenFloor.At(5, -10)).LookAt(OpenFloor.At(10, -10));
        fourth.As("classD").At(OpenFloor.At(4, 10.5f)).LookAt(at);
        Assert.Equal(3, SetOff(Grenade.FlashTemplate, thrower, at), 0.15f);
        // In order: the thrower faces it from 5 metres, the friend from 19.5, the third looks
        // away, and the fourth stands about 20.9 off, since 4 and 20.5 are the sides of that
        // triangle.
        Assert.Equal([true, true, false, false], game.Everyone.Select(person => person.Game.flashImage.Active));

        // The first flash must have faded, or the friend behind the new wall would still count as
        // blinded.
        game.Run(4.1f);
        Wall(OpenFloor.At(0, 2));
        third.LookAt(at);
        SetOff(Grenade.FlashTemplate, thrower, at);
        Assert.Equal([true, false, true, false], game.Everyone.Select(person => person.Game.flashImage.Active));
        Assert.All(game.Everyone, person => Assert.Equal(person.Player.maxHealth, person.Player.health));
    }

    [Fact]
    public void InTheFacilityAGrenadeBouncesOffADoorBreaksItAndRidesAnElevator()
    {
        using var site = new Match(guests: 1, facility: true);
        site.Run(5);
        var door = site.Server.Scene.All<DoorScript>().First(each => each is { DoorGeneration: true, opened: false });
        var thrower = site.Guests[0].As("classD");
        foreach (var metres in (float[])[2, 2.1f, 2.2f, 2.3f])
        {
            thrower.At(door.Entity.ToWorldPoint(new(0, 1.03f, metres))).LookAt(door.Position + Vector3.UnitY * 2);
            thrower.Draw<FlashGrenade>().Press(Key.MouseLeft);
            // Shorter than the flash's fuse of about 3 seconds, so the latest grenade is still
            // there to be checked. Positive local Z is the thrower's side of the door, positive Y
            // above its foot.
            site.Run(2.1f);
            Assert.All(site.Server.Scene.All<Grenade>(),
                each => Assert.True(door.Entity.ToLocalPoint(each.Position) is { Z: > 0, Y: > 0 }));
        }

        Assert.False(door.broken);
        var cabin = site.Server.Scene.All<Elevator>().First(each => each.canUse);
        var (near, rider) = (Lay(door.Entity.ToWorldPoint(new(0, 0.1f, 3.5f))), Lay(cabin.Position + Vector3.UnitY * 0.1f));
        site.Host.Do(cabin.UseElevator);
        // Just past the 5 second fuse: the door has been broken, but the spent grenades still
        // exist, so their positions can be read.
        site.Run(5.2f);
        Assert.All(site.Nodes, node => Assert.True(node.Network.Find(door.NetworkObjectId)!.Entity.Require<DoorScript>().broken));
        Assert.True(near.Exists() && rider.Position.DistanceTo(cabin.secondElevator.Position) < 1);

        Entity Lay(Vector3 at) => site.Server.Do(() =>
        {
            var grenade = site.Server.Network.Spawn(Grenade.FragTemplate, at, Quaternion.Identity);
            grenade.Require<Grenade>().plyID = thrower.Id;
            return grenade;
        });
    }

    /// <summary>
    /// Enough health to outlast the strongest blast measured here, and the figure that Lost
    /// subtracts from. Calling it again resets the count.
    /// </summary>
    private static Person Tough(Person person) => person.ByServer(player => player.health = 5000);

    private static float Lost(Person person) => 5000 - person.OnServer.health;

    /// <summary>
    /// Added to each person's own scene because it is not spawned over the network; a wall on one
    /// node alone would be unknown to the others.
    /// </summary>
    private void Wall(Vector3 at) => game.Everyone.ToList().ForEach(person =>
        person.Do(() => person.Node.Scene.Add(new Entity("Wall").At(at).With(new BoxCollider { Size = new(2, 8, 0.4f) }))));

    /// <summary>Hangs a grenade in the air, and returns the seconds until it has gone off.</summary>
    private float SetOff(string template, Person thrower, Vector3 at, Action? meanwhile = null)
    {
        var grenade = game.Server.Do(() => game.Server.Network.Spawn(template, at, Quaternion.Identity));
        (grenade.Require<Grenade>().plyID, grenade.Require<RigidBody>().IsKinematic) = (thrower.Id, true);
        meanwhile?.Invoke();
        // The body is hidden when the grenade bursts, so this ends the wait while the grenade
        // itself still exists.
        var fuse = game.RunUntil(() => !grenade.Child("Body")!.Active);
        game.Step(3);
        return fuse;
    }
}
