/*
 * Builds the facility map that the terminal opens: tabs for three zones, an empty "Rooms" holder
 * and a template for one room. ComputerMap receives all of these along with the room pictures. The
 * pictures are drawn in code from the same Kit.Openings that tells which walls of a shape are
 * open.
 */
using SkiaSharp;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

// The plan of a zone.
public static partial class ComputerScreen
{
    private static readonly Shades RoomInk = new(Color.Hex(0x3FAE8C), Color.White, Phosphor, Chosen: Alarm);

    /// <summary>
    /// The map entity has to exist before ComputerMap is attached, since the component refers to it
    /// and to the rooms widget and the tabs inside it.
    /// </summary>
    private static Entity Map(GameManager game)
    {
        // Relies on the five shapes having consecutive values from ROOM1 on. The sprite array
        // follows that order, with the round variant of Straight added at index 5.
        var shapes = Enumerable.Range(Rooms.ROOM1, 5).Select(shape => RoomPicture((RoomShape)shape));
        // Zones count from 1 and the index from 0, so the light zone's tab loads map 1 and the
        // entrance zone's loads map 3.
        var tabs = Row(10, new[] { "<l>Light zone</l>", "<l>Heavy zone</l>", "<l>Entrance zone</l>" }
            .Select((name, index) => Tab(name, () => game.LoadVZR079Map(index + 1))));
        var map = Screen("VZR079Map", ScreenOrder.Panels,
            Box(Glass).Solid(),
            Row(24, Print("<l>Facility map</l>", 40)
                .Grow(), tabs, IconButton(Icons.Close, game.CloseVZR079Map, 56).Named("Close"))
                .Along(Anchor.Top, 56, inset: Margin, margin: Margin),
            Frame(Phosphor.WithAlpha(0.3f), 2).Fill(Margin, 116, Margin, 84),
            Group("Sheet", Group("Rooms").At(Anchor.Center, 0, 0, 1, 1).Out(out Widget rooms)).Fill(510, 132, 510, 100),
            Print("<l>Click a room to switch to its camera</l>", 20).Tint(Phosphor.WithAlpha(0.6f)).Align(Anchor.Center)
                .Along(Anchor.Bottom, 30, inset: 34));
        return map.With(new ComputerMap
        {
            vzr079Map = map, vzr079mapParent = rooms, vzr079MapSprite = new("Map room", MapRoom),
            vzr079Sprites = [.. shapes, RoomPicture(RoomShape.Straight, round: true)],
            vzr079ZoneTabs = [.. tabs.AllInTree<Button>()],
        });
    }

    private static Entity Tab(string name, Action open) =>
        Group("Tab", new Button(open), Print(name, 22).Align(Anchor.Center).Fill(10, 0)).With(Keycap()).Size(230, 56);

    /// <summary>
    /// A template with no picture, no text and no press action of its own. It fills a square of
    /// GameManager.MapCell.
    /// </summary>
    private static Entity MapRoom() => Group(
        "Room",
        new Button(),
        Picture(null).Shaded(RoomInk),
        Heading(size: 16).Align(Anchor.Center).Fill(17).Set<Label>(label => (label.Wraps, label.Tracking) = (true, 0)))
        .At(Anchor.Center, 0, 0, GameManager.MapCell, GameManager.MapCell);

    /// <summary>A hall with a passage to each opening.</summary>
    private static Sprite RoomPicture(RoomShape shape, bool round = false) => new($"map {shape} {round}", canvas =>
    {
        // Drawn in a unit square. A passage runs from the centre to 0.51 away, just past the edge,
        // so it meets the one in the next cell. Z is subtracted because canvas y grows downwards:
        // an opening towards (0, 1) ends at (0.5, -0.01), at the top.
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 0.16f };
        foreach (var way in Kit.Openings(shape).Select(wall => wall.Outward))
            canvas.DrawLine(0.5f, 0.5f, 0.5f + way.X * 0.51f, 0.5f - way.Z * 0.51f, pen);

        // The hall is 0.78 wide, so a radius of 0.39 makes it a circle. It is painted after the
        // passages to cover their inner ends.
        var radius = round ? 0.39f : 0.05f;
        canvas.DrawRoundRect(0.11f, 0.11f, 0.78f, 0.78f, radius, radius, pen);
        pen.Color = new SKColor(62, 62, 62);
        // Inset by 0.025 on each side, with the radius cut by as much, so the white rim keeps an
        // even width round the corners too.
        canvas.DrawRoundRect(0.135f, 0.135f, 0.73f, 0.73f, radius - 0.025f, radius - 0.025f, pen);
    });
}
