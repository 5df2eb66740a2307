namespace Zuv.Scenes.Map;

/// <summary>A way onto the mission map for developers: fetches a sample mission, makes it current and opens its map.</summary>
public sealed class MapRoadPage : IGalleryPage
{
    public string Title => "Mission map";
    public string Symbol => "map";
    public int Order => 40;

    public SceneObject Build() => Scroll(
        Text().Saying("Opens the map of a sample mission, fetched from the server, as the mission list would."),
        Entry("Heron Pond Walk", 1),
        Entry("Secret Signs Trail", 2),
        Entry("Pond Tour from Home", 4));

    private static SceneObject Entry(string name, int id) =>
        MenuButton("", "map").Saying(name).Named("Open " + id).OnClick(() => Open(id));


    /// <summary>Opens the map of a sample mission, and then does what is asked once the map is laid.</summary>
    public static async void Open(int id, Action? then = null)
    {
        var missions = App.Instance.Resolve<IMissionService>();
        try
        {
            if (!missions.IsDownloaded(id))
                await missions.DownloadMission(id);
            missions.LoadMissionFromStorage(id);
            App.Instance.Resolve<ISceneService>().GotoGameScreen();
            if (then is not null)
            {
                await Clock.Until(() => ZUVMapMarkerManager.MarkerStateChecked);
                then();
            }
        }
        catch (Exception failure)
        {
            Log.Error("The sample mission could not be opened: " + failure.Message);
        }
    }
}
