using Microsoft.Extensions.Logging;

namespace Zuv.Engine.Scenes;

/// <summary>The app's log, and the guard that keeps one failure from stopping anything else. Any thread may write.</summary>
public static class Log
{
    /// <summary>Every line, with the exception where one went unhandled.</summary>
    public static event Action<LogLevel, string, Exception?>? Written;

    /// <summary>Where the host wants the lines to go.</summary>
    public static ILogger? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    /// <summary>Reports an exception that nothing expected. A failure that is handled belongs in <see cref="Error"/>.</summary>
    public static void Unhandled(Exception exception) => Write(LogLevel.Critical, $"Unhandled: {exception.Message}", exception);

    public static void Guard(Action action) => Guard(action, static call => call());

    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception)
    {
        Sink?.Log(level, default, message, exception, static (text, _) => text);
        Written?.Invoke(level, message, exception);
    }
}
