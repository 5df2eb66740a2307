namespace Zuv.Game.Foundation;

/// <summary>Stands for the other mobile platform's Wi-Fi watcher.</summary>
public static class iOSWifiPlugin
{
    public static void SetUpiOSWiFiPlugin() => Log.Error("SetUpiOSWiFiPlugin is only available on iOS");
}
