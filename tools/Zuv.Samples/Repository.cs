/*
 * Resolves paths against the repository's root folder and writes generated files there, replacing
 * those that exist.
 */
namespace Zuv.Samples;

/// <summary>The working copy that the generators read from and write into.</summary>
internal sealed class Repository(string root)
{
    /// <summary>The folder of the SVG sources.</summary>
    public string Art => PathOf("tools/Zuv.Samples/art");

    /// <summary>
    /// Climbs from the program's own folder, not the current directory, until a folder holds the
    /// solution file; past the drive's root it throws.
    /// </summary>
    public static Repository Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Zuvarin.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The sample builder must run inside the repository.");
        }

        return new(folder.FullName);
    }

    /// <summary>
    /// Pass a relative path, since Path.Combine drops the root before an absolute one.
    /// </summary>
    public string PathOf(string relativePath) => Path.Combine(root, relativePath);

    public void Write(string relativePath, byte[] bytes)
    {
        var path = PathOf(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{bytes.Length,8} {relativePath}");
    }
}
