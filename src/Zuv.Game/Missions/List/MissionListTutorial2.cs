namespace Zuv.Game.Missions;

/// <summary>The second page of the mission list's tutorial.</summary>
public sealed class MissionListTutorial2 : Component
{
    public Label? headerLabel;
    public Label? infoLabel;

    protected override void OnStart()
    {
        headerLabel?.Text = Translations.Get("Title/MISSION_LIST_TUTORIAL_2");
        infoLabel?.Text = Translations.Get("Message/MISSION_LIST_TUTORIAL_INFO_2");
    }
}
