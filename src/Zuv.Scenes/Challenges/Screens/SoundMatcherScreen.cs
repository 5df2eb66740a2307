/*
 * Builds the sound quiz, with a picture card above a row that steps through the sounds. One audio
 * source serves two components: the challenge holds it, and SoundPlaying reads it on each late
 * update to set the icons, bar and status line. The source and SoundPlaying are both attached to
 * the root object at the end.
 */
namespace Zuv.Scenes.Challenges;

/// <summary>The sound matcher: the question's picture, a player to flip through the sounds, and the submit button.</summary>
internal static class SoundMatcherScreen
{
    public static SceneObject Build()
    {
        var screen = new UI_SoundMatcher_Challenge
        {
            ChallengeAudioItemLocalization = "Label/SOUND_ITEM",
            ChallengeAudioNotPlayableLocalization = "Message/SOUND_NOT_PLAYABLE",
            ChallengeAudioConsultAuthorLocalization = "Message/SOUND_ASK_AUTHOR",
            AudioChallengeMissingDataCloseLocalization = "Button/CLOSE",
        };
        var picture = Card(Node("Picture", new Picture { Fit = PictureFit.Contain, TakesTaps = false }).Height(620).Into(out screen.image))
            .Pad(Gap.Medium);
        screen.audioSource = new AudioSource();
        // Must follow the creation of the source, because the initializer copies the reference as
        // it is now: with null here, SoundPlaying returns early and its display never changes.
        var look = new SoundPlaying { Source = screen.audioSource };
        // The two icons share one square of 96 and the status line has a fixed height, so the row
        // keeps its layout when the icons swap or the status is empty.
        var player = Row(
                RoundButton("left", Palette.Forest, 150).Named("Previous").Into(out screen.leftAudioBtn),
                Column(
                        Stack(
                            Icon("music", Palette.Forest, 96).Into(out look.Resting),
                            Icon("volume", Palette.Leaf, 96).Named("Playing").Inactive().Into(out look.Sounding)).Size(96),
                        Subheading().Centered().OneLine().Into(out screen.audioText),
                        ProgressBar(out look.Progress).Height(16),
                        Caption().Centered().OneLine().Height(48).Named("Sound state").Into(out look.Status))
                    .Spaced(Gap.Small).Centered().Wide(),
                RoundButton("right", Palette.Forest, 150).Named("Next").Into(out screen.rightAudioBtn))
            .Pad(Gap.Large, Gap.Medium).Spaced(Gap.Medium).Centered().Backed(Palette.Mint, Sizes.CardRadius);
        var body = Column(picture, player).Spaced(Gap.Large);
        var submit = PrimaryButton().Named("Check").Into(out screen.challengeButton).Into(out screen.challengeButtonText);
        return ChallengeFrame.Build(screen, "Sound Matcher", body, submit).With(screen.audioSource, look);
    }
}
