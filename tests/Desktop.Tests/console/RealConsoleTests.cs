/*
 * Drives the console in the real window by key, mouse and typed commands, and reads the outcome
 * from screen pixels, saved files and the log. The long test is one chain, in which each stage
 * uses the console's size, history and output from the stages before it. The two short tests check
 * the frame pacer alone, without a window.
 */
namespace Undervault.Desktop.Tests;

[Collection(nameof(RealPrograms))]
public sealed class RealConsoleTests
{
    [Fact]
    public void TheConsoleOpensByItsKeyAndItsCommandsShowInTheWindow()
    {
        using var game = new RealGame().Start();
        game.Press("space");
        game.WaitFor("\"MainMenuTest\" ready");
        game.Press("grave", "Return");
        game.Type("ren_");
        game.Press("Down", "Down");
        game.Shoot("console/help");

        // By its corner, until the corridor shows beside it.
        game.Display.Do("mousemove", 1275, 715, "mousedown", 1, "sleep", 0.3, "mousemove", 900, 500,
            "sleep", 0.3, "mousemove", 640, 300,
            "sleep", 0.3, "mouseup", 1);
        game.WaitUntil(() => World().Colors > 100);
        game.Click(new(200, 274));
        // With everything selected, the first typed command replaces whatever the help test left
        // in the input.
        game.Press("ctrl+a");
        foreach (var line in (string[])["fog_color (0,1,0)", "fog_start 1", "fog_end 12", "fov 90",
            "sphere", "export", "screenshot"])
        {
            game.Type(line);
            game.Press("Return");
        }

        // Only a green fog over the scene beside the console gives this many green pixels, so the
        // commands have taken effect.
        game.WaitUntil(() => World().Share(color => color is { G: > 0.5f, R: < 0.3f }) > 0.03f);
        game.WaitUntil(() => Files("screenshot-*.png") == 1 && Files("Console-*.txt") == 1);
        // The last line entered was "screenshot", so that is what comes back.
        game.Press("Up");
        game.Shoot("console/resized");

        // The recalled line takes a second picture.
        Directory.Delete(Path.Combine(game.DataFolder, "Pictures"), recursive: true);
        game.Press("Return");
        game.WaitUntil(() => Files("screenshot-*.png") == 1);
        // The first report belongs to the earlier picture, so the second one is awaited.
        game.WaitFor("Screenshot saved", 2);

        // The picture is written before its frame shows. The line recalled once more shows in a frame drawn after the report.
        game.Press("Up");
        game.WaitUntil(() => Lettering(new(new(12, 268), new(498, 290))) > 0.006f);
        var unfiltered = Lettering();
        game.Click(new(166, 26));
        // The click filters the output, so less than half of the near-white lettering may remain.
        game.WaitUntil(() => Lettering() < unfiltered / 2);

        float Lettering(Rect? area = null) =>
            game.Shoot().Within(area ?? new(new(0, 50), new(620, 255))).Share(color => color is { R: > 0.85f, B: > 0.85f });

        // The part of the window to the right of the shrunk console, where the scene shows.
        Photo World() => game.Shoot().Within(new(new(660, 0), new(1280, 720)));

        int Files(string pattern) => Directory.GetFiles(game.DataFolder, pattern, SearchOption.AllDirectories).Length;
    }

    [Fact]
    public void AFrameCapHoldsFramesBack()
    {
        var pacer = new FramePacer();
        // Ten frames at 50 a second last 0.2 seconds. The limit leaves a little room for rounding.
        Assert.True(Enumerable.Range(0, 10).Sum(_ => pacer.NextFrame(rate: 50)) > 0.19f);
    }

    [Fact]
    public void TheLastFrameIsShownBeforeThePacerSleepsAndOnlyThen()
    {
        var (capped, uncapped, shownWhileCapped, shownUncapped) = (new FramePacer(), new FramePacer(), 0, 0);
        for (var i = 0; i < 5; i++)
        {
            capped.NextFrame(rate: 50, () => shownWhileCapped++);
            uncapped.NextFrame(rate: 0, () => shownUncapped++);
        }

        // A rate of 0 means no cap: there is no sleep, so the callback is not run.
        Assert.Equal((5, 0), (shownWhileCapped, shownUncapped));
    }
}
