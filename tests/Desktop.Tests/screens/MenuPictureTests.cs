/*
 * Photographs the title, main menu, in-game overlays and a sample sheet of interface controls, and
 * judges them by how much of the picture certain colours take up. Most tests use the lab and node
 * inherited from the base class; the overlay test starts its own match with three guests. Two
 * colour predicates, one for near-white lettering and one for the accent blue, turn photos into
 * numbers to compare.
 */
using Undervault.Content.Screens.Toolkit;
using Undervault.Engine.Widgets.Layouts;

namespace Undervault.Desktop.Tests;

public sealed class MenuPictureTests : OneNodeTests
{
    [Fact]
    public void TheTitleComesOutOfTheDark()
    {
        node.Scene.Load(PluginLoader.InitScene);
        lab.Step(2);
        // After two steps no near-white pixel may show yet; three seconds later the title must
        // cover between 1% and 10% of the picture.
        Assert.Equal(0, Darkroom.Shoot(node).Share(IsLettering));

        lab.Run(3);
        Assert.InRange(Darkroom.Shoot(node, "screens/title").Share(IsLettering), 0.01f, 0.1f);
    }

    [Theory]
    [InlineData("", 1280, 720, "About", "Direct connection")]
    [InlineData("Russian", 1920, 1080, "Об игре", "Подключиться по IP")]
    public void TheMenuStandsBeforeTheCorridor(string language, int width, int height, string about, string direct)
    {
        node.Graphics.ScreenSize = new(width, height);
        // Stored before the menu opens, so that its texts come up in the language that the later
        // clicks look for.
        node.Prefs.SetString(MultiLang.Preference, language);
        lab.OpenMenu(node);
        // Only points at the button without clicking, so the picture shows it under the pointer.
        node.PointAt(node.Reach(direct));
        var menu = Shoot("menu");
        Assert.True(menu.Colors > 300 && menu.Share(IsLettering) > 0.01f);

        node.Click(about);
        Assert.True(Shoot("about").ChangeFrom(menu) > 0.02f);

        node.Click(direct);
        node.Fill("IP", "192.168.0.12");
        // The connection window has to make the picture darker overall than the bare menu.
        Assert.True(Shoot("direct").Brightness < menu.Brightness);

        Photo Shoot(string name)
        {
            lab.Run(0.5f);
            return Darkroom.Shoot(node, $"screens/{name}-{height}");
        }
    }

    [Fact]
    public void ThePauseMenuAndThePlayerListStandOverTheGame()
    {
        using var game = new Match(guests: 3);
        var player = game.Guests[0].As("classD");
        // The player list comes first and the pause menu second, in the same match, without
        // closing the list in between.
        foreach (var (key, name) in new[] { (Key.N, "players"), (Key.Escape, "pause") })
        {
            player.Press(key);
            game.Run(0.5f);
            // Matches the panel colour exactly, so a panel blended with the scene behind it
            // wouldn't count.
            Assert.True(Darkroom.Shoot(player, $"screens/{name}").Share(color => color == Theme.Panel) > 0.05f);
        }
    }

    [Fact]
    public void ControlsTakeTheAccentColour()
    {
        // Runs through node.Do, with the samples placed over a plain night-coloured box so that no
        // scene colours disturb the count.
        node.Do(() => node.Scene.Add(Ui.Screen("Canvas", 0, Ui.Box(Theme.Night), Samples())));
        node.Fill("Password", "secret");
        node.Click("Low");
        lab.Run(0.3f);
        // Zero azure before the change proves that the blue counted afterwards comes from the
        // accent.
        Assert.Equal(0, Darkroom.Shoot(node, "screens/controls").Share(IsAzure));

        // The accent is set on the controls already standing there, and passes IsAzure with red 0
        // below 0.05 and blue 0.55 above 0.5.
        node.Ui.Accent = new Color(0, 0.25f, 0.55f);
        Assert.True(Darkroom.Shoot(node).Share(IsAzure) > 0.005f);
    }

    private static bool IsLettering(Color color) => color is { R: > 0.8f, G: > 0.8f, B: > 0.8f };

    /// <summary>
    /// Green is left open, so shades from deep blue to cyan count as long as red is almost absent.
    /// </summary>
    private static bool IsAzure(Color color) => color is { R: < 0.05f, B: > 0.5f };

    /// <summary>
    /// Two windows side by side: one with controls in various states, such as a disabled button and
    /// a filled password field, the other with the icons and a scrolling list of 20 rows.
    /// </summary>
    private static Entity Samples() => Ui.Row(
        32,
        Ui.Window(
            "Controls",
            () => { },
            Ui.Row(12, Ui.PrimaryButton("Go"), Ui.Button("Find", icon: Icons.Search), Ui.Button("Off")
                .Set<Button>(off => off.Interactable = false)),
            Ui.Setting("Volume", Ui.Slider().Set<Slider>(slider => slider.Value = 0.6f)),
            Ui.Setting("Secret", Ui.Field("Password", password: true)),
            Ui.Toggle("Subtitles").Set<Toggle>(toggle => toggle.IsOn = true),
            Ui.Bar(Theme.Good).Set<Slider>(bar => bar.Value = 0.3f),
            Ui.Text("Plain, <b>bold</b>, <i>slanted</i>, <u>underlined</u>, "
                + "<color=#F44>red</color>, <size=40>large</size> и по-русски."),
            Ui.Row(24, [Ui.Spinner(), .. Enum.GetValues<FillDirection>().Select(Filled)]),
            Ui.Setting("Quality", Ui.Dropdown("Low", "Medium", "High"))),
        Ui.Window(
            "Lists",
            null,
            Ui.Grid(11, new(48), 16, typeof(Icons).GetFields().Select(icon => Ui.Icon((Sprite)icon.GetValue(null)!))),
            Ui.Scroll(8, Enumerable.Range(1, 20)
                .Select(row => Ui.Card(Ui.Line($"Row {row}").Grow(), Ui.IconButton(Icons.Sound))))))
        .Align(Anchor.Center).Fill(80);

    /// <summary>
    /// A box filled to 0.7, so that the direction of the fill can be seen from the missing part.
    /// </summary>
    private static Entity Filled(FillDirection direction) =>
        Ui.Box(Theme.Warning, 28).Size(56, 56).Set<Image>(image => (image.FillAmount, image.FillDirection) = (0.7f, direction));
}
