namespace Zuv.Scenes.Map;

/// <summary>Names the mission map's scene.</summary>
public static class MapScenes
{
    public static void Define() => Stage.Define(SceneService.SCENE_Game, MissionMapScene.Build);
}
