/*
 * Plays the class "vzr079", which looks through the facility's cameras and pays with energy to
 * move, work doors, fire tesla gates and black out rooms. Become has to run first in the tests on
 * the shared match, because it sets the person on whom the properties and helpers depend. Acts are
 * done through that person's own interface, while prices and results are mostly read from the
 * server's copy of the class. Cost ties the two together: it sets the server's energy, performs an
 * act such as Press or Jump, and returns what was taken.
 */
namespace Undervault.Game.Tests;

public sealed class VZR079Tests() : MatchTests(new Match(guests: 1, facility: true))
{
    /// <summary>
    /// Null until Become sets it; the properties below fail before that.
    /// </summary>
    private Person person = null!;

    private VZR079 Own => (VZR079)person.Player.currentClass!;
    /// <summary>
    /// For a guest this is a different object from Own, and it is the one whose energy counts.
    /// Tests therefore write energy here.
    /// </summary>
    private VZR079 OnServer => (VZR079)person.OnServer.currentClass!;
    private Rooms Room => OnServer.currentRoom!.Require<Rooms>();
    private Person Other => game.Everyone.First(each => each != person);

    [Theory, InlineData(true), InlineData(false)]
    public void ItWakesInItsChamberAndMovesByMarkersMapAndElevator(bool hosts)
    {
        Become(hosts);
        Assert.Equal("room079", Room.roomName);
        Assert.True(person.Node.Shows("ENERGY: 15 / 100") && person.Node.Shows("Generators Active: 0/5"));
        Assert.Equal(1.4f, Own.currentVZR079Cam!.Position.Y - Other.Node.CopyOf(person).Position.Y, 0.3f);

        var (first, next) = (Own.currentVZR079Cam, Markers().First(marker => marker.Tag == VZR079.CameraTag));
        // A move costs 5, so 4 is too little and nothing is taken, while exactly 5 is enough.
        Assert.Equal(0, Cost(4, () => Press(next)));
        Assert.Equal(5, Cost(5, () => Press(next)));
        // The camera he looks through is hidden from his own view, and the one he left is shown
        // again.
        Assert.Equal((next, true, false), (Own.currentVZR079Cam, IsShown(first), IsShown(next)));

        Assert.Equal(5, Cost(50, () => Jump("ELEV A")));
        // A jump to the room he is already in costs nothing.
        Assert.Equal(0, Cost(50, () => Jump("ELEV A")));
        Assert.True(person.Game.vzr079Map.Active);
        Assert.False(person.Game.textChatField.Entity.IsActive, "The chat line would lie over the map.");
        person.Press(Key.Tab);
        Assert.Equal(5, Cost(50, () => Press(Markers().First(marker => marker.Name == "checkpoint_1_a0"))));
        Assert.Equal("checkpoint1_1", Room.roomName);
        Assert.False(person.Game.vzr079Map.Active);
        // The chat line does not return in the same moment as the map closes, so it gets two
        // steps.
        game.Step(2);
        Assert.True(person.Game.textChatField.Entity.IsActive);

        // The surface cannot be blacked out, and has no map of its own.
        person.Press(Key.Tab).Node.Click("Entrance zone");
        // The price is of no interest here; Cost only supplies energy for the move and lets it
        // settle.
        Cost(50, () => person.Node.Click("Gate-A"));
        game.Step(4);
        Cost(50, () => Press(Markers().First(marker => marker.Name == "gate_1_a0")));
        // Full energy still buys no blackout here: the act is refused because of the room, not the
        // price.
        Assert.Equal(("exits", 0), (Room.roomName, Cost(100, () => person.Node.Click("Blackout"))));
        Assert.True(person.Press(Key.Tab).Game.spawnedVZR079RoomSprites.Count > 0);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ItOpensAndLocksDoorsUntilItsEnergyRunsOut(bool hosts)
    {
        Become(hosts);
        var gate = Room.connectedDoors.First(each => each.bigDoor);
        // The server's door and the door in the player's scene are separate objects. Markers
        // follow the latter, while the state is checked on the former.
        var seen = Seen(gate);
        Assert.Equal(60, Cost(70, () => Press(seen, "1")));
        Assert.True(gate.opened);

        Assert.Equal(10, Cost(50, () => Press(seen, "2")));
        Assert.Equal("unlock", MarkerOf(seen).Child("2/Image")!.Require<Image>().Sprite!.Name);
        OnServer.energy = 8;
        // Holding a lock drains energy: with no refill, 8 lasts 2 seconds, which is 4 a second. At
        // zero the door is released without any click.
        Assert.Equal(2, game.RunUntil(() => gate.vzr079Block is null), 0.1);
        game.Run(0.2f);
        Assert.Equal("Lock", MarkerOf(seen).Child("2/Image")!.Require<Image>().Sprite!.Name);

        // The panel's buttons take the door in the middle of the view, and none behind a wall.
        Jump("TESLA");
        person.LookAt(FarDoor().Position + Vector3.UnitY);
        Assert.Equal(0, Cost(50, () => person.Node.Click("Use door")));
        Jump("VZR-079");
        game.Run(3.25f);
        person.LookAt(gate.Position + Vector3.UnitY * 2);
        Assert.Equal(60, Cost(70, () => person.Node.Click("Use door")));
        Assert.Equal(10, Cost(70, () => person.Node.Click("Lock door")));
        // The earlier press had opened the gate, so this use has closed it. The block holds the
        // very object that locked the door, not just a flag.
        Assert.Equal((false, OnServer), (gate.opened, gate.vzr079Block));
        Cost(70, () => person.Node.Click("Unlock all"));
        Assert.Null(gate.vzr079Block);
    }

    [Fact]
    public void ADoorMarkerStandsOnlyOnADoorThatTheCameraSees()
    {
        Become(hosts: false);
        var gate = Seen(Room.connectedDoors.First(each => each.bigDoor));
        person.LookAt(gate.Position + Vector3.UnitY);
        game.Run(0.1f);
        Assert.True(person.Node.CanReach(MarkerOf(gate).Child("1")!.Require<Widget>()));

        // Seen from beside the tesla gate, the far door of its corridor lies behind the gate's post.
        Jump("TESLA");
        var far = Seen(FarDoor());
        person.LookAt(far.Position + Vector3.UnitY);
        game.Run(0.1f);
        var hand = MarkerOf(far).Require<Widget>();
        // An empty overlap with the canvas means the marker lies wholly off the screen, although
        // the view is turned straight at the door.
        Assert.True(hand.Area.Within(Rect.At(Vector2.Zero, hand.Canvas!.Size)).IsEmpty);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ItFiresGatesAndBlacksOutRoomsAtTheirPrices(bool hosts)
    {
        Become(hosts);
        Assert.False(person.Node.Shows("Tesla gate"));
        Jump("TESLA");
        Other.As("guard").At(Room.Position + Vector3.UnitY * 1.03f + Room.Entity.GetInTree<room2tesla>()!.Entity.Forward * 6);
        // The price is 40: 39 is refused. The third click costs nothing even at 100, because the
        // gate cannot fire again so soon.
        Assert.Equal(0, Cost(39, () => person.Node.Click("Tesla gate")));
        Assert.Equal(40, Cost(100, () => person.Node.Click("Tesla gate")));
        Assert.Equal(0, Cost(100, () => person.Node.Click("Tesla gate")));
        Assert.True(person.Node.Shows("MTF & Guards: 1"));
        Other.At(Room.Position + Vector3.UnitY * 1.03f);
        game.Run(0.2f);
        Assert.True(person.Node.Shows("VZR's Count: 1\nMTF & Guards: 0"));

        Assert.Equal(0, Cost(79, () => person.Node.Click("Blackout")));
        Assert.Equal(80, Cost(80, () => person.Node.Click("Blackout")));
        game.Run(3);
        Assert.All(Room.connectedDoors, door => Assert.False(door.canBeOpened));
        // The room is found by its network id in each node's scene, so the darkness must have
        // reached host and guest alike.
        Assert.All(game.Nodes, node =>
            Assert.True(node.Network.Find(Own.vzr079curRoom)!.Entity.GetInTree<LightVolume>()!.Brightness < 0.1f));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ItsTeslaKeyLightsAndSoundsWhenAGateThatItDoesNotSeeFires(bool hosts)
    {
        Become(hosts);
        Jump("TESLA");
        var gate = Room.Entity.GetInTree<room2tesla>()!;
        var eye = person.Player.playerCamera!;
        // This is the gate's position mirrored through the eye: with the eye at 10 and the gate at
        // 7 on one axis it gives 13. Looking there turns the back to the gate.
        person.LookAt(eye.Position * 2 - gate.Position);
        game.Run(0.1f);
        Assert.False(eye.Frames(gate.Position));

        var key = person.Node.Reach("Tesla gate").Entity.GetInParents<Button>()!;
        Assert.Equal(0, Cost(39, () => person.Node.Click("Tesla gate")));
        // A refused shot must neither light the key nor sound, or the signal would say nothing
        // about the gate.
        Assert.False(key.Marked || key.Entity.Get<SoundSource>() is { IsPlaying: true });

        Assert.Equal(40, Cost(100, () => person.Node.Click("Tesla gate")));
        Assert.True(key.Marked && key.Entity.Get<SoundSource>() is { IsPlaying: true });
        game.Run(1);
        Assert.False(key.Marked);
    }

    [Fact]
    public void AMarkerThatReachesTheEdgeOfTheScreenShowsWhole()
    {
        Become(hosts: false);
        var followed = Markers().First(marker => marker.Tag == VZR079.CameraTag);
        var widget = MarkerOf(followed).Require<Widget>();
        var (eye, canvas) = (person.Player.playerCamera!.Position, widget.Canvas!);
        var (whole, cut) = (0, 0);
        // Thirty angles from 0 to 58 degrees carry the marker from the middle of the view out past
        // its edge.
        for (var degrees = 0; degrees < 60; degrees += 2)
        {
            // The direction from the eye to the followed object is turned about the vertical axis,
            // so the eye stays put and only the view swings.
            person.LookAt(
                eye
                    + Vector3.Transform(followed.Position - eye,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180)));
            game.Run(0.05f);
            // The overlap with the canvas equals the whole area when the marker is fully shown,
            // and is empty when it is off the screen. Anything between is a cut marker.
            var shown = widget.Area.Within(Rect.At(Vector2.Zero, canvas.Size));
            if (shown == widget.Area)
                whole++;
            else if (!shown.IsEmpty)
                cut++;
        }

        Assert.Equal(0, cut);
        // Both ends matter: the marker must have been seen at least once and have left the screen
        // at least once, or the sweep never crossed the edge.
        Assert.InRange(whole, 1, 29);
    }

    [Fact]
    public void EnergyRefillsByTheGeneratorsAndASecondStartGivesNone()
    {
        Become(hosts: false);
        (OnServer.energy, OnServer.activatedGenerators) = (0, 3);
        // The class has already started in Become. If this second start granted energy again, the
        // sum below would overshoot its tolerance.
        person.Do(() => Own.SendToServer("VZR079StartServer"));
        game.Run(2);
        // Three generators give 7.5 in 2 seconds, or 3.75 a second.
        Assert.Equal(7.5f, OnServer.energy, 0.4f);

        OnServer.energy = 55;
        game.Run(0.2f);
        // About 55 energy covers a lock at 10 and a tesla shot at 40, so those buttons are opaque.
        // A blackout at 80 is out of reach, and its button is faded.
        Assert.Equal([1, 1, 70 / 255f], new[] { "lockButton", "teslaButton", "blackOutButton" }
            .Select(name => person.Game.VZR079hud.Descendant(name)!.Require<Image>().Color.A));
        game.Run(13);
        // 55 + 13.2 × 3.75 would be 104.5, so the refill stops at 100.
        Assert.Equal(100, OnServer.energy);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ItsNextClassIsAnOrdinaryOne(bool hosts)
    {
        Become(hosts);
        var (camera, door) = (Own.currentVZR079Cam!, Room.connectedDoors[0]);
        // Leaves two things behind for the class change to clean up: a door locked through the
        // player's own copy of it, and an open map.
        person.Do(() =>
            person.Node.Network.Find(door.NetworkObjectId)!.Entity.Require<DoorScript>().BlockDoor(person.Id)).Press(Key.Tab);
        Assert.NotNull(door.vzr079Block);

        person.As("classD");
        var floor = person.Player.Position;
        // Lifted by one unit, he must fall back to the floor, which shows that the new class has
        // ordinary weight and collision.
        person.At(floor + Vector3.UnitY);
        game.Run(1);
        Assert.Equal(floor.Y, person.Player.Position.Y, 0.55f);
        Assert.True(
            IsShown(camera) && person.Node.Input.PointerCaptured && person.OnServer.Entity.Require<CapsuleCollider>().Enabled);
        Assert.False(person.Node.Shows("ENERGY") || person.Node.Shows("Facility map") || door.vzr079Block is not null);
        Assert.Empty(person.Game.vzr079Markers.Children);
    }

    [Fact]
    public void AServerWithoutAPlayerServesItToo()
    {
        using var plain = new Match(guests: 1, serverOnly: true, facility: true);
        var guest = plain.Guests[0].As("vzr079").Press(Key.Tab);
        guest.Node.Click("WARHEAD");
        plain.Step(8);
        // The starting 15 less 5 for the jump leaves 10.
        Assert.True(guest.Node.Shows("HCZ  WARHEAD") && guest.Node.Shows("ENERGY: 10 / 100"));
    }

    private Entity Seen(DoorScript door) => person.Node.Network.Find(door.NetworkObjectId)!.Entity;

    private DoorScript FarDoor() => Room.connectedDoors.MaxBy(door => door.Position.DistanceTo(person.Player.Position))!;

    private static bool IsShown(Entity camera) => camera.Require<MeshRenderer>().Enabled;

    private void Become(bool hosts)
    {
        person = (hosts ? game.Host : game.Guests[0]).As("vzr079");
        game.Run(0.5f);
    }

    /// <summary>
    /// Yields the objects that markers follow, not the markers; MarkerOf goes the other way and
    /// throws when nothing follows the object.
    /// </summary>
    private IEnumerable<Entity> Markers() => person.Node.Scene.All<UICameraLooker>().Select(looker => looker.objectToFollow!);

    private Entity MarkerOf(Entity followed) =>
        person.Node.Scene.All<UICameraLooker>().First(looker => looker.objectToFollow == followed).Entity;

    private void Press(Entity followed, string? key = null)
    {
        var energy = OnServer.energy;
        person.LookAt(followed.Position + Vector3.UnitY);
        // Energy may change while the view turns, so it is put back and Cost measures the click
        // alone.
        OnServer.energy = energy;
        // Without a key the marker itself is clicked. With one, it is the child of that name, such
        // as "1" to use a door or "2" to lock it.
        person.Node.Click((key is null ? MarkerOf(followed) : MarkerOf(followed).Child(key)!).Require<Widget>());
    }

    private void Jump(string label)
    {
        // Guarantees the price of a move but never lowers a larger amount, so a Cost around this
        // call still measures from its own figure.
        OnServer.energy = Math.Max(OnServer.energy, 5);
        person.Press(Key.Tab).Node.Click(label);
        game.Step(8);
    }

    /// <summary>What an act takes from that much energy, with the refill held still.</summary>
    private int Cost(float energy, Action act)
    {
        (OnServer.energy, OnServer.activatedGenerators) = (energy, 0);
        act();
        game.Step(4);
        // Rounding drops the fraction that a held lock drains during the four steps.
        return (int)MathF.Round(energy - OnServer.energy);
    }
}
