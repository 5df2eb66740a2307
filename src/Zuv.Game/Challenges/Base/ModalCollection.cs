/*
 * Fills a ZUVModalData record for each dialog and hands it to the modal manager. The dialogs
 * before and after a challenge share ChallengeDialog, and the two about missing data or content
 * share ShowMissing; all of them end in Show. Texts are resolved as a dialog is shown, not when
 * the component is created. If there is no manager, nothing appears and the closing callback is
 * not passed on, so a caller that must go on afterwards has to check for one first.
 */
using System.Globalization;

namespace Zuv.Game.Challenges;

/// <summary>Builds the five dialogs of a challenge from localized texts and shows them through the modal manager.</summary>
public class ModalCollection : Component
{
    /// <summary>
    /// The reward promised when there is no stored state or its maximum is not positive.
    /// </summary>
    private const int DefaultMaximum = 3;

    public LocalizedString TitleChallengeLocalization = "Title/CHALLENGE";
    public LocalizedString ChallengeMissingDataLocalization = "Message/CHALLENGE_MISSING_DATA";
    public LocalizedString ChallengeMissingDataCloseLocalization = "Button/OK";
    public LocalizedString ChallengeMissingContentLocalization = "Message/CHALLENGE_MISSING_CONTENT";
    public LocalizedString PreChallengeLocalization = "Title/PRE_CHALLENGE";
    public LocalizedString RewardLocalization = "REWARD";
    public LocalizedString PreChallengeCloseLocalization = "Button/PRE_CHALLENGE_CLOSE";
    public LocalizedString CorrectLocalization = "Title/CORRECT";
    public LocalizedString EarnedLocalization = "Label/EARNED";
    public LocalizedString PostChallengeCloseLocalization = "Button/TEXT_CONTINUE";
    public LocalizedString TryAgainLocalization = "Title/TRY_AGAIN";
    public LocalizedString PostChallengeFailLocalization = "Message/POST_CHALLENGE_FAIL";
    public LocalizedString WrongLocalization = "Title/WRONG";
    public LocalizedString PostChallengeFailureClose = "Button/POST_CHALLENGE_FAILURE_CLOSE";

    public static string PointsText(int points) => string.Format(CultureInfo.InvariantCulture, "x {0}", points);

    /// <summary>
    /// The reward is the most that can be won, not what is left: a maximum of 5 shows "x 5", while
    /// a missing state or a maximum of 0 shows "x 3".
    /// </summary>
    public void ShowPreChallenge(string hint, ChallengeResponse challenge, ChallengeStateResponse? state, Action closed) =>
        Show(ChallengeDialog(ZUV_Modal_Type.Pre_Challenge, challenge, PreChallengeLocalization, hint, PreChallengeCloseLocalization,
            challenge.PreChallengeImage, PointsText(state is { MaximumPoints: > 0 } ? state.MaximumPoints : DefaultMaximum),
            RewardLocalization, closed));

    public void ShowPostChallenge(string message, ChallengeResponse challenge, int pointsGained, Action closed)
    {
        // The points are shown as given, so a negative number must be raised to 0 by the caller,
        // as UI_Challenge does.
        Show(ChallengeDialog(ZUV_Modal_Type.Post_Challenge, challenge, CorrectLocalization, message, PostChallengeCloseLocalization,
            challenge.PostChallengeImage, PointsText(pointsGained), EarnedLocalization, closed));
        // The sound does not depend on the dialog and plays even when no manager is there to show
        // it.
        AudioControl.instance?.PlayAudioSourceSfx("correct");
    }

    /// <summary>
    /// Plays no sound, unlike ShowCustomPostChallengeFail, and borrows the button text of the
    /// dialog for a right answer.
    /// </summary>
    public void ShowPostChallengeFail(Action closed) => Show(new ZUVModalData(TryAgainLocalization.ToString(), PostChallengeFailLocalization.ToString())
    {
        type = ZUV_Modal_Type.One_Button,
        rightText = PostChallengeCloseLocalization.ToString(),
        right = closed,
    });

    /// <summary>Fills the given record, keeping its other fields, or a new one.</summary>
    public void ShowCustomPostChallengeFail(ZUVModalData? data = null)
    {
        // The caller's own record is changed: type, title, message and button text are
        // overwritten, while a callback in its right field is kept. A new record has no callback
        // set here.
        data ??= new ZUVModalData();
        (data.type, data.title, data.message) = (ZUV_Modal_Type.One_Button, WrongLocalization.ToString(), PostChallengeFailLocalization.ToString());
        data.rightText = PostChallengeFailureClose.ToString();
        Show(data);
        AudioControl.instance?.PlayAudioSourceSfx("wrong");
    }

    /// <summary>
    /// Passes no callback, so closing it runs nothing of the caller's.
    /// </summary>
    public void ShowMissingDataModal() => ShowMissing(ChallengeMissingDataLocalization, null);

    /// <summary>A game whose objects could not be loaded; <paramref name="closed"/> runs as the player leaves it.</summary>
    public void ShowMissingContentModal(Action? closed) => ShowMissing(ChallengeMissingContentLocalization, closed);

    private void ShowMissing(LocalizedString message, Action? closed) => Show(new ZUVModalData(TitleChallengeLocalization.ToString(), message.ToString())
    {
        type = ZUV_Modal_Type.One_Button,
        rightText = ChallengeMissingDataCloseLocalization.ToString(),
        right = closed,
    });

    /// <summary>
    /// Each dialog of this class passes through here, which makes it the one place to change how
    /// they are shown.
    /// </summary>
    private static void Show(ZUVModalData data) => ZUVModalManager.Instance?.CreateModalView(data, overloadText: false);

    /// <summary>
    /// The caller supplies what differs before and after a challenge. The avatar comes from the
    /// challenge's mission and is null when the mission or its agent is missing; the picture may be
    /// null as well.
    /// </summary>
    private static ZUVModalData ChallengeDialog(
        ZUV_Modal_Type type,
        ChallengeResponse challenge,
        LocalizedString title,
        string message,
        LocalizedString button,
        Image? picture,
        string points,
        LocalizedString reward,
        Action closed) => new(title.ToString(), message)
        {
            type = type,
            rightText = button.ToString(),
            imageSrc = picture,
            points = points,
            rewardText = reward.ToString(),
            avatarSrc = challenge.Mission?.FieldAgent?.CloseUpImage,
            challengeDesc = challenge.ChallengeType.ToString(),
            right = closed,
        };
}
