/*
 * Fills two hints and a sample panel with its button after the base start.
 */
namespace Zuv.Game.Map;

/// <summary>The fourth page, with a sample scan entry of the agent helper.</summary>
public sealed class MissionSiteTutorial4 : MissionSiteTutorial
{
    public Label? pageFourMessageOne;
    public Label? pageFourMessageTwo;
    public Label? pageFourPanelText;
    public Label? pageFourButtonText;

    protected override void OnStart()
    {
        base.OnStart();
        Write(pageFourMessageOne, "NAVIGATION_HINT_PAGE_FOUR_MSG_ONE");
        Write(pageFourMessageTwo, "NAVIGATION_HINT_PAGE_FOUR_MSG_TWO");
        // These two terms carry their own group prefix, unlike the page's hints, and go to the
        // translations unchanged.
        Write(pageFourPanelText, "Message/AGENT_HELPER_SCAN");
        Write(pageFourButtonText, "Button/NARRATIVE_NEAREST_CHALLENGE_ACTION_SCAN");
    }
}
