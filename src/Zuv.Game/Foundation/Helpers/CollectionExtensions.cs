namespace Zuv.Game.Foundation;

/// <summary>Helpers on collections.</summary>
public static class CollectionExtensions
{
    /// <summary>One addition for each element, so that an observer sees every one.</summary>
    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> range)
    {
        foreach (var element in range)
            collection.Add(element);
    }
}
