/*
 * Plays one guest on a real UDP line whose own copy is put somewhere false after each of his
 * frames, and checks that the server grants him nothing for it. A cheat in the table is a set of
 * delegates: the hall is staged first, the guest is set at the start, and then the lie runs
 * through the match's StepNode hook for three seconds, with the cheat's deed half a second in. The
 * hook reads a local flag, so the test ends the lie by clearing it. The outcome is judged a second
 * later, mostly from the server's copy and log.
 */
using Undervault.Content.Installations.Doorways;

namespace Undervault.Game.Tests;

/// <summary>
/// Real UDP on this machine, where a guest's modified game moves his own copy wherever it likes, every frame, whatever the
/// server answers, and tells the server so.
/// </summary>
public sealed class MovedCopyTests
{
    /// <summary>
    /// In three seconds at this speed a liar who was never put back would cover 21 m, from z -12 to
    /// z 9, well past the wall at z 2.
    /// </summary>
    private const float RunSpeed = 7, WallZ = 2;

    private static readonly Vector3 Start = Spot(-6, -12);

    // Each cheat: what stands in the hall, where the modified game puts his copy in a frame of so many seconds from where
    // it stands, what he does there, and what he would have gained.
    private static readonly Dictionary<string, Cheat> Cheats = new()
    {
        ["an item 30 m away"] = new(
            Stage: game => game.Server.Do(() => ItemPickup.Spawn(nameof(KeyJanitor), Start + new Vector3(0, -1, 30))),
            Place: (_, _) => Start + new Vector3(0, 0, 28.5f),
            Act: (_, guest) => guest.Use(Start + new Vector3(0, -1, 30)),
            Gained: (_, guest) => guest.OnServer.CarriedItems().OfType<KeyJanitor>().Any()),
        ["a door 20 m away"] = new(
            Stage: game => Spawn(game, Doors.Light.Name, Start + new Vector3(0, -1.03f, 20)),
            Place: (_, _) => Start + new Vector3(0, 0, 18.5f),
            Act: (game, guest) => guest.Use(game.Server.Scene.First<DoorScript>()!),
            Gained: (game, _) => game.Server.Scene.First<DoorScript>()!.opened),
        ["the exit from 100 m"] = new(
            Stage: game => game.Server.Do(() => game.Server.Scene.Add(new Entity("Exit").At(Start + new Vector3(0, 0, -100))
                .With(new ExitTrigger(), new BoxCollider { Center = new(0, 2, 0), Size = new(8, 4, 4), IsTrigger = true }))),
            Place: (_, _) => Start + new Vector3(0, 0, -100),
            Act: null,
            Gained: (_, guest) => guest.OnServer.className != "scientist"),
        ["ten times running speed for 3 s"] = new(
            Stage: null,
            Place: (frame, from) => from + new Vector3(0, 0, 10 * RunSpeed * frame),
            Act: null,
            Gained: (_, guest) => guest.OnServer.ReportedPosition.DistanceTo(Start) > 1.25f * RunSpeed * 3),
        ["through a shut heavy door"] = new(
            Stage: game => WallWithDoor(game, Start.X),
            Place: (frame, from) => from + new Vector3(0, 0, RunSpeed * frame),
            Act: null,
            Gained: (_, guest) => guest.OnServer.ReportedPosition.Z > WallZ),
        ["through a wall"] = new(
            Stage: game => WallWithDoor(game, Start.X + 5),
            Place: (frame, from) => from + new Vector3(0, 0, RunSpeed * frame),
            Act: null,
            Gained: (_, guest) => guest.OnServer.ReportedPosition.Z > WallZ),
    };

    public static TheoryData<string> Names => [.. Cheats.Keys];

    /// <summary>
    /// Refusing the gain is not enough: the teleport count must rise, both copies must end within
    /// 0.5 m of each other, and the guest must still be in the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AGuestWhoseGameMovesHisOwnCopyGainsNothingIsPutBackAndNamedOnce(string name)
    {
        var cheat = Cheats[name];
        // At 64 frames a second a running step is about 0.11 m, and the tenfold one about 1.1 m.
        using var game = new Match(guests: 1, wire: _ => new UdpTransport(loopbackOnly: true)) { FrameTime = 1f / 64 };
        var guest = game.Guests[0].As("scientist");
        game.Run(1);
        cheat.Stage?.Invoke(game);
        guest.At(Start);
        game.RunUntil(() => guest.Player.Position.DistanceTo(Start) < 0.1f);
        game.Run(1);
        // Counted only after he stands at Start and a second has passed, so that being set there
        // cannot pass for being put back.
        var putBack = guest.Player.Entity.Require<PlayerTransformSync>().TeleportsSeen;

        // The cheat passes through walls on his own machine too, and starts afresh wherever the server puts him back.
        var lying = true;
        guest.Player.chController!.Enabled = false;
        // The hook replaces the plain step, so it has to step each node itself. The false position
        // is written after the guest's step and so overrides whatever that step did to him.
        game.StepNode = (node, seconds) =>
        {
            node.Step(seconds);
            if (node == guest.Node && lying)
                guest.Player.Entity.Position = cheat.Place(seconds, guest.Player.Position);
        };
        // Half a second of lying before the deed, and 2.5 s after it, make the 3 s that the speed
        // cheat is measured by: its limit is 1.25 * 7 * 3 = 26.25 m.
        game.Run(0.5f);
        if (cheat.Act is { } act)
            act(game, guest);
        game.Run(2.5f);
        // The lie must stop before the last second, or the two copies would be compared while he
        // is still being moved.
        lying = false;
        guest.Player.chController!.Enabled = true;
        game.Run(1);

        Assert.False(cheat.Gained(game, guest), name);
        Assert.True(guest.Player.Entity.Require<PlayerTransformSync>().TeleportsSeen > putBack, "he was not put back");
        Assert.True(guest.Player.Position.DistanceTo(guest.OnServer.ReportedPosition) < 0.5f, "his own copy stayed away");
        // He is put back as often as he lies, but the log may name him in one line only.
        Assert.Single(game.Log.Lines, line => line.Contains($"Put {guest.OnServer.playerName} ("));
        Assert.True(guest.IsIn);
    }

    private static Vector3 Spot(float x, float z) => new(x, 1.03f, z);

    private static void Spawn(Match game, string template, Vector3 at) =>
        game.Server.Do(() => game.Server.Network.Spawn(template, at, Quaternion.Identity));

    // Across the hall, with a heavy door that has been shut all along.
    private static void WallWithDoor(Match game, float doorX)
    {
        // The walls leave a gap of 2.2 m around the door. With doorX -6 the guest, at x -6, faces
        // the door; with doorX -1 the first wall runs from -20 to -2.1 and he faces that.
        Spawn(game, Doors.Heavy.Name, new(doorX, 0, WallZ));
        game.Server.Do(() =>
        {
            foreach (var (from, to) in ((float, float)[])[(-20, doorX - 1.1f), (doorX + 1.1f, 20)])
            {
                game.Server.Scene.Add(new Entity("Wall").At(new((from + to) / 2, 3, WallZ)))
                    .With(new BoxCollider { Size = new(to - from, 6, 0.3f) });
            }
        });
    }

    /// <summary>
    /// A null Stage leaves the hall as it is, and a null Act means that the false position is
    /// itself the whole attempt. Gained must be false when the lying is over.
    /// </summary>
    private sealed record Cheat(
        Action<Match>? Stage,
        Func<float, Vector3, Vector3> Place,
        Action<Match, Person>? Act,
        Func<Match, Person, bool> Gained);
}
