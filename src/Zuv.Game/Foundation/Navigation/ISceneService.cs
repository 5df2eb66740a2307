namespace Zuv.Game.Services;

/// <summary>The one place that switches between the app's screens.</summary>
public interface ISceneService : IService
{
    /// <summary>The scene that was active when the last switch began.</summary>
    string? PreviousLevel { get; set; }

    ZUVMap? GetMap();

    /// <summary>Tells the hub of the new screen's main objects, and clears its popups and dialogs.</summary>
    void FindSceneMainObjects();

    void ChangeScreen(string screenFrom, string screenTo);

    /// <summary>Switches behind the cover, which is lifted afterwards if <paramref name="transition"/> is set.</summary>
    void GotoScreen(string screenName, bool transition = true);

    void ReloadScreen();

    void GotoGameScreen();

    void CloseApp();

    /// <summary>Shows a dialog whose only button quits.</summary>
    void ExitApp(string title, string message);

    string CurrentScene();

    /// <summary>The back action; unless forced, it asks before it leaves a mission or the app.</summary>
    void GoBackScene(bool force, bool isInRegion);
}
