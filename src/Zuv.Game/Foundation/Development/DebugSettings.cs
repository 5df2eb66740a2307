/*
 * Checks the keyboard each frame and switches preview mode on through the settings service
 * resolved at wake.
 */
namespace Zuv.Game.Foundation;

/// <summary>Turns the preview mode on with Alt+P.</summary>
public sealed class DebugSettings : Component
{
    public bool forceNetworkDisabled;
    public bool forceWifiDisabled;
    public bool forceMobileDataDisabled;
    public bool forceInternetDisabled;
    public MobileDataUsageType mobileDataUsageType;

    private INewSettingsService _settingsService = null!;

    protected override void OnWake() => _settingsService = App.Instance.Resolve<INewSettingsService>();

    protected override void OnUpdate()
    {
        // The mode is tested because the call is a toggle: a second Alt+P would otherwise switch
        // it again.
        if (Keyboard.WasPressed(Key.P) && !_settingsService.IsPreviewMode && Keyboard.Strokes.Any(stroke => stroke.Alt))
            _settingsService.TogglePreviewMode();
    }
}
