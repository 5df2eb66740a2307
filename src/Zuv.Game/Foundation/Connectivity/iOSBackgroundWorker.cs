namespace Zuv.Game.Foundation;

/// <summary>Stands for the other mobile platform's upload worker.</summary>
public static class iOSBackgroundWorker
{
    public static bool IsConfigured => false;
}
