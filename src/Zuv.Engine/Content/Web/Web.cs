namespace Zuv.Engine.Content;

/// <summary>HTTP over the host's one message handler. A request never throws: its reply tells how it ended.</summary>
public static class Web
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    /// <summary>For libraries that speak HTTP themselves, so that they too go through the host.</summary>
    public static HttpClient CreateClient() =>
        new(Runtime.Device<HttpMessageHandler>(), disposeHandler: false) { Timeout = TimeLimit };

    public static Task<WebReply> Get(string url) => Send(new WebCall(HttpMethod.Get, url));

    /// <summary>Starts at once, and finishes in a later frame.</summary>
    public static Task<WebReply> Send(WebCall call) => Later(Exchange(call, Runtime.FindDevice<HttpMessageHandler>()));

    /// <summary>Gives the task's outcome no sooner than the next frame, however fast it came.</summary>
    public static async Task<T> Later<T>(Task<T> answer)
    {
        await Task.Yield();
        return await answer;
    }

    /// <summary>The exchange itself, free of the game loop, for work on other threads.</summary>
    public static async Task<WebReply> Exchange(
        WebCall call, HttpMessageHandler? handler, CancellationToken cancellation = default)
    {
        if (handler is null)
            return Unanswered("The device has no network.");
        try
        {
            using var client = new HttpClient(handler, disposeHandler: false) { Timeout = call.TimeLimit };
            using var request = call.ToMessage();
            using var response = await client.SendAsync(request, cancellation).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new WebReply(status, bytes, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return Unanswered("The request timed out.");
        }
        catch (Exception failure)
        {
            return Unanswered(failure.Message);
        }
    }

    private static WebReply Unanswered(string error) => new(0, [], error);
}
