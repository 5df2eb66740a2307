/*
 * Switches preview mode when the first finger has rested on the logo for HoldTime, and fades the
 * status picture and text to match. OnUpdate gathers the time and calls TogglePreviewMode, which
 * leaves the change to the settings service and then shows the mode that the service reports.
 */
using System.Collections;

namespace Zuv.Game.Map;

/// <summary>A hidden way into preview mode: a finger held on the logo for three seconds.</summary>
public sealed class PreviewModeLogoToggle : Component
{
    private const float HoldTime = 3;
    private const float FadeTime = 0.75f;

    public Picture? previewModeStatus;
    public Label? statusText;
    public UiRect? targetLogo;

    [Inject] private readonly INewSettingsService _settingsService = null!;

    private float _touchTimer;

    public void TogglePreviewMode()
    {
        _settingsService.TogglePreviewMode();
        var on = _settingsService.IsPreviewMode;
        previewModeStatus.OrNull()?.Object.Active = on;
        if (on)
        {
            Run(Fade(1, FadeTime));
        }
        else
        {
            previewModeStatus?.Alpha = 0.5f;
            Run(Fade(0, FadeTime));
        }
    }

    /// <summary>
    /// Preview mode may already be on when the map opens, so the picture follows the setting from
    /// the start.
    /// </summary>
    protected override void OnStart() => previewModeStatus.OrNull()?.Object.Active = _settingsService.IsPreviewMode;

    protected override void OnUpdate()
    {
        if (Touches.Count == 0 || targetLogo is null)
            return;
        var touch = Touches.All[0];
        if (!Canvas.ScreenArea(targetLogo).Contains(touch.Position))
            return;
        _touchTimer += Clock.Delta;
        if (_touchTimer >= HoldTime)
        {
            TogglePreviewMode();
            // Counting starts afresh, so a finger that stays down switches again after another
            // three seconds.
            _touchTimer = 0;
        }

        if (touch.IsOver)
            _touchTimer = 0;
    }

    /// <summary>
    /// An iterator does nothing until it is run, so it has to be passed to Run. Both tweens start
    /// from the current alpha and run side by side.
    /// </summary>
    private IEnumerator Fade(float to, float seconds)
    {
        if (previewModeStatus is { } image)
            Tween.Value(Object, image.Alpha, to, seconds, alpha => image.Alpha = alpha);
        if (statusText is { } text)
            Tween.Value(Object, text.Alpha, to, seconds, alpha => text.Alpha = alpha);
        yield return Wait.Seconds(seconds);
    }
}
