namespace Zuv.Scenes.Missions;

/// <summary>Takes a press, so that the screen behind does not take it for a press beside the panel.</summary>
internal sealed class PressSink : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer)
    {
    }

    public void OnRelease(PointerEvent pointer)
    {
    }
}
