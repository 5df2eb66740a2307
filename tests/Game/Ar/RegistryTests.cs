/*
 * Checks how ARChallengeController finds, keeps and drops the current logic, score and statistics,
 * and how two scripts report planes and tracking losses. The registry tests spawn a component,
 * read the controller's static properties, then destroy the object or register null and read
 * again. The last test changes the simulated Device and calls Step after each change, because the
 * scripts compare one frame with the next and trigger from there.
 */
namespace Zuv.Tests;

public sealed class RegistryTests : ArTest
{
    [Fact]
    public void TheLogicIsFoundOnceItsSceneHasLoadedAndLookedForAgainWhenGone()
    {
        Assert.Null(ARChallengeController.Logic);
        Assert.Contains("No ARLogic instances exist", Logged);

        var logic = Spawn(new Logic());
        Assert.Same(logic, ARChallengeController.Logic);
        Assert.Same(logic, ARChallengeController.Score);

        // Destroying the object must invalidate the held reference; otherwise the next read would
        // return the dead logic instead of searching again.
        logic.Object.DestroyNow();
        var next = Spawn(new Logic());
        Assert.Same(next, ARChallengeController.Logic);

        // Two logics are now alive. Registering null empties the slot and forces a fresh search,
        // which must give null and a log line instead of picking one of them.
        Spawn(new Logic());
        ARChallengeController.RegisterLogic(null);
        Assert.Null(ARChallengeController.Logic);
        Assert.Contains("There are more than 1 ARLogic instances.", Logged);
    }

    [Fact]
    public void ClearingTheLogicClearsScoreAndStatisticsButSettingOneDoesNot()
    {
        var (logic, stats) = (Spawn(new Logic()), Spawn(new Stats()));
        ARChallengeController.Stats = stats;
        _ = ARChallengeController.Score;
        ARChallengeController.RegisterLogic(logic);
        Assert.Same(stats, ARChallengeController.Stats);

        ARChallengeController.RegisterLogic(null);
        Assert.Null(ARChallengeController.Stats);

        ARChallengeController.Stats = stats;
        stats.Object.DestroyNow();
        Assert.Null(ARChallengeController.Stats);
    }

    [Fact]
    public void ScriptsHearOfAddedPlanesAndOfEachLossOfTracking()
    {
        Device.Surfaces.AddRange([Square(1, new Vector3(0, -1, 2), 2), Square(2, new Vector3(3, -1, 2), 2)]);
        var finder = Spawn(new ArPlaneFinder());
        Step();
        var utility = new ARFrameworkUtility { PlaneManager = finder };
        var planes = Spawn(new PlanesAdded());
        var losses = Spawn(new TrackingLostStateChanged());
        List<int> reports = [];
        List<TrackingLoss> lost = [];
        planes.Triggered.Listen(all => reports.Add(all.Count));
        losses.Triggered.Listen(lost.Add);
        Spawn(utility);
        Step();
        Assert.Equal([2], reports);

        // One surface is added and another moved in the same frame. The report holds the whole
        // set, so it reads 3 and not 1, and the later removal adds no report.
        Device.Surfaces.Add(Square(3, new Vector3(-3, -1, 2), 2));
        Device.Surfaces[0] = Device.Surfaces[0] with { Pose = new Pose(new Vector3(0, -1.1f, 2), Quaternion.Identity) };
        Step();
        Assert.Equal([2, 3], reports);
        Device.Surfaces.RemoveAt(1);
        Step();
        Assert.Equal([2, 3], reports);

        // Six frames give two reports: the repeated ExcessiveMotion counts once, a return to
        // tracking rearms the script, and Relocalizing is passed over.
        foreach (var (state, loss) in new[]
        {
            (ArState.SessionInitializing, TrackingLoss.ExcessiveMotion), (ArState.SessionInitializing, TrackingLoss.ExcessiveMotion),
            (ArState.SessionTracking, TrackingLoss.None), (ArState.SessionInitializing, TrackingLoss.InsufficientLight),
            (ArState.SessionTracking, TrackingLoss.None), (ArState.SessionInitializing, TrackingLoss.Relocalizing),
        })
        {
            (Device.State, Device.Loss) = (state, loss);
            Step();
        }

        Assert.Equal([TrackingLoss.ExcessiveMotion, TrackingLoss.InsufficientLight], lost);
    }

    private sealed class Logic : ARLogic
    {
        public override void Load(
            ChallengeResponse challenge,
            ChallengeStateResponse? challengeState,
            ref Action? backClicked,
            ref Action? reanchorClicked,
            ref Action<int>? sortingComplete,
            ref RepositionButton? repositionButton)
        {
        }
    }

    private sealed class Stats : Component, IStatsSession
    {
        public Action<int>? AttemptsChanged { get; set; }

        public int GetAttempts() => 0;

        public int GetPoints() => 0;

        public void SetPoints(int points)
        {
        }

        public void ClearAttempts()
        {
        }
    }
}
