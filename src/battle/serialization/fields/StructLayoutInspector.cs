using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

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

    // Reflection does not tell managed offsets, so the runtime is asked: offsets[i] = &local.path[i] - &local.
    private static int[] MeasureOffsets(Type type, FieldInfo[][] paths)
    {
        var method = new DynamicMethod(nameof(MeasureOffsets), null, [typeof(int[])], restrictedSkipVisibility: true);
        var il = method.GetILGenerator();
        var local = il.DeclareLocal(type);
        foreach (var (i, path) in paths.Index())
        {
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, i);
            il.Emit(OpCodes.Ldloca, local);
            foreach (var field in path) il.Emit(OpCodes.Ldflda, field);
            il.Emit(OpCodes.Ldloca, local);
            il.Emit(OpCodes.Sub);
            il.Emit(OpCodes.Conv_I4);
            il.Emit(OpCodes.Stelem_I4);
        }

        il.Emit(OpCodes.Ret);
        var offsets = new int[paths.Length];
        method.CreateDelegate<Action<int[]>>()(offsets);
        return offsets;
    }
}
