/*
 * Walks the list that ComponentIndex shares, by position, and filters as it goes instead of
 * copying.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Undervault.Engine.Scenes;

/// <summary>The result of a search by type. Walking it allocates nothing and leaves out what is added meanwhile.</summary>
public readonly struct Found<T>(List<Component> components, bool includeInactive) : IEnumerable<T> where T : class
{
    public Enumerator GetEnumerator() => new(components, includeInactive);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> components, bool includeInactive) : IEnumerator<T>
    {
        /// <summary>
        /// Additions go to the end, so with 3 listed at the start, one added during the walk lands
        /// at index 3 and is not reached.
        /// </summary>
        private readonly int count = components.Count;
        private int index = -1;

        /// <summary>
        /// The cast is unchecked: the list must hold only T, as ComponentIndex.Of ensures.
        /// </summary>
        public readonly T Current => Unsafe.As<T>(components[index]);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < count)
            {
                // The gone stay listed until Compact, so includeInactive must not let them
                // through.
                if (components[index] is { IsGone: false } component && (includeInactive || component.Entity.IsActive))
                    return true;
            }

            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
