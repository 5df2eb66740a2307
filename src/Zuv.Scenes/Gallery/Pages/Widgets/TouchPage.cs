namespace Zuv.Scenes.Gallery;

/// <summary>
/// A coin to drag into the chest, a card that tells which way it was swiped, a globe that three fingers turn, and the face-down
/// battery saver.
/// </summary>
internal sealed class TouchPage : IGalleryPage
{
    private static readonly (ESwipeDirection Way, string Words)[] Ways =
    [
        (ESwipeDirection.kSwipeLeft, "Swiped left"),
        (ESwipeDirection.kSwipeRight, "Swiped right"),
        (ESwipeDirection.kSwipeUp, "Swiped up"),
        (ESwipeDirection.kSwipeDown, "Swiped down"),
    ];

    public string Title => "Touch";
    public string Symbol => "hand";
    public int Order => 21;

    public SceneObject Build()
    {
        var tool = new SwipeTool { maxSwipeTime = 1 };
        return Column(DragArea(), SwipeCard(tool), TurnCard(), Notice().Saying("Lay the phone face down for 10 seconds and the screen goes dark."))
            .Pad(Gap.Medium).Spaced(Gap.Medium).With(tool, new BatterySaver());
    }

    // The drop test measures from the middles of the coin and the chest, so both are pinned by their middles.
    private static SceneObject DragArea()
    {
        var chest = Box(Palette.SunPale, Sizes.CardRadius).Size(300).At(Align.Center, 310).Holding(Art("rewards/gift", 200));
        var words = Caption().Saying("Drag the coin into the chest").Bold().Dock(Align.Top, new Edges(Gap.Medium));
        var coin = new DraggableObject { targetObject = chest.Rect, onTargetReach = () => words.Require<Label>().Text = "In the chest!" };
        return Stack(words, chest, Box(Palette.Mint, Sizes.Round).Size(180).At(Align.Center, -330).Holding(Art("rewards/coin", 150)).Named("Coin").With(new Button(), coin))
            .Height(520).Backed(Palette.White, Sizes.CardRadius).Shadowed();
    }

    /// <summary>One or two fingers leave the globe still, which is all that a mouse can show.</summary>
    private static SceneObject TurnCard()
    {
        var globe = Icon("globe", Palette.Water, 150).Named("Globe");
        var turner = new TouchRotationControl(globe.Transform);
        return Row(Stack(globe).Size(180), Subheading().Saying("Turn the globe with three fingers").Wide())
            .Centered().Spaced(Gap.Medium).Pad(Gap.Medium).Backed(Palette.White, Sizes.CardRadius).Shadowed().Named("Turn card")
            .With(new Script { Updates = turner.Update });
    }

    private static SceneObject SwipeCard(SwipeTool tool)
    {
        var card = Column(Icon("move", Palette.Forest, 120), Subheading().Saying("Swipe across this card").Centered().Into(out Label words))
            .Centered().Spaced(Gap.Small).Height(360).Backed(Palette.Mint, Sizes.CardRadius).Named("Swipe card");
        var rect = card.Rect;
        return card.With(new Script
        {
            Updates = () =>
            {
                foreach (var (way, said) in Ways)
                {
                    if (tool.GetSwipeFromDirRect(way, rect.WorldArea))
                        words.Text = said;
                }
            },
        });
    }
}
