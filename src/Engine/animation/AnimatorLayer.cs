namespace Undervault.Engine.Animation;

/// <summary>
/// States of which one plays at a time: a triggered one, else the first whose condition holds, else none.
/// A layer covers the layers before it only in the parts that its clips move. It never changes, so bodies share it.
/// </summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    /// <summary>Adds to the layers before it, in place of covering them.</summary>
    public bool Additive { get; init; }

    internal AnimatorState[] States => states;
}
