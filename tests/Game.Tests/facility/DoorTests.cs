/*
 * Checks doors, checkpoints, elevators and blackouts in a full facility, on the server and on a
 * guest's node. Find picks a server door by its traits, Before gives a standing place in front of
 * it, and CopyOf leads to the same door on the guest's node. Doors are moved in two ways: Use goes
 * through the guest's own game, while Ask sends the call from a place the server has put him in.
 * Later tests cover how generated doors are paired and how linked doors move each other.
 */
using static QUIB.Map.InRoomDoorSpawner;

namespace Undervault.Game.Tests;

/// <summary>
/// The test framework builds the class anew for each test, so each one starts with a fresh match,
/// and changes to doors do not carry over.
/// </summary>
public sealed class DoorTests() : MatchTests(new Match(guests: 1, facility: true))
{
    private Person Guest => game.Guests[0];

    [Fact]
    public void AKeyedDoorAsksForACardInHandWithinTenMetresAndThenRests()
    {
        // The first tier needs a card, and big doors are left out.
        var door = Find(door => door is { keyData.Armory_Tier: 1, bigDoor: false });
        Guest.As("classD").At(Before(door, 2)).Use(door);
        Assert.False(door.opened);
        Assert.Contains("door_refused", Guest.Node.Heard);

        Guest.Draw<KeyGuard>();
        // He holds a fitting card now, so only the distance can be the reason for the refusal.
        Ask(door, metresAway: 10.1f);
        Assert.False(door.opened);
        // A call in the host's name, sent by the guest, must not move the door either.
        Guest.Do(() => CopyOf(door).UseDoor(game.Host.Id));
        Assert.False(door.opened);

        Ask(door, metresAway: 9.9f);
        Assert.True(door.opened);
        // A second request right after the first would shut the door if it did not rest between
        // moves.
        Ask(door, metresAway: 2);
        Assert.True(door.opened);

        game.Run(1.4f);
        Assert.True(CopyOf(door).opened);
        Guest.At(Before(door, 2)).Use(door);
        Assert.False(door.opened);
    }

    [Fact]
    public void ACheckpointOpensBothDoorsAndClosesThemAgainUnlessTheLockdownHoldsThem()
    {
        var checkpoint = game.Server.Scene.All<roomcheckpoint>().First(each => each.LCZCheckpoint);
        var door = checkpoint.doors[1];
        Guest.As("scientist").At(Before(door, 2)).Draw<KeyJanitor>().Use(door);
        // The janitor's card is too low for this checkpoint, while the zone manager's card below
        // is enough.
        Assert.False(door.opened);

        Guest.Draw<KeyZoneManager>().Use(door);
        Assert.All(checkpoint.doors, each => Assert.True(each is { opened: true, canBeOpened: false }));
        // The cycle is 5 s open until the siren, 2 s until the doors shut and 1.5 s until they can
        // be used again, 8.5 s in all.
        Assert.Equal(5, game.RunUntil(() => Guest.Node.Heard.Contains("checkpoint_siren")), 0.1f);
        Assert.Equal(2, game.RunUntil(() => checkpoint.doors.TrueForAll(each => !each.opened)), 0.1f);
        Assert.Equal(1.5f, game.RunUntil(() => door.canBeOpened), 0.1f);

        Guest.Use(door);
        // Set after the doors have opened: 10 s exceed the whole cycle of 8.5 s, so doors still
        // open show that the lock holds them.
        checkpoint.lczLock = true;
        game.Run(10);
        Assert.All(checkpoint.doors, each => Assert.True(each is { opened: true, canBeOpened: false }));
    }

    [Fact]
    public void AnElevatorCarriesPlayersAndItemsAsTheyStandAndLeavesThoseOutside()
    {
        var lower = game.Server.Scene.All<Elevator>().First(cabin => cabin.canUse);
        var upper = lower.secondElevator;
        // Away from the centre on purpose, so that a ride which put its passengers in the middle
        // would be noticed.
        var place = new Vector3(0.8f, 1.03f, -0.5f);
        var card = game.Server.Do(() => ItemPickup.Spawn(nameof(KeyMaster), lower.Entity.ToWorldPoint(new(-1, 0.2f, -1)))!);
        game.Host.As("guard").At(lower.Entity.ToWorldPoint(new(0, 1.03f, 3.2f)));
        Guest.As("guard").At(lower.Entity.ToWorldPoint(place)).Use(lower.door);
        // Kept relative to the cabin, because the upper one may face another way.
        var heading = lower.Entity.ToLocalDirection(Guest.Player.Entity.Forward);

        Assert.Equal(4, game.RunUntil(() => Guest.OnServer.DistanceTo(upper) < 3), 0.15f);
        // A press from outside during the ride must neither call the cabin back nor take the host
        // along.
        game.Host.Use(lower.door);
        // Counted from the moment of the move: the upper door opens about 9.85 s after the first
        // press, and the cabin is ready 3 s later.
        Assert.Equal(5.85f, game.RunUntil(() => upper.door.opened), 0.15f);
        Assert.Equal(3, game.RunUntil(() => upper.canUse), 0.05f);

        Assert.True(upper.Entity.ToWorldPoint(place).DistanceTo(Guest.Player.Position) < 0.1f);
        Assert.True(upper.Entity.ToLocalDirection(Guest.Player.Entity.Forward).AngleTo(heading) < 1);
        Assert.True(Guest.Node.Network.Find(card.NetworkObjectId)!.DistanceTo(upper) < 2);
        Assert.True(game.Host.Player.DistanceTo(lower) < 4);
        // The move between the floors must not count as a fall or hurt the passenger in any other
        // way.
        Assert.Equal(Guest.OnServer.maxHealth, Guest.OnServer.health);
        Assert.False(lower.door.opened);

        // Now that the cabin is ready, the host calls it from below, and the guest still standing
        // in it comes down.
        game.Host.Use(lower.door);
        game.RunUntil(() => Guest.Player.DistanceTo(lower) < 3);
    }

    // The renderer builds ahead around where a cabin leads while the eye is near it, on a guest as on the host.
    [Fact]
    public void EveryNodeKnowsWhereEachCabinLeads()
    {
        var cabins = game.Server.Scene.All<Elevator>().ToList();
        Assert.NotEmpty(cabins);
        Assert.All(cabins, cabin =>
        {
            foreach (var node in (Node[])[game.Server, Guest.Node])
            {
                var copy = node.Network.Find(cabin.NetworkObjectId)!.Entity.Require<Elevator>();
                var farEnd = cabin.secondElevator.Position;
                // A missing FarEnd makes the comparison false, so a node that never learned the
                // place fails as well.
                Assert.True(copy.FarEnd?.DistanceTo(farEnd) < 0.1f, $"{cabin.secElevName} leads to {copy.FarEnd}, not {farEnd}.");
            }
        });
    }

    [Fact]
    public void ALateGuestHasTheSameRoomsAndDoorsInTheSameStates()
    {
        var plain = game.Server.Scene.All<DoorScript>().Where(door => door.DoorGeneration).ToList();
        game.Host.Do(() =>
        {
            // Gives the late guest three cases: an opened door, one broken from 3.7 m in front,
            // and one where 4 m is too far to break it.
            plain[0].ServerUse(true);
            plain[1].BreakDoor(plain[1].Entity.ToWorldPoint(new(0, 1, 3.7f)));
            plain[2].BreakDoor(plain[2].Position + new Vector3(0, 0, 4));
        });
        Assert.Equal([false, true, false], plain[..3].Select(door => door.broken));
        // Fixes the exact text of a door's state, so a change to its form shows up here.
        Assert.Equal("True;False;False;false; . .1.1.1", plain[0].StateText());
        Assert.Equal("False;False;True;false;NO_BUTTONS.TWO_DOORS.1.1.1", Find(door => door.checkpoint is not null).StateText());

        var late = game.Join();
        game.Run(3);

        Assert.All((Person[])[Guest, late], guest =>
        {
            Assert.Equal(RoomsOf(game.Server), RoomsOf(guest));
            Assert.Equal(DoorsOf(game.Server), DoorsOf(guest));
        });

        // Sorted by text, so the order in which a node lists its rooms does not matter.
        static IEnumerable<string> RoomsOf(Node node) =>
            node.Do(() => Rooms.Instances.Select(room => $"{room.roomName} {Pose(room.Entity)}").Order().ToList());

        // Sorted by network id, which is the same on all nodes, so the lines of both sides pair
        // up.
        static IEnumerable<string> DoorsOf(Node node) =>
            node.Scene.All<DoorScript>().OrderBy(door => door.NetworkObjectId).Select(door =>
            $"{Pose(door.Entity)} {door.opened} {door.broken} {door.hasElevator} {IsPassable(door)} "
            + string.Concat(door.Buttons.Select(button => button.Require<MeshRenderer>().Mesh.Name)));

        // Rounds to a seventh of a metre and to whole degrees, so small differences between nodes
        // vanish. Adding zero turns -0 into 0, which would print differently, and the remainder
        // makes 360 degrees equal to 0.
        static string Pose(Entity entity) =>
            $"{Vector3.Round(entity.Position * 7) + Vector3.Zero} {MathF.Round(entity.Euler.Y) % 360}";
    }

    [Fact]
    public void ABlackoutDarkensAndLocksARoomForTenSecondsAndLeavesItAsBrightAsBefore()
    {
        var lift = Find(door => door is { hasElevator: true, opened: true });
        var room = game.Server.Do(() => Rooms.OfShell(lift.connectedRoomIds[0])!);
        var (door, light) = (room.connectedDoors.First(door => door.DoorGeneration), room.Entity.GetInTree<LightVolume>()!);
        // Locked before the blackout, so its end must give back the earlier state and not simply
        // unlock the doors of the room.
        lift.canBeOpened = false;
        // The door is opened first, so that finding it shut later is the work of the blackout.
        game.Host.Do(() => door.ServerUse(true)).Do(room.BlackOut);
        game.Run(3);
        Assert.True(light.Brightness < 0.1f);
        Assert.True(door is { opened: false, canBeOpened: false });

        // 3 s and 10.2 s together outlast the ten seconds of darkness and leave time for the light
        // to return.
        game.Run(10.2f);
        Assert.Equal(1, light.Brightness);
        Assert.True(door.canBeOpened);
        Assert.True(lift is { opened: true, canBeOpened: false });
    }

    [Fact]
    public void ABlackoutThatEndsDuringACountdownOpensTheWayOutAgain()
    {
        var door = Find(door => door.DoorGeneration);
        var room = game.Server.Do(() => Rooms.OfShell(door.connectedRoomIds[0])!);
        game.Host.Do(game.Server.The<AlphaWarhead>().AdminPanelRun).Do(room.BlackOut);
        Assert.False(door.opened);

        // After a blackout without a countdown a door is only unlocked; during one it has to open
        // again by itself.
        Assert.Equal(10, game.RunUntil(() => door.opened, within: 11), 0.1f);
    }

    /// <summary>
    /// The pairs cover a clear winner, where the higher number stays, and ties at a low and a high
    /// number.
    /// </summary>
    [Theory, InlineData(10, 20), InlineData(1, 1), InlineData(5_000_000, 5_000_000)]
    public void OfTwoTwinsOneStaysForBothRoomsEvenAfterATieAndALoneDoorIsSealed(int first, int second)
    {
        var rooms = game.Server.Scene.All<NetworkedRoomObject>().Take(2).ToList();
        // The first two stand 1 m apart and become twins. The third is 1.01 m from the second,
        // just too far to pair, and so stays alone.
        var doors = game.Server.Do(() => (DoorScript[])[Put(0, rooms[0]), Put(1, rooms[1]), Put(2.01f, rooms[1])]);
        // The drawn numbers are replaced after two steps, before the pairing is decided, so the
        // test knows the winner.
        game.Step(2);
        (doors[0].RandomForDoorGeneration, doors[1].RandomForDoorGeneration) = (first, second);
        game.Run(1.1f);

        var left = Assert.Single(doors[..2], door => !door.IsGone);
        // In a tie either may stay, but exactly one has to.
        Assert.True(first == second || left == doors[1]);
        // Each twin was registered with one room only, so the survivor must take over the other's
        // room as well.
        Assert.All(rooms, room => Assert.Equal([left], room.Entity.Require<Rooms>().connectedDoors.Intersect(doors[..2])));
        Assert.Equal((false, "TrueNot"), (left.broken, doors[2].StateText().Split(';')[1]));

        DoorScript Put(float x, NetworkedRoomObject room)
        {
            var door = game.Server.Network.Spawn(Doors.Light.Name, new(x, 300, 0), Quaternion.Identity).Require<DoorScript>();
            door.DoorGeneration = true;
            door.connectedRoomIds.Add(room.NetworkObjectId);
            door.CDG();
            return door;
        }
    }

    [Fact]
    public void MarkersGiveTheirDoorsALayoutAndALinkThatAGuestSeesToo()
    {
        // These two markers cover opposite settings: a frameless, mirrored door without buttons,
        // and one with a single button that is linked to it.
        var bare = new InRoomDoorSpawner { doorType = dType.CONT_DOOR_NO_FRAME, inverted = true, opened = true };
        var plain =
            new InRoomDoorSpawner { buttonsCount = bCount.ONE_BUTTON, doorsCount = dCount.TWO_DOORS, connectedDoor = bare };
        var markers = game.Server.Do(() => Array.ConvertAll([bare, plain],
            marker => game.Server.Scene.Add(new Entity("Doorway").At(marker == bare ? 0 : 20, 300, 0).With(marker))));
        game.Run(1.5f);

        var (gate, door) = (markers[0].GetInTree<DoorScript>()!, markers[1].GetInTree<DoorScript>()!);
        // The link is given between markers, but has to end up between the doors they create.
        Assert.Same(gate, door.secondDoor);
        Assert.All([gate, CopyOf(gate)], copy =>
        {
            // The inverted layout shows as a scale of -1 along x, which mirrors the door.
            Assert.Equal((true, -1, 0), (copy.opened, copy.Entity.LocalScale.X, copy.Buttons.Count()));
            Assert.Equal(2, copy.Entity.Children.Count(part => part.Name == "NullButton"));
            Assert.True(copy.Entity.Child("ContDoorFrame") is null && !copy.Entity.Child("Model/Door01")!.Active);
        });
        Assert.All([door, CopyOf(door)], copy => Assert.Equal("Button2", Assert.Single(copy.Buttons).Name));
    }

    [Fact]
    public void ASweepSetsBothOfTwoLinkedDoorsWhereASingleMoveTogglesTheOther()
    {
        var (first, second) = (Find(door => door.DoorGeneration), Find(door => door.bigDoor));
        (first.secondDoor, second.secondDoor) = (second, first);
        game.Host.Do(() => first.ServerUse(false));
        // The linked door does not take over the value but flips its own: the first is told to be
        // shut, and the second opens.
        Assert.Equal((false, true), (first.opened, second.opened));

        // With toggling moves, setting the second door would flip the first one shut again;
        // ServerSet leaves the partner alone, so both end open.
        game.Host.Do(() => Array.ForEach([first, second], door => door.ServerSet(true)));
        Assert.Equal((true, true), (first.opened, second.opened));
    }

    // The renderer draws a leaf that stands in the wall after the wall, and one in the doorway in its own place.
    [Fact]
    public void ADoorsLeavesStandRecessedOnEveryNodeOnlyOnceItHasOpenedAndAnOpenLiftsToo()
    {
        var door = Find(door => door is { DoorGeneration: true, bigDoor: false, elevator: null, checkpoint: null, opened: false }
            && !door.keyData.haveAnyKey());
        // This door is open from the start and has made no move, so its leaves must be marked
        // without one.
        Recessed(game.Server.Scene.All<Elevator>().First(cabin => cabin.canUse).door, inWall: true);
        Recessed(door, inWall: false);

        Guest.As("classD").At(Before(door, 2)).Use(door);
        game.Run(0.5f);
        // Half a second after the press the leaves are still sliding, so they do not count as in
        // the wall until the move is over.
        Recessed(door, inWall: false);
        game.Run(1);
        Recessed(door, inWall: true);

        Guest.Use(door);
        game.Run(0.1f);
        // On closing the mark must go at once, not at the end of the move, as the leaves are
        // already coming out.
        Recessed(door, inWall: false);
        game.Run(2);
        Recessed(door, inWall: false);

        void Recessed(DoorScript door, bool inWall)
        {
            // Checks the server's door and the guest's copy, since each node marks its own leaves.
            foreach (var copy in (DoorScript[])[door, CopyOf(door)])
            {
                var leaves = copy.Entity.AllInTree<MeshRenderer>()
                    .Where(leaf => leaf.Entity.Name.StartsWith("Door0", StringComparison.Ordinal)).ToList();
                Assert.NotEmpty(leaves);
                Assert.All(leaves, leaf => Assert.Equal(inWall, leaf.Recessed));
            }
        }
    }

    /// <summary>
    /// Casts a line of 1 m through the doorway, a little off its middle. Hitting nothing on the
    /// default layer means that the way is free.
    /// </summary>
    private static bool IsPassable(DoorScript door) => door.Node.Physics.CastLine(
        door.Entity.ToWorldPoint(new(0.3f, 2.6f, -0.5f)), door.Entity.ToWorldPoint(new(0.3f, 2.6f, 0.5f)),
        LayerMask.Of(Layers.Default)) is null;

    /// <summary>
    /// Measured in the door's own space, in front of it; 1.03 is the height of a standing player's
    /// origin above the floor.
    /// </summary>
    private static Vector3 Before(DoorScript door, float metres) => door.Entity.ToWorldPoint(new(0, 1.03f, metres));

    private DoorScript Find(Func<DoorScript, bool> fits) => game.Server.Scene.All<DoorScript>().First(fits);

    private DoorScript CopyOf(DoorScript door) => Guest.Node.Network.Find(door.NetworkObjectId)!.Entity.Require<DoorScript>();

    // The door goes by where the server believes him, so the server puts him there, which need be no place to stand: his call
    // comes before his game can tell where he landed, and his game's own reach for a button is not asked.
    private void Ask(DoorScript door, float metresAway)
    {
        game.Server.Do(() => Guest.OnServer.Teleport(door.Position + door.Entity.Forward * metresAway));
        Guest.Do(() => CopyOf(door).UseDoor(Guest.Id));
    }
}
