namespace Zuv.Game.Missions;

/// <summary>How the Wi-Fi was last reported.</summary>
public enum WifiConnectionStatus
{
    Connected,
    ConnectedSteady,
    NotConnected,
}
