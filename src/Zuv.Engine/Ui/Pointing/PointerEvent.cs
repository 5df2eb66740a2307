namespace Zuv.Engine.Ui;

/// <summary>One finger, or the hovering mouse, in screen pixels from the bottom left. It changes as the finger moves.</summary>
public sealed class PointerEvent
{
    public int Id { get; init; }
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }
    public Vector2 Travel => Position - PressPosition;

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>The topmost object under the pointer now; for finger 0 while it drags, the one under it when the drag began.</summary>
    public SceneObject? Over { get; set; }

    /// <summary>The topmost object under the finger when it went down.</summary>
    public SceneObject? Pressed { get; set; }

    /// <summary>The finger has moved too far for a tap.</summary>
    public bool IsDragging { get; set; }

    internal SceneObject? PressTarget { get; set; }
    internal SceneObject? TapTarget { get; set; }
    internal SceneObject? DragTarget { get; set; }

    /// <summary>The position in a UI object's own space.</summary>
    public Vector2 In(Transform space) => Local(space, Position);

    /// <summary>This frame's movement in a UI object's own space.</summary>
    public Vector2 DeltaIn(Transform space) => In(space) - Local(space, Position - Delta);

    private static Vector2 Local(Transform space, Vector2 point)
    {
        Canvas.ScreenToLocal(space, point, out var local);
        return local;
    }
}
