/*
 * Assembles the surveillance terminal from three stacked screens (feed, markers, controls) and
 * returns it together with the map, both hidden. The small builders below hand their labels and
 * sliders back through out parameters, and Build passes those to ComputerPanel, which works on
 * them from then on. Key presses go straight to GameManager. Markers are only templates here, and
 * the "Markers" screen is given to the panel as their place.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>VZR-079's surveillance terminal: the dressing of the picture, the markers, the read-outs and the panel.</summary>
public static partial class ComputerScreen
{
    private const float Margin = 40, MarkerSize = 62;

    /// <summary>
    /// Keep these above KeyFace and KeyEdge: static fields are set in the order they are written,
    /// and those two read the colours.
    /// </summary>
    private static readonly Color Phosphor = Color.Hex(0x8CF5D2), Alarm = Color.Hex(0xFF5A48), Glass = Color.Hex(0x03100D);

    private static readonly Shades
        KeyFace = new(Glass.WithAlpha(0.78f), Color.Hex(0x14493C), Color.Hex(0x0A2A22), Chosen: Color.Hex(0x7A1A12)),
        KeyEdge = new(Phosphor.WithAlpha(0.6f), Color.White, Chosen: Alarm);

    private static readonly Sprite
        CameraIcon = Icons.Drawn("camera", "M2.5 7.5h13v9h-13zM15.5 10.5l6-3v9l-6-3"),
        ElevatorIcon = Icons.Drawn("elevator", "M4.5 2.5h15v19h-15zM8.5 10L12 6l3.5 4M8.5 14l3.5 4l3.5-4"),
        DoorIcon = Icons.Drawn("door", "M3.5 21V3.5h17V21M12 3.5V21M9 10l-2.5 2.5L9 15M15 10l2.5 2.5L15 15"),
        UnlockIcon = Icons.Drawn("unlock", "M5 11h14v9.5H5zM8 11V6.5a4 4 0 0 1 7.7-1.5"),
        TeslaIcon = Icons.Drawn("tesla", "M13.5 2L5 13.5h6L10 22l9-12h-6.5z"),
        BlackOutIcon = Icons.Drawn("blackout", "M9 17c0-3-3-4-3-8a6 6 0 0 1 12 0c0 4-3 5-3 8zM10 21h4M3 20L21 3"),
        MapIcon = Icons.Drawn("map", "M3 6l6-2.5l6 2.5l6-2.5V18l-6 2.5L9 18l-6 2.5zM9 3.5V18M15 6v14.5");

    /// <summary>
    /// The three screens take the orders just below Hud, so the HUD's texts stay on top of the
    /// terminal. The out variables are filled while the tree is being built, which is why
    /// ComputerPanel can only be added afterwards.
    /// </summary>
    public static (Entity Terminal, Entity Map) Build(GameManager game)
    {
        // A radius of half the marker's size turns the key into a disc, which sets it apart from
        // the square door markers. It has no icon.
        var way = new Template("Way marker", () => Following(MarkerKey("Way", null, MarkerSize / 2)));
        // The pair is wrapped as one marker, so both keys move together.
        var door = new Template("Door marker", () =>
            Following(Row(6, MarkerKey("1", DoorIcon), MarkerKey("2", Icons.Lock)).At(Anchor.Center)));
        // One player for two owners: the feed holds it in its tree and the panel refers to it as
        // vzr079Static. A second player would leave the panel driving nothing on screen.
        var burst = new ClipPlayer(Burst);

        // Markers lay their canvas out in every frame, so they have one to themselves.
        var terminal = new Entity("VZR079hud").With(
            Screen("Feed", ScreenOrder.Hud - 3, Feed(burst)),
            Screen("Markers", ScreenOrder.Hud - 2).As(out var markers),
            Screen(
                "Terminal",
                ScreenOrder.Hud - 1,
                Source(out var camera),
                Census(out var census),
                Energy(out var energy, out var bar, out var generators),
                Keys(game)))
            .Hidden();
        // Icons.Lock is also the icon that the door template starts with on its key "2".
        terminal.Add(new ComputerPanel
        {
            VZR079hud = terminal, vzr079energy = energy, vzr079EnergyBar = bar, activeGenerators079Text = generators,
            count079Text = census, vzr079CameraText = camera,
            vzr079Static = burst, vzr079Markers = markers, vzr079ButtonPrefab = way, vzr079DoorPrefab = door,
            vzr079camera = CameraIcon, vzr079door = ElevatorIcon, vzr079lock = Icons.Lock, vzr079unlock = UnlockIcon,
        });
        return (terminal, Map(game).Hidden());
    }

    /// <summary>
    /// The looker gets the marker's own widget to move. The offset of -9999 keeps a new marker out
    /// of sight until it has been given a real position.
    /// </summary>
    private static Entity Following(Entity marker) =>
        marker.With(new UICameraLooker { Hand = marker.Require<Widget>() }).Set<Widget>(widget => widget.Offset = new(-9999));

    /// <summary>
    /// The icon is named "Image" whatever the key is called, and may be null.
    /// </summary>
    private static Entity MarkerKey(string name, Sprite? icon, float radius = 4) =>
        Group(name, new Button(), Icon(icon, 36).Named("Image").Tint(Phosphor)).With(Keycap(radius))
            .At(Anchor.Center, 0, 0, MarkerSize, MarkerSize);

    /// <summary>
    /// Face and edge are separate images because each has its own set of shades for the button's
    /// states. New ones are made on each call, as every key needs its own.
    /// </summary>
    private static SceneItem[] Keycap(float radius = 4) =>
        [new Image { Radius = radius, Shades = KeyFace }, new Image { Radius = radius, Outline = 2, Shades = KeyEdge }];

    private static Entity Print(string text = "", float size = 26) =>
        Heading(text, size).Tint(Phosphor).Set<Label>(label => label.Tracking = 0.08f);

    /// <summary>
    /// The stripe is Floating because it hugs the plate's left edge and is not one of the column's
    /// rows.
    /// </summary>
    private static Entity Plate(params IEnumerable<SceneItem> content) => Column(10, content).Pad(22, 16)
        .With(new Image { Color = Glass.WithAlpha(0.72f) }, Box(Phosphor).Along(Anchor.Left, 3).Floating());

    /// <summary>
    /// A radius of 9 on an 18 by 18 box makes a round lamp, which Blink dims through its own
    /// player.
    /// </summary>
    private static Entity Source(out Label camera) => Plate(
        Row(14, Box(Alarm, 9).Size(18, 18).With(new ClipPlayer(Blink) { PlaysOnEnable = true }),
            Print(size: 28).Out(out camera)),
        Print("<l>Drag with the right mouse button to look around</l>", 17).Tint(Phosphor.WithAlpha(0.6f)))
        .At(Anchor.TopLeft, Margin, 68);

    private static Entity Census(out Label count) => Plate(
        Print("<l>Life signs</l>", 19).Tint(Phosphor.WithAlpha(0.6f)),
        HudText(size: 26).Tint(Phosphor).Out(out count)).At(Anchor.TopRight, Margin, 68, 330);

    /// <summary>
    /// The labels start empty, so they have fixed heights; the plate then keeps its size when text
    /// arrives.
    /// </summary>
    private static Entity Energy(out Label energy, out Slider bar, out Label generators) => Plate(
        Print(size: 30).Height(36).Out(out energy),
        Bar(Phosphor, height: 14).Out(out bar),
        Print(size: 19).Height(24).Out(out generators)).At(Anchor.BottomRight, Margin, Margin, 400);

    /// <summary>
    /// The Tesla key alone starts hidden and carries a sound source, so whoever shows it must find
    /// it through its icon's name.
    /// </summary>
    private static Entity Keys(GameManager game) => Row(
        10,
        Key("useButton", "<l>Use door</l>", DoorIcon, game.VZR079UseDoor),
        Key("lockButton", "<l>Lock door</l>", Icons.Lock, game.VZR079LockDoor),
        Key("unlockButton", "<l>Unlock all</l>", UnlockIcon, game.VZR079UnlockAll),
        Key("teslaButton", "<l>Tesla gate</l>", TeslaIcon, game.VZR079Tesla)
            .With(new SoundSource { Clip = TeslaGate.Discharge, Volume = 0.5f }).Hidden(),
        Key("blackOutButton", "<l>Blackout</l>", BlackOutIcon, game.VZR079BlackOut),
        Key("mapButton", "<l>Map</l>", MapIcon, game.OpenVZR079Map)).At(Anchor.Bottom, 0, Margin);

    /// <summary>
    /// The name goes to the icon and not to the key, whose own name is the same for all. A search
    /// for "mapButton" therefore finds the icon, and the button is on its parent. In a height of
    /// 112 the icon ends at 16 + 50 = 66 and the caption starts at 112 - 10 - 28 = 74, so they stay
    /// clear of each other.
    /// </summary>
    private static Entity Key(string iconName, string text, Sprite icon, Action press) => Group(
        "Key",
        new Button(press),
        Icon(icon, 50).Named(iconName).At(Anchor.Top, 0, 16),
        Print(text, 19).Align(Anchor.Center).Along(Anchor.Bottom, 28, inset: 10, margin: 6)).With(Keycap()).Size(138, 112);
}
