using System.Collections.Concurrent;
using System.Reflection;

namespace QUIB.GameLogic;

/// <summary>Who sent a call by name, seen from the component that it is addressed to.</summary>
internal enum CallOrigin { Server, Owner, OtherClient }

/// <summary>The methods that a class or item type has declared callable. Nothing else can be reached from the wire.</summary>
internal sealed class CallTable
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CallTable> Tables = [];

    private readonly Dictionary<(string Name, CallOrigin From), Handler> handlers = [];

    private CallTable(Type type)
    {
        for (var level = type; level != typeof(RPCBase); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(OwnMethods))
            {
                foreach (var origin in AllowedOrigins(method))
                    handlers.TryAdd((method.Name, origin), new Handler(method));
            }
        }
    }

    /// <summary>Runs a call if the target has declared it for that sender.</summary>
    public static void Run(RPCBase target, string name, string[] arguments, CallOrigin from)
    {
        if (Tables.GetOrAdd(target.GetType(), static type => new(type)).handlers.TryGetValue((name, from), out var handler))
            handler.Run(target, arguments);
    }

    private static CallOrigin[] AllowedOrigins(MethodInfo method) => method.GetCustomAttribute<ServerCallAttribute>() switch
    {
        { AnyClient: true } => [CallOrigin.Owner, CallOrigin.OtherClient],
        not null => [CallOrigin.Owner],
        null => method.IsDefined(typeof(ClientCallAttribute)) ? [CallOrigin.Server] : [],
    };

    private sealed class Handler(MethodInfo method)
    {
        private readonly MethodInvoker invoker = MethodInvoker.Create(method);
        private readonly Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];

        public void Run(RPCBase target, string[] texts)
        {
            // A bad call is the sender's fault and only noted; a handler that fails is ours, and logged as such.
            if (Read(texts, target.Node.Network) is { } values)
                target.Node.Log.Guard(() => invoker.Invoke(target, values.AsSpan()));
        }

        private object?[]? Read(string[] texts, NetworkSession network)
        {
            try
            {
                return texts.Length == parameters.Length
                    ? [.. texts.Select((text, i) => new CallArgument(text).As(parameters[i]))]
                    : throw new FormatException($"It takes {parameters.Length} arguments, not {texts.Length}.");
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                network.Refuse(network.SenderId,
                    $"Refused a call to {method.Name}: {error.GetType().Name}: {error.Message.ReplaceLineEndings(" ")}");
                return null;
            }
        }
    }
}
