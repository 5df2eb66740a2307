/*
 * Keeps one arrow object per tracked marker and places it where the line from the camera to the
 * marker meets the screen's edge. SpawnTracker, HideTracker and RemoveTracker maintain the
 * Trackers list, and OnUpdate goes through it each frame, switching an arrow off when its marker
 * is hidden, gone, clustered or in view. The geometry is in GetTrackerPosition, whose result is
 * measured from the screen's centre and carries the angle in Z.
 */
using System.Runtime.CompilerServices;

namespace Zuv.Game.Map;

/// <summary>Arrows at the screen's edge that point to challenges near enough to be sensed but off the screen.</summary>
public sealed class UnfoundChallengeTracker : Component
{
    public const float EDGE_BUFFER = 0.95f;

    private const float MarkerHeadHeight = 120;

    public Template? _Indicator;
    public SceneObject? TargetElement;
    public Camera? Cam;

    public List<Tracker> Trackers { get; } = [];

    /// <summary>The point on a rectangle of the given size where the ray from the view's centre to the marker leaves it, and the arrow's angle.</summary>
    public static Vector3 GetTrackerPosition(Vector3 screen, Camera camera, UIMapMarker marker)
    {
        var (a, b, lower) = (screen.X / 2, screen.Y / 2, Display.SafeArea.Y);
        var (markerAt, cameraAt) = (marker.Transform.Position, camera.Transform.Position);
        // The aim is raised by the scaled head height, so the arrow points at the marker's head
        // and not at its foot.
        var (dx, dy) = (markerAt.X - cameraAt.X, markerAt.Y + (MarkerHeadHeight * marker.Transform.LocalScale.Y) - cameraAt.Y);
        var (sx, sy) = (dx >= 0 ? 1 : -1, dy >= 0 ? 1 : -1);
        var angle = float.RadiansToDegrees(MathF.Atan2(dy, dx)) + 180;
        var (across, up) = (MathF.Abs(dx), MathF.Abs(dy));
        // A line steeper than the screen's diagonal leaves by the top or bottom, any other by a
        // side. On a 2000 by 1000 screen, an offset of (300, 400) gives x = 500 * 300 / 400 = 375
        // at the top edge, and (400, 100) gives y = 1000 * 100 / 400 = 250 at the right edge,
        // before the safe area's offset.
        return MathF.Atan2(up, across) > MathF.Atan2(b, a)
            ? new(sx * b * MathF.Tan(MathF.Atan2(across, up)), (sy * b) + lower, angle)
            : new(sx * a, (sy * a * MathF.Tan(MathF.Atan2(up, across))) + lower, angle);
    }

    public void SpawnTracker(UIMapMarker? marker, bool retry)
    {
        if (marker is null)
            return;
        // An arrow whose marker no longer exists is taken over by the new marker, which saves
        // spawning another.
        if (Trackers.Find(tracker => !tracker.Marker.Exists()) is { } orphan)
        {
            (orphan.Id, orphan.Marker, orphan.Hidden) = (KeyOf(marker), marker, false);
            return;
        }

        if (Find(marker) is { } known)
        {
            known.Hidden = false;
            return;
        }

        if (_Indicator is null)
            return;
        var indicator = Stage.Spawn(_Indicator, TargetElement.OrNull());
        Trackers.Add(new() { Id = KeyOf(marker), Object = indicator, Marker = marker });
    }

    /// <summary>
    /// The entry stays in the list, and SpawnTracker for the same marker shows it again.
    /// </summary>
    public void HideTracker(UIMapMarker marker) => Find(marker)?.Hidden = true;

    public void RemoveTracker(UIMapMarker marker)
    {
        if (Find(marker) is not { } tracker)
            return;
        // The entry must leave the list with its object, because OnUpdate uses the object of each
        // entry in it.
        Trackers.Remove(tracker);
        tracker.Object.Destroy();
    }

    protected override void OnUpdate()
    {
        if (Cam.OrNull() is not { Enabled: true } camera || Trackers.Count == 0)
            return;
        var (w, h) = (Display.SafeArea.Width, Display.SafeArea.Height);
        var topBar = ZUVManager.instance?.GetTopBarHeight() ?? 0;
        foreach (var tracker in Trackers)
        {
            if (tracker.Hidden || !tracker.Marker.Exists() || tracker.Marker.IsClustered || OnScreen(camera, tracker.Marker))
            {
                tracker.Object.Active = false;
                continue;
            }

            var point = GetTrackerPosition(new(EDGE_BUFFER * w, EDGE_BUFFER * h, 0), camera, tracker.Marker);
            tracker.Object.Active = true;
            // The height is squeezed to stay under the top bar: with h at 1000, a bar of 100 and
            // no safe area offset, the top edge at 975 becomes 877.5.
            tracker.Object.Transform.Position = new((w / 2) + point.X, ((h / 2) + point.Y) * (h - topBar) / h, 0);
            tracker.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(point.Z));
        }
    }

    private static int KeyOf(UIMapMarker marker) => RuntimeHelpers.GetHashCode(marker);

    private static bool OnScreen(Camera camera, UIMapMarker marker) =>
        Sees(camera, marker.Object) && (marker.Object.FindInChildren<DummyRenderer>() is not { } stand || Sees(camera, stand.Object));

    private static bool Sees(Camera camera, SceneObject thing)
    {
        var area = thing.Transform is UiRect rect ? rect.WorldArea : new Rect(thing.Transform.Position.X, thing.Transform.Position.Y, 0, 0);
        // Both opposite corners must be inside the view and in front of the camera, so a marker
        // that is only partly visible still gets its arrow.
        return new[] { area.Min, area.Max }.All(corner =>
            camera.WorldToViewport(new(corner, thing.Transform.Position.Z)) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 });
    }

    private Tracker? Find(UIMapMarker marker) => Trackers.Find(tracker => tracker.Marker == marker);
}
