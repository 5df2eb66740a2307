namespace Zuv.Game.Ar;

/// <summary>Switches plane detection, and the display of the planes found.</summary>
public sealed class ARPlaneDetectionToggle : Component
{
    public ArPlaneFinder? planeManager;

    /// <summary>Planes hidden before stay hidden; new ones show.</summary>
    public void EnablePlaneDetection() => SetPlaneManagerEnabled(true);

    public void DisablePlaneDetection() => SetActive(false);

    public void SetPlaneManagerEnabled(bool value) => planeManager?.Enabled = value;

    private void SetActive(bool value)
    {
        SetPlaneManagerEnabled(value);
        foreach (var plane in planeManager?.Planes ?? [])
            plane.Object.Active = value;
    }
}
