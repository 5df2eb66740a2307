/*
 * Builds four cards, each trying out one widget component. The component is held in a local
 * variable, so that a second control on the card can act on it: one button unlocks another, and a
 * field's text decides whether its clear button shows. The state lives in those components and in
 * variables captured by the handlers.
 */
namespace Zuv.Scenes.Gallery;

/// <summary>A text that shrinks to fit its box, a button that can be pressed once, and a field that shows its clear button.</summary>
internal sealed class LayoutPage : IGalleryPage
{
    public string Title => "Layout";
    public string Symbol => "sliders";
    public int Order => 23;

    public SceneObject Build() => Scroll(Fitted(), Once(), Clearable(), SeeThrough());

    /// <summary>
    /// The text starts at the Hero size in a box 150 high, so there is too much of it for
    /// TextResizer to leave as it is.
    /// </summary>
    private static SceneObject Fitted() => Card(
            Caption().Saying("Shrinks until it fits its box").Bold(),
            Box(Palette.Mint, Sizes.ControlRadius).Height(150).Holding(
                Text("Gallery/HERON_SHORT").Sized(TypeSize.Hero).Fill(new Edges(Gap.Small)).With(new TextResizer())))
        .Spaced(Gap.Small);

    private static SceneObject Once()
    {
        // Attached to Send, which it locks after a press, and called by the other button to unlock
        // it.
        var spam = new ButtonSpam();
        return Card(
                Caption().Saying("Can be pressed once").Bold(),
                Row(SecondaryButton().Saying("Send").Named("Send").With(spam).Wide(),
                    OutlineButton().Saying("Allow again").OnClick(spam.EnableButton).Wide()).Spaced(Gap.Small))
            .Spaced(Gap.Small);
    }

    private static SceneObject Clearable()
    {
        var (state, clear) = (new ButtonState(), new ClearText());
        var field = TextField().Named("Nickname").Wide();
        var button = IconButton("close").Named("Clear").With(state, clear);
        // The state component switches this button, so it has to be set before any typing reaches
        // the handler below.
        state.Btn = button.Require<Button>();
        var input = field.Require<TextField>();
        field.OnTyped(state.EnableOrDisableBasedOnStringLength);
        button.OnClick(() =>
        {
            // The text is cleared first and the state is then worked out from what is left. The
            // other way round, it would judge the old text and leave the cross showing.
            clear.ClearInputText(input);
            state.EnableOrDisableBasedOnStringLength(input.Text);
        });
        // The field starts empty, so the cross starts hidden; typing brings it out through the
        // handler above.
        button.Active = false;
        return Card(Caption().Saying("Type a nickname: the cross clears it").Bold(), Row(field, button).Spaced(Gap.Small))
            .Spaced(Gap.Small);
    }

    private static SceneObject SeeThrough()
    {
        // The count is captured by the click handler and raised before it is shown, so the first
        // tap reads "Star taps: 1".
        var (star, taps) = (Icon("star", Palette.Sun, 300).Named("Star"), 0);
        var count = Subheading().Saying("Tap the star itself").Centered();
        var label = count.Require<Label>();
        return Card(
                Stack(star.Tappable().OnClick(() => label.Text = $"Star taps: {++taps}")
                    .With(new AlphaButton { Images = [star.Require<Picture>()] })).Height(320),
                count)
            .Spaced(Gap.Small);
    }
}
