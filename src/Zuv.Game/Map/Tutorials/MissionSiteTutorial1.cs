namespace Zuv.Game.Map;

/// <summary>The first page: how the map shows where the player is.</summary>
public sealed class MissionSiteTutorial1 : MissionSiteTutorial
{
    public Label? pageOneMessageOne;
    public Label? pageOneMessageTwo;
    public Label? pageTwoMessageOne;

    protected override void OnStart()
    {
        base.OnStart();
        Write(pageOneMessageOne, "NAVIGATION_HINT_PAGE_ONE_MSG_ONE");
        Write(pageOneMessageTwo, "NAVIGATION_HINT_PAGE_ONE_MSG_TWO");
        Write(pageTwoMessageOne, "NAVIGATION_HINT_PAGE_TWO_MSG_ONE");
    }
}
