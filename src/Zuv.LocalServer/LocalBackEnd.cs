namespace Zuv.LocalServer;

/// <summary>The stand-in back end, running on a loopback port until it is disposed.</summary>
public sealed class LocalBackEnd : IDisposable
{
    /// <summary>The gate of Heron Hollow Park, where the sample missions begin.</summary>
    public const double StartLat = 46.2, StartLng = -74.5;

    private readonly Action<string> _report;
    private readonly Database _database;
    private readonly Lazy<ServedFolder> _folder;
    private readonly Lazy<AccountStore> _accounts;
    private readonly Lazy<Router> _router;
    private readonly Mailbox _mailbox;
    private readonly RequestLog _requests = new();
    private readonly Listener _listener;
    private readonly ServerSettings _settings;
    private readonly Task _warmUp;

    private LocalBackEnd(LocalBackEndOptions options)
    {
        var home = OwnerOnly.CreateFolder(Path.Combine(options.DataFolder, "local-server"));
        _report = options.Report ?? (_ => { });
        _settings = ServerSettings.Load(home);
        _database = new Database(Path.Combine(home, "server.db"));
        _mailbox = new Mailbox(_database);
        _folder = new(() => new ServedFolder(options.MissionsFolder, _report));
        _accounts = new(() => new AccountStore(_database, _mailbox, Address, _folder.Value.Accounts));
        _router = new(CreateRouter);
        Statistics = new StatisticsStore(_database);

        _listener = Listener.Open(options.Port != 0 ? options.Port : _settings.Port, AnswerAsync);
        _settings.Port = _listener.Port;
        _settings.Save(home);
        _warmUp = Task.Run(() => _router.Value);
    }

    /// <summary>The server's address, without a closing slash.</summary>
    public string Address => $"http://127.0.0.1:{Port}";

    public int Port => _listener.Port;

    /// <summary>The app's configuration for this server, as a file for --config would hold it.</summary>
    public string ConfigJson => _settings.ToConfig(Address).ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>All mail sent so far, oldest first. Cheap enough to read every frame.</summary>
    public IReadOnlyList<Mail> Inbox => _mailbox.All;

    /// <summary>The files of the served folder that were left out, each with its reason.</summary>
    public IReadOnlyList<string> Problems => _folder.Value.Problems;

    /// <summary>The latest requests of this run, oldest first.</summary>
    public IReadOnlyList<ServedRequest> Requests => _requests.Snapshot();

    public StatisticsStore Statistics { get; }

    /// <summary>Starts listening and returns; the folder and the database are read in the background.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static LocalBackEnd Start(LocalBackEndOptions options) => new(options);

    /// <summary>Writes <see cref="ConfigJson"/> to a file that only its owner can read.</summary>
    public void WriteConfig(string path) => OwnerOnly.WriteText(path, ConfigJson);

    /// <summary>The id of the first profile with this name.</summary>
    public int? FindProfile(string username) => _accounts.Value.FindProfile(username)?.Id;

    public void Dispose()
    {
        _listener.Dispose();
        Task.WaitAny(_warmUp);
        _database.Dispose();
    }

    private Router CreateRouter()
    {
        var router = new Router();
        var folder = _folder.Value;
        _mailbox.Load();
        new GraphEndpoint(folder, Address).Map(router);
        new ObjectStoreEndpoint(folder, _settings).Map(router);
        new CatalogueEndpoint(folder).Map(router);
        new StaticMapEndpoint(_settings.MapsKey).Map(router);
        new AccountEndpoints(_accounts.Value).Map(router);
        new StatisticsEndpoints(Statistics, _accounts.Value, _settings.StatsKey).Map(router);
        new SiteEndpoints(_accounts.Value).Map(router);
        return router;
    }

    private async Task AnswerAsync(HttpContext http)
    {
        http.Response.OnStarting(() => _requests.Add(http));
        try
        {
            await _router.Value.AnswerAsync(http);
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested)
        {
            _report($"{http.Request.Method} {http.Request.Path} failed: {failure.Message}");
            throw;
        }
    }
}
