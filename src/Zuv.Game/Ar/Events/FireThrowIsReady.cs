namespace Zuv.Game.Ar;

/// <summary>A flow step of a scene script that says the next throw is ready.</summary>
public sealed class FireThrowIsReady
{
    public Signal outputTrigger { get; } = new();

    public void inputTrigger()
    {
        EventBus.Raise(SuperARCatchEventNames.ThrowIsReady);
        outputTrigger.Raise();
    }
}
