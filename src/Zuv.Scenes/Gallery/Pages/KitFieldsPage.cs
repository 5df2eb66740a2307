/*
 * Shows the kit's text fields, with one of them answered in the speech bubble.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>Fields to type in; the agent says back what was submitted.</summary>
internal sealed class KitFieldsPage : IGalleryPage
{
    public string Title => "Gallery/FIELDS";
    public string Symbol => "edit";
    public int Order => 2;

    /// <summary>
    /// The bubble is built first so that the submit handler can use its text node; the handler
    /// reads the typed text at the moment of submitting.
    /// </summary>
    public SceneObject Build() => Scroll(
        Row(Avatar(), SpeechBubble(Align.Left, Text("Gallery/ASK").Into(out SceneObject answer)).Wide()).Spaced(40),
        Card(
            TextField("Gallery/ANIMAL", "binoculars").Into(out TextField animal)
                .OnSubmit(() => answer.Localized("Gallery/SPOTTED", animal.Text)),
            PasswordField("Gallery/PASSWORD"),
            ErrorText("Gallery/TOO_SHORT"),
            Labeled("Gallery/JOURNAL", TextArea("Gallery/NOTES"))),
        SearchField("Gallery/SEARCH"));
}
