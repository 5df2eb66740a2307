namespace Zuv.Scenes.Kit;

/// <summary>The order of a scene's canvases, from back to front.</summary>
public static class Depth
{
    public const int Screen = 0;
    public const int Popups = 100;
    public const int Additive = 200;
    public const int Dialogs = 300;
    public const int Cover = 400;
}
