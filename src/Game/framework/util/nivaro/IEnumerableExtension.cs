namespace Nivaro.Extensions;

public static class IEnumerableExtension
{
    /// <summary>Runs the action on each element with the sequence's own enumeration, so changing it meanwhile fails the walk.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source) action(item);
    }

    /// <summary>Whether the source contains every element of the target; true for an empty target.</summary>
    public static bool ContainsAllItems<T>(this IEnumerable<T> source, IEnumerable<T> target)
    {
        foreach (var item in target)
        {
            if (!source.Contains(item)) return false;
        }

        return true;
    }

    /// <summary>Whether the source contains at least one element of the target; false for an empty target.</summary>
    public static bool ContainsAnyItems<T>(this IEnumerable<T> source, IEnumerable<T> target)
    {
        foreach (var item in target)
        {
            if (source.Contains(item)) return true;
        }

        return false;
    }
}
