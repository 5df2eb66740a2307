/*
 * Builds a pager of four pages above a footer whose button moves it on. Arguments are evaluated
 * left to right, so Into has set the pager by the time the footer binds pager.Next; swapping the
 * two would not compile.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>A pager of the illustrations.</summary>
internal sealed class KitPagerPage : IGalleryPage
{
    public string Title => "Gallery/PAGES";
    public string Symbol => "book";
    public int Order => 5;

    public SceneObject Build() => Column(
        Pager(
            Stack(LandscapeBackdrop(), Art("brand/logo", 500).At(Align.Top, y: 100), Art("agent/body", 640)
                .At(Align.Bottom, y: 40)),
            EmptyState("location", "Gallery/WALK", "Gallery/STORY"),
            EmptyState("camera", "Gallery/LOOK", "Gallery/STAY"),
            EmptyState("success", "Gallery/WELL_DONE", "Gallery/PROGRESS")).Into(out Pager pager),
        Footer(PrimaryButton("Gallery/NEXT", "forward").OnClick(pager.Next))).Spaced(0);
}
