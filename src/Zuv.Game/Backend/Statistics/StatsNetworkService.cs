/*
 * Builds requests to the statistics service and either sends them directly or hands them to a
 * worker. Direct calls meet in Send, which sets the address, the authorization and the body or
 * form; their callers differ in how a failure shows: as a response object, as null text, or also
 * as a file among the background requests. PostAndroid and PostFile go to a worker and give the
 * caller no result. A photo travels as a form of two parts made by Form, the picture and then the
 * JSON. The offline queue sends through the same direct methods.
 */
namespace Zuv.Game.Services;

/// <summary>Sends to the statistics service, with its address and key from the configuration.</summary>
public sealed partial class StatsNetworkService : IStatsNetworkService
{
    public const string WORKER_NAME = "statsService";

    /// <summary>
    /// Names the JSON part in direct forms, in the image worker's requests and in the kept request
    /// files, so the three stay alike.
    /// </summary>
    private const string FORM_TEXT_PARAMETER = "missionChallengeJson";
    private const string BACKGROUND_PROCESSING_FOLDER = "BackgroundRequests";
    private const string UploadImagesFolder = "uploadImages";
    private const string NoNetwork = "App does not have internet use permissions";

    [Inject] private readonly INetworkConnectionService _networkConnectionService = null!;
    [Inject] private readonly ISecretService _secretService = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;

    public static string SharedAppGroupDirectory => "";
    public static string BACKGROUND_PROCESSING_REQUEST_DIRECTORY =>
        Path.Combine(SharedAppGroupDirectory, BACKGROUND_PROCESSING_FOLDER);

    /// <summary>
    /// Case does not matter. A verb that is not listed, such as PATCH, becomes GET.
    /// </summary>
    public static HttpMethod HttpMethodFromString(string text) => text.ToUpperInvariant() switch
    {
        "POST" => HttpMethod.Post,
        "PUT" => HttpMethod.Put,
        "OPTIONS" => HttpMethod.Options,
        "DELETE" => HttpMethod.Delete,
        _ => HttpMethod.Get,
    };

    public static string AssembleQuery(UrlParams query) => query.AssembleQuery();

    public static string AssemblePath(string path, UrlParams? query) => UrlParams.AssemblePath(path, query);

    /// <summary>
    /// A missing folder counts as empty, and so does one that holds only subfolders, since just the
    /// files directly inside are looked at.
    /// </summary>
    public static bool DirectoryIsEmpty(string path) => !Directory.Exists(path) || !Directory.EnumerateFiles(path).Any();

    /// <summary>Writes the image. Gives its path, or with a body the JSON of a record that holds both.</summary>
    public static string StoreImage(byte[] image, string dir, string filename, string jsonRequestData)
    {
        var path = Path.Combine(dir, filename);
        WholeFile.Write(path, image, ownerOnly: true);
        if (jsonRequestData == "")
            return path;
        var play = BodyModel.FromJson<MissionChallengeModel>(jsonRequestData);
        // MakeiOSRequestAsync reads this same record for the createImage and updateImage paths,
        // and finds the picture again through imagePath.
        return new AsyncImagePlayerResponseModel { imagePath = path, missionChallengeData = play }.ToJson();
    }

    public void RefreshGameStatus()
    {
    }

    public void PostAndroid(string path, UrlParams? query, string? jsonRequestData) =>
        MakeAndroidWorkerRequest(HttpMethod.Post, path, query, jsonRequestData, null);

    public void MakeAndroidWorkerRequest(
        HttpMethod method, string path, UrlParams? query, string? jsonRequestData, string? authHeader)
    {
        NoteMissingNetwork();
        var headers = new HeaderParams { ["Content-Type"] = "application/json", ["Authorization"] = Authorization(authHeader) };
        // PostFile uses the same work name and policy, so both kinds of request join one line of
        // work, where a new one is appended and does not replace those that wait.
        new ImmediateNetworkWorker(WORKER_NAME, ExistingWorkPolicy.APPEND, NetworkType.CONNECTED)
            .MakeRequest(method, HandOverAddress(path, query), headers, jsonRequestData);
    }

    public void PostFile(string path, FormData formData, string json, UrlParams? query)
    {
        // All photos travel under one file name, so each waits in a folder of its own.
        var folder = Path.Combine(Runtime.DataFolder, "screenshots", UploadImagesFolder, Guid.NewGuid().ToString("N"));
        // The picture must be on disk before the hand-over, because the worker is given its path
        // and not its bytes. The JSON goes to the worker separately, so StoreImage is asked for
        // the bare path.
        var imagePath = StoreImage(formData.data, folder, formData.filename, "");
        NoteMissingNetwork();
        // No Content-Type here, unlike the JSON requests: the type of a multipart form includes a
        // boundary that is chosen when the form is built.
        var headers = new HeaderParams { ["Authorization"] = Authorization(null) };
        new ImmediateImageNetworkWorker(WORKER_NAME, ExistingWorkPolicy.APPEND, NetworkType.CONNECTED)
            .MakeRequest(HttpMethod.Post, HandOverAddress(path, query), imagePath, json, FORM_TEXT_PARAMETER, headers);
    }

    public async Task<INetworkServiceResponse> MakeRequestAsync(HttpMethod method, string path, UrlParams? query,
        string? jsonRequestData, string? authHeader = null, IReadOnlyList<FormPart>? form = null, bool skipQueue = false) =>
        new WebRequestResponse(await Send(method, path, query, jsonRequestData, authHeader, form));

    public Task<INetworkServiceResponse> GetAsync(string path, UrlParams? query = null) => MakeGetRequestAsync(path, query, null);

    public Task<INetworkServiceResponse> PostAsync(string path, UrlParams? query, string? jsonRequestData) =>
        MakeRequestAsync(HttpMethod.Post, path, query, jsonRequestData);

    /// <summary>
    /// Unlike GetAsync, this tries the request without first asking whether the network can be
    /// used.
    /// </summary>
    public Task<string?> GetVanillaAsync(string path, UrlParams? query = null) =>
        MakeRequest(HttpMethod.Get, path, query, null, null);

    public Task<string?> PostVanillaAsync(string path, UrlParams? query, string? jsonRequestData) =>
        MakeRequest(HttpMethod.Post, path, query, jsonRequestData, null);

    /// <summary>
    /// The JSON is passed both as text and inside the form; Send leaves the text out when there is
    /// a form.
    /// </summary>
    public Task<INetworkServiceResponse> PostFileAsync(string path, FormData formData, string json, UrlParams? query) =>
        MakeRequestAsync(HttpMethod.Post, path, query, json, form: Form(formData, json));

    /// <summary>
    /// Without a usable network nothing is sent. The exception is wrapped in the response and not
    /// thrown, so callers check the response as they do for other failures.
    /// </summary>
    public async Task<INetworkServiceResponse> MakeGetRequestAsync(string path, UrlParams? query, string? authHeader) =>
        _networkConnectionService.CanUseFullNetwork
            ? await MakeRequestAsync(HttpMethod.Get, path, query, null, authHeader)
            : new FailedResponse(new InvalidOperationException(NoNetwork));

    public async Task<string?> MakeRequest(
        HttpMethod method, string path, UrlParams? query, string? jsonRequestData, string? authHeader)
    {
        // An empty string is sent as no body, and JSON given with a method other than POST is left
        // out.
        var body = method == HttpMethod.Post && !string.IsNullOrEmpty(jsonRequestData) ? jsonRequestData : null;
        var reply = await Send(method, path, query, body, authHeader, null);
        if (reply.Succeeded)
            return reply.Text;
        Log.Error("Error: " + reply.Error);
        return null;
    }

    public async Task<INetworkServiceResponse> MakeiOSRequestAsync(HttpMethod method, string path, UrlParams? query,
        string? jsonRequestData, string? authHeader = null, IReadOnlyList<FormPart>? form = null, bool skipQueue = false)
    {
        var imagePath = form is null ? "" : UploadImagesFolder;
        // For these paths the JSON is a record from the device, not what the service takes. The
        // picture is read from the record's imagePath, and the statistics inside it become the
        // JSON part of the form. A record that lacks either one makes this throw before anything
        // is sent.
        if (form is null && (path.Contains("createImage") || path.Contains("updateImage")))
        {
            var stored = BodyModel.FromJson<AsyncImagePlayerResponseModel>(jsonRequestData!);
            imagePath = stored.imagePath!;
            var photo = FormData.Photo(File.ReadAllBytes(imagePath)) with { filename = Path.GetFileName(imagePath) };
            form = Form(photo, stored.missionChallengeData!.ToJson());
            jsonRequestData = null;
        }

        var reply = await Send(method, path, query, jsonRequestData, authHeader, form);
        // After a failure the picture stays on disk. After a success it is deleted; for a request
        // without a stored picture, imagePath is empty or a bare folder name, for which
        // File.Exists gives false.
        if (!reply.IsSuccessStatusCode() || reply.IsConnectionError)
            QueueiOSRequest(method.Method, Address(path, query), null, jsonRequestData, imagePath, form);
        else if (File.Exists(imagePath))
            File.Delete(imagePath);
        // The caller sees the failure even though the request has been kept.
        return new WebRequestResponse(reply);
    }

    /// <summary>Keeps a failed request as a file among the background requests.</summary>
    public static void QueueiOSRequest(
        string method, string url, string? pathQs, string? jsonRequestData, string imgDir, IReadOnlyList<FormPart>? form)
    {
        // Takes the first part for the picture, which holds as long as Form puts the picture ahead
        // of the JSON.
        var image = form?.FirstOrDefault();
        var request = new ZUViOSStatRequest
        {
            url = url,
            requestType = method,
            body = jsonRequestData,
            imageRequest = new()
            {
                imagePath = Path.Combine(imgDir, image?.FileName ?? ""),
                formTextParameter = FORM_TEXT_PARAMETER,
                mimeType = image?.ContentType,
            },
        };
        // A version 7 Guid begins with its creation time, so the files sorted by name come roughly
        // in the order in which they were kept, and each has its own name.
        var file = Path.Combine(Runtime.DataFolder, BACKGROUND_PROCESSING_REQUEST_DIRECTORY, $"{Guid.CreateVersion7():N}.json");
        WholeFile.Write(file, System.Text.Encoding.UTF8.GetBytes(request.ToJson()), ownerOnly: true);
    }

    private static FormPart[] Form(FormData file, string json) =>
        [new(file.paramName, file.data, file.filename, file.type), FormPart.Text(FORM_TEXT_PARAMETER, json)];

    private Task<WebReply> Send(
        HttpMethod method, string path, UrlParams? query, string? json, string? authHeader, IReadOnlyList<FormPart>? form)
    {
        // With a form the body stays null, since the JSON is already one of the form's parts. A
        // form goes out with POST only.
        var request = new WebCall(method, Address(path, query))
        {
            Headers = { ["Authorization"] = Authorization(authHeader) },
            Body = form is null ? json : null,
            Form = method == HttpMethod.Post ? form : null,
        };
        return request.SendWebRequestAsync();
    }

    /// <summary>
    /// The two are joined as they stand, so any slash between them has to come from STATS_URL or
    /// from the assembled path.
    /// </summary>
    private string Address(string path, UrlParams? query) => _secretService.STATS_URL + AssemblePath(path, query);

    /// <summary>
    /// The address of a request for the upload worker. Without a statistics server in the settings it is the path alone,
    /// which the worker sends once a run's settings give one.
    /// </summary>
    private string HandOverAddress(string path, UrlParams? query) =>
        Upload.IsServerAddress(_secretService.STATS_URL) ? Address(path, query) : AssemblePath(path, query);

    /// <summary>
    /// A header from the caller wins. Null or empty means the configured key, and without a key the
    /// header's value is empty.
    /// </summary>
    private string Authorization(string? authHeader) =>
        string.IsNullOrEmpty(authHeader) ? _secretService.STATS_API_KEY ?? "" : authHeader;

    /// <summary>
    /// Only writes to the log; the methods that call it hand their request to the worker either
    /// way.
    /// </summary>
    private void NoteMissingNetwork()
    {
        if (!_networkConnectionService.CanUseFullNetwork)
            Log.Info(NoNetwork);
    }
}
