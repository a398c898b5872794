/*
 * Keeps, for each name or tag, a list of entities in the order they took it, so a renamed one goes
 * last. The gone stay listed, hidden by the filter. Compact later sweeps only the keys marked
 * stale.
 */
namespace Undervault.Engine.Scenes;

/// <summary>The entities of a scene by a text key, oldest first.</summary>
internal sealed class EntityIndex
{
    private readonly Dictionary<string, List<Entity>> byKey = [];
    private readonly HashSet<string> stale = [];

    public void Add(Entity entity, string key)
    {
        // An untagged entity is never listed, so a search for an empty key finds nothing.
        if (key.Length == 0)
            return;
        if (!byKey.TryGetValue(key, out var entities))
            byKey[key] = entities = [];
        entities.Add(entity);
    }

    public void Move(Entity entity, string from, string to)
    {
        if (from == to)
            return;
        byKey.GetValueOrDefault(from)?.Remove(entity);
        // The entity is already out, but Compact must still drop the list if that emptied it.
        stale.Add(from);
        Add(entity, to);
    }

    public void NoteGone(string key) => stale.Add(key);

    public Entity? First(string key, bool includeInactive) =>
        byKey.GetValueOrDefault(key)?.Find(Filter(includeInactive));

    public List<Entity> All(string key, bool includeInactive) =>
        byKey.GetValueOrDefault(key)?.FindAll(Filter(includeInactive)) ?? [];

    public void Compact()
    {
        foreach (var key in stale)
        {
            if (!byKey.TryGetValue(key, out var entities))
                continue;
            entities.RemoveAll(static entity => entity.IsGone);
            if (entities.Count == 0)
                byKey.Remove(key);
        }

        stale.Clear();
    }

    /// <summary>
    /// IsActive alone rules out the gone, since DestroyNow switches an entity off before setting
    /// IsGone.
    /// </summary>
    private static Predicate<Entity> Filter(bool includeInactive) =>
        includeInactive ? static entity => !entity.IsGone : static entity => entity.IsActive;
}
