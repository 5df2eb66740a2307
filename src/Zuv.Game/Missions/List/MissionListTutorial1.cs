/*
 * Fills the labels with translated texts once, when the component starts; a label that is not set
 * is skipped, and a later change of language is not picked up here.
 */
namespace Zuv.Game.Missions;

/// <summary>The first page of the mission list's tutorial.</summary>
public sealed class MissionListTutorial1 : Component
{
    public Label? headerLabel;
    public Label? infoLabel;
    public Label? downloadLabel;

    protected override void OnStart()
    {
        headerLabel?.Text = Translations.Get("Title/MISSION_LIST_TUTORIAL_1");
        infoLabel?.Text = Translations.Get("Message/MISSION_LIST_TUTORIAL_INFO_1");
        downloadLabel?.Text = Translations.Get("Button/MISSION_LIST_DOWNLOAD");
    }
}
