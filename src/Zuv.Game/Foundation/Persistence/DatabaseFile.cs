using System.Globalization;
using LiteDB;

namespace Zuv.Game.Foundation;

/// <summary>Opens "data.db". A damaged file is kept under another name, and an empty one takes its place.</summary>
internal static class DatabaseFile
{
    private const int PageSize = 8192;

    // The library keeps every page of its journal in memory until the journal is written back into the file, which by
    // default happens at 1,000 pages: 8 MB for a few progress records. A short journal keeps that memory small.
    private const int JournalPages = 100;

    /// <summary>
    /// Has the library set itself up, and compile what its first queries need, on another thread and on a database in
    /// memory; the first opening of the file then takes that much less of its frame.
    /// </summary>
    public static Task Prepare() => Task.Run(() => Log.Guard(static () =>
    {
        using var memory = new MemoryStream();
        using var database = new LiteDatabase(memory, new BsonMapper());
        foreach (var name in database.GetCollectionNames().ToList())
            _ = database.GetCollection(name).FindAll().Count();
        _ = database.GetCollection("prepared").FindAll().Count();
    }));

    public static LiteDatabase Open(string folder, BsonMapper mapper)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "data.db");
        try
        {
            return OpenChecked(path, mapper);
        }
        catch (Exception exception) when (exception is EndOfStreamException or not (IOException or UnauthorizedAccessException))
        {
            var name = SetAside(path);
            Log.Error($"The database is damaged and was set aside as {name}; starting with an empty one. {exception.Message}");
            return OpenChecked(path, mapper);
        }
    }

    private static LiteDatabase OpenChecked(string path, BsonMapper mapper)
    {
        // Opening would quietly cut a part page off. Only a write that the journal still holds may have left one.
        if (SizeOf(path) % PageSize != 0 && SizeOf(JournalOf(path)) == 0)
            throw new InvalidDataException("The file ends in the middle of a page.");

        var database = new LiteDatabase(new ConnectionString { Filename = path, Collation = Collation.Binary }, mapper);
        try
        {
            // Damage beyond the first page shows only when it is read.
            foreach (var name in database.GetCollectionNames().ToList())
                _ = database.GetCollection(name).FindAll().Count();
            database.CheckpointSize = JournalPages;
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static string SetAside(string path)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{stamp}-{number}.db"))
            .First(candidate => !File.Exists(candidate) && !File.Exists(JournalOf(candidate)));
        if (File.Exists(JournalOf(path)))
            File.Move(JournalOf(path), JournalOf(aside));
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    private static string JournalOf(string path) => $"{path[..^".db".Length]}-log.db";

    private static long SizeOf(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;
}
