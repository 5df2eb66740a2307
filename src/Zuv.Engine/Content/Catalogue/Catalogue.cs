using System.Text.Json;

namespace Zuv.Engine.Content;

/// <summary>A catalogue as it was fetched: data only, which maps labels to files beside its address.</summary>
internal sealed record Catalogue(string Address, string? Version, Dictionary<string, CatalogueEntry> Entries)
{
    public static async Task<Catalogue> Fetch(string address)
    {
        var reply = await Web.Get(address);
        if (!reply.Succeeded)
            throw new HttpRequestException(reply.Error);
        var read = JsonSerializer.Deserialize<Catalogue>(reply.Bytes, JsonSerializerOptions.Web);
        if (read?.Entries is null || read.Entries.Values.Any(entry => entry is not { IsWellFormed: true }))
            throw new InvalidDataException("The catalogue is malformed.");
        var home = new Uri(address);
        var entries = read.Entries.ToDictionary(
            pair => pair.Key, pair => pair.Value with { File = new Uri(home, pair.Value.File).AbsoluteUri });
        return new Catalogue(address, read.Version, entries);
    }
}

/// <summary>The file under a label. Its hash checks the download, and names the cached copy.</summary>
internal sealed record CatalogueEntry(string File, string Sha256, long Size)
{
    internal bool IsWellFormed => File is not null && Sha256 is { Length: 64 } && Sha256.All(char.IsAsciiHexDigitLower);
}
