/*
 * Receives the app's statistics over HTTP and serves them back as progress. Every route passes
 * through Guarded, which checks the service key, runs the handler and sends its result as the
 * reply; handlers report failure by throwing a Refusal. Requests that act for a user also carry a
 * token, which Holder turns into an account, and Own checks that a profile belongs to it. Create
 * and update paths share one handler because StatisticsStore merges posts by id.
 */
namespace Zuv.LocalServer;

/// <summary>The statistics service: play statistics, profiles, restored progress and deletion.</summary>
internal sealed class StatisticsEndpoints(StatisticsStore store, AccountStore accounts, string key)
{
    private static readonly object Success = new { success = true };

    public void Map(Router router)
    {
        Post<SessionPost>(router, Session, "/async/createSession", "/async/updateSession");
        Post<MissionPost>(router, store.Record, "/async/createMission", "/async/updateMission", "/mission/update");
        // The createText path takes a whole PlayPost, so the answer is stored along with its
        // challenge and profile.
        Post<PlayPost>(router, Play, "/async/createChallenge", "/async/updateChallenge", "/async/createText");
        // This post names no challenge, so the store keeps the challenge and profile that it
        // already has for the answer.
        Post<TextPost>(router, text => Text(text, challenge: null), "/playerResponse/updateText");
        router.Post("/stats/async/createImage", Guarded(ImageAsync));
        router.Post("/stats/async/createProfile", Guarded(CreateProfileAsync));
        router.Post("/stats/async/deleteUser", Guarded(DeleteUser));
        router.Get("/stats/async/profiles", Guarded(Profiles));
        router.Get("/stats/async/profileChallengeState",
            Guarded(http => new { challenges = store.ChallengeProgressOf(Own(http)) }));
        router.Get("/stats/async/profileMissionState", Guarded(http => new { missions = store.MissionProgressOf(Own(http)) }));
        router.Get("/stats/playerResponse/deleteResponsesByUser", Guarded(DeleteResponses));
        router.Get("/stats/status", Guarded(_ => Success));
    }

    /// <summary>
    /// Missing and non-numeric values end in the same 400. The range is not checked, so zero and
    /// negative numbers pass.
    /// </summary>
    private static int Number(HttpContext http, string name) =>
        int.TryParse(http.Query(name), out var number) ? number : throw new Refusal(400, $"\"{name}\" must be a whole number");

    private void Post<T>(Router router, Action<T> record, params string[] paths)
    {
        foreach (var path in paths)
        {
            router.Post("/stats" + path, Guarded(async http =>
            {
                var body = await http.ReadTextAsync();
                // The body is kept for the log before it is parsed, so one that fails to parse can
                // still be looked up.
                RequestLog.KeepBody(http, body);
                record(Http.Parse<T>(body));
                return Success;
            }));
        }
    }

    /// <summary>
    /// Lets handlers that need no await share the check below; what they throw surfaces in the same
    /// way.
    /// </summary>
    private RequestDelegate Guarded(Func<HttpContext, object> answer) => Guarded(http => Task.FromResult(answer(http)));

    private RequestDelegate Guarded(Func<HttpContext, Task<object>> answer) => async http =>
    {
        // The key is compared before the handler runs, so a refused request changes nothing.
        if (!Secrets.Match(http.Request.Headers.Authorization.ToString(), key))
        {
            throw new Refusal(StatusCodes.Status401Unauthorized, "The key is wrong");
        }

        await http.ReplyAsync(await answer(http));
    };

    private Account Holder(string? token) =>
        accounts.Holder(token ?? "") ?? throw new Refusal(StatusCodes.Status401Unauthorized, "The user's token is not valid");

    /// <summary>
    /// The token is checked before the number is read, so a bad token gives 401 even if "profileId"
    /// is malformed too.
    /// </summary>
    private int Own(HttpContext http) => Own(Holder(http.Query("userToken")), Number(http, "profileId"));

    private int Own(Account account, int profileId) => accounts.ProfilesOf(account).Exists(profile => profile.Id == profileId)
        ? profileId
        : throw new Refusal(StatusCodes.Status403Forbidden, "The profile is not this user's");

    private void Session(SessionPost post)
    {
        if (!string.IsNullOrEmpty(post.UserToken))
        {
            var account = Holder(post.UserToken);
            // Profile 0 stands for nobody, so there is no owner to check. For any other id Own is
            // called only for its exception, which stops the session from being recorded.
            if (post.ProfileId is int profileId and not 0)
            {
                Own(account, profileId);
            }
        }

        store.Record(post);
    }

    private void Play(PlayPost post)
    {
        // This comes first so that a post without a challenge leaves no mission record behind.
        var challenge = post.Challenge ?? throw new Refusal(400, "\"challenge\" is missing");
        if (post.Mission is { } mission)
        {
            store.Record(mission);
        }

        // The mission goes along with the challenge to fill in the mission ids that the
        // challenge's own post may lack.
        store.Record(challenge, post.Mission);
        Text(post.Text, challenge);
    }

    private void Text(TextPost? text, ChallengePost? challenge)
    {
        // Only null means that no answer was sent. An empty text is recorded and replaces the
        // earlier one.
        if (text?.Response is not null)
        {
            store.RecordResponse(text.Id, challenge, text.Response, photo: null);
        }
    }

    private async Task<object> ImageAsync(HttpContext http)
    {
        var form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync() : FormCollection.Empty;
        // The photo's id comes from the query and its challenge from the JSON field. Both the file
        // and the id are required before anything is stored.
        if (form.Files["image"] is not { } image || !Guid.TryParse(http.Query("id"), out var id))
        {
            throw new Refusal(400, "An \"id\" and a file \"image\" are needed");
        }

        var post = Http.Parse<PlayPost>(form["missionChallengeJson"].ToString());
        using var photo = new MemoryStream();
        // The upload is read to its end before Play records anything, so a broken transfer leaves
        // no half-stored play.
        await image.CopyToAsync(photo);
        Play(post);
        // The null text leaves alone an answer already stored under the same id.
        store.RecordResponse(id, post.Challenge, text: null, photo.ToArray());
        return Success;
    }

    // A posted partner is ignored: belonging to one is granted by accounts.json, not claimed by the app.
    private async Task<object> CreateProfileAsync(HttpContext http)
    {
        var post = Http.Parse<ProfilePost>(await http.ReadTextAsync());
        // An invalid token is reported before a missing name.
        var account = Holder(post.UserToken);
        if (string.IsNullOrWhiteSpace(post.Username))
        {
            throw new Refusal(400, "\"username\" is missing");
        }

        accounts.CreateProfile(account, post.Username, post.OverThirteen);
        return Success;
    }

    private object Profiles(HttpContext http)
    {
        // Confirmation belongs to the account, so its profiles all show the same "is_confirmed".
        var account = Holder(http.Query("userToken"));
        return new
        {
            profiles = accounts.ProfilesOf(account).Select(profile => new
            {
                id = profile.Id,
                user_id = account.Id,
                username = profile.Username,
                over_thirteen = profile.OverThirteen,
                partner_id = profile.PartnerId,
                is_confirmed = account.Verified,
                createdAt = profile.CreatedAt.ToUniversalTime(),
                updatedAt = profile.CreatedAt.ToUniversalTime(),
            }),
        };
    }

    private object DeleteUser(HttpContext http)
    {
        var account = Holder(http.Query("userToken"));
        // Statistics are found through the account's profiles, so they must go before the account
        // does. If this step throws, the account is still there.
        accounts.ProfilesOf(account).ForEach(profile => store.DeleteProfile(profile.Id));
        accounts.Delete(account);
        return Success;
    }

    private object DeleteResponses(HttpContext http)
    {
        store.DeleteResponses(Number(http, "userId"));
        return Success;
    }
}
