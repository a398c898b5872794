namespace QUIB.GameLogic;

/// <summary>The only types that a name from outside can make. Each node has its own, which plugins extend.</summary>
public abstract class TypeRegistry<T> where T : RPCBase
{
    private readonly OrderedDictionary<string, Type> types = [];

    /// <summary>The simple type names, in the order they were added.</summary>
    public IReadOnlyList<string> Names => types.Keys;

    public bool Has(string typeName) => types.ContainsKey(typeName);

    /// <summary>A new component that is on no entity yet, or null for an unknown name.</summary>
    public T? Create(string typeName) => types.TryGetValue(typeName, out var type) ? (T?)Activator.CreateInstance(type) : null;

    protected void Register(Type type) => types.TryAdd(
        type.Name, type.IsAssignableTo(typeof(T)) ? type : throw new ArgumentException($"{type.Name} is no {typeof(T).Name}."));
}
