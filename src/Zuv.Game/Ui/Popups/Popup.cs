namespace Zuv.Game.Ui;

/// <summary>The popup templates that a scene gives its manager.</summary>
public sealed class Popup
{
    public Template? GuestPopup;
    public Template? SettingsPopup;
    public Template? ImageAttrListPopup;
    public Template? DeleteUserDataPopup;
    public Template? CompassCalibrationPopup;
    public Template? PreviewModePopup;
    public Template? TalvorImageScannerPopup;
    public Template? ARFrameworkImageScannerPopup;
}
