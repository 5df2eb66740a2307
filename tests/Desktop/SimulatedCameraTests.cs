/*
 * Films QR posters with the simulated phone's camera and checks what reaches the app as camera
 * frames, AR planes, tracked images and the picture behind AR. The constructor installs the phone
 * and puts one poster, code.png with its place in code.json, into the posters folder; tests that
 * need another poster overwrite those files before the camera first looks. Frames and AR reports
 * come with Step, so a test changes the pose or a switch, steps, and then looks. StartSession puts
 * a finder into a running AR session, and QrPicture draws the codes.
 */
using System.Diagnostics;
using SkiaSharp;
using Zuv.Desktop.Phone;
using ZXing;
using ZXing.QrCode;

namespace Zuv.Tests;

public sealed class SimulatedCameraTests : EngineTest
{
    /// <summary>
    /// Its 36 characters make a QR code of 29 modules a side, or 37 with the blank margin, so a
    /// picture of 370 pixels has 10 pixels to a module and one of 222 has 6.
    /// </summary>
    private const string Code = "3f2b8c1e-7a44-4d0b-9e55-0c6d1a2b3c4d";

    private readonly SimulatedPhone _phone;

    public SimulatedCameraTests()
    {
        _phone = new SimulatedPhone(DataFolder, new PhonePose(46.2, -74.5)).Install();
        _phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        _phone.Cameras.PostersFolder = DataFolder;
        File.WriteAllBytes(Path.Combine(DataFolder, "code.png"), QrPicture(Code, 370).EncodePng());
        // The poster stands 0.000025 degrees north of the phone, which is about 2.8 metres.
        File.WriteAllText(Path.Combine(DataFolder, "code.json"), """{ "lat": 46.200025, "lng": -74.5, "facing": 200 }""");
    }

    [Fact]
    public void CodesAreReadFromTheFramesPixels()
    {
        var feed = new CameraFeed();
        feed.Play();
        Assert.Equal((640, 480, 90), (feed.Width, feed.Height, feed.RotationAngle));
        Assert.Equal(Code, Scan());

        // Turned clockwise, the frame's left edge is its top: the sky.
        _phone.Pose.Yaw = 120;
        // The poster is to the north, so at a yaw of 120 it is out of the frame.
        Assert.Null(Scan());
        Assert.True(feed.Texture.GetPixel(2, 240).B > feed.Texture.GetPixel(637, 240).B);

        var file = Path.Combine(DataFolder, "tiny.png");
        // Asked for one pixel, the writer grows the picture to the smallest that holds the code,
        // at one pixel a module. The phone still looks away from the poster, so the text can come
        // from the shown picture alone.
        File.WriteAllBytes(file, QrPicture("heron", 1).EncodePng());
        _phone.ShowPicture(file);
        Assert.Equal("heron", Scan());

        // The feed is still playing here: taking the permission away must stop codes from being
        // read without a new Play.
        _phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Denied);
        Assert.Null(Scan());

        string? Scan()
        {
            // The texture is read after a step, so that it holds a frame taken since the last
            // change of pose, picture or permission.
            Step();
            return new QrDecoder().Decode(feed.Texture.Pixels, feed.Width, feed.Height);
        }
    }

    [Fact]
    public void APosterPrintedLargerThanTheFramesShowIsReadSmallerInItsOwnShapeAndStillScans()
    {
        // Replaces the constructor's picture of 370 pixels. The 640 expected below therefore also
        // proves that the posters are read after this point.
        File.WriteAllBytes(Path.Combine(DataFolder, "code.png"), QrPicture(Code, 1000).EncodePng());
        var feed = new CameraFeed();
        feed.Play();
        Step();
        var poster = Assert.Single(_phone.Cameras.World.Posters);
        Assert.Equal((640, 640), (poster.Picture.Width, poster.Picture.Height));
        Assert.Equal(Code, new QrDecoder().Decode(feed.Texture.Pixels, feed.Width, feed.Height));
    }

    /// <summary>A code printed in grey, or in dark grey on a pale card, as the camera films its poster.</summary>
    [Theory]
    [InlineData(0.65f, 1f)]
    [InlineData(0.5f, 0.8f)]
    public void FaintPostersScan(float ink, float card)
    {
        // The value goes into all three channels, so ink and card lie 0.35 apart in the first case
        // and 0.3 in the second.
        var picture = QrPicture(Code, 370, new(ink, ink, ink), new(card, card, card));
        File.WriteAllBytes(Path.Combine(DataFolder, "code.png"), picture.EncodePng());

        // Close enough that the code fills most of the frame, where its modules are wider than the local thresholds look.
        File.WriteAllText(Path.Combine(DataFolder, "code.json"), """{ "lat": 46.200012, "lng": -74.5, "facing": 200 }""");
        var feed = new CameraFeed();
        feed.Play();
        Step();
        Assert.Equal(Code, new QrDecoder().Decode(feed.Texture.Pixels, feed.Width, feed.Height));
    }

    [Fact]
    public void PlanesArriveAheadOfThePlayerAndAgainAfterAReset()
    {
        // Set before the session starts. The hit below still has an X of 0, because the session's
        // axes follow the way the phone faced at its start and not north.
        _phone.Pose.Yaw = 70;
        var finder = new ArPlaneFinder();
        List<(int Added, int Removed)> reports = [];
        finder.Changed += changes => reports.Add((changes.Added.Count, changes.Removed.Count));
        var (session, camera) = StartSession(finder);
        // Looks down at the floor, so that the ray through the middle of the view meets the plane.
        // The floor lies the eye's height below the session's origin, hence the negative Y.
        _phone.Pose.Pitch = -30;
        StepSeconds(1);
        Assert.Equal(ArState.SessionTracking, ArSession.State);
        var hit = Assert.Single(finder.Cast(camera.ViewportRay(new Vector2(0.5f))));
        Assert.Equal(-Eye.Elevation, hit.Pose.Position.Y, 0.001f);
        Assert.Equal(0, hit.Pose.Position.X, 0.001f);

        session.Reset();
        StepSeconds(1);
        // A reset reports the old plane's removal by itself, and the new plane in a later report.
        Assert.Equal([(1, 0), (0, 1), (1, 0)], reports);

        // The state is read straight after each of these changes, with no step between, so it has
        // to follow the switches at once.
        _phone.Ar.Trouble = TrackingLoss.ExcessiveMotion;
        Assert.Equal((ArState.SessionInitializing, TrackingLoss.ExcessiveMotion), (ArSession.State, ArSession.Loss));
        session.Enabled = false;
        Assert.Equal(ArState.Ready, ArSession.State);
        Assert.False(_phone.Cameras.IsOpen);
    }

    [Fact]
    public void OnlyAPictureInViewIsTrackedAndOnlyOnce()
    {
        _phone.Pose.Yaw = 180;
        var tracker = new ArImageTracker { Library = new ImageLibrary() };
        List<string> found = [];
        tracker.Changed += changes => found.AddRange(changes.Added.Select(image => image.Reference.Name));
        // This picture goes into the library but hangs nowhere, so it must not be found even once
        // the phone looks at the poster.
        Assert.True(Finish(tracker.Library.Add(QrPicture("Something else that is about as long", 370), "other", 1)));
        Assert.True(Finish(tracker.Library.Add(QrPicture(Code, 222), "code", 1)));
        // A blank texture has nothing to track, and the library answers false for it.
        Assert.False(Finish(tracker.Library.Add(new Texture(64, 64), "blank", 1)));
        StartSession(tracker);
        StepSeconds(1);
        Assert.Empty(found);

        _phone.Pose.Yaw = 0;
        StepSeconds(1);
        // The list grows with each report of an added image, so a single entry after a second of
        // steps shows that the poster was not added again while it stayed in view.
        Assert.Equal(["code"], found);
    }

    [Fact]
    public void PostersAskedForAheadAreReadElsewhereAndTheirFaultsToldHere()
    {
        // An entry that cannot be read: it gives no facing, and the test writes no picture to go
        // with it.
        File.WriteAllText(Path.Combine(DataFolder, "torn.json"), """{ "lat": 46.2, "lng": -74.5 }""");
        List<(int Thread, string Message)> told = [];
        void Listen(Microsoft.Extensions.Logging.LogLevel _, string message, Exception? __) => told.Add((Environment.CurrentManagedThreadId, message));
        // The event is static and outlives the test, so the listener is taken off again even when
        // an assertion fails.
        Log.Written += Listen;
        try
        {
            // Asking for the camera starts the reading ahead; taking the posters on the next line
            // collects the result.
            _phone.Permissions.Request(PermissionNames.Camera);
            Assert.Equal(["code"], _phone.Cameras.World.Posters.Select(poster => poster.Picture.Name));
        }
        finally
        {
            Log.Written -= Listen;
        }

        var torn = told.Where(line => line.Message.Contains("torn.json", StringComparison.Ordinal)).Select(line => line.Thread);
        // Comparing the whole list checks two things: the fault is told once, and on the thread
        // that asked for the posters.
        Assert.Equal([Environment.CurrentManagedThreadId], torn);
    }

    [Fact]
    public void ATurnCutFromAWiderPictureShowsWhatAFreshViewShows()
    {
        // The code's poster stands a few steps ahead.
        _phone.Pose.Pitch = -20;
        var (world, eye) = (_phone.Cameras.World, _phone.Cameras.Look(108, 192));
        var wide = Panorama.Widen(eye);
        using var picture = Take(wide);
        using var unturned = Take(eye);
        // The yaw is added to the eye's own, while the pitch is absolute. From a pitch of -20 the
        // turns are 12 degrees sideways, 12 the other way and 6 up, and 5 sideways and 8 down.
        foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(12, -20), (-12, -14), (5, -28)])
        {
            var turned = eye.Turned(eye.Yaw + yaw, pitch);
            Assert.True(Panorama.Holds(wide, turned));
            using var surface = SKSurface.Create(new SKImageInfo(turned.Width, turned.Height));
            surface.Canvas.SetMatrix(Panorama.Mapping(wide, turned));
            surface.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
            using var cut = surface.Snapshot();
            using var fresh = Take(turned);
            Assert.InRange(Difference(cut, fresh), 0, 8);
            // Guards the line above: the turn must change the picture by at least 20, or a mapping
            // that did nothing could pass as well.
            Assert.InRange(Difference(unturned, fresh), 20, 255);
        }

        // Turns of 40 degrees sideways or 25 down reach past the edge of the wider picture, so it
        // cannot serve them.
        Assert.False(Panorama.Holds(wide, eye.Turned(eye.Yaw + 40, eye.Pitch)));
        Assert.False(Panorama.Holds(wide, eye.Turned(eye.Yaw, eye.Pitch - 25)));

        // The recording is released here, but the filled image belongs to the caller, who disposes
        // of it.
        SKImage Take(Eye view)
        {
            using var recorded = Shot.Record(view, sideways: false, world.Draw);
            return Shot.Fill(recorded);
        }
    }

    [Fact]
    public void WhileThePhoneOnlyTurnsThePictureBehindArIsAPartOfAWiderOne()
    {
        var (ar, picture) = (_phone.Ar, new Texture(1, 1));
        _phone.Pose.Pitch = -30;
        ar.ReadPicture(picture);
        var view = (picture.Width, picture.Height);
        // With no wider picture yet, the texture holds just the view, and there is no mapping to
        // apply.
        Assert.Null(ar.PictureToView);

        // The wider picture is taken in the background; until it comes, each turn is taken afresh.
        var waited = Stopwatch.StartNew();
        // The time limit turns a picture that never comes into a failed assertion below instead of
        // an endless loop.
        while (ar.PictureToView is null && waited.Elapsed.TotalSeconds < 10)
        {
            Thread.Sleep(5);
            _phone.Pose.Yaw += 0.1f;
            ar.ReadPicture(picture);
        }

        Assert.NotNull(ar.PictureToView);
        Assert.True(picture.Width > view.Width && picture.Height > view.Height);
        var version = picture.Version;
        _phone.Pose.Yaw += 3;
        ar.ReadPicture(picture);
        // An unchanged version means the pixels were not written again: a turn of 3 degrees moves
        // the mapping alone.
        Assert.Equal(version, picture.Version);

        // Half a metre's walk changes what hides what, which no cut from the old picture can show,
        // so the view is taken afresh at its own size.
        _phone.Pose.Walk(new Vector2(0, 0.5f));
        ar.ReadPicture(picture);
        Assert.Null(ar.PictureToView);
        Assert.Equal(view, (picture.Width, picture.Height));
    }

    [Theory]
    [InlineData(ArSupport.NeedsInstall, ArState.NeedsInstall, ArState.Ready)]
    [InlineData(ArSupport.InstallFails, ArState.NeedsInstall, ArState.NeedsInstall)]
    [InlineData(ArSupport.Unsupported, ArState.Unsupported, ArState.Unsupported)]
    public void AvailabilityFollowsTheSwitch(ArSupport support, ArState checkedState, ArState installedState)
    {
        _phone.Ar.Support = support;
        Finish(ArSession.CheckAvailability());
        Assert.Equal(checkedState, ArSession.State);
        Finish(ArSession.Install());
        Assert.Equal(installedState, ArSession.State);
    }

    /// <summary>
    /// The finder's listeners and library are set by the callers beforehand, so that the first
    /// report is not missed.
    /// </summary>
    private static (ArSession, Camera) StartSession(Component finder)
    {
        var (session, origin) = (new ArSession(), ArOrigin.Build(finder));
        Stage.Spawn(new SceneObject("Session", session, new ArInput()).Holding(origin.Object));
        return (session, origin.Camera);
    }

    /// <summary>The mean difference of two pictures of a size, from 0 to 255 a channel.</summary>
    private static double Difference(SKImage one, SKImage other)
    {
        // Both pictures must have the same size, since one index runs through both. If one channel
        // in four differs by 40 and the rest agree, the result is 10.
        var a = Texture.FromImage(one).Pixels;
        var b = Texture.FromImage(other).Pixels;
        var sum = 0L;
        for (var i = 0; i < a.Length; i++)
            sum += Math.Abs(a[i] - b[i]);
        return (double)sum / a.Length;
    }

    private static Texture QrPicture(string text, int size) => QrPicture(text, size, Color.Black, Color.White);

    private static Texture QrPicture(string text, int size, Color ink, Color card)
    {
        var modules = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, size, size);
        var picture = new Texture(modules.Width, modules.Height);
        for (var y = 0; y < modules.Height; y++)
        {
            // The writer counts rows from the top and the texture from the bottom, so in a picture
            // of 370 row 0 goes to 369. Without the flip the code would come out mirrored.
            for (var x = 0; x < modules.Width; x++)
                picture.SetPixel(x, modules.Height - 1 - y, modules[x, y] ? ink : card);
        }

        return picture;
    }
}
