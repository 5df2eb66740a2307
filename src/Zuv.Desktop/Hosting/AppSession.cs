using System.Text.Json;
using Zuv.Desktop.Phone;
using Zuv.LocalServer;
using Zuv.Scenes;

namespace Zuv.Desktop.Hosting;

/// <summary>One run of the app on a data folder: its log, its back end and its phone. A <see cref="Host"/> plays it.</summary>
public sealed class AppSession : IDisposable
{
    // Settings take a few hundred bytes; far more is a wrong file, or one that never ends.
    private const int LargestConfig = 1 << 20;

    // A pipe that nobody writes to, or that is never closed, would hold the start up for ever.
    private static readonly TimeSpan ConfigWait = TimeSpan.FromSeconds(5);

    private readonly LaunchOptions _options;
    private readonly IDisposable _lock;
    private readonly AppLog _log;
    private readonly string? _deployment;
    private readonly Task<LocalBackEnd>? _server;

    public AppSession(LaunchOptions options)
    {
        _options = options;
        Memory.KeepNativeHeapLean();
        _deployment = options.ConfigFile is null ? null : ReadConfig(options.ConfigFile);
        try
        {
            _lock = DataFolderLock.TryAcquire(options.DataFolder)
                ?? throw new LaunchException($"Zuvarin is already running on the data folder {options.DataFolder}.");
            Log.Sink = _log = new AppLog(options.DataFolder, options.LogsToConsole);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder cannot be written to; choose another with --data. {failure.Message}");
        }

        // The server comes up, and the art and sounds are read, while the window opens.
        GameApp.Prepare();
        if (_deployment is null)
            _server = Task.Run(() => ServeCommand.StartServer(options, line => Log.Warning($"Local server: {line}")));
        Phone = new(options.DataFolder, new PhonePose(options.Latitude, options.Longitude));
        Phone.Cameras.PostersFolder = Path.Combine(options.MissionsFolder, "posters");
    }

    public SimulatedPhone Phone { get; }

    /// <summary>Runs once the phone's devices and switches are in place, before the first scene is asked for.</summary>
    public Action? PhoneReady { get; set; }

    /// <summary>Null when the app talks to a deployment.</summary>
    public LocalBackEnd? Server => _server?.GetAwaiter().GetResult();

    /// <summary>Begins the runtime and asks for the first scene, which opens with the first frame.</summary>
    public void Begin(Action? addHostDevices = null)
    {
        var config = _deployment ?? Server!.ConfigJson;
        Runtime.Begin(new RuntimeOptions { DataFolder = _options.DataFolder, Seed = _options.Seed, UtcNow = _options.UtcNow });
        TextResources.Supply("secrets-prod", config);
        TextResources.Supply("version", AppVersion.Resource);
        Phone.Install();
        addHostDevices?.Invoke();
        PhoneReady?.Invoke();
        GameApp.Start(_options.Scene);
        if (_options.Scene is { } scene && !Stage.IsDefined(scene))
            throw new LaunchException($"There is no scene named \"{scene}\".");
    }

    public void Dispose()
    {
        Runtime.End();
        if (_server is not null && Task.WaitAny(_server) == 0 && _server.IsCompletedSuccessfully)
            _server.Result.Dispose();
        _log.Dispose();
        _lock.Dispose();
    }

    private static string ReadConfig(string path)
    {
        try
        {
            var text = Task.Run(() => ReadAtMost(path, LargestConfig)).WaitAsync(ConfigWait).GetAwaiter().GetResult()
                ?? throw new LaunchException($"The configuration file {path} is larger than {LargestConfig >> 20} MB.");
            using var document = JsonDocument.Parse(text);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root || !root.TryGetProperty("MM_ENDPOINT", out _))
                throw new LaunchException($"The configuration file {path} must be a JSON object with an MM_ENDPOINT.");

            // The game reads every setting as text, and would stop at the first that is not.
            return root.EnumerateObject().Where(setting => setting.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Null))
                .Select(setting => setting.Name).FirstOrDefault() is { } wrong
                ? throw new LaunchException($"The configuration file {path} must give {wrong} as text in quotes.")
                : text;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new LaunchException($"The configuration file {path} cannot be read: {failure.Message}");
        }
        catch (TimeoutException)
        {
            throw new LaunchException(
                $"The configuration file {path} gave nothing to read, or did not end, "
                + $"within {ConfigWait.TotalSeconds:0} seconds.");
        }
    }

    /// <summary>The file's text, or null when it is longer; a device or a pipe that never ends stops there.</summary>
    private static string? ReadAtMost(string path, int bytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var buffer = new byte[bytes + 1];
        var length = 0;
        for (int read; length < buffer.Length && (read = file.Read(buffer, length, buffer.Length - length)) > 0;)
            length += read;
        if (length > bytes)
            return null;
        using var reader = new StreamReader(new MemoryStream(buffer, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
