/*
 * Checks phone services as the game uses them: push messages, the torch, image turning and
 * permissions. Apart from the image test, each boots the game, sets permission answers on the
 * simulated phone and then acts through a component. Outcomes are read from the phone's overlay,
 * the log, a label or a callback.
 */
namespace Zuv.Tests;

public sealed class DeviceServicesTests : GameTest
{
    /// <summary>
    /// Reads the overlay anew on each use, so it reflects the moment of the check.
    /// </summary>
    private List<string> Shown => [.. Phone.Overlay.Texts().Select(text => text.Text)];

    [Fact]
    public void APushMessageBecomesANotificationButOneWithoutANotificationPartIsOnlyLogged()
    {
        Boot();
        Phone.Permissions.Set(PermissionNames.PostNotifications, PermissionAnswer.Granted);
        Spawn(new NotificationManager());
        Step(3);
        // Null stands for a message with no notification part; its fields are logged as null and
        // the overlay stays empty.
        Phone.Notifications.Push(null);
        Step(3);
        Assert.Contains(Logged, line => line.Contains("Title is null\nBody is null\nIcon is null", StringComparison.Ordinal));
        Assert.Empty(Shown);

        Phone.Notifications.Push(new("Secret sign", "A new sign went up by the pond."));
        Step(3);
        Assert.Contains("A new sign went up by the pond.", Shown);
    }

    [Fact]
    public void TheTorchButtonTurnsTheTorchOnAndOffAndSaysSo()
    {
        Boot();
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var flash = new Flash { flashButton = new Button(), infoText = new Label() };
        Stage.Spawn(SceneObject.Ui("Torch", flash, flash.flashButton).Holding(SceneObject.Ui("Info", flash.infoText)));
        Step();
        flash.flashButton.Click();
        Assert.True(Phone.Overlay.TorchIsOn);
        flash.flashButton.Click();
        Assert.False(Phone.Overlay.TorchIsOn);
        // The label gathers lines instead of replacing them, and availability is reported only
        // when turning on.
        Assert.Equal("turning on\nCamera is available\nturning off\n", flash.infoText.Text);

        // The torch is off, so the next click tries to turn it on. The permission is looked at
        // again then, and the earlier grant does not carry over.
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Denied);
        flash.flashButton.Click();
        Assert.EndsWith("turning on\n[CameraParametersAndroid] Camera not available\n", flash.infoText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Rows run bottom-up. In the last row abc lies below def, and a clockwise turn gives a picture
    /// two wide and three high whose rows, from the bottom, are cf, be and ad. A vertical flip
    /// swaps rows, abcd to cdab; adding the horizontal one reverses it to dcba.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true, false, false, "ba")]
    [InlineData(2, 1, false, false, false, "ab")]
    [InlineData(2, 2, false, true, true, "dcba")]
    [InlineData(2, 2, false, true, false, "cdab")]
    [InlineData(3, 2, true, false, false, "cfbead")]
    public void PixelsTurnAndMirror(int w, int h, bool clockwise, bool vertical, bool horizontal, string expected)
    {
        var original = "abcdef"[..(w * h)].ToCharArray();
        var result = new char[w * h];
        // Either flip flag selects Flip, and clockwise then has no effect.
        if (vertical || horizontal)
            ImageManipulation.Flip(original, result, w, h, vertical, horizontal);
        else
            ImageManipulation.Rotate90Degrees(original, result, w, h, clockwise);
        Assert.Equal(expected, new string(result));
    }

    [Fact]
    public void RequestsAnswerFromTheOnePermissionStore()
    {
        Boot();
        var permissions = Spawn(new DevicePermissions());
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        List<bool> answers = [];
        permissions.RequestPermission(Permission.CAMERA, (granted, _) => answers.Add(granted), null);
        // The single request answers during the call, with no step needed.
        Assert.Equal([true], answers);

        Phone.Permissions.Set(PermissionNames.RecordAudio, PermissionAnswer.Denied);
        object[]? handedBack = null;
        permissions.RequestPermissions([Permission.MICROPHONE], parameters => handedBack = parameters, ["mine"]);
        Step(2);
        // This callback hands back the caller's own objects and not the answers, so the outcome
        // has to be read with CheckPermission.
        Assert.Equal(["mine"], handedBack);
        Assert.False(permissions.CheckPermission(Permission.MICROPHONE));
        // The cast makes a value that has no Android permission name, and the lookup throws
        // instead of returning null.
        Assert.Equal("The requested permission is invalid.",
            Assert.Throws<KeyNotFoundException>(() => DevicePermissions.GetAndroidPermission((Permission)7)).Message);
    }
}
