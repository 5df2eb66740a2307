namespace Zuv.Engine.Content;

/// <summary>Writes files that are either complete or absent: under a temporary name first, then renamed.</summary>
public static class WholeFile
{
    /// <summary>Creates the missing folders. An owner-only file is closed to other users from its first byte.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var draft = DraftBeside(path);
        try
        {
            using (var file = Create(draft, ownerOnly))
                file.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Copies the stream without holding it in memory; fails when it does not have the length given, or when the check
    /// run at its end throws.
    /// </summary>
    public static async Task Write(
        string path, Stream source, long? length, CancellationToken cancellation = default, Action? check = null)
    {
        var draft = DraftBeside(path);
        try
        {
            using (var file = Create(draft, ownerOnly: false))
            {
                await source.CopyToAsync(file, cancellation).ConfigureAwait(false);
                if (length is { } expected && file.Length != expected)
                    throw new IOException($"The transfer ended after {file.Length} of {expected} bytes.");
                check?.Invoke();
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    // The draft's name is short and its own, as the file's may be as long as a name can be.
    private static string DraftBeside(string path)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return Path.Combine(folder.FullName, $".{Guid.NewGuid():N}.part");
    }

    private static FileStream Create(string path, bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
