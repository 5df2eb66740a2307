namespace Zuv.Tests;

public sealed class MissionListLayoutTests : SceneTest
{
    [Fact]
    public void The_open_search_bar_leaves_the_first_row_uncovered()
    {
        var mission = new MissionListItem
        {
            Id = 1,
            Name = Sample.Text("Acorn"),
            LocalesEnabled = new() { EN = true, ES = true, FR = true },
            StartLat = Sample.Lat,
            StartLng = Sample.Lng,
        };
        Replace<IGraphQLService>().Answer(
            nameof(IGraphQLService.MissionList), _ => Task.FromResult<MissionListResponse?>(new() { MissionList = [mission] }));
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Phone.Location.Start();
        Step(5);
        Open(SceneService.SCENE_MissionList);
        StepSeconds(1);

        var screen = Stage.Find<MissionListPresenter>()!;
        screen.ToggleSearchBar();
        StepSeconds(1);

        var card = screen.SearchBar!.Object.FindInChildren<Zuv.Scenes.Missions.PressSink>()!.Rect.WorldArea;
        var row = screen.Scroller.FindRow(0)!.Rect.WorldArea;
        Assert.True(screen.SearchBar.On);
        Assert.False(card.Overlaps(row), $"search bar {card} covers the first row {row}");
    }
}
