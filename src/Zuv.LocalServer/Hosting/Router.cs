/*
 * Holds the routes in the order of registration and runs the first that fits. Handlers refuse a
 * request by throwing: AnswerAsync turns a Refusal into its status and malformed input into 400,
 * while other exceptions pass to the caller.
 */
namespace Zuv.LocalServer;

/// <summary>
/// Finds a request's handler by method and path. A path that ends in "*" matches everything that begins with it.
/// </summary>
internal sealed class Router
{
    private readonly List<(string Method, string Path, RequestDelegate Handler)> _routes = [];

    public void Get(string path, RequestDelegate handler) => _routes.Add((HttpMethods.Get, path, handler));

    public void Post(string path, RequestDelegate handler) => _routes.Add((HttpMethods.Post, path, handler));

    public async Task AnswerAsync(HttpContext http)
    {
        try
        {
            var path = http.Request.Path.Value ?? "/";
            // Find gives a default tuple when nothing fits, so its Handler is null and the answer
            // is 404, also when only the method differs.
            var handler = _routes.Find(route => route.Method == http.Request.Method && Matches(route.Path, path)).Handler;
            await (handler ?? throw new Refusal(StatusCodes.Status404NotFound, "Not found"))(http);
        }
        catch (Refusal refusal)
        {
            await http.ReplyAsync(new { errors = new[] { refusal.Message } }, refusal.Status);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or BadHttpRequestException)
        {
            await http.ReplyAsync(new { errors = new[] { "Malformed request" } }, StatusCodes.Status400BadRequest);
        }
    }

    private static bool Matches(string pattern, string path) =>
        pattern.EndsWith('*') ? path.StartsWith(pattern[..^1], StringComparison.Ordinal) : pattern == path;
}
