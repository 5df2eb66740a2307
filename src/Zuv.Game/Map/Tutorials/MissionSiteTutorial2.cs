/*
 * Fills its one message after the base start has begun loading the agent's picture.
 */
namespace Zuv.Game.Map;

/// <summary>The second page.</summary>
public sealed class MissionSiteTutorial2 : MissionSiteTutorial
{
    public Label? pageTwoMessageOne;

    protected override void OnStart()
    {
        base.OnStart();
        Write(pageTwoMessageOne, "NAVIGATION_HINT_PAGE_TWO_MSG_ONE");
    }
}
