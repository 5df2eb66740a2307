namespace Zuv.Game.Ar;

/// <summary>Switches between the live camera and the map.</summary>
public class ARManager : Component
{
    /// <summary>Raised when the live device camera turns on (true) or off (false).</summary>
    public static event Action<bool>? CameraStateChanged;

    public static void RaiseCameraStateChanged(bool on) => CameraStateChanged?.Invoke(on);
}
