using static QUIB.Map.Rooms;

namespace Undervault.Game.Tests;

public sealed class GridPlanTests
{
    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    [Fact]
    public void EverySeedLaysOneConnectedPlanWhoseZonesMeetAtCheckpoints()
    {
        for (var seed = 0; seed < 500; seed++)
        {
            var (plan, lines) = Lay(seed);
            var cells = Cells(plan);
            Assert.Equal(Cells(Lay(seed).Plan), cells);
            Assert.All(cells, cell => Assert.True(cell is { X: >= 1 and <= 16, Y: >= 1 and <= 17 }, $"seed {seed}: {cell}"));

            List<(int X, int Y)> reached = [(9, 17)];
            for (var i = 0; i < reached.Count; i++)
                reached.AddRange(Sides.Select(side => (reached[i].X + side.X, reached[i].Y + side.Y))
                    .Where(cells.Contains).Except(reached));
            Assert.Equal(cells.Count, reached.Count);

            // A checkpoint is a straight room on the last row of a zone, from which a hallway goes on into the next.
            var checkpoints = cells.FindAll(cell => plan.MapTemp[cell.X, cell.Y] == GridPlan.Checkpoint);
            Assert.All(checkpoints, cell => Assert.True(
                cell.Y is 12 or 6 && plan.IsRoom(cell.X, cell.Y + 1) && plan.IsRoom(cell.X, cell.Y - 1), $"seed {seed}: {cell}"));
            Assert.Equal([6, 12], checkpoints.Select(cell => cell.Y).Distinct().Order());

            Assert.Equal("start", plan.MapRoom[ROOM1, 0]);
            Assert.Equal(ROOM1, plan.KindAt(9, 17));

            // A zone without a four-way room or a corner has one forced in: the four-way with all four sides open.
            for (var zone = 0; zone < GridPlan.ZoneAmount; zone++)
            {
                Assert.True(plan.Counts[ROOM4, zone] > 0 || lines.Contains($"Couldn't place ROOM4 in zone {zone}"));
                Assert.True(plan.Counts[ROOM2C, zone] > 0 || lines.Contains($"Couldn't place ROOM2C in zone {zone}"));
            }

            foreach (var line in lines.Where(line => line.StartsWith("ROOM4 forced into slot(", StringComparison.Ordinal)))
            {
                var at = line["ROOM4 forced into slot(".Length..^1].Split(", ").Select(int.Parse).ToArray();
                Assert.Equal(ROOM4, plan.KindAt(at[0], at[1]));
                Assert.Contains($"forcing a ROOM4 into zone {GridPlan.GetZone(at[1])}", lines);
            }
        }
    }

    [Theory]
    [InlineData(18, 0, 1)]
    [InlineData(13, 0, 1)]
    [InlineData(12, 1, 1)]
    [InlineData(11, 1, 2)]
    [InlineData(7, 1, 2)]
    [InlineData(6, 2, 3)]
    [InlineData(1, 2, 3)]
    public void RowsBelongToZones(int y, int layoutZone, int zoneNumber) =>
        Assert.Equal((layoutZone, zoneNumber), (GridPlan.GetZone(y), MapGenerator.ZoneNumberOf(y)));

    [Theory]
    [InlineData("", 2, 1, 5, 2, "")] // a free start
    [InlineData("2", 2, 1, 5, 3, "")] // past a taken slot
    [InlineData("1 3 4 5", 3, 1, 5, 2, "")] // once round, from just after the start of the range
    [InlineData("2 3 4 5", 3, 1, 5, -1, "couldn't place x")] // twice round, past the start of the range
    [InlineData("", 3, 4, 3, -1, "Can't place x")] // no range at all
    [InlineData("0", 0, 1, 5, 1, "")] // "roompj" in a zone of few dead ends, from the slot of "start"
    public void ANamedRoomTakesTheFirstFreeSlotOfItsRange(string taken, int pos, int min, int max, int slot, string logged)
    {
        var (plan, lines) = Lay(1);
        for (var i = 0; i < plan.MaxRooms; i++)
            plan.MapRoom[ROOM3, i] = null;
        foreach (var each in taken.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            plan.MapRoom[ROOM3, int.Parse(each)] = "other";
        lines.Clear();

        Assert.Equal(slot >= 0, plan.SetRoom("x", ROOM3, pos, min, max));
        Assert.Equal(slot, Enumerable.Range(0, plan.MaxRooms).DefaultIfEmpty(-1)
            .FirstOrDefault(i => plan.MapRoom[ROOM3, i] == "x", -1));
        Assert.Equal(logged, string.Concat(lines));
    }

    private static (GridPlan Plan, List<string> Lines) Lay(int seed)
    {
        var (log, lines) = (new Log(), new List<string>());
        log.Written += entry => lines.Add(entry.Message);
        return (GridPlan.Lay(new Rng(seed), log), lines);
    }

    private static List<(int X, int Y)> Cells(GridPlan plan) =>
        [.. from x in Enumerable.Range(0, 19) from y in Enumerable.Range(0, 19) where plan.IsRoom(x, y) select (x, y)];
}
