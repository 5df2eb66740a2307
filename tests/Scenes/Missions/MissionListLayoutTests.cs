/*
 * Checks what the mission list shows on screen, by comparing areas and live flags. Each test
 * answers the mission query with its own missions before opening the scene, because a service
 * can't be replaced once the app has booted, then steps frames and reads the rows through the
 * presenter.
 */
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
        // Without this check a bar that never opened could pass the overlap test below.
        Assert.True(screen.SearchBar.On);
        Assert.False(card.Overlaps(row), $"search bar {card} covers the first row {row}");
    }

    [Fact]
    public void A_mission_picture_with_clear_parts_shows_no_placeholder_sign_through_them()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "thumbnails"));
        // No server answers here, so the picture must already be on disk, at the path that the
        // image key below repeats.
        File.WriteAllBytes(Path.Combine(DataFolder, "thumbnails", "clear.png"), new Texture(8, 8).EncodePng());
        // Mission 1 lies 0.001 degrees east of the phone and mission 2 0.002, so the pictured one
        // is both first in the answer and nearer.
        MissionListItem Row(int id, Image? picture) => new()
        {
            Id = id,
            Name = Sample.Text($"Mission {id}"),
            LocalesEnabled = new() { EN = true, ES = true, FR = true },
            StartLat = Sample.Lat,
            StartLng = Sample.Lng + (id * 0.001),
            ThumbnailImage = picture,
        };
        Replace<IGraphQLService>().Answer(nameof(IGraphQLService.MissionList), _ => Task.FromResult<MissionListResponse?>(
            new() { MissionList = [Row(1, new Image { Key = "thumbnails/clear.png" }), Row(2, null)] }));
        Open(SceneService.SCENE_MissionList);
        StepSeconds(1);

        var screen = Stage.Find<MissionListPresenter>()!;
        var (pictured, bare) = (screen.Scroller.FindRow(0)!.Require<MissionListItemPresenter>(),
            screen.Scroller.FindRow(1)!.Require<MissionListItemPresenter>());
        StepUntil(() => pictured.Thumbnail!.Texture is not null);
        // The bare row is the control: its live placeholder shows that the sign works, so its
        // absence on the pictured row means something.
        Assert.Equal((false, true), (pictured.Placeholder!.IsLive, bare.Placeholder!.IsLive));
    }
}
