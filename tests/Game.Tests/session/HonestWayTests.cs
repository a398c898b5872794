namespace Undervault.Game.Tests;

/// <summary>
/// Guests on a poor line through the generated facility, running: up and down stairs, through an elevator and out the far
/// side, and into the pocket dimension and out. The server puts nobody back on the way, refuses nothing, and moves each only
/// as often as his way itself moves him.
/// </summary>
public sealed class HonestWayTests
{
    private readonly List<string> faults = [];

    // A slow machine's 16 frames a second, and in the long run 50 as well.
    public static TheoryData<float> GuestFrames => Long.Enabled ? [0.0625f, 0.02f] : [0.0625f];

    [Theory, MemberData(nameof(GuestFrames))]
    public void GuestsOnAPoorLineTakeStairsAnElevatorAndThePocketDimensionWithoutBeingPutBackOrRefused(float guestFrame)
    {
        var game = new Match(facility: true, wire: _ => new UdpTransport(loopbackOnly: true));
        var lines = Enumerable.Range(0, 4).Select(_ => new PoorRelay(game)
        {
            Delay = 0.24f, Jitter = 0.12f, Loss = 0.2f, Duplication = 0.05f,
        }).ToList();
        try
        {
            var guests = PoorRelay.Join(game, [.. lines.Select((line, i) => (line, $"far {i}"))]);
            var (climber, rider, prey, creature) = (guests[0], guests[1], guests[2], guests[3]);
            string[] classes = ["guard", "scientist", "classD", "vzr106"];
            foreach (var (guest, id) in guests.Zip(classes))
                guest.As(id);
            game.RunUntil(() => guests.Select(guest => guest.Player.className).SequenceEqual(classes));
            guests.ForEach(guest => guest.Press(Key.LeftShift));
            game.RunUntil(() => guests.TrueForAll(guest => guest.Player.fps is { m_IsWalking: false }));
            game.StepAt(guests.ToDictionary(guest => guest.Node, _ => guestFrame));

            Climb(game, climber);
            Ride(game, rider);
            Visit(game, prey, creature);
            faults.AddRange(guests.Zip(classes, (guest, id) => guest.Refused switch
            {
                null => $"{id} is gone",
                > 0 and var refused => $"{id} had {refused} calls refused",
                _ => null,
            }).OfType<string>());
            Assert.Empty(faults);
        }
        finally
        {
            game.Dispose();
            lines.ForEach(line => line.Dispose());
        }
    }

    /// <summary>Up the stairs to the gallery before VZR-173's chamber, and down again.</summary>
    private void Climb(Match game, Person guard)
    {
        var hall = game.Server.Scene.All<Rooms>().First(room => room is { roomName: "room173", IsShell: false }).Entity;
        Vector3 At(float y, float z) => hall.ToWorldPoint(new(0, y, z));
        Leg(game, guard, "put at the foot of the stairs", 1, At(1.03f, -6), () => Stand(game, guard, At(1.03f, -6)));
        Leg(game, guard, "up the stairs", 0, At(1.8f + 1.03f, 1), () => guard.WalkTo(At(1.8f, 1)));
        Leg(game, guard, "down the stairs", 0, At(1.03f, -6), () => guard.WalkTo(At(0, -6)));
    }

    /// <summary>Into a cabin, down or up to the other, and out of it.</summary>
    private void Ride(Match game, Person scientist)
    {
        var cabin = game.Server.Scene.All<Elevator>().First(each => each.canUse);
        Vector3 Before(Elevator end, float metres) =>
            (end.door.Position + (end.door.Position - end.Position).Flat.Normalized * metres) with { Y = end.Position.Y + 1.03f };
        var (far, there) = (cabin.secondElevator, Before(cabin.secondElevator, 3));
        Leg(game, scientist, "put before an elevator", 1, Before(cabin, 2), () => Stand(game, scientist, Before(cabin, 2)));
        Leg(game, scientist, "in the elevator", 1, far.Position + Vector3.UnitY * 1.03f, () => scientist.Ride(cabin.secElevName));
        Leg(game, scientist, "out of the elevator", 0, there, () => scientist.WalkTo(there with { Y = far.Position.Y }));
    }

    /// <summary>Struck by VZR-106, and out of the pocket dimension by its way out.</summary>
    private void Visit(Match game, Person subject, Person creature)
    {
        var (wayOut, passage) = (game.Server.Scene.Named("VZR106Exit")!.Position,
            game.Server.Scene.All<PocketDimensionTrigger>().First(each => each.exit).Position);
        var arrival = game.Server.Scene.Named("room2pd")!.Position;
        Leg(game, subject, "put before VZR-106", 1, wayOut, () => Stand(game, subject, wayOut));
        var behind = subject.Player.Position - subject.Player.Entity.Forward * 1.2f;
        Leg(game, creature, "put behind him", 1, behind, () =>
        {
            Stand(game, creature, behind);
            creature.LookAt(subject.Player.Position + Vector3.UnitY * 0.6f);
        });
        Leg(game, subject, "struck", 1, arrival, () =>
        {
            creature.Press(Key.MouseLeft);
            game.RunUntil(() => subject.Player.Position.DistanceTo(arrival) < 0.5f, within: 5);
        });
        Leg(game, subject, "out of the pocket dimension", 1, wayOut, () =>
        {
            subject.LookAt(passage with { Y = subject.Player.Position.Y }).Node.Hold(Key.W);
            game.RunUntil(() => subject.Player.Position.DistanceTo(wayOut) < 2, within: 20);
            subject.Node.Release(Key.W);
        });
    }

    // A teleport takes the line's time to reach him.
    private static void Stand(Match game, Person person, Vector3 place)
    {
        person.At(place);
        game.RunUntil(() => person.Player.Position.DistanceTo(place) < 0.5f, within: 5);
    }

    /// <summary>
    /// Goes some way, and notes whether the server moved him more often than the way itself does, and whether its copy of him
    /// came to the way's end.
    /// </summary>
    private void Leg(Match game, Person who, string what, int teleports, Vector3 end, Action way)
    {
        var sync = who.Player.Entity.Require<PlayerTransformSync>();
        var seen = sync.TeleportsSeen;
        way();
        for (var waited = 0f; who.OnServer.Position.DistanceTo(end) > 1.5f && waited < 5; waited += game.FrameTime)
            game.Step();
        game.Run(1);

        var name = who.Player.className;
        if (sync.TeleportsSeen - seen != teleports)
            faults.Add($"{name} {what}: moved {sync.TeleportsSeen - seen} times, not {teleports}");
        if (who.OnServer.Position.DistanceTo(end) > 1.5f)
            faults.Add($"{name} {what}: at {who.OnServer.Position} on the server, not near {end}");
    }
}
