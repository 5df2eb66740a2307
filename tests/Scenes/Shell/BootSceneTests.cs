/*
 * Holds the display in its readying state and checks that the startup scene stays active under its
 * backdrop, then ends that state and checks that the requested scene takes over.
 */
namespace Zuv.Tests;

public sealed class BootSceneTests : SceneTest
{
    [Fact]
    public void The_first_scene_waits_behind_its_backdrop_while_the_host_readies_its_drawing()
    {
        Display.IsReadying = true;
        try
        {
            Open(MenuScreens.Settings);
            StepSeconds(1);
            Assert.Equal(SceneService.SCENE_Startup, Stage.ActiveScene.Name);
            Assert.Null(Stage.FindScene(MenuScreens.Settings));
            var wall = MissionsMenuViewModel.instance!.WallBackgroundAnimator!;
            Assert.True(wall.On);

            Display.IsReadying = false;
            StepSeconds(1);
            Assert.Equal(MenuScreens.Settings, Stage.ActiveScene.Name);
            Assert.False(wall.On);
        }
        finally
        {
            // The flag is static, so a failed assertion must not leave it set.
            Display.IsReadying = false;
        }
    }
}
