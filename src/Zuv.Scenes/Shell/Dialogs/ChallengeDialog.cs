/*
 * Builds the dialog shown before or after a challenge, with a picture, message, reward, button and
 * narration. Build creates the view and its narrator, fills their fields while laying out the
 * card, then wires the view's events: Filled adapts the layout to the data, Finished closes the
 * dialog and removes the narration. A script also watches for the view falling back from a picture
 * to an icon.
 */
namespace Zuv.Scenes.Shell;

/// <summary>The paged dialog before and after a challenge.</summary>
internal static class ChallengeDialog
{
    public static SceneObject Build(ZUV_Modal_Type kind)
    {
        var narrator = new ModalView { ModalType = kind };
        var view = new ZUVModalOneImageView
        {
            split = new ZUV_SplitText(),
            markerIconImageSprite = [.. ZUVModalOneImageView.IconKinds.Select(name => Sprite.Load("icons/" + IconNamed(name)))],
        };
        var disc = Box(Palette.Forest, Sizes.Round).Named("Disc").Size(320).At(Align.Center);
        var picture = Art("icons/question").Named("Picture").Fill().Into(out view.image);
        var reward = Row(Subheading().Into(out view.rewardText), PointsPill().Into(out view.points)).Centered();
        var card = DialogParts.AgentCard(
            DialogParts.PeepingAgent(out view.avatar!),
            Heading().Centered().Into(out view.title),
            Stack(disc, picture).Height(400),
            Text().Centered().Height(280).Into(out view.message),
            reward,
            PrimaryButton().Named("Continue").Into(out view.button).Into(out view.buttonText),
            DialogParts.Narration(out var speech, out narrator.ttsAudio!, out narrator.ttsAudioController!, narrator.FallbackEnableTTS,
                view.title!.Object, view.message!.Object, view.rewardText!.Object, view.points!.Object));
        narrator.ttsParent = speech.Object;
        // The message has a fixed height of 280, so the label must not size itself to its text.
        view.message.AutoSize = false;
        var root = Stack(card).Named(kind.ToString()).Panel(out var animator, Motion.Pop).With(view, view.split, narrator);

        view.Finished.Wire(() => animator.On = false);
        view.Finished.Wire(narrator.RemoveTTS);
        view.Filled.Wire(data =>
        {
            // Without an image source an icon is shown on the disc, inset by 105: in the stack's
            // height of 400 that leaves 190, well within the disc's 320. A real picture gets no
            // inset and no disc.
            disc.Active = data.imageSrc is null;
            picture.Fill(disc.Active ? 105 : 0);
            DialogParts.ShowIf(reward, view.points.Text);
            Layout.Refresh(root);
        });

        // A picture that is gone or cannot be read gives way to the kind's icon, which is white and needs its disc.
        root.Add(new Script
        {
            Updates = () =>
            {
                // Checked on each update, as the fallback may come after Filled. It acts only when
                // a visible sprite is one of the marker icons, and setting the disc active stops
                // it from repeating.
                if (disc.Active || view.image is not { Color.A: > 0, Sprite: { } shown } || !view.markerIconImageSprite.Contains(shown))
                    return;
                disc.Active = true;
                picture.Fill(105);
                Layout.Refresh(root);
            },
        });
        return root;
    }

    /// <summary>
    /// IR and QR are answered before the parse; any other name must be a member of EChallengeType,
    /// or Enum.Parse throws while the dialog is being built.
    /// </summary>
    private static string IconNamed(string kind) => kind switch
    {
        "IR" => "scan",
        "QR" => "qr",
        _ => IconOf(Enum.Parse<EChallengeType>(kind)),
    };
}
