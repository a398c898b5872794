/*
 * Gathers the methods marked with ServerRpc or ClientRpc on a component type and its bases, sorts
 * them and gives each its position as index. Of is the way in and keeps one table for each type;
 * Find then turns the text a sender wrote into a method. Nodes agree on the numbers only while
 * their types mark the same method names.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Undervault.Engine.Network.Calls;

/// <summary>The remote methods of one component type, numbered alike on every node.</summary>
internal sealed class RemoteMethodTable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RemoteMethodTable> Tables = [];

    private readonly Type type;
    private readonly Dictionary<string, RemoteMethod>.AlternateLookup<ReadOnlySpan<char>> byName;

    private RemoteMethodTable(Type type)
    {
        this.type = type;
        // Ordinal order depends on neither culture nor reflection: CloseServerRpc and
        // OpenServerRpc get 0 and 1, whichever class declares them.
        Methods = [.. Marked(type).OrderBy(method => method.Name, StringComparer.Ordinal)
            .Select((method, i) => new RemoteMethod(method, i))];
        // Names are the keys, so two marked methods of one name, as overloads or in a base, throw
        // an ArgumentException here.
        byName = Methods.ToDictionary(method => method.Name).GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public RemoteMethod[] Methods { get; }

    public static RemoteMethodTable Of(Type type) => Tables.GetOrAdd(type, static type => new RemoteMethodTable(type));

    /// <summary>The method that a sender wrote as "OpenServerRpc" or as "door.OpenServerRpc".</summary>
    public RemoteMethod Find(string expression) =>
        byName.TryGetValue(expression.AsSpan(expression.LastIndexOf('.') + 1), out var method)
            ? method
            : throw new InvalidOperationException($"\"{expression}\" is no [ServerRpc] or [ClientRpc] method of {type.Name}.");

    /// <summary>
    /// Going up base by base also finds a base's private methods, which reflection on the derived
    /// type leaves out. The walk ends at NetworkComponent, so the type has to derive from it.
    /// </summary>
    private static IEnumerable<MethodInfo> Marked(Type type) => type == typeof(NetworkComponent)
        ? []
        : type.GetMethods(Declared)
            .Where(method => method.IsDefined(typeof(ServerRpcAttribute)) || method.IsDefined(typeof(ClientRpcAttribute)))
            .Concat(Marked(type.BaseType!));
}
