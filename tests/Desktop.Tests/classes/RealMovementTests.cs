/*
 * Starts the program as a host in its own window, joins it with a guest node in this process and
 * checks that real key and mouse input reaches the guest as turning, jumping and walking. Await
 * goes through window.WaitUntil with the lab, and conditions read the guest's copy of the host.
 * Each stage waits for its effect before the next input is sent.
 */
using System.Runtime.CompilerServices;

namespace Undervault.Desktop.Tests;

/// <summary>The host plays in the real window; a guest in this process watches him over the real network.</summary>
[Collection(nameof(RealPrograms))]
public sealed class RealMovementTests : IDisposable
{
    private readonly RealGame window = new();
    private readonly Lab lab = new(GameContent.Catalog);

    public void Dispose()
    {
        lab.Dispose();
        window.Dispose();
    }

    [Fact]
    public void KeysAndMouseMoveTheHostAndHisGuestSeesIt()
    {
        var port = RealGame.FreePort();
        // The settings have to be on disk before the window starts, and both sides must use the
        // same port.
        File.WriteAllText(Path.Combine(window.DataFolder, "config.ini"),
            $"port: {port}\nmaster_server_listen_port: 0\nmap_seed: 1\nserver_forced_class: 0\nlobby_waiting_time: 1");
        window.Start("--host");
        var guest = lab.AddNode(adjust: options => options with { Transport = new UdpTransport() });
        guest.Scene.Add(new Entity("PluginLoader").With(new PluginLoader { connectionIP = "127.0.0.1", connectionPort = port }));
        guest.Scene.Load(PluginLoader.GameScene);
        // Looked up anew on each call, as it is null until the host's player has reached the
        // guest.
        PlayerController? Host() => guest.Scene.All<PlayerController>().FirstOrDefault(player => !player.IsLocalPlayer);
        Await(() => Host()?.currentClass is Class_D { playerModel: not null } && Host()!.Position != Vector3.Zero);
        var host = Host()!;
        var reports = host.Entity.Require<PlayerTransformSync>();

        // By the time that the class intro fades, the window has captured the pointer.
        Await(() => guest.Static<GameManager>().classDescGroup.Alpha is > 0 and < 1);
        var yaw = host.Entity.Euler.Y;
        window.Look(right: 300, down: 100);
        // A tenth of a degree for each unit of movement: 300 gives 30 degrees and 100 gives 10.
        // DeltaAngle keeps this true across the full circle, where 350 turns into 20.
        Await(() => Math.Abs(Maths.DeltaAngle(yaw, host.Entity.Euler.Y) - 30) < 1 && Math.Abs(host.cameraXRotation - 10) < 1);

        var start = reports.toMovePos;
        WhileHolding("space", until: () => reports.toMovePos.Y > start.Y + 0.3f);
        // The dot product counts only the way gained along his facing, so sideways drift or the
        // jump's height does not pass for walking.
        WhileHolding("w", until: () => Vector3.Dot(host.Position - start, host.Entity.Forward) > 0.2f);
    }

    private void WhileHolding(string key, Func<bool> until, [CallerArgumentExpression(nameof(until))] string text = "")
    {
        window.Display.Do("keydown", key);
        Await(until, text);
        window.Display.Do("keyup", key);
    }

    private void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        window.WaitUntil(lab, condition, text);
}
