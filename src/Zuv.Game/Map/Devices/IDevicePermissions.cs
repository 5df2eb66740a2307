namespace Zuv.Game.Map;

/// <summary>The platform's side of asking for a permission.</summary>
public interface IDevicePermissions
{
    void GetPermission(PermissionType permissionType, Action<bool>? callback);

    /// <summary>The platform's name of the permission.</summary>
    string GetPermissionType(PermissionType permissionType);
}
