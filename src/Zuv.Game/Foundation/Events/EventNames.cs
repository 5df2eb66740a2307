/*
 * Gives each event a constant whose value is its own identifier, so that the side that raises it
 * and the side that listens share a spelling the compiler checks. Renaming a constant changes the
 * string as well, so a scene script that holds the name as plain text must change with it.
 */
namespace Zuv.Game.Foundation;

/// <summary>The events by which the menus, accounts and consent flow meet their scene scripts.</summary>
public static class EventNames
{
    public const string LegalSyncStatusChanged = nameof(LegalSyncStatusChanged);
    public const string LegalIsReady = nameof(LegalIsReady);
    public const string UserLoggedInSucceeded = nameof(UserLoggedInSucceeded);
    /// <summary>
    /// A different key from UserLoggedOut: EventManager looks up the whole string, so a listener to
    /// one is not called for the other.
    /// </summary>
    public const string UserLoggedOutSidepanel = nameof(UserLoggedOutSidepanel);
    public const string UserSignUpSucceeded = nameof(UserSignUpSucceeded);
    public const string UserLeftLoginScreen = nameof(UserLeftLoginScreen);
    public const string ShowModalsChanged = nameof(ShowModalsChanged);
    public const string LanguageChanged = nameof(LanguageChanged);
    public const string PlayerResponseClicked = nameof(PlayerResponseClicked);
    public const string PhotoPlayerResponseCompleted = nameof(PhotoPlayerResponseCompleted);
    public const string TextPlayerResponseCompleted = nameof(TextPlayerResponseCompleted);
    public const string UserLoggedOut = nameof(UserLoggedOut);
    public const string LegalFlowCompleted = nameof(LegalFlowCompleted);
    public const string PhotoPlayerResponseCaptureComplete = nameof(PhotoPlayerResponseCaptureComplete);
    public const string PhotoPlayerResponseStatCreated = nameof(PhotoPlayerResponseStatCreated);
    public const string TextPlayerResponseStatCreated = nameof(TextPlayerResponseStatCreated);
    public const string MissionReset = nameof(MissionReset);
    public const string CameraPermissionRequested = nameof(CameraPermissionRequested);
    public const string AllowUploadToggleValueChanged = nameof(AllowUploadToggleValueChanged);
}
