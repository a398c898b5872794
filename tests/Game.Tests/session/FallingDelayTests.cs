namespace Undervault.Game.Tests;

/// <summary>
/// A queue on an honest guest's line empties while he fires at his gun's full rate: its delay falls at once, so what it held
/// comes together with what he sends next, while his place keeps coming and the server sees no hold. None of it is refused.
/// </summary>
public sealed class FallingDelayTests
{
    // A quarter of a second that the line watch does not see, and the worst line's jitter on top.
    private const float Queue = 0.3f;

    public static TheoryData<string, float> Cases => new()
    {
        { "AK15", 0.02f }, { "P90", 0.02f }, { "AK15", 0.0625f }, { "P90", 0.0625f }, { "RPK74M", 0.0625f },
    };

    [Theory, MemberData(nameof(Cases))]
    public void ShotsThatTheLineHandsOverTogetherAreAllHeard(string name, float frameTime)
    {
        using var range = new ShootingRange(asHost: false).Arm(name);
        range.Game.FrameTime = frameTime;
        var (game, wire, gun) = (range.Game, range.Shooter.Node.Wire(), range.Gun);
        range.Target.OnServer.health = 1_000_000;
        wire.Delay = Queue;
        game.Run(1);

        range.Shooter.Node.Hold(Key.MouseLeft);
        game.RunUntil(() => gun.currentAmmo < gun.maxAmmoInClip / 2);
        wire.Delay = 0;
        game.RunUntil(() => gun.currentAmmo == 0);
        range.Shooter.Node.Release(Key.MouseLeft);
        game.Run(1);

        Assert.Equal(0, game.Server.The<WeaponManager>().RefusedShots);
        Assert.Equal(0, range.Shooter.Refused);
    }
}
