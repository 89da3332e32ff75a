/*
 * Turns a struct or enumeration type into an array of StructFieldInfo by reflection. Build rejects
 * types without a fixed layout, takes the leaves in offset order from StructLayoutInspector, has
 * FromLayout give each its kind and bounds, and lets TuneFieldInfo replace the bounds where there
 * is a single leaf. Bounds come from a LimitAttribute, from an enumeration's type or from MinValue
 * and MaxValue constants. A declaration that breaks a rule throws, so no partial table is
 * returned.
 */
using System.Reflection;
using Corvane.FieldStrike;
using Microsoft.Extensions.Logging;

namespace Corvane.Realtime.Serialization;

/// <summary>Derives a struct's field table from its declaration. Both peers must derive the same, so every rule is protocol.</summary>
internal sealed class FieldTableBuilder(Type component)
{
    private static readonly Dictionary<Type, KnownTypes> Kinds = new()
    {
        [typeof(bool)] = KnownTypes.Boolean,
        [typeof(byte)] = KnownTypes.u8,
        [typeof(sbyte)] = KnownTypes.i8,
        [typeof(int)] = KnownTypes.i32,
        [typeof(short)] = KnownTypes.i16,
        [typeof(long)] = KnownTypes.i64,
        [typeof(ushort)] = KnownTypes.u16,
        [typeof(uint)] = KnownTypes.u32,
        [typeof(ulong)] = KnownTypes.u64,
        [typeof(float)] = KnownTypes.f32,
        [typeof(double)] = KnownTypes.f64,
        [typeof(nint)] = KnownTypes.IntPtr,
        [typeof(nuint)] = KnownTypes.UIntPtr,
        [typeof(decimal)] = KnownTypes.Decimal,
        [typeof(Guid)] = KnownTypes.Guid,
    };

    private static ILogger? Log => UnmanagedTypeRegistry.Log;

    public StructFieldInfo[] Build()
    {
        RequireFixedLayout(component);
        if (ToKnown(component) != KnownTypes.Unknown) Throw.InvalidOperation($"Must not parse well known {component.FullName} type ");

        var leaves = StructLayoutInspector.Leaves(component);
        foreach (var leaf in leaves)
        {
            // The declaring type is checked as well, because a leaf may lie in a nested struct
            // rather than in component itself.
            RequireFixedLayout(leaf.Field.FieldType);
            RequireFixedLayout(leaf.Field.DeclaringType!);
        }

        return TuneFieldInfo([.. leaves.Select(FromLayout)]);
    }

    /// <summary>
    /// A type missing from Kinds gives Unknown because that is the zero value of KnownTypes, so it
    /// must stay first there.
    /// </summary>
    private static KnownTypes ToKnown(Type fieldType) => Kinds.GetValueOrDefault(fieldType);

    /// <summary>
    /// Compares by position in KnownTypes, so the members from u8 to f64 must stay together;
    /// Boolean, Decimal and Guid fall outside.
    /// </summary>
    private static KnownTypes ToKnownCompressable(Type fieldType) =>
        ToKnown(fieldType) is >= KnownTypes.u8 and <= KnownTypes.f64 and var kind ? kind : KnownTypes.Unknown;

    private static bool IsExplicitLayout(Type t) =>
        t.IsExplicitLayout || t.IsLayoutSequential || (t.IsEnum && t.GetEnumUnderlyingType().IsPrimitive);

    private static void RequireFixedLayout(Type type)
    {
        if (!IsExplicitLayout(type))
            throw new NotSupportedException($"Structures should have Sequential or Explicit layout. {type.FullName} not.");
    }

    /// <summary>
    /// Changes the field it is given, so callers may ignore the result. A null limit clears bounds
    /// set earlier.
    /// </summary>
    private static StructFieldInfo WithLimit(StructFieldInfo field, LimitAttribute? limit)
    {
        field.compress = limit is not null;
        field.compressions = limit?.compressions ?? default;
        return field;
    }

    private StructFieldInfo FromLayout(LeafLayout leaf)
    {
        var type = leaf.Field.FieldType;
        var field = new StructFieldInfo
        {
            Offset = (ushort)leaf.Offset,
            Size = (ushort)leaf.Size,
            Type = type,
            KnownType = ToKnown(type.IsEnum ? type.GetEnumUnderlyingType() : type),
            Field = leaf.Field,
        };

        // The field's own attribute wins. Without one, an enumeration is bounded by its type and
        // another leaf by the constants of the struct that declares it: an int in a struct with
        // int constants MinValue 0 and MaxValue 100 gets 0 to 100.
        if (leaf.Field.GetCustomAttribute<LimitAttribute>() is not { } limit)
            return WithLimit(field, type.IsEnum ? new LimitAttribute(type) : TuneType(leaf.Field.DeclaringType!));

        // For an enumeration the attribute must name the enumeration itself, not its underlying
        // type.
        if (limit.type != type) Throw.InvalidProgram($"Typeof attribute({limit.type}) should be same as field type {type}");
        if (!type.IsEnum && ToKnownCompressable(type) == KnownTypes.Unknown)
            Throw.InvalidProgram($"Cannot compress field of {type} type. Only some known primitives types are compressable.");
        return WithLimit(field, limit);
    }

    /// <summary>A type with a single leaf is bounded by the type alone, even where the leaf had bounds of its own.</summary>
    private StructFieldInfo[] TuneFieldInfo(StructFieldInfo[] fields)
    {
        if (fields is [] && component.IsEnum)
            Throw.NotImplemented($"{component.FullName} are single field structs on Andoroid and Windows!");
        // An empty struct, or one with several leaves, keeps what FromLayout gave it.
        if (fields is not [var only]) return fields;

        if (component.IsEnum)
        {
            // FromLayout saw this leaf as a plain integer, the enumeration's underlying value, so
            // the enumeration's bounds are set here.
            WithLimit(only, new LimitAttribute(component));
            Log?.LogInformation("Enum {Component} has one field", component);
        }
        else if (component.GetCustomAttribute<LimitAttribute>() is { } limit)
        {
            WithLimit(only, limit);
        }
        else if (component.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
        {
            Log?.LogInformation("{Component} has one field", component);
        }
        else
        {
            // If component declares no range, TuneType returns null and this clears what
            // FromLayout set, even from the leaf's own attribute.
            WithLimit(only, TuneType(component));
        }

        return fields;
    }

    /// <summary>The range that a type declares through public <c>MinValue</c> and <c>MaxValue</c> constants, if any.</summary>
    private LimitAttribute? TuneType(Type type)
    {
        var constants = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral || field.IsInitOnly)
            .ToDictionary(field => field.Name);
        if (component.Name == "EntityId" && constants.Count == 0)
            Throw.NotImplemented($"{component.FullName} has conventional limits on Android and Windows!");
        if (!constants.TryGetValue("MinValue", out var minField) || !constants.TryGetValue("MaxValue", out var maxField)) return null;
        if (minField.FieldType != maxField.FieldType) return null;

        var range = (Min: minField.GetValue(null), Max: maxField.GetValue(null));
        Log?.LogInformation("Min {Min}, Max {Max} of {Type}", range.Min, range.Max, component);
        // Both values have the same type by now, so the arms need no mixed pairs. Equal or
        // reversed limits, such as 5 and 5, mean no bounds, while constants of a type not listed,
        // such as float, throw.
        return range switch
        {
            (int min, int max) => min < max ? new(min, max) : null,
            (short min, short max) => min < max ? new(min, max) : null,
            (byte min, byte max) => min < max ? new(min, max) : null,
            (ushort min, ushort max) => min < max ? new(min, max) : null,
            (sbyte min, sbyte max) => min < max ? new(min, max) : null,
            (uint min, uint max) => min < max ? new(min, max) : null,
            (long min, long max) => min < max ? new(min, max) : null,
            (ulong min, ulong max) => min < max ? new(min, max) : null,
            _ => throw Except.NotImplemented(minField.FieldType.FullName!),
        };
    }
}
