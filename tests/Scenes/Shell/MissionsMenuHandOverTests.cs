/*
 * Walks one run through the game, mission list and region list scenes, checking after each load
 * that the menu's singleton refers to the panels of the scene now on stage. The menu is read
 * afresh each time, while the scene objects are found on the stage and compared by reference.
 */
namespace Zuv.Tests;

public sealed class MissionsMenuHandOverTests : SceneTest
{
    /// <summary>
    /// Done in the constructor because replacements are refused once the app boots.
    /// </summary>
    public MissionsMenuHandOverTests() => Replace<IStaticMapService>().Answer("GetStaticMapAsTexture", _ =>
        Task.FromResult(new Texture(800, 800)));

    private static MissionsMenuViewModel Menu => MissionsMenuViewModel.instance!;

    [Fact]
    public void Each_scene_hands_its_panels_to_the_kept_missions_menu()
    {
        var mission = Sample.Mission(1, Sample.Challenge(11, "Text 50/50", challenge => challenge.Mission = null));
        mission.StaticMapUrl = "center=46.2,-74.5";
        Boot();
        Store(mission);
        Resolve<IMissionService>().LoadMissionFromStorage(mission.Id);
        Phone.Permissions.Set(PermissionNames.FineLocation, PermissionAnswer.Granted);
        Open(SceneService.SCENE_Game);
        StepSeconds(1);
        Assert.Same(Stage.Find<AgentHelper>()!.AgentModal, Menu.AgentInfoModalAnimator);
        Assert.NotNull(Menu.MissionMapAnimator);

        // Loaded directly, since Open would go through the startup scene again.
        Stage.Load(SceneService.SCENE_Missons);
        StepSeconds(1);
        var list = Stage.Find<MissionListPresenter>()!.Object;
        Assert.Same(list.Get<UIAnimator>(), Menu.MissionsAnimator);

        Stage.Load(SceneService.SCENE_RegionMissions);
        StepSeconds(1);
        var region = Stage.Find<MissionListPresenter>()!.Object;
        Assert.Same(region.Get<UIAnimator>(), Menu.RegionMissionListAnimator);
        // The earlier list's panel must be gone, not merely hidden behind the region's.
        Assert.False(Menu.MissionsAnimator.Exists());
    }
}
