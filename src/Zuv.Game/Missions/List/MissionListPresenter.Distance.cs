/*
 * Turns the slider's position into the controller's distance and keeps the slider's lower end at a
 * limit worth choosing. InitializeDistanceSlider runs on the first list data and lets
 * UpdateMinDistance search for that lower end. From then on the slider's change event leads to
 * UpdateDistance, which stores the distance and runs the filters.
 */
using System.Globalization;

namespace Zuv.Game.Missions;

/// <summary>
/// The distance limit: slider positions 2 to 99 stand for ten units each and 100 for no limit, and the least position is the
/// first whose limit holds three missions.
/// </summary>
public sealed partial class MissionListPresenter
{
    public const int NoLimitPosition = 100;
    /// <summary>
    /// Well above 990, the largest limit a position of 99 gives, so UpdateDistance labels it Max.
    /// </summary>
    public const double NoLimit = 100000;
    private const int LeastMissionsInRange = 3;
    private const int StartPosition = 30;

    /// <summary>The colour of the distance label when no limit can be set; a scene may pick a red that reads better.</summary>
    public Color ErrorColor = new(1, 0, 0, 1);

    public void InitializeDistanceSlider()
    {
        if (!Controller!.LocationEnabled)
        {
            // The position is ignored here: without location, UpdateDistance only disables the
            // slider and shows the error text.
            UpdateDistance(0);
            return;
        }

        DistanceSlider.Min = 2;
        DistanceSlider.Max = NoLimitPosition;
        MaxDistanceText?.Text = "Max";
        UpdateMinDistance((int)DistanceSlider.Min, (int)DistanceSlider.Value);
    }

    public void UpdateMinDistance(int min, int current)
    {
        // A min of 2 starts the search at 3, a limit of 30. min must be below 100, as the loop
        // ends only at a fit or at exactly 100.
        for (var m = min + 1; ; m++)
        {
            if (m == NoLimitPosition)
            {
                DistanceSlider.Interactable = false;
                SetDistanceText($"{NoMissionsWithinRangeLocale} 1000{distanceUnit}", ErrorColor);
                MinDistanceText?.Text = "";
                MaxDistanceText?.Text = "";
                Controller!.NoMissionsWithinRange = true;
                Controller.ApplyDynamicFilters();
                return;
            }

            // Keeps the chosen value ahead of the rising lower end: with current 35 and the first
            // fit at 40, current climbs from 36 to 41, so Min becomes 40 and Value 41.
            if (m == current)
                current = m + 1;
            MinDistanceText?.Text = (m * 10).ToString(Translations.Culture) + distanceUnit;
            if (Controller!.NumberOfMissionsInRange(m * 10) < LeastMissionsInRange)
                continue;
            DistanceSlider.Min = m;
            DistanceSlider.Value = Math.Max(current, StartPosition);
            return;
        }
    }

    public void UpdateDistance(float position)
    {
        if (!Controller!.LocationEnabled)
        {
            DistanceSlider.Interactable = false;
            SetDistanceText(DistanceErrorLocale.ToString(), ErrorColor);
            return;
        }

        // Position 45 gives 450 and 100 gives 100000. The distance must be stored before the
        // filters run.
        var distance = Controller.Distance = position < NoLimitPosition ? position * 10 : NoLimit;
        SetDistanceText(
            distance < 1000 ? $"{DistanceLocale}: {distance.ToString(Translations.Culture)}{distanceUnit}" : $"{DistanceLocale}: Max",
            null);
        Controller.ApplyDynamicFilters();
    }

    private void SetDistanceText(string text, Color? color)
    {
        if (DistanceText is null)
            return;
        DistanceText.Text = text;
        // A null colour keeps the label's present one.
        if (color is { } red)
            DistanceText.Color = red;
    }
}
