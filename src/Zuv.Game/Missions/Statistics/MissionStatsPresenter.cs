/*
 * Shows the current mission's challenge counts, time and distance, and stores the visit through
 * the persistence service. OnWake resolves the services and subscribes, OnStart writes the first
 * figures and starts the routines, and OnDestroy saves a last time and unsubscribes. MeasureVisit
 * is the step that the refresh and the save share: it brings the visit's seconds and distance and
 * the shown total up to date. The challenge figures follow database change events instead of the
 * refresh.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>
/// The map's statistics panel: six figures of the current mission, refreshed each second while it shows, and the save of
/// this visit's time and distance when the map goes away.
/// </summary>
public sealed class MissionStatsPresenter : Component
{
    /// <summary>How far the stored visit may lag behind the visit, which is all that the system's ending the app may lose.</summary>
    public const float VisitKeptEvery = 30;

    public Label? ChallengesFoundText;
    public Label? ChallengesCompletedText;
    public Label? QuimblesFoundText;
    public Label? TimeSpentText;
    public Label? DistanceTravelledText;
    public Label? TimesVisitedText;
    public Label? AgentNameText;
    public SceneObject? Content;
    public List<GridLayout> Rows = [];
    public Button? CloseButton;
    public UIAnimator? PanelAnimator;
    public UIAnimator? ModalBackgroundAnimator;
    public MissionDistanceTracker? DistanceTracker;

    public LocalizedString GuestAgentLocale = "Label/STATS_GUEST_AGENT";
    public LocalizedString MetricDistanceLocale = "Label/STATS_METRES";
    public LocalizedString ImperialDistanceLocale = "Label/STATS_FEET";
    public LocalizedString HourLocale = "Label/STATS_HOURS";
    public LocalizedString MinuteLocale = "Label/STATS_MINUTES";
    public LocalizedString SecondLocale = "Label/STATS_SECONDS";

    private IMissionService _missionService = null!;
    private IPersistanceService _persistanceService = null!;
    private INewSettingsService _settingsService = null!;
    private IDisposable? _challengeSubscription;
    private IDisposable? _missionSubscription;
    private Routine? _refreshing;
    private DateTime _visitStart = Clock.Now;
    private int _visitSeconds;
    private int _storedTotalSeconds;
    private int _shownTotalSeconds;
    private float _shownTotalDistance;
    private float _visitDistance;
    /// <summary>
    /// While this is set, SaveVisit still measures but stores nothing; the next mission start
    /// clears it.
    /// </summary>
    private bool _visitDiscarded;

    // Read from a sampler that the scene's unloading may have destroyed first; its sum is still there.
    private float SampledDistance => DistanceTracker?.CurrentDistance ?? 0;

    public void InitialStatsSetup()
    {
        // The challenge figures need no stored state, so they are written first. Without a mission
        // or its state, the time, distance and visit labels keep their text.
        WriteChallengeFigures();
        var mission = _missionService.CurrentMission;
        if (mission is not null && _persistanceService.GetMissionState(mission) is { } state)
        {
            _shownTotalDistance = state.TotalDistanceTravelled;
            _storedTotalSeconds = _shownTotalSeconds = (int)state.TotalTimeSpent;
            TimeSpentText?.Text = CleanTimeForDisplay(_storedTotalSeconds);
            DistanceTravelledText?.Text = CleanDistanceForDisplay(_shownTotalDistance);
            TimesVisitedText?.Text = state.TimesPlayed.ToString(CultureInfo.CurrentCulture);
        }

        // Comparing with false also rejects a null mission, so sampling starts only for a known
        // mission that is not played at home.
        if (_missionService.HasCurrentMission && mission?.IsPlayAtHomeMission == false && LocationManager.isLocationServicesEnabledByUser)
            DistanceTracker?.StartTrackingDistance();
    }

    public void UpdateChallengeStats() => WriteChallengeFigures();

    public void MissionStartedHandler()
    {
        _visitStart = Clock.Now;
        _visitDistance = 0;

        // The store adds the change of the current values to the totals, so a visit starts from zero.
        if (_missionService.CurrentMission is { } mission)
            _persistanceService.StartMissionVisit(mission.Id);
        // Cleared last, so that a state-created event raised during StartMissionVisit cannot leave
        // the new visit discarded.
        _visitDiscarded = false;
    }

    public void MissionStatsAnimatorStateChangedHandler(bool shown)
    {
        if (shown)
        {
            // A second report of "shown" keeps the running routine. This relies on the handle
            // being set to null on hiding, or the refresh would not start again.
            _refreshing ??= Run(UpdateMissionStats());
            return;
        }

        _refreshing?.Stop();
        _refreshing = null;
    }

    public void MissionStatsCloseButton_Clicked()
    {
        // The refresh is not stopped here; that happens when the panel animator reports false
        // through StateChanged.
        ModalBackgroundPanel.StateChanged?.Invoke(false);
        PanelAnimator?.On = false;
        ModalBackgroundAnimator?.On = false;
    }

    /// <summary>
    /// The units depend on the size: 45 shows seconds only, 75 shows 1 minute and 15 seconds, and
    /// 3700 shows 1 hour and 1 minute with the seconds dropped. 3630 shows the hour alone, because
    /// zero minutes are left out.
    /// </summary>
    public string CleanTimeForDisplay(int s)
    {
        var (hours, minutes, seconds) = (HourLocale.ToString(), MinuteLocale.ToString(), SecondLocale.ToString());
        if (s < 60)
            return Invariant(s) + seconds;
        if (s < 3600)
            return $"{Invariant(s / 60)}{minutes} {Invariant(s % 60)}{seconds}";
        var text = $"{Invariant(s / 3600)}{hours} ";
        return s / 60 % 60 >= 1 ? $"{text}{Invariant(s / 60 % 60)}{minutes} " : text;
    }

    /// <summary>
    /// Takes metres; in imperial units 100 becomes 328.1, with one decimal in the player's number
    /// format.
    /// </summary>
    public string CleanDistanceForDisplay(float d) => _settingsService.IsImperial
        ? (d * 3.28084f).ToString("N1", CultureInfo.CurrentCulture) + ImperialDistanceLocale
        : d.ToString("N1", CultureInfo.CurrentCulture) + MetricDistanceLocale;

    /// <summary>
    /// The services must be there before the subscriptions and before OnStart, which reads them.
    /// Mission.Started and the animator event need their removal in OnDestroy, or they would go on
    /// calling this presenter after it is gone.
    /// </summary>
    protected override void OnWake()
    {
        _missionService = App.Instance.Resolve<IMissionService>();
        _persistanceService = App.Instance.Resolve<IPersistanceService>();
        _settingsService = App.Instance.Resolve<INewSettingsService>();
        _challengeSubscription = _persistanceService.SubscribeToDatabaseChangeEvents(ChangeKeys.Challenges, UpdateChallengeStats);
        _missionSubscription = _persistanceService.SubscribeToDatabaseChangeEvents(ChangeKeys.Missions, MissionStateChanged);
        CloseButton?.Clicked.Listen(MissionStatsCloseButton_Clicked);
        Mission.Started += MissionStartedHandler;
        PanelAnimator?.StateChanged += MissionStatsAnimatorStateChangedHandler;
    }

    protected override void OnStart()
    {
        if (AgentNameText is not null)
            AgentNameText.Text = _persistanceService.GetCurrentProfile()?.Username ?? GuestAgentLocale.ToString();
        InitialStatsSetup();
        Run(SetGridSize());
        Run(KeepVisit());
    }

    protected override void OnDestroy()
    {
        // Stores what was spent and walked since the last periodic save in KeepVisit.
        SaveVisit();
        _challengeSubscription?.Dispose();
        _missionSubscription?.Dispose();
        Mission.Started -= MissionStartedHandler;
        PanelAnimator?.StateChanged -= MissionStatsAnimatorStateChangedHandler;
    }

    private static string Invariant(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A reset makes the mission's state anew; the visit before it belongs to the old one, and is not saved into it.</summary>
    private void MissionStateChanged(string key, string description)
    {
        // The match is on the exact text, so it must stay equal to the description that the store
        // sends.
        if (description == "Mission State Created")
            _visitDiscarded = true;
    }

    private void WriteChallengeFigures()
    {
        // Without a mission the list is empty and the labels read 0/0. With five challenges, three
        // of them revealed, one partially completed for 10 points and one completed for 20, they
        // read 3/5, 2/5 and x 30.
        var states = _missionService.HasCurrentMission ? _missionService.PersistedChallengeStates : [];
        var done = states.Where(state => state.BestState is ChallengeAttemptState.PartiallyCompleted or ChallengeAttemptState.Completed)
            .ToList();
        var found = states.Count(state => state.Visibility == ChallengeVisibility.Revealed);
        ChallengesFoundText?.Text = $"{Invariant(found)}/{Invariant(states.Count)}";
        ChallengesCompletedText?.Text = $"{Invariant(done.Count)}/{Invariant(states.Count)}";
        QuimblesFoundText?.Text = "x " + Invariant(done.Sum(state => state.PointsEarned));
    }

    private void MeasureVisit()
    {
        // Time comes from the clock and not from counted ticks, so late or missing refreshes cause
        // no drift.
        _visitSeconds = (int)(Clock.Now - _visitStart).TotalSeconds;
        var sampled = SampledDistance;
        // Only the growth since the previous measurement is added, so the refresh and the save can
        // call this in any order: readings of 10 and then 25 add 10 and then 15.
        _shownTotalDistance += sampled - _visitDistance;
        _visitDistance = sampled;
    }

    /// <summary>Stores the visit so far as the mission's current values; the store adds what they grew by to the totals.</summary>
    private void SaveVisit()
    {
        MeasureVisit();
        // Measuring comes before the test, so the shown distance stays current even when nothing
        // can be stored.
        if (!_visitDiscarded && _missionService.CurrentMission is { } mission && _persistanceService.GetMissionState(mission) is { } state)
        {
            (state.CurrentTimeSpent, state.CurrentDistanceTravelled) = (_visitSeconds, _visitDistance);
            // The state takes the whole visit and not the step since the last save: saves at 30
            // and 60 seconds write 30 and then 60.
            _persistanceService.SaveMissionState(mission, state);
        }
    }

    private IEnumerator KeepVisit()
    {
        while (true)
        {
            yield return Wait.Seconds(VisitKeptEvery);
            SaveVisit();
        }
    }

    private IEnumerator UpdateMissionStats()
    {
        while (true)
        {
            MeasureVisit();
            // The visit is added to the total read at setup, not to the last shown one, which
            // would count the earlier seconds again: 100 stored and 25 in the visit show 125.
            _shownTotalSeconds = _storedTotalSeconds + _visitSeconds;
            TimeSpentText?.Text = CleanTimeForDisplay(_shownTotalSeconds);
            DistanceTravelledText?.Text = CleanDistanceForDisplay(_shownTotalDistance);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator SetGridSize()
    {
        // Content's size is read a frame after OnStart, not during it.
        yield return Wait.NextFrame;
        if (Content?.Get<ColumnLayout>() is not { } column || Rows.Count == 0)
            yield break;
        // Each cell gets half the content width less the column's padding and the first row's
        // spacing: 1000 wide, with padding of 20 on both sides and spacing of 10, gives 500 - 40 -
        // 10 = 450. The cell height is kept.
        var width = (Content.Rect.Size.X * 0.5f) - (column.Padding.Left + column.Padding.Right);
        var spacing = Rows[0].Spacing.X;
        foreach (var row in Rows)
            row.CellSize = row.CellSize with { X = width - spacing };
    }
}
