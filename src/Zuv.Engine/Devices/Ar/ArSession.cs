namespace Zuv.Engine.Devices;

/// <summary>Keeps the phone tracking for as long as it is enabled. The state can be read without one.</summary>
public sealed class ArSession : Component
{
    /// <summary>Asks that the game's frame rate follow the camera's.</summary>
    public bool MatchesFrameRate = true;

    private static int _running;

    public static ArState State => Device?.State ?? ArState.Unsupported;

    public static TrackingLoss Loss => Device?.Loss ?? TrackingLoss.Unsupported;

    internal static IArDevice? Device => Runtime.FindDevice<IArDevice>();

    /// <summary>Grows with every reset.</summary>
    internal static int Generation { get; private set; }

    public static Task CheckAvailability() => Device?.CheckAvailability() ?? Task.CompletedTask;

    public static Task Install() => Device?.Install() ?? Task.CompletedTask;

    /// <summary>Shuts the provider down and brings it up again.</summary>
    public static void RestartProvider()
    {
        Device?.Stop();
        Generation++;
        if (_running > 0)
            Device?.Start();
    }

    /// <summary>Forgets planes and tracked images. Anchors, and what hangs on them, stay.</summary>
    public void Reset()
    {
        Generation++;
        Device?.Reset();
    }

    protected override void OnEnable()
    {
        if (_running++ == 0)
            Device?.Start();
    }

    protected override void OnDisable()
    {
        if (--_running == 0)
            Device?.Stop();
    }
}
