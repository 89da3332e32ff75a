/*
 * Returns a list's first match, or appends a new element and returns that.
 */
namespace Corvane.FieldStrike.Meta.Entities;

internal static class ListExtensions
{
    /// <summary>
    /// Runs create only on a miss. The new element should satisfy match, or the next call adds
    /// another.
    /// </summary>
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, Func<T> create) where T : class
    {
        if (list.Find(match) is { } found) return found;

        list.Add(create());
        return list[^1];
    }
}
