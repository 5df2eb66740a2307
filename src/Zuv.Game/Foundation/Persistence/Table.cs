using LiteDB;

namespace Zuv.Game.Foundation;

/// <summary>One collection of records under their own ids. Reads give fresh objects, in key order.</summary>
/// <remarks>A failed write leaves the database refusing every later call; <paramref name="failed"/> hears of it.</remarks>
internal sealed class Table<T>(LiteDatabase database, string name, Action? failed = null) where T : class
{
    // Untyped, as a typed collection would give a record with the id 0 another id.
    private readonly ILiteCollection<BsonDocument> _documents = database.GetCollection(name);

    public T? Find(BsonValue id) => Guard(() => _documents.FindById(id)) is { } document ? Read(document) : null;

    public T? First() => All().FirstOrDefault();

    public List<T> All() => Guard(() => _documents.FindAll().Select(Read).ToList());

    public List<T> Where(string field, BsonValue value) => Guard(() => _documents.Find(Query.EQ(field, value)).Select(Read).ToList());

    public List<int> IdsWhere(string field, BsonValue value) =>
        Guard(() => _documents.Query().Where(Query.EQ(field, value)).Select("{_id}").ToEnumerable().Select(row => row["_id"].AsInt32).ToList());

    public void Insert(IEnumerable<T> records) => Guard(() => _documents.Insert(records.Select(Write).ToList()));

    /// <summary>Inserts or replaces.</summary>
    public void Save(T record) => Guard(() => _documents.Upsert(Write(record)));

    /// <summary>Replaces, and never inserts.</summary>
    public void Update(T record) => Guard(() => _documents.Update(Write(record)));

    public void Delete(BsonValue id) => Guard(() => _documents.Delete(id));

    public void Clear() => Guard(() => _documents.DeleteAll());

    private TResult Guard<TResult>(Func<TResult> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failed?.Invoke();
            throw;
        }
    }

    private T Read(BsonDocument document) => database.Mapper.ToObject<T>(document);

    private BsonDocument Write(T record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return database.Mapper.ToDocument(record);
    }
}
