/*
 * Feeds a RecyclingList by acting as its source: the list reads the row count and height here and
 * asks for rows by index, and each is taken from one shared template.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>A thousand rows in a recycling list.</summary>
internal sealed class KitListPage : IGalleryPage, IListSource
{
    private readonly Template _row = new(() =>
        Card(Row(IconDisc("pin"), Subheading().Wide(), PointsPill("x 3"))).Pad(Gap.Medium));

    public string Title => "Gallery/LIST";
    public string Symbol => "list";
    public int Order => 8;
    public int RowCount => 1000;

    public SceneObject Build() => LongList().Set<RecyclingList>(list => list.Source = this);

    public float RowHeight(int index) => 160;

    /// <summary>
    /// The index starts at 0, so the labels run from 1 to 1000.
    /// </summary>
    public SceneObject RowAt(RecyclingList list, int index) => list.Take(_row).Localized("Gallery/STOP", index + 1);
}
