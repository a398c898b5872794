/*
 * Checks timers and routines against the lab's simulated clock. The constructor puts one Owner
 * component into a fresh node's scene; the tests start timers and routines on it, step the lab and
 * look at ticks or at recorded times. xUnit makes a new instance for each test, so ticks starts at
 * zero.
 */
using Undervault.Engine.Time;

namespace Undervault.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Node node;
    private readonly Owner owner;
    private int ticks;

    public TimeTests()
    {
        node = lab.AddNode();
        owner = node.Scene.Add(new Entity("owner")).Add(new Owner());
    }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ARepeatingTimerDoesNotDriftAndIsCancelledByName()
    {
        // 60 s / 0.05 s = 1200. A timer that set its next time from the frame it fired in would
        // fall behind and miss some.
        owner.Every(0.05f, Tick, first: 0.05f);
        lab.Run(seconds: 60);
        Assert.Equal(1200, ticks);

        owner.Cancel(nameof(Tick));
        lab.Run(seconds: 1);
        Assert.Equal(1200, ticks);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndKeepsItsWaits()
    {
        var times = new List<float>();
        var routine = owner.Run(Outer());
        Assert.Single(times);

        lab.RunUntil(() => !routine.IsRunning);
        // The start is recorded at 0, Inner after its second at 1, Outer one frame of 0.02 s
        // later, and the last once the clock has passed 2.99.
        Assert.Equal([0, 1, 1.02f, 3], times.Select(time => MathF.Round(time, 2)));

        IEnumerable<Wait> Outer()
        {
            times.Add(node.Time.Now);
            yield return Wait.For(Inner());
            times.Add(node.Time.Now);
            yield return Wait.Until(() => node.Time.Now > 2.99f);
            times.Add(node.Time.Now);
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            times.Add(node.Time.Now);
            yield return Wait.NextFrame;
        }
    }

    [Fact]
    public void TimersAndRoutinesDieWithTheirComponent()
    {
        owner.After(1, Tick);
        owner.Run(Later());
        // The component goes at 0.5 s, before the timer and the routine are due at 1 s.
        owner.Destroy(afterSeconds: 0.5f);
        lab.Run(seconds: 2);
        Assert.Equal(0, ticks);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(1);
            Tick();
        }
    }

    [Fact]
    public void ALongFrameTripsNoTimerAndATinyFixedStepCannotHangIt()
    {
        owner.After(8, Tick);
        node.Time.FixedDelta = 0;
        // A single step of 30 s must count for less than the timer's 8 s, so long frames are cut
        // short. With a fixed step of 0, catching up by fixed steps would never end, so returning
        // at all is part of the test.
        node.Step(deltaTime: 30);
        Assert.Equal(0, ticks);
    }

    private void Tick() => ticks++;

    private sealed class Owner : Component;
}
