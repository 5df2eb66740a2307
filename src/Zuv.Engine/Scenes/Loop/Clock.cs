namespace Zuv.Engine.Scenes;

/// <summary>Game time, which moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    // A stalled frame must not send everything flying.
    private const float LongestFrame = 1 / 3f;

    public static int Frame { get; private set; }

    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds since launch.</summary>
    public static float Time => (float)ExactTime;

    public static double ExactTime { get; private set; }
    public static DateTime UtcNow => Calendar?.Invoke() ?? DateTime.UtcNow;
    public static DateTime Now => UtcNow.ToLocalTime();

    internal static Func<DateTime>? Calendar { get; set; }

    /// <summary>Finishes after that much game time, and never within this frame.</summary>
    public static async Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var due = ExactTime + seconds;
        do
        {
            await Task.Yield();
            cancellation.ThrowIfCancellationRequested();
        }
        while (ExactTime < due);
    }

    public static Task NextFrame() => Delay(0);

    /// <summary>Tests the condition at once and then every frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await Task.Yield();
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        Delta = Math.Min(seconds, LongestFrame);
        ExactTime += Delta;
    }
}
