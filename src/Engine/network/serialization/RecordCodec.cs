/*
 * Compiles a writer and a reader for a record type, both from the one member list that MembersOf
 * returns. The bytes hold no names or tags, so the two sides match only if they see the same
 * members in the same order. Each member's value goes through the codec of its own type, which may
 * be another record.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Undervault.Engine.Network.Serialization;

/// <summary>A record travels as its public fields and settable properties, in the order of their declaration.</summary>
internal static class RecordCodec
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public static Codec<T> Build<T>()
    {
        var members = MembersOf(typeof(T)).ToArray();
        // A record of no bytes would break the count check of lists, which relies on each item
        // taking at least one.
        if (members.Length == 0)
            throw new NotSupportedException($"A {typeof(T).Name} has nothing to send.");

        var byValue = typeof(T).IsValueType;
        var write = Emitted.Method<Action<WireWriter, T>>($"Write{typeof(T).Name}", il =>
        {
            foreach (var member in members)
            {
                il.Emit(OpCodes.Ldarg_0);
                // Argument 0 is the writer and 1 the record. Members of a struct are reached
                // through its address, those of a class through the reference itself.
                il.Emit(byValue ? OpCodes.Ldarga_S : OpCodes.Ldarg_S, (byte)1);
                if (member is FieldInfo field)
                    il.Emit(OpCodes.Ldfld, field);
                else
                    Emitted.Call(il, ((PropertyInfo)member).GetMethod!);
                Emitted.Write(il, TypeOf(member));
            }
        });
        var read = Emitted.Method<ReadValue<T>>($"Read{typeof(T).Name}", il =>
        {
            // No constructor or initializer runs on either path: the record starts zeroed, and a
            // member that does not travel keeps its default value.
            var record = il.DeclareLocal(typeof(T));
            if (byValue)
            {
                il.Emit(OpCodes.Ldloca_S, record);
                il.Emit(OpCodes.Initobj, typeof(T));
            }
            else
            {
                il.Emit(OpCodes.Call, typeof(RecordCodec).GetMethod(nameof(Blank), BindingFlags.NonPublic | BindingFlags.Static)!
                    .MakeGenericMethod(typeof(T)));
                il.Emit(OpCodes.Stloc, record);
            }

            foreach (var member in members)
            {
                // The address of a struct is needed here, as a setter called on a loaded copy
                // would leave the local unchanged.
                il.Emit(byValue ? OpCodes.Ldloca_S : OpCodes.Ldloc_S, record);
                il.Emit(OpCodes.Ldarg_0);
                Emitted.Read(il, TypeOf(member));
                if (member is FieldInfo field)
                    il.Emit(OpCodes.Stfld, field);
                else
                    Emitted.Call(il, ((PropertyInfo)member).SetMethod!);
            }

            il.Emit(OpCodes.Ldloc, record);
        });
        return new(write, read);
    }

    private static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    private static T Blank<T>() => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));

    /// <summary>
    /// Properties without a setter are left out, as are indexers, which are named Item by default.
    /// Field tokens are lower than property tokens, so the fields travel before the properties.
    /// Reordering, adding or removing members changes the format.
    /// </summary>
    private static IEnumerable<MemberInfo> MembersOf(Type type) => type.GetMembers(Public)
        .Where(member => member is FieldInfo || member is PropertyInfo { CanWrite: true, Name: not "Item" })
        .OrderBy(member => member.MetadataToken);
}
