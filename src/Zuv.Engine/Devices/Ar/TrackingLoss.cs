namespace Zuv.Engine.Devices;

/// <summary>Why the AR session is not tracking.</summary>
public enum TrackingLoss
{
    None,
    Initializing,
    Relocalizing,
    InsufficientLight,
    InsufficientFeatures,
    ExcessiveMotion,
    Unsupported,
    CameraUnavailable,
}
