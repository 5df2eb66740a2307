namespace Zuv.Engine.Content;

/// <summary>Keeps a second copy of the app out of a data folder. The system frees it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>The lock, to hold for the whole run; null while another process holds it.</summary>
    public static IDisposable? TryAcquire(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "app.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
