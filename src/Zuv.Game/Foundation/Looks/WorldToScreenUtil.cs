namespace Zuv.Game.Foundation;

/// <summary>Where an object lies on the screen.</summary>
public static class WorldToScreenUtil
{
    /// <summary>The mesh's box at the object's own depth, in pixels; without a camera the main one is used.</summary>
    public static Rect GUIRectWithObject(SceneObject go, Camera? cam = null)
    {
        var camera = cam.OrNull() ?? Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        var bounds = go.Require<MeshView>().Bounds;
        Vector2 Project(Vector3 corner) => camera.WorldToScreen(corner with { Z = go.Transform.Position.Z }).AsVector2();

        return Rect.Between(Project(bounds.Min), Project(bounds.Max));
    }
}
