namespace Zuv.Game.Map;

/// <summary>The furniture along the top of the mission map.</summary>
public class UI_MapOverlay : Component
{
    /// <summary>Whether the fix lies off the map.</summary>
    public static event Action<bool>? OutOfBoundsChanged;

    public static void RaiseOutOfBoundsChanged(bool outOfBounds) => OutOfBoundsChanged?.Invoke(outOfBounds);
}
