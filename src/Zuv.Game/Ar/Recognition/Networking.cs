namespace Zuv.Game.Ar;

/// <summary>The model service's two kinds of request.</summary>
public static class Networking
{
    /// <exception cref="HttpRequestException">"Request failed": no connection, or an error status.</exception>
    public static async Task<byte[]> GetContentAsync(string url, string authHeader)
    {
        var reply = await Web.Send(new WebCall(HttpMethod.Get, url)
        {
            Headers = { ["X-Api-Key"] = authHeader, ["Accept"] = "", ["Content-Type"] = "application/octet-stream" },
        });
        return Checked(reply).Bytes;
    }

    /// <inheritdoc cref="GetContentAsync"/>
    public static async Task<string> GetTextAsync(string url, string authHeader) =>
        Checked(await Web.Send(new WebCall(HttpMethod.Get, url) { Headers = { ["X-Api-Key"] = authHeader } })).Text;

    private static WebReply Checked(WebReply reply) =>
        reply.IsConnectionError || reply.IsProtocolError ? throw new HttpRequestException("Request failed") : reply;
}
