/*
 * Requests the camera or microphone permission from a coroutine, which polls the request until it
 * completes and then passes a yes or no to the callback.
 */
using System.Collections;

namespace Zuv.Game.Map;

/// <summary>Asks for the camera or the microphone as the other phone platform does; never registered here.</summary>
public sealed class IOSPermissions : Component, IDevicePermissions
{
    public string GetPermissionType(PermissionType permissionType) => permissionType switch
    {
        PermissionType.CAMERA => "WebCam",
        PermissionType.MICROPHONE => "Microphone",
        _ => throw new ArgumentException("The requested permission is invalid."),
    };

    public void GetPermission(PermissionType permissionType, Action<bool>? callback) =>
        Run(Ask(permissionType == PermissionType.CAMERA ? PermissionNames.Camera : PermissionNames.RecordAudio, callback));

    private static IEnumerator Ask(string permission, Action<bool>? callback)
    {
        var request = Runtime.Device<IPermissions>().Request(permission);
        yield return Wait.Until(() => request.IsCompleted);
        // Success is tested first because reading Result of a failed or cancelled task throws;
        // such a request is answered with false.
        callback?.Invoke(request.IsCompletedSuccessfully && request.Result == PermissionAnswer.Granted);
    }
}
