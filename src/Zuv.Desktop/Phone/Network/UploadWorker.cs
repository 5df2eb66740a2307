/*
 * Drains a stored queue of uploads over HTTP from one background loop, which the constructor
 * starts and Dispose ends. Enqueue and SetBaseAddress change shared state and release _news, which
 * cuts short the loop's wait. On each turn Advance picks the first head that is due and allowed on
 * the present network, and Send drops it, queues it again or leaves it for a retry. The pause and
 * retry time are touched by the loop alone and hold for the whole queue, so one failing upload
 * delays the others too.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuv.Desktop.Phone;

/// <summary>
/// Sends the queued uploads one at a time, off the game's thread. They are held while the phone is offline or
/// "Connectivity.txt" is "1"; a failure is tried again after a growing pause, unless the server refused it for good.
/// An upload that no server could take is dropped; one that is a path alone waits aside until the run has a base address.
/// </summary>
public sealed class UploadWorker : IUploadWorker, IDisposable
{
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan LongestPause = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan GraceAtExit = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryNoteEvery = TimeSpan.FromMinutes(1);

    private readonly string _flagFile;
    private readonly HttpMessageHandler _handler;
    private readonly IConnectivity _connectivity;
    private readonly UploadQueue _queue;
    private readonly SemaphoreSlim _news = new(0);
    private readonly CancellationTokenSource _abort = new();
    private readonly Task _loop;
    private readonly ConcurrentDictionary<string, string> _baseAddresses = new();
    /// <summary>
    /// Keyed by entry number: when a note about the entry was last logged, so that the loop's
    /// frequent turns do not flood the log.
    /// </summary>
    private readonly ConcurrentDictionary<long, DateTime> _notedAt = new();
    private volatile bool _stopping;
    private TimeSpan _pause;
    private DateTime _retryAt;

    /// <summary>Begins at once with what an earlier run left.</summary>
    public UploadWorker(string dataFolder, HttpMessageHandler handler, IConnectivity connectivity)
    {
        _flagFile = Path.Combine(dataFolder, "Connectivity.txt");
        _handler = handler;
        _connectivity = connectivity;
        _queue = new UploadQueue(Path.Combine(dataFolder, ".uploads"));
        // Started last, since the loop may read the fields set above at once.
        _loop = Task.Run(Work);
    }

    public void Enqueue(Upload upload)
    {
        // APPEND looks up no earlier uploads, so it replaces none. KEEP gives way if one of the
        // same name waits, and any other policy discards those that do.
        var earlier = upload.Policy == ExistingWorkPolicy.APPEND ? [] : _queue.Named(upload.WorkerName);
        if (upload.Policy == ExistingWorkPolicy.KEEP && earlier.Count > 0)
        {
            // The upload turned away never enters the queue, so nothing later would delete its
            // image.
            DeleteImage(upload);
            return;
        }

        earlier.ForEach(Discard);
        _queue.Add(upload);
        _news.Release();
    }

    public void SetBaseAddress(string workerName, string? baseAddress)
    {
        if (!Upload.IsServerAddress(baseAddress))
        {
            // Without a usable address, uploads of this name that are a path alone wait aside
            // again.
            _baseAddresses.TryRemove(workerName, out _);
            return;
        }

        if (_baseAddresses.TryGetValue(workerName, out var known) && known == baseAddress)
            return;
        _baseAddresses[workerName] = baseAddress!;
        _news.Release();
    }

    public bool WorkInProgress(string workerName) => _queue.Named(workerName).Count > 0;

    /// <summary>Lets the request under way finish if it soon can, so that the next run does not send it again.</summary>
    public void Dispose()
    {
        // Set before the release, so that a loop woken from an endless wait sees it and ends. A
        // request still under way after two seconds is cancelled, and the last wait holds the
        // caller until the loop has returned.
        _stopping = true;
        _news.Release();
        if (!_loop.Wait(GraceAtExit))
            _abort.Cancel();
        _loop.Wait();
    }

    /// <summary>
    /// A final reply ends the attempts: a believable success, or a 4xx that trying again would not
    /// change. 408 (timeout) and 429 (too many requests) may pass later, so they are retried like a
    /// 503, while a 404 is final.
    /// </summary>
    private static bool IsFinal(Upload upload, WebReply reply) =>
        reply.Succeeded ? IsAnswerTo(upload, reply) : reply.Status is >= 400 and < 500 and not (408 or 429);

    /// <summary>
    /// A server that is sent JSON answers JSON: anything else that comes with a success, such as a page from something
    /// in the way, is not taken for delivery, since the upload would be lost.
    /// </summary>
    private static bool IsAnswerTo(Upload upload, WebReply reply)
    {
        // An empty body is believed, and so is any answer to an upload that did not send JSON
        // itself.
        if (reply.Bytes.Length == 0 || !upload.Headers.Any(IsJsonContent))
            return true;
        try
        {
            using var answer = JsonDocument.Parse(reply.Bytes);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool IsJsonContent(string header) =>
        header.Split(Upload.HeaderSeparator, 2) is [var name, var value]
        && name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase)
        && value.Contains("json", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Splitting into two at most leaves later separators in the value. A header without a
    /// separator serves as both name and value, and a repeated name throws ArgumentException, which
    /// makes CallOf drop the upload. The form is built here, image bytes included, so a failed read
    /// passes CallOf and reaches Work, which backs off and keeps the entry.
    /// </summary>
    private static WebCall ToCall(Upload upload, string address) => new(new HttpMethod(upload.Method), address)
    {
        Headers = upload.Headers.Select(
            header => header.Split(Upload.HeaderSeparator, 2)).ToDictionary(pair => pair[0], pair => pair[^1]),
        Body = upload.Body,
        Form = upload.ImagePath is null ? null : [.. FormOf(upload, upload.ImagePath)],
    };

    private static IEnumerable<FormPart> FormOf(Upload upload, string imagePath)
    {
        yield return new FormPart("image", File.ReadAllBytes(imagePath), Path.GetFileName(imagePath), "image/png");
        if (upload is { BodyPartName: { } name, Body: { } text })
            yield return FormPart.Text(name, text);
    }

    private static void DeleteImage(Upload upload)
    {
        // File.Exists is false for null, so an upload without an image ends here.
        if (!File.Exists(upload.ImagePath))
            return;
        File.Delete(upload.ImagePath);
        var folder = Path.GetDirectoryName(upload.ImagePath)!;
        // The folder goes with its last file, so images must lie in a folder that may vanish.
        if (!Directory.EnumerateFileSystemEntries(folder).Any())
            Directory.Delete(folder);
    }

    private async Task Work()
    {
        while (!_stopping)
        {
            try
            {
                await Advance();
            }
            catch (Exception failure)
            {
                Log.Error($"The upload queue is held up: {failure.Message}");
                // Gives _pause a length above zero, without which a failure that repeats, such as
                // an unreadable flag file, would spin the loop.
                BackOff();
                await _news.WaitAsync(_pause);
            }
        }
    }

    private async Task Advance()
    {
        // Heads gives one entry for each name, so a head that is not due yet holds back later
        // uploads of its own name, but not those of others.
        var heads = _queue.Heads(except: IsWaitingAside);
        var next = heads.Find(entry => entry.NotBefore <= DateTime.UtcNow && MayUseNetwork(entry.Upload.Network));

        // A connection that comes back deserves a try at once.
        if (next is null)
            (_pause, _retryAt) = (default, default);
        // Without heads, only Enqueue, SetBaseAddress or Dispose can bring a change, and they
        // release _news, so the wait may be endless. Otherwise a glance every 50 ms notices due
        // times, the connection and the flag file, which signal nothing.
        if (next is not null && DateTime.UtcNow >= _retryAt)
            await Send(next);
        else
            await _news.WaitAsync(heads.Count == 0 ? Timeout.InfiniteTimeSpan : Glance);
    }

    private bool MayUseNetwork(NetworkType wanted)
    {
        var connected = wanted == NetworkType.WIFI
            ? _connectivity.Reachability == Reachability.ViaLocalAreaNetwork
            : _connectivity.Reachability != Reachability.NotReachable;
        return connected && !(File.Exists(_flagFile) && File.ReadAllText(_flagFile).Trim() == "1");
    }

    private async Task Send(QueuedUpload entry)
    {
        var upload = entry.Upload;
        if (upload.ImagePath is not null && !File.Exists(upload.ImagePath))
        {
            Log.Warning($"The image of upload {entry.Number} is gone; the upload is dropped.");
            Discard(entry);
            return;
        }

        // SetBaseAddress may have removed the address since the heads were picked; the entry then
        // stays queued.
        if (AddressOf(upload) is not { } address)
            return;
        if (!Upload.IsServerAddress(address))
        {
            Log.Warning($"Upload {entry.Number} has an address that no server could answer, and is dropped.");
            Discard(entry);
            return;
        }

        if (CallOf(entry, address) is not { } call)
            return;
        var reply = await Web.Exchange(call, _handler, _abort.Token);
        if (!IsFinal(upload, reply))
        {
            // Comes before the note, which logs the pause just lengthened.
            BackOff();
            NoteRetry(entry, reply.Succeeded ? reply with { Error = "The answer is not from the server." } : reply);
            return;
        }

        // Even a refusal shows that the server answers, so the next failure starts again from the
        // shortest pause.
        _pause = default;
        if (!reply.Succeeded)
            Log.Warning($"Upload {entry.Number} was refused, and is dropped: {reply.Error}");
        // A repeating upload is removed without Discard, because its next round needs the image.
        // If Remove returns false, Enqueue has replaced the entry during the request, and it must
        // not come back. A repeat of 60 minutes with a flex of 15 is due again in 45, and never in
        // less than one.
        if (upload.RepeatMinutes <= 0)
            Discard(entry);
        else if (_queue.Remove(entry))
            _queue.Add(upload, DateTime.UtcNow.AddMinutes(Math.Max(1, upload.RepeatMinutes - upload.FlexMinutes)));
    }

    /// <summary>The request for an upload; null, and the upload dropped, where a damaged entry cannot make one.</summary>
    private WebCall? CallOf(QueuedUpload entry, string address)
    {
        try
        {
            return ToCall(entry.Upload, address);
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException)
        {
            Log.Warning($"Upload {entry.Number} cannot be made into a request, and is dropped: {failure.Message}");
            Discard(entry);
            return null;
        }
    }

    /// <summary>The address to send to; null while it is a path and this run has no base address for it.</summary>
    private string? AddressOf(Upload upload) => upload.Url is ['/', ..] path
        ? _baseAddresses.TryGetValue(upload.WorkerName, out var baseAddress) ? baseAddress + path : null
        : upload.Url;

    private bool IsWaitingAside(QueuedUpload entry)
    {
        if (AddressOf(entry.Upload) is not null)
            return false;
        // TryAdd succeeds only while the number has no note, so the warning is not repeated at
        // each turn.
        if (_notedAt.TryAdd(entry.Number, DateTime.UtcNow))
            Log.Warning($"Upload {entry.Number} names no server; it waits for the settings to give one, and holds back nothing.");
        return true;
    }

    private void NoteRetry(QueuedUpload entry, WebReply reply)
    {
        var now = DateTime.UtcNow;
        if (_notedAt.TryGetValue(entry.Number, out var noted) && now - noted < RetryNoteEvery)
            return;
        _notedAt[entry.Number] = now;
        Log.Info($"Upload {entry.Number} is tried again in {_pause.TotalSeconds:0.##} s: {reply.Error}");
    }

    private void BackOff()
    {
        // Twice zero is still zero, which the clamp lifts to 250 ms; further failures give 500 ms,
        // 1 s and so on, up to a minute.
        _pause = TimeSpan.FromTicks(Math.Clamp(_pause.Ticks * 2, FirstPause.Ticks, LongestPause.Ticks));
        _retryAt = DateTime.UtcNow + _pause;
    }

    private void Discard(QueuedUpload entry)
    {
        _notedAt.TryRemove(entry.Number, out _);
        // The loop and a caller of Enqueue may discard the same entry at once. Remove is true for
        // just one of them, and that one deletes the image.
        if (_queue.Remove(entry))
            DeleteImage(entry.Upload);
    }
}
