/*
 * Shows the kit's choice controls, of which only the slider drives something else on the page.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Switches, boxes, a slider and a dropdown.</summary>
internal sealed class KitChoicesPage : IGalleryPage
{
    public string Title => "Gallery/CHOICES";
    public string Symbol => "sliders";
    public int Order => 3;

    /// <summary>
    /// The chip comes before the slider because the slider's handler needs its label assigned. Its
    /// "5 km" repeats the slider's starting value, so change both together.
    /// </summary>
    public SceneObject Build() => Scroll(
        Card(
            Row(Subheading("Gallery/DISTANCE").Wide(), Chip(icon: "route").Saying("5 km").Into(out Label distance)),
            Slider(0, 20, 5, wholeNumbers: true).OnSlid(value => distance.Text = $"{value} km"),
            Dropdown("1 km", "5 km", "10 km", "20 km")),
        Card(Switch("Gallery/SOUNDS", on: true), Divider(), Switch("Gallery/NARRATION")).Spaced(Gap.Tiny),
        Card(Checkbox("Gallery/BOOTS", on: true), Checkbox("Gallery/WATER")).Spaced(0),
        Card(Radio("Gallery/FOREST", on: true), Radio("Gallery/POND")).Spaced(0).Exclusive());
}
