using static QUIB.Map.Rooms;

namespace QUIB.Map;

/// <summary>
/// The older generator's plan: corridors walked down a square grid through three zones, every cell a room whose kind
/// comes from its neighbours, and a table that gives the special rooms their places in each zone's run of rooms of a kind.
/// </summary>
public sealed class GridPlan
{
    public const int MapWidth = 18, MapHeight = 18, ZoneAmount = 3;

    /// <summary>What a cell holds when a vertical hallway crosses from one zone into the next there.</summary>
    public const int Checkpoint = 255;

    /// <summary>
    /// The special rooms, in the order in which they take their slots: a share of the way into their zone's run of rooms of
    /// their kind, plus an offset. A room that is set looks on for a free slot within the run; the others take theirs.
    /// </summary>
    private static readonly (string Name, int Kind, int Zone, float Share, int Offset, bool Set)[] NamedRooms =
    [
        ("start", ROOM1, 0, 0, 0, false),
        ("roompj", ROOM1, 0, 0.1f, 0, true),
        ("914", ROOM1, 0, 0.3f, 0, true),
        ("room173", ROOM1, 0, 0.4f, 0, true),
        ("armory_lcz", ROOM1, 0, 0.5f, 0, true),
        ("room2closets", ROOM2, 0, 0, 0, false),
        ("room2testroom2", ROOM2, 0, 0.1f, 0, true),
        ("room2storage", ROOM2, 0, 0.3f, 0, true),
        ("room012", ROOM2, 0, 0.55f, 0, true),
        ("room3servers", ROOM3, 0, 0.4f, 1, true),
        ("room4servers", ROOM4, 0, 0.1f, 0, false),
        ("room079", ROOM1, 1, 0.5f, 0, true),
        ("room106", ROOM1, 1, 0.4f, 0, true),
        ("room2nuke", ROOM2, 1, 0.1f, 0, false),
        ("room2beam", ROOM2, 1, 0.25f, 0, true),
        ("room049", ROOM2, 1, 0.4f, 0, true),
        ("room2shaft", ROOM2, 1, 0.6f, 0, true),
        ("testroom", ROOM2, 1, 0.7f, 0, true),
        ("room2servers", ROOM2, 1, 0.9f, 0, true),
        ("room3pit", ROOM3, 1, 0.3f, 0, false),
        ("room2cpit", ROOM2C, 1, 0.5f, 0, false),
        ("exit1", ROOM1, 2, 0, 2, false),
        ("gateaentrance", ROOM1, 2, 0, 1, false),
        ("room1lifts", ROOM1, 2, 0, 0, false),
        ("room2poffices", ROOM2, 2, 0.1f, 0, false),
        ("room2sroom", ROOM2, 2, 0.3f, 0, true),
        ("room2servers2", ROOM2, 2, 0.4f, 0, true),
        ("room2offices", ROOM2, 2, 0.45f, 0, true),
        ("room2offices3", ROOM2, 2, 0.5f, 0, true),
        ("medibay", ROOM2, 2, 0.7f, 0, true),
        ("room2offices2", ROOM2, 2, 0.9f, 0, true),
        ("room2ccont", ROOM2C, 2, 0, 0, false),
        ("lockroom2", ROOM2C, 2, 0, 1, false),
        ("room3servers2", ROOM3, 2, 0.7f, 0, false),
        ("room3offices", ROOM3, 2, 0.5f, 0, false),
    ];

    private readonly Rng random;
    private readonly Log log;

    private GridPlan(Rng random, Log log) => (this.random, this.log) = (random, log);

    /// <summary>Indexed [x, y]: 0 is rock; after the count, a room's number of neighbours; or a checkpoint.</summary>
    public int[,] MapTemp { get; } = new int[MapWidth + 1, MapHeight + 1];

    /// <summary>Indexed [kind, slot]: the special room that the slot-th room of that kind is to be, if any.</summary>
    public string?[,] MapRoom { get; private set; } = new string?[6, 0];

    public int MaxRooms => MapRoom.GetLength(1);

    /// <summary>Indexed [kind, layout zone]: how many rooms of that kind the zone has.</summary>
    public int[,] Counts { get; } = new int[6, ZoneAmount];

    /// <summary>Walks, counts, repairs and names a plan, with draws from <paramref name="random"/> in a fixed order.</summary>
    public static GridPlan Lay(Rng random, Log log)
    {
        var layout = new GridPlan(random, log);
        layout.Walk();
        layout.Count();
        layout.AddDeadEnds();
        for (var zone = 0; zone < ZoneAmount; zone++)
        {
            layout.ForceFourWay(zone);
            layout.ForceCorner(zone);
        }

        layout.Name();
        return layout;
    }

    /// <summary>0 for the rows from 13 up, 1 for rows 7 to 12 and 2 below.</summary>
    public static int GetZone(int y) =>
        Math.Min((int)MathF.Floor((MapHeight - y) / (float)MapHeight * ZoneAmount), ZoneAmount - 1);

    public bool IsRoom(int x, int y) => MapTemp[x, y] >= 1;

    /// <summary>The kind of room that the occupied cell's neighbours call for.</summary>
    public int KindAt(int x, int y) => Neighbours(x, y) switch
    {
        1 => ROOM1,
        2 => IsStraight(x, y) ? ROOM2 : ROOM2C,
        3 => ROOM3,
        _ => ROOM4,
    };

    public bool IsStraight(int x, int y) => (IsRoom(x - 1, y) && IsRoom(x + 1, y)) || (IsRoom(x, y - 1) && IsRoom(x, y + 1));

    /// <summary>
    /// Puts a name into the first free slot from <paramref name="pos"/>. A run past the end starts once more just after
    /// <paramref name="min"/>; a second one gives up.
    /// </summary>
    public bool SetRoom(string name, int kind, int pos, int min, int max)
    {
        if (max < min)
        {
            log.Info($"Can't place {name}");
            return false;
        }

        for (var looped = false; pos >= MaxRooms || MapRoom[kind, pos] is not null;)
        {
            if (++pos <= max)
                continue;
            if (looped)
            {
                log.Info($"couldn't place {name}");
                return false;
            }

            (pos, looped) = (min + 1, true);
        }

        MapRoom[kind, pos] = name;
        return true;
    }

    private int Neighbours(int x, int y) =>
        (IsRoom(x - 1, y) ? 1 : 0) + (IsRoom(x + 1, y) ? 1 : 0) + (IsRoom(x, y - 1) ? 1 : 0) + (IsRoom(x, y + 1) ? 1 : 0);

    private bool IsFree(params ReadOnlySpan<(int X, int Y)> cells)
    {
        foreach (var (x, y) in cells)
        {
            if (IsRoom(x, y))
                return false;
        }

        return true;
    }

    // A corridor across each row, and hallways down from it to the next. The first hallway is always as long as the step
    // down, and the next corridor starts from the last hallway that is.
    private void Walk()
    {
        MapTemp[9, 16] = MapTemp[9, 17] = 1;
        var (x, y, carried) = (9, 16, 0);
        do
        {
            var w = random.Range(10, 16);
            if (x >= 11)
                w = -w;
            else if (x >= 8)
                x -= w / 2;

            if (x + w > MapWidth - 3)
                w = MapWidth - 3 - x;
            else if (x + w < 2)
                w = 2 - x;

            (x, w) = (Math.Min(x, x + w), Math.Abs(w));
            for (var i = x; i <= x + w; i++)
                MapTemp[Math.Min(i, MapWidth), y] = 1;

            var h = random.Range(3, 5);
            if (y - h < 1)
                h = y - 1;
            var hallways = random.Range(4, 6);
            if (GetZone(y - h) != GetZone(y - h + 1))
                h--;

            for (var i = 1; i <= hallways; i++)
            {
                var x2 = Math.Clamp(random.Range(x, x + w), 2, MapWidth - 2);
                while (IsRoom(x2, y - 1) || IsRoom(x2 - 1, y - 1) || IsRoom(x2 + 1, y - 1))
                    x2++;
                if (x2 >= x + w)
                    continue;

                int t;
                if (i == 1)
                    (t, x2) = (h, random.Range(0, 3) == 1 ? x : x + w);
                else
                    t = random.Range(1, h + 1);

                // Only a hallway that goes on into the next zone crosses there: one that ends on the last row is a dead end.
                for (var yy = y - t; yy <= y; yy++)
                    MapTemp[x2, yy] = yy > y - t && GetZone(yy) != GetZone(yy + 1) ? Checkpoint : 1;
                if (t == h)
                    carried = x2;
            }

            (y, x) = (y - h, carried);
        }
        while (y >= 2);
    }

    private void Count()
    {
        for (var y = 1; y < MapHeight; y++)
        {
            for (var x = 1; x < MapWidth; x++)
            {
                if (MapTemp[x, y] is < 1 or >= Checkpoint)
                    continue;

                MapTemp[x, y] = Neighbours(x, y);
                if (MapTemp[x, y] > 0)
                    Counts[KindAt(x, y), GetZone(y)]++;
            }
        }
    }

    // Each zone is to have five dead ends: they grow out of its straights and three-ways.
    private void AddDeadEnds()
    {
        for (var zone = 0; zone < ZoneAmount; zone++)
        {
            var need = 5 - Counts[ROOM1, zone];
            var top = 6 * (ZoneAmount - 1 - zone);
            for (var y = top + 1; y <= top + 4 && need > 0; y++)
            {
                for (var x = 2; x <= MapWidth - 2 && need > 0; x++)
                {
                    if (!IsRoom(x, y) && Neighbours(x, y) == 1 && TryGrow(SoleNeighbour(x, y)))
                    {
                        (MapTemp[x, y], need) = (1, need - 1);
                        Counts[ROOM1, zone]++;
                    }
                }
            }
        }
    }

    private (int X, int Y) SoleNeighbour(int x, int y) =>
        IsRoom(x - 1, y) ? (x - 1, y) : IsRoom(x + 1, y) ? (x + 1, y) : IsRoom(x, y - 1) ? (x, y - 1) : (x, y + 1);

    private bool TryGrow((int X, int Y) cell)
    {
        var (x, y) = cell;
        var zone = GetZone(y);
        switch (MapTemp[x, y])
        {
            case 2 when IsStraight(x, y):
                (Counts[ROOM2, zone], Counts[ROOM3, zone]) = (Counts[ROOM2, zone] - 1, Counts[ROOM3, zone] + 1);
                break;
            case 3:
                (Counts[ROOM3, zone], Counts[ROOM4, zone]) = (Counts[ROOM3, zone] - 1, Counts[ROOM4, zone] + 1);
                break;
            default:
                return false;
        }

        MapTemp[x, y]++;
        return true;
    }

    private static (int First, int Last) RowsOf(int zone) => zone switch { 0 => (13, 16), 1 => (7, 11), _ => (2, 6) };

    // A three-way gets a fourth opening, with a dead end beyond it.
    private void ForceFourWay(int zone)
    {
        if (Counts[ROOM4, zone] > 0)
            return;

        log.Info($"forcing a ROOM4 into zone {zone}");
        var (first, last) = RowsOf(zone);
        for (var y = first; y <= last; y++)
        {
            for (var x = 2; x <= MapWidth - 2; x++)
            {
                if (MapTemp[x, y] != 3 || FreeSide(x, y) is not { } side)
                    continue;

                (MapTemp[side.X, side.Y], MapTemp[x, y]) = (1, 4);
                log.Info($"ROOM4 forced into slot({x}, {y})");
                Counts[ROOM4, zone]++;
                Counts[ROOM3, zone]--;
                Counts[ROOM1, zone]++;
                return;
            }
        }

        log.Info($"Couldn't place ROOM4 in zone {zone}");
    }

    private (int X, int Y)? FreeSide(int x, int y) =>
        IsFree((x + 1, y), (x + 1, y + 1), (x + 1, y - 1), (x + 2, y)) ? (x + 1, y)
        : IsFree((x - 1, y), (x - 1, y + 1), (x - 1, y - 1), (x - 2, y)) ? (x - 1, y)
        : IsFree((x, y + 1), (x, y + 2)) ? (x, y + 1)
        : IsFree((x, y - 1), (x, y - 2)) ? (x, y - 1)
        : null;

    // A room at the end of a run is carried on by a corner that bends into a dead end.
    private void ForceCorner(int zone)
    {
        if (Counts[ROOM2C, zone] > 0)
            return;

        log.Info($"forcing a ROOM2C into zone {zone}");
        var (first, last) = RowsOf(zone);
        for (var y = first + 1; y <= last - 1; y++)
        {
            for (var x = 3; x <= MapWidth - 3; x++)
            {
                if (!IsRoom(x, y) || Bend(x, y) is not var (corner, deadEnd))
                    continue;

                (MapTemp[x, y], MapTemp[corner.X, corner.Y], MapTemp[deadEnd.X, deadEnd.Y]) = (2, 2, 1);
                log.Info($"ROOM2C forced into slot ({corner.X}, {corner.Y})");
                Counts[ROOM2C, zone]++;
                Counts[ROOM2, zone]++;
                return;
            }
        }

        log.Info($"Couldn't place ROOM2C in zone {zone}");
    }

    // The run goes on away from the neighbour it comes from, and bends to one side or the other.
    private ((int X, int Y) Corner, (int X, int Y) DeadEnd)? Bend(int x, int y)
    {
        if (IsRoom(x - 1, y))
        {
            return !IsFree((x, y - 1), (x, y + 1), (x + 2, y)) ? null
                : IsFree((x + 1, y - 1), (x + 2, y - 1), (x + 1, y - 2)) ? ((x + 1, y), (x + 1, y - 1))
                : IsFree((x + 1, y + 1), (x + 2, y + 1), (x + 1, y + 2)) ? ((x + 1, y), (x + 1, y + 1))
                : null;
        }

        if (IsRoom(x + 1, y))
        {
            return !IsFree((x, y - 1), (x, y + 1), (x - 2, y)) ? null
                : IsFree((x - 1, y - 1), (x - 2, y - 1), (x - 1, y - 2)) ? ((x - 1, y), (x - 1, y - 1))
                : IsFree((x - 1, y + 1), (x - 2, y + 1), (x - 1, y + 2)) ? ((x - 1, y), (x - 1, y + 1))
                : null;
        }

        if (IsRoom(x, y - 1))
        {
            return !IsFree((x, y + 2), (x - 1, y), (x + 1, y)) ? null
                : IsFree((x - 1, y + 1), (x - 2, y + 1), (x - 1, y + 2)) ? ((x, y + 1), (x - 1, y + 1))
                : IsFree((x + 1, y + 1), (x + 2, y + 1), (x + 1, y + 2)) ? ((x, y + 1), (x + 1, y + 1))
                : null;
        }

        if (IsRoom(x, y + 1))
        {
            return !IsFree((x, y - 2), (x - 1, y), (x + 1, y)) ? null
                : IsFree((x - 1, y - 1), (x - 2, y - 1), (x - 1, y - 2)) ? ((x, y - 1), (x - 1, y - 1))
                : IsFree((x + 1, y - 1), (x + 2, y - 1), (x + 1, y - 2)) ? ((x, y - 1), (x + 1, y - 1))
                : null;
        }

        return null;
    }

    private void Name()
    {
        var most = 49;
        for (var kind = ROOM1; kind <= ROOM4; kind++)
            most = Math.Max(most, Counts[kind, 0] + Counts[kind, 1] + Counts[kind, 2] + 1);
        MapRoom = new string?[6, most];

        // A zone's run of rooms of a kind starts where the earlier zones' runs end; in the first zone, slot 0 is the start's.
        foreach (var (name, kind, zone, share, offset, set) in NamedRooms)
        {
            var (before, length) = (Before(kind, zone), Counts[kind, zone]);
            var slot = before + (int)MathF.Floor(share * length) + offset;
            if (set)
                SetRoom(name, kind, slot, zone == 0 ? 1 : before, before + length - 1);
            else
                Put(name, kind, slot);
        }
    }

    private int Before(int kind, int zone)
    {
        var sum = 0;
        for (var earlier = 0; earlier < zone; earlier++)
            sum += Counts[kind, earlier];
        return sum;
    }

    // A slot past the end of the table is a name that cannot be placed.
    private void Put(string name, int kind, int slot)
    {
        if (slot < MaxRooms)
            MapRoom[kind, slot] = name;
        else
            log.Info($"Can't place {name}");
    }
}
