namespace Zuv.Engine.Devices;

/// <summary>The phone's names of the permissions that need the player's consent. All others are granted at install.</summary>
public static class PermissionNames
{
    public const string FineLocation = "android.permission.ACCESS_FINE_LOCATION";
    public const string Camera = "android.permission.CAMERA";
    public const string RecordAudio = "android.permission.RECORD_AUDIO";
    public const string ActivityRecognition = "android.permission.ACTIVITY_RECOGNITION";
    public const string PostNotifications = "android.permission.POST_NOTIFICATIONS";
}
