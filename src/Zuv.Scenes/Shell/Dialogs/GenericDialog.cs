/*
 * Builds the panel for one kind of modal dialog and keeps it in step with the records shown in it.
 * Build lays the card out once, storing its parts in the fields of a ModalView, and Buttons picks
 * the button layout from the kind. After that the handler on view.Filled decides, record by
 * record, which parts are visible. Pressing a button of the dialog itself switches the panel off
 * and calls the view's RemoveTTS.
 */
namespace Zuv.Scenes.Shell;

/// <summary>The view of every kind of dialog that is a title, a message, perhaps a picture, and up to three buttons.</summary>
internal static class GenericDialog
{
    public static SceneObject Build(ZUV_Modal_Type kind)
    {
        var view = new ModalView { ModalType = kind };
        var picture = Art("scenery/landscape").Height(440).Into(out view.ModalImage);
        var message = DialogParts.ScrollingText(out view.Message!);
        var points = PointsPill().Into(out view.RewardPoints);

        // Until a record fills it (the permissions view only ever gets its two texts), it shows neither.
        (picture.Active, points.Active) = (false, false);
        // The arguments run from top to bottom, and Narration reads view.Title and view.Message,
        // so the heading must come before it here and the message must already be built.
        var card = DialogParts.AgentCard(
            DialogParts.PeepingAgent(out view.AvatarImage!),
            Heading().Centered().Into(out view.Title),
            picture,
            message,
            points,
            Buttons(view, kind),
            DialogParts.Narration(out var speech, out view.ttsAudio!, out view.ttsAudioController!, view.FallbackEnableTTS, view.Title!.Object, view.Message.Object));
        view.ttsParent = speech.Object;
        var root = Stack(card).Named(kind.ToString()).Panel(out var animator, Motion.Pop).With(view);

        // Searching the finished tree finds whichever buttons the kind has, so a new layout in
        // Buttons needs no wiring here.
        foreach (var button in root.FindAllInChildren<Button>().Where(button => !DialogParts.Narrates(button)))
        {
            button.Clicked.Wire(() => animator.On = false);
            button.Clicked.Wire(view.RemoveTTS);
        }

        // Hooked to the panel's switch and not to a button, so it runs whichever way the panel is
        // switched.
        if (kind == ZUV_Modal_Type.Two_Button_Still_Playing)
            animator.UIStateChanged.Wire(StillPlayingSwitched);
        view.Filled.Wire(data =>
        {
            picture.Active = data.imageSrc is not null;
            DialogParts.ShowIf(view.Title.Object, data.title);
            // Passing null hides the message of this one kind even when its record has a text.
            DialogParts.ShowIf(message, kind == ZUV_Modal_Type.Post_Challenge_No_Text ? null : data.message);
            DialogParts.ShowIf(points, data.points);
            message.Require<ScrollView>().ScrollToTop();
            // Matches only a label that exists and is empty; a missing label or one with text is
            // left alone.
            if (view.RightButtonText is { Text: "" } unlabelled)
                unlabelled.Text = Translations.Get("Button/OK");
        });
        return root;
    }

    private static void StillPlayingSwitched(bool on)
    {
        // The event reports both directions, and only switching off matters here.
        if (on)
            return;
        ZUVModalManager.Present?.StillPlayingModalClosed();
        ZUVModalManager.Present?.EnableBackButtons();
    }

    private static SceneObject Buttons(ModalView view, ZUV_Modal_Type kind)
    {
        // The plainest kind never shows its record's label.
        var right = PrimaryButton(kind == ZUV_Modal_Type.One_Button ? "Button/OK" : "").Named("Right")
            .Into(out view.RightButton).Into(out view.RightButtonText);
        // Three buttons stand in a column with the right one on top; the listed two-button kinds
        // share a row, left first. Any other kind, One_Button_Image for example, gets the right
        // button alone, with a BackKey.
        return kind switch
        {
            ZUV_Modal_Type.Three_Button => Column(right, Middle(), Left()),
            ZUV_Modal_Type.Two_Button or ZUV_Modal_Type.Two_Button_Image or ZUV_Modal_Type.Two_Button_Narrative
                or ZUV_Modal_Type.Category_Yes_No or ZUV_Modal_Type.Two_Button_Still_Playing
                or ZUV_Modal_Type.Two_Button_Break_Sequence or ZUV_Modal_Type.Two_Button_Left_No_Back => Row(Left().Wide(), right.Wide()),
            _ => right.With(new BackKey()),
        };

        // Runs only in the arms that call it, so for the other kinds this code leaves the view's
        // left button and label unset.
        SceneObject Left() => OutlineButton().Named("Left").Into(out view.LeftButton).Into(out view.LeftButtonText);

        SceneObject Middle() => SecondaryButton().Named("Middle").Into(out view.MiddleButton).Into(out view.MiddleButtonText);
    }
}
