/*
 * Exercises the scanner popup in its two modes, reading codes and classifying pictures, against
 * the simulated phone. A test opens the scanner for a trigger, stands the phone before a sign and
 * steps until the line changes. A wait follows in which nothing is revealed yet; after it the
 * challenges are revealed, the popup leaves and the map returns. Several tests interrupt that wait
 * or feed it late results to show that the outcome happens once or not at all.
 */
namespace Zuv.Tests;

public sealed class TriggerScannerTests : ScanningTest
{
    private const string Found = "You cracked the code! New challenges are waiting on the map.";
    private const string ElsewhereCode = "This code belongs to another adventure. Look for a sign from this trail!";

    private static ZUVPopupManager Popups => ZUVPopupManager.Instance!;

    /// <summary>
    /// Gives null when there is no scanner or it has no text, so StepUntil can go on polling after
    /// the popup has left.
    /// </summary>
    private static string? Line => Stage.Find<UI_ImageScanner>()?.ScannerDialogText?.Text;

    [Fact]
    public void ACodeReadFromTheFrameRevealsItsOwnGroupWhicheverSignWasTapped()
    {
        var scanner = Open(21);
        // A code from outside this trail changes the line but must not end the scan, as the same
        // scanner goes on to read the beaver's code.
        Phone.ShowPicture(Path.Combine(LocalServerTest.Samples, "posters", "stray-code.png"));
        StepUntil(() => Line == ElsewhereCode);
        Phone.ShowPicture(null);

        // The beaver's code, read from the world through the camera, although the heron's trigger opened the scanner.
        FaceSign(46.2, -74.500156, 270);
        StepUntil(() => Line == Found);
        StepSeconds(5.5f);
        Assert.True(IsRevealed(202) && IsRevealed(203));
        Assert.False(IsRevealed(201));
        Assert.False(scanner.Exists());
        Assert.True(Map.Object.Active);
        Assert.False(ARManager.IsCamEnabled);
        // The beaver's group has two challenges, 202 and 203, so no screen is opened; a group with
        // a single one opens it directly.
        Assert.DoesNotContain(Logged, line => line.Contains("challenge button pressed", StringComparison.Ordinal));
    }

    [Fact]
    public void ACodeWithOneChallengeOpensItsScreenOnce()
    {
        var scanner = Open(21);
        FaceSign(46.200108, -74.5, 0);
        StepUntil(() => Line == Found);

        // Decodes that were under way when the code was found answer during the wait.
        scanner.OnQRScanCompleted("another trail's code");
        // Even the right code must be ignored by now, or a second wait would start and the screen
        // would open twice.
        scanner.OnQRScanCompleted(Trigger(21).Guid);
        Assert.Equal(Found, Line);
        StepSeconds(8);
        Assert.True(IsRevealed(201));
        Assert.Single(Logged, line => line.Contains("challenge button pressed: Heron Watch", StringComparison.Ordinal));
        Assert.True(Map.Object.Active);
    }

    [Theory]
    [InlineData("Text 50/50")]
    [InlineData("AR Picker")]
    [InlineData("Original AR Catch")]
    public void BackDuringTheWaitRevealsNothingAndLeavesTheMapAndCameraAsTheyWere(string kind)
    {
        // The kind is changed before the scanner opens. Each kind must leave the same state behind
        // when the player goes back during the wait.
        Trigger(21).Challenges[0].Type = new() { Name = kind };
        var scanner = Open(21);
        FaceSign(46.200108, -74.5, 0);
        StepUntil(() => Line == Found);
        Popups.RemovePopup(scanner.Object);
        // Eight seconds outlast the wait, so a timer that survived the popup would show up as a
        // reveal or an opened screen.
        StepSeconds(8);
        Assert.False(IsRevealed(201));
        Assert.True(Map.Object.Active);
        Assert.False(ARManager.IsCamEnabled);
        Assert.DoesNotContain(Logged, line => line.Contains("challenge button pressed", StringComparison.Ordinal));
    }

    [Fact]
    public void AChallengeWithoutAMarkerIsLoggedAndTheScannerStillLeaves()
    {
        // The markers were spawned from the mission's challenges in the base constructor, so a
        // challenge swapped in here has none.
        Trigger(21).Challenges[0] = Sample.Challenge(299);
        var scanner = Open(21);
        FaceSign(46.200108, -74.5, 0);
        StepUntil(() => Line == Found);
        StepSeconds(6);
        Assert.Contains(Logged, line => line.Contains("The challenge 299 of the trigger 21 has no marker on the map.", StringComparison.Ordinal));
        Assert.False(scanner.Exists());
        Assert.True(Map.Object.Active);
    }

    [Fact]
    public void TheClassifierPassesItsSignAndNeitherABlankWallNorAnotherSign()
    {
        Open(23);
        Assert.Equal("Find the picture of the butterfly and hold your camera steady on it.", Line);
        // This is the owl's place, used as a wrong sign. The covered camera and then the heron's
        // sign follow, and none of them may change the instruction.
        FaceSign(46.2, -74.499844, 90);
        StepSeconds(4);
        Phone.Cameras.Source = Zuv.Desktop.Phone.CameraSource.Covered;
        StepSeconds(3);
        Phone.Cameras.Source = Zuv.Desktop.Phone.CameraSource.Park;
        FaceSign(46.200108, -74.5, 0);
        StepSeconds(3);
        Assert.Equal("Find the picture of the butterfly and hold your camera steady on it.", Line);

        FaceSign(46.199892, -74.5, 180);
        StepUntil(() => Line == "You found the butterfly! Great spotting.");
        StepSeconds(4.5f);
        Assert.True(IsRevealed(204));
        Assert.Single(Logged, line => line.Contains("challenge button pressed: Wings of Colour", StringComparison.Ordinal));
    }

    [Fact]
    public void AModelOfAnotherVersionStaysOpenWithItsInstructionAndBackLeavesTheMap()
    {
        // The version must be changed before opening, because the check runs while the scanner
        // opens. It then stays open without classifying, even in front of the right sign.
        Trigger(23).IrModel!.TalvorMetadata!.TalvorVersion = 3;
        var scanner = Open(23);
        Assert.Contains(Logged, line => line.Contains("Talvor model v3 incompatible with SDK version 2", StringComparison.Ordinal));
        FaceSign(46.199892, -74.5, 180);
        StepSeconds(5);
        Assert.Equal("Find the picture of the butterfly and hold your camera steady on it.", Line);
        Popups.RemovePopup(scanner.Object);
        Step();
        Assert.True(Map.Object.Active);
        Assert.False(ARManager.IsCamEnabled);
    }

    /// <summary>
    /// The limit is inclusive: 2000 MB still gets one worker and threshold 3, while 2001 MB gets
    /// two workers and threshold 5.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, 3)]
    [InlineData(2001, 2, 5)]
    public void APhoneWithLittleMemoryRunsOneWorkerAndALowerThreshold(int megabytes, int workers, float threshold)
    {
        Phone.Info.SystemMemoryMB = megabytes;
        var scanner = Open(23);
        Assert.Equal((workers, threshold), (scanner.Workers, scanner.Threshold));
    }

    [Fact]
    public void WithNarrationOn_TheAgentsLineIsReadAndItsButtonStopsAndReadsItAgain()
    {
        Settings.SaveTTSEnabled(true);
        Tap("Continue");
        var scanner = Open(21);
        StepSeconds(3);
        var button = scanner.ttsParent!.Get<TTSController>()!.button!.Object;
        // Looks for the visual that takes taps inside the button, so the taps below go through the
        // screen and not straight to the click event.
        var area = Sight.Visuals().First(seen => seen.TakesTaps && seen.Visual.Object.IsWithin(button)).Area;

        TapAt(area.Center);
        StepSeconds(0.5f);
        TapAt(area.Center);
        StepSeconds(1);

        var spoken = Logged.Where(line => line.StartsWith("Phone: says", StringComparison.Ordinal)).ToList();
        // Opening the scanner speaks once, the first tap stops it and the second speaks again,
        // which makes two lines.
        Assert.Equal(2, spoken.Count);
        Assert.All(spoken, line => Assert.EndsWith($"{Line}... ", line));
        Assert.DoesNotContain(Logged, line => line.Contains("has no button", StringComparison.Ordinal));
    }

    /// <summary>
    /// Checks that the map is hidden and the camera is on before returning, so a later check that
    /// both were restored has something to prove.
    /// </summary>
    private IRScanner Open(int trigger)
    {
        var scanner = Popups.ShowImageScanner()!;
        scanner.Init(Trigger(trigger), Mission, Revealer);
        Step();
        Assert.False(Map.Object.Active);
        Assert.True(ARManager.IsCamEnabled);
        return scanner;
    }
}
