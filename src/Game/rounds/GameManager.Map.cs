/*
 * Draws the rooms of one zone as buttons and names rooms for labels. LoadVZR079Map clears the old
 * plan, picks a zone by number or by the camera's place, turns layout positions into canvas
 * positions, makes a button for each room through DrawRoom, and has FitMap scale and centre the
 * whole. A click sends the local VZR-079 to that room. Opening and closing also add and remove a
 * mouse lock under one shared name, so the two calls belong together.
 */
using static QUIB.Map.SGenerator;

namespace QUIB.GameLogic;

// VZR-079's plan of one zone, in which every room is a button.
public sealed partial class GameManager
{
    /// <summary>The side of a room's picture, in canvas units: a cell of a layout is three of its pixels.</summary>
    public const float MapCell = 108;

    /// <summary>
    /// This makes 36 units to a pixel, so rooms three pixels apart lie one MapCell apart and their
    /// pictures meet.
    /// </summary>
    private const float MapUnitsPerPixel = MapCell / 3, LargestMapScale = 1.3f;
    private const int WarheadPicture = 5;
    private const string MapLock = "vzr079Map";

    public Entity vzr079Map => ZoneMap.vzr079Map;
    public Widget vzr079mapParent => ZoneMap.vzr079mapParent;
    public Template vzr079MapSprite => ZoneMap.vzr079MapSprite;
    public Sprite[] vzr079Sprites => ZoneMap.vzr079Sprites;
    public Button[] vzr079ZoneTabs => ZoneMap.vzr079ZoneTabs;

    public List<Entity> spawnedVZR079RoomSprites { get; } = [];

    /// <summary>
    /// Empty while the scene has no generator.
    /// </summary>
    private List<SMapTemplates> Zones => Scene.First<SGenerator>()?.zones ?? [];

    /// <summary>
    /// Matches exactly and by case. "room049" gives "VZR-049" from its last three characters; a
    /// room without a name here gets an empty label.
    /// </summary>
    public static string get079RoomName(string rName) => rName switch
    {
        "gateaentrance" => "Gate-A",
        "exit1" => "Gate-B",
        "start" => "CD",
        "checkpoint1_1" => "CHECKPOINT A",
        "checkpoint1_2" => "CHECKPOINT B",
        "checkpoint2" or Junction => "CHECKPOINT",
        "checkpointElevator_1" => "ELEV A",
        "checkpointElevator_2" => "ELEV B",
        "room2nuke" => "WARHEAD",
        "room2servers" or "room2server2" => "SERVERS",
        "room2ccont" => "INTERCOM",
        "armory_lcz" or "armory_hcz" => "ARMORY",
        "room012" or "room049" or "room079" or "room096" or "room106" or "room173" or "room372" => $"VZR-{rName[^3..]}",
        "testroom" => "VZR-939",
        "914" => "VZR-914",
        _ => rName.StartsWith("room2tesla", StringComparison.Ordinal) ? "TESLA" : "",
    };

    public void OpenVZR079Map()
    {
        vzr079Map.Active = true;
        InputController.mouseLock.AddLock(MapLock);
        LoadVZR079Map(0);
    }

    public void CloseVZR079Map()
    {
        // The buttons stay in place, hidden with the map, until the next load destroys them.
        vzr079Map.Active = false;
        InputController.mouseLock.RemoveLock(MapLock);
    }

    /// <param name="zone">1 to 3, or 0 for that of the room nearest the camera.</param>
    public void LoadVZR079Map(int zone)
    {
        // Done before the zone is looked up, so a zone without rooms leaves an empty plan and not
        // the previous one.
        spawnedVZR079RoomSprites.ForEach(static sprite => sprite.DestroyNow());
        spawnedVZR079RoomSprites.Clear();
        // At least one room is required, because the Aggregate calls below throw on an empty list.
        // A zone given by number is indexed directly and must exist.
        if ((zone == 0 ? NearestZone() : Zones[zone - 1]) is not { roomDatas: [_, ..] rooms } shown)
            return;

        foreach (var (index, tab) in vzr079ZoneTabs.Index())
            tab.Marked = index + 1 == shown.zone;

        var origin = rooms.Find(room => room.data == Checkpoint)?.pos ?? Vector2.Zero;
        // Measured from the checkpoint, with y turned over: a room 3 pixels further in x and 6 in
        // y lands at (108, -216).
        var places = rooms.ConvertAll(room => (room.pos - origin) * new Vector2(MapUnitsPerPixel, -MapUnitsPerPixel));
        spawnedVZR079RoomSprites.AddRange(rooms.Zip(places, DrawRoom));
        FitMap(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
    }

    /// <summary>The zone and the label of the room with that network id.</summary>
    public string DescribeRoom(ulong roomId) =>
        PlacedRooms().FirstOrDefault(each => each.Room.networkedID == roomId) is ({ } zone, { data: { } name })
            ? $"{zone.ZoneName}  {get079RoomName(name)}"
            : GetLang("SURFACE");

    // The heavy zone's junction only stands for the entrance zone's checkpoint.
    private IEnumerable<(SMapTemplates Zone, SMapRoomData Room)> PlacedRooms() =>
        from zone in Zones from room in zone.roomDatas where room.data != Junction select (zone, room);

    private SMapTemplates? NearestZone() => PlacedRooms()
        .OrderBy(each => Network.Find(each.Room.networkedID)?.Position.DistanceTo(Camera.Main!.Position) ?? float.MaxValue)
        .FirstOrDefault().Zone;

    private Entity DrawRoom(SMapRoomData room, Vector2 place)
    {
        var sprite = Scene.Create(vzr079MapSprite, vzr079mapParent.Entity);
        var (button, picture) = (sprite.Require<Button>(), sprite.Child("Picture")!);
        sprite.Require<Widget>().Offset = place;
        sprite.GetInTree<Label>()!.Text = get079RoomName(room.data!);
        // Shapes count from 1 and pictures from 0; a Shape of 0 is held at the first picture.
        picture.Require<Image>().Sprite = vzr079Sprites[room.data == "room2nuke" ? WarheadPicture : Math.Max(room.Shape - 1, 0)];
        picture.LocalEuler = new(0, 0, room.angle);
        button.Marked = room.networkedID == LocalComputer?.vzr079curRoom;
        // The class is looked up at the click, not when drawing, so a button left over after a
        // change of class does nothing.
        button.Clicked += () => LocalComputer?.VZR079TeleportToRoom(room.networkedID);
        return sprite;
    }

    private void FitMap(Vector2 min, Vector2 max)
    {
        // Places are the rooms' middles, so one cell is added for the half that juts out on either
        // side. It also keeps a single room from dividing by zero.
        var fit = vzr079mapParent.Entity.Parent!.Require<Widget>().Area.Size / (max - min + new Vector2(MapCell));
        // The tighter direction decides: a plan of 432 by 324 in an area of 864 by 324 fits at 2
        // and 1, so the scale is 1.
        var scale = Math.Min(LargestMapScale, Math.Min(fit.X, fit.Y));
        vzr079mapParent.Entity.LocalScale = new(scale, scale, 1);
        // Moves the plan's middle to the parent's origin, multiplied by the scale because the
        // places are scaled too.
        vzr079mapParent.Offset = -(min + max) / 2 * scale;
    }
}
