namespace Zuv.Scenes.ArGames;

/// <summary>
/// The catch game's scene: the AR session with its planes, the hand that holds the next throw, the script that keeps the
/// rules, and the aiming ring, the throw button and the throws left.
/// </summary>
public static class CatchScene
{
    public const string CatchRootName = "ArGames/CatchItemRoot";
    public const string ThrowRootName = "ArGames/ThrowItemRoot";
    public const string CanvasTag = "CatchCanvas";

    public static void Define()
    {
        Stage.Define(UI_SuperARCatch.SceneName, Build);
        Template.Define(CatchRootName, CatchRoot);
        Template.Define(ThrowRootName, ThrowRoot);
        Template.Define(ChallengeTypes.TemplatePath(EChallengeType.ArCatch), CatchScreen.Build);
    }

    public static IEnumerable<SceneObject> Build()
    {
        var planes = new ArPlaneFinder();
        var logic = new SuperARCatchLogic
        {
            PlaneManager = planes,
            CatchItemRoot = new ContentReference(CatchRootName),
            ThrowItemRoot = new ContentReference(ThrowRootName),
        };
        var script = new CatchScript { Logic = logic, Planes = planes };
        var origin = ArOrigin.Build(planes);
        script.Eye = origin.Camera;
        var hold = new SceneObject("Hand", new Transform { LocalPosition = new Vector3(0, -0.19f, CatchScript.HoldDistance) });
        script.Hold = hold.Transform;
        origin.Camera.Object.Holding(hold);
        var world = new SceneObject("AR Session", new ArSession(), new ArInput()).Holding(
            origin.Object.Holding(new SceneObject("Session Manager", new ARSessionManager { Origin = origin })),
            new SceneObject("Catch Logic", logic, new AddressablesSpawner(), script));
        return [world, Controls(script)];
    }

    /// <summary>Over the camera: what to do next, the ring to aim with, and the hand's button with the throws left.</summary>
    private static SceneObject Controls(CatchScript script)
    {
        var ring = Stack(Icon("target", Palette.White, 150).Named("Ring").Set<Picture>(picture => script.Reticle = picture))
            .Size(150).Animated(Motion.Pop).With(new UIAnimator()).At(Align.Center);
        script.ReticleBox = ring.Require<UIAnimator>();
        var throwButton = RoundButton("up", Palette.Sun, 220).Named("Throw");
        script.ThrowButton = throwButton.Require<Button>();
        var throws = PointsPill("").Named("Throws Left");
        script.ThrowsText = throws.FindInChildren<Label>(includeInactive: true)!;
        var hand = Stack(
                Stack(throwButton).Size(220).At(Align.BottomRight, 60, 150),
                throws.At(Align.Bottom, 0, 60))
            .Fill().Animated(Motion.FromBottom).With(new UIAnimator());
        script.ThrowBox = hand.Require<UIAnimator>();
        var hint = ArGameRig.HintPlace(Toast("Message/AR_LOOK_DOWN").Named("Hint").Set<LocalizedLabel>(label => script.Hint = label)
            .Animated(Motion.Pop).With(new UIAnimator()));
        script.HintBox = hint.Require<UIAnimator>();
        return ScreenCanvas("AR Catch Controls", Depth.Additive, Safe(
            hint,
            ring,
            hand)).Tagged(CanvasTag);
    }

    /// <summary>Something to catch: it casts a shadow, and an arrow at the screen's edge points to it while out of view.</summary>
    private static SceneObject CatchRoot() => new("Catch Item Root", new CatchItem(), new ModelFitting { FitsCollider = false },
        ArGameLooks.EdgeArrow(CanvasTag, hidesOffScreen: false));

    private static SceneObject ThrowRoot() => new("Throw Item Root", new ModelFitting { FitsCollider = false });
}
