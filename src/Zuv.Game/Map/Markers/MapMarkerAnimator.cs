namespace Zuv.Game.Map;

/// <summary>The press and completion animation of a marker, driven from its pointer events.</summary>
public sealed class MapMarkerAnimator : UIAnimator
{
    public int CompleteState
    {
        get => Controller.GetInt("Complete");
        set => Controller.SetInt("Complete", value);
    }

    public void PointerDown() => Controller.SetTrigger("Pressed");

    public void PointerUp() => Controller.SetTrigger("Released");
}
