/*
 * Drives the real window with mouse and keys beside a twin menu that runs in this process. The
 * twin gives the place of each widget and the lettering to expect there, so both must get the same
 * input and have the same size. AwaitSame holds the test until the window has caught up with the
 * twin, and only then does the next click or key follow.
 */
namespace Undervault.Desktop.Tests;

[Collection(nameof(RealPrograms))]
public sealed class WindowTests
{
    [Fact]
    public void TheMenuStandsBeforeTheCorridorAndWorksWithMouseAndKeysAtAnySize()
    {
        // A sound driver that does not exist makes opening the sound device fail, and the game has
        // to report that and go on to the menu.
        using var game = new RealGame { Environment = { ["SDL_AUDIO_DRIVER"] = "none such" } }.Start();
        game.WaitFor("No sound device");
        game.Press("space");

        // A twin in this process tells where the widgets are, and what the screen should show.
        using var lab = new Lab(GameContent.Catalog);
        var twin = lab.OpenMenu(lab.AddNode());
        // The twin is asked for the place first, since its own click may change the menu. The half
        // second it then runs lets that change finish before the next comparison.
        void Click(string name)
        {
            game.Click(twin.Reach(name).ToScreen(new(0.5f)));
            twin.Click(name);
            lab.Run(0.5f);
        }

        lab.Run(1);
        AwaitSame(game, twin.Reach("Host"));
        var corridor = game.Shoot("window/menu").Within(new Rect(400, 170, 450, 500));
        Assert.InRange(corridor.Brightness, 0.1f, 0.5f);
        Assert.True(corridor.Colors > 200);

        Click("Direct connection");
        AwaitSame(game, twin.Reach("Connect"));
        Click("IP");
        game.AwaitFocus(twin.Ui.Focus!.Entity.Require<Widget>());
        game.Type("Example.org/7");
        // Two BackSpaces turn "Example.org/7" into "Example.org"; copying it all and pasting at
        // the end doubles it. The twin gets that result typed directly, so the screens agree only
        // if each editing key worked.
        game.Press("BackSpace", "BackSpace", "ctrl+a", "ctrl+c", "End", "ctrl+v");
        twin.Input.Type("Example.orgExample.org");
        lab.Step(2);
        AwaitSame(game, twin.Ui.Focus!.Entity.Require<Widget>());
        game.Shoot("window/typing");
        Click("Close");

        game.Display.Do("search", "--name", "Undervault", "windowmove", 0, 0, "windowsize", 900, 700);
        // The twin takes the window's new size too, or its widget places would no longer fit the
        // window.
        twin.Graphics.ScreenSize = new(900, 700);
        AwaitSame(game, twin.Reach("Exit"));
        Click("Exit");
        Assert.Equal(0, game.WaitForEnd());
        Assert.Contains("Closing...", game.Lines);
    }

    [Fact]
    public void ADarkerPictureIsStillDarkerAfterARestart()
    {
        using var lab = new Lab(GameContent.Catalog);
        using var game = new RealGame().Start();
        var twin = lab.OpenMenu(lab.AddNode());
        lab.Run(1);
        var host = OnScreen(twin.Reach("Host"));
        var lettering = Darkroom.Shoot(twin).Within(host).Lettering();
        var bright = FloorOnceInMenu();

        foreach (var name in (string[])["Settings", "Display", StoredSettings.Brightness.Key])
        {
            // The point lies at a twentieth of the width and half the height, which on the slider
            // is close to its left end.
            var (widget, at) = (twin.Reach(name), new Vector2(0.05f, 0.5f));
            AwaitSame(game, widget);
            // The wait above is for the setting's words, but the click belongs on the slider
            // beside them. A button such as "Settings" has no slider under its parent and is
            // clicked itself.
            widget = widget.Entity.Parent!.GetInTree<Slider>()?.Entity.Require<Widget>() ?? widget;
            game.Click(widget.ToScreen(at));
            twin.Click(widget, at);
            lab.Run(0.5f);
        }

        game.WaitUntil(() => Floor() < bright / 2);
        game.Shoot("window/settings");
        Assert.Equal(0, game.Stop());
        game.Start();
        // The ratio compares with the first run: if the floor was 0.06 bright then, it must now be
        // between 0.009 and 0.03. A setting lost in the restart would give about 1.
        Assert.InRange(FloorOnceInMenu() / bright, 0.15f, 0.5f);

        float Floor() => game.Shoot().Within(new Rect(450, 660, 300, 50)).Brightness;

        float FloorOnceInMenu()
        {
            game.Press("space");
            // Matching letters alone could come before the picture behind them is up, so the floor
            // must also be brighter than 0.02 before it is measured.
            game.WaitUntil(() => game.Shoot().Within(host).Lettering().ChangeFrom(lettering) < 0.01f && Floor() > 0.02f);
            return Floor();
        }
    }

    private static Rect OnScreen(Widget widget) => new(widget.ToScreen(Vector2.Zero), widget.ToScreen(Vector2.One));

    /// <summary>Waits until the window shows a widget's words as its twin here does, before anything acts on them.</summary>
    private static void AwaitSame(RealGame game, Widget twins)
    {
        var area = OnScreen(twins);
        var expected = Darkroom.Shoot(twins.Node).Within(area).Lettering();
        game.WaitUntil(
            () => game.Shoot().Within(area).Lettering().ChangeFrom(expected) < 0.01f, $"\"{twins.Entity.Name}\" shows");
    }
}
