/*
 * Logs the preview setting and switches this object to match it, once on waking; later changes are
 * not followed.
 */
namespace Zuv.Game.Ui;

/// <summary>Shows its panel only in preview mode.</summary>
public sealed class PreviewModeHandler : Component
{
    [Inject] private readonly INewSettingsService _settingsService = null!;

    protected override void OnWake()
    {
        Log.Info($"Build Testing: Is preview mode on?: {_settingsService.IsPreviewMode}");
        UIAnimator.Switch(Object, _settingsService.IsPreviewMode);
    }
}
