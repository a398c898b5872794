/*
 * Picks how a type is written and read. For searches the fixed table first and then goes by shape:
 * enums, arrays and lists are tested before records, since they too are neither primitive nor
 * abstract and would pass for one. Their parts go back through the generic Write and Read, so
 * nested types find codecs of their own. A primitive that is not in the table, such as double, is
 * refused, and so is an abstract type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Undervault.Engine.Network.Serialization;

/// <summary>The types that can travel. Null never arrives: a null text or list is sent as an empty one.</summary>
internal static class Codecs
{
    /// <summary>
    /// The limit given to each reader keeps the narrowing cast after it from losing bits. For
    /// signed types it bounds the encoded number, where the sign is the lowest bit: an sbyte of
    /// -128 travels as 255, and 255 &gt;&gt; 1 = 127, flipped by the set bit, is -128 again.
    /// </summary>
    private static readonly object[] Plain =
    [
        new Codec<bool>((w, value) => w.WriteUnsigned(value ? 1u : 0u), (ref r) => r.ReadUnsigned(1) == 1),
        new Codec<byte>((w, value) => w.WriteUnsigned(value), (ref r) => (byte)r.ReadUnsigned(byte.MaxValue)),
        new Codec<ushort>((w, value) => w.WriteUnsigned(value), (ref r) => (ushort)r.ReadUnsigned(ushort.MaxValue)),
        new Codec<uint>((w, value) => w.WriteUnsigned(value), (ref r) => (uint)r.ReadUnsigned(uint.MaxValue)),
        new Codec<ulong>((w, value) => w.WriteUnsigned(value), (ref r) => r.ReadUnsigned()),
        new Codec<sbyte>((w, value) => w.WriteSigned(value), (ref r) => (sbyte)r.ReadSigned(byte.MaxValue)),
        new Codec<short>((w, value) => w.WriteSigned(value), (ref r) => (short)r.ReadSigned(ushort.MaxValue)),
        new Codec<int>((w, value) => w.WriteSigned(value), (ref r) => (int)r.ReadSigned(uint.MaxValue)),
        new Codec<long>((w, value) => w.WriteSigned(value), (ref r) => r.ReadSigned(ulong.MaxValue)),
        new Codec<float>((w, value) => w.WriteFloat(value), (ref r) => r.ReadFloat()),
        new Codec<string>((w, value) => w.WriteText(value), (ref r) => r.ReadText()),
        new Codec<Vector3>(
            (w, value) => w.Write(value.X).Write(value.Y).Write(value.Z),
            (ref r) => new(r.ReadFloat(), r.ReadFloat(), r.ReadFloat())),
        new Codec<Quaternion>(
            (w, value) => w.Write(value.X).Write(value.Y).Write(value.Z).Write(value.W),
            (ref r) => new(r.ReadFloat(), r.ReadFloat(), r.ReadFloat(), r.ReadFloat())),
    ];

    /// <summary>The <see cref="Codec{T}"/> of a type.</summary>
    public static object For(Type type) =>
        Array.Find(Plain, codec => codec.GetType().GenericTypeArguments[0] == type) ?? type switch
        {
            { IsEnum: true } => Make(nameof(OfEnum), type, type.GetEnumUnderlyingType()),
            { IsSZArray: true } => Make(nameof(OfArray), type.GetElementType()!),
            { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) =>
                Make(nameof(OfList), type.GenericTypeArguments),
            { IsPrimitive: false, IsAbstract: false } => Make(nameof(OfRecord), type),
            _ => throw new NotSupportedException($"A {type.Name} cannot be sent."),
        };

    /// <summary>
    /// The type arguments must match the factory's type parameters in number and order. What a
    /// factory throws comes out wrapped in a TargetInvocationException.
    /// </summary>
    private static object Make(string factory, params Type[] types) =>
        typeof(Codecs)
            .GetMethod(factory, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(types).Invoke(null, null)!;

    private static Codec<T> OfRecord<T>() => RecordCodec.Build<T>();

    private static Codec<T> OfEnum<T, TNumber>() where T : struct, Enum where TNumber : struct
    {
        var isFlags = typeof(T).IsDefined(typeof(FlagsAttribute));
        // BitCast needs both types to be of one size, which holds because TNumber is the enum's
        // underlying type. The number's own codec checks its range before the enum check sees it.
        return new(
            (w, value) => w.Write(Unsafe.BitCast<T, TNumber>(Checked(value))),
            (ref r) => Checked(Unsafe.BitCast<TNumber, T>(r.Read<TNumber>())));

        // Used in both directions, so an undefined value throws before it is sent as well as after
        // it is read. With members 0, 1 and 2, a 3 is refused; a Flags enum lets any combination
        // of bits pass.
        T Checked(T value) =>
            isFlags || Enum.IsDefined(value) ? value : throw new WireException($"{value} is no {typeof(T).Name}.");
    }

    /// <summary>
    /// A null array converts to an empty span, so it is written as a count of 0; AsSpan does the
    /// same for a null list below.
    /// </summary>
    private static Codec<T[]> OfArray<T>() => new((w, items) => WriteItems<T>(w, items), ReadItems<T>);

    private static Codec<List<T>> OfList<T>() => new(
        (w, items) => WriteItems<T>(w, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items)),
        (ref r) => [.. ReadItems<T>(ref r)]);

    private static void WriteItems<T>(WireWriter writer, ReadOnlySpan<T> items)
    {
        writer.WriteCount(items.Length);
        foreach (var item in items)
            writer.Write(item);
    }

    private static T[] ReadItems<T>(ref WireReader reader)
    {
        // The count is checked before anything is allocated: it may exceed neither MostItems nor
        // the bytes left, its own included. With 10 bytes left, a count of 11 throws.
        var count = reader.ReadCount();
        var items = count == 0 ? [] : new T[count];
        for (var i = 0; i < count; i++)
            items[i] = reader.Read<T>();
        return items;
    }
}
