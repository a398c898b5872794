namespace Undervault.Engine.Network;

/// <summary>
/// How often each client may do one kind of thing: so many times a second, and a burst more at once.
/// Every client has a share of its own, full when it joins.
/// </summary>
public sealed class Budget(float perSecond, float burst)
{
    public float PerSecond { get; } = perSecond;
    public float Burst { get; } = burst;
}
