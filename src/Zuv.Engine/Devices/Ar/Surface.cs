namespace Zuv.Engine.Devices;

/// <summary>The way that a detected surface faces.</summary>
public enum PlaneAlignment
{
    HorizontalUp,
    HorizontalDown,
    Vertical,
}

/// <summary>A flat surface that the phone has found. Its outline is convex, of (x, z) about the pose, clockwise from above.</summary>
public sealed record Surface(int Id, Pose Pose, IReadOnlyList<Vector2> Outline, PlaneAlignment Alignment = PlaneAlignment.HorizontalUp);
