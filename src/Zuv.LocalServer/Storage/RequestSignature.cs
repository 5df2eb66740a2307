/*
 * Decides whether a request was signed with the store's key pair by computing the signature again
 * and comparing it with the one sent. IsValid takes key, scope, signed header names and signature
 * from the Authorization header, has Canonical flatten the request to text, and signs a digest of
 * that text. A missing or malformed header, or another access key, gives false before any hashing.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zuv.LocalServer;

/// <summary>Checks the version 4 signature of an object-store request.</summary>
internal static partial class RequestSignature
{
    private const string Algorithm = "AWS4-HMAC-SHA256";

    public static bool IsValid(HttpRequest request, string accessKey, string secretKey)
    {
        var header = Header().Match(request.Headers.Authorization.ToString());
        if (!header.Success || header.Groups["key"].Value != accessKey)
        {
            return false;
        }

        var scope = header.Groups["scope"].Value;
        var digest = Secrets.Digest(Canonical(request, header.Groups["headers"].Value));
        // Each part of the scope is signed with the result before it as key, so a scope a/b/c/d
        // takes four rounds and their order matters.
        var signingKey = scope.Split('/').Aggregate(Encoding.UTF8.GetBytes("AWS4" + secretKey), Sign);
        var signature = Sign(signingKey, $"{Algorithm}\n{request.Headers["x-amz-date"]}\n{scope}\n{digest}");
        return Secrets.Match(Convert.ToHexStringLower(signature), header.Groups["signature"].Value);
    }

    private static string Canonical(HttpRequest request, string signedHeaders)
    {
        // Segments are escaped one by one so that the slashes between them stay as they are.
        var path = string.Join('/', request.Path.Value!.Split('/').Select(Uri.EscapeDataString));
        var query = string.Join('&', request.Query
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value.ToString())}"));
        // Each header line brings its own line break; the one added after the block then leaves
        // the blank line the format asks for.
        var headers =
            string.Concat(signedHeaders.Split(';').Select(name => $"{name}:{request.Headers[name].ToString().Trim()}\n"));
        return $"{request.Method}\n{path}\n{query}\n{headers}\n{signedHeaders}\n{request.Headers["x-amz-content-sha256"]}";
    }

    private static byte[] Sign(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    [GeneratedRegex($"^{Algorithm} Credential=(?<key>[^/]+)/(?<scope>[^,]+), ?"
        + "SignedHeaders=(?<headers>[^,]+), ?Signature=(?<signature>.+)$")]
    private static partial Regex Header();
}
