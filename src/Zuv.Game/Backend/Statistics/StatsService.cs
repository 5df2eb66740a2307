/*
 * Builds the statistics of sessions, missions, challenges and player answers and sends them as
 * JSON, and reads a player's profiles and progress back. Requests that create a record take a
 * newly generated id from the stats cache, while updates ask the cache for the id it holds, so a
 * create has to come before its updates. Statistics leave through Post or PostImage, which choose
 * between the phone's upload worker and a direct send with a local fallback. Queries and account
 * requests go straight to the network service, because their callers need the answer.
 */
using System.Globalization;
using System.Text.Json;

namespace Zuv.Game.Services;

/// <summary>Builds and sends every request to the statistics service.</summary>
public sealed partial class StatsService : IStatsService
{
    [Inject] private readonly IStatsNetworkService _networkService = null!;
    [Inject] private readonly IStatsCacheService _statsCache = null!;
    [Inject] private readonly IPersistanceService _persistanceService = null!;
    [Inject] private readonly IAuthService _authService = null!;
    [Inject] private readonly IGraphQLService _graphQLService = null!;
    [Inject] private readonly IS3Service _s3Service = null!;
    [Inject] private readonly INewSettingsService _settingsService = null!;

    public bool ResetGroupId { get; set; }

    /// <summary>Readies the reading of the answers that the main menu waits for; call once the game has launched.</summary>
    public static Task PrepareAnswers() =>
        ModelJson.Prepare(typeof(ProfileQueryResponse), typeof(ChallengeQueryStateResponse), typeof(MissionStateQueryResponse));

    /// <summary>
    /// Looked up at each use; when no upload worker is found, Post sends directly instead.
    /// </summary>
    private static bool SUPPORTS_ANDROID_BACKGROUND => Runtime.FindDevice<IUploadWorker>() is not null;

    /// <summary>
    /// Null while no profile is set; statistics then go out with a null profileId, and WhileCurrent
    /// cancels a running restore because null equals no profile's id.
    /// </summary>
    private int? CurrentProfileId => _persistanceService.GetCurrentProfile()?.Id;

    /// <summary>
    /// The "or" belongs to the pattern, so the setting is required in both cases: a verified
    /// profile with the setting off gives false. Without a profile neither pattern matches, and the
    /// result is false too.
    /// </summary>
    private bool IsUploadAllowed =>
        _persistanceService.GetCurrentProfile() is { IsVerified: true } or { OverThirteen: true }
        && _settingsService.IsPlayerResponseUploadAllowed;

    /// <summary>
    /// Starts a new session id, so call it before the statistics that are to belong to this
    /// session. Without a profile the session is sent with profileId 0.
    /// </summary>
    public Task CreateSessionAsync(int? profileId = null, string? userToken = null)
    {
        var session = Session(_statsCache.GenerateSessionId(), profileId ?? 0, userToken);
        session.startTimestamp = Clock.UtcNow;
        return Post("async/createSession", session);
    }

    /// <summary>
    /// Keeps the session id from the cache and sends it with the profile and token, which ties a
    /// session already under way to the profile that logged in.
    /// </summary>
    public Task UpdateSessionAsync(int profileId, string? userToken) =>
        Post("async/updateSession", Session(_statsCache.GetSessionId(), profileId, userToken));

    public async Task<List<ProfileResponse>?> GetProfilesAsync(string? userToken) =>
        (await Get<ProfileQueryResponse>("/async/profiles", new() { ["userToken"] = userToken }))?.Profiles;

    /// <summary>
    /// RestoreProgress tells null from an empty list: null keeps the restore pending, while an
    /// empty list counts as an answer with nothing to restore.
    /// </summary>
    public async Task<List<ChallengeStateResponse>?> FetchProfileChallengeState(int profileId, string? userToken) =>
        (await Get<ChallengeQueryStateResponse>("/async/profileChallengeState", ProfileQuery(profileId, userToken)))?.Challenges;

    public async Task<List<MissionStateResponse>?> FetchProfileMissionState(int profileId, string? userToken) =>
        (await Get<MissionStateQueryResponse>("/async/profileMissionState", ProfileQuery(profileId, userToken)))?.Missions;

    public async Task CreateProfileAsync(string? token, string name, bool isOverThirteen)
    {
        var body = new ProfileRequestModel { userToken = token, username = name, overThirteen = isOverThirteen };
        // A null answer is the only sign of failure here, so it is turned into an exception that
        // the caller can't overlook.
        if (await _networkService.PostVanillaAsync("/async/createProfile", null, body.ToJson()) is null)
            throw new HttpRequestException("The profile could not be created");
    }

    /// <summary>
    /// The token travels in the query and the body is an empty JSON object. The raw answer is
    /// handed on, null included, so the caller has to check it.
    /// </summary>
    public Task<string?> DeleteAccountAsync(string? token) =>
        _networkService.PostVanillaAsync("/async/deleteUser", new() { ["userToken"] = token }, "{}");

    public Task<bool> GetStatus() => Succeeds("/status", null);

    public Task<bool> SendDeleteUserResponseRequest(int profileId) =>
        Succeeds("/playerResponse/deleteResponsesByUser", new() { ["userId"] = Text(profileId) });

    /// <summary>
    /// Only builds the model and sends nothing. ChallengeChanged uses it to send the current
    /// mission along with a challenge, under the cached ids; startTimestamp is the time of this
    /// call.
    /// </summary>
    public MissionStatsModel PrepareMissionStat(
        MissionResponse mission, Guid sessionId, Guid statId, int? profileId, bool isDownload) =>
        new()
        {
            id = statId,
            missionId = mission.Id,
            sessionId = sessionId,
            profileId = profileId,
            name = mission.Name?.ToString(),
            isDownload = isDownload,
            totalChallenges = mission.Challenges.Count,
            startTimestamp = Clock.UtcNow,
        };

    /// <summary>
    /// Generates a new mission stat id, so it is meant for the start of a mission's statistics and
    /// not for its progress.
    /// </summary>
    public Task CreateMissionStatAsync(MissionResponse mission, bool isDownload) => Post("async/createMission",
        PrepareMissionStat(
            mission, _statsCache.GetSessionId(), _statsCache.GenerateMissionStatId(), CurrentProfileId, isDownload));

    /// <summary>
    /// Callers pass 0 for what they don't report: a changed mission state brings distance and time
    /// with 0 challenges, and a finished challenge brings the count of done ones with 0 distance
    /// and time.
    /// </summary>
    public Task UpdateMissionStatAsync(double distanceWalked, double timeSpent, int challengesCompleted, int missionCompleted,
        DateTime? partialCompleteTime = null, DateTime? fullCompleteTime = null) =>
        Post("mission/update", new MissionStatsModel
        {
            id = _statsCache.GetMissionStatId(),
            profileId = CurrentProfileId,
            distanceWalked = distanceWalked,
            timeSpent = timeSpent,
            challengesCompleted = challengesCompleted,
            missionCompleted = missionCompleted,
            partialCompleteTime = partialCompleteTime,
            fullCompleteTime = fullCompleteTime,
        });

    public Task UpdateMissionStatAsync(MissionStatsModel mission) => Post("async/updateMission", mission);

    public Task CreateChallengeStatAsync(ChallengeResponse challengeResponse,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds)
    {
        var stat = ChallengeStat(
            _statsCache.GenerateChallengeStatId(), challengeResponse, attempts, points, status, hints, durationSeconds);
        stat.sessionId = _statsCache.GetSessionId();
        // No mission model goes into this body, so the ids from the cache are the only link to the
        // session and mission.
        stat.missionStatId = _statsCache.GetMissionStatId();
        stat.challengeStatId = stat.id;
        stat.startTimestamp = Clock.UtcNow;
        return Post("async/createChallenge", new MissionChallengeModel { challenge = stat });
    }

    public Task CreateChallengeStatAsync(ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds)
    {
        var stat = ChallengeStat(
            _statsCache.GenerateChallengeStatId(), challengeResponse, attempts, points, status, hints, durationSeconds);
        // Session and mission ids come from msm and not from the cache, so the challenge agrees
        // with the mission sent in the same body.
        stat.sessionId = msm.sessionId;
        stat.missionStatId = msm.id;
        stat.bestStatus = bestStatus;
        stat.startTimestamp = Clock.UtcNow;
        return Post("async/createChallenge", new MissionChallengeModel { challenge = stat, mission = msm });
    }

    public Task UpdateChallengeStatAsync(ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int bestStatus, int hints, float durationSeconds)
    {
        // Get and not Generate: the update has to carry the id of a challenge statistic that was
        // created before.
        var stat = ChallengeStat(
            _statsCache.GetChallengeStatId(), challengeResponse, attempts, points, status, hints, durationSeconds);
        stat.bestStatus = bestStatus;
        return Post("async/updateChallenge", new MissionChallengeModel { challenge = stat, mission = msm });
    }

    /// <summary>
    /// Without permission the request still goes out with a null response, so attempts, points and
    /// status are reported but the player's words stay on the phone.
    /// </summary>
    public Task CreateTextResponseAsync(ChallengeResponse challengeResponse, MissionStatsModel msm, string? response,
        int attempts, int points, int status, int hints, float durationSeconds, int bestStatus = 0) =>
        Post("async/createText", new AsyncTextPlayerResponseModel
        {
            text = new() { id = _statsCache.GenerateTextResponseStatId(), response = IsUploadAllowed ? response : null },
            challenge = ChallengeStat(
                _statsCache.GetChallengeStatId(), challengeResponse, attempts, points, status, hints, durationSeconds),
            mission = msm,
        });

    public Task UpdateTextResponseAsync(string? response) => Post("playerResponse/updateText", new TextPlayerResponseModel
    {
        id = _statsCache.GetTextResponseStatId(),
        challengeStatsId = _statsCache.GetChallengeStatId(),
        response = IsUploadAllowed ? response : null,
    });

    /// <summary>
    /// Unlike a text answer, an image without permission sends nothing at all, not even the
    /// challenge's numbers.
    /// </summary>
    public async Task CreateImageResponseAsync(FormData image, ChallengeResponse challengeResponse, MissionStatsModel msm,
        int attempts, int points, int status, int hints, float durationSeconds)
    {
        // The id is generated once and put in the query, so both sends made by PostImage carry the
        // same one.
        var query = new UrlParams { ["id"] = _statsCache.GenerateImageResponseStatId().ToString(), ["localPath"] = "" };
        var stat = ChallengeStat(
            _statsCache.GetChallengeStatId(), challengeResponse, attempts, points, status, hints, durationSeconds);
        if (IsUploadAllowed)
            await PostImage(
                "async/createImage", image, new MissionChallengeModel { challenge = stat, mission = msm }.ToJson(), query);
    }

    /// <summary>
    /// With an upload worker the task ends as soon as the request is queued, before any answer from
    /// the server; PlaysDelivered therefore asks the worker itself whether work is left. Otherwise
    /// the task lasts until the direct send or its fallback has finished.
    /// </summary>
    public async Task Post(string path, string json)
    {
        if (SUPPORTS_ANDROID_BACKGROUND)
            _networkService.PostAndroid(path, null, json);
        else
            await _networkService.PostWithLocalFallback(path, null, json);
    }

    /// <summary>A photo takes both roads, and so may arrive twice, under the one id by which the server keeps it once.</summary>
    public Task PostImage(string path, FormData data, string json, UrlParams query)
    {
        // The copy for the worker is only queued; the returned task follows the direct send alone.
        if (SUPPORTS_ANDROID_BACKGROUND)
            _networkService.PostFile(path, data, json, query);
        return _networkService.PostFileWithLocalFallback(path, data, json, query);
    }

    /// <summary>
    /// The invariant culture keeps ids in a query the same whatever the phone's language.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static UrlParams ProfileQuery(int profileId, string? userToken) =>
        new() { ["profileId"] = Text(profileId), ["userToken"] = userToken };

    /// <summary>
    /// An empty token is sent as null, so both forms of a missing token look alike in the body.
    /// </summary>
    private static SessionModel Session(Guid id, int profileId, string? userToken) =>
        new() { id = id, profileId = profileId, userToken = string.IsNullOrEmpty(userToken) ? null : userToken };

    /// <summary>
    /// Fills what all challenge statistics share. Session and mission ids, bestStatus and
    /// startTimestamp stay unset, and the caller adds those its request needs.
    /// </summary>
    private ChallengeStatsModel ChallengeStat(
        Guid id, ChallengeResponse challenge, int attempts, int points, int status, int hints, float durationSeconds) => new()
        {
            id = id,
            profileId = CurrentProfileId,
            challengeId = challenge.Id,
            name = challenge.Name?.ToString(),
            type = (int)challenge.ChallengeType,
            status = status,
            attempts = attempts,
            points = points,
            hints = hints,
            durationSeconds = durationSeconds,
        };

    private Task Post(string path, BodyModel body) => Post(path, body.ToJson());

    /// <summary>
    /// Has three outcomes: no answer gives null, a readable one gives the model, and the JSON text
    /// "null" throws a JsonException like any unreadable text. That keeps a missing answer apart
    /// from a useless one; the restore's Readable turns the exception back into null.
    /// </summary>
    private async Task<T?> Get<T>(string path, UrlParams query) where T : class =>
        await _networkService.GetVanillaAsync(path, query) is { } answer
            ? ModelJson.Read<T>(answer) ?? throw new JsonException($"The answer to {path} is null.")
            : null;

    /// <summary>
    /// Only the outcome of the request counts; the content of the answer is dropped.
    /// </summary>
    private async Task<bool> Succeeds(string path, UrlParams? query) =>
        (await _networkService.GetAsync(path, query)).RequestSucceeded;
}
