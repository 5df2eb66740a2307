namespace Zuv.Engine.Devices;

/// <summary>The road by which the phone reaches the internet.</summary>
public enum Reachability
{
    NotReachable,
    ViaCarrierDataNetwork,
    ViaLocalAreaNetwork,
}

/// <summary>Hears of changes of the phone's connections, on the main thread.</summary>
public interface IConnectivityListener
{
    void WifiConnected();

    void WifiDisconnected();

    /// <summary>The strength from 0 to 1, in the invariant culture.</summary>
    void WifiStrengthChanged(string message);

    void DataConnected();

    void DataDisconnected();
}

/// <summary>The phone's Wi-Fi and carrier data.</summary>
public interface IConnectivity
{
    /// <summary>Any thread may read this.</summary>
    Reachability Reachability { get; }

    /// <summary>From 0 to 1.</summary>
    float WifiStrength { get; }

    /// <summary>Replaces the listener, which hears the present connections in the next frame and then every change.</summary>
    void Watch(IConnectivityListener? listener);
}
