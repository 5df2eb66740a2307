/*
 * Shows the kit's buttons on one page and wires them to a shared counter once the page is
 * complete.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Every kind of button; each tap earns a coin.</summary>
internal sealed class KitButtonsPage : IGalleryPage
{
    public string Title => "Gallery/BUTTONS";
    public string Symbol => "hand";
    public int Order => 1;

    public SceneObject Build()
    {
        // Captured by the handlers below, so the count lives as long as they do and each new build
        // starts from zero.
        var coins = 0;
        var page = Scroll(
            Row(Text("Gallery/TAP_ANY").Wide(), PointsPill("x 0").Into(out Label points)),
            PrimaryButton("Gallery/START", "play"),
            SecondaryButton("Gallery/DOWNLOAD", "download"),
            Row(OutlineButton("Gallery/LATER").Wide(), DangerButton("Gallery/DELETE", "trash").Wide()),
            PrimaryButton("Gallery/LOCKED", "lock").Disabled(),
            QuietButton("Gallery/HELP"),
            MenuButton("Gallery/JOURNAL", "book"),
            Row(
                RoundButton("locate"),
                RoundButton("menu", Palette.Forest).Holding(Badge("3").At(Align.TopRight, -12, -12)),
                RoundButton("camera", Palette.Sun, 180),
                IconButton("volume"),
                CloseButton()).Centered().Spaced(Gap.Large));
        // Searching the finished page also reaches buttons nested in rows, so one added to the
        // layout above needs no wiring of its own. The count rises before it is written: the first
        // tap shows "x 1".
        foreach (var button in page.FindAllInChildren<Button>())
            button.Clicked.Wire(() => points.Text = $"x {++coins}");
        return page;
    }
}
