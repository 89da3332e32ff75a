/*
 * Turns the arguments of a limit annotation into bounds held by type. The constructor overload
 * fixes which members of compressions are filled, and nearly all of them also record the matching
 * type for a later check against the annotated field. Ranges of byte, short, ushort and int are
 * checked by the limit structs they are stored in, the other numeric overloads by Checked or in
 * place. A bad range compiles, and throws when reflection creates the attribute.
 */
using System.Reflection;
using Corvane.FieldStrike;

namespace Corvane.Realtime.Serialization;

/// <summary>The range of a wire field, which then travels in as few bits as that range needs. Changing one changes the protocol.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Struct)]
public sealed class LimitAttribute : Attribute
{
    /// <summary>The type whose values are limited; must be the type of the annotated field.</summary>
    public readonly Type? type;
    /// <summary>
    /// Each constructor fills the members of one type, so a consumer has to choose the members by
    /// the field's type.
    /// </summary>
    public readonly Compressions compressions;

    /// <summary>
    /// A length has no lower bound to compare with, so any value is accepted and type stays null.
    /// </summary>
    public LimitAttribute(uint length) => compressions.length = length;

    public LimitAttribute(float min, float max, float precision)
    {
        // The step must be smaller than the width of the range: (0, 1, 1) throws, while (0, 1,
        // 0.01) and a precision of 0 pass.
        if (min >= max || precision < 0 || precision >= max - min) throw new ArgumentException();
        type = typeof(float);
        (compressions.singleMin, compressions.singleMax, compressions.singlePrecision) = (min, max, precision);
    }

    public LimitAttribute(Type typeOfStruct, short min, short max)
    {
        // Private fields count too, so a wrapper around one private value qualifies; static fields
        // and constants do not count.
        const BindingFlags instanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (!typeOfStruct.IsValueType || typeOfStruct.GetFields(instanceFields).Length != 1)
            Throw.Argument("Should be structure with single field");
        compressions.i16 = new(min, max);
    }

    /// <summary>From the smallest to the largest declared value of an enumeration.</summary>
    public LimitAttribute(Type typeOfEnum)
    {
        if (!typeOfEnum.IsEnum) throw new ArgumentException();
        type = typeOfEnum;
        var storage = Enum.GetUnderlyingType(typeOfEnum);
        // The array has the storage type as its element type, which is what lets Min and Max cast
        // it to T[]. An enum without values fails there, because Min throws on an empty sequence.
        var values = Enum.GetValuesAsUnderlyingType(typeOfEnum);
        // Values 1, 2 and 5 give the range (1, 5), so the undeclared 3 and 4 lie inside it as
        // well.
        if (storage == typeof(byte)) compressions.u8 = new(Min<byte>(), Max<byte>());
        else if (storage == typeof(ushort)) compressions.u16 = new(Min<ushort>(), Max<ushort>());
        else if (storage == typeof(int)) compressions.i32 = new(Min<int>(), Max<int>());
        else if (storage == typeof(short)) compressions.i16 = new(Min<short>(), Max<short>());
        else if (storage == typeof(uint)) (compressions.uint32Min, compressions.uint32Max) = (Min<uint>(), Max<uint>());
        else Throw.NotImplemented($"Please add {storage} in to handlers");

        T Min<T>() where T : struct => ((T[])values).Min();
        T Max<T>() where T : struct => ((T[])values).Max();
    }

    public LimitAttribute(byte min, byte max) => (type, compressions.u8) = (typeof(byte), new(min, max));

    public LimitAttribute(short min, short max) => (type, compressions.i16) = (typeof(short), new(min, max));

    public LimitAttribute(ushort min, ushort max) => (type, compressions.u16) = (typeof(ushort), new(min, max));

    public LimitAttribute(int min, int max) => (type, compressions.i32) = (typeof(int), new(min, max));

    public LimitAttribute(sbyte min, sbyte max) => (type, compressions.sbyteMin, compressions.sbyteMax) = Checked(min, max);

    public LimitAttribute(uint min, uint max) => (type, compressions.uint32Min, compressions.uint32Max) = Checked(min, max);

    public LimitAttribute(long min, long max) => (type, compressions.int64Min, compressions.int64Max) = Checked(min, max);

    public LimitAttribute(ulong min, ulong max) => (type, compressions.uint64Min, compressions.uint64Max) = Checked(min, max);

    /// <summary>
    /// Serves the types that have no limit struct, and applies the same strict rule: (5, 5) throws.
    /// Returning the type with the bounds lets a constructor assign all three in one expression.
    /// </summary>
    private static (Type Type, T Min, T Max) Checked<T>(T min, T max) where T : IComparable<T> =>
        min.CompareTo(max) < 0 ? (typeof(T), min, max) : throw new ArgumentException();
}
