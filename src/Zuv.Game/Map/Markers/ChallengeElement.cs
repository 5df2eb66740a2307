/*
 * Fills one grid cell from a marker and wires its button to that marker's click. ClusterGrid
 * spawns the cell, calls Setup, then adds its own listeners and the size, and later fades the
 * pictures in. Setup therefore leaves those pictures transparent, and shows either the active or
 * the inactive container by how far the marker is revealed.
 */
namespace Zuv.Game.Map;

/// <summary>One cell of a cluster's grid: a challenge that lies inside the cluster.</summary>
public sealed class ChallengeElement : Component
{
    public SceneObject? completed;
    public SceneObject? attempted;
    public Picture? background;
    public Picture? markerIcon;
    public Picture? markerIndicator;
    public Picture? markerIndicatorBorder;
    public Button? markerButton;
    public Button? inactiveMarkerButton;
    public SceneObject? ActiveContainer;
    public SceneObject? InactiveContainer;

    public ZUVChallengeMarker? Marker { get; private set; }

    public void Setup(ZUVChallengeMarker? marker, ChallengeAttemptState state)
    {
        if (marker is null)
        {
            Log.Error("A null marker was passed into the Setup Function for the Challenge Element");
            return;
        }

        Marker = marker;
        if (marker.IsRevealed)
        {
            ActiveContainer?.Active = true;
            InactiveContainer?.Active = false;
            if (markerIcon is not null)
            {
                markerIcon.Sprite = marker.curSprite;
                markerIcon.Alpha = 0;
            }

            // Clearing first keeps a repeated Setup from stacking clicks, but it also drops
            // listeners added by others, so ClusterGrid must add Close after Setup.
            markerButton?.Clicked.RemoveAllListeners();
            markerButton?.Clicked.Listen(() => marker.OnClick(markerButton, false));
            // At most one sign shows: Completed shows this one, PartiallyCompleted the next, and
            // NotAttempted neither.
            Tint(completed, marker.markerBase?.completeImage?.Color, state == ChallengeAttemptState.Completed);
            Tint(attempted, marker.markerBase?.completeImageBorder?.Color, state == ChallengeAttemptState.PartiallyCompleted);
            // Takes the marker's tint but with zero alpha, because ClusterGrid fades from the
            // current alpha up to 1.
            markerIndicator?.Color = (marker.markerBase?.tintImage?.Color ?? Color.White) with { A = 0 };
            markerIndicatorBorder?.Color = Color.White with { A = 0 };
        }
        else if (marker.IsPartiallyRevealed)
        {
            ActiveContainer?.Active = false;
            InactiveContainer?.Active = true;
            inactiveMarkerButton?.Clicked.RemoveAllListeners();
            inactiveMarkerButton?.Clicked.Listen(() => marker.OnClick(inactiveMarkerButton, true));
        }

        background?.Alpha = 0;
    }

    public void UpdateRectSize(float width, float height)
    {
        if (Get<LayoutSize>() is not { } size)
            return;
        size.PreferredWidth = width;
        size.PreferredHeight = height;
    }

    private static void Tint(SceneObject? sign, Color? color, bool shown)
    {
        if (sign is null)
            return;
        // A missing colour leaves the sign's own colour, yet its visibility is still set below.
        if (color is { } tint && sign.Get<Visual>() is { } visual)
            visual.Color = tint;
        sign.Active = shown;
    }
}
