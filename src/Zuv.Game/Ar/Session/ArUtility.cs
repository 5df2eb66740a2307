namespace Zuv.Game.Ar;

/// <summary>Knows whether the phone can do AR.</summary>
public class ArUtility : Component
{
    private static ArUtility? _instance;

    public bool ARSupported;
    public LocalizedString MessageARStatusGyroscopeEnabled = "Message/AR_GYROSCOPE_ON";
    public LocalizedString MessageARStatusGyroscopeDisabled = "Message/AR_GYROSCOPE_OFF";
    public LocalizedString MessageARStateNone = "Message/AR_STATE_NONE";
    public LocalizedString MessageARStateUnsupported = "Message/AR_STATE_UNSUPPORTED";
    public LocalizedString MessageARStateCheckingAvailability = "Message/AR_STATE_CHECKING";
    public LocalizedString MessageARStateNeedsInstall = "Message/AR_STATE_NEEDS_INSTALL";
    public LocalizedString MessageARStateInstalling = "Message/AR_STATE_INSTALLING";
    public LocalizedString MessageARStateActive = "Message/AR_STATE_ACTIVE";

    public static ArUtility? Instance => Stage.Single(ref _instance);

    /// <summary>Without an instance in the scene the record has no messages.</summary>
    public static DeviceARStatus GetARStatus()
    {
        var utility = Instance;
        var state = ArSession.State;
        var gyroscope = Runtime.FindDevice<IGyroscope>()?.IsSupported ?? false;
        var status = new DeviceARStatus
        {
            LastState = state,
            GyroscopeEnabled = gyroscope,
            GyroscopeMessage = utility is null ? "" : (gyroscope ? utility.MessageARStatusGyroscopeEnabled : utility.MessageARStatusGyroscopeDisabled).ToString(),
        };
        if (utility is null)
            return status;
        (LocalizedString? message, bool? supported) = state switch
        {
            ArState.None => (utility.MessageARStateNone, null),
            ArState.Unsupported => (utility.MessageARStateUnsupported, false),
            ArState.CheckingAvailability => (utility.MessageARStateCheckingAvailability, null),
            ArState.NeedsInstall => (utility.MessageARStateNeedsInstall, true),
            ArState.Installing => (utility.MessageARStateInstalling, true),
            ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking => (utility.MessageARStateActive, true),
            _ => ((LocalizedString?)null, (bool?)null),
        };
        status.ARFrameworkMessage = message?.ToString() ?? "";
        status.ARFrameworkEnabled = state is ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking;
        if (supported is { } known)
            utility.ARSupported = known;
        return status;
    }

    public System.Collections.IEnumerator CheckAvailability()
    {
        yield break;
    }
}
