namespace Undervault.Engine.Network;

/// <summary>One client's share of a <see cref="Budget"/>: it fills up with time, and each use takes one.</summary>
public sealed class Allowance(Budget budget)
{
    private float left = budget.Burst, at = float.NaN;

    /// <summary>How many uses have been refused since the last that was allowed.</summary>
    public int RefusedInARow { get; private set; }

    /// <summary>Takes one use at a time of the node's clock, if there is one left.</summary>
    public bool Take(float now)
    {
        if (!float.IsNaN(at))
            left = Math.Min(budget.Burst, left + Math.Max(0, now - at) * budget.PerSecond);
        at = now;
        if (left < 1)
        {
            RefusedInARow++;
            return false;
        }

        left--;
        RefusedInARow = 0;
        return true;
    }
}
