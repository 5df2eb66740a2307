/*
 * Answers connectivity questions from the device's current reachability. Nothing is cached, so
 * each answer reflects the moment of asking.
 */
namespace Zuv.Game.Services;

/// <inheritdoc/>
public sealed class NetworkConnectionService : INetworkConnectionService
{
    /// <summary>Never raised: callers ask when they need to know.</summary>
    public event Action? InternetReachableChanged
    {
        add { }
        remove { }
    }

    public bool IsWifiConnectionAvailable => Reachability == Reachability.ViaLocalAreaNetwork;
    public bool IsMobileDataConnectionAvailable => Reachability == Reachability.ViaCarrierDataNetwork;
    public bool IsConnectedToInternet => Reachability != Reachability.NotReachable;
    /// <summary>
    /// True for either kind of connection and false only when neither is reported; CanUseInternet
    /// gives the same answer.
    /// </summary>
    public bool CanUseFullNetwork => IsWifiConnectionAvailable || IsMobileDataConnectionAvailable;
    public bool CanUseInternet => CanUseFullNetwork;
    public bool CanUseMobileData => true;

    /// <summary>
    /// Asks the device on every read, so two reads in one expression may differ.
    /// </summary>
    private static Reachability Reachability => Runtime.Device<IConnectivity>().Reachability;

    /// <summary>Changes nothing, as carrier data is always allowed.</summary>
    public void SetMobileDataUsage(MobileDataUsageType val)
    {
    }
}
