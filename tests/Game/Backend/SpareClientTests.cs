/*
 * Pins down how the older network client, the repeating upload and the iOS helpers behave. The
 * client is checked for the addresses it builds and for how a response is read, without a server,
 * since its requests throw. Uploads are caught by RecordingWorker, which takes the place of the
 * real worker and keeps what was enqueued for the test to compare.
 */
using System.Net;

namespace Zuv.Tests;

// The parts of the back end that stand ready and that no feature calls.
public sealed class SpareClientTests : GameTest
{
    [Fact]
    public void The_legacy_client_builds_addresses_and_fails_every_request()
    {
        var legacy = Resolve<IOldNetworkService>();
        Assert.Equal(("/api/v30", "http://127.0.0.1:9/legacy/api/v30"), (legacy.Config.GetUri, legacy.Config.RootUrl));
        // A missing leading slash is added and the values follow in the order given. The next line
        // shows that a slash already there is not doubled.
        Assert.Equal("/users?a=1&b=2", OldNetworkService.AssemblePath("users", new UrlParams { ["a"] = "1", ["b"] = "2" }));
        Assert.Equal("/sessions", OldNetworkService.AssemblePath("/sessions"));
        Assert.Throws<NotImplementedException>(() => Finish(legacy.CanConnectAsync()));

        var refused = new HttpResponseMessageResponse(new HttpResponseMessage(HttpStatusCode.NotFound)
        {
            ReasonPhrase = "Not Found",
            Content = new StringContent("""{"errors": ["No such user", 7]}"""),
        });
        Assert.Equal((404, "Not Found", false), (refused.StatusCode, refused.ReasonForFailure, refused.RequestSucceeded));
        // Entries of the errors list that are not strings are turned into text, so the number 7
        // comes out as "7".
        Assert.Equal(["No such user", "7"], Finish(refused.ParseErrors()));
        // A response that never came is represented by null and must still be readable, with a
        // fixed reason and an empty body.
        var none = new HttpResponseMessageResponse(null);
        Assert.Equal(("Unknown", false, ""), (none.ReasonForFailure, none.RequestSucceeded, Finish(none.ReadAsStringAsync())));
    }

    [Fact]
    public void A_repeating_upload_keeps_its_intervals_and_the_other_platform_only_logs()
    {
        var worker = new RecordingWorker();
        // The recording worker has to be in place before the request is made, or the upload would
        // go to another worker.
        Runtime.AddDevice<IUploadWorker>(worker);
        var periodic = new PeriodicNetworkWorker("statsService", ExistingWorkPolicy.KEEP, NetworkType.WIFI, 60, 15);
        periodic.PutRequest("https://stats.example/ping", new HeaderParams { ["Authorization"] = "key" }, "{}");
        var upload = Assert.Single(worker.Uploads);
        Assert.Equal(("PUT", 60, 15, ExistingWorkPolicy.KEEP), (upload.Method, upload.RepeatMinutes, upload.FlexMinutes, upload.Policy));
        // Name and value are joined into one string with two bars between them, the form in which
        // the worker receives headers.
        Assert.Equal(["Authorization||key"], upload.Headers);

        iOSWifiPlugin.SetUpiOSWiFiPlugin();
        Assert.Contains("SetUpiOSWiFiPlugin is only available on iOS", Logged);
        Assert.False(iOSBackgroundWorker.IsConfigured);
    }

    /// <summary>
    /// Keeps uploads in a list and sends nothing. It reports no work in progress, so no request is
    /// held back on that account.
    /// </summary>
    private sealed class RecordingWorker : IUploadWorker
    {
        public List<Upload> Uploads { get; } = [];

        public void Enqueue(Upload upload) => Uploads.Add(upload);

        public void SetBaseAddress(string workerName, string? baseAddress)
        {
        }

        public bool WorkInProgress(string workerName) => false;
    }
}
