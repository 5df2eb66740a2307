namespace Zuv.Game.Map;

/// <summary>Facts about the phone's operating system.</summary>
public static class SystemInfo
{
    public static int getSDKInt() => Runtime.Device<IDeviceInfo>().OsLevel;
}
