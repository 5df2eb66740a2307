namespace Zuv.Scenes.Menus;

/// <summary>Names the scenes of the main menu, the accounts and the settings.</summary>
public static class MenuScenes
{
    public static void Define()
    {
        Stage.Define(SceneService.SCENE_MainMenu, MainMenuScene.Build);
        Stage.Define(MenuScreens.Login, LoginScene.Build);
        Stage.Define(MenuScreens.SignUp, SignUpScene.Build);
        Stage.Define(MenuScreens.Profile, ProfileScene.Build);
        Stage.Define(MenuScreens.Settings, SettingsScene.Build);
    }
}
