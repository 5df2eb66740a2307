/*
 * Keeps the last reported Wi-Fi status and strength and shows each in its own label. The
 * connection and signal handlers store a report and write it out at once. UpdateState, run at
 * start and at each showing, feeds the stored values back through those handlers, so the wording
 * and colours are decided in one place.
 */
namespace Zuv.Game.Missions;

/// <summary>The diagnostics row of the Wi-Fi connection and its strength.</summary>
public sealed class WifiDiagnosticsView : Component
{
    public Label? strengthText;
    public Label? statusText;
    public Color goodOrModerateColor = Color.Black;
    public Color lowOrNoneColor = Color.Black;
    public LocalizedString connectedText = "Label/DIAG_WIFI_CONNECTED";
    public LocalizedString connectedSteadyText = "Label/DIAG_WIFI_STEADY";
    public LocalizedString notConnectedText = "Label/DIAG_WIFI_NOT_CONNECTED";
    public LocalizedString signalStrengthText = "Label/DIAG_WIFI_STRENGTH";
    public LocalizedString noneText = "Label/DIAG_STRENGTH_NONE";
    public LocalizedString poorText = "Label/DIAG_STRENGTH_POOR";
    public LocalizedString moderateText = "Label/DIAG_STRENGTH_MODERATE";
    public LocalizedString goodText = "Label/DIAG_STRENGTH_GOOD";
    /// <summary>
    /// Until a report arrives, the row shows no connection and an empty strength.
    /// </summary>
    public WifiConnectionStatus status = WifiConnectionStatus.NotConnected;
    public WifiConnectionStrength strength = WifiConnectionStrength.None;

    public void WifiConnectedHandler() => Status(WifiConnectionStatus.Connected, connectedText, goodOrModerateColor);

    public void StableWifiConnectedHandler() => Status(WifiConnectionStatus.ConnectedSteady, connectedSteadyText, goodOrModerateColor);

    public void WifiDisconnectedHandler() => Status(WifiConnectionStatus.NotConnected, notConnectedText, lowOrNoneColor);

    /// <summary>
    /// Expects a fraction from 0 to 1. Up to 0.25 is poor, up to 0.5 moderate and above that good,
    /// so 0.3 is moderate and 0.6 good.
    /// </summary>
    public void WifiSignalStrengthChangedHandler(float fraction)
    {
        // A value above 1 is ignored, leaving the previous level and text in place.
        if (fraction > 1)
            return;
        // Zero means no signal: the label is emptied rather than given a level name.
        if (fraction == 0)
        {
            strengthText.OrNull()?.Text = "";
            strength = WifiConnectionStrength.None;
            return;
        }

        var (level, name, color) = fraction <= 0.25f ? (WifiConnectionStrength.Poor, poorText, lowOrNoneColor)
            : fraction <= 0.5f ? (WifiConnectionStrength.Moderate, moderateText, goodOrModerateColor)
            : (WifiConnectionStrength.Good, goodText, goodOrModerateColor);
        // Stored before the label is tested, so the level is kept even without a label and a later
        // UpdateState can show it.
        strength = level;
        if (!strengthText.Exists())
            return;
        strengthText.Text = signalStrengthText + ": " + name;
        strengthText.Color = color;
    }

    public void StateChangedHandler(bool shown)
    {
        if (shown)
            UpdateState();
    }

    /// <summary>
    /// Rewrites both labels from the stored fields; it does not query the device, so it can show no
    /// more than the last report.
    /// </summary>
    public void UpdateState()
    {
        switch (status)
        {
            case WifiConnectionStatus.Connected:
                WifiConnectedHandler();
                break;
            case WifiConnectionStatus.ConnectedSteady:
                StableWifiConnectedHandler();
                break;
            case WifiConnectionStatus.NotConnected:
                WifiDisconnectedHandler();
                break;
            default:
                statusText.OrNull()?.Text = "";
                break;
        }

        // Just the level is stored, so each is turned into the top of its band: 0.25 reads back as
        // poor, 0.5 as moderate and 1 as good. None becomes 0, which empties the label. These
        // numbers must stay in step with the limits in WifiSignalStrengthChangedHandler, or a
        // refresh would change the stored level.
        WifiSignalStrengthChangedHandler(strength switch
        {
            WifiConnectionStrength.Poor => 0.25f,
            WifiConnectionStrength.Moderate => 0.5f,
            WifiConnectionStrength.Good => 1,
            _ => 0,
        });
    }

    protected override void OnStart() => UpdateState();

    /// <summary>
    /// Shared by the three connection handlers. The status is recorded before the label check, so
    /// it survives a missing label.
    /// </summary>
    private void Status(WifiConnectionStatus now, LocalizedString text, Color color)
    {
        status = now;
        if (!statusText.Exists())
            return;
        statusText.Text = text.ToString();
        statusText.Color = color;
    }
}
