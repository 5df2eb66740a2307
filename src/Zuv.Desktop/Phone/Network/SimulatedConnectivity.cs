/*
 * Turns one switch into reachability and signal strength on demand, and into listener calls only
 * when Update runs. Setting Mode notifies nobody by itself: the next Update compares it with the
 * mode last reported and raises the calls for what differs. Watch clears that memory, so a new
 * listener hears the whole state at its first Update.
 */
using System.Globalization;

namespace Zuv.Desktop.Phone;

/// <summary>How the phone is connected: good Wi-Fi, weak Wi-Fi, carrier data only, or not at all.</summary>
public enum NetworkMode
{
    On,
    Weak,
    Data,
    Off,
}

/// <summary>The phone's radios, which follow the network switch.</summary>
public sealed class SimulatedConnectivity : IConnectivity
{
    private volatile NetworkMode _mode;
    private IConnectivityListener? _listener;
    private NetworkMode? _reported;

    public NetworkMode Mode
    {
        get => _mode;
        set => _mode = value;
    }

    public Reachability Reachability => Mode switch
    {
        NetworkMode.Off => Reachability.NotReachable,
        NetworkMode.Data => Reachability.ViaCarrierDataNetwork,
        _ => Reachability.ViaLocalAreaNetwork,
    };

    public float WifiStrength => Mode switch
    {
        NetworkMode.On => 0.9f,
        NetworkMode.Weak => 0.2f,
        _ => 0,
    };

    public void Watch(IConnectivityListener? listener) => (_listener, _reported) = (listener, null);

    internal void Update()
    {
        if (_listener is not { } listener || _reported == Mode)
            return;
        var (before, now) = (_reported, Mode);
        _reported = now;

        // A null before means that nothing was reported yet, so Wi-Fi and data are both announced,
        // connected or not. Later, On to Weak raises only a strength change, while On to Data
        // raises WifiDisconnected and then DataConnected.
        if (before is null || HasWifi(before) != HasWifi(now))
            (HasWifi(now) ? (Action)listener.WifiConnected : listener.WifiDisconnected)();
        if (HasWifi(now))
            listener.WifiStrengthChanged(WifiStrength.ToString(CultureInfo.InvariantCulture));
        if (before is null || before == NetworkMode.Data || now == NetworkMode.Data)
            (now == NetworkMode.Data ? (Action)listener.DataConnected : listener.DataDisconnected)();
    }

    private static bool HasWifi(NetworkMode? mode) => mode is NetworkMode.On or NetworkMode.Weak;
}
