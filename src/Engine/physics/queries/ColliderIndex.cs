namespace Undervault.Engine.Physics.Queries;

/// <summary>Every active collider of a node. A move is only noted; it is worked out when the next search needs it.</summary>
internal sealed class ColliderIndex
{
    private readonly List<ColliderEntry> stale = [];

    // Cast-only triggers move every frame and are searched seldom, so a plain list beats keeping them sorted.
    private readonly List<ColliderEntry> loose = [];

    /// <summary>Raised once a collider's new place or shape is known, and when it leaves.</summary>
    public event Action<ColliderEntry>? Changed;

    public ColliderTree Solids { get; } = new();
    public ColliderTree Triggers { get; } = new();

    /// <summary>What triggers notice: the solid colliders of rigid bodies, and capsule controllers.</summary>
    public List<ColliderEntry> Visitors { get; } = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, this);
        entry.MarkStale();
        return entry;
    }

    public void NoteStale(ColliderEntry entry) => stale.Add(entry);

    public void Unfile(ColliderEntry entry) => File(entry, tree: null, isLoose: false, isVisitor: false);

    public void Refresh()
    {
        foreach (var entry in stale)
        {
            entry.IsStale = false;
            if (!entry.IsRemoved)
                Refile(entry);
        }

        stale.Clear();
    }

    /// <summary>Replaces the list's content with the colliders whose bounds lie in the swath.</summary>
    public void Collect(in Swath swath, LayerMask layers, bool triggers, List<ColliderEntry> found)
    {
        Refresh();
        found.Clear();
        Solids.Collect(swath, layers, found);
        if (!triggers)
            return;

        Triggers.Collect(swath, layers, found);
        foreach (var entry in loose)
        {
            if (!layers.Has(entry.Collider.Entity.Layer))
                continue;
            ref readonly var solid = ref entry.Collider.Solid;
            var reach = new Vector3(solid.HalfCore.Length() + solid.Radius);
            if (swath.Meets(solid.Center - reach, solid.Center + reach))
                found.Add(entry);
        }
    }

    private void Refile(ColliderEntry entry)
    {
        var collider = entry.Collider;
        entry.Bounds = collider.Solid.Bounds;

        // A pose that is not a number would spoil the tree for everyone.
        if (!entry.Bounds.Size.AllFinite)
            Unfile(entry);
        else if (collider.IsTrigger)
            File(entry, collider.CastOnly ? null : Triggers, isLoose: collider.CastOnly, isVisitor: false);
        else
            File(entry, Solids, isLoose: false, isVisitor: collider is CapsuleController || collider.Body is not null);
    }

    private void File(ColliderEntry entry, ColliderTree? tree, bool isLoose, bool isVisitor)
    {
        if (entry.Tree == tree)
            tree?.Move(entry);
        else
        {
            entry.Tree?.Remove(entry);
            tree?.Add(entry);
        }

        List(loose, entry, entry.IsLoose, isLoose);
        List(Visitors, entry, entry.IsVisitor, isVisitor);
        (entry.Tree, entry.IsLoose, entry.IsVisitor) = (tree, isLoose, isVisitor);
        Changed?.Invoke(entry);
    }

    private static void List(List<ColliderEntry> list, ColliderEntry entry, bool was, bool now)
    {
        if (now && !was)
            list.Add(entry);
        else if (was && !now)
            list.Remove(entry);
    }
}
