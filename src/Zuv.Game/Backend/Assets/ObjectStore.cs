using System.Security.Cryptography;
using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace Zuv.Game.Backend;

/// <summary>
/// Gets objects from the configured bucket, through the host's network and without retries. An answer that is not the
/// object, such as the page of a network that wants a sign-in first, fails: the cache would keep it for good.
/// </summary>
/// <remarks>
/// A transfer runs on the thread pool and hands its outcome back to the caller's thread a frame later: the library builds
/// its client and its request pipeline, and signs each request, in tens of milliseconds of work before its first await.
/// </remarks>
internal sealed class ObjectStore(ISecretService secrets) : IDisposable
{
    private static readonly TimeSpan TransferTimeLimit = TimeSpan.FromMinutes(5);

    private readonly Lock _gate = new();
    private HttpClient? _http;
    private AmazonS3Client? _client;

    public Task<byte[]> Read(string key) => Apart(client => Read(client, key));

    public Task CopyTo(string key, string path) => Apart(async client =>
    {
        await CopyTo(client, key, path);
        return true;
    });

    private async Task<byte[]> Read(AmazonS3Client client, string key)
    {
        using var limit = new CancellationTokenSource(TransferTimeLimit);
        using var response = await Get(client, key, limit.Token);
        using var body = new MemoryStream();
        await response.ResponseStream.CopyToAsync(body, limit.Token);
        if (body.Length < response.ContentLength)
            throw new IOException("The transfer ended early.");
        Check(response, MD5.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        return body.ToArray();
    }

    private async Task CopyTo(AmazonS3Client client, string key, string path)
    {
        using var limit = new CancellationTokenSource(TransferTimeLimit);
        using var response = await Get(client, key, limit.Token);
        using var digest = MD5.Create();
        await using var hashed = new CryptoStream(response.ResponseStream, digest, CryptoStreamMode.Read, leaveOpen: true);
        await WholeFile.Write(
            path, hashed, response.ContentLength > 0 ? response.ContentLength : null, limit.Token,
            check: () => Check(response, digest.Hash!));
    }

    /// <summary>
    /// The store tags every object; where it promises that the tag is the MD5 of the bytes (a single upload, stored
    /// plainly or with the store's own keys), the bytes must match it.
    /// </summary>
    internal static void Check(GetObjectResponse response, byte[] md5)
    {
        var tag = response.ETag?.Trim('"') ?? "";
        if (tag.Length == 0)
            throw new IOException("The answer is not from the object store: it has no ETag.");
        var plain = response.ServerSideEncryptionMethod is null
            || response.ServerSideEncryptionMethod == ServerSideEncryptionMethod.None
            || response.ServerSideEncryptionMethod == ServerSideEncryptionMethod.AES256;
        if (plain && tag.Length == 32 && !tag.Equals(Convert.ToHexString(md5), StringComparison.OrdinalIgnoreCase))
            throw new IOException("The object's bytes do not match its ETag.");
    }

    public void Dispose()
    {
        lock (_gate)
            _client?.Dispose();
    }

    /// <summary>The host's network is looked up on the caller's thread; the client is built once, by the first transfer.</summary>
    private async Task<T> Apart<T>(Func<AmazonS3Client, Task<T>> transfer)
    {
        var http = _http ??= Web.CreateClient();
        return await Web.Later(Task.Run(() => transfer(Client(http))));
    }

    private AmazonS3Client Client(HttpClient http)
    {
        lock (_gate)
            return _client ??= CreateClient(http);
    }

    private Task<GetObjectResponse> Get(AmazonS3Client client, string key, CancellationToken cancellation) =>
        client.GetObjectAsync(secrets.AWS_S3_BUCKET, key, cancellation);

    private AmazonS3Client CreateClient(HttpClient http)
    {
        if (secrets is not { AWS_ACCESS_KEY: { } access, AWS_SECRET_ACCESS_KEY: { } secret })
            throw new InvalidOperationException("No keys for the object store are configured.");
        var config = new AmazonS3Config
        {
            RegionEndpoint = RegionEndpoint.USWest2,
            ForcePathStyle = true,
            MaxErrorRetry = 0,
            IgnoreConfiguredEndpointUrls = true,
            HttpClientFactory = new HostClients(http),
        };
        if (!string.IsNullOrEmpty(secrets.S3_URL))
            (config.ServiceURL, config.AuthenticationRegion) = (secrets.S3_URL, RegionEndpoint.USWest2.SystemName);
        return new AmazonS3Client(new BasicAWSCredentials(access, secret), config);
    }

    private sealed class HostClients(HttpClient client) : HttpClientFactory
    {
        public override HttpClient CreateHttpClient(IClientConfig clientConfig) => client;

        public override bool UseSDKHttpClientCaching(IClientConfig clientConfig) => false;

        public override bool DisposeHttpClientsAfterUse(IClientConfig clientConfig) => false;
    }
}
