using Zuv.Desktop.Phone;

namespace Zuv.Tests;

public sealed class ArSessionTests : GameTest
{
    [Theory]
    [InlineData(ArSupport.Supported, true, "AR is supported in this device: True", false)]
    [InlineData(ArSupport.NeedsInstall, true, "AR is supported in this device: True", true)]
    [InlineData(ArSupport.InstallFails, true, "AR is supported in this device: False", true)]
    [InlineData(ArSupport.Unsupported, false, "AR is supported in this device: False", false)]
    public void TheAvailabilityCheckInstallsWhereNeededAndSetsSupport(ArSupport support, bool supported, string said, bool installs)
    {
        Phone.Ar.Support = support;
        var utility = Spawn(new ArUtility());
        StepSeconds(2);
        Assert.Equal(supported, utility.ARSupported);
        Assert.Contains(said, Logged);
        Assert.Equal(installs, Logged.Contains("Installing AR provider..."));
        if (support == ArSupport.Unsupported)
            Assert.Equal("This phone cannot play AR games.", ArUtility.GetARStatus().ARFrameworkMessage);
    }

    [Fact]
    public void AThreeFrameResetStartedTwiceRunsOnceAndTurnsPlaneFindingBackOn()
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var planes = new ArPlaneFinder();
        var origin = ArOrigin.Build(planes);
        var manager = new ARSessionManager { Origin = origin };
        Stage.Spawn(new SceneObject("AR Session", new ArSession(), new ArInput()).Holding(origin.Object, new SceneObject("Manager", manager)));
        Assert.False(manager.Session!.MatchesFrameRate);
        manager.ResetAR();
        manager.ResetAR();
        Assert.False(planes.Enabled);
        Step(4);
        Assert.True(planes.Enabled);
        Assert.Equal(2, Logged.Count(line => line == "Reset AR"));
    }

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
}
