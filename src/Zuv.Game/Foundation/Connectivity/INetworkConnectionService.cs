namespace Zuv.Game.Services;

/// <summary>Whether the phone reaches the internet.</summary>
public interface INetworkConnectionService : IService
{
    event Action? InternetReachableChanged;

    /// <summary>By Wi-Fi or by carrier data.</summary>
    bool CanUseFullNetwork { get; }

    void SetMobileDataUsage(MobileDataUsageType val);
}
