/*
 * Builds the text and the picture checklist on one shared frame. Each entry point creates its
 * screen with a template for one answer and an empty container, and Screen adds the footer and
 * passes everything to ChallengeFrame. The slot builders run later, when the template is used, and
 * end in Wired, which ties the card's parts to the slot.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>The checklist quizzes: answers to pick, a counter of the picks, and the check button.</summary>
internal static class ChecklistScreens
{
    public static SceneObject Text()
    {
        var screen = new UI_TextChecklist_Challenge { individualObject = new Template(TextSlot) };
        return Screen(screen, "Text Checklist", Column().Spaced(Gap.Medium));
    }

    public static SceneObject Pictures()
    {
        var screen = new UI_ImageChecklist_Challenge { individualObject = new Template(PictureSlot) };
        return Screen(screen, "Image Checklist", Grid(2, 0));
    }

    private static SceneObject Screen(UI_Checklist_Challenge screen, string name, SceneObject answers)
    {
        var counter = Row(Icon("check", Palette.Forest, 52), Subheading().OneLine().Into(out screen.answerIndicatorText))
            .Named("Counter").Pad(28, 12).Spaced(Gap.Small).Centered().Backed(Palette.Mint, Sizes.Round).Snug().Untappable();
        // The one button fills two fields, as Into picks the part by the field's type: the button
        // itself, then its text.
        var check = PrimaryButton().Named("Check").Wide().Into(out screen.challengeButton).Into(out screen.challengeButtonText);
        var footer = Row(counter, check).Spaced(Gap.Medium).Centered();
        return ChallengeFrame.Build(screen, name, answers, footer, EChallengeListType.isMultiChoice);
    }

    private static SceneObject TextSlot()
    {
        var slot = new UI_SlotBtnTextView { plainBorder = ScreenParts.PlainFrame, highlightBorder = ScreenParts.ChosenFrame };
        // UiKit is spelled out because this class has a Text method of its own. The wider inset of
        // 120 keeps long answers clear of the mark at the right.
        var card = Node("Ground", ScreenParts.Ground()).Tappable().Fill()
            .Holding(Tinted(), UiKit.Text().Bold().Centered().Fill(new Edges(48, 24, 120, 24)).Into(out slot.text));
        return Wired(slot, card, Align.Right).MinHeight(170);
    }

    private static SceneObject PictureSlot()
    {
        var slot = new UI_SlotBtnImageView { plainBorder = ScreenParts.PlainFrame, highlightBorder = ScreenParts.ChosenFrame };
        var card = Node("Ground", ScreenParts.Ground()).Tappable().Fill().Holding(
            Tinted(),
            ScreenParts.AnswerPicture(40, out slot.image));
        return Wired(slot, card, Align.TopRight);
    }

    // A pale wash over an answer that a check found wrong.
    private static SceneObject Tinted() => Box(Palette.DangerPale.WithAlpha(0.7f), 40).Named("Locked").Untappable().Fill(6).Inactive();

    /// <summary>
    /// The card must already have a picture, a button and a child named "Locked", which Tinted
    /// supplies. The child is looked up by that name, so renaming it in one place breaks the
    /// lookup.
    /// </summary>
    private static SceneObject Wired(UI_SlotBtnView slot, SceneObject card, Align corner)
    {
        (slot.imageBorder, slot.btnSelection) = (card.Get<Picture>(), card.Get<Button>());
        slot.indicatorBackground = card.Child("Locked")!.Get<Picture>();
        return ScreenParts.Marked(card, out slot.correctIcon, out slot.wrongIcon, corner).Named("Answer")
            .With(slot, new MarkedLook { Slot = slot });
    }
}
