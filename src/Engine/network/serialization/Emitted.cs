using System.Reflection;
using System.Reflection.Emit;

namespace Undervault.Engine.Network.Serialization;

/// <summary>
/// Compiles the small methods that read and write what travels, straight to IL: the runtime needs no expression trees for
/// them, nor the library that builds those.
/// </summary>
internal static class Emitted
{
    private static readonly MethodInfo ReadOne = typeof(WireReader).GetMethod(nameof(WireReader.Read))!;
    private static readonly MethodInfo WriteOne = typeof(WireWriter).GetMethod(nameof(WireWriter.Write))!;

    /// <param name="body">Emits all but the closing return.</param>
    public static TDelegate Method<TDelegate>(string name, Action<ILGenerator> body) where TDelegate : Delegate
    {
        var signature = typeof(TDelegate).GetMethod(nameof(Action.Invoke))!;
        var method = new DynamicMethod(name, signature.ReturnType,
            Array.ConvertAll(signature.GetParameters(), parameter => parameter.ParameterType), typeof(Emitted).Module,
            skipVisibility: true);
        var il = method.GetILGenerator();
        body(il);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<TDelegate>();
    }

    /// <summary>With the address of a <see cref="WireReader"/> on the stack, reads a value of the type.</summary>
    public static void Read(ILGenerator il, Type type) => il.Emit(OpCodes.Call, ReadOne.MakeGenericMethod(type));

    /// <summary>With a <see cref="WireWriter"/> and a value on the stack, writes the value and leaves nothing.</summary>
    public static void Write(ILGenerator il, Type type)
    {
        il.Emit(OpCodes.Call, WriteOne.MakeGenericMethod(type));
        il.Emit(OpCodes.Pop);
    }

    /// <summary>Calls an instance method: virtually on an object, directly on the address of a value.</summary>
    public static void Call(ILGenerator il, MethodInfo method) =>
        il.Emit(method.DeclaringType!.IsValueType ? OpCodes.Call : OpCodes.Callvirt, method);
}
