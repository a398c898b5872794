/*
 * Tests the settings from the click on a row to the engine value it changes, and again after a
 * restart. Start opens the menu on a node named "player" with a made-up display and two
 * microphones; Restart closes that node and starts another on the same stored data. Change works a
 * row of the newer settings screen and Choose a list of the classic one. Because both screens
 * store the same settings, several tests set a value in one and read it in the other.
 */
using Undervault.Content;

namespace Undervault.Game.Tests;

/// <summary>
/// In a row of Options, Effect reads the live engine state and Wanted is its value after one
/// change. The state before the change must differ from Wanted, or the test of all options fails
/// for that row.
/// </summary>
public sealed class SettingsTests : IDisposable
{
    // A carousel is stepped back or on by one; a slider is set to its left end.
    private static readonly (string Page, string Key, string? Arrow, Func<Node, object> Effect, object Wanted)[] Options =
    [
        ("General", "DebugWindow", "Next", node => node.Scene.First<PerformanceMonitor>() is not null, true),
        ("General", "MenuMusic", "Next", node =>
            node.Audio.Playing.Any(sound => sound is { IsPlaying: true, Clip.Name: "music_menu2" }), true),
        ("Display", "DisplayMode", "Next", node => node.Platform.DisplayMode, DisplayMode.FullScreenWindow),
        ("Display", "Resolution", "Next", node => ((Screen)node.Platform).Set.Width, 1920),
        ("Display", "RenderScale", null, node => node.Graphics.RenderScale, 0.5f),
        ("Display", "FPS", "Next", node => node.Graphics.FrameCap, 90),
        ("Display", "VerticalSync", "Next", node => node.Graphics.VerticalSync, true),
        ("Display", "Brightness", null, node =>
            node.Scene.First<OptionsMenu>()!.brightness is { IsActive: true, Color.A: 0.7f }, true),
        ("Graphics", "TextureQuality", "Previous", node => node.Graphics.TextureReduction, 1),
        ("Graphics", "Anisotropic", "Next", node => node.Graphics.Anisotropic, true),
        ("Graphics", "AntiAliasing", "Next", node => node.Graphics.AntiAliasing, 2),
        ("Graphics", "ColorCorrection", "Previous", node => node.Graphics.ColorGrading, false),
        ("Graphics", "Bloom", "Next", node => node.Graphics.Bloom, true),
        ("Graphics", "SoftParticles", "Next", node => node.Graphics.SoftParticles, true),
        ("Graphics", "Vignette", "Previous", node => node.Graphics.Vignette, false),
        ("Lighting", "ShadowType", "Next", node => node.Graphics.Shadows, ShadowKind.Hard),
        ("Lighting", "ShadowQuality", "Next", node => node.Graphics.ShadowResolution, 3),
        ("Lighting", "ShadowDistance", null, node => node.Graphics.ShadowDistance, 5f),
        ("Sound", "MasterVolume", null, node => node.Audio.MasterVolume, 0f),
        ("Sound", "EffectsVolume", null, node => node.Audio.VolumeOf(Mixers.Sounds), 0f),
        ("Sound", "MusicVolume", null, node => node.Audio.VolumeOf(Mixers.Music), 0f),
        ("Sound", "VoiceVolume", null, node => node.Audio.VolumeOf(Mixers.Voice), 0f),
        ("Sound", "RadioVolume", null, node => node.Audio.VolumeOf(Mixers.Radio), 0f),
        ("Sound", "IntercomVolume", null, node => node.Audio.VolumeOf(Mixers.Intercom), 0f),
        ("Sound", "AnnouncerVolume", null, node => node.Audio.VolumeOf(Mixers.Announcer), 0f),
    ];

    private readonly Lab lab = new(GameContent.Catalog);

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AFirstStartLeavesThePictureAndTheWindowAsTheEngineHasThem()
    {
        // The restart matters: the first start might store defaults that the second would then
        // apply.
        var node = Restart(Start());
        // A fresh object supplies the expected values, so a new property is covered without
        // touching this test.
        var untouched = new RenderSettings();
        // Properties whose names begin with these words are set by the loaded scene, so they may
        // differ from a fresh object.
        string[] ofTheScene = ["Fog", "Ambient"];
        Assert.All(
            typeof(RenderSettings).GetProperties().Where(knob => !ofTheScene.Any(knob.Name.StartsWith)),
            knob => Assert.Equal(knob.GetValue(untouched), knob.GetValue(node.Graphics)));
        // Set keeps its default until SetResolution is called, so this shows that the start left
        // the display's mode alone.
        Assert.Equal((DisplayMode.Windowed, default), (node.Platform.DisplayMode, ((Screen)node.Platform).Set));
        Assert.False(node.Scene.First<OptionsMenu>()!.brightness.IsActive);
    }

    [Fact]
    public void BeforeAnyChoiceEachRowStandsWhereItsSettingBeginsAndSoDoItsReaders()
    {
        var node = Start();
        node.Click("Settings");
        // Inactive rows are included because only one page is open at a time.
        var choices = node.Scene.All<MainMenuSelection>(includeInactive: true);
        var sliders = node.Scene.All<MainMenuSliderController>(includeInactive: true);
        // A carousel bears its key as its own name, a slider as the name of its parent.
        // ToDictionary throws if two rows share a key.
        var shown = choices.Select(row => (row.Entity.Name, (float)row.currentPos))
            .Concat(sliders.Select(row => (row.Entity.Parent!.Name, row.slider.Value))).ToDictionary();

        // The resolution row shows the display's present mode.
        var declared = typeof(StoredSettings).GetFields().Select(field => field.GetValue(null) switch
        {
            RangeSetting range => (range.Key, range.First),
            ChoiceSetting choice => (choice.Key, choice.First),
            _ => (Key: "", First: 0f),
        }).Where(setting => shown.ContainsKey(setting.Key) && setting.Key != StoredSettings.Resolution.Key).ToList();
        // Settings without a row are dropped above. This floor keeps the comparison below from
        // passing on an empty or much shortened list.
        Assert.True(declared.Count > 25, $"{declared.Count} rows");
        Assert.All(declared, setting => Assert.Equal(setting, (setting.Key, shown[setting.Key])));
        // The classic screen and the audio stand for the readers of a setting: they must begin at
        // the same value as its row, though nothing is stored yet.
        Assert.Equal(StoredSettings.Sensitivity.First, node.Scene.First<SettingsMenu>()!.rotationSensitivity.Value);
        Assert.Equal(StoredSettings.MasterVolume.First, node.Audio.MasterVolume);
    }

    [Fact]
    public void EveryOptionActsAtOnceAndAgainAtTheNextStart()
    {
        var node = Start();
        node.Click("Settings");
        foreach (var (page, key, arrow, effect, wanted) in Options)
        {
            // The key is put into both tuples so that a failure names the option.
            Assert.NotEqual((key, wanted), (key, effect(node)));
            Change(node, page, key, arrow);
            Assert.Equal((key, wanted), (key, effect(node)));
        }

        node.Click("General");
        // At 0.66 along the row the hue is about 238 degrees, a blue, so the blue part must be
        // well above the red.
        node.Click(node.Reach("Hue"), at: new(0.66f, 0.5f));
        var accent = node.Ui.Accent;
        Assert.True(accent.B > 2 * accent.R);

        node = Restart(node);
        // Checking them all after one restart also shows that no option undoes another when they
        // are applied together.
        Assert.All(Options, option => Assert.Equal((option.Key, option.Wanted), (option.Key, option.Effect(node))));
        Assert.Equal(accent, node.Ui.Accent);
    }

    [Fact]
    public void AClickOnAValueStepsItRoundAndAModeShowsItsRateOnlyWhenTheDisplayTellsIt()
    {
        // The first mode has a rate of 0, meaning that the display does not tell it, so its text
        // carries no rate.
        var node = Start(new Screen(new(1280, 720, 0), new(1920, 1080, 60)));
        node.Click("Settings");
        node.Click("Display");
        Assert.Equal("1280x720", StatusOf("Resolution"));

        List<string> shown = [];
        // Three clicks over two modes pass the end once: to the second mode, round to the first,
        // and to the second again.
        for (var click = 0; click < 3; click++)
        {
            node.Click(node.Reach("Resolution"));
            shown.Add(StatusOf("Resolution"));
        }

        Assert.Equal(["1920x1080@60hz", "1280x720", "1920x1080@60hz"], shown);
        Assert.Equal(1920, ((Screen)node.Platform).Set.Width);

        // The click goes to the text of the value itself, which must step the row just as a click
        // on the row does.
        node.Click(StatusOf("VerticalSync"));
        Assert.True(node.Graphics.VerticalSync);

        string StatusOf(string key) => node.Reach(key).Entity.Descendant("Status")!.Require<Label>().PlainText;
    }

    [Fact]
    public void TheClassicScreenKeepsTheLanguageTheMicrophoneAndItsVolume()
    {
        var node = Start();
        node.Click("Settings");
        node.Click("Classic settings");
        // The new language shows only after the restart, so the captions clicked below are still
        // English.
        Choose(node, "English", "Русский");
        Choose(node, "Desk", "Headset");

        // The music is silenced so that the level measured below comes from the microphone played
        // back.
        node.Audio.SetVolume(Mixers.Music, 0);
        node.Click("Test microphone");
        node.Reach("Stop recording");
        // This first recording is not measured; it gives the playback time to begin. The next 0.3
        // seconds must then be louder than 0.05.
        lab.Record(node, 0.6f, () => lab.Hum(node));
        Assert.True(lab.Record(node, 0.3f, () => lab.Hum(node)).Level > 0.05f);

        node.Click("Sound");
        // A click without a position lands in the middle of the slider, which gives the volume of
        // 0.5 checked after the restart.
        node.Click(node.Scene.First<SettingsMenu>()!.soundVolume.Entity.Require<Widget>());
        node.Click("Close");
        // The test was still running when the window closed, so closing must release the
        // microphone by itself.
        Assert.False(node.Audio.Microphone.IsWanted);

        node = Restart(node);
        node.Reach("Настройки");
        Assert.Equal("Headset", node.Audio.Microphone.Device);
        Assert.Equal(0.5f, node.Audio.MasterVolume, 0.01f);
    }

    /// <summary>
    /// The fault may be known before the test is pressed or arise only after it. The button must
    /// say so in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMicrophoneThatWillNotOpenSaysSoWhenTested(bool voiceChatFoundOut)
    {
        var node = Start();
        node.Click("Settings");
        node.Click("Classic settings");
        const string Fault = "Couldn't open audio device";
        if (voiceChatFoundOut)
            node.Audio.Microphone.Fault = Fault;

        node.Click("Test microphone");
        // As the window does once the test wants the device.
        node.Audio.Microphone.Fault = Fault;
        lab.Run(0.1f);
        node.Reach("No microphone");
        // A failed test must not go on asking for the device.
        Assert.False(node.Audio.Microphone.IsWanted);
    }

    [Fact]
    public void BothScreensShowAndSetOneWalkByTouchAndOneBrightness()
    {
        var node = Start();
        node.Click("Settings");
        Change(node, "Controls", StoredSettings.TouchWalking.Key, "Next");
        // Without an arrow the slider goes to its left end, hence the share of 0 expected below.
        Change(node, "Display", StoredSettings.Brightness.Key);
        node.Click("General");
        node.Click("Classic settings");
        // The newer rows were set and the classic screen is read, so equal values mean that both
        // use the same stored settings.
        Assert.Equal((Walk(node), Brightness(node)), ClassicWalkAndBrightness(node));
        Assert.Equal(("Swipe", 0f), (Walk(node), Brightness(node).Share));

        node.Click("Controls");
        Choose(node, "Swipe", "Stick");
        node.Click("Graphics");
        // Now the classic slider is the one that is set, close to its right end; rounding makes
        // 0.999 a full 1.
        node.Click(node.Scene.First<SettingsMenu>()!.screenBrightness.Entity.Require<Widget>(), at: new(0.999f, 0.5f));
        node.Click("Close");
        Assert.Equal(("Stick", (1f, 1f)), (Walk(node), Brightness(node)));
        // At full brightness there is nothing to darken, so the overlay is switched off rather
        // than drawn clear.
        Assert.False(node.Scene.First<OptionsMenu>()!.brightness.IsActive);

        node = Restart(node);
        node.Click("Settings");
        node.Click("Classic settings");
        Assert.Equal(("Stick", (1f, 1f)), (Walk(node), Brightness(node)));
        Assert.Equal((Walk(node), Brightness(node)), ClassicWalkAndBrightness(node));
    }

    [Fact]
    public void InAGameTheViewFollowsAtOnceAndEscapeClosesEverything()
    {
        // The preference is stored before the game starts, so the 80 below shows that the camera
        // reads it on entering.
        using var game = new Match(guests: 1, prepare: node => node.Prefs.SetFloat("FOV", 80));
        var guest = game.Guests[0].As("guard").Draw<P90>();
        var (node, camera) = (guest.Node, guest.Player.playerCamera!);
        Assert.Equal(80, camera.FieldOfView);

        guest.Press(Key.Escape).Node.Click("Settings");
        // The left end of this slider is a view of 50 degrees, to which the camera must return
        // after aiming.
        Change(node, "Display", "FOV");
        Change(node, "Controls", "Sensitivity");
        node.Click("General");
        node.Click("Classic settings");
        node.Click("Graphics");
        Choose(node, "60", "120");
        // One Escape has to close the classic screen and the pause menu together and give the
        // pointer back to the game.
        guest.Press(Key.Escape);
        Assert.True(node.Input.PointerCaptured && !node.Shows("Graphics") && !node.Shows("Resume"));
        Assert.Equal(120, node.Graphics.FrameCap);

        var yaw = guest.Player.Entity.Euler.Y;
        guest.Do(() => node.Look(1000));
        // At the lowest sensitivity a movement of 1000 turns the player by 10 degrees. DeltaAngle
        // keeps the result right if the turn passes 360.
        Assert.Equal(10, Maths.DeltaAngle(yaw, guest.Player.Entity.Euler.Y), 0.1f);

        // Aiming must come back to the chosen view.
        game.Run(2);
        // Each right click toggles aiming: the first narrows the view to 48, the second returns it
        // to the chosen 50 and not to the 80 of the start.
        foreach (var degrees in (float[])[48, 50])
        {
            guest.Press(Key.MouseRight);
            game.Run(1);
            Assert.Equal(degrees, camera.FieldOfView);
        }
    }

    [Fact]
    public void WhatIsChosenForTheLightsHoldsInTheNextRound()
    {
        var node = Start();
        node.Click("Settings");
        // Both choices are made in the menu, before the facility's lights exist, so the round has
        // to take them from the stored settings.
        Change(node, "Lighting", "LightType", "Previous");
        Change(node, "Lighting", "RoomShaderType", "Previous");
        node.Data.WriteText("config.ini", "master_server_listen_port: 0");
        node.Click("Host");
        lab.RunUntil(() => node.Shows("Needed to start"));

        Assert.False(node.Graphics.NormalMaps);
        Assert.True(node.Scene.First<PlayerController>()!.noLight);
        // Inactive lights are searched too, so a light that is merely switched off for now cannot
        // hide one that is still on the mains.
        Assert.DoesNotContain(node.Scene.All<Light>(includeInactive: true), light => light.OnMains);
    }

    [Fact]
    public void FarLightsAndTheMoonGoOutWhileOneWatches()
    {
        using var game = new Match(facility: true);
        var host = game.Host.As("mtf-commander");
        // The lamp stands 20 away from the player, inside the light distance at first and beyond
        // it once the slider is at its left end.
        var lamp = host.Node.Scene.Add(new Entity("Lamp").At(host.Player.Position + new Vector3(20, 0, 0))).Add(new Light());
        game.Run(1.5f);
        // Both must be lit before the change, or finding them dark afterwards would prove nothing.
        Assert.True(lamp.Enabled && host.Game.MoonLight!.Active);

        host.Press(Key.Escape).Node.Click("Settings");
        Change(host, "Lighting", "LightDistance");
        Change(host, "Lighting", "VolumetricLight", "Previous");
        game.Run(1.5f);
        Assert.False(lamp.Enabled || host.Game.MoonLight!.Active);
    }

    /// <summary>
    /// The row is looked up even when inactive, because its page is often not the open one.
    /// </summary>
    private static string Walk(Node node) =>
        node.Scene.Named(StoredSettings.TouchWalking.Key, includeInactive: true)!.Descendant("Status")!.Require<Label>().Text;

    // The value, and where the handle stands along the slider.
    private static (float Value, float Share) Brightness(Node node) =>
        Round(node.Scene.Named(StoredSettings.Brightness.Key, includeInactive: true)!.GetInTree<Slider>()!);

    /// <summary>
    /// Returns the values in the same shape as Walk and Brightness together, so that the two
    /// screens can be compared as tuples.
    /// </summary>
    private static (string, (float, float)) ClassicWalkAndBrightness(Node node)
    {
        var classic = node.Scene.First<SettingsMenu>()!;
        return (classic.playerMoveType.Caption.Text, Round(classic.screenBrightness));
    }

    /// <summary>
    /// Clicks land a thousandth short of a slider's ends; two decimals turn 0.001 into 0 and 0.999
    /// into 1.
    /// </summary>
    private static (float, float) Round(Slider slider) => (MathF.Round(slider.Value, 2), MathF.Round(slider.Fraction, 2));

    private static void Change(Node node, string page, string key, string? arrow = null)
    {
        node.Click(page);
        // Single throws unless exactly one visible widget bears the key, so a wrong page or a
        // doubled row fails here.
        var control = node.Ui.Visible().Single(widget => widget.Entity.Name == key);
        if (arrow is null)
            node.Click(control, at: new(0.001f, 0.5f));
        else
            node.Click(control.Entity.Child(arrow)!.Require<Widget>());
    }

    /// <summary>
    /// A list is found by the caption it shows now, so the first argument must be its present
    /// value.
    /// </summary>
    private static void Choose(Node node, string shown, string wanted)
    {
        node.Click(shown);
        node.Click(wanted);
    }

    /// <summary>
    /// The node name decides which stored data is used, and it is the same on each call. The
    /// display and the microphones are set before the menu opens, because its rows are built from
    /// them.
    /// </summary>
    private Node Start(Screen? screen = null)
    {
        var node = lab.AddNode("player");
        (node.Platform, node.Audio.Microphone.Devices) =
            (screen ?? new(new(640, 480, 60), new(1366, 768, 60), new(1920, 1080, 60)), ["Desk", "Headset"]);
        return lab.OpenMenu(node);
    }

    /// <summary>
    /// The closed node must not be used afterwards, so callers go on with the one returned. It gets
    /// the standard display, even if the first start was given another.
    /// </summary>
    private Node Restart(Node node)
    {
        lab.Close(node);
        return Start();
    }

    /// <summary>
    /// Offers the given modes and only records the one asked for, so that a test can tell what a
    /// settings row requested.
    /// </summary>
    private sealed class Screen(params Resolution[] modes) : Platform
    {
        public Resolution Set { get; private set; }

        public override IReadOnlyList<Resolution> Resolutions => modes;

        public override void SetResolution(Resolution resolution) => Set = resolution;
    }
}
