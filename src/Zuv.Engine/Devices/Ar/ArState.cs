namespace Zuv.Engine.Devices;

/// <summary>How far the phone is along the road to tracking its surroundings.</summary>
public enum ArState
{
    None,
    Unsupported,
    CheckingAvailability,
    NeedsInstall,
    Installing,
    Ready,
    SessionInitializing,
    SessionTracking,
}
