/*
 * Builds a dialog and a sheet first, then the buttons that show them. Both panels sit in a layer
 * with its own canvas, so they are sorted at dialog depth and not with the page.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>A dialog and a sheet, over the buttons that open them.</summary>
internal sealed class KitPanelsPage : IGalleryPage
{
    public string Title => "Gallery/PANELS";
    public string Symbol => "speech";
    public int Order => 6;

    public SceneObject Build()
    {
        var dialog = Dialog(
            Art("rewards/trophy", 380),
            Hero("Gallery/WELL_DONE"),
            Scroll(Text("Gallery/STORY").Centered()).Pad(0).UpTo(400),
            PointsPill("x 3"),
            PrimaryButton("Gallery/THANKS").Into(out SceneObject thanks)).Holding(Confetti(false).Into(out Particles confetti));
        var sheet = Sheet(
            Row(Heading("Gallery/PACK").Wide(), CloseButton().Into(out SceneObject close)),
            Checkbox("Gallery/BOOTS"),
            Checkbox("Gallery/WATER"));
        // The buttons that hide the panels are made inside them, so their clicks can be bound only
        // once dialog and sheet exist.
        thanks.OnClick(dialog.Hide);
        close.OnClick(sheet.Hide);
        // The dialog is shown before its confetti plays. The negative edge stretches the layer
        // over the top bar.
        return Stack(
            Scroll(
                Art("agent/cheer", 700),
                PrimaryButton("Gallery/CELEBRATE", "trophy").OnClick(dialog.Show).OnClick(confetti.Play),
                OutlineButton("Gallery/GET_READY").OnClick(sheet.Show)),
            Stack(dialog, sheet).Fill(new Edges(0, -Sizes.TopBar, 0, 0))
                .With(new Canvas { OverridesOrder = true, SortOrder = Depth.Dialogs }));
    }
}
