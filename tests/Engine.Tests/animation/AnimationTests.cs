/*
 * Checks clip playback, fades, events and layered animation by where they put two small entities.
 * Stage hangs the leaf, with the knob below it, under a Door that also carries the player and the
 * event counter. The clips mostly move the leaf along X, so a test can read the mix of clips from
 * a single number. The expected values follow from the rest pose given to leaf and knob and from
 * the time the lab has run.
 */
using Undervault.Engine.Animation;

namespace Undervault.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Entity leaf = new Entity("Leaf").At(0, 1, 0);
    private readonly Entity knob = new Entity("Knob").At(0, 0, 0, yaw: 90);
    private readonly Counter counter = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AClipPlaysFromTheRestPoseAtItsSpeedAndLeavesItsLastPose()
    {
        var player = Stage(new ClipPlayer(Slide("open", 2).Turn("Knob", (0, 0), (1, 0, 45, 0)), Slide("close", -1)));
        player.SetSpeed("open", 2);
        player.Play("open");
        // At double speed 0.2 s plays 0.4 s of the clip, and 0.4 of the way to 2 is 0.8. The
        // remaining 0.6 s of the clip then take 0.3 s.
        lab.Run(0.2f);
        Assert.Equal(0.8f, leaf.LocalPosition.X, 0.001f);

        Assert.Equal(0.3f, lab.RunUntil(() => !player.IsPlaying), 0.03f);
        // Moves and turns add to the rest pose: Y stays at the leaf's own 1, and the knob's 90
        // degrees become 90 + 45 = 135.
        Assert.Equal((new Vector3(2, 1, 0), 135), (leaf.LocalPosition, knob.LocalEuler.Y));

        player.Show("close");
        // "close" has no track for the knob, which must fall back to its rest angle instead of
        // keeping what "open" left.
        Assert.Equal((new Vector3(-1, 1, 0), 90), (leaf.LocalPosition, knob.LocalEuler.Y));
    }

    [Fact]
    public void FadesAreGradualAndQueuedClipsFollow()
    {
        var player = Stage(new ClipPlayer(Hold("left", -1), Hold("right", 1), new Clip("home", 1).Place("Leaf", (0, 0))));
        player.Show("left");
        player.CrossFade("right", 0.4f);
        player.Queue("home");
        lab.Run(0.3f);
        // After 0.3 s of a 0.4 s fade the new clip weighs 0.75: -1 × 0.25 + 1 × 0.75 = 0.5.
        Assert.Equal(0.5f, leaf.LocalPosition.X, 0.001f);
        lab.Run(1);
        // Place sets the position outright where Move adds to the rest pose, so Y is 0 here and
        // not 1.
        Assert.Equal(("home", Vector3.Zero), (player.Current!.Name, leaf.LocalPosition));
    }

    /// <summary>
    /// In 3.5 s a looping one-second clip passes time 0 at 0, 1, 2 and 3, but 0.99 just three
    /// times. Events on the very first and last moment of a clip that plays once must not be missed
    /// or doubled.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0.5f, false, 1)]
    [InlineData(1, false, 1)]
    [InlineData(0, true, 4)]
    [InlineData(0.99f, true, 3)]
    public void AnEventIsRaisedOnceEachTimeItIsPassed(float time, bool loops, int expected)
    {
        var clip = Slide("tick", 1).Call<Counter>(time, receiver => receiver.Count++);
        Stage(new ClipPlayer(loops ? clip.Looping() : clip) { PlaysOnEnable = true });
        lab.Run(3.5f);
        Assert.Equal(expected, counter.Count);
    }

    [Fact]
    public void AnAnimatorBlendsCoversAndAddsWithoutAllocating()
    {
        var animator = Stage(new Animator(
            new AnimatorLayer(new AnimatorState("X", "Y", (0, 0, Hold("idle", 0).Looping()), (0, 2, Hold("run", 4).Looping()))),
            new AnimatorLayer(new AnimatorState(Hold("aim", 7)) { When = body => body.GetInteger("Pose") == 2 }),
            new AnimatorLayer(new AnimatorState(Hold("kick", 1)) { Trigger = "Fire" }) { Additive = true }));
        var bone = animator.Bone("Knob")!;
        // Turns the bone after each pose. The 100 degrees checked below are 90 + 10, which holds
        // after many frames only if the pose is reset before each turn.
        animator.Posed += () => bone.Rotate(new(0, 10, 0));

        // Y = 1 is halfway between idle at 0 and run at 2, so the leaf stands halfway between 0
        // and 4. The second layer then covers that with 7, and the additive one puts 1 on top.
        Assert.Equal(2, After(() => animator.SetFloat("Y", 1)), 0.01f);
        Assert.Equal(7, After(() => animator.SetInteger("Pose", 2)), 0.01f);
        Assert.Equal(8, After(() => animator.SetTrigger("Fire")), 0.01f);
        lab.Run(1);
        // The second run in between lets the kick end; with the pose layer off too, just the blend
        // of 2 is left.
        Assert.Equal(2, After(() => animator.SetInteger("Pose", 0)), 0.01f);
        Assert.Equal(100, knob.LocalEuler.Y, 0.01f);

        // The first call of a method compiles it, and that may allocate; a frame afterwards must not.
        Pose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pose();
        // The counter is that of this thread, so work on other threads cannot disturb the exact
        // comparison.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Pose()
        {
            animator.SetTrigger("Fire");
            animator.SetFloat("Y", 2, dampTime: 1, deltaTime: 0.2f);
            animator.Animate();
        }

        // Half a second gives fades time to finish, so the result is the settled position.
        float After(Action change)
        {
            change();
            lab.Run(0.5f);
            return leaf.LocalPosition.X;
        }
    }

    private static Clip Slide(string name, float to) => new Clip(name, 1).Move("Leaf", (0, 0), (1, to, 0, 0, Ease.Linear));

    private static Clip Hold(string name, float at) => new Clip(name, 1).Move("Leaf", (0, at, 0, 0));

    /// <summary>
    /// The counter sits on the same entity as the player, where the clip's event finds its
    /// receiver, and the leaf is below it, where tracks find their target by name.
    /// </summary>
    private T Stage<T>(T player) where T : Component
    {
        lab.AddNode().Scene.Add(new Entity("Door").With(leaf.With(knob), counter, player));
        return player;
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }
    }
}
