/*
 * Keeps an ordered list of catalogues in step with an index file, and caches the files they
 * describe under their hashes. Load changes the list and rewrites the index; Fetch resolves a
 * label through Find, then downloads, checks and stores its file. Both wait on the same turns, so
 * that a label is looked up after a load under way.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Zuv.Engine.Content;

/// <summary>
/// The catalogues met so far, the newest first, and their downloaded files. Both outlive the run, for play offline.
/// </summary>
internal sealed class ContentStore
{
    private static readonly TimeSpan DownloadTimeLimit = TimeSpan.FromMinutes(5);

    private readonly string _folder;
    private readonly Turns _turns = new();

    public ContentStore(string folder)
    {
        _folder = folder;
        Catalogues = ReadIndex();
    }

    public List<Catalogue> Catalogues { get; }

    private string IndexPath => Path.Combine(_folder, "catalogues.json");

    /// <summary>
    /// The first match wins, so the list's order decides which catalogue answers for a label that
    /// several have.
    /// </summary>
    public CatalogueEntry? Find(string label) =>
        Catalogues.Select(catalogue => catalogue.Entries.GetValueOrDefault(label)).FirstOrDefault(entry => entry is not null);

    public bool IsCached(CatalogueEntry entry) => File.Exists(PathOf(entry));

    /// <summary>
    /// Entries with the same hash share one cached file, whatever their labels.
    /// </summary>
    public string PathOf(CatalogueEntry entry) => Path.Combine(_folder, entry.Sha256);

    /// <summary>Puts the catalogue at that address first. A known one is fetched again only when asked for.</summary>
    public async Task Load(string address, bool afresh)
    {
        using var turn = await _turns.Take();
        var known = Catalogues.Find(catalogue => catalogue.Address == address);
        // Fetched before the list is touched: a failure leaves list and index as they were.
        var loaded = afresh || known is null ? await Catalogue.Fetch(address) : known;
        // A refreshed catalogue keeps its place, and with it its precedence. Otherwise it goes
        // first: loading B without afresh turns [A, B] into [B, A].
        var place = afresh && known is not null ? Catalogues.IndexOf(known) : 0;
        Catalogues.RemoveAll(catalogue => catalogue.Address == address);
        Catalogues.Insert(place, loaded);
        WholeFile.Write(IndexPath, JsonSerializer.SerializeToUtf8Bytes(Catalogues));
    }

    /// <summary>Downloads the label's file unless it is cached, after any catalogue that is on its way.</summary>
    public async Task<CatalogueEntry> Fetch(string label)
    {
        (await _turns.Take()).Dispose();
        var entry = Find(label) ?? throw new KeyNotFoundException("No catalogue has this label.");
        // One turn per hash: a second caller for the same file then finds it cached.
        using var turn = await _turns.Take(entry.Sha256);
        if (IsCached(entry))
            return entry;

        var reply = await Web.Send(new WebCall(HttpMethod.Get, entry.File) { TimeLimit = DownloadTimeLimit });
        if (!reply.Succeeded)
            throw new HttpRequestException(reply.Error);
        // Checked before writing, because IsCached asks only whether the file exists.
        if (Convert.ToHexStringLower(SHA256.HashData(reply.Bytes)) != entry.Sha256)
            throw new InvalidDataException("The file is not the one that the catalogue describes.");
        WholeFile.Write(PathOf(entry), reply.Bytes);
        return entry;
    }

    public void DeleteUnreferenced()
    {
        // The index lies in the same folder, so it must be among the wanted files.
        var wanted = Catalogues.SelectMany(catalogue => catalogue.Entries.Values).Select(PathOf).Append(IndexPath);
        foreach (var file in Directory.GetFiles(_folder).Except(wanted))
            File.Delete(file);
    }

    /// <summary>
    /// A missing index, a JSON null or broken JSON gives an empty list, and the store still opens.
    /// </summary>
    private List<Catalogue> ReadIndex()
    {
        try
        {
            return File.Exists(IndexPath) ? JsonSerializer.Deserialize<List<Catalogue>>(File.ReadAllBytes(IndexPath)) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"The stored catalogues could not be read: {failure.Message}");
            return [];
        }
    }
}
