/*
 * Builds the screens on which a player answers in their own words or with a photo. Typed and Photo
 * both create the challenge component first, store the controls in its fields while the layout is
 * put together, and pass the result to ChallengeFrame. Both get their consent popup from Consent,
 * keep its model on the component and also attach it to the root object. Photo stacks its capture
 * and confirm panels in one area, and gives each a back button of its own.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>The player-response screens: a typed answer, and a photo with its capture and confirm panels.</summary>
internal static class ResponseScreens
{
    public static SceneObject Typed()
    {
        var screen = new UI_PlayerResponse_Challenge
        {
            EnterResponseLocalization = "Label/ENTER_RESPONSE",
            PlayerResponseSubmitAnswerLocalization = "Button/SUBMIT_RESPONSE",
        };
        var area = TextArea(height: 560).Into(out screen.ReskinInputField);
        // Relies on the names that TextArea gives its children: if nothing is found at this path,
        // the placeholder label stays null and the screen is still built.
        screen.PlaceHolderText = area.Child("Window/Placeholder")?.Get<Label>();
        var body = Card(area);
        var submit = PrimaryButton().Named("Submit").Into(out screen.challengeButton).Into(out screen.challengeButtonText);
        screen.playerResponseModalViewModel = Consent(screen.PlayerResponsePopup_Closed);
        return ChallengeFrame.Build(screen, "Text Player Response", body, submit).With(screen.playerResponseModalViewModel);
    }

    public static SceneObject Photo()
    {
        var screen = new UI_ImagePlayerResponse_Challenge
        {
            DefaultTargetImage = Sprite.Load("spots/camera").Texture,
            CamController = new WebCamController { WebcamTemplate = new Template(CameraView) },
        };
        // The controller made in the initializer above becomes a component of the Feed node, so
        // the screen and the scene share one instance. The clipping cuts the feed to the card's
        // rounded corners.
        var camera = Box(Palette.ForestDeep, Sizes.CardRadius).Named("Camera").Clipped(Sizes.CardRadius).Holding(Node("Feed", screen.CamController));
        var capture = Column(
                Stack(camera, Reference(out screen.CaptureTargetImage)).Tall(),
                Row(RoundButton("camera", Palette.Sun, 200).Named("Take photo").Into(out screen.CaptureButton)).Centered())
            .Named("Capture").Spaced(Gap.Large).Panel(out _, Motion.Fade).Fill();
        // Later children of the stack lie over earlier ones: the ground, then the photo, then the
        // small reference picture.
        var confirm = Column(
                Stack(Box(Palette.PaperDeep, Sizes.CardRadius),
                    Node("Photo", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Fill(Gap.Medium).Into(out screen.ConfirmCapturedImage),
                    Reference(out screen.ConfirmTargetImage)).Tall(),
                Row(
                    OutlineButton("Button/RETAKE_PHOTO", "refresh").Wide().Into(out screen.TryAgainButton),
                    PrimaryButton("Button/KEEP_PHOTO", "check").Wide().Into(out screen.KeepButton)).Spaced(Gap.Medium))
            .Named("Confirm").Spaced(Gap.Large).Panel(out _, Motion.Fade).Fill();
        (screen.CapturePanel, screen.ConfirmPanel) = (capture, confirm);
        screen.playerResponseModalViewModel = Consent(screen.PlayerResponsePopup_Closed);
        // Back leaves the challenge from the camera, but from a photo it goes back to the camera.
        var back = Stack(
                BackButton().OnClick(screen.CloseChallenge_BackButton).With(new BackKey()).Into(out screen.CaptureBackButton),
                BackButton().With(new BackKey()).Inactive().Into(out screen.ConfirmBackButton))
            .Named("Backs").Size(Sizes.Tap);
        // No submit button is passed, unlike in Typed, since the panels hold their own. Both
        // panels share the height of 1180; in the capture panel the button of 200 and the gap come
        // off it, and the camera takes the rest.
        return ChallengeFrame.Build(screen, "Photo Player Response", Stack(capture, confirm).Height(1180), back: back)
            .With(screen.playerResponseModalViewModel);
    }

    /// <summary>The question, asked once, whether answers may be uploaded; both buttons finish the submission.</summary>
    private static PlayerResponseModalViewModel Consent(Action<bool> closed)
    {
        var popups = new PlayerResponseModalViewModel();
        var ask = popups.AllowResponseUploadsPopup;
        (ask.Title, ask.Message, ask.LeftText, ask.RightText, ask.ModalType) = (
            "Title/SHARE_RESPONSES", "Message/SHARE_RESPONSES", "Button/KEEP_RESPONSES", "Button/SHARE_RESPONSES",
            ZUV_Modal_Type.Two_Button);
        // Both buttons end in the same callback and differ only in the flag: keeping the responses
        // passes false, sharing them passes true. The button texts above must stay on the matching
        // sides.
        ask.LeftButtonClicked.Wire(() => closed(false));
        ask.RightButtonClicked.Wire(() => closed(true));
        return popups;
    }

    // The picture that the author asked for, small in a corner, so the player knows what to look for.
    private static SceneObject Reference(out Picture? target) =>
        Box(Palette.White, Sizes.ControlRadius).Named("Looking for").Bordered(Palette.White, 8).Shadowed().Size(240).Untappable()
            .At(Align.TopRight, Gap.Medium, Gap.Medium)
            .Holding(Node("Picture", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Fill(16).Into(out target));

    /// <summary>
    /// Each call makes a new picture and script, so views made from the template share no
    /// components.
    /// </summary>
    private static SceneObject CameraView() =>
        Node("Camera view").Holding(Node("WebcamView", new Picture { TakesTaps = false }, new WebcamScript()).At(Align.Center));
}
