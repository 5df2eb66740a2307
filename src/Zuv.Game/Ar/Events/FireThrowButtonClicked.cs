namespace Zuv.Game.Ar;

/// <summary>A flow step of a scene script that says the throw button was pressed.</summary>
public sealed class FireThrowButtonClicked
{
    public Signal outputTrigger { get; } = new();

    public void inputTrigger()
    {
        EventBus.Raise(AREventNames.ThrowButtonClicked);
        outputTrigger.Raise();
    }
}
