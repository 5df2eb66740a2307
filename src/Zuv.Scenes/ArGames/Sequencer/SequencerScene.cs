namespace Zuv.Scenes.ArGames;

/// <summary>
/// The sequencer game's scene, its platform and item roots, its placeholder play area with the layouts, and its screen.
/// </summary>
public static class SequencerScene
{
    public const string ItemRootName = "ArGames/SequencerItemRoot";
    public const string PlatformRootName = "ArGames/SequencerPlatformRoot";
    public const int MostPlatforms = 6;
    public const string CanvasTag = "SequencerCanvas";

    public static void Define()
    {
        Stage.Define(UI_ARSequencer.SceneName, Build);
        Template.Define(ItemRootName, ItemRoot);
        Template.Define(PlatformRootName, PlatformRoot);
        Template.Define(ChallengeTypes.TemplatePath(EChallengeType.ArSequencer), Screen);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var logic = new ARSequencerLogic
        {
            ContainerRoot = new ContentReference(PlatformRootName),
            ItemRoot = new ContentReference(ItemRootName),
        };
        var collection = new ArContainerCollection();
        logic.ArCollections = collection;

        // How the game counts: each loaded item is one to place; a check counts the right ones, ends the game when all
        // are right, and costs a point when any is wrong. Letting go of an item may fill or empty the row.
        logic.ItemLoaded.Wire(logic.ItemLoadedHandler);
        logic.Correct.Wire(() =>
        {
            logic.OnCountChanged();
            logic.Validate();
        });
        logic.Incorrect.Wire(() =>
        {
            logic.DecrementScore();
            logic.OnCountChanged();
        });
        logic.ObjectReleasedHandlers.Wire(logic.ValidateGrabbed);

        var rig = new ArGameRig();
        var table = new SceneObject("Table Top");
        logic.TableTopReference = table.Transform;
        var toggle = new ARPlaneDetectionToggle();
        logic.planeToggle = toggle;
        var setUp = new ArGameSetUp { Logic = logic, Rig = rig, Contents = Contents, HidesOrder = true };

        // A platform that a check found right keeps its item, and sends what else is set down on it home: the player is told why.
        logic.ContainerSpawned.Wire(platform =>
            platform.Require<ArSequencerContainer>().Rejected += _ => setUp.Tell("Message/AR_SEQUENCE_PLACE_TAKEN"));

        // An arrow at the screen's edge points to each item out of view, except while something is carried.
        var indicators = new IndicatorLogic();
        logic.ItemSpawned.Wire(indicators.ItemSpawnedHandler);
        logic.ObjectGrabbedHandlers.Wire(indicators.ObjectGrabbedHandler);
        logic.ObjectReleasedHandlers.Wire(indicators.ObjectReleasedHandler);
        var world = rig.World(new SceneObject("Sequencer Logic", logic, collection, setUp, indicators).Holding(table), new Template(Placeholder),
            toggle);
        logic.ARCamera = rig.Placement.ARCamera;

        // What the player lets go of lands under the play area; the platforms and items stand there too, so that when
        // the play area moves, an item on its platform moves with it and stays placed.
        rig.Placement.PlayAreaPlaced += area => table.SetParent(area);
        return [world, rig.Controls().Tagged(CanvasTag)];
    }

    /// <summary>The screen: the AR games' frame, with the check of the row, which shows once every platform holds an item.</summary>
    public static SceneObject Screen()
    {
        var screen = new UI_ARSequencer();
        var check = Stack(PrimaryButton("Button/CHECK_ANSWER", "check").Named("Check").OnClick(screen.CheckAnswerButtonClicked))
            .Size(640, Sizes.Control).Animated(Motion.FromBottom).With(new UIAnimator()).At(Align.Bottom, 0, 420);
        screen.CheckAnswerButtonAnimator = check.Require<UIAnimator>();
        var instructions = ArScreens.Instructions("ARSequencerInstructionsSlides", "Title/AR_SEQUENCE_HOW", "Message/AR_SEQUENCE_HOW");
        return ArScreens.Frame(screen, "AR Sequencer", Stack(Safe(check), instructions).Fill());
    }

    /// <summary>Nothing to lay out until every template has been tried.</summary>
    private static (List<(string Label, Scale Scale)> Containers, List<(string Label, Scale Scale)> Items)? Contents(ARLogic logic)
    {
        if (logic is not ARSequencerLogic { IsContentLoaded: true } sequencer || sequencer.ArCollections.Containers.Count == 0)
            return null;
        var groups = sequencer.ArCollections.Containers;
        return ([.. groups.Select(group => (group.Container.Label ?? "", group.Container.Data!.Scale))],
            [.. groups.SelectMany(group => group.Items).Select(item => (item.Label ?? "", item.Data!.Scale))]);
    }

    /// <summary>The platforms stand in a row at the back of the play area, first on the left; the items wait in front.</summary>
    public static SceneObject Placeholder()
    {
        var layouts = new SceneObject("Layouts");
        for (var count = 1; count <= MostPlatforms; count++)
        {
            var width = Math.Min(0.66f, 0.3f * (count - 1));
            var platforms = new SceneObject("Containers " + count);
            var items = new SceneObject("Items " + count);
            for (var i = 0; i < count; i++)
            {
                var x = SortScene.Spread(i, count, width);
                platforms.Holding(SortScene.Spot("Platform " + (i + 1), new Vector3(x, SortScene.Lift, 0.14f), 0.2f));
                items.Holding(SortScene.Spot("Item " + (i + 1), new Vector3(x, SortScene.Lift, -0.2f), 0.34f));
            }

            layouts.Holding(platforms, items);
        }

        return ArGameLooks.Placeholder(layouts);
    }

    private static SceneObject ItemRoot()
    {
        var looks = new SequencerItemAnimator();
        var sortable = new SortObject();
        var body = new Body { IsKinematic = true, Friction = 0.8f };
        var outline = ArGameLooks.HoverOutline();
        var animator = new Animator();
        looks.AnimatorController = animator;
        var root = new SceneObject("Item Root", new FullSize(), body, new BoxCollider { Size = new Vector3(0.05f) }, sortable, looks,
            animator, new SlerpAnimator { journeyTime = 0.9f }, new DropAbility(), new InfoAbility(), outline, new ModelFitting(), new DistanceResetter(),
            ArGameLooks.EdgeArrow(CanvasTag, hidesOffScreen: true), new IndicatorOffScreen(), new IndicatorRepositioning())
        { Layer = ArLayers.Interactable };
        sortable.VisibilityChanged.Wire(root.Require<IndicatorRepositioning>().VisibilityChangedHandler);

        looks.StateChanged.Wire(state => outline.Enabled = state is ARObjectState.Hovered or ARObjectState.Selected);
        sortable.Grabbed.Wire(() =>
        {
            body.IsKinematic = true;
            looks.GrabbedHandler();
        });
        sortable.Released.Wire(looks.ReleasedHandler);

        // A right item gives a little hop where it stands; one that a finished platform turns away glides home.
        sortable.Correct.Wire(() => animator.Play(ArGameLooks.Hop(root)));
        sortable.Incorrect.Wire(() =>
        {
            body.IsKinematic = true;
            looks.Rejected();
        });
        sortable.ResetTransformCompleted.Wire(() =>
        {
            body.IsKinematic = false;
            looks.State = ARObjectState.Normal;
            sortable.ResetHasBeenGrabbed();
        });
        animator.OnTrigger(SortObjectItemAnimator.RejectedParameter, _ => sortable.ResetTransform());
        return root;
    }

    /// <summary>A platform: the point its item rests on, its volume, and then its model, whose top the item lands on.</summary>
    private static SceneObject PlatformRoot()
    {
        var platform = new ArSequencerContainer { ArInteractableLayerMask = Layers.Mask(ArLayers.Interactable) };
        var looks = new SortItemAnimator();
        var animator = new Animator();
        looks.AnimatorController = animator;
        var outline = ArGameLooks.HoverOutline();
        var root = new SceneObject("Platform Root", new FullSize(), new Body { IsKinematic = true, HasGravity = false }, new BoxCollider(),
            platform, looks, animator, new InfoAbility(), outline, new ModelFitting { ModelIndex = 2 })
        {
            Layer = ArLayers.Interactable,
        };
        looks.StateChanged.Wire(state => outline.Enabled = state == ARObjectState.Hovered);

        // A platform glows while an item is carried over it, and stops once the item rests on it.
        platform.Placed.Wire(() => looks.IsHighlighted = false);

        // A platform that holds its own item hops and keeps it; one that holds another shakes its head.
        platform.Correct.Wire(() =>
        {
            platform.Lock();
            animator.Play(ArGameLooks.Hop(root));
        });
        platform.Incorrect.Wire(() => animator.Play(ArGameLooks.Shake(root)));
        var spot = new SceneObject("Placement Position");
        platform.PlacementPosition = spot;

        // The volume is sized to the model, yet reaches well above it, so that an item set down on the one already
        // there still counts and bumps it.
        var volume = new BoxCollider { IsTrigger = true, Size = new Vector3(1, 5, 1), Center = new Vector3(0, 2, 0) };
        return root.Holding(spot, new SceneObject("Volume", volume) { Layer = 2 });
    }
}
