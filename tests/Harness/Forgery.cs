using System.Linq.Expressions;
using System.Reflection;
using Undervault.Engine.Network;

namespace Undervault.Harness;

public static class Forgery
{
    /// <summary>Sends a private [ServerRpc] with arguments of the test's choosing, as an altered game could.</summary>
    /// <param name="target">The sender's own copy of the component.</param>
    public static Person Forge(this Person sender, NetworkComponent target, string rpc, params object[] arguments) =>
        sender.Flood(1, target, rpc, arguments);

    /// <summary>Sends the same forged call so many times in one frame.</summary>
    public static Person Flood(this Person sender, int times, NetworkComponent target, string rpc, params object[] arguments) =>
        sender.Do(() =>
        {
            var method = target.GetType().GetMethod(rpc, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(target.GetType().Name, rpc);
            var types = Array.ConvertAll(method.GetParameters(), parameter => parameter.ParameterType);
            var send = typeof(NetworkComponent).GetMethods()
                .Single(each => each.Name == nameof(target.Send) && each.GetGenericArguments().Length == types.Length);
            var generic = types.Length == 0 ? send : send.MakeGenericMethod(types);
            object[] call = [method.CreateDelegate(Expression.GetActionType(types), target), .. arguments, rpc];
            for (var i = 0; i < times; i++)
                generic.Invoke(target, call);
        });
}
