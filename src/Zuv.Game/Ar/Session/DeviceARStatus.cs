namespace Zuv.Game.Ar;

/// <summary>What the diagnostics screens say of the phone's AR: whether it has a gyroscope and where the AR session stands.</summary>
public sealed class DeviceARStatus
{
    public bool ARFrameworkEnabled;
    public string ARFrameworkMessage = "";
    public bool GyroscopeEnabled;
    public string GyroscopeMessage = "";
    public ArState LastState;
}
