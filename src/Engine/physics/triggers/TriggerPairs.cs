/*
 * Compares the trigger visits of this step with those of the last. Update swaps the two sets,
 * refills the current one from the index's visitors, then tells of exits first, and after that of
 * enter and stay for each visit. Both sides of a visit are told, the trigger's entity before the
 * visitor's.
 */
namespace Undervault.Engine.Physics.Triggers;

/// <summary>Finds who is in which trigger, and tells the listeners what has changed since the last step.</summary>
internal sealed class TriggerPairs(ColliderIndex colliders, Log log)
{
    private readonly List<ColliderEntry> nearby = [];
    private Visits before = new();
    private Visits now = new();

    public void Update()
    {
        (before, now) = (now, before);
        now.Clear();
        // Must come before the loop: refiling can change Visitors, and the tree's own Collect does
        // not refresh.
        colliders.Refresh();
        foreach (var visitor in colliders.Visitors)
            FindTriggersAround(visitor);

        foreach (var visit in before.InOrder)
        {
            if (!now.Has(visit))
                Tell(visit, static call => call.Listener.OnTriggerExit(call.Other));
        }

        foreach (var visit in now.InOrder)
        {
            if (!before.Has(visit))
                Tell(visit, static call => call.Listener.OnTriggerEnter(call.Other));
            Tell(visit, static call => call.Listener.OnTriggerStay(call.Other));
        }
    }

    private void FindTriggersAround(ColliderEntry entry)
    {
        nearby.Clear();
        colliders.Triggers.Collect(new(entry.Bounds), LayerMask.All, nearby);
        foreach (var near in nearby)
        {
            var (trigger, visitor) = (near.Collider, entry.Collider);
            // The tree compares only boxes, so Overlaps has to confirm that the shapes themselves
            // meet.
            if ((Listens(trigger) || Listens(visitor)) && !trigger.Entity.IsWithin(visitor.Entity) && trigger.Overlaps(visitor))
                now.Add(new(trigger, visitor));
        }
    }

    private static bool Listens(Collider collider) => collider.Entity.Get<ITriggerListener>() is not null;

    private void Tell(Visit visit, Action<(ITriggerListener Listener, Collider Other)> hook)
    {
        Tell(visit.Trigger, visit.Visitor, hook);
        Tell(visit.Visitor, visit.Trigger, hook);
    }

    private void Tell(Collider own, Collider other, Action<(ITriggerListener, Collider)> hook)
    {
        var components = own.Entity.Components;
        // Checked again before each component, since a hook may switch off either collider, which
        // ends the calls.
        for (var i = 0; i < components.Count && own.IsActive && other.IsActive; i++)
        {
            if (components[i] is ITriggerListener listener and Component { IsActive: true })
                log.Guard((listener, other), hook);
        }
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor);

    private sealed class Visits
    {
        /// <summary>
        /// Keyed by the visitor's entity, not its collider. If one collider leaves a trigger while
        /// another of the same entity stays inside, there is neither exit nor enter, and stay
        /// passes on the first collider found.
        /// </summary>
        private readonly HashSet<(Collider, Entity)> known = [];

        public List<Visit> InOrder { get; } = [];

        public bool Has(Visit visit) => known.Contains((visit.Trigger, visit.Visitor.Entity));

        public void Add(Visit visit)
        {
            if (known.Add((visit.Trigger, visit.Visitor.Entity)))
                InOrder.Add(visit);
        }

        public void Clear()
        {
            known.Clear();
            InOrder.Clear();
        }
    }
}
