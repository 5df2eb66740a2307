namespace Zuv.Game.Map;

/// <summary>Removes what belongs to the other phone platform when the scene wakes.</summary>
public sealed class PlatformManager : Component
{
    public List<SceneObject> AndroidSceneObjects = [];
    public List<SceneObject> IOSSceneObjects = [];

    protected override void OnWake()
    {
        for (var i = IOSSceneObjects.Count - 1; i >= 0; i--)
            IOSSceneObjects[i].Destroy();
    }
}
