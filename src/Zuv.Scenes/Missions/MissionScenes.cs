namespace Zuv.Scenes.Missions;

/// <summary>Names the scenes of the mission list.</summary>
public static class MissionScenes
{
    public static void Define()
    {
        Stage.Define(SceneService.SCENE_MissionList, () => MissionListScreen.Build());
        Stage.Define(SceneService.SCENE_Missons, () => MissionListScreen.Build());

        // The way to this scene leaves the cover on.
        Stage.Define(SceneService.SCENE_RegionMissions, () =>
            MissionListScreen.Build().Append(new SceneObject("Uncover", new Script { Starts = ZUVSceneManager.TransitionOut })));
    }
}
