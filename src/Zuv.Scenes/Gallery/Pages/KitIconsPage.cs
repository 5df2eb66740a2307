/*
 * Shows a grid of the icons found in the content folder, each above its name.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Every icon, with the name by which it is asked for.</summary>
internal sealed class KitIconsPage : IGalleryPage
{
    public string Title => "Gallery/ICONS";
    public string Symbol => "grid";
    public int Order => 7;

    public SceneObject Build() => Scroll(Grid(5, 170, [.. Names().Select(Sample)]));

    /// <summary>
    /// The folder is read anew for each build, so an added file appears without a change here; a
    /// missing folder throws.
    /// </summary>
    private static IEnumerable<string> Names() => Directory.GetFiles(Path.Combine(Runtime.ContentFolder, "art", "icons"))
        .Select(path => Path.GetFileNameWithoutExtension(path)).Order(StringComparer.Ordinal);

    private static SceneObject Sample(string name) =>
        Column(Icon(name, size: 84), Caption().Saying(name).Sized(28).Aligned(Align.Top).Tall()).Spaced(Gap.Tiny);
}
