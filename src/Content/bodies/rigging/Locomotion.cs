/*
 * Builds the animator states of a biped from two gaits: a blend of standing and moving clips, and
 * a triggered jump. Each clip poses the trunk and arms first, then lets Manner alter them, and
 * plants the feet last. That order matters, because Plant solves each leg from where the hips are
 * at that moment, and a later move of the hips would drag the feet along.
 */
namespace Undervault.Content.Bodies.Rigging;

/// <summary>How a biped stands, walks, runs and jumps, in every direction.</summary>
public sealed class Locomotion(Biped body, Gait walk, Gait run)
{
    /// <summary>
    /// A bearing of its own, laid over every clip: gets the pose, the phase, and the pace (0 standing, 1 walking, 2 running).
    /// </summary>
    public Action<Poser, float, int>? Manner { get; init; }

    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Blends by the parameters "Horizontal" and "Vertical", where 1 is a walk and 2 a run.</summary>
    public AnimatorState Moving(Func<Animator, bool>? when = null)
    {
        // Eight directions at two paces make 16 clips. A diagonal run sits at (2, 2) in the blend,
        // but its direction is normalized, so its steps are no longer than a straight run's.
        var strides =
            from pace in (int[])[1, 2]
            from x in (int[])[-1, 0, 1]
            from y in (int[])[-1, 0, 1]
            where (x, y) != (0, 0)
            select ((float)x * pace, (float)y * pace, Stride(pace, new Vector3(x, 0, y).Normalized));
        return new("Horizontal", "Vertical", [(0, 0, Idle()), .. strides]) { When = when };
    }

    public AnimatorState Jumping(Func<Animator, bool>? when = null) => new(body.Animate("jump", 0.62f, (pose, phase) =>
    {
        // Rises from 0 to 1 at phase 0.45 and falls to 0.1, scaling the whole jump.
        var tuck = Keyframe.Sample(phase, (0, 0), (0.45f, 1), (1, 0.1f)).X;
        pose.Turn(body.Spine, 10 * tuck).Turn(body.Head, -8 * tuck);
        foreach (var side in body.Sides)
            pose.Turn(side.Arm, side.Sign * 22 * tuck, 0, side.Sign * 24 * tuck).Turn(side.ForeArm, -25 - 40 * tuck);
        Manner?.Invoke(pose, phase, 1);
        // At full tuck the right foot is 0.32 up and 0.12 forward, the left 0.22 up and 0.22 back.
        foreach (var side in body.Sides)
            body.Plant(pose, side, new Vector3(0, 0.27f + side.Sign * 0.05f, side.Sign * 0.17f - 0.05f) * tuck, pitch: 35 * tuck);
    }))
    { Trigger = "Jump", Fade = 0.12f, When = when };

    private Clip Idle() => body.Animate("idle", 3.6f, (pose, phase) =>
    {
        var (breath, drift) = (Wave(phase), Wave(phase + 0.3f));
        pose.Shift(body.Hips, (0.008f * drift, -0.012f - walk.Crouch * 0.1f, 0)).Turn(body.Hips, 0, 4, drift)
            .Turn(body.Spine, 1, -2, -drift).Turn(body.Chest, -1.2f * breath, -2).Turn(body.Head, breath, 3 * drift);
        foreach (var side in body.Sides)
            pose.Turn(side.Arm, 3 + breath, 0, side.Sign * (breath - 3)).Turn(side.ForeArm, -14 - 2 * breath);
        Manner?.Invoke(pose, phase, 0);
        foreach (var side in body.Sides)
            body.Plant(pose, side, (side.Sign * 0.025f, 0, side.Sign * -0.04f), yaw: side.Sign * 9);
    }).Looping();

    private Clip Stride(int pace, Vector3 way)
    {
        var gait = pace == 1 ? walk : run;

        // The hips turn into a sidestep, so that the legs never cross; the chest keeps facing the aim.
        var backwards = way.Z < 0 ? -1 : 1;
        // Measured from straight ahead or straight back, whichever is nearer, so it stays within
        // 55.8 degrees: a pure sidestep gives 90 * 0.62, and back to the right gives -27.9.
        var heading = MathF.Atan2(way.X * backwards, way.Z * backwards) * Maths.ToDegrees * 0.62f;
        var turn = Quaternion.FromYaw(heading);
        return body.Animate(pace == 1 ? "walk" : "run", gait.Cycle, (pose, phase) =>
        {
            var swing = Wave(phase + 0.3f) * backwards;
            // Dips twice a cycle, lowest when either foot is halfway through its contact: at
            // phases 0.19 and 0.69 for a contact of 0.38.
            var bounce = -gait.Bounce * float.CosPi(4 * (phase - gait.Contact / 2));
            var lean = gait.Lean * (way.Z < 0 ? -0.2f : way.Z);
            // Face cancels the turns of the parents, so the hips must be turned before the spine,
            // and the spine before the chest and head.
            pose.Shift(body.Hips, (0, bounce - gait.Crouch, 0)).Turn(body.Hips, 0, heading - 7 * swing, gait.Sway * Wave(phase))
                .Face(body.Spine, Quaternion.FromEuler(lean, heading * 0.55f, -gait.Lean * way.X * 0.5f))
                .Face(body.Chest, Quaternion.FromEuler(lean, 4 * swing, -gait.Sway * Wave(phase) / 2))
                .Face(body.Head, Quaternion.FromEuler(lean * 0.2f, 0, 0));
            foreach (var side in body.Sides)
            {
                // Opposite signs swing the arms in turn; a pure sidestep halves the swing.
                var back = swing * side.Sign * (0.5f + 0.5f * MathF.Abs(way.Z));
                pose.Turn(side.Arm, gait.ArmSwing * back + gait.Elbow * 0.15f, side.Sign * -8)
                    .Turn(side.ForeArm, -gait.Elbow + 14 * back);
            }

            Manner?.Invoke(pose, phase, pace);
            foreach (var side in body.Sides)
            {
                // Going backwards is the same step played in reverse.
                var own = phase + (side.Sign > 0 ? 0 : 0.5f);
                // Reversed, a phase of 0 to Contact still maps into the contact, so both feet land
                // at 0 and 0.5, where the footsteps sound. Foot wraps negative phases.
                var (along, up, pitch) = gait.Foot(backwards > 0 ? own : gait.Contact - own, body.Stature);
                var track = side.Foot.At with { X = side.Foot.At.X * 0.85f };
                // Plant adds the offset to the resting place, so that place is subtracted from the
                // stance turned with the hips.
                var offset = turn * track - side.Foot.At + way * along * backwards + Vector3.UnitY * up;
                body.Plant(pose, side, offset, pitch, heading + side.Sign * 4);
            }
        }).Looping().WithFootsteps();
    }
}
