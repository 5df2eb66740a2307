namespace Zuv.Engine.Content;

/// <summary>Built-in texts by name: those that the host supplies, else the files of content/resources.</summary>
public static class TextResources
{
    private static readonly string[] Extensions = [".json", ".txt"];
    private static readonly Dictionary<string, string> Supplied = [];

    /// <summary>Call after <see cref="Runtime.Begin"/> and before the game starts.</summary>
    public static void Supply(string name, string text) => Supplied[name] = text;

    /// <summary>The text, or null when there is none. The name carries no extension.</summary>
    public static string? Load(string name) => Supplied.TryGetValue(name, out var text) ? text : LoadFile(name);

    /// <summary>The file's text alone, which any thread may read, for instance to ready the reading of its kind ahead.</summary>
    public static string? LoadFile(string name)
    {
        var path = Extensions.Select(extension => Path.Combine(Runtime.ContentFolder, "resources", name + extension))
            .FirstOrDefault(File.Exists);
        return path is null ? null : File.ReadAllText(path);
    }
}
