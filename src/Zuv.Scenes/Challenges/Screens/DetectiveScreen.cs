namespace Zuv.Scenes.Challenges;

/// <summary>The detective quiz: a row of letter boxes for each word, a paid hint, a picture clue, and the check.</summary>
internal static class DetectiveScreen
{
    public static SceneObject Build()
    {
        var screen = new UI_Detective_Challenge
        {
            detectiveBox = new Template(LetterBox),
            ShowClueLocalization = "Button/SHOW_CLUE",
            DetectiveButtonHintLocalization = "Button/HINT",
            DetectiveButtonDisabledLocalization = "Button/NO_HINTS",
        };
        // The body is already inset from both edges of the screen: the list takes that share off its right.
        var inset = 2 * Gap.Large / Canvas.Reference.X;
        var list = new ListCreator { columns = 1, item = new Template(LetterRow), padding = new() { right = inset, top = 0.012f } };
        var letters = Stack(Node("Words", list)).Named("Letters").Height(Sizes.Tap).With(new RoomForRows { List = list });
        screen.listCreator = list;
        var hint = SecondaryButton("Button/HINT").Named("Hint").Wide().Into(out screen.hintBtn).Into(out screen.hintBtnText)
            .Holding(Art("rewards/coin", 64).Named("Coin").Into(out screen.hintBtnQuimble));
        var clue = OutlineButton("Button/SHOW_CLUE", "picture").Named("Clue").Wide().Into(out screen.clueButtonText);
        var panel = CluePanel(out var clues);
        clues.displayPanelBtn = clue.Get<Button>();
        screen.cluePanel = clues;
        var check = PrimaryButton().Named("Check").Into(out screen.challengeButton).Into(out screen.challengeButtonText)
            .OnClick(screen.ReTryChallenge);
        var body = Column(letters, Row(hint, clue).Spaced(Gap.Medium)).Spaced(Gap.Medium);
        return ChallengeFrame.Build(screen, "Detective", body, check).Holding(panel.With(clues));
    }

    // The row's field lies under its boxes: a tap on the row starts typing into it.
    private static SceneObject LetterRow()
    {
        var typed = new Label { FontSize = TypeSize.Least, Color = Color.Clear, AutoSize = false };
        var field = new TextField { Label = typed, CaretColor = Color.Clear, SelectionColor = Color.Clear, Colors = StateColors.None };
        var underline = Box(Palette.Sun, Sizes.Round).Named("Focus").Height(12).Dock(Align.Bottom, new Edges(0, 0, 0, -22)).Inactive();
        field.StateChanged.Wire(state => underline.Active = field.HasFocus);
        var row = Node("Word", new Picture { Color = Color.Clear }, field, new CentredLetters())
            .Holding(Node("Typed", typed).Untappable(), underline);

        // The list places its rows by their top left corners, and the boxes lie from there.
        row.Rect.Pivot = new Vector2(0, 1);
        return row;
    }

    private static SceneObject LetterBox()
    {
        var box = new UI_DetectiveView { normalColor = Palette.Line };
        var tile = Box(Palette.White, 30).Named("Tile").Shadowed().Untappable().Fill(7).Holding(
            Node("Frame", new Picture { Sprite = Ring(), Fit = PictureFit.Sliced, Color = Palette.Line, TakesTaps = false }).Fill(),
            Heading().Centered().Colored(Palette.Ink).Fill(new Edges(4)).Into(out box.text));
        var node = Node("Box", box).Holding(tile);
        box.border = tile.Child("Frame")!.Get<Picture>();
        node.Rect.Pivot = node.Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0, 1);
        return node;
    }

    private static SceneObject CluePanel(out ImageCluePanel clues)
    {
        clues = new ImageCluePanel { ImageHintTextLocalization = "Label/IMAGE_CLUE" };
        var card = DialogCard(
            Subheading().Centered().Into(out clues.imageHintText),
            Node("Clue", new Picture { Fit = PictureFit.Contain, TakesTaps = false, Color = Color.Clear }).Height(700).Into(out clues.image),
            SecondaryButton("Button/CLOSE").Named("Close clue").With(new BackKey()).Into(out clues.closeButton));
        var panel = Stack(Dim(), card).Named("Clue panel").Panel(out _, Motion.Pop);
        clues.sidePanel = panel.Rect;
        return panel;
    }

    /// <summary>Gives the letters as much height as the list's rows take, which is known only once they are built.</summary>
    private sealed class RoomForRows : Component
    {
        public ListCreator List = null!;

        protected override void OnLateUpdate()
        {
            var height = MathF.Max(Sizes.Tap, List.Rect.Height + Gap.Large);
            if (Get<LayoutSize>() is { } size && size.MinHeight != height)
                (size.MinHeight, size.PreferredHeight, size.MaxHeight) = (height, height, height);
        }
    }

    private static Sprite Ring()
    {
        var ring = Sprite.Load("frames/ring");
        ring.Slices = new Edges(40);
        return ring;
    }
}
