/*
 * Checks the rules by which the database keeps missions, progress, profiles, regions and queued
 * statistics, and whom it tells about changes. The constructor subscribes to each change key, and
 * _changes collects the notifications in the order they arrive. Most tests store the mission from
 * Park, clear what the setup caused where that matters, perform a write and then read the result
 * back. Some restart in between to see what reached the disk.
 */
using static Zuv.Game.Foundation.ChallengeAttemptState;

namespace Zuv.Tests;

public sealed class PersistenceTests : GameTest
{
    private readonly List<string> _changes = [];

    public PersistenceTests()
    {
        Replace<ILifecycleService>();
        // Finds the keys by reflection, so a key added to ChangeKeys is recorded without a change
        // here. Its public fields must therefore all be strings.
        foreach (var key in typeof(ChangeKeys).GetFields().Select(field => (string)field.GetValue(null)!))
            Database.SubscribeToDatabaseChangeEvents(key, (_, text) => _changes.Add($"{key}: {text}"));
    }

    /// <summary>
    /// Challenges 12 and 11 belong to the mission directly and 10 sits behind a trigger, so code
    /// that looks only at the direct list misses one.
    /// </summary>
    private static MissionResponse Park() =>
        Sample.Mission(1, Sample.Challenge(12), Sample.Challenge(11)).WithTrigger(5, "QR", Sample.Challenge(10));

    [Fact]
    public void A_second_download_keeps_progress_and_drops_the_challenges_that_are_gone()
    {
        Database.DownloadMission(Park());
        // Each record's notice comes before the one for the whole set, and the mission's come
        // before those of its challenges.
        Assert.Equal(
        [
            "missions: Mission State Created", "missionDownloaded: Missions Saved",
            .. Enumerable.Repeat("challenges: Challenge State Created", 3), "challenges: Challenges Saved",
        ], _changes);
        Assert.Equal([10, 11, 12], Database.GetChallengeStates(1).Select(state => state.Id));
        Database.AddChallengePoints(11, 2);
        _changes.Clear();

        Database.UpdateMission(Sample.Mission(1, Sample.Challenge(11)));

        // Challenge 11 already had a state, so no creation is announced and its 2 points stay.
        Assert.Equal(["missionUpdated: Mission Updated", "challenges: Challenges Saved"], _changes);
        Assert.Equal(2, Assert.Single(Database.GetChallengeStates(1)).PointsEarned);
        // The state of a dropped challenge no longer counts towards the mission but can still be
        // found by its id.
        Assert.NotNull(Database.GetChallengeState(12));
    }

    [Fact]
    public void A_write_is_whole_when_a_handler_throws_and_absent_when_a_step_fails()
    {
        using (Database.SubscribeToDatabaseChangeEvents(ChangeKeys.Missions, () => throw new InvalidOperationException()))
            Assert.Throws<InvalidOperationException>(() => Database.DownloadMission(Park()));
        // Handlers run after the data is stored, so the exception reaches the caller but all three
        // states are there.
        Assert.Equal(3, Database.GetChallengeStates(1).Count);

        Database.SaveProfiles([Sample.Profile(1)]);
        _changes.Clear();
        // The second record repeats the id of the first and fails, which must also undo the first.
        // Only profile 1 is left at the end.
        Assert.ThrowsAny<Exception>(() => Database.SaveProfiles([Sample.Profile(2), Sample.Profile(2)]));
        var broken = Sample.Mission(2, Sample.Challenge(20));
        // The null follows a valid challenge, so the write fails with part of the work possibly
        // done. Nothing of challenge 20 may remain.
        broken.Challenges.Add(null!);
        Assert.ThrowsAny<Exception>(() => Database.DownloadMission(broken));

        Assert.Empty(_changes);
        Assert.Null(Database.GetChallengeState(20));
        // Shows that the failed writes left the database usable. The same facts are checked again
        // after a restart.
        Assert.Equal(1, Database.AttemptChallenge(10));
        Restart();
        Assert.Null(Database.GetMission(2));
        Assert.Equal(1, Database.GetChallengeState(10)!.Attempts);
        Assert.Equal(1, Assert.Single(Database.GetProfiles("account")).Id);
    }

    [Fact]
    public void Handlers_may_write_and_leave_during_a_notification()
    {
        Store(Park());
        List<string> heard = [];
        IDisposable? once = null;
        once = Database.SubscribeToDatabaseChangeEvents(ChangeKeys.Challenges, () =>
        {
            // Leaves before writing, because the write notifies the same key and would call this
            // handler again. The second Dispose must do nothing.
            once!.Dispose();
            once.Dispose();
            Database.AddChallengePoints(10, 1);
        });
        Database.SubscribeToDatabaseChangeEvents<ChallengeStateResponse>(ChangeKeys.Challenges, (_, text, state) =>
        {
            heard.Add(text);
            // Changes the handler's own object. The stored count must stay 1, as it must when a
            // returned state is changed below.
            state!.Attempts = 99;
        });

        Assert.Equal(1, Database.AttemptChallenge(10));

        // The write made inside the first handler is announced in full before the outer notice
        // reaches the second handler, so the points come first.
        Assert.Equal(["Challenge Points Updated", "Challenge Attempts Updated"], heard);
        Database.GetChallengeState(10)!.Attempts = 98;
        Assert.Equal(1, Database.GetChallengeState(10)!.Attempts);
    }

    /// <summary>
    /// Only an improvement adds points, and none are added once the cap is reached. Without a quiz,
    /// 3 then 5 adds 0, but 1 then 5 adds 4, so the cap stops further attempts without clipping a
    /// score. With choices their number is the cap: with 4 of them, 3 then 4 adds 1, and with 2, 2
    /// then 3 adds 0.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 2, 0)]
    [InlineData(null, 3, 5, 0)]
    [InlineData(null, 1, 5, 4)]
    [InlineData(null, 2, 1, 0)]
    [InlineData(4, 3, 4, 1)]
    [InlineData(2, 2, 3, 0)]
    public void Points_are_improved_until_the_cap_is_reached(int? choices, int first, int second, int added)
    {
        var quiz = choices is { } count ? new TextFiftyFifty { Choices = [.. Enumerable.Repeat(new TextFiftyFiftyChoice(), count)] } : null;
        Store(Sample.Mission(1, Sample.Challenge(10, with: challenge => challenge.TextFiftyFifty = quiz)));
        Assert.Equal(first, Database.AddChallengePoints(10, first));
        Assert.Equal(added, Database.AddChallengePoints(10, second));
        Assert.Equal(first + added, Database.GetTotalPointsEarned());
    }

    [Fact]
    public void Completion_follows_the_last_result_and_an_answer_keeps_its_mission()
    {
        var mission = Store(Park());
        mission.Challenges.ForEach(challenge => Database.SaveChallengeState(challenge, Completed, 7));
        // The loop covers the direct challenges only, so the one behind the trigger still keeps
        // the mission open.
        Assert.False(Database.IsMissionComplete(1));
        // The state passed in names no mission, yet the challenge must go on counting for mission
        // 1. A partial completion is not among the 2 completed challenges.
        Database.ManuallySetChallengeState(10, new() { State = PartiallyCompleted, TextResponse = " moss " });
        Assert.Equal([1, 1, 1], Database.GetMissionStatsCounts());
        Assert.Equal(2, Database.GetCompletedChallenges());

        var state = Database.SaveChallengeState(mission.Challenges[0], Failed)!;

        // A later failure replaces the state but not the best state, and the duration of 7 stays
        // because none was given.
        Assert.Equal((Failed, Completed, 7), (state.State, state.BestState, state.DurationSeconds));
        Assert.False(Database.IsMissionComplete(1));
        Restart();
        Assert.Equal(" moss ", Database.GetChallengeState(10)!.TextResponse);
    }

    [Fact]
    public void Totals_follow_the_current_values_and_the_network_only_raises_them()
    {
        var mission = Store(Park());
        Database.SaveMissionState(mission, new() { CurrentTimeSpent = 4, CurrentDistanceTravelled = 50 });
        Database.ManuallySetMissionStateFromNetwork(new() { Id = 1, TotalTimeSpent = 20, TotalDistanceTravelled = 5 });
        Database.SaveMissionState(mission, new() { CurrentTimeSpent = 10, CurrentDistanceTravelled = 40 });
        // Totals move by the change in the current value. Time goes 4, then 20 from the network,
        // then plus 10 - 4 to 26. Distance stays 50 because the network's 5 is lower, then follows
        // the drop from 50 to 40. Distance comes first in the result.
        Assert.Equal([40f, 26f], Database.GetTotalDistanceAndTime());

        Database.AddChallengePoints(10, 2);
        // The lower points are ignored while the better state is taken, as each value is compared
        // separately.
        Database.ManuallySetChallengeStateFromNetwork(new() { Id = 10, PointsEarned = 1, BestState = Completed });
        Database.ManuallySetChallengeStateFromNetwork(new() { Id = 70, MissionId = 7 });
        Assert.Equal((2, Completed), (Database.GetChallengeState(10)!.PointsEarned, Database.GetChallengeState(10)!.BestState));
        Assert.Equal([0, 1, 2], Database.GetMissionStatsCounts());
    }

    [Fact]
    public void Missing_records_give_empty_answers_and_end_a_list()
    {
        var mission = Store(Park());
        _changes.Clear();
        Database.SaveChallengesRevealed([]);
        // Challenge 99 has no state and ends the loop, so 12 is revealed and 11 is not. No
        // notification is sent, although 12 was saved.
        Database.SaveChallengesRevealed([mission.Challenges[0], Sample.Challenge(99), mission.Challenges[1]]);

        Assert.Equal([-1, -1, -1], [Database.AttemptChallenge(99), Database.AddChallengePoints(99, 1), Database.AddMissionPlay(9)]);
        Assert.Empty(_changes);
        Assert.Equal(12, Database.GetChallengeStates(1).Single(state => state.Visibility == ChallengeVisibility.Revealed).Id);
        Assert.Contains("Challenge not found in persisted state: 99", Logged);
        Assert.Null(Database.GetSecondaryContent().CatalogPath);
    }

    /// <summary>
    /// Signing in as a guest keeps points and photo, while resetting a mission clears the points
    /// only. A login that replaces another profile keeps the points but removes the photo.
    /// Switching without a login and signing out remove both.
    /// </summary>
    [Theory]
    [InlineData("sign in", 3, true)]
    [InlineData("reset mission", 0, true)]
    [InlineData("switch", 0, false)]
    [InlineData("new profile", 3, false)]
    [InlineData("sign out", 0, false)]
    public void Photos_go_when_the_player_changes(string change, int points, bool photoStays)
    {
        Store(Park());
        Database.AddChallengePoints(10, 3);
        WholeFile.Write(PhotoAnswers.PathOf(10), [1]);

        // Makes profile 1 current first, so the login of profile 2 below replaces a player instead
        // of a guest.
        if (change == "new profile")
            Database.SetCurrentProfile(Sample.Profile(1), isLogin: true);

        if (change == "reset mission")
            Database.ResetMission(1);
        else if (change == "sign out")
            Database.ClearLocalProfiles();
        else
            Database.SetCurrentProfile(Sample.Profile(2), isLogin: change != "switch");

        Assert.Equal(points, Database.GetChallengeState(10)!.PointsEarned);
        Assert.Equal(photoStays, File.Exists(PhotoAnswers.PathOf(10)));
    }

    [Fact]
    public void The_mission_list_is_replaced_and_never_by_nothing()
    {
        Database.SaveMissionList(new() { MissionList = [new() { Id = 1 }] });
        Database.SaveMissionList(new() { MissionList = [new() { Id = 2 }] });
        // The refused call must leave the stored list as it was, with mission 2.
        Assert.Throws<ArgumentNullException>(() => Database.SaveMissionList(null));
        Assert.Equal(2, Assert.Single(Database.GetMissionList()!.MissionList).Id);
    }

    [Fact]
    public void The_first_branded_region_whose_outline_holds_the_point_is_found()
    {
        foreach (var id in new[] { 3, 2, 1 })
        {
            Database.SaveRegion(new()
            {
                Id = id,
                max_lat = 10,
                max_lng = 20,
                coordinates = [[], [[[0, 0], [10, 0], [5], [0, 20]]]],
                RegionUI = id == 1 ? null : new(),
            }, 0, 0);
        }

        // Region 1 has the lowest id but no RegionUI, so 2 is found although it was saved later
        // than 3. (1, 15) is inside, since 1/10 + 15/20 is below 1. (9, 15) fits the maxima but
        // lies outside the triangle, and (0, 5) is on its edge and does not count.
        Assert.Equal(2, Database.GetRegionByLocation(1, 15)?.Id);
        Assert.Null(Database.GetRegionByLocation(9, 15));
        Assert.Null(Database.GetRegionByLocation(0, 5));
        // Saving null for a place removes the region found there, so 3 is next.
        Database.SaveRegion(null, 1, 15);
        Assert.Equal(3, Database.GetRegionByLocation(1, 15)?.Id);
    }

    [Fact]
    public void Queued_statistics_come_back_as_their_own_types_in_text_order()
    {
        var play = new MissionChallengeModel { challenge = new() { id = Guid.NewGuid(), startTimestamp = Clock.UtcNow } };
        // The image response comes first because its id "B" sorts before "a" when characters are
        // compared by code, although it is saved second.
        BodyModel[] bodies = [new AsyncImagePlayerResponseModel { imagePath = "p", missionChallengeData = play }, play];
        Database.SaveLocalStat(new() { Id = "a", StatsModel = bodies[1] });
        Database.SaveLocalStat(new() { Id = "B", StatsModel = bodies[0] });

        Assert.Equal(
            bodies.Select(body => (body.GetType(), body.ToJson())),
            Database.GetLocalStats().Select(stat => (stat.StatsModel!.GetType(), stat.StatsModel.ToJson())));
    }

    [Fact]
    public void A_challenge_that_points_at_its_whole_mission_can_be_saved()
    {
        var mission = Store(Park());
        // Closes a circle from mission to challenge and back, which plain serialization would
        // follow without end. The agent's name must still be readable through the stored
        // challenge.
        mission.Challenges[0].Mission = mission;
        Database.SaveChallenge(mission.Challenges[0]);
        Assert.Equal("Agent", Database.GetChallenge(12)!.Mission!.FieldAgent!.Name!.EN);
    }
}
