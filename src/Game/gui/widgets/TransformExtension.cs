using Wavebreak.Engine.Objects;

public static class TransformExtension
{
    /// <summary>Runs <paramref name="action"/> on each direct child that passes <paramref name="predicate"/>, from the last to the first.</summary>
    public static void GetChildren(this Transform? transform, Func<GameObject, bool> predicate, Action<GameObject> action)
    {
        if (transform is null) return;
        for (var i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).gameObject;
            if (!child.IsDestroyed && predicate(child)) action(child);
        }
    }
}
