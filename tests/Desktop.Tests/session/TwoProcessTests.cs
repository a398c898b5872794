/*
 * Runs two real games, a host and a guest, and joins them by mouse and keyboard alone. MenuPixels
 * lays the menu out in this process first, and its points serve for the clicks and for the colour
 * checks that tell when the form is ready. Each round is then followed through the logs, with
 * ComeAndGo bringing it to its end. Ask queries the host's status port meanwhile.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Undervault.Desktop.Tests;

[Collection(nameof(RealPrograms))]
public sealed class TwoProcessTests
{
    [Fact]
    public void AGuestJoinsAHostThroughTheMenusAndStaysForThreeRounds()
    {
        var (port, statusPort) = (FreePort(SocketType.Dgram), FreePort(SocketType.Stream));
        using RealGame host = new(), guest = new();
        File.WriteAllText(Path.Combine(host.DataFolder, "config.ini"), $"""
            port: {port}
            master_server_listen_port: {statusPort}
            lobby_waiting_time: 2
            auto_round_restart_time: 1
            server_forced_class: 9
            """);
        var menu = MenuPixels();

        OpenMenu(host).Click(menu["Host"]);
        OpenMenu(guest).Click(menu["Direct connection"]);
        // The form is open once more than 60 of the 480 pixels looked at have this colour.
        guest.WaitUntil(() => Count(guest, menu["Connect"], Color.Hex(0x252D34)) > 60);
        foreach (var (field, text) in new[] { ("IP", "localhost"), ("PORT", $"{port}") })
        {
            guest.Click(menu[field]);
            guest.AwaitFocus(menu[$"{field} edge"]);
            guest.Type(text);
            // More than four pixels in the text colour show that the typed text has arrived.
            guest.WaitUntil(() => Count(guest, menu[field], Content.Screens.Toolkit.Theme.Text) > 4);
        }

        host.WaitFor("Server is listening");
        host.Shoot("session/real-lobby");
        guest.Click(menu["Connect"]);

        for (var round = 1; round <= 3; round++)
        {
            // Log lines add up over the whole run, so round 2 waits for the second occurrence of
            // each text.
            guest.WaitFor("Player \"Player\" connected!", round);
            host.WaitFor("Setting Class \"guard\" To Player: Player", round);
            host.WaitFor("Setting Class \"guard\" To Player: LocalPlayer", round);
            // The two are the host's own player and the guest, and both have their class by now.
            Assert.Equal("2/20", Ask(statusPort, "GetPLYCount"));

            // Only guards are alive, so the first disconnect decides the round.
            ComeAndGo(host, port);
            host.WaitFor("Round ended: FACILITY WINS", round);
        }

        guest.Shoot("session/real-end");
        host.Stop();
        guest.WaitFor("Scene \"MainGame\" loaded.", 4);
    }

    private static RealGame OpenMenu(RealGame game)
    {
        game.Start().WaitFor("\"MainMenuTest\" loaded.");
        game.WaitFor("Master Server");
        return game;
    }

    /// <summary>The pixels of about one colour in a stretch of the row through a control.</summary>
    private static int Count(RealGame game, Vector2 middle, Color color)
    {
        var photo = game.Shoot();
        // The row reaches 240 pixels to either side of the point, and the tolerance grows with the
        // colour's red: 0.01 at red 0, but 0.11 at red 0.5.
        return Enumerable.Range((int)middle.X - 240, 480)
            .Count(x => Vector3.Distance(photo.Pixels[x, (int)middle.Y].Rgb, color.Rgb) < 0.01f + color.R / 5);
    }

    /// <summary>Where the menu's controls lie in the window, as a node in this process lays them out.</summary>
    private static Dictionary<string, Vector2> MenuPixels()
    {
        using var lab = new Lab(Content.GameContent.Catalog);
        var node = lab.OpenMenu(lab.AddNode());
        KeyValuePair<string, Vector2> Find(string name) =>
            new(name, node.Reach(name).Canvas!.ToScreen(node.Reach(name).Area.Center));

        lab.Run(1);
        // These are measured before the click below, which leads to the form that holds the other
        // controls.
        List<KeyValuePair<string, Vector2>> found = [Find("Host"), Find("Direct connection")];
        node.Click("Direct connection");
        lab.Run(1);
        KeyValuePair<string, Vector2> Edge(string name) => new($"{name} edge", RealGame.InsideLeftEdge(node.Reach(name)));
        return new([.. found, Find("IP"), Find("PORT"), Find("Connect"), Edge("IP"), Edge("PORT")]);
    }

    private static void ComeAndGo(RealGame host, int port)
    {
        var visitor = new Visitor();
        // Leaving the method disposes the endpoint, and that is the disconnect which decides the
        // round.
        using var endpoint = new UdpTransport(loopbackOnly: true).Connect("127.0.0.1", port, visitor);
        host.WaitUntil(() =>
        {
            // Nothing else polls this endpoint, so each try of the wait must do it for the answer
            // to reach the visitor.
            endpoint.Poll(0);
            return visitor.WasAnswered;
        });
    }

    private static string Ask(int port, string request)
    {
        using var caller = new TcpClient("127.0.0.1", port);
        caller.GetStream().Write(Encoding.Unicode.GetBytes(request));
        // The request goes out as UTF-16, while the reply is read as UTF-8, the reader's default.
        // ReadToEnd returns only when the host closes the connection.
        return new StreamReader(caller.GetStream()).ReadToEnd();
    }

    private static int FreePort(SocketType kind)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, kind, ProtocolType.Unspecified);
        // Binding to port 0 lets the system choose a free port. The socket closes on return, so
        // that the game can bind the same number.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    private sealed class Visitor : ILinkListener
    {
        public bool WasAnswered { get; private set; }

        public void Opened(ILink link) { }

        /// <summary>
        /// Any packet will do, whatever it holds, as it proves that the host has replied.
        /// </summary>
        public void Received(ILink link, ReadOnlySpan<byte> packet, bool reliable) => WasAnswered = true;

        public void Closed(ILink? link) { }
    }
}
