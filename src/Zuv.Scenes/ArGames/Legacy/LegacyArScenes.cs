namespace Zuv.Scenes.ArGames;

/// <summary>
/// The screens of the original AR catch and of the AR picker: a light overlay over the camera or the cartoon background,
/// with the game's objects beside it, which the screen moves under the AR camera and the AR base.
/// </summary>
public static class LegacyArScenes
{
    public const string CatchPath = "Challenges/AR Catch Challenge with Camera";
    public const string PickerPath = "Challenges/AR Picker Challenge with Camera";

    private const float HintFadeSeconds = 0.2f;

    public static void Define()
    {
        Template.Define(CatchPath, CatchScreen);
        Template.Define(PickerPath, PickerScreen);
    }

    public static SceneObject CatchScreen()
    {
        var screen = new UI_ARCatcher_Challenge();
        var spawner = new ARObjectSpawner();
        var thrower = new ARObjectThrower { objectSpawner = spawner };
        screen.objectSpawner = spawner;
        screen.objectThrower = thrower;

        // The targets' idle sounds play from the AR camera, which the map's rig holds while a challenge is open.
        spawner.cameraObj = Stage.FindNamed(MapArRig.ArCameraName);
        spawner.idleAudioSources = spawner.cameraObj?.FindAllInChildren<AudioSource>(includeInactive: true) ?? [];

        // The spawner stands two metres ahead of the camera. The throw plane rides with the camera, below it and rising away,
        // and holds the place where the net rests: the net's own holder is emptied of the last game's net at each start.
        var rest = new SceneObject(ARObjectThrower.StartMarkerName, new Transform { LocalPosition = new Vector3(0, -0.2f, 1.05f) });
        thrower.visualCatchObjStartPos = rest.Transform;
        var world = new[]
        {
            new SceneObject("AR Catch Container").Into(out screen.ARCatchContainer),
            new SceneObject("Object Spawner", new Transform { LocalPosition = new Vector3(0, 0, 2) }, spawner),
            new SceneObject("Object Thrower", thrower),
            new SceneObject("Throw Plane").Holding(
                new SceneObject("Throw Surface", new Transform { LocalPosition = new Vector3(0, -0.4f, 1.2f), LocalAngles = new Vector3(-35, 0, 0) },
                    new BoxCollider { IsTrigger = true, Size = new Vector3(6, 0.02f, 6) }),
                rest).Into(out screen.ThrowPlane),
        };

        // A finger on the panel or on the hint card works their buttons and leaves the net alone.
        var overlay = Overlay(screen, "AR Catch Challenge with Camera",
            Column(
                    Row(Text().Bold().OneLine().Colored(Palette.White).Into(out screen.scoreText), ProgressBar(out var fill).Wide()).Centered().Spaced(Gap.Medium),
                    Row(Chip("", "target", Palette.Sun).Into(out SceneObject ammo), Spacer(), ArButton(screen)).Centered())
                .Named("Catch Panel").Pad(40, 28).Spaced(Gap.Medium).Backed(Palette.Glass, Sizes.CardRadius).Dock(Align.Bottom, new Edges(32, 0, 32, 48))
                .With(new ThrowerPointerEvents { thrower = thrower }),
            HintPanel().With(new ThrowerPointerEvents { thrower = thrower }).Into(out SceneObject hint));
        thrower._hintPanel = spawner._hintPanel = hint;
        screen.scoreImage = fill;
        screen.AmmoText = ammo.FindInChildren<Label>();
        return overlay.Holding(world);
    }

    public static SceneObject PickerScreen()
    {
        // A card is 50 m wide in the world: at 120 m it takes two thirds of the screen's width, and its neighbours show beside it.
        var screen = new UI_ARPicker_Challenge { IndividualObject = new Template(Card), answerDistance = 120 };
        var question = new ARQuestionPanel();
        screen.questionPanel = question;
        var answers = Column().Named("Answers").Spaced(Gap.Medium).With(new Fader { TakesTaps = false }).Into(out screen.AnswerPanel);
        screen.AnswerContainer = answers;
        var bubble = SpeechBubble(Align.Top, Text().Into(out question.questionAreaText)).Named("Question")
            .Panel(out var questionAnimator, Motion.Pop).Into(out question.questionObject);
        _ = questionAnimator;
        var overlay = Overlay(screen, "AR Picker Challenge with Camera",
            // The question floats above the panel, so that hiding it leaves no empty glass behind.
            Column(
                    bubble,
                    Row(Text().Bold().OneLine().Colored(Palette.White).Into(out screen.scoreText), ProgressBar(out var fill).Wide(),
                        SecondaryButton("Button/HIDE_QUESTION", "question").Named("Question Button").OnClick(question.ToggleQuestion)
                            .Into(out question.questionButtonText),
                        ArButton(screen)).Centered().Spaced(Gap.Medium).Pad(32, 28).Backed(Palette.Glass, Sizes.CardRadius))
                .Named("Picker Panel").Spaced(Gap.Medium).Dock(Align.Bottom, new Edges(32, 0, 32, 48)),
            Scroll(answers).Named("Answer List").Fill(new Edges(40, Sizes.TopBar + 32, 40, 480)));
        screen.scoreImage = fill;
        return overlay.With(question);
    }

    /// <summary>The top bar and the screen, over nothing: the camera or the cartoon background shows through.</summary>
    private static SceneObject Overlay(UI_AR_Challenge screen, string name, params ReadOnlySpan<SceneObject> parts)
    {
        // The AR camera belongs to the map's rig, which stands while a challenge is open.
        var arCamera = Stage.FindNamed(MapArRig.ArCameraName);
        screen.arCamera = arCamera?.Get<Camera>();
        screen.arControl = arCamera?.Get<AugmentedRealityControl>();
        var back = BackButton().OnClick(screen.CloseChallenge_BackButton).With(new BackKey());
        var bar = TopBar(Heading().OneLine().Into(out screen.challengeTitle), back, PointsPill("x 0").Into(out screen.QuimbleText));
        return Stack([Safe([.. parts, bar.Dock(Align.Top)])]).Named(name).Panel(out screen.animator, Motion.Fade, on: true).With(screen);
    }

    /// <summary>How to throw, up as the game opens: no target comes and the net stays put until it is put away.</summary>
    private static SceneObject HintPanel()
    {
        var got = PrimaryButton("Button/GOT_IT", "check").Named("Got it");
        var panel = Stack(Dim(), DialogCard(IconDisc("ar-catch-legacy", Palette.Leaf, 160), Heading("Title/AR_CATCH_HOW").Centered(),
                    Text("Message/AR_CATCH_HOW").Centered(), got).Spaced(Gap.Large).Into(out SceneObject card))
            .Named("Hint Panel").Animated(Motion.Pop, on: true, entrance: true, moving: card);

        // The game waits out the fade too, and goes on once the card is no longer there.
        got.OnClick(() =>
        {
            panel.Hide();
            Tween.Over(panel, HintFadeSeconds, static _ => { }).Then(() => panel.Active = false);
        });
        return panel;
    }

    /// <summary>Switches between the live camera and the cartoon background.</summary>
    private static SceneObject ArButton(UI_AR_Challenge screen)
    {
        var button = RoundButton("camera", Palette.Leaf, Sizes.Tap).Named("AR Mode").OnClick(screen.ToggleARButton_Clicked);
        screen.ARButton = button.FindInChildren<Button>(includeInactive: true) ?? button.Get<Button>();
        screen.ARButtonIconImage = button.FindAllInChildren<Picture>(includeInactive: true).LastOrDefault();
        screen.ARButtonImageOpen = Sprite.Load("icons/camera");
        screen.ARButtonImageClosed = Sprite.Load("icons/picture");
        return button;
    }

    /// <summary>One answer card, a canvas that stands in the world and faces the player.</summary>
    private static SceneObject Card()
    {
        var view = new UI_ARSlotBtnTextView();
        var card = SceneObject.Ui("Answer Card", new Canvas { Space = CanvasSpace.World }, new Fader(), view, new ARAnswer_BasicBehaviour())
            .Size(1000, 300);
        var face = Box(Palette.White, 48).Named("Face").Shadowed().Tappable().Fill().Holding(
            Text().Bold().Sized(72).Centered().Colored(Palette.Ink).Fill(new Edges(48, 24, 48, 24)).Into(out view.text),
            Icon("check", Palette.Success, 96).Named("Right").At(Align.TopRight, 24, 24).Inactive().Into(out view.correctIcon));
        view.btnSelection = face.Get<Button>() ?? face.FindInChildren<Button>(includeInactive: true);
        return card.Holding(face);
    }
}
