/*
 * Formats log entries and writes them, one thread at a time, to the console if asked and to
 * app.log. The constructor opens the file, and Append begins a new one when it has grown too long,
 * so one older file stays beside it. When a write fails, the file is closed and later entries go
 * to the console alone, if it is on.
 */
using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Zuv.Desktop.Hosting;

/// <summary>Writes the log to "app.log" in the data folder, beside that of the run before, and to the console.</summary>
internal sealed class AppLog : ILogger, IDisposable
{
    private const long LongestFile = 16 << 20;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly bool _toConsole;
    private FileStream? _file;

    public AppLog(string folder, bool toConsole)
    {
        (_folder, _toConsole) = (folder, toConsole);
        BeginFile();
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Without an exception the text ends in a bare line break; TrimEnd drops it so that each
        // entry ends in exactly one.
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{DateTime.Now:HH:mm:ss.fff} {logLevel,-11} {formatter(state, exception)}\n{exception}").TrimEnd() + "\n";
        lock (_gate)
        {
            if (_toConsole)
                Console.Out.Write(line);
            Append(line);
        }
    }

    public void Dispose()
    {
        // Append and BeginFile come here with the gate already held by Log; Lock lets the same
        // thread enter again.
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Append(string line)
    {
        try
        {
            // Once the file is given up, the null position compares as false, so no new file is
            // begun.
            if (_file?.Position > LongestFile)
                BeginFile();
            _file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The log file is given up: {failure.Message}");
            Dispose();
        }
    }

    private void BeginFile()
    {
        // The old file must be closed before it is moved, as it was opened without sharing for
        // deletion.
        Dispose();
        var path = Path.Combine(_folder, "app.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(_folder, "app.previous.log"), overwrite: true);
        _file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
