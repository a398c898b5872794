/*
 * Starts the real game on a preferences file that does not parse, and gives an in-process node,
 * the twin, the same text. The twin's layout and picture tell where the notice lies and what
 * lettering to expect, and screenshots of the real window are compared with that. A real click
 * then closes the notice, and the kept copy of the file is read once the game has ended.
 */
namespace Undervault.Desktop.Tests;

/// <summary>The real window with settings that a careless hand has broken. A twin here shows where the notice is.</summary>
[Collection(nameof(RealPrograms))]
public sealed class UnreadSettingsTests : IDisposable
{
    /// <summary>
    /// The comma before the closing brace is what breaks it, as strict JSON allows none there.
    /// </summary>
    private const string Broken = """{"MasterVolume": 0.5,}""",
        Notice = "YOUR SETTINGS COULD NOT BE READ\nThe defaults are used. The file that held them is kept in the data folder.";

    private readonly Lab lab = new(GameContent.Catalog);
    private readonly RealGame game = new();

    public void Dispose()
    {
        game.Dispose();
        lab.Dispose();
    }

    [Fact]
    public void TheMenuSaysThatTheSettingsCouldNotBeReadAndTheFileOutlivesTheGame()
    {
        var path = Path.Combine(game.DataFolder, "preferences.json");
        File.WriteAllText(path, Broken);
        game.Launch();
        game.WaitFor("First frame");
        game.Press("space");

        var twin = lab.AddNode("twin");
        Directory.CreateDirectory(twin.Data.Root);
        File.WriteAllText(twin.Data.PathOf("preferences.json"), Broken);
        lab.OpenMenu(twin);
        lab.Run(1);
        game.WaitFor("\"MainMenuTest\" ready");

        var notice = twin.Reach(Notice).Entity.GetInParents<MenuMessageWindow>()!.Entity.Require<Widget>();
        var area = new Rect(notice.ToScreen(Vector2.Zero), notice.ToScreen(Vector2.One));
        var expected = Darkroom.Shoot(twin).Within(area).Lettering();
        // Under 0.6 % of differing pixels counts as shown, and over 2 % below as closed. The gap
        // keeps small drawing differences from passing for a close.
        game.WaitUntil(() => game.Shoot().Within(area).Lettering().ChangeFrom(expected) < 0.006f, "the notice shows");
        game.Shoot("screens/unread-settings");

        var close = twin.Reach("Close");
        game.Click(new Rect(close.ToScreen(Vector2.Zero), close.ToScreen(Vector2.One)).Center);
        game.WaitUntil(() => game.Shoot().Within(area).Lettering().ChangeFrom(expected) > 0.02f, "the notice closes");
        Assert.Equal(0, game.Stop());
        Assert.Equal(Broken, File.ReadAllText(path + ".bad"));
    }
}
