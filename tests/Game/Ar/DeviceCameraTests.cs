using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class DeviceCameraTests : EngineTest
{
    private readonly SimulatedPhone _phone;

    public DeviceCameraTests()
    {
        _phone = new SimulatedPhone(DataFolder, new PhonePose(46.2, -74.5)).Install();
        _phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
    }

    [Theory]
    [InlineData(-90, 2, 3, new uint[] { 3, 6, 2, 5, 1, 4 })]
    [InlineData(90, 2, 3, new uint[] { 4, 1, 5, 2, 6, 3 })]
    [InlineData(0, 3, 2, new uint[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(180, 3, 2, new uint[] { 6, 5, 4, 3, 2, 1 })]
    [InlineData(-180, 3, 2, new uint[] { 6, 5, 4, 3, 2, 1 })]
    public void Photos_are_turned_by_their_angle(int angle, int width, int height, uint[] pixels)
    {
        // Three by two, bottom row first: 1 2 3, then 4 5 6 above it.
        var frame = Texture.FromPixels(3, 2, System.Runtime.InteropServices.MemoryMarshal.AsBytes<uint>([1, 2, 3, 4, 5, 6]));
        var turned = WebcamScript.RotateImage(frame, angle);
        Assert.Equal((width, height), (turned.Width, turned.Height));
        Assert.Equal(pixels, System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(turned.Pixels).ToArray());
    }

    [Fact]
    public void A_photo_stands_upright_as_the_phone_is_held()
    {
        var controller = Controller();
        controller.Create();
        Step();
        var photo = controller.GetCurrentWebcam()!.GetPhoto()!;
        Assert.Equal((480, 640), (photo.Width, photo.Height));

        // Rows run bottom-up: the sky is at the top, the ground at the bottom.
        var (sky, ground) = (photo.GetPixel(240, 630), photo.GetPixel(240, 5));
        Assert.True(sky.B > ground.B, $"sky {sky}, ground {ground}");
    }

    [Fact]
    public void Destroyed_views_close_the_camera_and_are_not_found_again()
    {
        var controller = Controller();
        controller.Create();
        Step();
        var first = WebCamController.GetCurrent();
        Assert.NotNull(first);
        Assert.True(_phone.Cameras.IsOpen);

        List<CameraFeed?> stopped = [];
        WebcamScript.WebcamStopped += stopped.Add;
        controller.DestroyWebCam();
        Assert.False(_phone.Cameras.IsOpen);
        Assert.Single(stopped);
        Assert.Null(WebCamController.GetCurrent());
        Assert.Null(controller.GetCurrentWebcam());

        controller.Create();
        Step();
        Assert.NotSame(first, WebCamController.GetCurrent());
        Assert.Same(controller.GetCurrentWebcam(), WebCamController.GetCurrent());
    }

    [Fact]
    public void A_photo_answers_view_takes_the_place_of_the_background_view()
    {
        var background = Controller(isBackground: true);
        Step();
        WebCamController.StartBackgroundCam();
        Step();
        var shown = WebCamController.GetCurrent();
        Assert.True(shown!.IsRunning);

        var photos = Controller();
        photos.Create();
        Step();

        Assert.False(shown.IsRunning);
        Assert.DoesNotContain(background.Object.Children, child => child.Active);
        Assert.Same(photos.GetCurrentWebcam(), WebCamController.GetCurrent());
    }

    [Theory]
    [InlineData(720, 1280, 1080, 1920, 1.5f)]
    [InlineData(540, 2400, 1080, 1920, 2)]
    [InlineData(2160, 960, 1080, 1920, 2)]
    [InlineData(1080, 1920, 1080, 1920, 1)]
    public void The_preview_panel_covers_the_screen(float e, float f, float w, float h, float scale) =>
        Assert.Equal(scale, WebCamPanel.CoverScale(e, f, w, h));

    private static WebCamController Controller(bool isBackground = false)
    {
        var controller = new WebCamController
        {
            IsBackground = isBackground,
            WebcamTemplate = new Template(() => SceneObject.Ui("Camera view").Holding(SceneObject.Ui("WebcamView", new Picture(), new WebcamScript()))),
        };
        Stage.Spawn(SceneObject.Ui("Screen", new Canvas()).Holding(SceneObject.Ui("Controller", controller)));
        return controller;
    }
}
