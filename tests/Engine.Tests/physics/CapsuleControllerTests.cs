/*
 * Checks how a capsule controller slides, climbs, stops and gets free among boxes. Each test
 * builds its surroundings, adds one controller through Walker and drives it with Walk, which steps
 * the lab and then moves the controller, frame by frame. Walk reads the lab's frame time, so a
 * test that wants another one sets it before walking.
 */
namespace Undervault.Engine.Tests;

public sealed class CapsuleControllerTests : PhysicsTest
{
    /// <summary>
    /// Height of the centre over the floor at rest: 1 for half the capsule and 0.03 of gap.
    /// Sideways it likewise stops 0.53 from a face, its radius of 0.5 and the same gap.
    /// </summary>
    private const float Standing = 1.03f;

    [Theory]
    [InlineData(0)]
    [InlineData(2000)]
    public void ItWalksOverSeamsAndSlidesAlongAWallIntoACorner(float height)
    {
        for (var z = 0; z < 12; z++)
        {
            Box(new(0, height - 0.5f, z), new(10, 1, 1));
            Box(new(1.5f, height + 2, z), new(1, 4, 1));
        }

        Box(new(0, height + 2, 11), new(10, 4, 1));
        var walker = Walker(new(0, height + Standing, 0));

        Walk(walker, new(2, 0, 4), seconds: 2, () => Assert.True(walker.IsGrounded));
        // The side wall's face is at x = 1, which holds the centre at 1 - 0.53 = 0.47, while z
        // still advances the full 4 * 2 = 8.
        AssertNear(new(0.47f, height + Standing, 8), walker.Position, 0.02f);
        Assert.Equal(Blocked.Sides | Blocked.Below, walker.LastBlocked);

        Walk(walker, new(2, 0, 4), seconds: 2);
        // The end wall's face at 10.5 stops z at 10.5 - 0.53 = 9.97, where a free walk would reach
        // 16.
        AssertNear(new(0.47f, height + Standing, 9.97f), walker.Position);
        AssertNear(Vector3.Zero, walker.Velocity, 0.05f);
    }

    [Theory]
    [InlineData(0.1f, 0.02f, true)]
    [InlineData(0.3f, 0.02f, true)]
    [InlineData(0.3f, 0.004f, true)]
    [InlineData(0.3f, 0.1f, true)]
    [InlineData(0.36f, 0.02f, false)]
    [InlineData(0.7f, 0.1f, false)]
    public void ItClimbsStairsButNoLedge(float rise, float frameTime, bool climbs)
    {
        Floor(1000);
        // Step n has its top at 1000 + n * rise and its front at 2 + 0.4 * n, so five steps of 0.3
        // lift the walker by 1.5.
        for (var step = 1; step <= 5; step++)
            Box(new(0, 1000 + rise * (step - 0.5f), 12 + 0.4f * step), new(4, rise, 20));
        var walker = Walker(new(0, 1000 + Standing, 0));
        Lab.FrameTime = frameTime;

        Walk(walker, new(0, 0, 4), seconds: 2);

        Assert.Equal(1000 + Standing + (climbs ? 5 * rise : 0), walker.Position.Y, 0.01f);
        Assert.Equal(climbs, walker.Position.Z > 6.5f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(55, false)]
    public void ItClimbsOnlyGentleSlopes(float degrees, bool climbs)
    {
        Floor();
        Box(new(0, 0, 3), new(10, 0.1f, 30)).Entity.Euler = new(-degrees, 0, 0);
        var walker = Walker(new(0, Standing, 0));

        Walk(walker, new(0, 0, 4), seconds: 2);
        var reached = walker.Position;
        // Walk still pulls downwards at zero velocity, so this shows that the walker does not
        // creep down the slope.
        Walk(walker, Vector3.Zero, seconds: 1);

        Assert.InRange(reached.Y - Standing, climbs ? 2 : -0.01f, climbs ? 3 : 0.01f);
        AssertNear(reached, walker.Position);
    }

    [Fact]
    public void AThinWallAndACeilingStopItAtAnySpeed()
    {
        Floor();
        var wall = Box(new(0, 2, 9), new(10, 4, 0.01f));
        Box(new(0, 3, 0), new(50, 0.01f, 50));
        var walker = Walker(new(0, Standing, 0));
        var met = new List<Collider>();
        walker.Hit += hit => met.Add(hit.Collider);
        Lab.FrameTime = 0.1f;

        // One frame asks for a move of 4 through a wall 0.01 thick, so comparing end positions
        // alone would miss it. The face at 8.995 leaves the centre at 8.465.
        Walk(walker, new(0, 0, 40), seconds: 1);

        Assert.Equal(8.465f, walker.Position.Z, 0.01f);
        Assert.Contains(wall, met);
        Assert.Equal(Blocked.Above, walker.Move(new(0, 50, 0)));
        Assert.Equal(1.965f, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void ItIsPushedOutOfWhatItIsPlacedInAndPassesWhatItIgnores()
    {
        Floor();
        Box(new(0.2f, 2, 0), new(0.2f, 4, 2));
        var walker = Walker(new(0, 0.6f, 0));
        walker.Move(Vector3.Zero);
        // The box begins at x = 0.1, so the way out ends at 0.1 - 0.53 = -0.43, and the floor
        // lifts the centre from 0.6.
        AssertNear(new(-0.43f, Standing, 0), walker.Position);

        Physics.IgnoreCollisions(walker, Box(new(0, 1, 3), new(9, 2, 1)));
        Box(new(0, 1, 5), new(9, 2, 1)).Entity.Layer = 7;
        Physics.IgnoreCollisions(7, 0);
        Walk(walker, new(0, 0, 4), seconds: 2);
        Assert.Equal(8, walker.Position.Z, 0.02f);
    }

    private CapsuleController Walker(Vector3 position) => Add(position, new CapsuleController());

    private void Walk(CapsuleController walker, Vector3 velocity, float seconds, Action? check = null)
    {
        // Rounded because a quotient a hair above 100 would otherwise run a 101st frame and
        // overshoot the expected position.
        for (var frame = 0; frame < MathF.Round(seconds / Lab.FrameTime); frame++)
        {
            Lab.Step();
            walker.Move((velocity - Vector3.UnitY * 10) * Lab.FrameTime);
            check?.Invoke();
        }
    }
}
