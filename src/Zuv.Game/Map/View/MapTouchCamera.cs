namespace Zuv.Game.Map;

/// <summary>Pans and zooms the mission map.</summary>
public class MapTouchCamera : Component
{
    public static bool IsAllowed => true;

    public void LockCam()
    {
    }

    public void UnlockCam()
    {
    }
}
