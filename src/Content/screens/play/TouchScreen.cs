/*
 * Builds two sets of controls from one table of pads: the live ones for play and the draggable
 * copies in the layout editor. Look draws a pad for both. Live then adds the input component,
 * while Editor adds a SettingsDraggableButton with the same pad name. Build also puts the live
 * pads into game.allUIButtons, a list shared with the game, and finds them there by name.
 */
using Undervault.Engine.Input;
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Screens.Play;

/// <summary>The on-screen controls, and the editor in which the player lays out their copies.</summary>
public static class TouchScreen
{
    /// <summary>
    /// The pad of this name is the one that Build takes out of the buttons and puts in a group of
    /// its own.
    /// </summary>
    private const string Stick = "JoyBase";

    private static readonly Shades
        Glass = new(Theme.Night.WithAlpha(0.45f), Pressed: Ink.Accent(1.4f, 0.8f), Chosen: Ink.Accent(1.2f, 0.8f)),
        Rim = new(Color.Grey(1, 0.4f), Color.White, Chosen: Theme.Accent);

    private static readonly Sprite
        Shoot = Icons.Drawn("Shoot", "M9 21V10c0-3 1.2-5.5 3-7.5c1.8 2 3 4.5 3 7.5v11zM9 10.5h6M9 18h6", 1.5f),
        Aim = Icons.Drawn("Aim", Icons.Circle(12, 12, 7) + "M12 2v6M12 16v6M2 12h6M16 12h6", 1.6f),
        Reload = Icons.Drawn("Reload", "M19.5 14A7.8 7.8 0 1 1 18.5 7.5M19.5 3v5h-5"),
        Jump = Icons.Drawn("Jump", "M12 16V4M6.5 9.5L12 4l5.5 5.5M5 20.5h14"),
        Run = Icons.Drawn("Run", Icons.Circle(15.5f, 4.5f, 1.6f)
            + "M6 10.5L9.5 7.8l4 1l2.5 3.2h3.5M13.5 8.8L10.5 14l4 2.5L13.5 21M10.5 14L8 17.5H4", 1.7f),
        Bag = Icons.Drawn("Bag", "M5 21V11a5 5 0 0 1 5-5h4a5 5 0 0 1 5 5v10zM9.5 6V3h5v3M8.5 21v-7h7v7", 1.6f),
        Radio = Icons.Drawn("Radio", "M7 8h10v13.5H7zM9.5 8V2.5M14.5 8V6M10 12h4M10 15h4", 1.6f);

    /// <summary>What every player has, even in the lobby.</summary>
    private static readonly Pad
        Pause = new("Pause", Icons.Pause, Anchor.Left, 76, -130, 88),
        Players = new("Players", Icons.People, Anchor.Left, 76, -24, 88),
        Mic = new("Mic", Icons.Microphone, Anchor.BottomRight, 100, 720, 108, Key.Q);

    /// <summary>What classes and items show by name.</summary>
    private static readonly Pad[] Pads =
    [
        new(Stick, null, Anchor.BottomLeft, 290, 350, 280),
        new("Run", Run, Anchor.BottomLeft, 540, 520, 116, Key.LeftShift),
        new("Shoot", Shoot, Anchor.BottomRight, 330, 370, 200, Key.P),
        new("AltShoot", Aim, Anchor.BottomRight, 330, 580, 130, Key.O),
        new("Reload", Reload, Anchor.BottomRight, 530, 230, 116, Key.R),
        new("Use", PlayerScreens.Hand, Anchor.BottomRight, 550, 440, 130, Key.E),
        new("Jump", Jump, Anchor.BottomRight, 120, 270, 140, Key.Space),
        new("Inventory", Bag, Anchor.BottomRight, 110, 480, 120, Key.Tab),
        new("AltMic", Radio, Anchor.BottomRight, 230, 720, 108, Key.B),
    ];

    /// <summary>
    /// The menu's plyList must be set already, as its OpenMenu is bound here. The joystick goes out
    /// separately because the settings screens take it too.
    /// </summary>
    public static Entity Build(GameManager game, PauseMenu pause, out Entity joystick)
    {
        // Added to the game's list without clearing it, each button hidden until something shows
        // it by itself.
        game.allUIButtons.AddRange(Pads.Select(pad => Live(pad).Hidden()));
        // Single throws when a name is missing and also when it occurs twice, so the list must
        // hold no button with one of these names before Build runs.
        Entity Named(string name) => game.allUIButtons.Single(button => button.Name == name);

        Named("Shoot").Add(new UITouchSlideArea());
        var mic = Live(Mic);

        // What needs a class lies under the game's windows, and the rest over them, the lobby among them.
        joystick = Group("Joystick", Named(Stick));
        // The stick is left out because it already lies in the joystick group. The query is lazy
        // and runs when the next line spreads it.
        var buttons = game.allUIButtons.Where(button => button.Name != Stick);
        // Hidden on its own, apart from its buttons and from the main panel around it. A button is
        // seen once it and every level above it are shown.
        var inGame = Screen("InGameMobileInputPanel", ScreenOrder.Hud + 1, [joystick, .. buttons]).Hidden();
        var main = Screen(
            "MainMobileInputPanel",
            ScreenOrder.Panels + 1,
            Live(Pause, pause.OpenMenu),
            Live(Players, pause.plyList.OpenMenu),
            mic,
            inGame).Hidden();

        var controls = new Entity("Controls").With(main).Hidden();
        // ShownOnceTouched sits beside the controls and not inside them, so it is not hidden along
        // with them. TouchPanels is on the returned entity itself, where PauseScreen requires it.
        return new Entity("TouchControls").With(
            controls,
            new ShownOnceTouched(controls),
            new TouchPanels
            {
                MainMobileInputPanel = main, InGameMobileInputPanel = inGame,
                MicLamp = Lamp(mic), AltMicLamp = Lamp(Named("AltMic")),
            });
    }

    /// <summary>
    /// The copies press nothing, since they get their look without the input components of Live.
    /// The caller's action runs on Done.
    /// </summary>
    public static Entity Editor(Action done)
    {
        var tools = Panel(
            Row(Theme.Gap, Box(Theme.Accent).Size(5, 30), Heading("<l>Touch layout</l>").Grow()).Height(44),
            Note("<l>Drag a button to move it. The middle of the screen stays clear.</l>"),
            Row(
                Theme.Gap,
                Line("<l>Size</l>"),
                Slider(0.5f, 2).Grow().Out(out Slider scale),
                Button("<l>Reset</l>").Out(out Button reset),
                PrimaryButton("<l>Done</l>", done))).At(Anchor.Top, 0, 40, 860);
        var editor = new TouchLayoutEditor { scaleSlider = scale, resetButton = reset };
        // KeptClear is a distance from the middle of the screen, so the frame is twice that on
        // each side: 150 would give a square of 300.
        var clear =
            Frame(Theme.Faint)
                .At(Anchor.Center, 0, 0, 2 * SettingsDraggableButton.KeptClear, 2 * SettingsDraggableButton.KeptClear)
            .With(Icon(Icons.Plus).Tint(Theme.Faint));
        // Twelve copies: the nine pads that are shown by name and the three that every player has.
        // The editor must exist first, as each copy is given it.
        var copies =
            Pads.Concat([Pause, Players, Mic]).Select(pad => Look(pad).With(new SettingsDraggableButton(pad.Name, editor)));
        return Screen("TouchLayout", ScreenOrder.Settings + 2,
            [Box(Theme.Raised).Solid(), clear, tools, .. copies, editor]).Hidden();
    }

    /// <summary>
    /// Works for a pad with an icon; the stick has a knob in its place and no such child. The tint
    /// is red from the start, and the image is returned for later changes.
    /// </summary>
    private static Image Lamp(Entity button) => button.Child("Icon")!.Tint(Color.Red).Require<Image>();

    /// <summary>
    /// Pause and Players have no key and act through the press action. The other buttons pass no
    /// action and carry a key.
    /// </summary>
    private static Entity Live(Pad pad, Action? press = null)
    {
        var look = Look(pad).With(new GameInputButton(pad.Name));
        // The knob, which Look adds when a pad has no icon, decides between a stick and a button.
        // For a stick the key and the action are ignored.
        return look.With(look.Child("Knob") is { } knob
            ? new UITouchJoy { knob = knob.Require<Widget>(), movementRange = 80 }
            : new UiTouchButton { controlPathInternal = pad.Key, onPress = press });
    }

    /// <summary>
    /// A radius of half the size makes the square a circle. The pivot in the middle makes X and Y
    /// the distance to the pad's centre: Shoot, 200 wide at 330 and 370, spans 230 to 430 from the
    /// right edge and 270 to 470 from the bottom. Its icon is 52% of that size, or 104.
    /// </summary>
    private static Entity Look(Pad pad) => Group(
        pad.Name,
        new Image { Radius = pad.Size / 2, Shades = Glass },
        new Image { Radius = pad.Size / 2, Outline = 3, Shades = Rim },
        pad.Icon is null
            ? Box(Color.Grey(1, 0.55f), 58).Named("Knob").At(Anchor.Center, 0, 0, 116, 116)
            : Icon(pad.Icon, pad.Size * 0.52f).Tint(Theme.Text))
        .Set<Widget>(widget => widget.Place = Place.At(pad.Corner, pad.X, pad.Y, pad.Size, pad.Size) with { Pivot = new(0.5f) });

    /// <summary>A round control, with its middle so far from a corner. The one without an icon is the stick.</summary>
    private sealed record Pad(string Name, Sprite? Icon, Anchor Corner, float X, float Y, float Size, Key Key = Key.None);
}
