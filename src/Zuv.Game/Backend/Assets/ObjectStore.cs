using Amazon;
using Amazon.Runtime;
using Amazon.S3;
using Amazon.S3.Model;

namespace Zuv.Game.Backend;

/// <summary>Gets objects from the configured bucket, through the host's network and without retries.</summary>
internal sealed class ObjectStore(ISecretService secrets) : IDisposable
{
    private static readonly TimeSpan TransferTimeLimit = TimeSpan.FromMinutes(5);

    private AmazonS3Client? _client;

    public async Task<byte[]> Read(string key)
    {
        using var limit = new CancellationTokenSource(TransferTimeLimit);
        using var response = await Get(key, limit.Token);
        using var body = new MemoryStream();
        await response.ResponseStream.CopyToAsync(body, limit.Token);
        return body.Length < response.ContentLength ? throw new IOException("The transfer ended early.") : body.ToArray();
    }

    public async Task CopyTo(string key, string path)
    {
        using var limit = new CancellationTokenSource(TransferTimeLimit);
        using var response = await Get(key, limit.Token);
        await WholeFile.Write(
            path, response.ResponseStream, response.ContentLength > 0 ? response.ContentLength : null, limit.Token);
    }

    public void Dispose() => _client?.Dispose();

    private Task<GetObjectResponse> Get(string key, CancellationToken cancellation) =>
        Web.Later((_client ??= CreateClient()).GetObjectAsync(secrets.AWS_S3_BUCKET, key, cancellation));

    private AmazonS3Client CreateClient()
    {
        if (secrets is not { AWS_ACCESS_KEY: { } access, AWS_SECRET_ACCESS_KEY: { } secret })
            throw new InvalidOperationException("No keys for the object store are configured.");
        var config = new AmazonS3Config
        {
            RegionEndpoint = RegionEndpoint.USWest2,
            ForcePathStyle = true,
            MaxErrorRetry = 0,
            IgnoreConfiguredEndpointUrls = true,
            HttpClientFactory = new HostClients(Web.CreateClient()),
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
