namespace Undervault.Engine.Storage;

/// <summary>A node's view of the catalog.</summary>
public sealed class Assets(Catalog catalog, Log log)
{
    public Catalog Catalog => catalog;

    /// <summary>The asset of that name. Asking for one that does not exist is an error, and is logged.</summary>
    public T? Load<T>(string name) where T : class
    {
        var asset = catalog.Find<T>(name);
        if (asset is null)
            log.Error($"No {typeof(T).Name} is named \"{name}\".");
        return asset;
    }

    /// <summary>The asset of that name, for those that the caller cannot go on without.</summary>
    public T Require<T>(string name) where T : class =>
        catalog.Find<T>(name) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named \"{name}\".");
}
