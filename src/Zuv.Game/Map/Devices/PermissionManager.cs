namespace Zuv.Game.Map;

/// <summary>Asks for a permission through the device's handler.</summary>
public sealed class PermissionManager : Component
{
    private static PermissionManager? _instance;

    public static PermissionManager? Instance => Stage.Single(ref _instance);

    public void GetPermission(PermissionType permissionType, Action<bool> callback) => Log.Error("Device is null.");
}
