namespace Zuv.Scenes.Shell;

/// <summary>The box in which the field agent talks.</summary>
internal static class DialogueBox
{
    /// <summary>The lasting view of a mission's welcome; its box is active, and has the back button, only while it is on.</summary>
    public static SceneObject WelcomeView()
    {
        var box = Build(out var narrative).Inactive();
        var view = new ZUVModalNarrativeView { narrativeControl = narrative, hasExitButton = true };

        // Narration cannot start in the box while it is inactive, so its buttons lie on a holder that is docked as the card
        // is, and as high, which puts them on the card.
        var holder = Node("Card's place").Dock(Align.Bottom, Gap.Large).Holding(DialogParts.Narration(
            out view.ttsParent!, out view.ttsAudio!, out view.ttsAudioController!, view.FallbackEnableTTS, narrative.textNarrative!.Object));
        var card = narrative.dialogueBox!.Rect;
        var root = Stack(box, Safe(holder)).Named("Narrative").Panel(out var animator, Motion.Rise)
            .With(view, new Script { Updates = () => holder.Rect.Height = card.Height });
        narrative.TTCPanel!.Active = false;
        narrative.OnExitCallback = () => animator.On = false;
        narrative.OnExitCallback += view.RemoveTTS;
        animator.UIStateChanged.Wire(on =>
        {
            if (on)
                narrative.ShowNarrative();
        });
        return root;
    }

    public static SceneObject Build(out Narrative narrative)
    {
        var box = narrative = new Narrative();
        box.avatarMask = Art("agent/body").Named("Speaker").Size(420, 560).At(Align.TopLeft, Gap.Medium, -540).Into(out box.avatarImage);
        box.avatarNamePlate = Row(Subheading().Colored(Palette.Forest).Into(out box.textAvatar)).Named("Name plate");
        box.TTCPanel = Column(Caption().Centered().Into(out box.textTTC)).Named("Hint");
        box.noButton = OutlineButton().Named("No").Wide().Inactive();
        box.yesButton = PrimaryButton().Named("Yes").Wide().Inactive();
        box.exitButton = PrimaryButton("Button/TEXT_CONTINUE").Named("Exit").With(new BackKey());
        box.dialogueBox = DialogCard(
                box.avatarMask,
                box.avatarNamePlate,
                Text().UpTo(700).MinHeight(220).Into(out box.textNarrative),
                box.TTCPanel,
                Row(box.noButton, box.yesButton),
                box.exitButton)
            .Named("Talk").Dock(Align.Bottom, Gap.Large).With(box.interacButton = new Button { Colors = StateColors.None });
        return Safe(box.dialogueBox).Named("Dialogue box").With(box);
    }
}
