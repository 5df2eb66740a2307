namespace Zuv.Scenes.Ar;

/// <summary>Tells when a finger goes down on a button and when it lifts, for buttons that are held.</summary>
public sealed class PressWiring : Component, IPressHandler
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    public void OnPress(PointerEvent pointer)
    {
        if (Get<Control>() is not { Responds: false })
            Pressed.Raise();
    }

    public void OnRelease(PointerEvent pointer) => Released.Raise();
}
