namespace Zuv.Driver;

/// <summary>The window's edge, dragged by the player.</summary>
public static class WindowVerb
{
    private const int Smallest = 270;

    /// <summary>Resizes the window to W x H pixels, or without a window the phone's screen; a restart keeps the size.</summary>
    [Verb("window")]
    public static void Window(Player player, Step step)
    {
        var (width, height) = ((int)step.Number(0), (int)step.Number(1));
        if (width < Smallest || height < Smallest)
            throw new StepFailure($"A window is at least {Smallest} pixels each way.");
        player.Host.Resize(width, height);
        player.Pass(0.2);
    }
}
