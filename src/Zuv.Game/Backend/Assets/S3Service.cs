/*
 * Fetches objects from a store into the data folder and serves them from there as paths, bytes,
 * textures, sprites and audio clips. GetLocalPath turns a key into a path and gives an empty one
 * for a refused key; RequirePath makes that an exception for the methods that read or write. Both
 * kinds of download take a turn on the path and keep it until they return, and the batch methods
 * all end in DownloadAll. Init has to run first, since it makes the client and sets the folder.
 */
using System.Collections;

namespace Zuv.Game.Services;

/// <summary>Keeps each object of the store as a file at its key in the data folder. A file that exists is complete.</summary>
public sealed class S3Service : IS3Service, IDisposable
{
    [Inject] private readonly ISecretService _secretService = null!;

    /// <summary>
    /// Taken by local path and shared by both download methods, so that they queue for the same
    /// file.
    /// </summary>
    private readonly Turns _activeDownloads = new();
    private ObjectStore _client = null!;
    private string persistantDataPath = "";

    [Initialize]
    public void Init()
    {
        _client = new ObjectStore(_secretService);
        persistantDataPath = Runtime.DataFolder;
        Log.Warning(persistantDataPath);
    }

    public void Dispose() => _client?.Dispose();

    public string GetLocalPath(Media media) => GetLocalPath(media.Key);

    /// <summary>
    /// A refused key gives an empty path and no exception. File.Exists is false for that, so
    /// AssetExists can be asked about any key.
    /// </summary>
    public string GetLocalPath(string? objectKey) =>
        MediaKeys.IsSafe(objectKey) ? Path.Combine(persistantDataPath, objectKey) : "";

    public bool AssetExists(string? objectKey) => File.Exists(GetLocalPath(objectKey));

    public bool FileExistsLocally(string? objectKey) => AssetExists(objectKey);

    /// <summary>
    /// Null keys are dropped before the check, so the answers match the remaining keys and not the
    /// places in the list given: "a", null, "b" yields two answers, the second for "b".
    /// </summary>
    public List<bool> AssetsExist(List<string?> objectKeys) => [.. objectKeys.OfType<string>().Select(AssetExists)];

    /// <summary>
    /// A refused key, a missing file and a failed read all end the same way: logged, and null for
    /// the caller.
    /// </summary>
    public byte[]? ReadFile(string? objectKey)
    {
        try
        {
            return File.ReadAllBytes(RequirePath(objectKey));
        }
        catch (Exception failure)
        {
            Log.Error("Error encountered: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The picture is decoded on a worker, since a large one would hold up a frame, from its file, which is read as it is
    /// decoded: a screen may ask for many large photos at once. One that is not at hand is fetched into its file first.
    /// </summary>
    public async Task<Texture> FetchAssetAsTexture(Image? imageData, Vector2 covering = default)
    {
        // Either branch leads to a path on disk. Null comes only from a failed download, which has
        // already logged its cause, and becomes an exception below, so a caller gets a texture or
        // a failure.
        var path = AssetExists(imageData?.Key) ? GetLocalPath(imageData!.Key) : await DownloadFileToPathAsync(imageData?.Key ?? "", false);
        return path is not null
            ? await Task.Run(() => PictureDecoder.Decode(path, covering))
            : throw new IOException($"The picture '{imageData?.Key}' could not be fetched.");
    }

    /// <summary>
    /// No element is named here, so the covering size stays zero and the picture is reduced to
    /// cover the screen.
    /// </summary>
    public async Task<Sprite> LoadAssetAsSprite(Image? imageData) => new(await FetchAssetAsTexture(imageData));

    /// <summary>The picture is reduced to the size at which it covers the element, once laid out; else the screen.</summary>
    public async Task LoadAssetAsImage(Image? imageData, Picture image) =>
        image.Sprite = new(await FetchAssetAsTexture(imageData, PictureDecoder.Covering(image)));

    /// <summary>
    /// A coroutine, to be stepped until it ends. Each of its ways out calls back once: null and
    /// false for a wrong type or a failed read, otherwise the clip and whether there is one.
    /// </summary>
    public IEnumerator LoadAudioClip(Media audio, Action<AudioClip?, bool> OnAudioClipLoaded)
    {
        // Compared in lower case, so "INTRO.MP3" passes. A null filename has a null extension and
        // is turned away here, which is why the decoding below may take the name as present.
        if (Path.GetExtension(audio.Filename)?.ToLowerInvariant() is not (".mp3" or ".ogg"))
        {
            Log.Error("FileLoader: UNKNOWN Is an UNKNOWN AUDIO FILE TYPE");
            OnAudioClipLoaded(null, false);
            yield break;
        }

        // The path is resolved inside the task, so that a refused key or an unreadable file faults
        // the task and reaches the callback, where it would otherwise break the coroutine.
        var reading = Task.Run(() => AudioClip.Decode(File.ReadAllBytes(RequirePath(audio.Key)), audio.Filename!));
        yield return Wait.Until(() => reading.IsCompleted);
        Log.Info("FileLoader: AudioRequest Result " + (reading.IsFaulted ? "ConnectionError" : "Success"));
        // A task wraps its failure in an AggregateException, so the cause is the inner one. This
        // has to come before Result is read, which would throw for a faulted task.
        if (reading.Exception?.InnerException is { } failure)
        {
            Log.Info("FileLoader: " + failure.Message);
            OnAudioClipLoaded(null, false);
            yield break;
        }

        yield return null;
        if (reading.Result is null)
            Log.Error($"FileLoader: Audio Clip loaded from file:///{GetLocalPath(audio)} is null");
        OnAudioClipLoaded(reading.Result, reading.Result is not null);
    }

    public Task<byte[]?> DownloadFileAsync(Image? image, bool saveLocally = true, bool overwrite = false) =>
        DownloadFileAsync(image?.Key, saveLocally, overwrite);

    /// <summary>
    /// Gives the bytes, or null after logging the failure. With saveLocally off nothing is written,
    /// so a later call for the same key goes to the store again.
    /// </summary>
    public async Task<byte[]?> DownloadFileAsync(string? objectKey, bool saveLocally = true, bool overwrite = false)
    {
        try
        {
            var path = RequirePath(objectKey);
            using var turn = await _activeDownloads.Take(path);
            // Looked up only once the turn is held, as the download that held it before may have
            // written the file meanwhile.
            if (File.Exists(path) && !overwrite)
                return ReadFile(objectKey);
            var bytes = await _client.Read(objectKey!);
            // Existence alone counts as completeness in this class, so a half-written file must
            // not be left at this path.
            if (saveLocally)
                WholeFile.Write(path, bytes);
            return bytes;
        }
        catch (Exception failure)
        {
            Log.Error("Error encountered: " + failure.Message);
            return null;
        }
        finally
        {
            Log.Info("S3Service: Finished downloading file: " + objectKey);
        }
    }

    /// <summary>Streams the object into its file. Gives the path, or null when that failed.</summary>
    public async Task<string?> DownloadFileToPathAsync(string objectKey, bool overwrite)
    {
        try
        {
            var path = RequirePath(objectKey);
            using var turn = await _activeDownloads.Take(path);
            if (!File.Exists(path) || overwrite)
                await _client.CopyTo(objectKey, path);
            return path;
        }
        catch (Exception failure)
        {
            Log.Error("S3Service: Error encountered: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The dictionary's value is the object key; its key serves only as the name in the warning
    /// about missing values. Null counts as empty.
    /// </summary>
    public Task<List<string?>> DownloadFilesAsync(Dictionary<string, string?>? objectKeys) =>
        DownloadAll([.. objectKeys?.Select(entry => (entry.Key, entry.Value)) ?? []]);

    public Task<List<string?>> DownloadFilesAsync(List<Image?> objects) =>
        DownloadAll([.. objects.OfType<Image>().Select(image => (image.Filename, image.Key))]);

    public Task<List<string?>> DownloadFilesAsync(HashSet<string?>? objectKeys) =>
        DownloadAll([.. objectKeys?.Select(key => (key, key)) ?? []]);

    /// <summary>
    /// The result covers only the keys that were not yet on disk, each once, with null for a
    /// download that failed. For the keys a, a, b and null, with b on disk, it has a single entry,
    /// that of a.
    /// </summary>
    private async Task<List<string?>> DownloadAll(List<(string? Name, string? Key)> files)
    {
        var keys = files.Select(file => file.Key).OfType<string>().Distinct().ToList();
        Log.Info("S3Sevice: DownloadFilesAsync Start:\nKeys:\n" + string.Join(", ", keys));
        if (files.Count == 0)
            Log.Warning("S3 Service: No files to download");
        if (files.FindAll(file => file.Key is null) is [_, ..] keyless)
            Log.Warning(
                "S3Service: Null values found in DownloadFilesAsync: " + string.Join(", ", keyless.Select(file => file.Name)));
        return [.. await Task.WhenAll(keys.FindAll(key => !AssetExists(key)).Select(key => DownloadFileToPathAsync(key, false)))];
    }

    private string RequirePath(string? objectKey) =>
        GetLocalPath(objectKey) is [_, ..] path ? path : throw new IOException($"The key '{objectKey}' is refused.");
}
