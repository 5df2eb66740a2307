namespace Zuv.Game.Missions;

/// <summary>A step of a consent script that announces the end of the flow, then goes on.</summary>
public sealed class SendLegalFlowCompleted
{
    public bool myValue = true;

    public Signal outputTrigger { get; } = new();

    public void inputTrigger()
    {
        EventBus.Raise(EventNames.LegalFlowCompleted, myValue);
        outputTrigger.Raise();
    }
}
