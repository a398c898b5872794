/*
 * Sends respawn waves into a running round and checks what each player sees, hears and becomes.
 * APSPINV starts a wave of the given team by hand, and the last test leaves that to the round's
 * own timer. The dead come alive some time after the vehicle sets off, so the assertions fall both
 * before and after that moment.
 */
namespace Undervault.Game.Tests;

public sealed class WaveTests
{
    [Fact]
    public void ATaskForceLandsBeforeEveryPlayerWithOneCommanderItsSquadNameAndAnAnnouncement()
    {
        using var game = new Match(guests: 3, "maximum_MTF_respawn_amount: 2", facility: true) { FrameTime = 0.05f };
        game.Join();
        // With a single word to draw from, the squad's announced name is certain.
        game.Round.NATO = ["X-RAY"];

        game.Host.Do(() => game.Round.APSPINV(new() { teamID = SupportTeamData.TaskForce }));
        // Asked for while the first wave is under way, this one must come to nothing: the living
        // below are all of the task force.
        game.Host.Do(() => game.Round.APSPINV(new() { teamID = SupportTeamData.Insurgents }));
        game.Run(5);
        Assert.All(game.Nodes, node => Assert.Equal("apache_land", Vehicle(node, "apacheMTF").Current?.Name));
        game.Run(35);

        var unit = game.Everyone.Where(person => person.Player.IsAlive).ToList();
        Assert.Equal(3, unit.Count(member => member.Player.className.StartsWith("mtf-")));
        Assert.Equal((3, 1), (unit.Count, unit.Count(member => member.Player.className == "mtf-commander")));
        Assert.Equal(2, game.Round.SpawnedSquads.Count);
        Assert.All(unit, member => Assert.Contains($"<u>{game.Round.SpawnedSquads[1]}</u>", member.Game.squadsListText.Text));
        Assert.All(unit, member =>
            Assert.InRange(member.Player.Position.DistanceTo(Vehicle(member, "apacheMTF").Position), 0, 30));
        Assert.All(game.Nodes, node => Assert.Equal("apache_start", Vehicle(node, "apacheMTF").Current?.Name));
        string[] words = ["mtfunit", "x-ray", "hasentered", "novzrsleft"];
        // Other sounds are filtered out and repeats removed, so this compares which of the four
        // clips each node heard first, and in what order.
        Assert.All(game.Nodes, node =>
            Assert.Equal(words, node.Heard.Select(name => name.ToLowerInvariant()).Where(words.Contains).Distinct()));
    }

    [Fact]
    public void InsurgentsDriveUpAndOnlyTheirSideHearsOfIt()
    {
        using var game = new Match(guests: 3, serverOnly: true, facility: true) { FrameTime = 0.05f };
        var (subject, guard, dead, late) = (game.Guests[0].As("classD"), game.Guests[1].As("guard"), game.Guests[2], game.Join());

        game.Server.Do(() => game.Round.APSPINV(new() { teamID = SupportTeamData.Insurgents }));
        var stop = Vehicle(game.Server, "InsurgentSpawnAnimation").Entity;
        // Puts the guard where the truck will park, in the truck's own coordinates. He must be
        // pushed out sideways, past 1.7, and stay at about the same height.
        guard.At(stop.ToWorldPoint(new(0.2f, 1.03f, 0)));
        // The truck is still moving and the dead are not yet back; two seconds later they are.
        game.Run(15.8f);
        var beside = stop.ToLocalPoint(guard.Player.Position);
        Assert.True(beside is { X: > 1.7f, Y: > 0.9f and < 1.2f }, $"The parked truck has made him step aside, not to {beside}.");
        Assert.All(game.Nodes, node => Assert.True(Vehicle(node, "InsurgentSpawnAnimation").IsPlaying));
        Assert.False(dead.Player.IsAlive);
        game.Run(2);

        Assert.Equal(("insurgent", "insurgent"), (dead.Player.className, late.Player.className));
        // The class D subject hears the arrival along with the new insurgents; the guard is the
        // one guest who does not.
        Assert.Equal([subject, dead, late], game.Guests.Where(guest => guest.Node.Heard.Contains("insurgentArrived")));
        Assert.Equal("guard", guard.Player.className);
    }

    [Fact]
    public void TheTimerKeepsRunningUnderALockAndSendsAWaveOnceItIsLifted()
    {
        using var game =
            new Match(config: "minimum_time_to_spawn: 20\nmaximum_time_to_spawn: 21", facility: true) { FrameTime = 0.1f };
        game.Round.waveLock = true;
        // Longer than two full turns of the timer, so a wave was due under the lock and was held
        // back.
        game.Run(45);
        Assert.False(game.Host.Player.IsAlive || game.Round.spawningNewUnits);

        game.Round.waveLock = false;
        // The wait is longer than the timer's 21 seconds at most, because the host comes alive
        // only after the wave's vehicle has arrived.
        Assert.InRange(game.RunUntil(() => game.Host.Player.IsAlive, within: 30), 25, 28);
    }

    /// <summary>
    /// Throws when the node has no such vehicle, so a test cannot pass by finding nothing.
    /// </summary>
    private static ClipPlayer Vehicle(Node node, string name) => node.Scene.Named(name)!.Require<ClipPlayer>();
}
