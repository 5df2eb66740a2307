/*
 * Lays out sample content as a single expression, with no handlers and fixed values such as the
 * bar's 0.6.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Type, cards and signs of progress, in a page long enough to scroll.</summary>
internal sealed class KitCardsPage : IGalleryPage
{
    public string Title => "Gallery/CARDS";
    public string Symbol => "picture";
    public int Order => 4;

    /// <summary>
    /// The icon grid comes from the challenge types: IconOf gives each one's icon and Distinct
    /// drops repeats, so two types with the same icon take one cell.
    /// </summary>
    public SceneObject Build() => Scroll(
        Card(
            Photo("scenery/hills").Height(400),
            Heading("Gallery/MISSION"),
            Text("Gallery/STORY"),
            Row(Chip(icon: "route").Saying("1.2 km"), Chip("Gallery/FOREST", "tree"), Spacer(), PointsPill("x 12"))
                .Spaced(Gap.Small),
            ProgressBar(out _, 0.6f),
            Caption("Gallery/PROGRESS")),
        Notice("Gallery/STAY"),
        Row(Spinner(), Toast("Gallery/LOOK")).Centered(),
        Card(Grid(8, 72, [.. Enum.GetValues<EChallengeType>().Select(IconOf).Distinct().Select(icon => Icon(icon))])),
        EmptyState("empty", "Gallery/EMPTY", "Gallery/EMPTY_HINT", SecondaryButton("Gallery/JOURNAL", "book")));
}
