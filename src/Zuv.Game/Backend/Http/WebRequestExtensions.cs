using System.Net;

namespace Zuv.Game.Backend;

/// <summary>Short forms for the engine's web requests.</summary>
public static class WebRequestExtensions
{
    public static Task<WebReply> SendWebRequestAsync(this WebCall request) => Web.Send(request);

    /// <summary>False only for an error status: a request that never reached the server is logged, and gives true.</summary>
    public static bool IsSuccessStatusCode(this WebReply reply)
    {
        if (reply.IsConnectionError)
            Log.Error(reply.Error!);
        return !reply.IsProtocolError;
    }

    public static HttpStatusCode StatusCode(this WebReply reply) => (HttpStatusCode)reply.Status;
}
