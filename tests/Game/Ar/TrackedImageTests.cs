/*
 * Follows the tracked image scan from its popup to its end. Open loads an extra scene for the
 * popup and hides the map; a recognised sign changes the popup's line, and after a wait the
 * challenge is revealed, the scene unloaded and the map shown again. The other tests remove the
 * popup at an earlier stage and expect the same cleanup without a reveal.
 */
namespace Zuv.Tests;

public sealed class TrackedImageTests : ScanningTest
{
    private static ZUVPopupManager Popups => ZUVPopupManager.Instance!;

    private static bool SceneIsLoaded => Stage.FindScene(TrackedImageScan.SceneName) is not null;

    [Fact]
    public void TheSignIsFoundOnceAndTheSceneGoesWithThePopup()
    {
        FaceSign(46.2, -74.5, 0);
        var popup = Popups.ShowARFrameworkImageScanner()!;
        TrackedImageScan.Open(popup, Trigger(24), Mission, Revealer);
        StepUntil(() => popup.Get<UIAnimator>()!.On);
        var line = popup.Get<ARFrameworkImageScanner>()!.ScannerDialogText!;
        Assert.Equal("Be on the lookout for: owl", line.Text);
        Assert.False(Map.Object.Active);

        // Facing north from the centre shows no owl, so two seconds of scanning must leave the
        // line alone.
        StepSeconds(2);
        Assert.Equal("Be on the lookout for: owl", line.Text);
        // The longitude shift of 0.000156 degrees is about 12 m east at this latitude, and yaw 90
        // faces east.
        FaceSign(46.2, -74.499844, 90);
        StepUntil(() => line.Text == "You Found : owl");
        StepSeconds(6);
        Assert.True(IsRevealed(205));
        Assert.False(SceneIsLoaded);
        Assert.False(popup.Exists());
        Assert.True(Map.Object.Active);
        Assert.Single(Logged, logged => logged.Contains("challenge button pressed: Night Flyer", StringComparison.Ordinal));
    }

    [Fact]
    public void BackBeforeTheSceneHasLoadedLeavesNoSceneBehind()
    {
        var popup = Popups.ShowARFrameworkImageScanner()!;
        var load = TrackedImageScan.Open(popup, Trigger(24), Mission, Revealer);
        // The popup goes while the load is still running, so the scene must be unloaded once it
        // arrives.
        Popups.RemovePopup(popup.Object);
        StepUntil(() => load.IsDone);
        StepSeconds(1);
        Assert.False(SceneIsLoaded);
        Assert.True(Map.Object.Active);
    }

    [Fact]
    public void BackDuringTheWaitUnloadsTheSceneAndRevealsNothing()
    {
        FaceSign(46.2, -74.499844, 90);
        var popup = Popups.ShowARFrameworkImageScanner()!;
        TrackedImageScan.Open(popup, Trigger(24), Mission, Revealer);
        var line = () => popup.Get<ARFrameworkImageScanner>()!.ScannerDialogText!.Text;
        StepUntil(() => line() == "You Found : owl");
        Popups.RemovePopup(popup.Object);
        StepSeconds(6);
        Assert.False(IsRevealed(205));
        Assert.False(SceneIsLoaded);
        Assert.True(Map.Object.Active);
    }
}
