/*
 * Creates folders and writes text files, with Unix modes that admit only the owner. Those modes
 * cannot be set on Windows, so the calls leave them out there.
 */
namespace Zuv.LocalServer;

/// <summary>Files and folders that other users of the machine cannot read.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static string CreateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute).FullName;

    public static void WriteText(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = ReadWrite;
        }

        var draft = path + ".new";
        using (var writer = new StreamWriter(draft, options))
        {
            writer.Write(text);
        }

        // The text is complete before it takes the final name, so a write that fails halfway
        // leaves the previous file intact.
        File.Move(draft, path, overwrite: true);
    }
}
