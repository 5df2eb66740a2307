/*
 * Checks on start whether the device can run AR, asks for the provider to be installed if needed,
 * and records the outcome in ARSupported. GetARStatus can be called at any time: it turns the
 * current session state and the gyroscope's presence into a status with localized texts. It also
 * updates ARSupported when the state gives a clear answer, so both paths write the same flag.
 */
using System.Collections;

namespace Zuv.Game.Ar;

/// <summary>Finds out once per scene whether the phone can do AR, installing the provider where it is missing.</summary>
public class ArUtility : Component
{
    private static ArUtility? _instance;

    /// <summary>No code reads it; the diagnostics show it.</summary>
    public bool ARSupported;

    public LocalizedString MessageARStatusGyroscopeEnabled = "Message/AR_STATUS_GYROSCOPE_ENABLED";
    public LocalizedString MessageARStatusGyroscopeDisabled = "Message/AR_STATUS_GYROSCOPE_DISABLED";
    public LocalizedString MessageARStateNone = "Message/AR_STATE_NONE";
    public LocalizedString MessageARStateUnsupported = "Message/AR_STATE_UNSUPPORTED";
    public LocalizedString MessageARStateCheckingAvailability = "Message/AR_STATE_CHECKING_AVAILABILITY";
    public LocalizedString MessageARStateNeedsInstall = "Message/AR_STATE_NEEDS_INSTALL";
    public LocalizedString MessageARStateInstalling = "Message/AR_STATE_INSTALLING";
    public LocalizedString MessageARStateActive = "Message/AR_STATE_ACTIVE";

    public static ArUtility? Instance
    {
        get
        {
            // Stage.Single works on the cached field by reference, and OrNull lets callers use
            // plain null checks on the result.
            if (Stage.Single(ref _instance) is null)
                Log.Error("There is no ArUtility class in this scene.");
            return _instance.OrNull();
        }
    }

    /// <summary>Without an <see cref="ArUtility"/> in the scene, the messages stay empty and nothing is written back.</summary>
    public static DeviceARStatus GetARStatus()
    {
        var utility = Instance;
        var state = ArSession.State;
        var status = new DeviceARStatus { LastState = state };
        // A device without a gyroscope gives null here, which counts as not enabled.
        status.GyroscopeEnabled = Runtime.FindDevice<IGyroscope>()?.IsSupported == true;
        if (utility is not null)
        {
            status.GyroscopeMessage = (status.GyroscopeEnabled
                ? utility.MessageARStatusGyroscopeEnabled
                : utility.MessageARStatusGyroscopeDisabled).ToString();
        }

        // The second value is three-way: null means the state settles nothing, so ARSupported
        // keeps its earlier value. NeedsInstall, for example, gives true here, while
        // ARFrameworkEnabled below stays false because the session is not ready yet.
        var (message, supported) = state switch
        {
            ArState.None => (utility?.MessageARStateNone, (bool?)null),
            ArState.Unsupported => (utility?.MessageARStateUnsupported, false),
            ArState.CheckingAvailability => (utility?.MessageARStateCheckingAvailability, null),
            ArState.NeedsInstall => (utility?.MessageARStateNeedsInstall, true),
            ArState.Installing => (utility?.MessageARStateInstalling, true),
            ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking => (utility?.MessageARStateActive, true),
            _ => (null, null),
        };
        status.ARFrameworkEnabled = state is ArState.Ready or ArState.SessionInitializing or ArState.SessionTracking;
        status.ARFrameworkMessage = message?.ToString() ?? "";
        if (utility is not null && supported is { } value)
            utility.ARSupported = value;
        return status;
    }

    public IEnumerator CheckAvailability()
    {
        // In other states the answer is already known, so the check is skipped.
        if (ArSession.State is ArState.None or ArState.CheckingAvailability)
        {
            var check = ArSession.CheckAvailability();
            yield return Wait.Until(() => check.IsCompleted);
        }

        Log.Info($"AR availability check: the session is {ArSession.State}");
        // Only Installing loops, looking again once per frame. NeedsInstall asks for one install,
        // waits for it to complete and leaves the loop whatever the outcome, so a refused install
        // is not asked for again.
        while (true)
        {
            if (ArSession.State == ArState.Installing)
            {
                yield return null;
                continue;
            }

            if (ArSession.State == ArState.NeedsInstall)
            {
                Log.Info("Installing AR provider...");
                var install = ArSession.Install();
                yield return Wait.Until(() => install.IsCompleted);
            }

            break;
        }

        // Both comparisons depend on the order of the ArState values. The log tests for a state
        // past Installing, the flag for one past CheckingAvailability.
        Log.Info($"AR is supported in this device: {ArSession.State > ArState.Installing}");
        Instance?.ARSupported = ArSession.State > ArState.CheckingAvailability;
    }

    protected override void OnStart() => Run(CheckAvailability());
}
