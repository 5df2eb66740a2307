/*
 * Runs the upload worker against handlers that stand in for the server, and checks which uploads
 * are sent, tried again, dropped or left waiting. Enqueue puts an upload in the stored queue; the
 * worker sends while the test steps, so StepUntil waits for a request, a log line or the end of
 * WorkInProgress. The handlers decide the answers, and the log tells what became of uploads that
 * never reached them.
 */
using System.Collections.Concurrent;
using System.Net;
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class UploadWorkerTests : EngineTest
{
    private const string Name = "stats";

    /// <summary>
    /// Behind a request that no server could answer, one refused for good, one that waits for a server and one that the
    /// server fails twice, the rest still goes; the waiting one goes once the run has a base address.
    /// </summary>
    [Fact]
    public void NothingThatCannotBeAnsweredHoldsTheQueueBack()
    {
        var server = new Server();
        using var worker = new UploadWorker(DataFolder, server, new SimulatedConnectivity());
        string[] addresses = ["ftp://h/x", "http:///x", "/async/queued", "http://h/refused", "http://h/flaky", "http://h/ok"];
        // The last address is held back, so that the damaged upload goes in sixth and the good one
        // seventh, behind all the others.
        foreach (var url in addresses[..^1])
            worker.Enqueue(new Upload { WorkerName = Name, Method = "POST", Url = url, Body = "{}" });
        worker.Enqueue(new Upload { WorkerName = Name, Method = "", Url = "http://h/damaged", Body = "{}" });
        worker.Enqueue(new Upload { WorkerName = Name, Method = "POST", Url = addresses[^1], Body = "{}" });

        StepUntil(() => server.Asked.Contains("http://h/ok"));
        // The first two, the path and the damaged one never reach the server. The flaky one is
        // asked for three times before the next goes, so a retry keeps its place in the queue.
        Assert.Equal(["http://h/refused", "http://h/flaky", "http://h/flaky", "http://h/flaky", "http://h/ok"], server.Asked);
        Assert.Equal(2, Lines("no server could answer"));
        Assert.Equal(1, Lines("names no server"));
        Assert.Equal(1, Lines("was refused"));
        Assert.Equal(1, Lines("cannot be made into a request"));
        // Upload 5 is the flaky one, by order of enqueuing. It fails twice but is told of once.
        Assert.Equal(1, Lines("Upload 5 is tried again"));
        // The path without a server is still waiting, and counts as work in progress.
        Assert.True(worker.WorkInProgress(Name));

        worker.SetBaseAddress(Name, "http://h/base");
        StepUntil(() => !worker.WorkInProgress(Name));
        // The base address and the path are joined end to end, so the base's own path stays.
        Assert.Equal("http://h/base/async/queued", server.Asked.Last());
    }

    [Fact]
    public void APathWaitsForARunWhoseSettingsGiveAServer()
    {
        var server = new Server();
        using (var first = new UploadWorker(DataFolder, server, new SimulatedConnectivity()))
        {
            first.SetBaseAddress(Name, "");
            first.Enqueue(new Upload { WorkerName = Name, Method = "POST", Url = "/async/createSession", Body = "{}" });
            StepUntil(() => Lines("names no server") == 1);
        }

        // The first worker is disposed by now, so the upload can come only from what it stored in
        // the data folder.
        using var second = new UploadWorker(DataFolder, server, new SimulatedConnectivity());
        second.SetBaseAddress(Name, "http://h/stats");
        StepUntil(() => !second.WorkInProgress(Name));
        Assert.Equal(["http://h/stats/async/createSession"], server.Asked);
    }

    [Fact]
    public void APageThatComesWithASuccessInAnswerToJsonIsNotTakenForDelivery()
    {
        // Both answers come with status 200 and the same content type, so the worker has to look
        // at the body to tell the page from the server's answer.
        var answers = new ConcurrentQueue<string>(["<html>{\"rubbish\": [", "{\"success\":true}"]);
        var server = new Answering(answers);
        using var worker = new UploadWorker(DataFolder, server, new SimulatedConnectivity());
        worker.Enqueue(new Upload
        {
            WorkerName = Name,
            Method = "POST",
            Url = "http://h/json",
            Body = "{}",
            Headers = ["Content-Type" + Upload.HeaderSeparator + "application/json"],
        });

        StepUntil(() => !worker.WorkInProgress(Name));
        // No answers are left, so the upload was sent twice: the page led to a retry after 0.25 s,
        // and the JSON ended the work.
        Assert.Equal((0, 1), (answers.Count, Lines("Upload 1 is tried again in 0.25 s: The answer is not from the server.")));
    }

    private int Lines(string part) => Logged.Count(line => line.Contains(part, StringComparison.Ordinal));

    /// <summary>Gives the answers in turn, each with a success.</summary>
    private sealed class Answering(ConcurrentQueue<string> answers) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent(answers.TryDequeue(out var answer) ? answer : ""),
            });
    }

    /// <summary>Refuses "refused" for good, and fails "flaky" twice before it takes it.</summary>
    private sealed class Server : HttpMessageHandler
    {
        private int _flaky;

        /// <summary>
        /// Filled by the worker's requests while the test reads it between steps, hence a
        /// concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Asked { get; } = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var address = request.RequestUri!.ToString();
            // Noted before the answer is chosen, so failed and refused attempts are listed too.
            Asked.Enqueue(address);
            // The count goes up for flaky addresses alone, as the left side of && is tested first.
            // It reaches 1 and 2 for the two failures, and at 3 the request falls through to OK.
            var status = address switch
            {
                _ when address.EndsWith("refused", StringComparison.Ordinal) => HttpStatusCode.NotFound,
                _ when address.EndsWith("flaky", StringComparison.Ordinal) && ++_flaky <= 2 => HttpStatusCode.ServiceUnavailable,
                _ => HttpStatusCode.OK,
            };
            return Task.FromResult(new HttpResponseMessage(status));
        }
    }
}
