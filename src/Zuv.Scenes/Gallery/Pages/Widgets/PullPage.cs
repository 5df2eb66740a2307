/*
 * Combines a pull-to-refresh list with a filter button under two sliding panels. Pulling raises
 * onRefresh; after a pause the handler adds a row at the top and triggers RefreshCompleteEvent,
 * which tells the list that the refresh is over. The EventManager that carries the event is
 * attached to the page's root.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>A list that refreshes when pulled down past its top, and the filter button that the two panels uncover.</summary>
internal sealed class PullPage : IGalleryPage
{
    public string Title => "Pull to refresh";
    public string Symbol => "refresh";
    public int Order => 25;

    public SceneObject Build()
    {
        var list = new ExtendedScrollRect { transition = ExtendedScrollRect.RefreshType.Move, threshold = 0.05f, fadeSpeed = 600 };
        var rows = Enumerable.Range(1, 8).Select(Sighting);
        // The icon is 110 high and starts 160 above the top edge, out of sight because the stack
        // around it is clipped.
        var icon = RoundButton("refresh", Palette.Forest, 110).Untappable().At(Align.Top, 0, -160).Named("Refresh icon");
        list.refreshIcon = icon.Require<Picture>();
        list.finalPosition = new Vector2(0, -60);
        var body = Scroll(list, [.. rows]).ContentInto(out var content).Tall();
        // Must match the number of starting rows, so that the first refresh adds "Heron sighting
        // 9".
        var added = 8;
        list.onRefresh.Wire(() => list.RunAfter(1.5f, () =>
        {
            // Sent to the back, which makes it the first child and so the top row. The completion
            // event follows, once the row is in place.
            Stage.Spawn(Sighting(++added), content).SendToBack();
            EventManager.TriggerEvent(ExtendedScrollRect.RefreshCompleteEvent);
        }));
        return Column(Filter(), Caption().Saying("Pull the list down to look for new sightings").Centered(), Stack(body, icon).Clipped().Tall())
            .Pad(Gap.Medium).Spaced(Gap.Small).With(new EventManager());
    }

    private static SceneObject Sighting(int number) =>
        Card(Row(IconDisc("binoculars"), Subheading().Saying($"Heron sighting {number}").Wide())).Pad(Gap.Medium);

    private static SceneObject Filter()
    {
        var reveal = new RevealAnimation();
        var filter = Column(Icon("filter", Palette.Forest, 56), Caption().Bold().Colored(Palette.Forest).Into(out reveal.revealButtonText))
            .Centered().Size(150, Sizes.Control).Backed(Palette.SunPale, Sizes.ControlRadius).Tappable().Named("Filter")
            .Into(out reveal.middleButton).OnClick(reveal.CloseReveal);
        // The halves come after the filter and so lie over it. RevealAnimation moves them through
        // the fields set here, and a tap on the filter calls CloseReveal.
        return Stack(
                filter.At(Align.Center),
                Half("Nearest first", Align.Left).Into(out reveal.leftPanelReveal),
                Half("All missions", Align.Right).Into(out reveal.rightPanelReveal))
            .Height(Sizes.Control).Clipped().With(reveal);
    }

    /// <summary>
    /// Both halves have a fixed width of 500, and Clipped on the parent cuts off whatever reaches
    /// past it.
    /// </summary>
    private static SceneObject Half(string words, Align side) =>
        Box(Palette.Forest, Sizes.ControlRadius).Size(500, Sizes.Control).At(side).Holding(
            Text().Saying(words).Bold().Colored(Palette.White).Centered().Fill(new Edges(Gap.Small)));
}
