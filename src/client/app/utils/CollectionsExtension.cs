namespace Corvane.FieldStrike.Client.App;

public static class CollectionsExtension
{
    public static T? RandomObject<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Chance.Shared.Next(list.Count)];
}

/// <summary>Lets a list serve as a queue.</summary>
public static class ListQueueExtension
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    public static T Peek<T>(this List<T> list) => list[0];

    public static T Dequeue<T>(this List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}

public static class EnumUtils
{
    /// <summary>In the order of declaration, which need not be that of the numbers.</summary>
    public static T[] Values<T>()
        where T : struct, Enum => [.. typeof(T).GetFields().Where(field => field.IsLiteral).Select(field => (T)field.GetValue(null)!)];
}
