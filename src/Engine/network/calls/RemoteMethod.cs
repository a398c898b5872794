using System.Linq.Expressions;
using System.Reflection;

namespace Undervault.Engine.Network.Calls;

/// <summary>
/// A method that can be called over the network. The code that reads its arguments is compiled at its first call.
/// </summary>
internal sealed class RemoteMethod(MethodInfo method, int index)
{
    private readonly ServerRpcAttribute? onServer = method.GetCustomAttribute<ServerRpcAttribute>();
    private readonly bool newest = method.GetCustomAttribute<ServerRpcAttribute>()?.Newest
        ?? method.GetCustomAttribute<ClientRpcAttribute>()?.Newest ?? false;
    private Invoker? invoker;

    private delegate void Invoker(NetworkComponent target, ref WireReader arguments);

    public string Name => method.Name;
    public int Index => index;
    public bool RunsOnServer => onServer is not null;
    public bool AnyClient => onServer is { AnyClient: true };
    public bool Newest => newest;
    public bool OncePerClient => onServer is { OncePerClient: true };

    /// <summary>Runs the method only if all of its arguments, and nothing more, can be read.</summary>
    public void Invoke(NetworkComponent target, ref WireReader arguments) => (invoker ??= Compile())(target, ref arguments);

    private static void Guarded(NetworkComponent target, Exception error) => target.Node.Log.Exception(error);

    private Invoker Compile()
    {
        var target = Expression.Parameter(typeof(NetworkComponent));
        var reader = RecordCodec.ReaderParameter();
        var error = Expression.Variable(typeof(Exception));
        var values = Array.ConvertAll(method.GetParameters(), parameter => Expression.Variable(parameter.ParameterType));

        // What the method itself throws is our fault and is logged here; what escapes is the sender's.
        var body = Expression.Block(values,
        [
            .. values.Select(value => Expression.Assign(value, RecordCodec.Read(reader, value.Type))),
            Expression.Call(reader, nameof(WireReader.ExpectEnd), null),
            Expression.TryCatch(
                Expression.Call(Expression.Convert(target, method.DeclaringType!), method, values),
                Expression.Catch(error, Expression.Call(typeof(RemoteMethod), nameof(Guarded), null, target, error))),
        ]);
        return Expression.Lambda<Invoker>(body, method.Name, [target, reader]).Compile();
    }
}
