/*
 * Relays the static WifiEvents to Signal objects on this component, adding a coarse level to each
 * strength reading. OnStart first raises the signals for the present state and then subscribes,
 * and OnDestroy unsubscribes.
 */
namespace Zuv.Game.Map;

/// <summary>Turns the app's Wi-Fi news into events that a scene wires.</summary>
public sealed class WifiHandlers : Component
{
    public Signal WifiConnectedHandler { get; } = new();
    public Signal StableWifiConnectedHandler { get; } = new();
    public Signal WifiDisconnectedHandler { get; } = new();
    public Signal<float> WifiStrengthChangedHandler { get; } = new();
    public Signal<SignalStrength> WifiSignalStrengthChanged { get; } = new();
    public Signal DataConnectedHandler { get; } = new();
    public Signal DataDisconnectedHandler { get; } = new();
    public Signal DataDeniedHandler { get; } = new();
    public Signal DataAllowedHandler { get; } = new();

    /// <summary>None at 0, then a bar for each third.</summary>
    public static SignalStrength Level(float normalizedSignalStrength) =>
        (SignalStrength)Math.Clamp((int)MathF.Ceiling(normalizedSignalStrength * 3), 0, 3);

    public void OnWifiConnectedHandler()
    {
        Log.Info("WifiHandlers: OnWifiEnabledHandler() called");
        WifiConnectedHandler.Raise();
    }

    public void OnStableWifiConnectedHandler()
    {
        Log.Info("WifiHandlers: OnStableWIfiConnectedHandler() called");
        StableWifiConnectedHandler.Raise();
    }

    public void OnWifiDisconnectedHandler()
    {
        Log.Info("WifiHandlers: OnWifiDisabledHandler() called");
        WifiDisconnectedHandler.Raise();
        // Only the level is raised here. In a live disconnection WifiEvents follows with a
        // strength of 0, which goes through OnWifiStrengthChangedHandler; at the start no such
        // reading follows.
        WifiSignalStrengthChanged.Raise(SignalStrength.None);
    }

    public void OnWifiStrengthChangedHandler(float normalizedSignalStrength)
    {
        Log.Info("WifiHandlers: OnWifiStrengthChangedHandler() called");
        Log.Info(FormattableString.Invariant($"WifiHandlers: Normalized Signal Strength {normalizedSignalStrength}"));
        WifiStrengthChangedHandler.Raise(normalizedSignalStrength);
        // Level rounds up and clamps: 0.5 gives 1.5, so 2; 0.33 gives 0.99, so 1; and 1.2 gives
        // 3.6, which rounds to 4 and is held at 3.
        WifiSignalStrengthChanged.Raise(Level(normalizedSignalStrength));
    }

    protected override void OnStart()
    {
        Log.Info("WifiHandlers: started");
        // A connection made before this component started raised its event with nobody listening
        // here, so the state is read and replayed once. A stable connection is not replayed.
        if (WifiEvents.IsWifiAvailable)
        {
            OnWifiConnectedHandler();
            OnWifiStrengthChangedHandler(WifiEvents.GetSignalStrength());
        }
        else
        {
            OnWifiDisconnectedHandler();
        }

        // Subscribing comes after the replay. Each line needs its counterpart in OnDestroy.
        WifiEvents.OnWifiConnected += OnWifiConnectedHandler;
        WifiEvents.OnWifiDisconnected += OnWifiDisconnectedHandler;
        WifiEvents.OnWifiStrengthChanged += OnWifiStrengthChangedHandler;
        WifiEvents.OnStableWifiConnected += OnStableWifiConnectedHandler;
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep this component referenced and go on
        // calling it after it is destroyed.
        WifiEvents.OnWifiConnected -= OnWifiConnectedHandler;
        WifiEvents.OnWifiDisconnected -= OnWifiDisconnectedHandler;
        WifiEvents.OnWifiStrengthChanged -= OnWifiStrengthChangedHandler;
        WifiEvents.OnStableWifiConnected -= OnStableWifiConnectedHandler;
    }
}
