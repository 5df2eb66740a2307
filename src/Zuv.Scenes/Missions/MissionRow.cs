/*
 * Builds one row of the mission list and hands its parts to a new MissionListItemPresenter, which
 * is attached to the card last. The parts that depend on the mission's state, such as the offline
 * icon, the running download and the play button, start inactive and wait for the presenter to
 * switch them.
 */
namespace Zuv.Scenes.Missions;

/// <summary>A row of the mission list: the mission's picture and name, its info and directions, and download or play.</summary>
internal static class MissionRow
{
    /// <summary>
    /// The row's height less the card's padding of Gap.Medium above and below, so the square
    /// picture just fits; a change to the padding in Build must be made here too.
    /// </summary>
    private const float PictureSide = MissionListPresenter.RowHeightUnits - (2 * Gap.Medium);

    public static SceneObject Build()
    {
        var cell = new MissionListItemPresenter();
        // The thumbnail comes after the placeholder and so covers it once it has a picture.
        var picture = Box(Palette.Mint, Sizes.ControlRadius).Size(PictureSide).Clipped(Sizes.ControlRadius).Holding(
            Icon("picture", Palette.Leaf, 120).Into(out cell.Placeholder),
            Node("Thumbnail", new Picture { Fit = PictureFit.Cover, TakesTaps = false }).Into(out cell.Thumbnail));

        var heading = Row(
                Subheading().Wide().UpTo(2 * 62).Into(out cell.Title),
                IconButton("info", Palette.Forest).Into(out cell.InfoButton))
            .Spaced(Gap.Small).Aligned(Align.TopLeft);
        var actions = Row(IconButton("navigate", Palette.Forest).Named("Directions").Into(out cell.DirectionsButton), Action(cell).Wide())
            .Spaced(Gap.Small);

        // The spacer takes up the height that is left, which keeps the name at the top and the
        // actions at the bottom however long the name is.
        return Card(Row(picture, Column(heading, Spacer(), actions).Spaced(0).Wide().Tall()).Spaced(Gap.Medium).Tall())
            .Named("Mission").Pad(Gap.Medium).With(cell);
    }

    /// <summary>Download and Play share a place; while a download runs it says so over the Download button.</summary>
    private static SceneObject Action(MissionListItemPresenter cell)
    {
        var download = SecondaryButton("Button/MISSION_LIST_DOWNLOAD", "download").Into(out cell.DownloadButton);
        // Taken before anything is added to the button: after the Holding calls below, the last
        // child would be the offline icon or the download notice.
        cell.DownloadIcon = download.Children[^1];
        cell.DisabledIcon = Icon("offline", Palette.White, 52).Named("Offline").Inactive();
        download.Holding(cell.DisabledIcon);

        var working = Box(Palette.ForestDeep, 40).Named("Downloading").Fill().Holding(
                Row(Spinner(64, Palette.White), Text("Label/MISSION_DOWNLOADING").Bold().Colored(Palette.White).OneLine())
                    .Spaced(Gap.Small).Centered().Fill(new Edges(Gap.Small, 0)))
            .Inactive();
        cell.DownloadingIcon = working;
        download.Holding(working);

        var play = PrimaryButton("Button/MISSION_LIST_PLAY", "play").Into(out cell.PlayButton).Inactive();
        // Both buttons fill the same place with play in front, so the two should not be active
        // together.
        return Stack(download.Fill(), play.Fill()).Named("Action").Height(Sizes.Control);
    }
}
