using LiteDB;

namespace Zuv.Game.Foundation;

/// <summary>One collection of records under their own ids. Reads give fresh objects, in key order.</summary>
internal sealed class Table<T>(LiteDatabase database, string name) where T : class
{
    // Untyped, as a typed collection would give a record with the id 0 another id.
    private readonly ILiteCollection<BsonDocument> _documents = database.GetCollection(name);

    public T? Find(BsonValue id) => _documents.FindById(id) is { } document ? Read(document) : null;

    public T? First() => All().FirstOrDefault();

    public List<T> All() => [.. _documents.FindAll().Select(Read)];

    public List<T> Where(string field, BsonValue value) => [.. _documents.Find(Query.EQ(field, value)).Select(Read)];

    public List<int> IdsWhere(string field, BsonValue value) =>
        [.. _documents.Query().Where(Query.EQ(field, value)).Select("{_id}").ToEnumerable().Select(row => row["_id"].AsInt32)];

    public void Insert(IEnumerable<T> records) => _documents.Insert(records.Select(Write).ToList());

    /// <summary>Inserts or replaces.</summary>
    public void Save(T record) => _documents.Upsert(Write(record));

    /// <summary>Replaces, and never inserts.</summary>
    public void Update(T record) => _documents.Update(Write(record));

    public void Delete(BsonValue id) => _documents.Delete(id);

    public void Clear() => _documents.DeleteAll();

    private T Read(BsonDocument document) => database.Mapper.ToObject<T>(document);

    private BsonDocument Write(T record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return database.Mapper.ToDocument(record);
    }
}
