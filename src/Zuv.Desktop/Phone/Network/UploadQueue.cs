using System.Text.Json;

namespace Zuv.Desktop.Phone;

/// <summary>A request in the queue; its number is its place in line.</summary>
internal sealed record QueuedUpload(long Number, Upload Upload, DateTime NotBefore = default);

/// <summary>The waiting uploads, one owner-only file each, since they hold keys and tokens. Any thread may use it.</summary>
internal sealed class UploadQueue
{
    private readonly string _folder;
    private readonly List<QueuedUpload> _waiting = [];
    private long _lastNumber;

    public UploadQueue(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _waiting.AddRange(
            Directory.GetFiles(_folder, "*.json").Select(Read).OfType<QueuedUpload>().OrderBy(entry => entry.Number));
        _lastNumber = _waiting.LastOrDefault()?.Number ?? 0;

        // The first upload comes with the first frame; the serializer readies itself for it on another thread meanwhile.
        Task.Run(() => Log.Guard(static () => JsonSerializer.SerializeToUtf8Bytes(
            new QueuedUpload(0, new Upload { WorkerName = "", Method = "", Url = "" }), QueuedUploadContract.Default.QueuedUpload)));
    }

    public List<QueuedUpload> Named(string workerName)
    {
        lock (_waiting)
            return _waiting.FindAll(entry => entry.Upload.WorkerName == workerName);
    }

    /// <summary>The oldest entry of each worker name, passing over those that are put aside.</summary>
    public List<QueuedUpload> Heads(Func<QueuedUpload, bool> except)
    {
        lock (_waiting)
            return [.. _waiting.Where(entry => !except(entry)).DistinctBy(entry => entry.Upload.WorkerName)];
    }

    public void Add(Upload upload, DateTime notBefore = default)
    {
        lock (_waiting)
        {
            var entry = new QueuedUpload(++_lastNumber, upload, notBefore);
            try
            {
                var file = JsonSerializer.SerializeToUtf8Bytes(entry, QueuedUploadContract.Default.QueuedUpload);
                WholeFile.Write(PathOf(entry), file, ownerOnly: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full data folder must not cost the player the game; the upload still goes while the app runs.
                Log.Warning($"Upload {entry.Number} cannot be stored, and waits in memory only: {failure.Message}");
            }

            _waiting.Add(entry);
        }
    }

    /// <summary>False when the entry was gone already.</summary>
    public bool Remove(QueuedUpload entry)
    {
        lock (_waiting)
        {
            File.Delete(PathOf(entry));
            return _waiting.Remove(entry);
        }
    }

    private static QueuedUpload? Read(string path)
    {
        try
        {
            var file = File.ReadAllBytes(path);
            return JsonSerializer.Deserialize(file, QueuedUploadContract.Default.QueuedUpload) is { Upload: { } upload } entry
                && IsWhole(upload)
                ? entry
                : throw new JsonException();
        }
        catch (JsonException)
        {
            Log.Warning($"The queued upload {Path.GetFileName(path)} is damaged, and is dropped.");
            File.Delete(path);
            return null;
        }
    }

    // A file edited by hand, or left by another version, may lack what a request is made of.
    private static bool IsWhole(Upload upload) =>
        upload is { WorkerName: not null, Method: not null, Url: not null, Headers: { } headers } && !headers.Contains(null);

    private string PathOf(QueuedUpload entry) => Path.Combine(_folder, $"{entry.Number:D10}.json");
}
