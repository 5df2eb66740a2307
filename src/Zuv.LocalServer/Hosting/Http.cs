/*
 * Helpers that handlers share to read a request body as text, parse JSON and write bytes, JSON or
 * a file. ReplyAsync goes through SendAsync, and reads and writes stop when the client aborts the
 * request.
 */
namespace Zuv.LocalServer;

/// <summary>Reading requests and writing answers.</summary>
internal static class Http
{
    public static async Task<string> ReadTextAsync(this HttpContext http)
    {
        using var reader = new StreamReader(http.Request.Body);
        return await reader.ReadToEndAsync(http.RequestAborted);
    }

    /// <summary>
    /// The text "null" parses to null and is refused here like malformed JSON.
    /// </summary>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web) ?? throw new JsonException("The value is null.");

    public static Task ReplyAsync(this HttpContext http, object value, int status = StatusCodes.Status200OK)
    {
        // The status must be set before the body is written, since the first write can send the
        // headers.
        http.Response.StatusCode = status;
        return http.SendAsync(JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web), "application/json");
    }

    public static async Task SendAsync(this HttpContext http, byte[] body, string contentType)
    {
        http.Response.ContentType = contentType;
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body, http.RequestAborted);
    }

    public static async Task SendFileAsync(this HttpContext http, string path)
    {
        // Opened first, so a file that cannot be opened throws before the response is touched.
        await using var file = File.OpenRead(path);
        http.Response.ContentType = "application/octet-stream";
        http.Response.ContentLength = file.Length;
        await file.CopyToAsync(http.Response.Body, http.RequestAborted);
    }

    /// <summary>
    /// Gives an empty string when the parameter is absent.
    /// </summary>
    public static string Query(this HttpContext http, string name) => http.Request.Query[name].ToString();
}
