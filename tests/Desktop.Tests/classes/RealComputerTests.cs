using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Undervault.Desktop.Tests;

/// <summary>A guest plays VZR-079 with the mouse in the real window; his host, in this process, sees what comes of it.</summary>
[Collection(nameof(RealPrograms))]
public sealed class RealComputerTests : IDisposable
{
    private const float PixelsPerDegree = 5;

    // The door marker's use key lies this far left of its middle, at this window's size.
    private const float MarkerKeyApart = 23;

    private static readonly Vector2 Centre = new(640, 360);

    private readonly RealGame window = new();
    private readonly Lab lab = new(GameContent.Catalog);
    private readonly Node host;

    public RealComputerTests() => host = lab.AddNode(adjust: options => options with { Transport = new UdpTransport() });

    private GameManager Game => host.Static<GameManager>();
    private PlayerController? Guest => host.Scene.All<PlayerController>().FirstOrDefault(player => !player.IsLocalPlayer);
    private VZR079 Computer => (VZR079)Guest!.currentClass!;
    private Rooms? Room => Computer.currentRoom?.Require<Rooms>();

    public void Dispose()
    {
        lab.Dispose();
        window.Dispose();
    }

    [Fact]
    public void TheMouseWorksEveryPower()
    {
        StartRound();
        var gate = Room!.connectedDoors.First(door => door.bigDoor);
        DragViewTo(gate.Position + Vector3.UnitY * 2);
        Click(PanelKey("useButton"), until: () => gate.opened);
        Click(PanelKey("lockButton"), until: () => gate.vzr079Block is not null);
        window.Shoot("computer/real-locked");
        Click(PanelKey("unlockButton"), until: () => gate.vzr079Block is null);

        OpenMap();
        window.Shoot("computer/real-map");
        Click(MapRoom("TESLA"), until: () => Room.roomName.StartsWith("room2tesla"));
        var tesla = Room.Entity.GetInTree<room2tesla>()!;
        DragViewTo(Guest!.Position * 2 - tesla.Position);
        Computer.energy = 100;
        window.Click(PanelKey("teslaButton", withTesla: true));
        Await(() => tesla.killzone.Active);
        Pass(0.2f);
        window.Shoot("computer/real-tesla-unseen");

        var other = host.Network.Find(Room.connectedCameras[1])!;
        DragViewTo(other.Position);
        window.Shoot("computer/real-markers");
        Click(Centre, until: () => Guest!.Position.DistanceTo(other.Position) < 1.5f);
        Click(PanelKey("blackOutButton", withTesla: true), until: () => !Room.connectedDoors[0].canBeOpened);

        // The armory's camera sees a door face on, and the door's marker stands on it.
        OpenMap();
        Click(MapRoom("ARMORY"), until: () => Room.roomName == "armory_hcz");
        var door =
            Room.connectedDoors.MaxBy(door =>
                MathF.Abs(Vector3.Dot(Vector3.Normalize(door.Position - Guest!.Position), door.Entity.Forward)))!;
        DragViewTo(door.Position + Vector3.UnitY * 1.1f);
        window.Shoot("computer/real-door-marker");
        Click(Centre - new Vector2(MarkerKeyApart, 0), until: () => door.opened);
    }

    private void StartRound()
    {
        var port = RealGame.FreePort();
        host.Data.WriteText("config.ini",
            $"port: {port}\nmaster_server_listen_port: 0\nmap_seed: 1\nserver_forced_class: 8\nstart_round_minimum_players: 9");
        host.Scene.Add(new Entity("PluginLoader").With(new PluginLoader()));
        host.Scene.Load(PluginLoader.GameScene);
        lab.Run(6);
        window.Start("--connect", $"127.0.0.1:{port}");
        Await(() => Guest is not null);
        Pass(1);
        Game.canEnd = false;
        host.Do(Game.StartRound);
        host.Do(() => Guest!.AssignClass("vzr079"));
        Await(() => Room is not null);
        PanelKey("useButton");
        AwaitLit(Game.VZR079hud.Descendant("useButton")!.Parent!);
    }

    private void OpenMap()
    {
        window.Press("Tab");
        host.Do(() => Game.vzr079Map.Active = true);
        AwaitLit(Game.vzr079Map.Descendant("Tab")!);
    }

    // A control takes clicks once it lights up under the pointer. Until then something else may lie over it, such as the
    // screen that covers the game while it joins, which a slow machine keeps up well after the round has begun.
    private void AwaitLit(Entity control)
    {
        var lit = control.Require<Image>().Shades!.Hover!.Value.Color;
        var face = control.Require<Widget>().ToScreen(new(0.08f, 0.5f));
        window.Display.Do("mousemove", (int)face.X, (int)face.Y);
        Await(() => window.Shoot().Pixels[(int)face.X, (int)face.Y].Rgb.DistanceTo(lit.Rgb) < 0.05f,
            $"\"{control.Name}\" lights up under the pointer");
    }

    // The host's own screens lie as the guest's do.
    private Vector2 PanelKey(string name, bool withTesla = false)
    {
        host.Do(() => (Game.VZR079hud.Active, Game.VZR079hud.Descendant("teslaButton")!.Parent!.Active) = (true, withTesla));
        return Game.VZR079hud.Descendant(name)!.Require<Widget>().ToScreen(new(0.5f));
    }

    private Vector2 MapRoom(string label)
    {
        host.Do(() => Game.vzr079Map.Active = true);
        host.Do(() => Game.LoadVZR079Map(2));
        return host.Reach(label).ToScreen(new(0.5f));
    }

    private void DragViewTo(Vector3 point)
    {
        for (var drags = 0; drags < 5; drags++)
        {
            Pass(1);
            var wanted = Quaternion.LookAlong(point - Guest!.Position - FirstPersonController.EyePosition).ToEuler();
            var turn =
                new Vector2(Maths.DeltaAngle(Guest.Entity.Euler.Y, wanted.Y), Maths.DeltaAngle(Guest.cameraXRotation, wanted.X));
            if (turn.Length() < 1)
                return;

            var end = Centre + Vector2.Clamp(turn * PixelsPerDegree, new(-300), new(300));
            window.Display.Do("mousemove", Centre.X, Centre.Y, "sleep", "0.3", "mousedown", 3, "sleep", "0.1",
                "mousemove", (int)end.X, (int)end.Y, "sleep", "0.3", "mouseup", 3);
        }

        Assert.Fail("Dragging did not turn the view there.");
    }

    // A guest that a busy machine slows to a few frames a second may still be letting go of the dragged view when the click
    // comes, so one that has changed nothing after long enough for its answer is given again, twice at most.
    private void Click(Vector2 pixel, Func<bool> until, [CallerArgumentExpression(nameof(until))] string text = "")
    {
        for (var tries = 1; ; tries++)
        {
            Computer.energy = 100;
            window.Click(pixel);
            if (tries == 3)
            {
                Await(until, text);
                break;
            }

            var clicked = Stopwatch.StartNew();
            Await(() => until() || clicked.Elapsed.TotalSeconds > 10);
            if (until())
                break;
        }

        Pass(0.5f);
    }

    private void Pass(float seconds)
    {
        var passed = Stopwatch.StartNew();
        Await(() => passed.Elapsed.TotalSeconds > seconds);
    }

    private void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        window.WaitUntil(lab, condition, text);
}
