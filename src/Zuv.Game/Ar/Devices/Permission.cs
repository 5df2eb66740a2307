namespace Zuv.Game.Ar;

/// <summary>A permission that a camera or microphone screen asks for.</summary>
public enum Permission
{
    CAMERA = 0,
    MICROPHONE = 1,
}
