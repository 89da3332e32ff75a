/*
 * Draws items at random from a sequence, shuffles it, or finds a position in it. The random
 * methods take their numbers from the caller's Random, so the same seed and the same calls repeat
 * the same result. Several of them walk the sequence more than once, so it must yield the same
 * items each time.
 */
namespace Corvane.FieldStrike.Utils;

public static class IEnumerableExtensions
{
    public static T? SelectRandom<T>(this IEnumerable<T> collection, Random random)
    {
        var count = collection.Count();
        return count < 1 ? default : collection.ElementAt(random.Range(0, count));
    }

    /// <summary>
    /// The list makes the filter run once; otherwise the count and the pick would each evaluate it.
    /// </summary>
    public static T? SelectRandom<T>(this IEnumerable<T> collection, Func<T, bool> selector, Random random) =>
        collection.Where(selector).ToList().SelectRandom(random);

    /// <summary>Distinct elements in the order drawn, or the collection itself when it has no more than that.</summary>
    public static IEnumerable<T> SelectRandom<T>(this IEnumerable<T> collection, Random random, int count)
    {
        var size = collection.Count();
        if (count >= size) return collection;

        var result = new List<T>();
        var used = new HashSet<int>();
        while (result.Count < count)
        {
            var position = random.Range(0, size);
            if (used.Add(position)) result.Add(collection.ElementAt(position));
        }

        return result;
    }

    public static T? SelectWeightedRandom<T>(this IEnumerable<T> collection, Func<T, int> weightSelector, Random random)
    {
        // Weights 2, 3 and 5 give a roll from 0 to 9; a roll of 4 falls to 2, then to -1, which
        // picks the second item. If all weights are 0, nothing goes below 0 and default is
        // returned.
        var roll = random.Range(0, collection.Sum(weightSelector));
        foreach (var item in collection)
        {
            roll -= weightSelector(item);
            if (roll < 0) return item;
        }

        return default;
    }

    public static T[] Shuffle<T>(this IEnumerable<T> collection, Random random)
    {
        var items = collection.ToArray();
        for (var last = items.Length - 1; last > 0; last--)
        {
            // The upper bound includes last itself, so an item may stay where it is; an even
            // shuffle needs that.
            var other = random.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }

        return items;
    }

    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        foreach (var (index, item) in items.Index())
        {
            if (predicate(item)) return index;
        }

        return -1;
    }
}
