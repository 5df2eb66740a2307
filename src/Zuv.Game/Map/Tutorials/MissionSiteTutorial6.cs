/*
 * Fills the closing message after the base start has begun loading the agent's picture.
 */
namespace Zuv.Game.Map;

/// <summary>The last page.</summary>
public sealed class MissionSiteTutorial6 : MissionSiteTutorial
{
    public Label? message;

    protected override void OnStart()
    {
        base.OnStart();
        Write(message, "NAVIGATION_HINT_PAGE_SIX_MSG_TWO");
    }
}
