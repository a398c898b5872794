namespace Undervault.Game.Tests;

/// <summary>
/// A zone of the cell grid drawn as text, top row highest: <c>.</c> empty, <c>r</c> reserved, <c>#</c> blocked, <c>E</c> exit,
/// <c>v &lt; ^ &gt;</c> a dead end whose exit leads that way, <c>=</c> and <c>|</c> a hallway along x or y, <c>+</c> a
/// four-way room. Any other letter is an empty cell that the test names.
/// </summary>
internal sealed class Picture
{
    private static readonly Dictionary<char, (RoomShapes Shape, int Turns)> Rooms = new()
    {
        ['v'] = (RoomShapes.ENDROOM, 0),
        ['<'] = (RoomShapes.ENDROOM, 1),
        ['^'] = (RoomShapes.ENDROOM, 2),
        ['>'] = (RoomShapes.ENDROOM, 3),
        ['|'] = (RoomShapes.HALLWAY, 0),
        ['='] = (RoomShapes.HALLWAY, 1),
        ['+'] = (RoomShapes.FOURDOORS, 0),
    };

    private readonly Dictionary<char, GridPoint> marks = [];

    /// <summary>Must be made on a node: the zone logs through it.</summary>
    public Picture(params string[] rows)
    {
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        Zone = new Zone { name = "Drawn", cellGrid = new CellData[cells[0].Length, cells.Length] };
        for (var x = 0; x < Zone.getGridSizeX(); x++)
        {
            for (var y = 0; y < Zone.getGridSizeY(); y++)
                Zone.cellGrid[x, y] = new CellData(new(x, y), Zone);
        }

        List<(GridPoint At, char Symbol)> rooms = [];
        for (var row = 0; row < cells.Length; row++)
        {
            for (var x = 0; x < cells[row].Length; x++)
            {
                var at = new GridPoint(x, cells.Length - 1 - row);
                var symbol = cells[row][x][0];
                Zone.getCellAt(at)!.containerType = symbol switch
                {
                    'r' => containerType.RESERVED,
                    '#' => containerType.BLOCKED,
                    'E' => containerType.EXIT,
                    _ => containerType.EMPTY,
                };
                if (symbol == 'E')
                    Zone.exitLocations.Add(at);
                if (Rooms.ContainsKey(symbol))
                    rooms.Add((at, symbol));
                else if (char.IsLetter(symbol) && symbol is not 'r' and not 'E')
                    marks[symbol] = at;
            }
        }

        foreach (var (at, symbol) in rooms)
            Zone.setRoomAt(at.x, at.y, Made(Rooms[symbol].Shape, Rooms[symbol].Turns));
        Zone.mustSpawnLocations.Clear();
    }

    public Zone Zone { get; }

    public CellData this[char mark] => Zone.getCellAt(marks[mark])!;

    public CellData this[int x, int y] => Zone.getCellAt(x, y)!;

    /// <summary>The cells whose rooms or passages count as targets: its exits, then its rooms.</summary>
    public List<CellData?> Targets =>
        [.. Zone.getExitLocations(), .. Zone.cellGrid.Cast<CellData>().Where(cell => cell.containerRoom is not null)];

    public static RoomData Data(RoomShapes shape, string? name = null, params GridPoint[] cover) => new()
    {
        roomName = name ?? shape.ToString(),
        shape = shape,
        roomAddr = $"Rooms/{name}",
        large = cover.Length > 0,
        expandRelativeToOrigin = cover,
    };

    public static Room Made(RoomShapes shape, int turns)
    {
        var room = new Room(Data(shape));
        room.RotateClockwise(turns);
        return room;
    }

    /// <summary>Where the room's exits lead, from its own cell.</summary>
    public static HashSet<GridPoint> ExitsOf(Room room) => [.. room.localExitCells.Where(exit => exit != default)];
}
