namespace Zuv.Engine.Content;

/// <summary>Keeps a second copy of the app out of a data folder. The system frees it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>
    /// The lock, to hold for the whole run; null while another process holds it. Fails when the folder cannot be written.
    /// </summary>
    public static IDisposable? TryAcquire(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "app.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && CanWriteIn(folder))
        {
            return null;
        }
    }

    // A read-only folder refuses the lock too, and must not pass for a copy that is running.
    private static bool CanWriteIn(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $".{Guid.NewGuid():N}.probe"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
