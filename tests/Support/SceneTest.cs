using Zuv.Scenes;

namespace Zuv.Tests;

/// <summary>The app with its boot scene and a first scene, played by real taps.</summary>
public abstract class SceneTest : GameTest
{
    protected static bool IsCovered => TransitionScreen.Singleton!.UIAnimator.On;
    protected static bool IsDimmed => ZUVModalManager.Instance!.uiBackgroundPanel!.Require<UIAnimator>().On;
    protected static List<string> Texts => Sight.Texts().ConvertAll(seen => seen.Label.PlainText);

    /// <summary>Boots into a scene; <paramref name="stand"/> may put stand-ins in place of the game's own scenes.</summary>
    protected void Open(string scene = SceneService.SCENE_MainMenu, Action? stand = null)
    {
        Boot();

        // Else the first launch's questions about location and notifications stand before every dialog of a test.
        Preferences.SetInt(MenuLocalizationLoader.LocationPermissionAskedKey, 1);
        Phone.Permissions.Set(PermissionNames.PostNotifications, PermissionAnswer.Granted);
        GameApp.DefineContent(scene);
        stand?.Invoke();
        Stage.Load(SceneService.SCENE_Startup);
        Step(3);
    }

    protected static void Tap(string text)
    {
        StepSeconds(0.5f);
        TapAt(Sight.Texts().Last(seen => seen.Label.PlainText == text).Area.Center);
        StepSeconds(0.5f);
    }

    protected static void PressBack()
    {
        StepSeconds(0.5f);
        Keyboard.Press(Key.Escape);
        StepSeconds(2.2f);
    }
}
