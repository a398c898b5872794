/*
 * Holds one node's collider index, body simulation and trigger pairs, and keeps the rules for
 * which colliders pass through each other. A step moves the bodies first and updates the triggers
 * afterwards, so triggers work from the poses that the bodies have reached. Controllers, the
 * solver's filter and the search for obstacles near a body all ask Collide.
 */
using Undervault.Engine.Physics.Bodies;
using Undervault.Engine.Physics.Triggers;

namespace Undervault.Engine.Physics;

/// <summary>A node's colliders, triggers and rigid bodies.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly TriggerPairs triggerPairs;
    private readonly LayerMask[] ignoredByLayer = new LayerMask[32];
    private readonly HashSet<(Collider, Collider)> ignoredPairs = [];

    internal PhysicsWorld(Node node)
    {
        triggerPairs = new(Colliders, node.Log);
        Simulation = new(this);
    }

    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            // A step skips sleeping bodies, so without this they would not feel the new pull.
            Simulation.WakeAll();
        }
    } = new(0, -9.81f, 0);

    internal ColliderIndex Colliders { get; } = new();
    internal Simulation Simulation { get; }

    /// <summary>
    /// Lets the bodies and controllers of two layers pass through each other. Casts and triggers still see them.
    /// </summary>
    public void IgnoreCollisions(int layer, int otherLayer)
    {
        ignoredByLayer[layer] = ignoredByLayer[layer].With(otherLayer);
        ignoredByLayer[otherLayer] = ignoredByLayer[otherLayer].With(layer);
    }

    /// <summary>Lets two colliders pass through each other.</summary>
    public void IgnoreCollisions(Collider collider, Collider other, bool ignore = true)
    {
        // Pairs with a dead collider are dropped here, or the set would keep them in memory.
        ignoredPairs.RemoveWhere(static pair => pair.Item1.IsGone || pair.Item2.IsGone);
        (Collider, Collider)[] pairs = [(collider, other), (other, collider)];
        if (ignore)
            ignoredPairs.UnionWith(pairs);
        else
            ignoredPairs.ExceptWith(pairs);
    }

    public void Dispose() => Simulation.Dispose();

    /// <summary>
    /// One lookup in each table is enough, since both are filled in both orders.
    /// </summary>
    internal bool Collide(Collider collider, Collider other) =>
        !ignoredByLayer[collider.Entity.Layer].Has(other.Entity.Layer) && !ignoredPairs.Contains((collider, other));

    internal void Step(float deltaTime)
    {
        Simulation.Step(deltaTime);
        triggerPairs.Update();
    }
}
