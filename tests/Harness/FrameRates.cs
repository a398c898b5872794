namespace Undervault.Harness;

/// <summary>Nodes that run at frame rates of their own, as a slow machine's game does beside a quick server.</summary>
public static class FrameRates
{
    /// <summary>Steps each of these nodes at its own frame time, and every other node at the lab's.</summary>
    public static void StepAt(this Lab lab, IReadOnlyDictionary<Node, float> frames)
    {
        var owed = frames.Keys.ToDictionary(node => node, _ => 0f);
        lab.StepNode = (node, seconds) =>
        {
            if (!frames.TryGetValue(node, out var frame))
            {
                node.Step(seconds);
                return;
            }

            var due = owed[node] + seconds;
            var steps = due >= frame - 0.001f;
            owed[node] = steps ? due - frame : due;
            if (steps)
                node.Step(frame);
        };
    }
}
