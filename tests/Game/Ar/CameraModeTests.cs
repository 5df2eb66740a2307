/*
 * Checks how switching AR modes affects the two map cameras, the webcam view and the flag other
 * code listens to. Calls on ARManager change state that the tests read back from the scene,
 * usually after a step. The last test opens the scene twice to show that the static webcam
 * references follow the new map.
 */
namespace Zuv.Tests;

public sealed class CameraModeTests : ScanningTest
{
    private static Camera CameraNamed(string name) => Stage.FindNamed(name, includeInactive: true)!.Get<Camera>()!;

    [Fact]
    public void TheModesSwitchTheCamerasAndTellOnlyWhenTheCameraFlagIsWritten()
    {
        List<bool> told = [];
        ARManager.CameraStateChanged += told.Add;
        var (ar, cartoon) = (CameraNamed(MapArRig.ArCameraName), CameraNamed("Cartoon Background Camera"));

        var control = ar.Get<AugmentedRealityControl>()!;
        ARManager.UseCamera();
        Step();
        Assert.True(ARManager.IsCamEnabled && ar.Enabled && !cartoon.Enabled && control.arActive);
        Assert.True(WebCamController.GetCurrent()?.IsRunning);

        ARManager.ActivateARWithBackground();
        // Still a single entry: this switch turned IsCamEnabled off without raising the event, so
        // listeners can't rely on the event alone.
        Assert.Equal([true], told);
        Assert.True(!ARManager.IsCamEnabled && ar.Enabled && cartoon.Enabled);
        Assert.False(WebCamController.GetCurrent()?.IsRunning);

        ARManager.UseCamera();
        ARManager.DeactivateAR();
        Assert.Equal([true, true, false], told);
        Assert.False(control.arActive);
        Assert.True(!ARManager.IsCamEnabled && !ar.Enabled && !cartoon.Enabled);
    }

    [Fact]
    public void TheArCameraLooksWhereThePhoneLooksOnlyWhileTheLiveCameraShows()
    {
        (Phone.Pose.Yaw, Phone.Pose.Pitch) = (30, -10);
        var gyro = Stage.FindNamed(MapArRig.ArCameraName, includeInactive: true)!.Transform;
        Step();
        // The phone is already turned by 30 and -10, yet the camera ignores it until the live view
        // runs.
        Assert.Equal(Quaternion.Identity, gyro.Rotation);

        ARManager.UseCamera();
        Step(2);
        Assert.True(Rotations.Angle(Phone.Pose.Rotation, gyro.Rotation) < 0.5f);

        WebCamController.StopBackgroundCam();
        Step();
        // Stopping the live view brings the rotation back to identity instead of leaving the last
        // phone pose.
        Assert.Equal(Quaternion.Identity, gyro.Rotation);
    }

    [Fact]
    public void AReloadedMapKeepsOneBackgroundViewOnItsNewCamera()
    {
        Open(SceneName);
        Open(SceneName);
        Assert.Single(Stage.FindAll<WebCamController>(includeInactive: true), controller => controller.IsBackground);
        ARManager.UseCamera();
        Step();
        Assert.True(WebCamController.GetCurrent()?.IsRunning);
        Assert.Equal(CameraNamed("Webcam Camera"), Canvas.Of(WebCamController.Background!.Object)!.Camera);
    }
}
