/*
 * Builds the popup that lists a cluster's challenges: a dimmed backdrop and a card whose grid is
 * still empty here. `Cell` goes to the popup as the template of its elements. A cell stacks two
 * looks, found and unfound, and hands them to its `ChallengeElement` as the active and inactive
 * containers; the unfound one starts switched off. The backdrop and the close button both end in
 * `view.Close`.
 */
namespace Zuv.Scenes.Map;

/// <summary>The popup of a cluster: its challenges in a square grid, over the dimmed map.</summary>
public static class ClusterGridView
{
    /// <summary>
    /// Serves as width and height; two columns share it, 840 / 2 = 420 each before any spacing.
    /// </summary>
    private const float GridSide = 840;

    public static SceneObject Build()
    {
        var view = new ClusterGrid { TitleLocalization = "Title/CLUSTER_GRID", elementTemplate = new Template(Cell) };
        // `view.grid` is assigned inside the expression, so the popup holds the very layout that
        // sits on the node.
        var card = DialogCard(
            Row(Heading().Wide().Into(out view.title), CloseButton().OnClick(view.Close).With(new BackKey())),
            Node("Grid", view.grid = new GridLayout { Columns = 2 }).Size(GridSide, GridSide));
        return Stack(Dim().Tappable().OnClick(view.Close), card).Named("ClusterGrid").With(view);
    }

    private static SceneObject Cell()
    {
        var cell = new ChallengeElement();
        // The ring shows (164 - 148) / 2 = 8 around the tint, as wide as the unfound look's
        // border. Done and Tried share one corner and would overlap if both stayed on.
        var found = Stack(
                Box(Palette.White, Sizes.Round).Named("Ring").Size(164).Into(out cell.markerIndicatorBorder),
                Box(Palette.Leaf, Sizes.Round).Named("Tint").Size(148).Into(out cell.markerIndicator),
                Icon("question", Palette.White, 80).Into(out cell.markerIcon),
                Box(MarkerColors.Complete, Sizes.Round).Named("Done").Size(52).At(Align.TopRight, 0, 0)
                    .Holding(Icon("check", Palette.White, 34)).Into(out cell.completed),
                Box(MarkerColors.Partial, Sizes.Round).Named("Tried").Size(52).At(Align.TopRight, 0, 0)
                    .Holding(Icon("star", Palette.Ink, 34)).Into(out cell.attempted))
            .Named("Found").Size(Sizes.Tap * 1.5f).Backed(Palette.White, Sizes.Round).Tappable().Into(out cell.markerButton);
        var unfound = Stack(
                Box(Palette.SunPale, Sizes.Round).Named("Rim").Bordered(MarkerColors.Partial, 8).Size(164),
                Icon("question", Palette.Ink, 80))
            .Named("Unfound").Size(Sizes.Tap * 1.5f).Backed(Palette.White, Sizes.Round).Tappable().Into(out cell.inactiveMarkerButton);
        (cell.ActiveContainer, cell.InactiveContainer) = (found, unfound.Inactive());
        return Stack(found, unfound).Named("Cell").Backed(Palette.White, Sizes.CardRadius).Shadowed().Into(out cell.background)
            .With(cell, new LayoutSize());
    }
}
