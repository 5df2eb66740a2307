using LiteDB;

namespace Zuv.Game.Services;

/// <inheritdoc cref="IPersistanceService"/>
public sealed partial class PersistanceService : IPersistanceService, IDisposable
{
    private const int OnlyKey = 1;

    // The kinds of record that the tables hold, about in the order that a first launch stores them.
    private static readonly Type[] Records =
    [
        typeof(UserSettingsModel), typeof(RegionResponse), typeof(RegionUIResponse), typeof(ProfileResponse),
        typeof(LocalStatModel), typeof(SecondaryContentResponse), typeof(MissionListResponse), typeof(MissionResponse),
        typeof(MissionStateResponse), typeof(ChallengeResponse), typeof(ChallengeStateResponse),
    ];

    // Set once the host has the library readied ahead: the game is starting, and its records are worth mapping ahead too.
    private static volatile bool _readyAhead;

    private readonly EventService _eventService = new();
    private LiteDatabase? _db;
    private ChallengeStateTable _challengeStates = null!;

    // Set when a call failed on the disk: the open database refuses everything after that, so the next call opens it anew,
    // as it does when the disk refused the first opening.
    private bool _failed;

    // The notifications of the write under way; null between writes.
    private List<TableChangedEventArgs>? _changes;

    private LiteDatabase Db
    {
        get
        {
            if (_failed || _db is null)
                Reopen();
            return _db!;
        }
    }

    private ChallengeStateTable ChallengeStates
    {
        get
        {
            _ = Db;
            return _challengeStates;
        }
    }

    private Table<UserSettingsModel> Settings => new(Db, "settings", Failed);
    private Table<SecondaryContentResponse> SecondaryContent => new(Db, "secondaryContent", Failed);
    private Table<LocalStatModel> LocalStats => new(Db, "localStats", Failed);

    /// <summary>Readies the database library on another thread, ahead of the first opening; for while the window opens.</summary>
    public static Task Prepare()
    {
        _readyAhead = true;
        return DatabaseFile.Prepare();
    }

    [Initialize]
    public void Init() => Open();

    private void Open()
    {
        var mapper = new LocaleBsonMapper(Runtime.Container);
        _db = DatabaseFile.Open(Runtime.DataFolder, mapper);
        _challengeStates = new(new(_db, "challengeState", Failed));
        if (_readyAhead)
            _ = mapper.Prepare(Records);
    }

    private void Failed() => _failed = true;

    private void Reopen()
    {
        if (_db is not null)
            Log.Warning("The database failed on the disk; opening it again");
        Close();
        Open();
        _failed = false;
    }

    public void Dispose() => Close();

    private void Close()
    {
        try
        {
            _db?.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What it could not write is lost either way; the journal keeps what was committed.
        }

        _db = null;
    }

    public IDisposable SubscribeToDatabaseChangeEvents(string key, Action action) =>
        _eventService.Subscribe(key, (_, _) => action());

    public IDisposable SubscribeToDatabaseChangeEvents(string key, Action<string> action) =>
        _eventService.Subscribe(key, (_, change) => action(change.TableName));

    public IDisposable SubscribeToDatabaseChangeEvents(string key, Action<string, string> action) =>
        _eventService.Subscribe(key, (_, change) => action(change.TableName, change.ChangeDetails));

    public IDisposable SubscribeToDatabaseChangeEvents<T>(string key, Action<string, string, T?> action) where T : class, IModel =>
        _eventService.Subscribe(key, (_, change) => action(change.TableName, change.ChangeDetails, (T?)change.Object));

    public UserSettingsModel GetSettings() => Settings.Find(OnlyKey) ?? new();

    public void SaveSettings(UserSettingsModel settings)
    {
        Settings.Save(new() { Id = OnlyKey, Username = settings.Username });
        Notify(ChangeKeys.Settings, "Settings Updated");
    }

    public SecondaryContentResponse GetSecondaryContent() => SecondaryContent.Find(OnlyKey) ?? new();

    public void SaveSecondaryContent(SecondaryContentResponse secondaryContent)
    {
        SecondaryContent.Save(new() { Id = OnlyKey, CatalogPath = secondaryContent.CatalogPath });
        Notify(ChangeKeys.SecondaryContent, "Secondary Content Updated");
    }

    public void SaveLocalStat(LocalStatModel statModel) => LocalStats.Save(statModel);

    public List<LocalStatModel> GetLocalStats() => LocalStats.All();

    public void RemoveLocalStat(LocalStatModel statModel) => LocalStats.Delete(statModel.Id);

    /// <summary>Stores all of the steps or none, and only then raises their notifications, in order.</summary>
    private void Atomically(Action steps)
    {
        if (_changes is not null)
        {
            steps();
            return;
        }

        var changes = _changes = [];
        try
        {
            Db.BeginTrans();
            steps();
            Db.Commit();
        }
        catch
        {
            ChallengeStates.Forget();
            Db.Rollback();
            throw;
        }
        finally
        {
            _changes = null;
        }

        changes.ForEach(change => Notify(change.TableName, change.ChangeDetails, change.Object));
    }

    private void Notify(string key, string text, IModel? record = null)
    {
        if (_changes is null)
            _eventService.Notify(key, text, record);
        else
            _changes.Add(new(key, text, record));
    }
}
