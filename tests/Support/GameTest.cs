using Zuv.Desktop.Phone;

namespace Zuv.Tests;

/// <summary>
/// The app on a temporary data folder and a simulated phone, without a scene. It boots when a service is first asked for,
/// so replace services and devices before that. No server answers unless the test sets <see cref="Configuration"/>.
/// </summary>
public abstract class GameTest : EngineTest
{
    private readonly List<Action> _replacements = [];
    private App? _app;

    protected GameTest() => InstallPhone();

    protected SimulatedPhone Phone { get; private set; } = null!;

    /// <summary>The text of "secrets-prod", such as a local server's; null leaves the resource out.</summary>
    protected string? Configuration { get; set; } = """
        {
          "MM_ENDPOINT": "http://127.0.0.1:9/graphql", "STATS_URL": "http://127.0.0.1:9/stats", "S3_URL": "http://127.0.0.1:9/s3",
          "MAPS_URL": "http://127.0.0.1:9", "LEGACY_URL": "http://127.0.0.1:9/legacy", "IP_LOCATION_URL": "http://127.0.0.1:9/ip/",
          "WEB_SITE_URL": "http://127.0.0.1:9/site", "WEB_MAP_URL": "http://127.0.0.1:9/site/map",
          "AWS_S3_BUCKET": "media", "AWS_ACCESS_KEY": "test", "AWS_SECRET_ACCESS_KEY": "test",
          "STATS_API_KEY": "test", "MAPS_API_KEY": "test"
        }
        """;

    protected IPersistanceService Database => Resolve<IPersistanceService>();
    protected INewSettingsService Settings => Resolve<INewSettingsService>();

    /// <summary>Launches the app, unless it runs already. Call it before spawning a component that needs a service.</summary>
    protected App Boot()
    {
        if (_app is not null)
            return _app;
        if (Configuration is not null)
            TextResources.Supply("secrets-prod", Configuration);
        _replacements.ForEach(bind => bind());
        return _app = App.Launch();
    }

    protected T Resolve<T>() => Boot().Resolve<T>();

    /// <summary>Puts the object in the service's place, for this run and those after a restart.</summary>
    protected T Replace<T>(T service) where T : class
    {
        Assert.True(_app is null, "Replace services before the app boots.");
        _replacements.Add(() => Runtime.Container.BindInstance(service));
        return service;
    }

    /// <summary>Puts a <see cref="Stub"/> in the service's place.</summary>
    protected Stub Replace<T>() where T : class
    {
        Replace(Stub.Of<T>(out var stub));
        return stub;
    }

    /// <summary>Stores the mission as downloaded, without media, and reads it back.</summary>
    protected MissionResponse Store(MissionResponse mission)
    {
        Database.DownloadMission(mission);
        return Database.GetMission(mission.Id)!;
    }

    /// <summary>Quits. The next run has a new phone and the same data folder, and boots on demand like the first.</summary>
    protected void Restart()
    {
        RestartRuntime();
        _app = null;
        InstallPhone();
    }

    private void InstallPhone() => Phone = new SimulatedPhone(DataFolder, new PhonePose(Sample.Lat, Sample.Lng)).Install();
}
