/*
 * Files colliders in a dynamic tree by their Room, which may be larger than their Bounds, so that
 * small moves need no sorting. Add starts with a tight Room, and Move widens it once the bounds
 * leave it. Collect descends through the boxes that the swath meets.
 */
using Jitter2.Collision;

namespace Undervault.Engine.Physics.Queries;

/// <summary>Colliders sorted by where they are.</summary>
internal sealed class ColliderTree
{
    // A collider that has moved once will move again: leave it room to do so without being sorted in anew.
    private const float RoomToMove = 0.6f;

    private readonly DynamicTree tree = new(static (_, _) => false);

    public void Add(ColliderEntry entry)
    {
        // Set before the tree sees the entry, because its WorldBoundingBox is built from Room.
        entry.Room = entry.Bounds;
        tree.AddProxy(entry, active: false);
    }

    public void Move(ColliderEntry entry)
    {
        if (entry.Room.Including(entry.Bounds) == entry.Room)
            return;
        // Bounds from 0 to 1 get room from -0.6 to 1.6.
        entry.Room = entry.Bounds.Grown(RoomToMove);
        tree.Update(entry);
    }

    public void Remove(ColliderEntry entry) => tree.RemoveProxy(entry);

    public void Collect(in Swath swath, LayerMask layers, List<ColliderEntry> found)
    {
        if (tree.Root != DynamicTree.NullNode)
            Collect(tree.Nodes, tree.Root, swath, layers, found);
    }

    private static void Collect(
        ReadOnlySpan<DynamicTree.Node> nodes, int index, in Swath swath, LayerMask layers, List<ColliderEntry> found)
    {
        ref readonly var node = ref nodes[index];
        if (!swath.Meets(node.ExpandedBox.Min, node.ExpandedBox.Max))
            return;

        // A leaf's box is roomier than its collider, so the actual Bounds are tested too.
        if (node.Proxy is not ColliderEntry entry)
        {
            Collect(nodes, node.Left, swath, layers, found);
            Collect(nodes, node.Right, swath, layers, found);
        }
        else if (swath.Meets(entry.Bounds.Min, entry.Bounds.Max) && layers.Has(entry.Collider.Entity.Layer))
            found.Add(entry);
    }
}
