namespace Undervault.Engine.Network.Calls;

/// <summary>
/// Marks a method that a client calls and the server runs. Only the object's owner may call it, unless it says
/// otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ServerRpcAttribute : Attribute
{
    public bool AnyClient { get; set; }

    /// <inheritdoc cref="ClientRpcAttribute.Newest"/>
    public bool Newest { get; set; }

    /// <summary>
    /// Each client may call it once for each object, as a joiner asks for an object's state; the server refuses repeats,
    /// so that nobody can have an answer sent to him over and over.
    /// </summary>
    public bool OncePerClient { get; set; }
}

/// <summary>Marks a method that the server calls and clients run.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ClientRpcAttribute : Attribute
{
    /// <summary>
    /// What the next call replaces, such as a position: it travels unreliably, so that a lost one delays nothing, and a call
    /// that comes after a newer one of the same object's is dropped. The caller sends it often enough that a loss heals.
    /// </summary>
    public bool Newest { get; set; }
}
