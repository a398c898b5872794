using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Undervault.Engine.Physics.Bodies;

namespace Undervault.Engine.Physics.Queries;

/// <summary>What the physics knows of an active collider, as of the last time that anyone asked.</summary>
internal sealed class ColliderEntry(Collider collider, ColliderIndex index) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public Bounds Bounds { get; set; }

    /// <summary>The space under which its tree has filed it.</summary>
    public Bounds Room { get; set; }

    public ColliderTree? Tree { get; set; }

    /// <summary>The freely moving body that it is a part of.</summary>
    public BodyMotion? Motion { get; set; }

    /// <summary>Null while the solver knows nothing of it.</summary>
    public SolverShape? Shape { get; set; }

    public bool IsStale { get; set; }
    public bool IsRemoved { get; private set; }
    public bool IsLoose { get; set; }
    public bool IsVisitor { get; set; }

    int IDynamicTreeProxy.NodePtr { get; set; }
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    JVector IDynamicTreeProxy.Velocity => default;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(Room.Min, Room.Max);

    public void MarkStale()
    {
        if (IsStale || (IsLoose && collider is { IsTrigger: true, CastOnly: true }))
            return;
        IsStale = true;
        index.NoteStale(this);
    }

    public void Remove()
    {
        IsRemoved = true;
        index.Unfile(this);
    }
}
