/*
 * Checks how screenshots are numbered in their folder and what the player is told about them.
 * Window takes the platform's place and hands over a single byte at once, which is enough for a
 * file to be written.
 */
namespace Undervault.Game.Tests;

public sealed class ScreenshotTests
{
    [Fact]
    public void PicturesAreNumberedOnAcrossRestartsAndNotTakenWhileTyping()
    {
        using var lab = new Lab();
        Node node = null!;
        // Three nodes use the same folder in turn: the first saves number 0, the second is typing
        // and saves nothing, and the third goes on with 1 instead of writing over 0.
        foreach (var typing in new[] { false, true, false })
        {
            node = lab.AddNode("same folder");
            node.Platform = new Window();
            var taker = node.Scene.Add(new Entity("Screenshot")).Add(new Screenshot());
            node.Input.TextFieldHasKeys = typing;
            node.Press(Key.L).Do(taker.Update);
            lab.Close(node);
        }

        var pictures = Directory.GetFiles(node.Options.PicturesFolder).Select(Path.GetFileName).Order();
        Assert.Equal(["ScreenShot_0_1280.png", "ScreenShot_1_1280.png"], pictures);
    }

    [Fact]
    public void APictureThatCannotBeSavedSaysSoOnTheScreenAsASavedOneDoes()
    {
        using var game = Match.Lobby(prepare: node => node.Platform = new Window());
        var player = game.Host;
        // The first letter is left out so that both messages match, "Screenshot saved to" and
        // "Could not save the screenshot".
        string Said() => player.Node.Scene.All<Label>().FirstOrDefault(label => label.Text.Contains("creenshot"))?.Text ?? "";

        player.Press(Key.L);
        game.Step(2);
        Assert.StartsWith("Screenshot saved to", Said());

        Directory.CreateDirectory(player.Node.Options.PicturesFolder);
        using (new ReadOnlyPaths().Add(player.Node.Options.PicturesFolder))
        {
            game.Log.Expect("Could not write");
            player.Press(Key.L);
            game.Step(2);
        }

        Assert.StartsWith("Could not save the screenshot", Said());
    }

    private sealed class Window : Platform
    {
        public override void CaptureFrame(Action<byte[]> captured) => captured([1]);
    }
}
