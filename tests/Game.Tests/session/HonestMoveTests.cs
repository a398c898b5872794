namespace Undervault.Game.Tests;

/// <summary>
/// Every class that walks, each a guest behind a line of his own, runs and jumps across the hall at its top speed and drops
/// into the pit, right after the server has placed him and again through a cut of his line: the server never puts him back
/// and refuses nothing of his.
/// </summary>
public sealed class HonestMoveTests
{
    private const float StartX = -12, PitEdge = 14, EastWall = 20, PitFloor = -12 + 1.03f;

    // Seconds of a cut: well over the second after which a move is judged by his speed alone. On the worst line a longer one
    // holds up his game's ping (a round trip of the reliable stream) for 5 to 7 s after a cut of 4, near the 8 s after which
    // any game gives up on its server, which is not what this test is about.
    private const float Cut = 2.5f;

    // VZR-173 runs behind a wall of its own, where no human's gaze holds it.
    private const float Wall = 16.4f;

    // The fastest that a player of each class goes: a human runs, VZR-096 rages, and VZR-173 nearly dead is twice as quick.
    private static readonly (string Id, float Top)[] Classes =
    [
        ("classD", 7), ("scientist", 7), ("guard", 7), ("mtf-cadet", 7), ("mtf-lieutenant", 7), ("mtf-commander", 7),
        ("insurgent", 7), ("voraze", 7), ("vzr049", 5.5f), ("zombie", 5.5f), ("vzr939", 7.5f), ("vzr106", 6), ("vzr096", 15),
        ("vzr173", 40),
    ];

    // A game at 50 frames a second, and a slow machine's at 16.
    private static readonly float[] Frames = [0.02f, 0.0625f];

    // Each class at each frame rate, one guest for each.
    private static readonly (string Id, float Top, float Frame)[] Seats =
        [.. Classes.SelectMany(each => Frames.Select(frame => (each.Id, each.Top, frame)))];

    // A clean line, 150 ms ± 50 with 5 % lost, and 300 ms ± 60 with 20 % lost and 5 % doubled.
    public static TheoryData<float, float, float, float> Lines =>
        new() { { 0, 0, 0, 0 }, { 0.1f, 0.1f, 0.05f, 0 }, { 0.24f, 0.12f, 0.2f, 0.05f } };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EveryClassAtItsTopSpeedRunsJumpsAndFallsOnItsLineWithoutBeingPutBackOrRefused(
        float delay, float jitter, float loss, float doubled)
    {
        var game = new Match(config: Match.Unhurt, wire: _ => new UdpTransport(loopbackOnly: true));
        var lines = Seats.Select(_ => new PoorRelay(game)
        {
            Delay = delay, Jitter = jitter, Loss = loss, Duplication = doubled,
        }).ToList();
        try
        {
            var guests = PoorRelay.Join(game, [.. lines.Zip(Seats, (line, seat) => (line, seat.Id))]);
            foreach (var node in game.Nodes)
            {
                node.Do(() => node.Scene.Add(new Entity("Wall").At(0, -3, Wall))
                    .With(new BoxCollider { Size = new(2 * EastWall, 18, 0.3f) }, new Masonry()));
            }

            var (inHall, behindWall) = (0, 0);
            var lanes = Seats.Select(seat => seat.Id == "vzr173" ? Wall + 1.2f + 1.6f * behindWall++ : -19.2f + 1.38f * inHall++)
                .ToList();

            // VZR-173 goes behind its wall before anybody is human, so that no gaze ever holds it still.
            foreach (var i in Enumerable.Range(0, Seats.Length).OrderBy(i => Seats[i].Id != "vzr173"))
            {
                Cast(guests[i], Seats[i].Id);
                if (Seats[i].Id == "vzr173")
                    guests[i].At(new(StartX, 1.03f, lanes[i]));
            }

            var runners =
                guests.Select((guest, i) => new Runner(game, guest, lines[i], Seats[i], lanes[i])).ToList();
            game.RunUntil(() => guests.Select(guest => guest.Player.className).SequenceEqual(Seats.Select(seat => seat.Id)));
            Enrage(game, guests);
            game.StepAt(guests.Zip(Seats, (guest, seat) => (guest.Node, seat.Frame)).ToDictionary());

            // Each story yields once a frame, and ends with a guest whom the server has let go.
            var stories = runners.Select(runner => (Runner: runner, Frames: runner.Story().GetEnumerator())).ToList();
            for (var waited = 0f; stories.Count > 0; waited += game.FrameTime)
            {
                stories.RemoveAll(story => story.Runner.IsGone || !story.Frames.MoveNext());
                Assert.True(waited < 60, $"Still running: {string.Join(", ", runners.Where(each => !each.Done))}");
                game.Step();
            }

            var faults = runners.SelectMany(runner => runner.Faults.Concat(runner.Refusals())).ToList();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        finally
        {
            game.Dispose();
            lines.ForEach(line => line.Dispose());
        }
    }

    // Only a human who has died can be raised.
    private static Person Cast(Person guest, string id) => (id == "zombie" ? guest.As("classD") : guest).As(id);

    /// <summary>VZR-096 is set off as by a human's shot, and VZR-173 is brought near its death.</summary>
    private static void Enrage(Match game, List<Person> guests)
    {
        List<Person> Of(string id) => guests.FindAll(guest => guest.Player.className == id);
        var (shy, stone) = (Of("vzr096"), Of("vzr173"));
        game.Server.Do(() =>
        {
            shy.ForEach(creature => creature.OnServer.currentClass!.OnPlayerDamage(guests[0].Id));
            foreach (var creature in stone)
            {
                creature.OnServer.health = 10;
                creature.OnServer.Heal(0, "test");
            }
        });
        game.RunUntil(() => stone.TrueForAll(creature => creature.Player.fps!.m_RunSpeed > 39), within: 5);
    }

    /// <summary>One guest's runs across the hall, and what went wrong on them.</summary>
    private sealed class Runner(Match game, Person guest, PoorRelay line, (string Id, float Top, float Frame) seat, float lane)
    {
        private readonly Vector3 start = new(StartX, 1.03f, lane);

        public List<string> Faults { get; } = [];
        public bool Done { get; private set; }
        public bool IsGone => guest.Refused is null;

        private string Id => $"{seat.Id} at {1 / seat.Frame:0} fps";
        private PlayerTransformSync Sync => guest.Player.Entity.Require<PlayerTransformSync>();

        public override string ToString() => Id;

        /// <summary>Whether the server has refused any call of his, or let him go.</summary>
        public IEnumerable<string> Refusals() => guest.Refused switch
        {
            null => [$"{Id} is gone, his game in {guest.Node.Scene.Name}: "
                + string.Join("; ", game.Log.Lines.Where(line => line.Contains("Dropped client") || line.Contains("onnection")))],
            > 0 and var refused => [$"{Id} had {refused} calls refused"],
            _ => [],
        };

        public IEnumerable<object?> Story()
        {
            // Placed by the server once he has his class, he sets off the moment he sees where.
            foreach (var wait in Dash(cut: false))
                yield return wait;
            foreach (var wait in Dash(cut: true))
                yield return wait;
            if (guest.Player.currentClass is VZR106 powers)
            {
                foreach (var wait in Travel(powers))
                    yield return wait;
            }

            Done = true;
        }

        private IEnumerable<object?> Dash(bool cut)
        {
            var seen = Sync.TeleportsSeen;
            game.Server.Do(() => guest.OnServer.Teleport(start));
            while (Sync.TeleportsSeen == seen)
                yield return null;
            var placed = ++seen;
            if (!cut && guest.Player.currentClass is VZR106 marks)
                guest.Node.Do(marks.spawn106point);

            // VZR-096's rage comes after it has wound up, and VZR-173 waits for the gaze that held it at its spawn to end.
            while (guest.Player.fps!.m_RunSpeed < seat.Top - 0.1f || !guest.Player.chController!.Enabled)
                yield return null;

            guest.Aim(start + new Vector3(40, 0, 0));
            if (guest.Player.fps.m_IsWalking)
                guest.Node.Press(Key.LeftShift);
            line.IsCut = cut;
            guest.Node.Hold(Key.W);
            var (clock, lastJump, highest) = (0f, 0f, 0f);
            float? passedStart = null, passedEnd = null;
            while (guest.Player.Position.X < EastWall - 1 && clock < Cut + 6)
            {
                var here = guest.Player.Position;
                if (here.X < PitEdge - 1)
                {
                    highest = MathF.Max(highest, here.Y - start.Y);
                    if (clock - lastJump > 0.4f)
                    {
                        guest.Node.Press(Key.Space);
                        lastJump = clock;
                    }
                }

                passedStart ??= here.X > StartX + 2 ? clock : null;
                passedEnd ??= here.X > PitEdge - 2 ? clock : null;
                if (cut && clock >= Cut)
                    line.IsCut = false;
                yield return null;
                clock += game.FrameTime;
            }

            guest.Node.Release(Key.W);
            guest.Aim(guest.Player.Position - Vector3.UnitY * 5);
            for (; line.IsCut; clock += game.FrameTime)
            {
                line.IsCut = clock < Cut;
                yield return null;
            }

            foreach (var wait in Settle(new(EastWall - 0.5f, PitFloor, lane), 1))
                yield return wait;

            var what = cut ? $"{Id} after a cut" : $"{Id} at spawn";
            if (passedStart is { } from && passedEnd is { } to)
            {
                var speed = (PitEdge - StartX - 4) / (to - from);
                Note(speed > 0.8f * seat.Top, $"{what} ran at {speed:0.0} m/s, not {seat.Top}");
            }
            else
                Note(false, $"{what} never got across the hall");

            Note(highest > 0.1f, $"{what} never jumped");
            Note(Sync.TeleportsSeen == placed, $"{what} was moved {Sync.TeleportsSeen - placed} times more");
        }

        // To its mark at the start of its run, out of the pit.
        private IEnumerable<object?> Travel(VZR106 powers)
        {
            var seen = Sync.TeleportsSeen;
            guest.Node.Do(powers.teleport106point);
            foreach (var wait in Settle(start, VZR106.TravelTime))
                yield return wait;
            Note(Sync.TeleportsSeen == seen + 1, $"{Id} was moved {Sync.TeleportsSeen - seen} times by one travel");
        }

        /// <summary>Waits for the server's copy to come to rest near the goal, and a while longer.</summary>
        private IEnumerable<object?> Settle(Vector3 goal, float longer)
        {
            var waited = 0f;
            for (; guest.OnServer.Position.DistanceTo(goal) > 1.5f && waited < 8; waited += game.FrameTime)
                yield return null;
            for (var rest = 0f; rest < longer; rest += game.FrameTime)
                yield return null;
            Note(guest.OnServer.Position.DistanceTo(goal) < 1.5f,
                $"{Id} is at {guest.OnServer.Position} on the server, not near {goal}");
        }

        private void Note(bool holds, string fault)
        {
            if (!holds)
                Faults.Add(fault);
        }
    }
}
