/*
 * Sends the back end's queries through one shared HTTP client and unwraps each answer to the part
 * the caller wants. A method puts its variables in an anonymous object, Request joins them to the
 * query text and operation name that a model type carries, and Query sends the result. The stream
 * of spoofed positions goes round Query and deals with errors itself. Init has to run before any
 * query.
 */
using System.Text.Json;
using GraphQL;
using GraphQL.Client.Http;
using GraphQL.Client.Serializer.SystemTextJson;

namespace Zuv.Game.Services;

/// <summary>Queries the back end over HTTP, with no authorisation, no cache and no retry.</summary>
public sealed class GraphQLService : IGraphQLService, IDisposable
{
    private const int SpoofId = 1;

    [Inject] private readonly ISecretService _secretService = null!;

    /// <summary>
    /// Lazy keeps the exception its factory throws: once CreateClient has failed, later queries
    /// fail with the same one until Init makes a new Lazy.
    /// </summary>
    private Lazy<GraphQLHttpClient> _client = null!;

    /// <summary>The client is made by the first query, so that a missing endpoint fails the query and not the launch.</summary>
    [Initialize]
    public void Init() => _client = new(CreateClient);

    public Task<MissionListResponse?> MissionList(int? partnerId = null)
    {
        // The member names of these anonymous types become part of the filter, so renaming one
        // changes the query. Partner 7 asks for a partnerId equal to 7 and the type "formal".
        object where = partnerId is { } id
            ? new { partnerId = new { _eq = id }, partnerType = new { _eq = "formal" } }
            : new { partnerType = new { _eq = "informal" } };
        return Query<MissionListResponse>(Request<MissionListResponse>(new { where }));
    }

    public async Task<MissionResponse?> GetMission(int missionId) =>
        (await Query<MissionQueryResponse>(Request<MissionQueryResponse>(new { id = missionId })))?.Mission;

    public async Task<RegionUIResponse?> RegionUiByLocation(float latitude, float longitude) =>
        (await Query<RegionUIQueryResponse>(Request<RegionUIQueryResponse>(new { lat = latitude, lng = longitude })))?.RegionUI;

    public async Task<RegionResponse?> RegionByLocation(float latitude, float longitude) =>
        (await Query<RegionQueryResponse>(Request<RegionQueryResponse>(new { lat = latitude, lng = longitude })))?.Region;

    public async Task<List<SecondaryContentResponse>?> SecondaryCatalogs(string appVersion, string platform)
    {
        // Two model types are at work: this one supplies the query text, while
        // SecondaryContentQueryResponse is the envelope into which the answer is read.
        var request = Request<SecondaryContentResponse>(new { appVersion, platform = ContentPlatform(platform) });
        return (await Query<SecondaryContentQueryResponse>(request))?.SecondaryContent;
    }

    public IDisposable SpoofedLocation(Action<SpoofResponse?> callback) => _client.Value
        .CreateSubscriptionStream<SpoofLocationResponse>(Request<SpoofLocationResponse>(new { id = SpoofId }))
        .Subscribe(
            message =>
            {
                // A message with errors is dropped without a log entry and the subscription stays.
                // Any other is posted, as the callback must run on the main thread; its position
                // may be null.
                if (message.Errors is null or [])
                    Runtime.Post(() => callback(message.Data?.SpoofPosition));
            },
            failure => Log.Error("The stream of spoofed positions failed: " + failure.Message));

    public async Task<SpoofResponse?> SpoofLocation() =>
        (await Query<SpoofLocationResponse>(Request<SpoofLocationResponse>(new { id = SpoofId })))?.SpoofPosition;

    public void Dispose()
    {
        // Reading Value unasked would create a client only to dispose of it, and would throw where
        // no endpoint is configured. The pattern also covers a service whose Init never ran.
        if (_client is { IsValueCreated: true })
            _client.Value.Dispose();
    }

    /// <summary>
    /// The editors ask for the content of a device: "OSXEditor" becomes "IPhonePlayer". Other names
    /// pass unchanged.
    /// </summary>
    private static string ContentPlatform(string platform) => platform switch
    {
        "WindowsEditor" => "Android",
        "OSXEditor" => "IPhonePlayer",
        _ => platform,
    };

    private static GraphQLRequest Request<T>(object variables) where T : IGQLModel => new(T.Query, variables, T.OperationName);

    private GraphQLHttpClient CreateClient()
    {
        var endpoint = _secretService.MM_ENDPOINT ?? throw new InvalidOperationException("No GraphQL endpoint is configured.");
        // The serializer gets a copy, so that nothing it changes in its options reaches the shared
        // ModelJson.Options.
        var serializer = new SystemTextJsonSerializer(new JsonSerializerOptions(ModelJson.Options));
        return new GraphQLHttpClient(
            new GraphQLHttpClientOptions { EndPoint = new Uri(endpoint) }, serializer, Web.CreateClient());
    }

    private async Task<T?> Query<T>(GraphQLRequest request)
    {
        var answer = await Web.Later(_client.Value.SendQueryAsync<T>(request));
        // Errors win over data: an answer that holds both throws with the first message, and its
        // data is lost to the caller.
        return answer.Errors is [var first, ..] ? throw new Exception(first.Message) : answer.Data;
    }
}
