/*
 * Maps the Permission enum to platform permission names and puts them to the IPermissions device,
 * which is looked up anew on each use. The public request methods start a private task and return
 * at once, so the answer reaches the caller only through the callback. Where no permission store
 * is found, a check yields false and a request still calls back.
 */
namespace Zuv.Game.Ar;

/// <summary>Checks and asks for the camera and microphone permissions, in the phone's one permission store.</summary>
public sealed class DevicePermissions : Component
{
    public const string ANDROID_CAMERA = PermissionNames.Camera;
    public const string ANDROID_MICROPHONE = PermissionNames.RecordAudio;

    private static DevicePermissions? _instance;

    public delegate void DevicePermissionCallback(bool success, object[]? parameters);

    public delegate void DevicePermissionsCallback(object[]? parameters);

    public static DevicePermissions? instance
    {
        get
        {
            // A missing instance is logged and not thrown, so callers must be ready for null.
            if (Stage.Single(ref _instance) is null)
                Log.Error("There is no DevicePermissions class in this scene.");
            return _instance.OrNull();
        }
    }

    private static IPermissions? Store => Runtime.FindDevice<IPermissions>();

    /// <exception cref="KeyNotFoundException">Not a permission of this list.</exception>
    public static string GetAndroidPermission(Permission permission) => permission switch
    {
        Permission.CAMERA => ANDROID_CAMERA,
        Permission.MICROPHONE => ANDROID_MICROPHONE,
        _ => throw new KeyNotFoundException("The requested permission is invalid."),
    };

    /// <summary>
    /// Comparing with true turns a missing store into "not granted".
    /// </summary>
    public bool CheckPermission(Permission permission) => Store?.IsGranted(GetAndroidPermission(permission)) == true;

    public void RequestPermission(Permission permission, DevicePermissionCallback? callback, object[]? parameters) =>
        Ask(permission, callback, parameters).Forget();

    /// <summary>The callback gets only the caller's parameters; it checks each permission itself.</summary>
    public void RequestPermissions(Permission[] permissions, DevicePermissionsCallback? callback, object[]? parameters) =>
        AskAll(permissions, callback, parameters).Forget();

    private async Task Ask(Permission permission, DevicePermissionCallback? callback, object[]? parameters)
    {
        // An unknown permission throws here, inside the task, and then the callback is not called.
        var name = GetAndroidPermission(permission);
        var granted = CheckPermission(permission);
        // The player is asked only when the permission is not yet held. An answer other than
        // Granted counts as a refusal.
        if (!granted && Store is { } store)
            granted = await store.Request(name) == PermissionAnswer.Granted;
        callback?.Invoke(granted, parameters);
    }

    private async Task AskAll(Permission[] permissions, DevicePermissionsCallback? callback, object[]? parameters)
    {
        // ToList maps the whole array now, so one invalid value throws before the store is asked
        // for anything.
        var names = permissions.Select(GetAndroidPermission).ToList();
        if (Store is { } store)
            await store.RequestAll(names);
        callback?.Invoke(parameters);
    }
}
