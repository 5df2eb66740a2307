/*
 * Checks how the simulated phone's switches, prompts and keys act on the app: permissions,
 * location, walking, the gyroscope, web requests and links. A prompt is drawn by the overlay at a
 * step, so Answer asks, steps, taps the button by its text and then finishes the request. Answers
 * are stored in the data folder, which is how a second phone from NewPhone carries on from the
 * first. Some tests set static state such as Display or Keyboard beside the phone's own.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class SimulatedPhoneTests : EngineTest
{
    /// <summary>
    /// Replaced in the middle of a test that restarts the runtime, so the helpers read the field
    /// anew instead of holding on to a phone.
    /// </summary>
    private SimulatedPhone _phone;

    public SimulatedPhoneTests() => _phone = NewPhone();

    [Fact]
    public void AnswersToPromptsLastOverARestart()
    {
        Assert.Equal(PermissionAnswer.Granted, Answer(PermissionNames.FineLocation, "Allow"));
        // A first refusal may be asked about again. The second, after the restart, is final, and
        // shows that the first was remembered; from then on a request completes without a prompt.
        Assert.Equal(PermissionAnswer.ShouldAsk, Answer(PermissionNames.Camera, "Don't allow"));
        RestartRuntime();
        _phone = NewPhone();

        Assert.Equal(PermissionAnswer.Granted, _phone.Permissions.Check(PermissionNames.FineLocation));
        Assert.Equal(PermissionAnswer.Denied, Answer(PermissionNames.Camera, "Don't allow"));
        Assert.True(_phone.Permissions.Request(PermissionNames.Camera).IsCompleted);
    }

    [Fact]
    public void APromptAskedWhileTheWindowReadiesShowsOnceItIsReady()
    {
        Display.IsReadying = true;
        // The request is made while the window readies, and has to be kept until the prompt can be
        // shown.
        var request = _phone.Permissions.Request(PermissionNames.PostNotifications);
        try
        {
            Step(3);
            Assert.False(_phone.Overlay.IsPrompting);
            Assert.Empty(_phone.Overlay.Texts());
        }
        finally
        {
            // The flag is static, so it is cleared even when an assertion above fails.
            Display.IsReadying = false;
        }

        Step();
        Assert.True(_phone.Overlay.IsPrompting);
        Tap("Allow");
        Assert.Equal(PermissionAnswer.Granted, Finish(request));
    }

    [Theory]
    [InlineData(LocationMode.On, true, LocationStatus.Running)]
    [InlineData(LocationMode.On, false, LocationStatus.Failed)]
    [InlineData(LocationMode.Stuck, true, LocationStatus.Initializing)]
    [InlineData(LocationMode.Off, true, LocationStatus.Failed)]
    public void LocationFollowsItsSwitchAndPermission(LocationMode mode, bool granted, LocationStatus expected)
    {
        // Null leaves the permission unanswered rather than refused. The service then fails, and
        // starting it does not bring up a prompt of its own.
        _phone.Permissions.Set(PermissionNames.FineLocation, granted ? PermissionAnswer.Granted : null);
        _phone.Location.Mode = mode;
        _phone.Location.Start();
        Step(5);

        Assert.Equal(expected, _phone.Location.Status);
        Assert.False(_phone.Overlay.IsPrompting);
    }

    [Theory]
    [InlineData(false, false, 0, 9)]
    [InlineData(true, false, 1.8, 0)]
    [InlineData(false, true, 0, 0)]
    public void TheKeysWalkByTheCompassOrTheView(bool cameraOpen, bool typing, double east, double north)
    {
        (_phone.Pose.Yaw, _phone.Pose.IsCameraOpen, Keyboard.IsTyping) = (90, () => cameraOpen, typing);
        // The phone faces east. With the camera closed W walks 9 metres north, as on a map; with
        // it open W walks 1.8 metres along the view; while typing, the key belongs to the text and
        // nothing moves.
        _phone.Input.Held = MoveKeys.W;
        Step(60);

        // The offset runs from the phone back to where NewPhone put it, so its negative is the way
        // walked, X to the east and Y to the north.
        var walked = -_phone.Pose.OffsetTo(46, -74);
        Assert.Equal(east, walked.X, 0.01);
        Assert.Equal(north, walked.Y, 0.01);
    }

    [Fact]
    public void TheKeysWalkByTheViewWhileAnArViewIsShownEvenOnceItsSessionHasStopped()
    {
        var session = new ArSession();
        Stage.Spawn(new SceneObject("AR", session).Holding(new SceneObject("Camera", new Camera(), new ArCamera())));
        _phone.Pose.Yaw = 90;
        Finish(ArSession.CheckAvailability());
        Step(30);
        // The AR camera stays on the stage, so W must still walk east along the view and not
        // north.
        session.Enabled = false;
        Step();
        _phone.Input.Held = MoveKeys.W;
        Step(60);

        var walked = -_phone.Pose.OffsetTo(46, -74);
        Assert.Equal((1.8, 0, 90f), (Math.Round(walked.X, 2), Math.Round(walked.Y, 2), _phone.Pose.Yaw));
    }

    [Fact]
    public void TheGyroscopeLooksWhereThePhoneDoes()
    {
        var gyroscope = Runtime.Device<IGyroscope>();
        (gyroscope.Enabled, _phone.Pose.Yaw, _phone.Pose.Pitch) = (true, 90, -30);
        var attitude = gyroscope.Attitude;

        // Brings the attitude into the camera's axes. Facing east and 30 degrees down, forward
        // must be (cos 30, -sin 30, 0), or (0.866, -0.5, 0).
        var camera = Rotations.FromAngles(90, 0, 0) * new Quaternion(attitude.X, attitude.Y, -attitude.Z, -attitude.W);
        Assert.True(Vector3.Distance(new(0.866f, -0.5f, 0), Vector3.Transform(Vector3.UnitZ, camera)) < 0.001f);
    }

    [Fact]
    public void RequestsObeyTheSwitches()
    {
        _phone.Network.Server = ServerMode.Error;
        Assert.Equal(500, Finish(Web.Get("http://127.0.0.1:1/")).Status);

        // The server is still set to fail, so this also shows that a missing network comes before
        // the server's answer.
        _phone.Connectivity.Mode = NetworkMode.Off;
        Assert.Equal("Network is unreachable", Finish(Web.Get("http://127.0.0.1:1/")).Error);
        Assert.False(_phone.Network.IsBusy);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebLinksOpen(string link, bool opens)
    {
        var launched = false;
        // Stands in for the browser, so that the test opens nothing and sees whether a link got
        // that far.
        _phone.Links.Launcher = _ => launched = true;
        _phone.Links.Open(link);
        Assert.Equal(opens, launched);
    }

    [Fact]
    public void A_link_that_no_browser_opens_is_shown_whole_and_copied_when_asked()
    {
        // 133 characters without a space, so wrapping has to break inside the word.
        var link = "https://example.org/accounts/confirm?token=" + new string('7', 90);
        _phone.Links.Launcher = _ => false;
        Assert.False(_phone.Links.Open(link));
        Step();
        Assert.Contains(_phone.Overlay.Texts(), shown => shown.Text == link);

        var (pen, type) = (new Zuv.Desktop.Drawing.Pen(), new Zuv.Desktop.Drawing.TypeStyle(20));
        var lines = pen.Wrap(link, type, 372);
        // Joining the lines gives the link back, so no character is lost and no hyphen or space is
        // added at a break.
        Assert.Equal(link, string.Concat(lines));
        Assert.All(lines, line => Assert.InRange(pen.Measure(line, type), 1, 372));

        Tap("Copy the link");
        Step();
        Assert.Equal(link, Runtime.FindDevice<IClipboard>()!.Text);
        Assert.False(_phone.Overlay.IsPrompting);
    }

    private SimulatedPhone NewPhone() => new SimulatedPhone(DataFolder, new PhonePose(46, -74)).Install();

    private PermissionAnswer Answer(string permission, string button)
    {
        var request = _phone.Permissions.Request(permission);
        Step();
        Tap(button);
        return Finish(request);
    }

    private void Tap(string button)
    {
        // Throws unless exactly one text on the overlay matches, so a missing button fails here.
        var point = _phone.Overlay.Texts().Single(shown => shown.Text == button).Area.Center;
        _phone.Input.Press(point);
        Step();
        // The overlay keeps the press to itself, and the app beneath must not see a touch.
        Assert.False(Touches.IsDown);
        _phone.Input.Release(point);
    }
}
