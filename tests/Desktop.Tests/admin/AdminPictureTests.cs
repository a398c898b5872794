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
            if (Content.Translations.Languages.All.FirstOrDefault(each => each.name == language) is { } chosen)
                MultiLang.LoadLanguage(chosen);
        });
        foreach (var (person, classId) in game.Everyone.Zip(["scientist", "classD", "guard", "mtf-commander", "insurgent", "vzr106"]))
            person.As(classId);
        game.Run(12);
        var (admin, panel) = (game.Host.Press(Key.M), game.Server.The<AdminPanel>());
        admin.Node.Click($"{game.Guests[1].Id}");
        admin.Do(panel.GetPlayerInfo);

        var pages = panel.tabs.Select((tab, index) => Shoot(admin.Do(tab.Click), $"page{index}")).ToList();
        Assert.All(pages.Zip(pages.Skip(1)), pair => Assert.True(pair.First.ChangeFrom(pair.Second) > 0.005f));

        var before = Shoot(game.Guests[0].Press(Key.M), "login");
        panel.reasonField.Text = "Standing in doorways";
        admin.Do(panel.Kick).Do(panel.tabs[4].Click);
        Assert.True(Shoot(game.Guests[0], "notice").ChangeFrom(before) > 0.005f);
        Shoot(admin, "kicked");

        Photo Shoot(Person person, string name)
        {
            game.Run(0.5f);
            return Darkroom.Shoot(person, $"admin/{name}-{height}");
        }
    }
}
