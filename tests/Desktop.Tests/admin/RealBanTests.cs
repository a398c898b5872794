/*
 * Plays a ban through real programs: a host whose window is clicked, and two headless guests. A
 * simulated match in this process lays out the same panel first and yields the pixel of each
 * control. The ban is made after a restarted round, then host and guest are stopped and launched
 * again to show that it was kept. The programs run at their own pace, so each step waits for a log
 * line or for a change in the window before the next one.
 */
namespace Undervault.Desktop.Tests;

[Collection(nameof(RealPrograms))]
public sealed class RealBanTests
{
    private const string Connected = "Player \"Player\" connected!", Disconnected = "Player Disconnected";

    [Fact]
    public void ABanMadeByMouseKeepsThatDeviceOutAfterARestartAndLetsAnotherIn()
    {
        var port = RealGame.FreePort();
        string[] join = ["--headless", "--connect", $"127.0.0.1:{port}"];
        using RealGame host = new(), banned = new(), other = new();
        File.WriteAllText(Path.Combine(host.DataFolder, "config.ini"),
            $"port: {port}\nmaster_server_listen_port: 0\nmap_seed: 1\nstart_round_minimum_players: 9");
        host.Start("--host");
        banned.Start(join);
        var pixels = PanelPixels();
        host.WaitFor(Connected);

        // The new round needs the old one's port, and the guest comes back by himself.
        OpenPanel();
        host.Click(pixels["restartRound"]);
        banned.WaitFor(Connected, 2);

        OpenPanel();
        Choose("2");
        Choose("Moderation");
        Fill("Time", "60");
        Fill("Reason", "spam");
        // Restarting the round may have logged disconnections already, so the wait is for one more
        // than the count before the click.
        var gone = host.Count(Disconnected);
        host.Click(pixels["Ban"]);
        host.WaitFor(Disconnected, gone + 1);
        host.Shoot("admin/real-ban");
        host.Stop();
        banned.Stop();

        host.Launch("--headless", "--host");
        // The lines add up over the launches: the first start, the restarted round and this launch
        // make three.
        host.WaitFor("Server is listening", 3);
        gone = host.Count(Disconnected);
        banned.Launch(join);
        host.WaitFor("Reason: spam");
        host.WaitFor(Disconnected, gone + 1);

        // Everyone connected is told of a newcomer, so the other one comes once the banned one is gone.
        other.Launch(join);
        other.WaitFor(Connected);
        // The first join and the return after the restarted round make two; a third would mean
        // that the ban did not hold.
        Assert.Equal(2, banned.Lines.Count(line => line.Contains(Connected)));
        Assert.Single(host.Lines, line => line.Contains("DETECTED BANNED PLAYER"));

        void OpenPanel()
        {
            host.Press("m");
            // A click sent before the panel is drawn would miss, so this polls new pictures until
            // the tab is lit.
            host.WaitUntil(() => IsAccented(pixels["Server"]));
        }

        void Fill(string name, string text)
        {
            host.Click(pixels[name]);
            // Text typed before the field has the focus would go elsewhere.
            host.AwaitFocus(pixels[name]);
            host.Type(text);
        }

        void Choose(string name)
        {
            host.Click(pixels[name]);
            host.WaitUntil(() => IsAccented(pixels[name]));
        }

        bool IsAccented(Vector2 pixel) => RealGame.IsAccented(host.Shoot().Pixels[(int)pixel.X, (int)pixel.Y]);
    }

    /// <summary>A point near the left edge of each control, as a node in this process lays them out.</summary>
    private static Dictionary<string, Vector2> PanelPixels()
    {
        using var game = Match.Lobby(guests: 1);
        var node = game.Host.Press(Key.M).Node;
        game.Run(1);
        // These four are looked up before the Moderation page is opened, and the fields and the
        // button of that page after it.
        List<KeyValuePair<string, Vector2>> found = [Find("Server"), Find("Moderation"), Find("2"), Find("restartRound")];
        node.Click("Moderation");
        return new([.. found, Find("Time"), Find("Reason"), Find("Ban")]);

        KeyValuePair<string, Vector2> Find(string name)
        {
            var control = node.Reach(name).Entity.GetInParents<Control>()!.Entity.Require<Widget>();
            // The point lies 4 units inside the left edge at mid-height: a control from x = 100 to
            // 300 gives x = 104.
            return new(name, control.Canvas!.ToScreen(control.Area.Center with { X = control.Area.Min.X + 4 }));
        }
    }
}
