/*
 * Drives the sequencer logic, in which items are sorted onto platforms, apart from its real
 * screen. Logic builds an instance that has run a frame; tests then either fill its validators by
 * hand and call its methods, or build a challenge with Sequence, pass it to Load and step until
 * the content is there. Outcomes are read from events, counters and the log. Labels are backed by
 * templates, so a label without one stands for content that cannot load.
 */
namespace Zuv.Tests;

public sealed class SequencerLogicTests : GameTest
{
    public SequencerLogicTests()
    {
        ArLayers.Define();
        Boot();
    }

    [Fact]
    public void ACheckFixesTheRightItemsInPlaceCountsThemAndPassesOnlyWhenEveryPlatformHoldsItsOwn()
    {
        var logic = Logic();
        var platforms = Enumerable.Range(0, 3).Select(_ => Spawn(new ArSequencerContainer())).ToList();
        var items = Enumerable.Range(0, 3).Select(_ => Spawn(new SortObject())).ToList();
        for (var i = 0; i < 3; i++)
            platforms[i].Register(items[i].Object);
        logic.validators = platforms;
        var (rights, wrongs, itemRights) = (new int[3], new int[3], 0);
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one i for all its closures, so each listener needs a copy. Without it
            // they would all index 3, past the end of the arrays.
            var index = i;
            platforms[i].Correct.Listen(() => rights[index]++);
            platforms[i].Incorrect.Listen(() => wrongs[index]++);
        }

        items[0].Correct.Listen(() => itemRights++);
        var (correct, incorrect) = (0, 0);
        logic.Correct.Listen(() => correct++);
        logic.Incorrect.Listen(() => incorrect++);
        (platforms[0].PlacedItem, platforms[1].PlacedItem, platforms[2].PlacedItem) = (items[0].Object, items[2].Object, items[1].Object);

        // The first platform holds its own item and the other two hold each other's, so one right
        // and two wrong events go out and the check as a whole fails.
        Assert.False(logic.CheckCorrect());
        Assert.Equal([1, 0, 0], rights);
        Assert.Equal([0, 1, 1], wrongs);
        Assert.Equal(1, itemRights);
        // A right item is locked where it lies, while a wrong one can still be picked up and
        // moved.
        Assert.False(items[0].IsGrabbable);
        Assert.True(items[1].IsGrabbable);
        Assert.Equal(1, logic.objectsSorted);
        Assert.Equal((0, 1), (correct, incorrect));
        Assert.Contains("Incorrect", Logged);

        (platforms[1].PlacedItem, platforms[2].PlacedItem) = (items[1].Object, items[2].Object);
        Assert.True(logic.CheckCorrect());
        // The item fixed by the first check is not counted twice: the total is 3, not 1 + 3.
        Assert.Equal(3, logic.objectsSorted);
        Assert.Equal((1, 1), (correct, incorrect));
        Assert.Contains("Success", Logged);
    }

    [Fact]
    public void WithoutPlatformsTheRowIsNeverFullAndTheCheckPasses()
    {
        var logic = Logic();
        var full = new List<bool>();
        logic.ItemPlaced += full.Add;

        // An empty row is reported as not full, yet the check passes, since there is no platform
        // to hold a wrong item.
        logic.ValidateGrabbed();

        Assert.Equal([false], full);
        Assert.True(logic.CheckCorrect());
    }

    [Fact]
    public void ReanchoringLeavesAPlacedItemsWayHomeAndSendsALooseItemBackToItsSpot()
    {
        var logic = Logic();
        var platform = Spawn(new ArSequencerContainer());
        logic.validators = [platform];
        var (placed, loose) = (Spawn(new SortObject()), Spawn(new SortObject()));
        var (placedHome, looseHome) = (Spot(new Vector3(1, 0, 2)), Spot(new Vector3(-1, 0, 2)));
        placed.SetSpawnReference(placedHome);
        loose.SetSpawnReference(looseHome);
        var table = Stage.Spawn(new SceneObject("Table"));
        loose.Object.SetParent(table);
        loose.Transform.Position = new Vector3(3, 0, 3);
        platform.PlacedItem = placed.Object;
        // Set by hand to put the item in the middle of repositioning; the call for its platform
        // has to clear it.
        placed.IsRepositioning = true;

        // Given a platform, the handler deals with the item placed there and leaves that item's
        // home alone. Given a loose item, it brings it back from (3, 0, 3) to its spot in the
        // world, although the item hangs under the table.
        logic.ItemRepositionedHandler(platform.Object);
        logic.ItemRepositionedHandler(loose.Object);
        Step(3);

        Assert.Equal(new Vector3(1, 0, 2), placedHome.Position);
        Assert.False(placed.IsRepositioning);
        Assert.False(platform.IsRepositioning);
        Assert.Equal(new Vector3(-1, 0, 2), loose.Transform.Position);
        Assert.False(loose.IsRepositioning);
    }

    [Fact]
    public void AStepWhoseItemOrPlatformCannotLoadIsLeftOutUncounted()
    {
        Template.Define("Test/Stone", () => new SceneObject("Test/Stone"));
        Template.Define("Test/Seed", () => new SceneObject("Test/Seed"));
        Template.Define("Test/Flower", () => new SceneObject("Test/Flower"));
        var logic = Logic();
        var counts = new List<(int, int)>();
        // Hooked up before loading, so that the first count is not missed. The total grows as
        // steps load, (0, 1) and then (0, 2), and the missing item adds nothing.
        logic.CountChanged = (sorted, total) => counts.Add((sorted, total));

        Load(logic, Sequence("Test/Stone", "Test/Seed", "Test/Missing", "Test/Flower"));
        StepUntil(() => logic.IsContentLoaded);

        Assert.Equal(["Test/Seed", "Test/Flower"], logic.ArCollections.Containers.Select(group => group.Items.Single().Label));
        Assert.Equal([(0, 1), (0, 2)], counts);
        Assert.Contains("Test/Missing  item could not be loaded", Logged);
    }

    [Fact]
    public void ASequenceWithNothingLeftToPlaceSaysThatItsObjectsCouldNotBeLoaded()
    {
        var screen = Spawn(new Screen());
        var logic = Logic();

        // The steps share one platform label, so when that platform cannot load, nothing is left
        // to place, whatever the items are.
        Load(logic, Sequence("Test/NoStone", "Test/Seed"));
        StepUntil(() => logic.IsContentLoaded);

        Assert.Empty(logic.ArCollections.Containers);
        // Content that fails to load calls for the missing-content modal and not for the
        // missing-data one.
        Assert.Equal((0, 1), (screen.MissingData, screen.MissingContent));
        Assert.Contains("Test/NoStone platform could not be loaded", Logged);
    }

    private static ARSequencerLogic Logic()
    {
        var logic = new ARSequencerLogic();
        var collection = new ArContainerCollection();
        logic.ArCollections = collection;
        // The event is joined to the logic's own handler here, because no scene is loaded that
        // would do it.
        logic.ItemLoaded.Wire(logic.ItemLoadedHandler);
        Stage.Spawn(new SceneObject("Sequencer Logic", logic, collection));
        // One frame lets the components start before a test touches them.
        Step();
        return logic;
    }

    private static Transform Spot(Vector3 at) => Stage.Spawn(new SceneObject("Spot", new Transform { LocalPosition = at })).Transform;

    private static ChallengeResponse Sequence(string platform, params string[] items) => new()
    {
        Type = new ChallengeType { Name = "AR Sequencer" },
        Sequencer = new Sequencer
        {
            Platform = new Addressable { Label = platform },
            Platforms = [.. items.Select(label => new Platform { Item = new PlatformItem { Addressable = new Addressable { Label = label } } })],
        },
    };

    private static void Load(ARSequencerLogic logic, ChallengeResponse challenge)
    {
        // Load takes these by reference, and the tests have no use for what it leaves in them.
        Action? back = null;
        Action? reanchor = null;
        Action<int>? complete = null;
        RepositionButton? button = null;
        logic.Load(challenge, null, ref back, ref reanchor, ref complete, ref button);
    }

    /// <summary>
    /// Counts the modals instead of opening them, so a test can tell which one was asked for and
    /// how often.
    /// </summary>
    private sealed class Screen : UI_AR
    {
        public int MissingData { get; private set; }

        public int MissingContent { get; private set; }

        protected override string SceneKey => "Test/Scene";

        public override void ShowMissingDataModal() => MissingData++;

        public override void ShowMissingContentModal() => MissingContent++;
    }
}
