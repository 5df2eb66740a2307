namespace Zuv.Game.Ui;

/// <summary>Keeps the screen awake for as long as it lives.</summary>
public sealed class KeepAlive : Component
{
    private int lastTimeOut = Display.SystemSleepTimeout;

    protected override void OnStart()
    {
        lastTimeOut = Display.SleepTimeout;
        Display.SleepTimeout = Display.NeverSleep;
    }

    protected override void OnDestroy() => Display.SleepTimeout = lastTimeOut;
}
