/*
 * Tests the webcam views and photos against a simulated phone whose camera permission is granted
 * up front. One group drives WebCamController, which builds views from a template and keeps the
 * current one in static state; the other drives the two switchable views, which show a device
 * camera inside a frame. The helpers at the end build the scene for each group, and most tests
 * then step the engine so that the views can start. Pure calculations, such as turning a photo and
 * scaling the panel, are checked without a scene.
 */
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

    /// <summary>
    /// Positive angles turn counter-clockwise. Seen upright the frame is 4 5 6 over 1 2 3, so -90
    /// gives 1 4 over 2 5 over 3 6, listed here from the bottom row up. Quarter turns swap width
    /// and height; 180 and -180 both reverse the pixels.
    /// </summary>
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

    /// <summary>
    /// The view is held in static state as well as by its controller, so destroying it must clear
    /// both. Otherwise a later lookup would return a dead view.
    /// </summary>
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
        // Checked without a step in between: the camera closes during DestroyWebCam, not on the
        // next frame.
        Assert.False(_phone.Cameras.IsOpen);
        Assert.Single(stopped);
        Assert.Null(WebCamController.GetCurrent());
        Assert.Null(controller.GetCurrentWebcam());

        controller.Create();
        Step();
        // A second Create must build a new view rather than bring back the destroyed one.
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
        // The background view is hidden as well as stopped, so it can't cover the photo view.
        Assert.DoesNotContain(background.Object.Children, child => child.Active);
        Assert.Same(photos.GetCurrentWebcam(), WebCamController.GetCurrent());
    }

    /// <summary>
    /// The result is the larger of w/e and h/f, so both sides are covered. For 540 by 2400 on 1080
    /// by 1920 the ratios are 2 and 0.8, giving 2; the smaller one would leave half the width bare.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1080, 1920, 1.5f)]
    [InlineData(540, 2400, 1080, 1920, 2)]
    [InlineData(2160, 960, 1080, 1920, 2)]
    [InlineData(1080, 1920, 1080, 1920, 1)]
    public void The_preview_panel_covers_the_screen(float e, float f, float w, float h, float scale) =>
        Assert.Equal(scale, WebCamPanel.CoverScale(e, f, w, h));

    [Fact]
    public void The_switchable_view_covers_its_frame_and_mirrors_the_front_camera()
    {
        var (view, image, frame) = Switchable(new ARMenuController());
        Step();
        Assert.True(view.IsRunning);
        Assert.False(view.activeCameraDevice.FacesUser);
        Assert.True(view.activeCameraTexture!.IsPlaying);
        Step();
        // A picture turned by a quarter shows its height across the screen, so the sides are
        // swapped before they are compared with the frame.
        var sideways = view.activeCameraTexture.RotationAngle is 90 or 270;
        var shown = sideways ? new Vector2(image.Rect.Size.Y, image.Rect.Size.X) : image.Rect.Size;
        Assert.True(shown.X >= 299.9f && shown.Y >= 599.9f, $"{shown} does not cover the frame");
        // At least one side must fit exactly, within 0.1; if both were larger, the picture would
        // be cropped more than covering requires.
        Assert.True(MathF.Abs(shown.X - 300) < 0.1f || MathF.Abs(shown.Y - 600) < 0.1f, $"{shown} is larger than it needs");
        Assert.Equal(Vector3.One, frame.LocalScale);

        // The other camera shows at once and stays still until it is played.
        var rear = view.activeCameraTexture;
        view.SwitchCamera();
        Step();
        Assert.False(rear.IsPlaying);
        Assert.True(view.activeCameraDevice.FacesUser);
        Assert.False(view.activeCameraTexture!.IsPlaying);
        // The negative X scale sits on the frame, not on the image, and mirrors everything inside
        // it.
        Assert.Equal(new Vector3(-1, 1, 1), frame.LocalScale);
        view.Play();
        Assert.True(view.activeCameraTexture.IsPlaying);

        view.Stop(false);
        Assert.False(view.IsRunning || image.Object.Active);
        // Playing again makes sure a camera is in use before the view is destroyed, so the final
        // check proves that destruction closes it.
        view.Play();
        view.Object.Destroy();
        Step();
        Assert.False(_phone.Cameras.IsOpen);
    }

    /// <summary>
    /// Unlike the other switchable view, this one starts the new camera within SwitchCamera, with
    /// no call to Play.
    /// </summary>
    [Fact]
    public void The_fitted_view_plays_each_camera_it_switches_to()
    {
        var (view, _, _) = Switchable(new DeviceCameraController());
        Step(2);
        var rear = view.activeCameraTexture!;
        Assert.True(rear.IsPlaying);
        // The cast keeps this from being an integer division, which would drop the fraction of the
        // aspect ratio.
        Assert.Equal((float)rear.Width / rear.Height, view.imageFitter);

        view.SwitchCamera();
        Assert.False(rear.IsPlaying);
        Assert.True(view.activeCameraDevice.FacesUser && view.activeCameraTexture!.IsPlaying);
        view.Stop();
        Assert.False(view.activeCameraTexture.IsPlaying);
    }

    [Fact]
    public void Without_a_camera_the_switchable_views_show_nothing()
    {
        // Set before the views are spawned, so they find no camera when they start.
        _phone.Cameras.Source = CameraSource.None;
        var (view, _, _) = Switchable(new ARMenuController());
        Switchable(new DeviceCameraController());
        Step();
        Assert.False(view.IsRunning);
        Assert.Null(view.activeCameraTexture);
        Assert.Contains(Logged, line => line.Contains("No devices cameras found", StringComparison.Ordinal));
    }

    /// <summary>
    /// Gives the view its image and frame before spawning, because it may use them as soon as it
    /// starts. The two controller types declare these fields separately, hence the switch; a view
    /// of another type would be spawned without them.
    /// </summary>
    private static (T View, Picture Image, UiRect Frame) Switchable<T>(T view) where T : Component
    {
        var image = new Picture();
        var frame = SceneObject.Ui("Frame").Holding(SceneObject.Ui("Image", image));
        // The cover checks compare against these same numbers, 300 and 600.
        frame.Rect.Size = new Vector2(300, 600);
        switch (view)
        {
            case DeviceCameraObjectController objects:
                (objects.image, objects.imageParent) = (image, frame.Rect);
                break;
            case DeviceCameraController fitted:
                (fitted.image, fitted.imageParent) = (image, frame.Rect);
                break;
        }

        Stage.Spawn(SceneObject.Ui("Screen", new Canvas()).Holding(frame, SceneObject.Ui("View", view)));
        return (view, image, frame.Rect);
    }

    /// <summary>
    /// The template builds a new picture and script on each use, so views from repeated Create
    /// calls share no components. No view exists until Create or the background start asks for one.
    /// </summary>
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
