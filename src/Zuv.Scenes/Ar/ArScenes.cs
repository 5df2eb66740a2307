namespace Zuv.Scenes.Ar;

/// <summary>Names the scenes of the cameras and AR.</summary>
public static class ArScenes
{
    public static void Define() => Stage.Define(TrackedImageScan.SceneName, TriggerScene.Build);
}
