using System.Collections;

namespace Zuv.Game.Services;

/// <summary>The object store's media, through a file cache that mirrors its keys and is never refreshed.</summary>
public interface IS3Service : IService
{
    /// <summary>
    /// Fails when the picture cannot be had. It is reduced to the size at which it covers that many pixels, or, for none,
    /// the screen, as a picture shown there is never drawn larger.
    /// </summary>
    Task<Texture> FetchAssetAsTexture(Image? imageData, Vector2 covering = default);

    /// <inheritdoc cref="FetchAssetAsTexture"/>
    Task LoadAssetAsImage(Image? imageData, Picture image);

    /// <summary>
    /// A routine that reads a cached MP3 or Ogg file, and ends by calling back with the clip and whether there is one.
    /// </summary>
    IEnumerator LoadAudioClip(Media audio, Action<AudioClip?, bool> OnAudioClipLoaded);

    string GetLocalPath(Media media);

    /// <summary>The empty text for a key that the cache refuses.</summary>
    string GetLocalPath(string? objectKey);

    /// <summary>Null, with an error logged, when the download failed.</summary>
    Task<byte[]?> DownloadFileAsync(string? objectKey, bool saveLocally = true, bool overwrite = false);

    Task<byte[]?> DownloadFileAsync(Image? image, bool saveLocally = true, bool overwrite = false);

    /// <summary>Streams the object into its file, unless it is there already. Gives the path, or null when that failed.</summary>
    Task<string?> DownloadFileToPathAsync(string objectKey, bool overwrite);

    /// <summary>
    /// Fetches what is not cached yet, all at once. Gives the path of each file written, and null for each failure.
    /// </summary>
    Task<List<string?>> DownloadFilesAsync(Dictionary<string, string?>? objectKeys);

    Task<List<string?>> DownloadFilesAsync(List<Image?> objects);

    Task<List<string?>> DownloadFilesAsync(HashSet<string?>? objectKeys);

    bool AssetExists(string? objectKey);

    /// <summary>One answer for each key that is not null.</summary>
    List<bool> AssetsExist(List<string?> objectKeys);
}
