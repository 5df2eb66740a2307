/*
 * Builds each line in one place, with its channel's colour and upper-case name, and passes it to
 * the engine's log. Calls to the conditional methods, with the work of their arguments, drop out
 * of callers compiled without the flag.
 */
using System.Diagnostics;

namespace Zuv.Game.Foundation;

/// <summary>Log lines coloured by channel. Only the errors are compiled into a build without ZUV_DEBUG.</summary>
public static class ZUVebug
{
    private const string DebugFlag = "ZUV_DEBUG";

    /// <summary>
    /// Indexed by the channel's number, so it needs a colour for each Channel member in the same
    /// order: Networking is 5 and gives orange.
    /// </summary>
    private static readonly string[] TextColor = ["lime", "white", "yellow", "green", "cyan", "orange", "purple"];

    public enum Channel
    {
        System,
        Data,
        Audio,
        Art,
        Gameplay,
        Networking,
        UI,
    }

    [Conditional(DebugFlag)]
    public static void Log(object? msg, Channel ch = Channel.System) => Engine.Scenes.Log.Info(Line(msg, ch));

    public static void LogError(object? msg, SceneObject? sceneObject = null, Channel ch = Channel.System) =>
        Engine.Scenes.Log.Error(sceneObject is null ? Line(msg, ch) : $"{Line(msg, ch)} ({sceneObject.Name})");

    [Conditional(DebugFlag)]
    public static void LogToFile(FileMode fm, string msg, string filename, string extension)
    {
        // Any mode other than Append overwrites the file.
        using var file = new StreamWriter($"{Runtime.DataFolder}/{filename}.{extension}", append: fm == FileMode.Append);
        file.WriteLine(msg);
    }

    private static string Line(object? msg, Channel ch) =>
        $"<color={TextColor[(int)ch]}>[{ch.ToString().ToUpperInvariant()}] {msg}</color>";
}
