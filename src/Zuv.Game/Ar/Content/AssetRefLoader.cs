namespace Zuv.Game.Ar;

/// <summary>Instantiates content references and collects the instances in a list.</summary>
public static class AssetRefLoader
{
    /// <summary>Fails as the content system does; then nothing is added and the callback is not called.</summary>
    public static async Task<T?> CreateAssetAddToList<T>(ContentReference reference, IList<T> list, Action<T?>? callback = null)
        where T : class
    {
        var handle = ContentCatalogue.Instantiate(reference.Label ?? "");
        var instance = await handle;
        if (handle.Error is { } failure)
            throw failure;
        var converted = instance as T;
        list.Add(converted!);
        callback?.Invoke(converted);
        return converted;
    }

    /// <summary>One at a time, in list order.</summary>
    public static async Task CreateAssetsAddToList<T>(IEnumerable<ContentReference> references, IList<T> list)
        where T : class
    {
        foreach (var reference in references)
            await CreateAssetAddToList(reference, list);
    }
}
