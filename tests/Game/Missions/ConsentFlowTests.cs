/*
 * Checks two scripts beside the mission screens: the terms panel, whose back button can bring the
 * map panel up again, and the login script that reports when the mission list is ready. Each test
 * boots the game, spawns its objects by hand and calls their handlers directly.
 */
namespace Zuv.Tests;

public sealed class ConsentFlowTests : GameTest
{
    [Fact]
    public void Back_from_a_terms_panel_opened_by_the_side_menu_shows_the_map_panel_once()
    {
        Boot();
        var map = Spawn(new UIAnimator());
        var panel = Spawn(new PPAndTOSUIEvents { MissionMap = map });
        var backs = 0;
        void Counted() => backs++;
        PPAndTOSUIEvents.BackClicked += Counted;

        panel.OnSideMenuButtonClick();
        panel.OnBackClicked();
        Assert.True(map.On);
        // Switched off by hand so that the second back shows whether the side menu's mark was used
        // up: the event still fires, giving 2, but the map stays off.
        map.On = false;
        panel.OnBackClicked();
        PPAndTOSUIEvents.BackClicked -= Counted;
        Assert.Equal((false, 2), (map.On, backs));
    }

    [Fact]
    public void Only_the_missions_scene_tells_the_scripts_that_the_list_has_its_look()
    {
        Boot();
        Spawn(new MissionsMenuViewModel { MissionsScene = new(SceneService.SCENE_MissionList) });
        Assert.NotNull(MissionsMenuViewModel.instance);
        var scripts = Spawn(new LoginWIthWarningVisualScriptUtility());
        var heard = 0;
        using var listening = EventBus.Listen<bool>(LoginWithWarningEventNames.MissionReskinLoadingComplete, _ => heard++);

        foreach (var name in (string[])[SceneService.SCENE_MainMenu, SceneService.SCENE_MissionList])
        {
            // Both scenes are empty, so the handler has nothing but the loaded scene's name to
            // tell them apart.
            Stage.Define(name, () => []);
            Stage.Load(name);
            Step(2);
            scripts.SceneLoadingCompletedHandler();
        }

        Assert.Equal(1, heard);
    }
}
