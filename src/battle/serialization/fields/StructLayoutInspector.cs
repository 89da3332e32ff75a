using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Realtime.Serialization;

internal readonly record struct LeafLayout(FieldInfo Field, int Offset, int Size);

/// <summary>Finds the leaves of a struct as they lie in managed memory, where a bool is one byte, unlike in marshalled layout.</summary>
internal static class StructLayoutInspector
{
    public static LeafLayout[] Leaves(Type type)
    {
        var paths = LeafPaths(type, []).ToArray();
        var offsets = type.IsEnum ? [0] : MeasureOffsets(type, paths);
        return
        [
            .. paths.Select((path, i) => new LeafLayout(path[^1], offsets[i], RuntimeHelpers.SizeOf(path[^1].FieldType.TypeHandle)))
                .OrderBy(leaf => leaf.Offset),
        ];
    }

    private static IEnumerable<FieldInfo[]> LeafPaths(Type type, FieldInfo[] path) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .SelectMany(field => IsLeaf(field) ? [[.. path, field]] : LeafPaths(field.FieldType, [.. path, field]));

    private static bool IsLeaf(FieldInfo field) =>
        field.FieldType is { IsValueType: false } or { IsPrimitive: true } or { IsEnum: true }
        || field.FieldType == typeof(decimal)
        || field.IsDefined(typeof(FixedBufferAttribute));

    // Reflection does not tell managed offsets, so each leaf in turn is set, in a zeroed box, to a value with every bit on, and the
    // first byte that changed is its offset. References and decimals are rounded down to their alignment, since their first bytes
    // may stay zero. The program runs without generating code, so the offsets cannot be read off compiled field addresses.
    private static int[] MeasureOffsets(Type type, FieldInfo[][] paths)
    {
        var size = RuntimeHelpers.SizeOf(type.TypeHandle);
        var offsets = new int[paths.Length];
        foreach (var (i, path) in paths.Index())
        {
            var box = RuntimeHelpers.GetUninitializedObject(type);
            var (leaf, marker, alignment) = (path[^1], Marker(path[^1]), Alignment(path[^1]));
            if (path.Length == 1)
                leaf.SetValue(box, marker);
            else
                leaf.SetValueDirect(TypedReference.MakeTypedReference(box, path[..^1]), marker);

            var first = BytesOf(box, size).IndexOfAnyExcept((byte)0);
            offsets[i] = first < 0 ? throw new InvalidOperationException($"{type}.{leaf.Name} left no mark.") : first / alignment * alignment;
        }

        return offsets;
    }

    // A boxed struct's bytes follow its type's pointer, where a class's first field would lie.
    private static ReadOnlySpan<byte> BytesOf(object box, int size) =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<RawBox>(box).First, size);

    private static object Marker(FieldInfo leaf) => leaf.IsDefined(typeof(FixedBufferAttribute))
        ? FixedBufferMarker(leaf.FieldType)
        : AllBitsSet(leaf.FieldType);

    private static object FixedBufferMarker(Type buffer)
    {
        var box = RuntimeHelpers.GetUninitializedObject(buffer);
        var element = buffer.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Single();
        element.SetValue(box, AllBitsSet(element.FieldType));
        return box;
    }

    private static object AllBitsSet(Type type) => type switch
    {
        { IsEnum: true } => Enum.ToObject(type, AllBitsSet(Enum.GetUnderlyingType(type))),
        { IsValueType: false } => type == typeof(string) ? "" : RuntimeHelpers.GetUninitializedObject(type),
        _ when type == typeof(bool) => true,
        _ when type == typeof(char) => char.MaxValue,
        _ when type == typeof(byte) => byte.MaxValue,
        _ when type == typeof(sbyte) => (sbyte)-1,
        _ when type == typeof(short) => (short)-1,
        _ when type == typeof(ushort) => ushort.MaxValue,
        _ when type == typeof(int) => -1,
        _ when type == typeof(uint) => uint.MaxValue,
        _ when type == typeof(long) => -1L,
        _ when type == typeof(ulong) => ulong.MaxValue,
        _ when type == typeof(nint) => (nint)(-1),
        _ when type == typeof(nuint) => nuint.MaxValue,
        _ when type == typeof(float) => BitConverter.Int32BitsToSingle(-1),
        _ when type == typeof(double) => BitConverter.Int64BitsToDouble(-1),
        _ when type == typeof(decimal) => new decimal(-1, -1, -1, isNegative: true, scale: 0),
        _ => throw new NotSupportedException($"A leaf of type {type} cannot be measured."),
    };

    private static int Alignment(FieldInfo leaf) => leaf.FieldType switch
    {
        { IsValueType: false } => IntPtr.Size,
        var type when type == typeof(decimal) => sizeof(long),
        var type when leaf.IsDefined(typeof(FixedBufferAttribute)) => RuntimeHelpers.SizeOf(
            type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Single().FieldType.TypeHandle),
        var type => RuntimeHelpers.SizeOf(type.TypeHandle),
    };

    // Never made: a box is only looked at as one.
#pragma warning disable CS0649
    private sealed class RawBox
    {
        public byte First;
    }
#pragma warning restore CS0649
}
