/*
 * Gives each test a local HTTP server with its own folder and points the app's configuration at
 * it. The app boots only when a service is first resolved, so setting the configuration in the
 * constructor is early enough. Tests then act through the services and check what the server
 * recorded.
 */
using Zuv.LocalServer;

namespace Zuv.Tests;

/// <summary>The app against a local server that serves the samples over real HTTP.</summary>
public abstract class BackendTest : GameTest
{
    protected const int Walk = 1;
    protected const string Email = "family@example.org";
    protected const string Password = "heron-pond";

    private readonly string _serverFolder = Directory.CreateTempSubdirectory("zuvarin-server-").FullName;

    protected BackendTest()
    {
        Server = LocalBackEnd.Start(new LocalBackEndOptions(_serverFolder, LocalServerTest.Samples));
        Configuration = Server.ConfigJson;
    }

    protected LocalBackEnd Server { get; }
    protected IAuthService Auth => Resolve<IAuthService>();
    protected IMissionService Missions => Resolve<IMissionService>();

    public override void Dispose()
    {
        // The app stops before its server does, and the server before its folder is deleted; the
        // base class then clears the app's own data.
        Runtime.End();
        Server.Dispose();
        Directory.Delete(_serverFolder, recursive: true);
        base.Dispose();
    }

    protected List<ServedRequest> Served(string pathStart) =>
        [.. Server.Requests.Where(request => request.Path.StartsWith(pathStart, StringComparison.Ordinal))];

    protected static void FinishUploads() =>
        StepUntil(() => !Runtime.Device<IUploadWorker>().WorkInProgress(StatsNetworkService.WORKER_NAME));

    /// <summary>Signs the sample family in, and waits until its progress has been asked for.</summary>
    protected void SignIn()
    {
        // Counting first makes a repeated sign-in wait for a new request: with one already
        // recorded, only a second ends the wait.
        var before = Served("/stats/async/profileMissionState").Count;
        Finish(Auth.Login(Email, Password));
        StepUntil(() => Served("/stats/async/profileMissionState").Count > before && !Phone.Network.IsBusy);
        FinishUploads();
    }
}
