/*
 * Registers a small test scene and builds its entities: a camera, a cube, some creatures, a touch
 * screen test and a panel of network buttons. The buttons call ServerClientMessaging, which in
 * turn receives the three button groups and the label for incoming text. The start group begins
 * visible, and the server and client groups begin hidden.
 */
using static Undervault.Content.Screens.Toolkit.Ui;

namespace Undervault.Content.Scenes;

/// <summary>A scene for trying input and the network by hand; the console's "loadlevel NetworkTest" leads there.</summary>
public static class NetworkTestScene
{
    public const string Name = "NetworkTest";

    private static readonly Mesh Cube =
        MeshBuilder.Recipe("cube", m => m.Use(Materials.PaintedMetal, Props.Teal).Box(default, (1, 1, 1), 0.05f));

    public static Catalog AddNetworkTest(this Catalog catalog) => catalog.AddScene(Name, Roots);

    private static IEnumerable<Entity> Roots()
    {
        // Buttons and panel need each other, so the variable is declared first and filled once the
        // buttons exist. The handlers must stay lambdas, which read it at the click: a plain
        // panel.Connect would be bound here, while it is still null, and throw.
        ServerClientMessaging panel = null!;
        var buttons = Column(
            Theme.Gap,
            Line().Height(40).Out(out Label received),
            Column(Theme.Gap, Button("Connect", () => panel.Connect()), Button("Start Server", () =>
                panel.StartServer())).As(out var start),
            Column(
                Theme.Gap,
                Button("Send Random Number To All Clients", () => panel.SendToClients()),
                Button("Send Random Number To All Clients + Server", () => panel.SendToEverybody())).Hidden().As(out var server),
            Button("Send Random Number To Server", () => panel.SendToServer()).Hidden().As(out var client));
        panel = new() { startButtons = start, serverButtons = server, clientButtons = client, received = received };

        return
        [
            new Entity("Camera") { Tag = Camera.MainTag }.At(0, 0, -8).With(new Camera { Background = Theme.Raised }),
            new Entity("Cube").At(0, 0, 0, yaw: 30)
                .With(new MeshRenderer(Cube), new cubePlayer(), new AutoLOD(), new StatsWidget()),
            new Entity("Creatures").With(new VZR035(), new VZR457(), new VZR966()),
            new Entity("Messaging").With(new NetworkObject(), panel),
            new Entity("TouchScreen").With(new TestTouchScreen()),
            Screen("Panel", ScreenOrder.Panels, buttons.At(Anchor.TopLeft, 20, 100, 640)),
        ];
    }
}
