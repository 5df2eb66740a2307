namespace Zuv.Game.Map;

/// <summary>The frame of a tutorial page, laid out with the map's top bar or without it.</summary>
public sealed class MissionSiteTutorialSharedHUD : Component
{
    public Label? header;
    public SceneObject? withHUD;
    public SceneObject? withoutHUD;
    public Picture? avatarWithHUD;
    public Picture? avatarWithoutHUD;

    public void SetTitle(string title) => header?.Text = title;

    public void ShowBelowHUD(bool belowHUD)
    {
        withHUD?.Active = belowHUD;
        withoutHUD?.Active = !belowHUD;
    }
}
