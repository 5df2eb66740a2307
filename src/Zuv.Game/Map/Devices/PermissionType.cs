namespace Zuv.Game.Map;

/// <summary>What the app can ask the phone's leave for.</summary>
public enum PermissionType
{
    CAMERA = 1,
    MICROPHONE,
    INTERNET,
    ACCESS_NETWORK_STATE,
    VIBRATE,
    RECORD_AUDIO,
    WRITE_EXTERNAL_STORAGE,
    ACCESS_FINE_LOCATION,
    ACTIVITY_RECOGNITION,
}
