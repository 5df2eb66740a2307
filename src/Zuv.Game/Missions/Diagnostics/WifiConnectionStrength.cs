namespace Zuv.Game.Missions;

/// <summary>How strong the Wi-Fi was last reported.</summary>
public enum WifiConnectionStrength
{
    None,
    Poor,
    Moderate,
    Good,
}
