using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Undervault.Engine.Network.Serialization;

/// <summary>A record travels as its public fields and settable properties, in the order of their declaration.</summary>
internal static class RecordCodec
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public static Codec<T> Build<T>()
    {
        var writer = Expression.Parameter(typeof(WireWriter));
        var reader = ReaderParameter();
        var record = Expression.Variable(typeof(T));
        var members = MembersOf(typeof(T)).Select(member => Expression.MakeMemberAccess(record, member)).ToList();
        if (members.Count == 0)
            throw new NotSupportedException($"A {typeof(T).Name} has nothing to send.");

        Expression blank = typeof(T).IsValueType
            ? Expression.Default(typeof(T))
            : Expression.Call(typeof(RecordCodec), nameof(Blank), [typeof(T)]);
        var writes = members.Select(member => Expression.Call(writer, nameof(WireWriter.Write), [member.Type], member));
        var reads = members.Select(member => Expression.Assign(member, Read(reader, member.Type)));
        return new(
            Expression.Lambda<Action<WireWriter, T>>(Expression.Block(writes), writer, record).Compile(),
            Expression.Lambda<ReadValue<T>>(
                Expression.Block([record], [Expression.Assign(record, blank), .. reads, record]), reader)
                .Compile());
    }

    public static ParameterExpression ReaderParameter() => Expression.Parameter(typeof(WireReader).MakeByRefType());

    public static Expression Read(ParameterExpression reader, Type type) =>
        Expression.Call(reader, nameof(WireReader.Read), [type]);

    private static T Blank<T>() => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));

    private static IEnumerable<MemberInfo> MembersOf(Type type) => type.GetMembers(Public)
        .Where(member => member is FieldInfo || member is PropertyInfo { CanWrite: true, Name: not "Item" })
        .OrderBy(member => member.MetadataToken);
}
