/*
 * Builds the two scanner popups as object trees and hands them to the popup manager as templates.
 * Both builders take the same route: they create the scanner component, let LightBack, Agent and
 * Frame build the shared layout, then attach the component with With and wire its signals. The out
 * parameters write the built labels, button and avatar straight into the scanner's fields, so
 * those fields are filled while the tree is being put together.
 */
namespace Zuv.Scenes.Ar;

/// <summary>The two popups in which the camera looks for a trigger: by code or model, and by tracked picture.</summary>
public static class ScannerTemplates
{
    /// <summary>
    /// Finder is the side of the square viewfinder, Corner the length of a bracket's arm and Stroke
    /// its thickness. Two arms of 120 on a side of 760 leave 520 open between them.
    /// </summary>
    private const float Finder = 760;
    private const float Corner = 120;
    private const float Stroke = 18;

    /// <summary>Gives the scene's popup manager both templates.</summary>
    public static void Register(ZUVPopupManager popups)
    {
        popups.popupGroup.TalvorImageScannerPopup = new Template(ImageScanner);
        popups.popupGroup.ARFrameworkImageScannerPopup = new Template(TrackedImageScanner);
    }

    public static SceneObject ImageScanner()
    {
        // The scanner exists before the layout because the out arguments below write into its
        // fields; it joins the tree only in the With call after Panel.
        var scanner = new IRScanner();
        var back = LightBack(GameBackButton()).Into(out scanner.BackButton);
        var warning = new CameraWarning();
        var view = Frame(
            Heading().Colored(Palette.White).OneLine().Into(out scanner.TitleText),
            back,
            Agent(out scanner.Avatar, out scanner.ScannerDialogText, out var narration, out scanner.ttsParent),
            Notice("", "warning").Into(out warning.Message).Panel(out warning.ARWarningAnimator, on: true).With(warning));
        var popup = view.Named("Trigger scanner").Panel(out var animator).With(scanner);
        // The warning has an animator of its own, already on, and also needs the popup's, which
        // exists only once Panel has run on the whole view.
        warning.Scene = animator;

        // The map opens the scanner without asking for narration, so the popup turns it on as it shows.
        animator.UIStateChanged.Wire(on =>
        {
            if (on && App.Instance.Resolve<ITTSService>().CheckSettingsServiceForTTSPermission())
                scanner.CreateTTS();
        });
        // Agent has set the dialog label by now, so the narration can be given the object whose
        // text it reads.
        narration.ttsText.Add(scanner.ScannerDialogText!.Object);
        return popup;
    }

    public static SceneObject TrackedImageScanner()
    {
        // The back button's lambda refers to the scanner only when clicked, so here too the
        // component can come first.
        var scanner = new ARFrameworkImageScanner();
        var challenge = new IRChallenge { Type = EChallengeType.Unknown };
        var back = LightBack(GameBackButton(() => scanner.BackButton_Clicked())).Into(out scanner.BackButton);
        var view = Frame(
            Heading("Title/PICTURE_SCANNER").Colored(Palette.White).OneLine().Into(out scanner.TitleText),
            back,
            Agent(out scanner.Avatar, out scanner.ScannerDialogText, out var narration, out scanner.ttsParent));
        var popup = view.Named("Picture scanner").Panel(out var animator).With(challenge, scanner);
        // The popup's animator is turned on by the scanner's Started signal, and closing the
        // challenge runs Exit without waiting for it, since the handler is synchronous.
        scanner.Started.Wire(() => animator.On = true);
        challenge.ChallengeClosed.Wire(() => scanner.Exit().Forget());
        narration.ttsText.Add(scanner.ScannerDialogText!.Object);
        return popup;
    }

    private static SceneObject LightBack(SceneObject back)
    {
        // Clears the control's state colours and gives the button one plain white, to match the
        // white title beside it in the bar.
        back.Require<Control>().Colors = StateColors.None;
        return back.Colored(Palette.White);
    }

    /// <summary>A viewfinder over the camera, the title on top and the agent's speech below.</summary>
    private static SceneObject Frame(SceneObject title, SceneObject back, SceneObject agent, SceneObject? warning = null) => Stack(
        Viewfinder(),
        Safe(
            Column(
                    Row(back, title.Wide()).Named("Bar").Spaced(Gap.Small).Centered().Pad(Gap.Medium, Gap.Small)
                        .Backed(Palette.Glass, Sizes.Round),
                    warning ?? Spacer(0))
                .Spaced(Gap.Small).Dock(Align.Top, new Edges(Gap.Medium, Gap.Medium)),
            agent.Dock(Align.Bottom, new Edges(Gap.Medium, Gap.Large))));

    /// <summary>
    /// The brackets lie over the camera picture in the middle of the screen, so they are made
    /// untappable and leave taps to what is beneath.
    /// </summary>
    private static SceneObject Viewfinder() => Stack(
            Bracket(Align.TopLeft), Bracket(Align.TopRight), Bracket(Align.BottomLeft), Bracket(Align.BottomRight))
        .Named("Viewfinder").Size(Finder).At(Align.Center, 0, 80).Untappable();

    private static SceneObject Bracket(Align corner)
    {
        // Each corner is an L of two bars: TopRight gives left = false and top = true, so the flat
        // bar goes to the top edge and the upright one to the right edge.
        var (left, top) = (corner is Align.TopLeft or Align.BottomLeft, corner is Align.TopLeft or Align.TopRight);
        return Stack(
                Box(Palette.Sun, Sizes.Round).Size(Corner, Stroke).At(top ? Align.Top : Align.Bottom),
                Box(Palette.Sun, Sizes.Round).Size(Stroke, Corner).At(left ? Align.Left : Align.Right))
            .Named("Corner").Size(Corner).At(corner);
    }

    /// <summary>
    /// The narration panel is both placed in the row and handed back, because the caller stores it
    /// as the scanner's ttsParent.
    /// </summary>
    private static SceneObject Agent(out AvatarContainer avatar, out Label line, out TTSController narration, out SceneObject narrationPanel)
    {
        avatar = new AvatarContainer();
        var face = Avatar(220, out var portrait).With(avatar);
        avatar.avatar = portrait.Object;
        var bubble = SpeechBubble(Align.Left, Text().Into(out line)).Wide();
        narrationPanel = ChallengeFrame.NarrationButton(EChallengeListType.None, out _, out narration);
        return Row(face, bubble, narrationPanel).Named("Agent").Spaced(Gap.Medium).Centered();
    }
}
