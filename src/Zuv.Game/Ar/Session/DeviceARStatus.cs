namespace Zuv.Game.Ar;

/// <summary>What the diagnostics screens show of the phone's AR.</summary>
public sealed class DeviceARStatus
{
    public bool ARFrameworkEnabled;
    public string ARFrameworkMessage = "";
    public bool GyroscopeEnabled;
    public string GyroscopeMessage = "";
    public ArState LastState;
}
