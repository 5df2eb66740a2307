namespace Zuv.Game.Map;

/// <summary>The fifth page, with a sample cluster of three.</summary>
public sealed class MissionSiteTutorial5 : MissionSiteTutorial
{
    public Label? messageOne;
    public Label? messageTwo;
    public Label? clusterCount;

    protected override void OnStart()
    {
        base.OnStart();
        Write(messageOne, "NAVIGATION_HINT_PAGE_FIVE_MSG_ONE");
        Write(messageTwo, "NAVIGATION_HINT_PAGE_FIVE_MSG_TWO");
        clusterCount?.Text = "3";
    }
}
