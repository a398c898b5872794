/*
 * Moves one animator layer on by a step: it chooses a state, shifts the weights of all states
 * towards that choice, and adds the clips of those with weight to the mixer. Each run keeps its
 * phase and weight between calls, so a state that was left keeps moving while it fades. Advance
 * closes the layer but leaves writing the pose to its caller.
 */
namespace Undervault.Engine.Animation;

/// <summary>Where one animator stands in one of its layers.</summary>
internal sealed class LayerPlayback(Animator animator, AnimatorLayer layer)
{
    private readonly Run[] runs = [.. layer.States.Select(static state => new Run(state))];
    private Run? current;
    private float fadeSeconds;
    private bool hasPosed;

    public void Advance(PoseMixer mixer, float delta)
    {
        if (Choose() is var next && next != current)
        {
            // A body is born in its first pose rather than blending in from rest.
            fadeSeconds = hasPosed ? (next ?? current)!.State.Fade : 0;
            // A state that is still fading out carries on from its phase; one that has faded fully
            // starts over.
            if (next is { Weight: 0 })
                next.Phase = 0;
            current = next;
        }

        hasPosed = true;
        var isIdle = true;
        foreach (var run in runs)
        {
            // With a fade of 0.2 and a delta of 0.05, a weight moves by 0.25.
            run.Weight = Maths.MoveTowards(run.Weight, run == current ? 1 : 0, fadeSeconds > 0 ? delta / fadeSeconds : 1);
            if (run.Weight == 0)
                continue;
            run.Advance(animator, mixer, delta, raisesEvents: run == current);
            isIdle = false;
        }

        if (!isIdle)
            mixer.EndLayer(layer.Additive);
    }

    /// <summary>
    /// A triggered state wins and restarts, even if it is current. Otherwise a current triggered
    /// state holds until phase 1, or beyond if it Stays, and then the first allowed untriggered
    /// state is taken. Null fades the layer out.
    /// </summary>
    private Run? Choose()
    {
        foreach (var run in runs)
        {
            if (run.State.Trigger is { } trigger && animator.IsTriggered(trigger) && IsAllowed(run))
            {
                run.Phase = 0;
                return run;
            }
        }

        if (current is { State.Trigger: not null } && (current.Phase < 1 || current.State.Stays) && IsAllowed(current))
            return current;

        foreach (var run in runs)
        {
            if (run.State.Trigger is null && IsAllowed(run))
                return run;
        }

        return null;
    }

    private bool IsAllowed(Run run) => run.State.When?.Invoke(animator) ?? true;

    private sealed class Run(AnimatorState state)
    {
        private readonly float[] shares = new float[state.Points.Length];
        /// <summary>
        /// NaN equals nothing, so the first Advance calls MoveTo and fills the shares.
        /// </summary>
        private Vector2 place = new(float.NaN);
        private float cyclesPerSecond;

        public AnimatorState State => state;
        public Clip Leading { get; private set; } = state.Points[0].Clip;
        public float Weight { get; set; }

        /// <summary>From 0 to 1 through each of its clips.</summary>
        public float Phase { get; set; }

        public void Advance(Animator animator, PoseMixer mixer, float delta, bool raisesEvents)
        {
            if (state.PlaceOf(animator) is var now && now != place)
                MoveTo(now);

            // The end stays unwrapped for RaiseEvents: in a 2-second loop, phases 0.9 to 1.1
            // become 1.8 to 2.2, which catches an event at 0.1 as 2.1.
            var (from, to) = (Phase, Phase + delta * cyclesPerSecond);
            Phase = Leading.Loops ? to % 1 : Math.Min(to, 1);
            for (var i = 0; i < shares.Length; i++)
            {
                if (shares[i] > 0)
                    mixer.Add(state.Points[i].Clip, Phase * state.Points[i].Clip.Length, Weight * shares[i]);
            }

            if (raisesEvents && from < 1)
                Leading.RaiseEvents(animator, from * Leading.Length, to * Leading.Length);
        }

        private void MoveTo(Vector2 now)
        {
            state.Share(place = now, shares);
            var leader = 0;
            cyclesPerSecond = 0;
            for (var i = 0; i < shares.Length; i++)
            {
                // All clips share one phase, so their rates are blended: equal shares of 1 and 2
                // seconds give 0.5 + 0.25 = 0.75 cycles per second.
                cyclesPerSecond += shares[i] / Math.Max(state.Points[i].Clip.Length, 0.001f);
                if (shares[i] > shares[leader])
                    leader = i;
            }

            Leading = state.Points[leader].Clip;
        }
    }
}
