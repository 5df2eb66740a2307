namespace Zuv.Engine.Scenes;

/// <summary>The phone's screen, in pixels from the bottom left. The host keeps the metrics up to date.</summary>
public static class Display
{
    public const int NeverSleep = -1;
    public const int SystemSleepTimeout = -2;

    public static event Action? Resized;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch.</summary>
    public static float Density { get; set; } = 400;

    /// <summary>Pixels along the top and bottom edges that a notch or a system bar covers.</summary>
    public static (int Top, int Bottom) Insets { get; set; }

    public static Rect SafeArea => new(0, Insets.Bottom, Width, Height - Insets.Top - Insets.Bottom);

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while the host is still readying its drawing, in the frames after the first.</summary>
    public static bool IsReadying { get; set; }

    public static bool PortraitOnly { get; set; }

    /// <summary>Idle seconds before the screen sleeps, or one of the two constants.</summary>
    public static int SleepTimeout { get; set; } = SystemSleepTimeout;

    public static void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        foreach (var handler in Delegate.EnumerateInvocationList(Resized))
            Log.Guard(handler);
    }
}
