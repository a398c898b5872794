using System.Reflection;
using System.Reflection.Emit;
using Undervault.Engine.Network.Serialization;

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

    private Invoker Compile() => Emitted.Method<Invoker>(method.Name, il =>
    {
        var values = Array.ConvertAll(method.GetParameters(), parameter => il.DeclareLocal(parameter.ParameterType));
        foreach (var value in values)
        {
            il.Emit(OpCodes.Ldarg_1);
            Emitted.Read(il, value.LocalType);
            il.Emit(OpCodes.Stloc, value);
        }

        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Call, typeof(WireReader).GetMethod(nameof(WireReader.ExpectEnd))!);

        // What the method itself throws is our fault and is logged here; what escapes is the sender's.
        il.BeginExceptionBlock();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, method.DeclaringType!);
        foreach (var value in values)
            il.Emit(OpCodes.Ldloc, value);
        il.Emit(OpCodes.Callvirt, method);
        if (method.ReturnType != typeof(void))
            il.Emit(OpCodes.Pop);
        il.BeginCatchBlock(typeof(Exception));
        var error = il.DeclareLocal(typeof(Exception));
        il.Emit(OpCodes.Stloc, error);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldloc, error);
        il.Emit(OpCodes.Call, typeof(RemoteMethod).GetMethod(nameof(Guarded), BindingFlags.NonPublic | BindingFlags.Static)!);
        il.EndExceptionBlock();
    });
}
