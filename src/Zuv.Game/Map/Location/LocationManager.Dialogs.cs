/*
 * Opens the dialogs about a missing position and carries out the player's answer. One flag for
 * each kind of dialog keeps repeated calls from stacking windows. The answers act on the same
 * _started and _keepLocationRunning fields that OnUpdate reads, so a button press here decides
 * whether the search goes on.
 */
namespace Zuv.Game.Map;

// What the player is told when no position can be found.
public sealed partial class LocationManager
{
    private bool _gpsWindowOpen;
    private bool _gpsFailedWindowOpen;

    /// <summary>
    /// With no device info the switch gets null and takes the last arm, so the message stands
    /// without advice.
    /// </summary>
    private static string PlatformAdvice => Runtime.FindDevice<IDeviceInfo>()?.Platform.ToUpperInvariant() switch
    {
        "ANDROID" => Translations.Get("Message/GPS_ANDROID"),
        "IOS" => Translations.Get("Message/GPS_IOS"),
        _ => "",
    };

    public void HaveLocation() => _gpsWindowOpen = false;

    public void TriggerGPSWarning() => OpenInitializationTooLongMessage();

    public void OpenInitializationTooLongMessage()
    {
        // AwaitFirstFix calls this on each update past the time limit; the flag lets one window
        // through until a fix or a new start resets it.
        if (_gpsWindowOpen)
            return;
        _gpsWindowOpen = true;
        ZUVModalManager.Show(new ZUVModalData(Translations.Get("Title/GPS_WORKING"), Translations.Get("Message/INFO_GPS_NOT_FOUND")));
    }

    public void FailedMessage()
    {
        if (_gpsFailedWindowOpen)
            return;
        _started = false;
        AskHowToGoOn("Message/GPS_TURN_ON", "Button/GPS_DONE", ContinueSearchingLocationService, "Button/GPS_GO_WITHOUT");
    }

    public void AirplaneMessage()
    {
        if (_gpsFailedWindowOpen)
            return;
        Log.Warning("In Airplane Mode");
        AskHowToGoOn("Message/GPS_START", "Button/GPS_RECHECK", RetrySearchingLocationService, "Button/GPS_STOP_CHECK");
    }

    /// <summary>There is nothing to do: the search never paused.</summary>
    public void ContinueSearchingLocationService()
    {
    }

    public void RetrySearchingLocationService() => StartLocationServices(_keepLocationRunning, lowAccuracy: false);

    public void StopCheckingLocationService()
    {
        StopLocationServices();
        // Cleared directly because KeepRunning ignores the request while the user disallows
        // location, and OnUpdate would restart the sensor once it was allowed again.
        _keepLocationRunning = false;
    }

    private void AskHowToGoOn(string message, string goOnLabel, ZUVModalManager.ModalDialogCloseHandler goOn, string stopLabel)
    {
        _gpsFailedWindowOpen = true;
        ZUVManager.instance?.ShowLeftRightButtonsMessageDialog(
            Translations.Get(goOnLabel),
            Translations.Get(stopLabel),
            Translations.Get("Title/GPS_FAILED"),
            Translations.Get(message) + PlatformAdvice,
            goOn,
            StopCheckingLocationService);
    }
}
