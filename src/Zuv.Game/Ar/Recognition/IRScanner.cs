/*
 * Supplies the base scanner with pictures from the current WebCamController, or null when there is
 * none, and sets up narration, if permitted, before it starts the scan.
 */
namespace Zuv.Game.Ar;

/// <summary>The scanner popup of QR and classifier triggers.</summary>
public class IRScanner : UI_ImageScanner, IImageScanner
{
    public override Texture? GetPhoto() => WebCamController.GetCurrent()?.GetIRPhoto();

    public override Texture? ActiveTexture() => WebCamController.GetCurrent()?.CaptureTexture?.Texture;

    public void InitImageScanner(TriggerResponse trigger, MissionResponse? mission, ZUVChallengeRevealer? revealer)
    {
        Log.Info("IRScanner: InitImageScanner");
        if (_ttsService.CheckSettingsServiceForTTSPermission())
            CreateTTS();
        Init(trigger, mission, revealer);
    }

    /// <summary>
    /// The camera is released first, before Exit closes the scanner.
    /// </summary>
    public void CloseClicked()
    {
        ReleaseCamera();
        Exit();
    }

    public void ClearAnswers()
    {
    }
}
