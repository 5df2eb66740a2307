/*
 * Builds the quizzes whose questions each offer two answers, as text or as pictures. Text and
 * Pictures give their challenge component a row template and hand ChallengeFrame an empty column,
 * so no question exists until rows are made from that template. Each row fills both of its sides
 * through TextSide or PictureSide, which store the label or picture, border, button and marks in
 * the side views that the row component already holds.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>The two-choice quizzes: a card for each sub-question, with its two answers side by side.</summary>
internal static class FiftyFiftyScreens
{
    public static SceneObject Text()
    {
        var screen = new UI_Text5050_Challenge { whosBestTransform = new Template(TextRow) };
        return ChallengeFrame.Build(screen, "Text 5050", Rows(), listType: EChallengeListType.isText5050Challenge);
    }

    public static SceneObject Pictures()
    {
        var screen = new UI_Image5050_Challenge { whosBestTransform = new Template(PictureRow) };
        return ChallengeFrame.Build(screen, "Image 5050", Rows(), listType: EChallengeListType.isImage5050Challenge);
    }

    private static SceneObject Rows() => Column().Spaced(Gap.Large);

    // Exactly three texts: the sub-question and the two answers.
    private static SceneObject TextRow()
    {
        var row = new UI_WhosBestTextView();
        return Card(
                Subheading().Centered().Into(out row.subQuestion),
                Row(TextSide(row.firstChoice, "Left"), TextSide(row.secondChoice, "Right")).Spaced(Gap.Medium))
            .Named("Question").Spaced(Gap.Medium).With(row);
    }

    private static SceneObject TextSide(UI_ChallengeWhosBestTextView side, string name)
    {
        (side.plainBorder, side.highlightBorder) = (ScreenParts.PlainFrame, ScreenParts.RightFrame);
        var card = Node(name, ScreenParts.Ground()).Tappable().Fill()
            .Holding(UiKit.Text().Bold().Centered().Fill(new Edges(36, 24)).Into(out side.text));
        (side.border, side.button) = (card.Get<Picture>(), card.Get<Button>());
        // The size goes on the stack that Marked returns, not on the card: the card fills that
        // stack, with the marks as its siblings.
        return ScreenParts.Marked(card, out side.correctIcon, out side.wrongIcon).Wide().MinHeight(200);
    }

    // One text: the sub-question.
    private static SceneObject PictureRow()
    {
        // Both colours are white, so a picture keeps its own hues; the normal one differs only by
        // its alpha of 0.45.
        var row = new UI_WhosBestImageView { HighlightColor = Color.White, NormalColor = new Color(1, 1, 1, 0.45f) };
        return Card(
                Subheading().Centered().Into(out row.subQuestion),
                Row(PictureSide(row.firstChoice, "Left"), PictureSide(row.secondChoice, "Right")).Spaced(Gap.Medium))
            .Named("Question").Spaced(Gap.Medium).With(row);
    }

    private static SceneObject PictureSide(UI_ChallengeWhosBestImageView side, string name)
    {
        (side.plainBorder, side.highlightBorder) = (ScreenParts.PlainFrame, ScreenParts.RightFrame);
        var card = Node(name, ScreenParts.Ground()).Tappable().Fill()
            .Holding(ScreenParts.AnswerPicture(36, out side.image));
        (side.border, side.button) = (card.Get<Picture>(), card.Get<Button>());
        // Fixed, where a text side only has a minimum of 200: the picture is fitted into what the
        // inset leaves, 400 - 2 * 36 = 328 high.
        return ScreenParts.Marked(card, out side.correctIcon, out side.wrongIcon).Wide().Height(400);
    }
}
