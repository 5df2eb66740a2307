namespace Zuv.Game.ArGames;

/// <summary>The catch game's instructions panel, whose narration button shows only while narration is on.</summary>
public sealed class ChallengeInstructions_AR : Component
{
    public SceneObject? ttsParent;
    public INewSettingsService? settingsService;

    public void EnableTTSButton()
    {
        if (ttsParent.OrNull()?.Get<UIAnimator>() is { } button && settingsService?.IsTTSEnabled == true)
            button.On = true;
    }

    protected override void OnWake() => settingsService ??= App.Instance.Resolve<INewSettingsService>();
}
