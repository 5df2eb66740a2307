/*
 * Fills two messages from the translations after the base start; a label that is not set is
 * skipped.
 */
namespace Zuv.Game.Map;

/// <summary>The third page.</summary>
public sealed class MissionSiteTutorial3 : MissionSiteTutorial
{
    public Label? pageThreeMessageOne;
    public Label? pageThreeMessageTwo;

    protected override void OnStart()
    {
        base.OnStart();
        Write(pageThreeMessageOne, "NAVIGATION_HINT_PAGE_THREE_MSG_ONE");
        Write(pageThreeMessageTwo, "NAVIGATION_HINT_PAGE_THREE_MSG_TWO");
    }
}
