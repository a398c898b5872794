namespace Undervault.Engine.Network.Calls;

/// <summary>
/// Marks a method that a client calls and the server runs. Only the object's owner may call it, unless it says
/// otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ServerRpcAttribute : Attribute
{
    public bool AnyClient { get; set; }

    /// <summary>
    /// Each client may call it once for each object, as a joiner asks for an object's state; the server refuses repeats,
    /// so that nobody can have an answer sent to him over and over.
    /// </summary>
    public bool OncePerClient { get; set; }
}

/// <summary>Marks a method that the server calls and clients run.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ClientRpcAttribute : Attribute;
