/*
 * Asks the device's permission service only for what is not granted yet, then reports through a
 * callback. The answer comes from a fresh check after the request, not from the request itself.
 * Without a permission service nothing counts as granted, but the callbacks still run.
 */
namespace Zuv.Game.Ar;

/// <summary>Checks and asks for the camera's and the microphone's permissions.</summary>
public class DevicePermissions : Component
{
    private static DevicePermissions? _instance;

    public delegate void DevicePermissionCallback(bool granted, object[] parameters);

    public delegate void DevicePermissionsCallback(object[] parameters);

    public static DevicePermissions? instance
    {
        get
        {
            if (Stage.Single(ref _instance) is null)
                Log.Warning("There is no DevicePermissions class in this scene.");
            return _instance;
        }
    }

    private static IPermissions? Device => Runtime.FindDevice<IPermissions>();

    /// <summary>
    /// Whatever is not CAMERA is taken as the microphone, so a new Permission value needs its own
    /// case here.
    /// </summary>
    public static string NameOf(Permission permission) =>
        permission == Permission.CAMERA ? PermissionNames.Camera : PermissionNames.RecordAudio;

    public bool CheckPermission(Permission permission) => Device?.IsGranted(NameOf(permission)) == true;

    /// <summary>
    /// Callers cannot await this; the callback is their only sign that the request has ended.
    /// </summary>
    public async void RequestPermission(Permission permission, DevicePermissionCallback callback, object[] parameters)
    {
        if (!CheckPermission(permission) && Device is { } device)
            await device.Request(NameOf(permission));
        callback(CheckPermission(permission), parameters);
    }

    public async void RequestPermissions(Permission[] permissions, DevicePermissionsCallback callback, object[] parameters)
    {
        if (Device is { } device)
            await device.RequestAll(permissions.Where(permission => !CheckPermission(permission)).Select(NameOf));
        // Carries no result, so the caller has to use CheckPermission to learn what was granted.
        callback(parameters);
    }
}
