namespace Zuv.Game.Foundation;

/// <summary>Quits at once, for a control that is wired to it.</summary>
public sealed class AppCloser : Component
{
    public void CloseApp() => Runtime.Quit();
}
