/*
 * Receives connectivity callbacks from the device and passes them on as static events, keeping the
 * latest Wi-Fi and data state in static flags. OnWake registers the component as the device's
 * listener and OnDestroy takes it off again. Each Wi-Fi connection also starts a coroutine that
 * reports it as stable if Wi-Fi is available after the delay.
 */
using System.Collections;
using System.Globalization;

namespace Zuv.Game.Map;

/// <summary>Hears the phone's Wi-Fi and carrier data come and go, and tells the whole app.</summary>
public sealed class WifiEvents : Component, IConnectivityListener
{
    /// <summary>
    /// Static, like the data flag, so the state is shared by all instances and outlasts a destroyed
    /// one.
    /// </summary>
    private static bool isWifiAvailable;
    private static bool isDataAvailable;
    /// <summary>
    /// The instance that woke last, which is the one the device was last told to notify.
    /// </summary>
    private static WifiEvents? _listening;

    public int stableWifiDelaySeconds;

    public static event Action? OnWifiConnected;
    public static event Action? OnStableWifiConnected;
    public static event Action? OnWifiDisconnected;
    public static event Action? OnDataConnected;
    public static event Action? OnDataDisconnected;
    public static event Action<float>? OnWifiStrengthChanged;

    public static bool IsWifiAvailable => isWifiAvailable;

    /// <summary>Never set: only <see cref="OnStableWifiConnected"/> tells of a stable connection.</summary>
    public static bool IsStableWifiAvailable => false;

    public static bool IsDataAvailable => isDataAvailable;

    /// <summary>From 0 to 1.</summary>
    public static float GetSignalStrength() => Runtime.FindDevice<IConnectivity>()?.WifiStrength ?? 0;

    public void WifiConnected()
    {
        Log.Info("WifiEvents: WifiEnabled() called");
        // The flag changes before the event, so handlers that read IsWifiAvailable see the new
        // state.
        isWifiAvailable = true;
        OnWifiConnected?.Invoke();
        Run(AwaitStableWifi());
    }

    public void WifiDisconnected()
    {
        Log.Info("WifiEvents: WifiDisabled() called");
        isWifiAvailable = false;
        OnWifiDisconnected?.Invoke();
        // Listeners that follow the strength alone get a 0 here and need not watch for the
        // disconnection.
        OnWifiStrengthChanged?.Invoke(0);
    }

    /// <summary>The strength is written with a decimal point whatever the phone's language.</summary>
    public void WifiStrengthChanged(string message)
    {
        Log.Info("WifiEvents: WifiStrengthChanged() called");
        // Text that is not a number is dropped without an event, and a parsed value is passed on
        // without a range check.
        if (!float.TryParse(message, NumberStyles.Float, CultureInfo.InvariantCulture, out var strength))
            return;
        Log.Info(FormattableString.Invariant($"WifiEvents: Normalized Signal Strength : {strength}"));
        OnWifiStrengthChanged?.Invoke(strength);
    }

    public void DataConnected()
    {
        Log.Info("WifiEvents: DataConnected() called");
        isDataAvailable = true;
        OnDataConnected?.Invoke();
    }

    public void DataDisconnected()
    {
        Log.Info("WifiEvents: DataDisconnected() called");
        isDataAvailable = false;
        OnDataDisconnected?.Invoke();
    }

    protected override void OnWake()
    {
        Log.Info("WifiEvents: waking");
        Log.Info("WifiEvents: starting the connectivity service");
        _listening = this;
        Runtime.FindDevice<IConnectivity>()?.Watch(this);
        Log.Info("WifiEvents: connectivityService.initialize() called");
    }

    /// <summary>The phone tells no component that has gone.</summary>
    protected override void OnDestroy()
    {
        // When a newer instance has already taken over, destroying the older one must not cut off
        // the newer one's callbacks.
        if (_listening != this)
            return;
        _listening = null;
        Runtime.FindDevice<IConnectivity>()?.Watch(null);
    }

    private IEnumerator AwaitStableWifi()
    {
        yield return Wait.Seconds(stableWifiDelaySeconds);
        // Wi-Fi may have gone during the wait: with a delay of 10 seconds and a loss after 4 with
        // no return, nothing is raised.
        if (isWifiAvailable)
            OnStableWifiConnected?.Invoke();
    }
}
