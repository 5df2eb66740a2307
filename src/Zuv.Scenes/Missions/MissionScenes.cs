namespace Zuv.Scenes.Missions;

/// <summary>Names the scenes of the mission list.</summary>
public static class MissionScenes
{
    public static void Define()
    {
        Stage.Define(SceneService.SCENE_MissionList, () => MissionListScreen.Build(AsMissionsMenu));
        Stage.Define(SceneService.SCENE_Missons, () => MissionListScreen.Build(AsMissionsMenu));

        // The way to this scene leaves the cover on.
        Stage.Define(SceneService.SCENE_RegionMissions, () =>
            MissionListScreen.Build((menu, shown) => menu.RegionMissionListAnimator = shown)
                .Append(new SceneObject("Uncover", new Script { Starts = ZUVSceneManager.TransitionOut })));
    }

    private static void AsMissionsMenu(MissionsMenuViewModel menu, UIAnimator shown) => menu.MissionsAnimator = shown;
}
