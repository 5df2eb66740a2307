/*
 * Follows play statistics from the phone to the local server and back: posts, uploads by the
 * worker, the local queue for failed sends, and the restore of progress after a sign-in. StartWalk
 * signs in and loads a mission, then Win or Answer changes the stored state, which sets off the
 * posts. Served and the server's own records show what arrived and how often. Restart starts a new
 * run on the same data folder, and where the folder is deleted first, only the server can bring
 * progress back. Waiting for uploads and for an idle network before counting keeps the numbers
 * steady.
 */
using System.Text.Json.Nodes;
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class StatisticsTests : BackendTest
{
    private const int Quiz = 101;
    private const int PhotoChallenge = 106;
    private const int TextChallenge = 109;

    [Fact]
    public void A_fresh_start_posts_one_anonymous_session()
    {
        Boot();
        StepUntil(() => Served("/stats").Count > 0);
        // The extra second gives a mistaken second post time to appear before the count is
        // checked.
        StepSeconds(1);
        FinishUploads();

        var post = Assert.Single(Served("/stats"));
        var body = JsonNode.Parse(post.Body!)!;
        Assert.Equal(("/stats/async/createSession", 200), (post.Path, post.Status));
        // Nobody has signed in, so the session is posted under profile 0.
        Assert.Equal(0, (int)body["profileId"]!);
        // The posted id must match the one kept in the preferences, which ties the session on the
        // server to this phone.
        Assert.Equal(Preferences.GetString("SESSION_ID"), (string?)body["id"]);
        Assert.EndsWith("Z", (string?)body["startTimestamp"]);
    }

    [Fact]
    public void Progress_made_offline_arrives_in_order_and_once_after_a_restart()
    {
        StartWalk();
        // StartWalk has finished its uploads, so this count is settled and later posts can be told
        // apart by skipping it.
        var before = Served("/stats").Count;
        Phone.Connectivity.Mode = NetworkMode.Off;
        Win(Quiz, points: 2);
        Step(5);
        Assert.Equal(before, Served("/stats").Count);

        // The restart also brings the connection back, since the posts below arrive without the
        // mode being set again.
        Restart();
        Boot();
        StepUntil(() => Served("/stats/async/createSession").Count == 2);
        FinishUploads();

        // The four posts made offline by the win come first and the session of the new start last,
        // so the old ones are sent before new work.
        string[] expected = ["createChallenge", "updateChallenge", "updateChallenge", "update", "createSession"];
        Assert.Equal(expected, Served("/stats").Skip(before).Select(post => Path.GetFileName(post.Path)));
        // The server adds up what it receives, so a post that arrived twice could show as more
        // than 2 points.
        Assert.Equal(2, Server.Statistics.PointsOf(Server.FindProfile("Robin")!.Value));
    }

    /// <summary>
    /// Photos that fail, offline or against a server in trouble, go both through the worker and the queue that the next
    /// photo replays: whichever comes first, the server keeps each photo once.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Answers_that_fail_arrive_once_with_their_own_bytes_and_only_with_consent(bool consent, bool serverErrors)
    {
        StartWalk();
        Settings.SetPlayerResponseUploadAllowed(consent);
        if (serverErrors)
            Phone.Network.Server = ServerMode.Error;
        else
            Phone.Connectivity.Mode = NetworkMode.Off;
        // Three sizes give three different byte sequences, so a photo sent with the bytes of
        // another would be noticed.
        byte[][] photos = [new Texture(2, 2).EncodePng(), new Texture(5, 3).EncodePng(), new Texture(4, 4).EncodePng()];
        for (var i = 0; i < 2; i++)
        {
            AnswerWithPhoto(photos[i]);
            // With consent each failed photo must be in the queue before the next is taken.
            // Without consent nothing is queued, and waiting for it would not end.
            StepUntil(() => !consent || Database.GetLocalStats().Count == i + 1);
        }

        Answer(TextChallenge, state => state.TextResponse = "A heron");
        Finish(Resolve<IStatsService>().UpdateTextResponseAsync("A heron"));
        Restart();
        Boot();
        FinishUploads();
        // A third photo is taken after the restart because a new send is what replays the queue
        // left by the first two.
        AnswerWithPhoto(photos[2]);
        StepUntil(() => Database.GetLocalStats().Count == 0 && !Phone.Network.IsBusy);
        FinishUploads();

        var shared = Server.Statistics.Responses.Select(answer => answer.Photo).OfType<byte[]>().ToList();
        Assert.Equal(consent ? photos.Length : 0, shared.Count);
        // Comparing whole byte sequences shows that each photo arrived exactly once and was not
        // replaced by a later one.
        Assert.All(consent ? photos : [], photo => Assert.Single(shared, photo.SequenceEqual));
        Assert.Equal(consent, Server.Requests.Any(request => request.Body?.Contains("A heron") == true));
        // The stored copies must be gone at the end, whether the photos were sent or consent was
        // missing.
        Assert.Empty(Directory.GetFiles(DataFolder, "imageResponse", SearchOption.AllDirectories));
    }

    [Fact]
    public void Overlapping_sends_replay_the_queue_once_and_drop_a_lost_or_damaged_photo()
    {
        var transport = Resolve<IStatsNetworkService>();
        var mission =
            new MissionStatsModel { id = Guid.NewGuid(), missionId = Walk, name = " ", startTimestamp = DateTime.UnixEpoch };
        Phone.Connectivity.Mode = NetworkMode.Off;
        Finish(transport.PostWithLocalFallback("async/createMission", null, mission.ToJson()));
        // The queue entry is named after the kind of record, its id and the request path, so
        // different requests about one mission do not overwrite each other.
        Assert.Equal($"Mission_{mission.id}_async/createMission", Assert.Single(Database.GetLocalStats()).Id);
        // This entry names a challenge for which no photo was ever written, so there is nothing to
        // send when it is replayed.
        var lost = new MissionChallengeModel { challenge = new() { id = Guid.NewGuid() } };
        // Three faulty photo entries: one whose file is missing, one without a model and one whose
        // model has no challenge. The replay has to drop them, or the queue would never become
        // empty.
        foreach (var (id, play) in new[] { ("A", lost), ("B", null), ("C", new MissionChallengeModel()) })
            Database.SaveLocalStat(
                new() { Id = id, StatsModel = play, StatType = StatType.ImageResponse, RequestPath = "async/createImage" });

        Phone.Connectivity.Mode = NetworkMode.On;
        Task Send() => transport.PostWithLocalFallback("mission/update", null, mission.ToJson());
        // Both sends start before either is done and both may find the queued post, which must
        // still reach the server once.
        Finish(Task.WhenAll(Send(), Send()));

        Assert.Equal(mission.ToJson(), Assert.Single(Served("/stats/async/createMission")).Body);
        Assert.Empty(Database.GetLocalStats());
    }

    [Fact]
    public void Uploads_wait_for_the_flag_and_a_sound_server_but_not_behind_a_refused_one()
    {
        StartWalk();
        var flag = Path.Combine(DataFolder, "Connectivity.txt");
        var transport = Resolve<IStatsNetworkService>();
        // While the file holds 1 the worker keeps its uploads back, and writing 0 below lets them
        // go.
        File.WriteAllText(flag, "1");
        // The server has no such path, so this upload will be refused. It is enqueued first to see
        // whether it blocks the one behind it.
        transport.PostAndroid("nowhere", null, "{}");
        transport.PostAndroid("async/updateMission", null, new MissionStatsModel { id = Guid.NewGuid() }.ToJson());

        // Nothing is awaited here: this is the time in which the flag must hold everything back.
        Thread.Sleep(150);
        Assert.Empty(Served("/stats/nowhere"));
        // The server is put in trouble before the flag opens, so the first attempt is bound to
        // fail and must be tried again.
        Phone.Network.Server = ServerMode.Error;
        File.WriteAllText(flag, "0");
        StepUntil(() => Logged.Any(line => line.Contains("is tried again", StringComparison.Ordinal)));

        Phone.Network.Server = ServerMode.Ok;
        FinishUploads();
        // A 404 is taken as final: the request is answered once and not repeated, and the next
        // upload still gets through.
        Assert.Equal(404, Assert.Single(Served("/stats/nowhere")).Status);
        Assert.Equal(200, Assert.Single(Served("/stats/async/updateMission")).Status);
    }

    [Fact]
    public void A_session_begun_without_a_statistics_server_goes_once_the_settings_give_one()
    {
        var settings = JsonNode.Parse(Server.ConfigJson)!.AsObject();
        // Without this entry the session has no address to go to, so it has to be kept until a
        // later run.
        settings.Remove("STATS_URL");
        Configuration = settings.ToJsonString();
        Boot();
        StepUntil(() => Logged.Any(line => line.Contains("names no server", StringComparison.Ordinal)));

        Restart();
        Configuration = Server.ConfigJson;
        Boot();
        // Two sessions are expected: the one held over from the first run and the one of this
        // start.
        StepUntil(() => Served("/stats/async/createSession").Count == 2);
        FinishUploads();
        Assert.All(Served("/stats"), post => Assert.Equal(200, post.Status));
    }

    [Fact]
    public void Signing_in_on_an_empty_data_folder_restores_the_points_past_a_mission_that_is_gone()
    {
        StartWalk();
        Win(Quiz, points: 2);
        var stats = Resolve<IStatsService>();
        // The server's mission list has no 999, so this makes a record of play whose mission can
        // no longer be fetched.
        var gone = stats.PrepareMissionStat(new MissionResponse { Id = 999 }, Guid.NewGuid(), Guid.NewGuid(), null, false);
        Finish(stats.CreateChallengeStatAsync(new ChallengeResponse { Id = 1 }, gone, 1, 1, 4, 4, 0, 0));
        FinishUploads();
        // The run is ended before its folder is deleted, so that no file in it is still in use.
        Runtime.End();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        Restart();

        SignIn();
        // The restore counts as complete once the mission is stored and its reward pictures exist.
        // Until the mission is there the expression is null, which compares as false.
        StepUntil(
            () => Database.GetMission(Walk)?.Rewards.All(reward => Resolve<IS3Service>().AssetExists(reward.Image!.Key)) == true);
        // The total is the 2 points of the quiz plus 1 from mission 999, so points count even
        // where the mission cannot be restored.
        Assert.Equal(3, Database.GetTotalPointsEarned());
        Assert.Equal(ChallengeAttemptState.Completed, Database.GetChallengeState(Quiz)!.BestState);
        Assert.Contains(Logged, line => line.Contains("mission 999"));

        // A mission that the back end no longer has is not asked for again at every start.
        var fetches = Served("/stats/async/profileMissionState").Count;
        Restart();
        Boot();
        // This is the third start that posts a session, so a count above 2 shows that its start-up
        // traffic has gone out.
        StepUntil(() => Served("/stats/async/createSession").Count > 2 && !Phone.Network.IsBusy);
        Step(10);
        Assert.Equal(fetches, Served("/stats/async/profileMissionState").Count);
    }

    [Fact]
    public void A_played_mission_that_could_not_be_fetched_at_a_sign_in_comes_at_the_next_start()
    {
        StartWalk();
        Win(Quiz, points: 2);
        FinishUploads();
        Runtime.End();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        Restart();
        // The failing handler is added after the restart and before the sign-in, so it is in place
        // when the restore asks for the mission.
        Runtime.AddDevice<HttpMessageHandler>(new GraphFailing { InnerHandler = Phone.Network });

        SignIn();
        StepUntil(() => Logged.Any(line => line.Contains($"played mission {Walk} could not be restored")));
        Assert.Null(Database.GetMission(Walk));
        // The points come from the statistics, which still answer, so they are back although the
        // mission is not.
        Assert.Equal(2, Database.GetTotalPointsEarned());

        Restart();
        Boot();
        StepUntil(() => Database.GetMission(Walk) is not null);
        StepUntil(() => !Phone.Network.IsBusy);
        // The mission arrives on the second attempt and its points must not be added again, which
        // would make 4.
        Assert.Equal(2, Database.GetTotalPointsEarned());
    }

    [Fact]
    public void A_restore_stops_when_the_profile_has_changed()
    {
        StartWalk();
        Win(Quiz, points: 2);
        FinishUploads();
        var (robin, wren) = (Database.GetCurrentProfile()!, Database.GetProfile(Server.FindProfile("Wren")!.Value)!);

        Database.SetCurrentProfile(robin, isLogin: false);
        // The profile changes again while the restore for the first is still under way. Its 2
        // points must not be written to the second profile, which has none.
        Database.SetCurrentProfile(wren, isLogin: false);
        StepUntil(() => Served("/stats/async/profileMissionState").Count > 1 && !Phone.Network.IsBusy);
        Step(10);

        Assert.Equal(0, Database.GetTotalPointsEarned());
    }

    [Theory]
    [InlineData(ServerMode.Error)]
    [InlineData(ServerMode.Rubbish)]
    public void Progress_that_could_not_be_fetched_after_a_sign_in_comes_back_at_the_next_start_and_only_then(ServerMode failure)
    {
        StartWalk();
        Win(Quiz, points: 2);
        FinishUploads();
        Phone.Network.Server = failure;
        // Setting the current profile again starts a new fetch of its progress, which fails
        // because of the server mode just set.
        Database.SetCurrentProfile(Database.GetCurrentProfile()!, isLogin: false);
        Step(10);
        StepUntil(() => !Phone.Network.IsBusy);
        // A state that is missing altogether is read as the enum's default value, so the
        // comparison works whether or not a row exists.
        Assert.Equal(ChallengeAttemptState.NotAttempted, Database.GetChallengeState(Quiz)?.BestState ?? default);

        Phone.Network.Server = ServerMode.Ok;
        // Counted after the failed attempt, so that attempt is not mistaken for the one expected
        // at the next start.
        var fetches = Served("/stats/async/profileMissionState").Count;
        Restart();
        Boot();
        StepUntil(() => Served("/stats/async/profileMissionState").Count > fetches && !Phone.Network.IsBusy);
        Step(10);
        Assert.Equal(ChallengeAttemptState.Completed, Database.GetChallengeState(Quiz)?.BestState);
        Assert.Equal(2, Database.GetTotalPointsEarned());

        Restart();
        Boot();
        StepUntil(() => Served("/stats/async/createSession").Count > 2 && !Phone.Network.IsBusy);
        Step(10);
        // Only the first start after the failure asked again. Once that succeeded, the further
        // restart adds no request.
        Assert.Equal(fetches + 1, Served("/stats/async/profileMissionState").Count);
    }

    /// <summary>
    /// A sign-out empties the phone while its points may still be on their way: the server's answer to the sign-in that
    /// follows lacks them until they have arrived, and a restore that took it as whole would lose them on this phone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_still_on_their_way_at_a_sign_in_come_back_once_they_have_arrived(bool heldTooLong)
    {
        StartWalk();
        var flag = Path.Combine(DataFolder, "Connectivity.txt");
        // The flag holds the uploads back, so the points of the win are still on the phone's side
        // when the user signs out.
        File.WriteAllText(flag, "1");
        Win(Quiz, points: 2);
        Auth.Logout();
        var fetches = Served("/stats/async/profileMissionState").Count;
        Finish(Auth.Login(Email, Password));
        // Asks whether more than the given number of fetches have arrived and the network is idle,
        // so the answer has also been received.
        bool Fetched(int count) => Served("/stats/async/profileMissionState").Count > count && !Phone.Network.IsBusy;
        if (heldTooLong)
        {
            // The restore does not wait for ever: it asks what the server has, and asks again at the next start.
            StepUntil(() =>
            {
                // Game time moves on a second at each check, so the restore's limit on waiting is
                // passed without a real delay.
                StepSeconds(1);
                return Fetched(fetches);
            });
            // One fetch has now been made without the points, so the final wait has to look for
            // the one after it.
            fetches++;
        }

        File.WriteAllText(flag, "0");
        FinishUploads();
        if (heldTooLong)
        {
            // Having given up once, the restore asks again only at a start. In the other case it
            // is still waiting and goes on by itself.
            Restart();
            Boot();
        }

        StepUntil(() => Fetched(fetches));
        Assert.Equal(2, Database.GetTotalPointsEarned());
    }

    /// <summary>
    /// A null value drops its parameter while an empty one stays as "c=". The space becomes %20 and
    /// the ampersand %26, so a value cannot be taken for a further parameter.
    /// </summary>
    [Fact]
    public void Query_values_are_escaped_and_absent_ones_left_out() => Assert.Equal(
        "/a?&b=x%20%26y&c=", StatsNetworkService.AssemblePath("a", new() { ["a"] = null, ["b"] = "x &y", ["c"] = "" }));

    /// <summary>A GraphQL service that fails while the statistics answer.</summary>
    private sealed class GraphFailing : DelegatingHandler
    {
        /// <summary>
        /// Paths ending in /graphql are answered here with status 500 and go no further; other
        /// requests pass on to the inner handler.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.EndsWith("/graphql", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.InternalServerError) { RequestMessage = request })
                : base.SendAsync(request, cancellationToken);
    }

    /// <summary>
    /// The mission has to be stored before it can be loaded, and both need a signed-in profile.
    /// Finishing the uploads last gives the tests a quiet point from which to count.
    /// </summary>
    private void StartWalk()
    {
        SignIn();
        Database.DownloadMission(Finish(Resolve<IGraphQLService>().GetMission(Walk))!);
        Missions.LoadMissionFromStorage(Walk);
        FinishUploads();
    }

    /// <summary>
    /// Reveals the challenge, adds its points and closes it, in the order of real play. The
    /// challenge must belong to a stored mission, as StartWalk provides, since it is looked up in
    /// the database.
    /// </summary>
    private void Win(int challengeId, int points)
    {
        var challenge = Database.GetChallenge(challengeId)!;
        Database.SaveChallengeRevealed(challenge);
        Database.AddChallengePoints(challenge, points);
        Database.SaveChallengeState(challenge, ChallengeAttemptState.Completed);
    }

    private void AnswerWithPhoto(byte[] photo)
    {
        // The same path is used for each photo of this challenge, so a later one replaces the
        // file. Sending an earlier photo late therefore depends on its bytes having been kept
        // elsewhere.
        WholeFile.Write(PhotoAnswers.PathOf(PhotoChallenge), photo);
        Answer(PhotoChallenge, state => state.ImageResponsePath = PhotoAnswers.PathOf(PhotoChallenge));
    }

    private void Answer(int challengeId, Action<ChallengeStateResponse> fill)
    {
        // Revealing returns the stored state, which the caller's action then fills with the answer
        // before it is written back.
        var state = Database.SaveChallengeRevealed(Database.GetChallenge(challengeId)!)!;
        fill(state);
        Database.ManuallySetChallengeState(challengeId, state);
    }
}
