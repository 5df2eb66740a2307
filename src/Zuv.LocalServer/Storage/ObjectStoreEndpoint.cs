using System.Security.Cryptography;
using System.Text;

namespace Zuv.LocalServer;

/// <summary>The object store: signed, path-style GETs of the files in the "media" folder.</summary>
internal sealed class ObjectStoreEndpoint(ServedFolder folder, ServerSettings settings)
{
    private const string BucketPath = $"/s3/{ServerSettings.Bucket}/";

    public void Map(Router router) => router.Get("/s3/*", GetObjectAsync);

    private static Task FailAsync(HttpContext http, int status, string code, string message)
    {
        http.Response.StatusCode = status;
        var xml = $"""<?xml version="1.0" encoding="UTF-8"?><Error><Code>{code}</Code><Message>{message}</Message></Error>""";
        return http.SendAsync(Encoding.UTF8.GetBytes(xml), "application/xml");
    }

    private Task GetObjectAsync(HttpContext http)
    {
        if (!RequestSignature.IsValid(http.Request, settings.AccessKey, settings.SecretKey))
        {
            return FailAsync(http, 403, "SignatureDoesNotMatch", "The request is not signed with this store's keys.");
        }

        var path = http.Request.Path.Value!;
        if (!path.StartsWith(BucketPath, StringComparison.Ordinal))
        {
            return FailAsync(http, 404, "NoSuchBucket", "The bucket does not exist.");
        }

        return folder.Find("media", path[BucketPath.Length..]) is { } file
            ? SendObjectAsync(http, file)
            : FailAsync(http, 404, "NoSuchKey", "The key does not exist.");
    }

    // As a store does for an object uploaded whole and not encrypted with a key of its own, the tag is the bytes' MD5.
    private static async Task SendObjectAsync(HttpContext http, string file)
    {
        await using (var bytes = File.OpenRead(file))
            http.Response.Headers.ETag = $"\"{Convert.ToHexStringLower(await MD5.HashDataAsync(bytes, http.RequestAborted))}\"";
        await http.SendFileAsync(file);
    }
}
