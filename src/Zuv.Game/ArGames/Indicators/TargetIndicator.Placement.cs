/*
 * Projects the target and decides whether the marker sits on it or at the border of the screen or
 * panel. PlaceParent gets a point from Project, tests it against margins, and asks EdgePoint for a
 * border position when the test fails. It records the outcome in parentOnScreen, and EdgePoint
 * leaves the direction in angle; the code that draws the marker's parts reads both. The canvas
 * must exist, and canvasRefRez must not be zero, before PlaceParent is called.
 */
namespace Zuv.Game.ArGames;

/// <summary>Where the marker goes: over the target while it is in view, else on the screen's edge toward it.</summary>
public sealed partial class TargetIndicator
{
    /// <summary>
    /// Pi / 2 radians, or 90 degrees. Taking it off an Atan2 result makes 0 mean straight up.
    /// </summary>
    private const float HalfTurn = 1.5707964f;

    /// <summary>The width that the marker lives in: the panel's in the world, else the screen's.</summary>
    private float Width => RenderMode == 2 && mainCanvasRect is not null ? mainCanvasRect.Width : Display.Width;

    private float Height => RenderMode == 2 && mainCanvasRect is not null ? mainCanvasRect.Height : Display.Height;

    /// <summary>The canvas's own scale on the screen.</summary>
    private float CanvasScale => mainCanvas?.Root.Transform.LocalScale.X ?? 1;

    /// <summary>The target on the screen in pixels, or on the world canvas's panel, with its depth in front of the camera.</summary>
    private Vector3 Project()
    {
        // Without a camera the depth is 0, which fails the tests for a target in view.
        if (!mainCamera.Exists())
            return default;
        if (RenderMode == 2)
        {
            objectInViewportPos = mainCamera.WorldToViewport(Transform.Position);
            proportionalPosition = new Vector3(objectInViewportPos.X * Width, objectInViewportPos.Y * Height, 0);
            return proportionalPosition with { Z = objectInViewportPos.Z };
        }

        var screen = mainCamera.WorldToScreen(Transform.Position);
        // Only large depths are capped; a negative one survives, and EdgePoint needs its sign.
        return screen with { Z = Math.Min(screen.Z, 1) };
    }

    private void PlaceParent()
    {
        var mode = RenderMode;
        var point = Project();
        if (mode == 2)
        {
            // Project counts from the panel's corner and LocalPosition from its centre: on an 800
            // by 600 panel, (400, 300) becomes (0, 0).
            uiOffset = new Vector3(Width / 2, Height / 2, 0);
            tiParent!.LocalPosition = proportionalPosition - uiOffset;
        }
        else if (mode == 1)
        {
            objectInWorldScreenPos = point;
        }
        else
        {
            tiParentPos = point;
        }

        canvasScaleFactor = mainCanvas!.ScaleFactor;
        var scale = CanvasScale;
        // Shifts the right-hand limit with the width: at 1000 it is -24 + 22 = -2, so a 75 wide
        // marker leaves the target beyond 960.5.
        onScreenSnapOffset_X = (Width * -0.024f) + 22;
        onScreenSnapOffset_Y = mode == 0 ? scale * EdgeVariables.YOffset : 0;
        var lower = mode == 2 ? point : point / canvasScaleFactor;
        var topLimit = mode == 0 ? Height - (parentSize.Y / 2) - (scale * IndicatorPadding.Top) : onScreenSnapOffset_Y + Height - (parentSize.Y / 2);
        var onScreen = point.Z > 0 && lower.X > parentSize.X / 2 && point.X < onScreenSnapOffset_X + Width - (parentSize.X / 2)
            && lower.Y > parentSize.Y / 2 && point.Y < topLimit;
        if (onScreen)
        {
            // iScreenCheck mirrors parentOnScreen, 0 for on and 1 for off, so the two must change
            // together.
            if (iScreenCheck == 1)
                (parentOnScreen, iScreenCheck) = (true, 0);
            if (mode != 2)
                tiParent!.Position = point with { Z = 0 };
            return;
        }

        if (iScreenCheck == 0)
            (parentOnScreen, iScreenCheck) = (false, 1);
        var edge = EdgePoint(point, mode, scale);
        if (mode == 2)
        {
            proportionalPosition = edge;
            tiParent!.LocalPosition = edge - uiOffset;
        }
        else
        {
            if (mode == 1)
                objectInWorldScreenPos = edge;
            else
                tiParentPos = edge;
            tiParent!.Position = edge;
        }
    }

    private Vector3 EdgePoint(Vector3 point, int mode, float scale)
    {
        // Over the screen the vertical centre is that of the safe area, so bounds.Y below is
        // measured from there too.
        var centre = mode == 0 ? new Vector2(Display.Width / 2f, Display.SafeArea.Center.Y) : new Vector2(Width / 2, Height / 2);
        screenCenter = new Vector3(centre, 0);
        var offset = new Vector2(point.X, point.Y) - centre;
        // A point behind the camera projects mirrored through the centre; negating it restores the
        // side to turn to.
        if (point.Z < 0)
            offset = -offset;
        angle = MathF.Atan2(offset.Y, offset.X) - HalfTurn;
        (sin, cos) = (MathF.Sin(angle), MathF.Cos(angle));
        // The line toward the target is y = -m * x. Straight up, sin is 0 and m is infinite, and
        // the division below then gives x = 0.
        m = cos / sin;
        (parentPaddingX, parentPaddingY) = (1 / canvasRefRez.X, 1 / canvasRefRez.Y);
        // Keeps the marker's body inside: with a centre of 500, a size of 75 and a reference of
        // 1000, the bound is 500 * (0.999 - 0.075) = 462.
        var bounds = centre * (new Vector2(0.999f) - (parentSize / canvasRefRez));
        screenBounds = bounds;
        var edge = cos > 0 ? new Vector2(-bounds.Y / m, bounds.Y) : new Vector2(bounds.Y / m, -bounds.Y);
        if (mode == 0)
            edge.Y = cos > 0 ? bounds.Y - (scale * IndicatorPadding.Top) : -(bounds.Y - (scale * IndicatorPadding.Bottom));
        // The line met the top or bottom beyond a side, so it is cut at that side instead. With
        // bounds (462, 270) and m = -0.2, x = 1350 becomes (462, 92.4).
        if (edge.X > bounds.X)
            edge = new Vector2(bounds.X, -m * bounds.X);
        else if (edge.X < -bounds.X)
            edge = new Vector2(-bounds.X, m * bounds.X);
        var placed = centre + edge;
        if (mode == 0)
        {
            // Limits the side positions as well, whose height was set without padding. If the
            // limits cross, the lower one wins.
            var highest = centre.Y + bounds.Y - (scale * IndicatorPadding.Top);
            var lowest = (scale * IndicatorPadding.Bottom) + Display.Insets.Bottom;
            placed.Y = Math.Max(Math.Min(placed.Y, highest), lowest);
        }

        return new Vector3(placed, 0);
    }
}
