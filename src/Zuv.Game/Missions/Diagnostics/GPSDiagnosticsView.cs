/*
 * Combines the sensor's last accuracy figures with LocationManager's position and service state,
 * then picks one text and colour. The position decides whether there is a location at all; the
 * accuracy just grades it.
 */
namespace Zuv.Game.Missions;

/// <summary>The diagnostics row of the location fix and its accuracy.</summary>
public sealed class GPSDiagnosticsView : Component
{
    public Label? statusText;
    public Color goodOrModerateColor = Color.Black;
    public Color lowOrNoneColor = Color.Black;
    public LocalizedString noLocationText = "Label/DIAG_NO_LOCATION";
    public LocalizedString goodText = "Label/DIAG_LOCATION_GOOD";
    public LocalizedString moderateText = "Label/DIAG_LOCATION_MODERATE";
    public LocalizedString poorText = "Label/DIAG_LOCATION_POOR";
    public float quality;

    /// <summary>
    /// Lower is better. Accuracies of 10 and 20 average 15, giving (15 - 5) / 60, about 0.17, which
    /// is good. The limits 0.3 and 0.7 correspond to averages of 23 and 47; an average under 5
    /// gives a negative value, also good.
    /// </summary>
    public static float Quality(float vertical, float horizontal) => (((vertical + horizontal) * 0.5f) - 5) / 60;

    public void StateChangedHandler(bool shown)
    {
        if (shown)
            UpdateState();
    }

    public void UpdateState()
    {
        var fix = Runtime.FindDevice<ILocationSensor>()?.LastFix;
        // Without a fix the largest float stands in, so a known position with no accuracy is
        // graded poor.
        quality = fix is { } last ? Quality(last.VerticalAccuracy, last.HorizontalAccuracy) : float.MaxValue;
        var position = LocationManager.instance?.deviceLatLng;
        // Only 0, 0 together counts as no position, so a point on the equator or the prime
        // meridian is still accepted.
        var located = LocationManager.IsLocationServicesRunning && position is { } at && (at.lat != 0 || at.lng != 0)
            && LocationManager.isLocationServicesEnabledByUser;
        var (text, color) = !located ? (noLocationText, lowOrNoneColor)
            : quality <= 0.3f ? (goodText, goodOrModerateColor)
            : quality <= 0.7f ? (moderateText, goodOrModerateColor)
            : (poorText, lowOrNoneColor);
        if (!statusText.Exists())
            return;
        statusText.Text = text.ToString();
        statusText.Color = color;
    }

    protected override void OnStart() => UpdateState();
}
