/*
 * Covers the AR side of the game on a simulated phone: the availability check, the session reset,
 * the size of a challenge and the loading of reference images. Tests set the phone's support or
 * permission first, spawn the components, and step until the work that spans frames is done.
 * Results are read from the components and from Logged, whose exact wording is part of what is
 * checked. Loader is the helper for the image test and pairs a loader with a tracker on one
 * object.
 */
using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class ArSessionTests : GameTest
{
    /// <summary>
    /// The four cases separate needing an install from being supported: a failed install logs the
    /// attempt but ends as unsupported, and a phone that can't run AR gets no attempt.
    /// </summary>
    [Theory]
    [InlineData(ArSupport.Supported, true, "AR is supported in this device: True", false)]
    [InlineData(ArSupport.NeedsInstall, true, "AR is supported in this device: True", true)]
    [InlineData(ArSupport.InstallFails, true, "AR is supported in this device: False", true)]
    [InlineData(ArSupport.Unsupported, false, "AR is supported in this device: False", false)]
    public void TheAvailabilityCheckInstallsWhereNeededAndSetsSupport(ArSupport support, bool supported, string said, bool installs)
    {
        Phone.Ar.Support = support;
        var utility = Spawn(new ArUtility());
        // The check runs over several frames, so its result is read only after time has passed.
        StepSeconds(2);
        Assert.Equal(supported, utility.ARSupported);
        Assert.Contains(said, Logged);
        Assert.Equal(installs, Logged.Contains("Installing AR provider..."));
        // The message shown to players is held statically, not by the spawned component.
        if (support == ArSupport.Unsupported)
            Assert.Equal("This phone cannot play AR games.", ArUtility.GetARStatus().ARFrameworkMessage);
    }

    [Fact]
    public void AThreeFrameResetStartedTwiceRunsOnceAndTurnsPlaneFindingBackOn()
    {
        // Granted before the session is spawned, so that it finds the camera permission in place.
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var planes = new ArPlaneFinder();
        var origin = ArOrigin.Build(planes);
        var manager = new ARSessionManager { Origin = origin };
        // The origin and the manager are held by the session's object, and the manager has its
        // Session once they are spawned.
        Stage.Spawn(new SceneObject("AR Session", new ArSession(), new ArInput()).Holding(origin.Object, new SceneObject("Manager", manager)));
        Assert.False(manager.Session!.MatchesFrameRate);
        manager.ResetAR();
        // Starts again while the first reset is still waiting. Plane finding is off as soon as the
        // calls return and must be back on within four steps, so the second call mustn't leave it
        // off.
        manager.ResetAR();
        Assert.False(planes.Enabled);
        Step(4);
        Assert.True(planes.Enabled);
        Assert.Equal(2, Logged.Count(line => line == "Reset AR"));
    }

    /// <summary>
    /// The container is SM, but its largest item is LG and decides the result. An AR challenge
    /// without items gives XS. A challenge of another kind gives XS too, and differs only by the
    /// logged message.
    /// </summary>
    [Fact]
    public void TheLargestItemOfAnArChallengeIsItsSize()
    {
        var sorter = Sample.Challenge(301, "AR Sorter", challenge => challenge.ArSorter = new()
        {
            ArSorterContainers = [new() { Scale = Scale.SM, ArSorterContainerItems = [new() { Scale = Scale.LG }, new() { Scale = Scale.XS }] }],
        });
        Assert.Equal(Scale.LG, ARChallengeUtility.GetMaximumScaleInARChallenge(sorter));
        Assert.Equal(Scale.XS, ARChallengeUtility.GetMaximumScaleInARChallenge(Sample.Challenge(302, "AR Catch", c => c.ArCatch = new())));
        Assert.Equal(Scale.XS, ARChallengeUtility.GetMaximumScaleInARChallenge(Sample.Challenge(303)));
        Assert.Contains("Trying To Call GetMaximumScaleInARChallenge with non AR Challenge", Logged);
    }

    [Fact]
    public void TheImageLoaderAddsItsReadablePicturesAndOtherwiseSaysWhy()
    {
        var owl = Texture.Decode(File.ReadAllBytes(Path.Combine(LocalServerTest.Samples, "media", "signs", "owl-sign.png")))!;
        var gone = Texture.FromPixels(1, 1, [0, 0, 0, 255]);
        // Destroyed at once, so its pixels can no longer be read when the loader checks them.
        gone.DestroyNow();
        var (loader, tracker) = Loader(new DynamicReferenceImageLoader.ImageData { m_Texture = owl, m_Name = "owl", m_Width = 1 });
        // No pictures at all is an error as well, not an empty success.
        var (empty, _) = Loader();
        var (unreadable, _) = Loader(new DynamicReferenceImageLoader.ImageData { m_Texture = gone, m_Name = "gone" });
        loader.StartAddingImages();
        empty.StartAddingImages();
        unreadable.StartAddingImages();
        // Adding a picture takes some frames, so the test steps until the loader reports that it
        // is done.
        StepUntil(() => loader.CurrentState == DynamicReferenceImageLoader.State.Done);

        var added = Assert.Single(tracker.Library!.Images);
        // The given m_Width of 1 arrives in the library as 0.1, so the width isn't passed on
        // unchanged.
        Assert.Equal(("owl", 0.1f), (added.Name, added.Width));
        Assert.Equal(DynamicReferenceImageLoader.State.Error, empty.CurrentState);
        Assert.Contains("Dynamic Loader: Error - Error: Dynamic Loader: No images to add.", Logged);
        Assert.Equal(DynamicReferenceImageLoader.State.Error, unreadable.CurrentState);
        Assert.Contains("Dynamic Loader: Error - Error: Dynamic Loader: Image gone must be readable to be added to the image library.", Logged);
    }

    private static (DynamicReferenceImageLoader Loader, ArImageTracker Tracker) Loader(params DynamicReferenceImageLoader.ImageData[] images)
    {
        var (loader, tracker) = (new DynamicReferenceImageLoader { images = images }, new ArImageTracker());
        // Both components must be on the same spawned object. Loading doesn't have to be under way
        // yet: each test case begins it with StartAddingImages.
        Stage.Spawn(new SceneObject("Image loader", tracker, loader));
        return (loader, tracker);
    }
}
