/*
 * Passes permission requests from the scene to whichever IDevicePermissions handler was registered
 * last. A handler must call RegisterDevice before the first GetPermission.
 */
namespace Zuv.Game.Map;

/// <summary>Asks for a permission through the platform's handler, which registers itself.</summary>
public sealed class PermissionManager : Component
{
    private static PermissionManager? _instance;

    private IDevicePermissions? _device;

    public static PermissionManager? Instance
    {
        get
        {
            var found = Stage.Single(ref _instance);
            if (found is null)
                Log.Error("There is no PermissionManager class in this scene.");
            return found;
        }
    }

    public static void RegisterDevice(IDevicePermissions device)
    {
        // If no manager is found the handler is dropped, not kept for later, and the Instance
        // getter logs the error.
        if (Instance is { } manager)
            manager._device = device;
    }

    /// <summary>Without a registered handler nothing answers.</summary>
    public void GetPermission(PermissionType permissionType, Action<bool>? callback)
    {
        if (_device is null)
            Log.Error("Device is null.");
        else
            _device.GetPermission(permissionType, callback);
    }
}
