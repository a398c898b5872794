/*
 * Drives the admin panel in a simulated match and judges it by the pixels of its pictures. The
 * test selects a guest in the lobby, gives out classes once the round is under way, visits each
 * tab and then kicks with a reason. OnlyTickedRowsStandOut reads the list of players twice, in the
 * lobby and among people of different classes.
 */
namespace Undervault.Desktop.Tests;

public sealed class AdminPictureTests
{
    [Theory]
    [InlineData("", 1280, 720)]
    [InlineData("Russian", 1920, 1080)]
    public void EveryPageOfThePanelIsDrawn(string language, int width, int height)
    {
        using var game = new Match(guests: 6, facility: true, prepare: node =>
        {
            node.Graphics.ScreenSize = new(width, height);
            // A name that matches no language loads nothing and leaves the current one in place.
            if (Content.Translations.Languages.All.FirstOrDefault(each => each.name == language) is { } chosen)
                MultiLang.LoadLanguage(chosen);
        });
        var (admin, panel) = (game.Host.Press(Key.M), game.Server.The<AdminPanel>());
        admin.Node.Click($"{game.Guests[1].Id}");
        OnlyTickedRowsStandOut(admin, Shoot(admin, "lobby"));
        admin.Press(Key.M);

        foreach (var (person, classId) in game.Everyone.Zip(
            ["scientist", "classD", "guard", "mtf-commander", "insurgent", "vzr106"]))
            person.As(classId);
        game.Run(12);
        admin.Press(Key.M).Do(panel.GetPlayerInfo);

        var pages = panel.tabs.Select((tab, index) => Shoot(admin.Do(tab.Click), $"page{index}")).ToList();
        OnlyTickedRowsStandOut(admin, pages[0]);
        // Each page is compared with the next, so a tab that fails to switch shows up as two
        // pictures that are nearly the same.
        Assert.All(pages.Zip(pages.Skip(1)), pair => Assert.True(pair.First.ChangeFrom(pair.Second) > 0.005f));

        // The picture before the kick is the baseline: the notice has to change this guest's
        // screen, though it is another guest who was clicked in the list.
        var before = Shoot(game.Guests[0].Press(Key.M), "login");
        panel.reasonField.Text = "Standing in doorways";
        admin.Do(panel.Kick).Do(panel.tabs[4].Click);
        Assert.True(Shoot(game.Guests[0], "notice").ChangeFrom(before) > 0.005f);
        Shoot(admin, "kicked");

        Photo Shoot(Person person, string name)
        {
            // Lets the last click take effect before the picture. The height in the name keeps the
            // two cases apart, as in page0-720 and page0-1080.
            game.Run(0.5f);
            return Darkroom.Shoot(person, $"admin/{name}-{height}");
        }
    }

    // A row looks chosen only while it is ticked, and every name reads on the dark panel, whatever its class's colour.
    private static void OnlyTickedRowsStandOut(Person admin, Photo photo)
    {
        Color At(Vector2 pixel) => photo.Pixels[(int)pixel.X, (int)pixel.Y];
        Rect OnScreen(Entity entity) =>
            entity.Require<Widget>() is var widget ? new(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One)) : default;
        // The ground is sampled near the right end, at 98% of the width and half the height, while
        // the name is judged by the whole rectangle of its label.
        var rows = admin.Node.Scene.All<AdminPlayerRow>().Select(row => (
            Ticked: row.tick.IsOn,
            Ground: At(row.plate.Parent!.Require<Widget>().ToScreen(new(0.98f, 0.5f))),
            Name: photo.Within(OnScreen(row.label.Entity)))).ToList();
        Assert.Equal(1, rows.Count(row => row.Ticked));
        var plain = rows.Where(row => !row.Ticked).ToList();
        Assert.All(plain, row => Assert.True(row.Ground.Brightness < 0.15f, $"an unticked row stands on {row.Ground}"));
        var ticked = rows.Single(row => row.Ticked).Ground;
        Assert.All(plain, row => Assert.True(row.Ground.Rgb.DistanceTo(ticked.Rgb) > 0.1f, "the ticked row looks like others"));
        // Letters cover little of their rectangle, so a small share is enough: in a label of 100
        // by 20 pixels, more than 40 must be bright.
        Assert.All(rows, row => Assert.True(row.Name.Share(colour => colour.Brightness > 0.35f) > 0.02f, "a name is too dark"));
    }
}
