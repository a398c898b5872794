namespace Undervault.Game.Tests;

/// <summary>
/// A modified client sends a control's server call straight from anywhere. Each case is first refused to him from far
/// away or after his death, and then taken from him as a living player at the control, with the very same call.
/// </summary>
public sealed class ControlReachTests
{
    public enum Who { LivingFarAway, DeadAtTheControl, DeadFarAway }

    private const float FarAway = 1000;

    private static readonly Dictionary<string, Control> Controls = new()
    {
        ["warhead lever"] = new(
            game => Before(game.Server.The<room2nuke>().Entity, "Pull"),
            (user, _) => user.Forge(user.Node.The<room2nuke>(), "serverUseLeverServerRpc"),
            game => game.Server.The<room2nuke>().IsArmed),
        ["locker"] = new(
            game => Before(Cabinet(game, game.Server).Entity, "Left"),
            (user, game) => user.Forge(Cabinet(game, user.Node), "ServerUseServerRpc", user.Id),
            game => Cabinet(game, game.Server).unlocked),
        ["door"] = new(
            game => Plain(game, game.Server).Entity.ToWorldPoint(new(0, 1.03f, 2)),
            (user, game) => user.Forge(Plain(game, user.Node), "ServerCMDServerRpc", user.Id),
            game => Plain(game, game.Server).opened),
        ["elevator button"] = new(
            game => Cabin(game, game.Server).Entity.ToWorldPoint(new(0, 1.03f, 2)),
            (user, game) => user.Forge(Cabin(game, user.Node), "ServerCMDServerRpc", user.Id),
            game => Cabin(game, game.Server).elevator!.canUse),
        ["intercom"] = new(
            game => game.Server.The<room2cinter>().Entity.Require<BoxCollider>().Bounds.Center,
            (user, _) => user.Forge(user.Player.Entity.Require<VoiceChat>(), "UseICServerRpc", true),
            game => game.Server.The<room2cinter>().status),
        ["refiner knob"] = new(
            game => Before(game.Server.The<room914>().Entity, "Dial"),
            (user, _) => user.Forge(user.Node.The<room914>(), "serverUseKnobServerRpc"),
            game => game.Server.The<room914>().type),
        ["refiner key"] = new(
            game => Before(game.Server.The<room914>().Entity, "Key"),
            (user, _) => Press(user, user.Node.The<room914>().Entity, "Key"),
            game => game.Server.The<room914>().working),
        ["tablet into a generator"] = new(
            game => Before(Station(game.Server).Entity, "Slot"),
            (user, _) => Press(user, Station(user.Node).Entity, "Slot"),
            game => Station(game.Server).tablet is not null,
            Holds: user => user.Draw<AmmoTablet>()),
        ["tablet out of a generator"] = new(
            game => Before(Station(game.Server).Entity, "Slot"),
            (user, _) => user.Forge(Station(user.Node), "StopServerRpc"),
            game => Station(game.Server).running,
            Setup: game =>
            {
                var station = Station(game.Server);
                game.Host.As("scientist").Draw<AmmoTablet>().Operate(station.Entity, "Slot");
                game.RunUntil(() => station.running, within: 3);
            }),
        ["warhead key"] = new(
            game => Before(game.Server.The<exits>().Entity, "Key1"),
            (user, _) => user.Forge(user.Node.The<exits>(), "serverUseKeyServerRpc", 1, user.Id),
            game => game.Server.The<exits>().k1,
            Holds: user => user.Draw<KeyMaster>()),
        ["warhead start"] = new(
            game => Before(game.Server.The<exits>().Entity, "Start"),
            (user, _) => Press(user, user.Node.The<exits>().Entity, "Start"),
            game => game.Server.The<AlphaWarhead>().runned,
            Setup: game => game.Server.The<AlphaWarhead>().opened = true),
    };

    public static TheoryData<string> Names => [.. Controls.Keys];

    // The refusals share one facility: each leaves the control as it found it, or fails there.
    [Theory, MemberData(nameof(Names))]
    public void OnlyALivingPlayerAtAControlMovesIt(string name)
    {
        var control = Controls[name];
        using var game = new Match(guests: 1, facility: true);
        control.Setup?.Invoke(game);
        var (user, spot) = (game.Guests[0], Floor(game, control.Spot(game)));
        var before = control.State(game);

        foreach (var who in Enum.GetValues<Who>())
        {
            Prepare(user, control, who == Who.LivingFarAway ? spot + Vector3.UnitX * FarAway : spot);
            if (who != Who.LivingFarAway)
                user.Kill().At(who == Who.DeadFarAway ? spot + Vector3.UnitX * FarAway : spot);
            game.Run(0.5f);
            control.Work(user, game);
            game.Run(0.5f);
            Assert.Equal((who, before), (who, control.State(game)));
        }

        Prepare(user, control, spot);
        game.Run(0.5f);
        control.Work(user, game);
        game.Run(0.5f);
        Assert.NotEqual(before, control.State(game));
    }

    [Fact]
    public void AGuestOnASlowLineWhoRunsAtALockerOpensItTheMomentItIsOffered()
    {
        using var game = new Match(guests: 1).WithOpenFloor();
        var foot = OpenFloor.At(0, 0) with { Y = 0 };
        var locker = game.Server.Do(() => game.Server.Network.Spawn("Locker (light)", foot, Quaternion.Identity))
            .Require<Locker>();
        var runner = game.Guests[0].As("classD").At(OpenFloor.At(0, 12));
        (runner.Node.Wire().Delay, runner.Node.Wire().LosesEvery) = (0.15f, 20);
        game.Run(1);
        var finder = runner.LookAt(locker.Entity.Descendant("Leaf")!.Position).Player.Entity.Require<PlayerInteract>();
        runner.Do(() => runner.Player.fps!.ButtonShift()).Node.Hold(Key.W);

        // The server still sees him a stride or two short of where he presses.
        game.RunUntil(() => finder.selected is not null, within: 3);
        runner.Node.Press(Key.E);
        game.RunUntil(() => locker.unlocked, within: 1);
    }

    private static void Prepare(Person user, Control control, Vector3 at)
    {
        user.As("classD");
        control.Holds?.Invoke(user);
        user.At(at);
    }

    private static Locker Cabinet(Match game, Node node) =>
        Copy(node, game.Server.Scene.All<Locker>().First(locker => locker.IsSpawned && !locker.keyData.haveAnyKey()));

    private static DoorScript Plain(Match game, Node node) => Copy(node, game.Server.Scene.All<DoorScript>().First(door =>
        door is { broken: false, canBeOpened: true, elevator: null, checkpoint: null } && !door.keyData.haveAnyKey()));

    // The lower cabin of each pair stands ready at the start.
    private static DoorScript Cabin(Match game, Node node) =>
        Copy(node, game.Server.Scene.All<DoorScript>().First(door => door.elevator is { elevatorFloor: 0 }));

    private static TabletBaseGenerator Station(Node node) => node.The<TabletBaseGenerator>();

    private static T Copy<T>(Node node, T onServer) where T : NetworkComponent =>
        node.Network.Find(onServer.NetworkObjectId)!.Entity.Require<T>();

    /// <summary>The call of a control whose use runs on the server.</summary>
    private static void Press(Person user, Entity machine, string control) =>
        user.Forge(machine.Descendant(control)!.Require<InteractableObject>(), "ServerUseServerRpc", user.Id);

    /// <summary>A little way out in front of one part of a machine, at the height of the part.</summary>
    private static Vector3 Before(Entity machine, string part) => machine.Descendant(part)!.Position + machine.Forward * 1.6f;

    /// <summary>Where a player's origin stands on the floor under a point.</summary>
    private static Vector3 Floor(Match game, Vector3 point)
    {
        var floor = game.Server.Physics.CastRay(new Ray(point, -Vector3.UnitY), 5, LayerMask.Of(Layers.Default), triggers: false);
        return floor!.Value.Point + Vector3.UnitY * 1.03f;
    }

    /// <param name="Spot">Where a player stands to use it.</param>
    /// <param name="Work">The call that a modified client sends from his own copy.</param>
    /// <param name="State">What the use changes, as the server has it.</param>
    /// <param name="Holds">What the control asks for in hand.</param>
    private sealed record Control(
        Func<Match, Vector3> Spot,
        Action<Person, Match> Work,
        Func<Match, object> State,
        Action<Person>? Holds = null,
        Action<Match>? Setup = null);
}
