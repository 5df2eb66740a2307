/*
 * Checks the panels over a mission's map: rewards and completion, statistics, reset, and the info
 * panel with its narration. OpenMap defines a small scene holding just these panels, stores a
 * mission and opens it; Leave moves to another scene, which ends the visit and saves its time and
 * distance. Tests advance a calendar of their own to set how long a visit lasted, and step frames
 * separately to let timers and transitions run. Results are read from the database or from the
 * panels' texts.
 */
using System.Globalization;
using Zuv.Desktop.Phone;
using Zuv.Scenes.Missions;

namespace Zuv.Tests;

public sealed class MissionMapPanelsTests : SceneTest
{
    private const string Elsewhere = "Elsewhere";
    private const string Map = "Panels on a map";

    /// <summary>
    /// Visits are timed by this calendar, which moves when a test changes it; stepping frames
    /// leaves it alone.
    /// </summary>
    private DateTime _now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Filled in by the scene's builder, so it is null before OpenMap and refers to new panels
    /// after each return to the map.
    /// </summary>
    private MissionMapPanels _panels = null!;

    public MissionMapPanelsTests()
    {
        Clock.Calendar = () => _now;
        Stage.Define(Elsewhere, () => new SceneFrame().Around());
    }

    private IMissionService Missions => Resolve<IMissionService>();
    /// <summary>
    /// Fetched from the database at each use, so it shows what has been saved by then.
    /// </summary>
    private MissionStateResponse State => Database.GetMissionState(1)!;

    [Fact]
    public void A_result_that_finishes_the_mission_opens_the_rewards_then_the_complete_dialog_each_time()
    {
        var mission = Sample.Mission(1, Sample.Challenge(11), Sample.Challenge(12));
        mission.Rewards = [new RewardResponse { Message = Sample.Text("A heron badge") }];
        OpenMap(mission);
        var (first, second) = (Database.GetChallenge(11)!, Database.GetChallenge(12)!);

        Database.SaveChallengeState(first, ChallengeAttemptState.Completed);
        Assert.False(Rewards.On);
        Database.SaveChallengeState(second, ChallengeAttemptState.Failed);
        Database.SaveChallengeState(second, ChallengeAttemptState.PartiallyCompleted);
        Step(2);
        Assert.True(Rewards.On);
        // Challenge 12 is partly completed, so every challenge has been tried but not all are
        // finished, and the dialog says "tried".
        Assert.Equal("You tried every challenge of Mission 1. Stay to go for a perfect score!", CompleteMessage);

        // Closed by hand, so that the checks below can tell a new opening from the old one.
        Rewards.On = false;
        Database.ManuallySetChallengeState(12, new ChallengeStateResponse { State = ChallengeAttemptState.Completed });
        Step(2);
        Assert.False(Rewards.On);
        Database.SaveChallengeState(second, ChallengeAttemptState.Completed);
        Step(2);
        Assert.True(Rewards.On);

        // The manual change raised the best state, though it opened nothing.
        Assert.StartsWith("You finished every challenge of Mission 1.", CompleteMessage);
    }

    [Fact]
    public void Each_visit_adds_its_own_time_to_the_totals_and_a_reset_keeps_none_of_the_visit_before_it()
    {
        // Visits of 100 and 30 seconds must total 130. The third visit has run 50 seconds when it
        // is reset, and neither those nor the earlier ones may remain.
        OpenMap(Sample.Mission(1, Sample.Challenge(11), Sample.Challenge(12)));
        _now = _now.AddSeconds(100);
        Leave();
        Assert.Equal((100f, 100f), (State.TotalTimeSpent, State.CurrentTimeSpent));

        Missions.LoadMissionFromStorage(1);
        Go(Map);
        // On the new visit the panel starts from the stored 100 seconds.
        Assert.Equal("1 min 40 s", _panels.Statistics.TimeSpentText!.Text);
        _now = _now.AddSeconds(30);
        Leave();
        Assert.Equal(130f, State.TotalTimeSpent);

        Missions.LoadMissionFromStorage(1);
        Go(Map);
        Database.SaveChallengeState(Database.GetChallenge(11)!, ChallengeAttemptState.Completed);
        _now = _now.AddSeconds(50);
        _panels.Reset.ResetClicked();
        // Refusing the reset must leave the progress alone, so the best state is checked before
        // the reset is asked for again and confirmed.
        Tap("Keep playing");
        Assert.Equal(ChallengeAttemptState.Completed, Database.GetChallengeState(11)!.BestState);
        _panels.Reset.ResetClicked();
        Tap("Start over");
        StepSeconds(3);
        Assert.False(ResetMissionController.IsResetting);
        Assert.Equal((0f, 0), (State.TotalTimeSpent, Database.GetChallengeState(11)!.PointsEarned));
        Assert.Equal(ChallengeAttemptState.NotAttempted, Database.GetChallengeState(11)!.BestState);
    }

    [Fact]
    public void A_visit_is_stored_every_half_minute_while_the_map_stays_open_and_counted_once_when_it_ends()
    {
        OpenMap(Sample.Mission(1));
        _now = _now.AddSeconds(31);
        // Just past one interval, so the visit is saved once while the map is still open.
        StepSeconds(MissionStatsPresenter.VisitKeptEvery + 0.5f);
        Assert.Equal((31f, 31f), (State.TotalTimeSpent, State.CurrentTimeSpent));

        _now = _now.AddSeconds(20);
        // Shorter than the interval, so the 20 new seconds are not stored until the map is left.
        StepSeconds(20);
        Assert.Equal(31f, State.TotalTimeSpent);
        Leave();
        // Leaving adds the 20 seconds since the last save. Adding the whole visit again would give
        // 31 + 51 = 82.
        Assert.Equal((51f, 51f), (State.TotalTimeSpent, State.CurrentTimeSpent));
    }

    [Fact]
    public void A_visit_saves_the_path_walked_between_fixes_and_no_leg_to_or_from_a_lost_fix()
    {
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Phone.Location.Start();
        Step(5);
        OpenMap(Sample.Mission(1));
        // A step of 0.001 degrees north is about 111.2 m, the one leg that should count.
        Phone.Pose.Place(Sample.Lat + 0.001, Sample.Lng);
        StepSeconds(MissionDistanceTracker.SampleSeconds + 0.5f);
        Phone.Location.Mode = LocationMode.Off;
        StepSeconds(MissionDistanceTracker.SampleSeconds);
        Phone.Location.Mode = LocationMode.On;
        // Moved once more while the fix was away. Joining the old fix to the new one would add
        // another 111.2 m and give about 222.
        Phone.Pose.Place(Sample.Lat + 0.002, Sample.Lng);
        StepSeconds(2 * MissionDistanceTracker.SampleSeconds);
        Leave();

        Assert.Equal(111.2f, State.TotalDistanceTravelled, 0.5f);
    }

    /// <summary>
    /// Seconds are left out once there is a full hour, and zero minutes are left out too, so 3600
    /// gives "1 h " with its trailing space. Negative input is written as it is.
    /// </summary>
    [Theory]
    [InlineData(59, "59 s")]
    [InlineData(60, "1 min 0 s")]
    [InlineData(3600, "1 h ")]
    [InlineData(3661, "1 h 1 min ")]
    [InlineData(-5, "-5 s")]
    public void Times_read_in_hours_minutes_and_seconds(int seconds, string text)
    {
        OpenMap(Sample.Mission(1));
        Assert.Equal(text, _panels.Statistics.CleanTimeForDisplay(seconds));
    }

    [Fact]
    public void Distances_read_in_metres_or_feet_with_the_phone_s_number_settings()
    {
        // The culture sets the comma for thousands and the point for decimals, so it is fixed
        // before the panels are built.
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        OpenMap(Sample.Mission(1));
        Assert.Equal("1,000.0 m", _panels.Statistics.CleanDistanceForDisplay(1000));
        Settings.SetImperial(true);
        Assert.Equal("3,280.8 ft", _panels.Statistics.CleanDistanceForDisplay(1000));
    }

    [Fact]
    public void The_statistics_panel_counts_what_was_found_done_and_earned()
    {
        // One of three counts as found: neither the partly revealed 12 nor the completed but
        // unrevealed 13 adds to that figure.
        OpenMap(Sample.Mission(1, Sample.Challenge(11), Sample.Challenge(12), Sample.Challenge(13)));
        Database.SaveChallengeRevealed(Database.GetChallenge(11)!);
        Database.SaveChallengeVisibility(Database.GetChallenge(12)!, ChallengeVisibility.PartiallyRevealed);
        Database.SaveChallengeState(Database.GetChallenge(13)!, ChallengeAttemptState.Completed);
        Database.AddChallengePoints(13, 2);
        Database.AddChallengePoints(11, 1);

        var stats = _panels.Statistics;
        Assert.Equal(("1/3", "1/3", "x 2", "1"),
            (stats.ChallengesFoundText!.Text, stats.ChallengesCompletedText!.Text, stats.QuimblesFoundText!.Text, stats.TimesVisitedText!.Text));
        Assert.Equal("Guest agent", stats.AgentNameText!.Text);
    }

    [Fact]
    public void With_narration_on_the_mission_s_info_reads_its_name_and_welcome_and_stops_when_it_closes()
    {
        var mission = Sample.Mission(1);
        mission.WelcomeMessage = Sample.Text("Hello");
        Settings.SaveTTSEnabled(true);
        OpenMap(mission);

        _panels.InfoPanel.On = true;
        StepSeconds(4);
        Assert.Contains("Phone: says (en-CA) Mission 1... Hello... ", Logged);
        _panels.InfoPanel.On = false;
        StepSeconds(1);
        Assert.False(_panels.Info.NarrationPanel!.Get<UIAnimator>()!.On);
    }

    private UIAnimator Rewards => ZUVModalManager.Instance!.rewardsModalAnimator;

    /// <summary>
    /// Reads the text from the two-button dialog. Single throws unless exactly one template has
    /// that type.
    /// </summary>
    private string? CompleteMessage => ZUVModalManager.Instance!.reskinModalTemplates
        .Single(view => view.type == ZUV_Modal_Type.Two_Button).modalTemplate.Require<ModalView>().Message!.Text;

    /// <summary>
    /// The scene is defined first, and the mission is stored and loaded before it opens, because
    /// the panels read the current mission as they start. The builder runs at each load, which
    /// renews _panels.
    /// </summary>
    private void OpenMap(MissionResponse mission)
    {
        Stage.Define(Map, () =>
        {
            var frame = new SceneFrame();
            var panels = MissionMapPanels.Build(frame, out _panels);
            return [.. frame.Around(), .. panels, new SceneObject("Mission", new Mission())];
        });
        Boot();
        Store(mission);
        Missions.LoadMissionFromStorage(mission.Id);
        Open(Map);
        StepSeconds(1);
    }

    private void Leave() => Go(Elsewhere);

    private void Go(string scene)
    {
        Resolve<ISceneService>().GotoScreen(scene);
        // Gives the change of scene time to finish, and with it the saving of the visit that has
        // just ended.
        StepSeconds(3);
    }
}
