using LiteDB;

namespace Zuv.LocalServer;

/// <summary>The server's database file, opened at its first use. One caller works on it at a time.</summary>
internal sealed class Database(string path) : IDisposable
{
    // The library holds its journal's pages in memory until they go back into the file: at 1,000 pages by default.
    private const int JournalPages = 100;

    private readonly Lock _gate = new();
    private LiteDatabase? _file;
    private bool _disposed;

    /// <summary>Holds the database for the calling thread; <see cref="Table"/> is used inside such a scope.</summary>
    public Lock.Scope Enter() => _gate.EnterScope();

    public ILiteCollection<T> Table<T>()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _file ??= new LiteDatabase(
            new ConnectionString { Filename = path, Collation = Collation.Binary },
            new BsonMapper { EmptyStringToNull = false, TrimWhitespace = false })
        { CheckpointSize = JournalPages };
        return _file.GetCollection<T>();
    }

    public List<T> All<T>()
    {
        using var scope = Enter();
        return [.. Table<T>().FindAll()];
    }

    public void Dispose()
    {
        using var scope = Enter();
        _disposed = true;
        _file?.Dispose();
    }
}
