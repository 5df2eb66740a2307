namespace Zuv.Game.Backend;

/// <summary>The query of a request, in the order in which its pairs were added.</summary>
public sealed class UrlParams : OrderedDictionary<string, string?>
{
    /// <summary>The path with a leading slash, and the query if there is one.</summary>
    public static string AssemblePath(string path, UrlParams? query) =>
        (path.StartsWith('/') ? path : "/" + path) + query?.AssembleQuery();

    /// <summary>Percent-encoded. A pair without a value is left out, though the next one still gets its separator.</summary>
    public string AssembleQuery() => Count == 0 ? "" : "?" + string.Concat(this.Select(Written));

    private static string Written(KeyValuePair<string, string?> pair, int place) =>
        pair.Value is null ? "" : $"{(place > 0 ? "&" : "")}{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}";
}
