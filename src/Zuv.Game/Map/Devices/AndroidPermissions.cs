/*
 * Turns a PermissionType into the platform's permission name and requests it asynchronously,
 * telling the callback whether it was granted. It registers itself with PermissionManager on
 * waking, and requests made there arrive at GetPermission.
 */
namespace Zuv.Game.Map;

/// <summary>Asks the phone's permission store, which prompts the player where needed.</summary>
public sealed class AndroidPermissions : Component, IDevicePermissions
{
    /// <summary>
    /// RECORD_AUDIO has no arm and throws; recording is asked for through MICROPHONE.
    /// </summary>
    public string GetPermissionType(PermissionType permissionType) => permissionType switch
    {
        PermissionType.INTERNET => "android.permission.INTERNET",
        PermissionType.ACCESS_NETWORK_STATE => "android.permission.ACCESS_NETWORK_STATE",
        PermissionType.ACCESS_FINE_LOCATION => PermissionNames.FineLocation,
        PermissionType.CAMERA => PermissionNames.Camera,
        PermissionType.VIBRATE => "android.permission.VIBRATE",
        PermissionType.MICROPHONE => PermissionNames.RecordAudio,
        PermissionType.WRITE_EXTERNAL_STORAGE => "android.permission.WRITE_EXTERNAL_STORAGE",
        PermissionType.ACTIVITY_RECOGNITION => PermissionNames.ActivityRecognition,
        _ => throw new ArgumentException("The requested permission is invalid."),
    };

    /// <summary>
    /// The name is looked up before the task starts, so an unlisted type throws straight to the
    /// caller. A failure inside Ask stays in the discarded task, and the callback is then not
    /// called.
    /// </summary>
    public void GetPermission(PermissionType permissionType, Action<bool>? callback) =>
        _ = Ask(GetPermissionType(permissionType), callback);

    protected override void OnWake() => PermissionManager.RegisterDevice(this);

    private static async Task Ask(string permission, Action<bool>? callback)
    {
        var answer = await Runtime.Device<IPermissions>().Request(permission);
        callback?.Invoke(answer == PermissionAnswer.Granted);
    }
}
