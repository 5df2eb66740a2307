namespace Zuv.Scenes.Gallery;

/// <summary>The developers' scene: a menu of pages that show the kit, and whatever no player's road leads to.</summary>
public sealed class GalleryScene : Component
{
    public const string Name = "Gallery";

    private SceneObject _menu = null!;
    private SceneObject? _page;

    public static IEnumerable<IGalleryPage> Pages => typeof(IGalleryPage).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGalleryPage)))
        .Select(type => (IGalleryPage)Activator.CreateInstance(type)!)
        .OrderBy(page => page.Order).ThenBy(page => page.Title, StringComparer.Ordinal);

    public static SceneObject[] Build()
    {
        var gallery = new GalleryScene();
        return [ScreenCanvas("Gallery", Depth.Screen, gallery.Menu().Into(out gallery._menu)).With(gallery)];
    }

    public void Open(IGalleryPage page)
    {
        // A page may be a component, which lives on one object only: each visit builds a fresh one.
        page = (IGalleryPage)Activator.CreateInstance(page.GetType())!;
        Close();
        _menu.Active = false;
        var bar = TopBar(Titled(Heading(), page), BackButton().OnClick(Close).With(new BackKey()));

        // A page that is a component of its own can be on one object only, so every visit has a new one.
        var visit = (IGalleryPage)Activator.CreateInstance(page.GetType())!;
        _page = Stage.Spawn(Page(bar, Stack(visit.Build()).Tall()).Named(page.GetType().Name), Object);
    }

    public void Close()
    {
        _page?.Active = false;
        _page?.Destroy();
        _page = null;
        _menu.Active = true;
    }

    private static SceneObject Titled(SceneObject node, IGalleryPage page) =>
        Translations.Has(page.Title) ? node.Localized(page.Title) : node.Saying(page.Title);

    private static SceneObject LanguageSwitch()
    {
        var languages = Translations.Languages.ToList();
        return Segmented(languages.IndexOf(Translations.Current),
            [.. languages.Select(language => language.Name.ToUpperInvariant())])
            .OnChosen(index => Translations.Code = languages[index].Code);
    }

    private SceneObject Menu() => Page(
        TopBar(Heading("Gallery/TITLE"), Art("brand/emblem", Sizes.Tap)),
        Scroll(LanguageSwitch(), Grid(3, 236, [.. Pages.Select(Tile)]))).Named("Menu");

    private SceneObject Tile(IGalleryPage page) =>
        Card(IconDisc(page.Symbol), Titled(Caption(), page).Bold().Colored(Palette.Ink).Centered().Tall())
            .Pad(new Edges(Gap.Small, 24, Gap.Small, 12)).Spaced(Gap.Tiny).Tappable().OnClick(() => Open(page));
}
