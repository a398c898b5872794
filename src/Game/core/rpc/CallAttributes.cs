namespace QUIB.GameLogic;

/// <summary>
/// Lets the owner's client call this method of a class or item on the server, by name.
/// Its parameters may be string, bool, int, float or ulong.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ServerCallAttribute : Attribute
{
    /// <summary>Other clients may call it too; <see cref="RPCBase.Caller"/> tells who did.</summary>
    public bool AnyClient { get; init; }
}

/// <summary>Lets the server call this method of a class or item on clients, by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClientCallAttribute : Attribute;
