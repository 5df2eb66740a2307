namespace Zuv.Scenes.Ar;

/// <summary>The scene loaded beside the map for a tracked-picture scan: an AR session whose tracker waits for the pictures.</summary>
public static class TriggerScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var tracker = new ArImageTracker { Enabled = false };
        var origin = ArOrigin.Build(tracker);
        var session = new ArSession();
        var controller = new ARFrameworkIRController { trackedImageManager = tracker, session = session };
        var manager = new ARSessionManager { Origin = origin };
        return
        [
            new SceneObject("AR Session", session, new ArInput()).Holding(
                origin.Object,
                new SceneObject("AR Session Manager", manager)),
            new SceneObject("Tracked Images", controller, new ARFrameworkEventHandlers()),
        ];
    }
}
