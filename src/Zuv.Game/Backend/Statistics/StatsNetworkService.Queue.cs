/*
 * Keeps failed statistics posts in the local store and sends them again ahead of a later post.
 * MakeRequestWithLocalFallbackAsync takes a turn, passes each queued record to Replay or
 * ReplayImage, then sends the new request and gives it to Store if the status is not 200. Store
 * tells the kind of body from the path and the JSON, and copies a photo to a file that its record
 * is later matched with.
 */
using System.Text.Json.Nodes;

namespace Zuv.Game.Services;

// The offline queue. It has no timer: it drains when the next request goes through it.
public sealed partial class StatsNetworkService
{
    /// <summary>
    /// Starts both the record's id and the photo's file name. If it changed, photos already queued
    /// would not be found, and ReplayImage would drop their uploads.
    /// </summary>
    private const string ImagePrefix = "ImageResponse_";
    private const int Ok = 200;

    private readonly Turns _queueTurns = new();

    public Task PostWithLocalFallback(string path, UrlParams? query, string jsonRequestData) =>
        MakeRequestWithLocalFallbackAsync(HttpMethod.Post, path, query, jsonRequestData);

    public Task<INetworkServiceResponse?> PostFileWithLocalFallback(
        string path, FormData formData, string json, UrlParams? query) =>
        MakeRequestWithLocalFallbackAsync(HttpMethod.Post, path, query, json, form: Form(formData, json));

    /// <summary>Sends what is queued, then posts the request, and queues it when that fails. One call runs at a time.</summary>
    public async Task<INetworkServiceResponse?> MakeRequestWithLocalFallbackAsync(
        HttpMethod method, string path, UrlParams? query,
        string jsonRequestData, string? authHeader = null, IReadOnlyList<FormPart>? form = null, bool skipQueue = false)
    {
        // Without the turn, two overlapping calls could read the same list and send each record
        // twice.
        using var turn = await _queueTurns.Take();
        foreach (var queued in _persistanceService.GetLocalStats())
            await (queued.StatType == StatType.ImageResponse ? ReplayImage(queued) : Replay(queued, query));

        var response = await MakeRequestAsync(HttpMethod.Post, path, query, jsonRequestData, form: form);
        if (response.StatusCode != Ok)
            Store(path, query, jsonRequestData);
        return null;
    }

    /// <summary>
    /// Built from the statistics id of the play, not from challengeId, so two plays of one
    /// challenge keep separate photos.
    /// </summary>
    private static string QueuedPhotoPath(MissionChallengeModel play) =>
        Path.Combine(Runtime.DataFolder, "LocalImageStatsStorage", ImagePrefix + play.challenge?.id);

    /// <summary>
    /// The order of the tests matters. A text answer also has the key challenge, so the path is
    /// tested first; a mission also has profileId, so missionId comes before it. Keys missionId and
    /// profileId together give a mission, profileId alone a session, and none of the keys gives
    /// null, which Store does not queue.
    /// </summary>
    private static BodyModel? ReadByShape(string path, string json)
    {
        var members = JsonNode.Parse(json)!.AsObject();
        if (path.Contains("Text"))
            return BodyModel.FromJson<AsyncTextPlayerResponseModel>(json) is { text: not null } response ? response : null;
        if (members.ContainsKey("challenge"))
            return BodyModel.FromJson<MissionChallengeModel>(json);
        if (members.ContainsKey("missionId"))
            return BodyModel.FromJson<MissionStatsModel>(json);
        return members.ContainsKey("profileId") ? BodyModel.FromJson<SessionModel>(json) : null;
    }

    private async Task Replay(LocalStatModel queued, UrlParams? query)
    {
        var response = await PostAsync(queued.RequestPath, query, queued.StatsModel?.ToJson());
        if (response.StatusCode == Ok)
            _persistanceService.RemoveLocalStat(queued);
    }

    private async Task ReplayImage(LocalStatModel queued)
    {
        // A record without its play, as a damaged database may give, names no photo either.
        var play = queued.StatsModel as MissionChallengeModel;
        var photoPath = play?.challenge is null ? null : QueuedPhotoPath(play);
        // File.Exists gives false for a null path, so a record without a challenge ends here too.
        if (play is null || !File.Exists(photoPath))
        {
            Log.Warning($"The photo of the queued upload {queued.Id} is gone; the upload is dropped.");
            _persistanceService.RemoveLocalStat(queued);
            return;
        }

        // The photo goes again under the id that it first went with, so that a server that has it from the worker keeps it once.
        var query = new UrlParams { ["id"] = queued.ResponseId ?? Guid.NewGuid().ToString(), ["localPath"] = "" };
        var response =
            await PostFileAsync(queued.RequestPath, FormData.Photo(File.ReadAllBytes(photoPath)), play.ToJson(), query);
        if (response.StatusCode != Ok)
            return;
        // The record goes first: if deleting the file then throws, a file is left over but the
        // photo is not sent again.
        _persistanceService.RemoveLocalStat(queued);
        File.Delete(photoPath);
    }

    private void Store(string path, UrlParams? query, string json)
    {
        // The JSON of a photo answer looks like a plain challenge, so the path has to decide;
        // ReadByShape would queue it without the picture.
        if (path.Contains("Image"))
            StoreWithPhoto(path, BodyModel.FromJson<MissionChallengeModel>(json), query?.GetValueOrDefault("id"));
        else if (ReadByShape(path, json) is { } body)
            Store(LocalStatModel.GetIdForStatsModel(body), LocalStatModel.GetTypeForStatsModel(body), path, body);
    }

    private void StoreWithPhoto(string path, MissionChallengeModel play, string? responseId)
    {
        var challenge = play.challenge!;
        // The copy is written before the record is saved, so a record does not wait without its
        // photo. If the answer's file is missing, the read throws and nothing is queued.
        WholeFile.Write(QueuedPhotoPath(play), File.ReadAllBytes(PhotoAnswers.PathOf(challenge.challengeId)), ownerOnly: true);
        Store(ImagePrefix + challenge.id, StatType.ImageResponse, path, play, responseId);
    }

    /// <summary>
    /// The path is part of the id, so requests to two paths about the same play get separate
    /// records.
    /// </summary>
    private void Store(string id, StatType type, string path, BodyModel body, string? responseId = null) =>
        _persistanceService.SaveLocalStat(new LocalStatModel
        {
            Id = $"{id}_{path}",
            StatsModel = body,
            StatType = type,
            RequestPath = path,
            ResponseId = responseId,
        });
}
