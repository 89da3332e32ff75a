using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.FieldStrike.Servers.Social;

/// <summary>
/// Finds the lists of a request that JSON has set to null, or that hold a null. No client sends either, so such a body is the sender's
/// error, and the actions may take every list and its items as given.
/// </summary>
internal static class MissingValues
{
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Lists = new();

    public static bool In(object request) => Lists.GetOrAdd(request.GetType(), ListsOf).Any(list =>
        list.GetValue(request) is not IEnumerable items || items.Cast<object?>().Any(item => item is null));

    private static PropertyInfo[] ListsOf(Type type) =>
        [.. type.GetProperties().Where(property =>
            property.PropertyType != typeof(string) && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))];
}
