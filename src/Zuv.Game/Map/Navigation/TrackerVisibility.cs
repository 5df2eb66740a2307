namespace Zuv.Game.Map;

/// <summary>The fader of the edge indicators.</summary>
public sealed class TrackerVisibility : Component
{
    public Fader? TrackerCanvasGroup;
}
