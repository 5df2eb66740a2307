namespace Zuv.Scenes.Challenges;

/// <summary>The colour picker: the picture of stacked layers on a card, and a colour box for each piece below it.</summary>
internal static class ColorPickerScreen
{
    public static SceneObject Build()
    {
        var screen = new UI_ColorPicker_Challenge
        {
            layerTemplate = new Template(Layer),
            colorBoxTemplate = new Template(ColourBox),
        };
        // The stacked pieces are large pictures, each tinted as it is drawn: kept as one picture while no colour changes,
        // they cost a frame little, even on a large window.
        var picture = Card(Stack(
                Node("Background", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Into(out screen.background),
                Stack().Named("Layers").Into(out SceneObject layers))
            .Height(760).With(new Flatten { LargestSide = 2048 })).Pad(Gap.Medium);
        var boxes = Row().Named("Colour boxes").Spaced(Gap.Medium).Centered().Into(out screen.colorBoxContainer);
        var body = Column(picture, boxes).Spaced(Gap.Large);
        var check = PrimaryButton().Named("Check").Into(out screen.challengeButton).Into(out screen.challengeButtonText)
            .OnClick(screen.CheckResult);
        var root = ChallengeFrame.Build(screen, "Color Picker", body, check);

        // The pieces lie on the picture; their colour boxes have a container of their own.
        screen.AnswerContainer = layers;
        return root;
    }

    // Pieces are white on transparent, and all of one size, so that their colour is the tint and they line up.
    private static SceneObject Layer()
    {
        var picture = new Picture { Fit = PictureFit.Contain, TakesTaps = false };
        return Node("Layer", picture, new UI_ColorPickerView { image = picture });
    }

    private static SceneObject ColourBox()
    {
        var colour = new ColorButton();
        var box = new ColorPickerBox();
        // The ring turns dark around a swatch that is nearly white, and the hint on it follows the swatch's lightness.
        var ring = Box(Palette.White, Sizes.Round).Named("Ring").Shadowed().Untappable().Fill().Into(out colour.DownIcon);
        var swatch = Box(Palette.White, Sizes.Round).Named("Swatch").Untappable().Fill(8).Into(out colour.ColorIcon);
        var hint = Icon("refresh", Palette.White, 64).Into(out box.hint);
        box.thisImage = colour.ColorIcon;
        return Column(
                Stack(ring, swatch, hint.At(Align.Center)).Size(150),
                Caption().Bold().Centered().OneLine().With(new PieceName()))
            .Named("Colour box").Spaced(Gap.Tiny).Width(200).Backed(Color.Clear, Sizes.ControlRadius).Tappable().With(colour, box);
    }
}
