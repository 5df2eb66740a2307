/*
 * Shows the current profile's mission counts, distance, time and points, and sizes the rows that
 * hold them. OnProfileUpdated fills the labels at start and again whenever the persistance service
 * reports a change of profile, challenges, missions or saved mission data. It formats time and
 * distance through the two CleanForDisplay-style helpers, with unit texts from the localised
 * fields. SetGridSize runs once as a routine from OnStart. OnWake opens the subscriptions and
 * OnDestroy closes them, along with the button listeners.
 */
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>The current profile's totals: missions, distance, time and points.</summary>
public sealed class ProfileStatsPresenter : Component
{
    public Animator? animator;
    public Button? backButton;
    public Button? missionProgressButton;
    public MissionProgressPresenter? missionProgressPresenter;
    public Label? missionsCompletedText;
    public Label? missionsDownloadedText;
    public Label? distanceTraveledText;
    public Label? timeSpentText;
    public Label? profileNameText;
    public Label? pointsText;
    public GridLayout? Row1;
    public GridLayout? Row2;
    public GridLayout? Row3;
    public UiRect? Content;
    public LocalizedString DistanceTravelledTextMetricLocalization = "Label/DISTANCE_METRIC";
    public LocalizedString DistanceTravelledTextImperialLocalization = "Label/DISTANCE_IMPERIAL";
    public LocalizedString HourStringTimeHoursLocalization = "Label/TIME_HOURS";
    public LocalizedString MinuteStringTimeMinutesLocalization = "Label/TIME_MINUTES";
    public LocalizedString SecondStringTimeSecondsLocalization = "Label/TIME_SECONDS";

    private IAuthService _authService = null!;
    private IPersistanceService _persistanceService = null!;
    private INewSettingsService _settingsService = null!;
    private IDisposable? _currentProfileSubscription;
    private IDisposable[] _progressSubscriptions = [];

    public void ShowProfileStats(bool show) => animator.OrNull()?.SetBool(ProfileScreens.ShowParameter, show);

    public void BackButton_Clicked() => ShowProfileStats(false);

    public void MissionProgressButton_Clicked() => missionProgressPresenter.OrNull()?.ShowMissionProgress();

    /// <summary>
    /// Shows at most two units, dropping the rest without rounding. 45 gives 45 seconds, 125 gives
    /// 2 minutes and 5 seconds, and 3725 gives 1 hour and 2 minutes, its last 5 seconds left out.
    /// From an hour up, zero minutes are omitted and the text ends in a space.
    /// </summary>
    public string CleanTimeForDisplay(int seconds)
    {
        var (hours, minutes, second) = (HourStringTimeHoursLocalization, MinuteStringTimeMinutesLocalization, SecondStringTimeSecondsLocalization);
        if (seconds < 60)
            return Number(seconds) + second;
        if (seconds < 3600)
            return Number(seconds / 60) + minutes + " " + Number(seconds % 60) + second;
        var text = Number(seconds / 3600) + hours + " ";
        if (seconds / 60 % 60 > 0)
            text += Number(seconds / 60 % 60) + minutes + " ";
        return text;
    }

    /// <summary>
    /// Takes metres in both cases; for imperial they are turned into feet, so 100 becomes 328.1
    /// after rounding to one decimal. Separators follow the current culture, unlike the plain whole
    /// numbers on this screen.
    /// </summary>
    public string CleanDistanceForDisplay(float metres) => _settingsService.IsImperial
        ? (metres * 3.28084d).ToString("N1", CultureInfo.CurrentCulture) + DistanceTravelledTextImperialLocalization
        : metres.ToString("N1", CultureInfo.CurrentCulture) + DistanceTravelledTextMetricLocalization;

    public async Task OnProfileUpdated()
    {
        var account = await ProfileScreens.SignedInAccount(_authService);
        if (account is null || _persistanceService.GetCurrentProfile() is not { } current || !this.Exists())
            return;
        profileNameText.OrNull()?.Text = current.Username ?? "";
        // Both results are read by position: completed then downloaded missions in counts, metres
        // then seconds in totals. The cast below cuts off fractions of a second, so 59.9 shows as
        // 59.
        var counts = _persistanceService.GetMissionStatsCounts();
        var totals = _persistanceService.GetTotalDistanceAndTime();
        missionsCompletedText.OrNull()?.Text = Number(counts[0]);
        missionsDownloadedText.OrNull()?.Text = Number(counts[1]);
        distanceTraveledText.OrNull()?.Text = CleanDistanceForDisplay(totals[0]);
        timeSpentText.OrNull()?.Text = CleanTimeForDisplay((int)totals[1]);
        pointsText.OrNull()?.Text = Number(_persistanceService.GetTotalPointsEarned());
    }

    /// <summary>
    /// Gives each row cells of about half the content's width and keeps their height. With a
    /// content width of 1000, side paddings of 20 and a spacing of 10, a cell is 500 - 40 - 10 =
    /// 450 wide. Row1's spacing is used for all three rows, so without Row1 nothing is resized.
    /// </summary>
    public System.Collections.IEnumerator SetGridSize()
    {
        // The sizes are read one frame later, which gives the layout time to settle.
        yield return Wait.NextFrame;
        if (Content is null || Row1 is null)
            yield break;
        var padding = Content.Object.Get<LayoutGroup>()?.Padding ?? default;
        var width = (Content.Size.X / 2) - padding.Left - padding.Right;
        foreach (var row in (GridLayout?[])[Row1, Row2, Row3])
            row?.CellSize = new Vector2(width - Row1.Spacing.X, row.CellSize.Y);
    }

    protected override void OnWake()
    {
        var app = App.Instance;
        _authService = app.Resolve<IAuthService>();
        _persistanceService = app.Resolve<IPersistanceService>();
        _settingsService = app.Resolve<INewSettingsService>();
        _currentProfileSubscription = _persistanceService.SubscribeToDatabaseChangeEvents(
            ChangeKeys.SetProfile, () => OnProfileUpdated().Forget());
        // Setting a profile empties the phone's progress before the profile's own comes back from the server.
        _progressSubscriptions =
        [
            .. ((string[])[ChangeKeys.Challenges, ChangeKeys.Missions, ChangeKeys.MissionDataSaved]).Select(key =>
                _persistanceService.SubscribeToDatabaseChangeEvents(key, () => OnProfileUpdated().Forget())),
        ];
    }

    protected override void OnStart()
    {
        backButton?.Clicked.Listen(BackButton_Clicked);
        missionProgressButton?.Clicked.Listen(MissionProgressButton_Clicked);
        Run(SetGridSize());
        OnProfileUpdated().Forget();
    }

    /// <summary>
    /// Ends every subscription from OnWake, so that later database changes do not reach a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy()
    {
        _currentProfileSubscription?.Dispose();
        foreach (var subscription in _progressSubscriptions)
            subscription.Dispose();
        backButton?.Clicked.Unlisten(BackButton_Clicked);
        missionProgressButton?.Clicked.Unlisten(MissionProgressButton_Clicked);
    }

    /// <summary>
    /// The invariant culture keeps counts free of group separators: 1234 stays 1234.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
