/*
 * Turns a typed call such as Send(door.OpenServerRpc) into a network call. Each public overload
 * hands the delegate and the source text of that argument to Begin, adds its arguments through
 * With, and ends with Post. The delegate is not invoked here: it lets the compiler check the
 * arguments, and its Target tells which component the call is for. The three families differ in
 * the recipients they give to Begin: null for the server, Recipients.All, or the caller's own
 * choice. Begin compares these with the method's direction before any argument is added, and
 * throws if they disagree.
 */
using System.Runtime.CompilerServices;

namespace Undervault.Engine.Network;

// Sending remote calls, with up to eight arguments; more belong in a record. The compiler checks the arguments
// against the method and supplies its name. The method may be another component's: Send(door.OpenServerRpc).
public abstract partial class NetworkComponent
{
    /// <summary>Runs a [ServerRpc] method on the server; at once, if this is the server.</summary>
    public void Send(Action rpc, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).Post();

    /// <summary>
    /// The compiler fills in name with the text written for rpc, so Send(door.OpenServerRpc, x)
    /// passes "door.OpenServerRpc", prefix included.
    /// </summary>
    public void Send<A>(Action<A> rpc, A a, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).Post();

    /// <summary>
    /// The With calls follow the order of the method's parameters; keep that order in every
    /// overload, since nothing here records which argument is which.
    /// </summary>
    public void Send<A, B>(Action<A, B> rpc, A a, B b, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).Post();

    public void Send<A, B, C>(Action<A, B, C> rpc, A a, B b, C c, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).Post();

    public void Send<A, B, C, D>(Action<A, B, C, D> rpc, A a, B b, C c, D d,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).With(d).Post();

    public void Send<A, B, C, D, E>(Action<A, B, C, D, E> rpc, A a, B b, C c, D d, E e,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).With(d).With(e).Post();

    public void Send<A, B, C, D, E, F>(Action<A, B, C, D, E, F> rpc, A a, B b, C c, D d, E e, F f,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).With(d).With(e).With(f).Post();

    public void Send<A, B, C, D, E, F, G>(Action<A, B, C, D, E, F, G> rpc, A a, B b, C c, D d, E e, F f, G g,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).With(d).With(e).With(f).With(g).Post();

    /// <summary>
    /// The longest form. A ninth argument would need a new overload in all three families, or a
    /// record that carries several values as one.
    /// </summary>
    public void Send<A, B, C, D, E, F, G, H>(Action<A, B, C, D, E, F, G, H> rpc, A a, B b, C c, D d, E e, F f, G g, H h,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, null).With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).Post();

    /// <summary>Runs a [ClientRpc] method on every client; on a host, at once.</summary>
    public void SendToAll(Action rpc, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).Post();

    /// <summary>
    /// Takes the same delegate types as Send, so the compiler accepts a server method here too;
    /// only the check in Begin catches the mix-up, when the call is made.
    /// </summary>
    public void SendToAll<A>(Action<A> rpc, A a, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).Post();

    public void SendToAll<A, B>(Action<A, B> rpc, A a, B b, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).Post();

    public void SendToAll<A, B, C>(Action<A, B, C> rpc, A a, B b, C c,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).Post();

    /// <summary>
    /// A helper that takes a delegate and forwards it must forward the name as well. Otherwise the
    /// text captured is that of the helper's own parameter, and the lookup in Begin gets the wrong
    /// name.
    /// </summary>
    public void SendToAll<A, B, C, D>(Action<A, B, C, D> rpc, A a, B b, C c, D d,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).With(d).Post();

    public void SendToAll<A, B, C, D, E>(Action<A, B, C, D, E> rpc, A a, B b, C c, D d, E e,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).With(d).With(e).Post();

    public void SendToAll<A, B, C, D, E, F>(Action<A, B, C, D, E, F> rpc, A a, B b, C c, D d, E e, F f,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).With(d).With(e).With(f).Post();

    public void SendToAll<A, B, C, D, E, F, G>(Action<A, B, C, D, E, F, G> rpc, A a, B b, C c, D d, E e, F f, G g,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).With(d).With(e).With(f).With(g).Post();

    public void SendToAll<A, B, C, D, E, F, G, H>(Action<A, B, C, D, E, F, G, H> rpc, A a, B b, C c, D d, E e, F f, G g, H h,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, Recipients.All).With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).Post();

    /// <summary>Runs a [ClientRpc] method on one client, a list of clients, or <see cref="Recipients.Except(ulong)"/>.</summary>
    public void SendTo(Recipients to, Action rpc, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).Post();

    /// <summary>
    /// The recipients come first so that name can stay last and optional, after however many
    /// arguments there are.
    /// </summary>
    public void SendTo<A>(Recipients to, Action<A> rpc, A a, [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).Post();

    public void SendTo<A, B>(Recipients to, Action<A, B> rpc, A a, B b,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).Post();

    public void SendTo<A, B, C>(Recipients to, Action<A, B, C> rpc, A a, B b, C c,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).Post();

    public void SendTo<A, B, C, D>(Recipients to, Action<A, B, C, D> rpc, A a, B b, C c, D d,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).With(d).Post();

    public void SendTo<A, B, C, D, E>(Recipients to, Action<A, B, C, D, E> rpc, A a, B b, C c, D d, E e,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).With(d).With(e).Post();

    public void SendTo<A, B, C, D, E, F>(Recipients to, Action<A, B, C, D, E, F> rpc, A a, B b, C c, D d, E e, F f,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).With(d).With(e).With(f).Post();

    public void SendTo<A, B, C, D, E, F, G>(Recipients to, Action<A, B, C, D, E, F, G> rpc, A a, B b, C c, D d, E e, F f, G g,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).With(d).With(e).With(f).With(g).Post();

    public void SendTo<A, B, C, D, E, F, G, H>(
        Recipients to, Action<A, B, C, D, E, F, G, H> rpc, A a, B b, C c, D d, E e, F f, G g, H h,
        [CallerArgumentExpression(nameof(rpc))] string name = "") =>
        Begin(rpc, name, to).With(a).With(b).With(c).With(d).With(e).With(f).With(g).With(h).Post();

    /// <summary>
    /// Shared by every overload. It is static because the component that sends plays no part: the
    /// target, its method table and its network all come from the delegate.
    /// </summary>
    private static OutgoingCall Begin(Delegate rpc, string name, Recipients? recipients)
    {
        // A delegate made from a static method has no target, and one bound to some other kind of
        // object fails the cast; both end in this exception.
        var target = rpc.Target as NetworkComponent ?? throw new InvalidOperationException($"\"{name}\" is no remote method.");
        // Searched in the target's own methods, not the sender's, which is what lets one component
        // call a method of another.
        var method = target.RemoteMethods.Find(name);
        // The "is null" test binds tighter than "!=", so this compares two booleans. A server
        // method needs null recipients and a client method needs some: a client method given to
        // Send compares false with true and throws, as does a server method given to SendToAll,
        // with true against false.
        if (method.RunsOnServer != recipients is null)
            throw new InvalidOperationException($"{method.Name} is sent in the wrong direction.");
        // The call goes out through the target's network. What comes back still lacks its
        // arguments, so the overload must add them and then call Post.
        return target.Network.BeginCall(target, method, recipients);
    }
}
