namespace Zuv.Engine.Devices;

/// <summary>The object whose own space is the session's: the AR camera, the planes and the tracked images lie below it.</summary>
public sealed class ArOrigin : Component
{
    public Camera Camera = null!;

    /// <summary>The usual origin, with its "Main Camera" and what finds planes or images. It still needs a session.</summary>
    public static ArOrigin Build(params ReadOnlySpan<Component> finders)
    {
        var origin = new ArOrigin { Camera = new Camera { Near = 0.05f, Far = 100, Depth = 10, ClearColor = Color.Black } };
        new SceneObject("AR Origin", [origin, .. finders])
            .Holding(new SceneObject("Main Camera", origin.Camera, new ArCamera()) { Tag = Camera.MainTag });
        return origin;
    }
}
