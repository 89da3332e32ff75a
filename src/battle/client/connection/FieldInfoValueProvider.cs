/*
 * Finds a field by reflection and keeps the result, a miss included, in a cache held per type T
 * and keyed by field name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.FieldStrike.Realtime.Networking;

/// <summary>Reads an instance field of <typeparamref name="T"/>, public or not, by its name.</summary>
public static class FieldInfoValueProvider<T> where T : class
{
    private const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<string, FieldInfo?> Fields = new();

    public static TValue GetFieldValue<TValue>(T instance, string fieldName)
    {
        var field = Fields.GetOrAdd(fieldName, static name => typeof(T).GetField(name, AnyInstanceField));
        // The cast must match the field's own type: an int field read as long throws
        // InvalidCastException.
        return (TValue)field.NotNull(nameof(GetFieldValue)).GetValue(instance)!;
    }
}
