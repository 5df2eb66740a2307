namespace Zuv.Game.Ar;

/// <summary>The device permissions that the camera features ask for.</summary>
public enum Permission
{
    CAMERA = 0,
    MICROPHONE = 1,
}
