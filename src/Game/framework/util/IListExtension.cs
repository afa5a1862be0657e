namespace Utils.Common.Extensions;

public static class IListExtension
{
    /// <summary>Runs the action on the elements by index, reading the count before every step, so appended elements are visited too.</summary>
    public static void ForEach<T>(this IList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++) action(list[i]);
    }
}
