/*
 * Drives the written-answer and photo-answer screens through submitting, backing out, retaking and
 * failing, and checks what stays in the stored state and on disk. Each test prepares challenge 1,
 * opens its screen and steps the engine before acting, because the screen's work is spread over
 * frames. A photo is kept in a file named after the challenge id in the ImageResponse folder, so
 * the tests watch that file to learn when a capture has been written. Opening the same challenge
 * again starts from the stored answer.
 */
namespace Zuv.Tests;

public sealed class PlayerResponseTests : ChallengeScreenTest
{
    private const string Placeholder = "Write what you noticed…";
    private const string Submit = "Send my answer";

    [Fact]
    public void A_typed_answer_is_kept_shown_again_and_left_as_it_was_by_a_back_out()
    {
        var challenge = Prepare(Typed(1));
        var screen = OpenScreen<UI_PlayerResponse_Challenge>(challenge);
        Step();
        // An empty field keeps the button off, so the typing below has to come before the tap on
        // it.
        Assert.False(screen.challengeButton!.Interactable);
        Tap(Placeholder);
        Keyboard.Type("héron");
        Step(2);
        Tap(Submit);
        StepSeconds(0.5f);

        Assert.Equal((ChallengeAttemptState.Completed, 3, "héron"), (State(1).State, State(1).PointsEarned, State(1).TextResponse));
        Tap("Continue");

        var again = OpenScreen<UI_PlayerResponse_Challenge>(challenge);
        Step();
        Assert.Equal("héron", again.ReskinInputField!.Text);
        // The stored answer is back in the field but unedited, and the button stays off until
        // something changes.
        Assert.False(again.challengeButton!.Interactable);
        Keyboard.Press(Key.Escape);
        StepSeconds(1);

        // State follows the latest attempt and BestState the best one, so a back-out after a
        // finished attempt gives Cancelled beside Completed and leaves the text alone.
        Assert.Equal((ChallengeAttemptState.Cancelled, ChallengeAttemptState.Completed, "héron"),
            (State(1).State, State(1).BestState, State(1).TextResponse));
    }

    [Fact]
    public void A_screen_that_ends_another_way_stores_no_answer()
    {
        var challenge = Prepare(Typed(1));
        var screen = OpenScreen<UI_PlayerResponse_Challenge>(challenge);
        Step();
        screen.ReskinInputField!.Text = "a draft";

        // Removing the popup directly goes round both the button and the Escape key, so neither a
        // completion nor a cancellation is recorded and the draft is dropped.
        ZUVPopupManager.Instance!.RemovePopup(screen.Object);
        StepSeconds(3);

        Assert.Equal((ChallengeAttemptState.NotAttempted, null), (State(1).State, State(1).TextResponse));
    }

    [Fact]
    public void Consent_is_asked_once_and_a_second_press_while_waiting_does_nothing()
    {
        // The unfinished task holds the first press at the e-mail check, so that the second press
        // lands while the first is still waiting.
        var verified = new TaskCompletionSource<bool>();
        Replace<IAuthService>().Answer(nameof(IAuthService.IsEmailVerified), _ => verified.Task);
        var challenge = Prepare(Typed(1));
        Database.SaveProfile(Sample.Profile(5));
        Database.SetCurrentProfile(Database.GetProfile(5)!, isLogin: true);
        var screen = OpenScreen<UI_PlayerResponse_Challenge>(challenge);
        Step();
        screen.ReskinInputField!.Text = "reeds";

        screen.challengeButton!.Click();
        screen.challengeButton.Click();
        // Both presses must come before this line; once the check is answered the consent question
        // can appear and be refused.
        verified.SetResult(true);
        StepSeconds(0.5f);
        Tap("No, thanks");
        StepSeconds(0.5f);

        // A second press that got through would add another "complete 1" here.
        Assert.Equal(["complete 1"], Events);
        // A refusal still counts as having been asked, hence true beside false, and the answer
        // itself is stored all the same.
        Assert.Equal((true, false), (Settings.HasPlayerResponseUploadBeenAsked, Settings.IsPlayerResponseUploadAllowed));
        Assert.Equal("reeds", State(1).TextResponse);
    }

    [Fact]
    public void A_photo_is_stored_upright_and_a_retake_given_up_puts_the_kept_one_back()
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var challenge = Prepare(Sample.Challenge(1, "Image Player Response", record =>
            record.PlayerResponse = new() { Question = Sample.Text("Take a photo of a leaf.") }));
        var screen = OpenScreen<UI_ImagePlayerResponse_Challenge>(challenge);
        Step(2);
        screen.CaptureButton!.Click();
        var file = Path.Combine(DataFolder, "ImageResponse", "1");
        StepUntil(() => File.Exists(file));
        var photo = Texture.Decode(File.ReadAllBytes(file))!;

        // Pixel rows count up from the bottom, so Height - 5 lies near the top edge and 5 near the
        // lower one. A photo stored upside down would turn the comparison round.
        Assert.True(photo.GetPixel(photo.Width / 2, photo.Height - 5).B > photo.GetPixel(photo.Width / 2, 5).B, "The sky is at the top.");
        Assert.True(screen.ConfirmPanel!.Require<UIAnimator>().On);
        Tap("Keep it");
        StepSeconds(0.5f);
        Assert.Equal((ChallengeAttemptState.Completed, file), (State(1).State, State(1).ImageResponsePath));
        Tap("Continue");

        // These bytes are read before the retake, because the retake writes to the same path.
        var kept = File.ReadAllBytes(file);
        var again = OpenScreen<UI_ImagePlayerResponse_Challenge>(challenge);
        Step(2);
        Assert.True(again.ConfirmPanel!.Require<UIAnimator>().On);
        Tap("Try again");
        // Turning the phone gives the camera another view, so the retake's bytes differ from the
        // kept ones and the wait below can end.
        Phone.Pose.Yaw += 90;
        Step(2);
        again.CaptureButton!.Click();
        // The file exists already, so only a change in its bytes tells that the retake has been
        // written.
        StepUntil(() => !kept.AsSpan().SequenceEqual(File.ReadAllBytes(file)));

        // The first back goes from the photo to the camera, the second leaves.
        Keyboard.Press(Key.Escape);
        Step(2);
        Keyboard.Press(Key.Escape);
        StepSeconds(1);

        // The retake had replaced the file, so equal bytes here mean that leaving the screen wrote
        // the earlier photo back.
        Assert.Equal(kept, File.ReadAllBytes(file));
        Assert.Equal((ChallengeAttemptState.Cancelled, ChallengeAttemptState.Completed, file),
            (State(1).State, State(1).BestState, State(1).ImageResponsePath));
        Assert.False(Phone.Cameras.IsOpen);
    }

    [Fact]
    public void The_kept_photo_holds_what_the_viewfinder_showed_and_back_from_it_returns_to_the_camera()
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        // The camera is held on one still picture, so the frame taken now and the photo taken a
        // moment later can be compared point by point.
        Phone.Cameras.Hold(Path.Combine(LocalServerTest.Samples, "media", "nature", "heron.png"));
        var screen = OpenScreen<UI_ImagePlayerResponse_Challenge>(Prepare(Sample.Challenge(1, "Image Player Response")));
        StepSeconds(1);
        var finder = screen.CapturePanel!.Child("Stack/Camera")!.Rect.WorldArea;
        // The frame has to be taken before the click, while the viewfinder is still what the
        // screen shows.
        var seen = FrameRenderer.Capture();
        screen.CaptureButton!.Click();
        var file = Path.Combine(DataFolder, "ImageResponse", "1");
        StepUntil(() => File.Exists(file));
        var photo = Texture.Decode(File.ReadAllBytes(file))!;

        // The left of the viewfinder, away from its rounded corners and from the reference picture at its top right.
        var apart = 0f;
        // Four columns by five rows give 20 points, each placed by its share of the width and
        // height so that the two sizes need not match. With a viewfinder 400 wide starting at 40,
        // x = 0.25 reads column 140 of the frame and, in a photo 800 wide, column 200.
        foreach (var (x, y) in from x in new[] { 0.1f, 0.25f, 0.4f, 0.55f } from y in new[] { 0.1f, 0.3f, 0.5f, 0.7f, 0.9f } select (x, y))
        {
            var there = seen.GetPixel((int)(finder.X + (x * finder.Width)), (int)(finder.Y + (y * finder.Height)));
            var kept = photo.GetPixel((int)(x * photo.Width), (int)(y * photo.Height));
            apart += MathF.Abs(there.R - kept.R) + MathF.Abs(there.G - kept.G) + MathF.Abs(there.B - kept.B);
        }

        // Each point adds the differences of its three colour channels, so a mean under 0.06
        // allows a sum of less than 1.2 over the 20 points.
        Assert.True(apart / 20 < 0.06f, $"The photo differs from the viewfinder by {apart / 20:0.000} a point.");
        // The proportions must agree within 0.02, which a stretched photo or one cropped to
        // another shape would miss.
        Assert.Equal(finder.Width / finder.Height, (float)photo.Width / photo.Height, 0.02f);

        Keyboard.Press(Key.Escape);
        Step(2);
        Assert.True(screen.CapturePanel.Require<UIAnimator>().On);
        Assert.True(Phone.Cameras.IsOpen);
        Keyboard.Press(Key.Escape);
        StepSeconds(1);
        Assert.Equal(ChallengeAttemptState.Cancelled, State(1).State);
    }

    [Fact]
    public void Both_panels_show_the_picture_that_the_author_asked_for()
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        Directory.CreateDirectory(Path.Combine(DataFolder, "nature"));
        // The picture is put at the path that its key names below the data folder, before the
        // screen opens and looks for it.
        File.Copy(Path.Combine(LocalServerTest.Samples, "media", "nature", "heron.png"), Path.Combine(DataFolder, "nature", "heron.png"));
        var challenge = Prepare(Sample.Challenge(1, "Image Player Response", record =>
            record.PreChallengeImage = new Image { Key = "nature/heron.png", Filename = "heron.png" }));
        var screen = OpenScreen<UI_ImagePlayerResponse_Challenge>(challenge);

        // A sprite that is still null also differs from the default picture and would end this
        // wait, which is why a sprite is asserted next.
        StepUntil(() => screen.CaptureTargetImage!.Sprite?.Texture != screen.DefaultTargetImage
            && screen.ConfirmTargetImage!.Sprite?.Texture != screen.DefaultTargetImage);
        Assert.NotNull(screen.ConfirmTargetImage!.Sprite);
        Assert.Equal(screen.CaptureTargetImage!.Sprite!.Texture.Width, screen.ConfirmTargetImage.Sprite.Texture.Width);
    }

    [Fact]
    public void An_unreadable_photo_opens_the_camera()
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var challenge = Prepare(Sample.Challenge(1, "Image Player Response"));
        Directory.CreateDirectory(Path.Combine(DataFolder, "ImageResponse"));
        // The file exists but does not decode, so a screen that went by existence alone would open
        // the confirm panel with nothing to show.
        File.WriteAllText(Path.Combine(DataFolder, "ImageResponse", "1"), "not a picture");

        var screen = OpenScreen<UI_ImagePlayerResponse_Challenge>(challenge);
        Step(2);

        Assert.Equal((true, false), (screen.CapturePanel!.Require<UIAnimator>().On, screen.ConfirmPanel!.Require<UIAnimator>().On));
        Assert.True(Phone.Cameras.IsOpen);
    }

    /// <summary>Where the photo's folder, or the photo itself, cannot be written, the player is told and may try again.</summary>
    [Theory]
    [InlineData("ImageResponse")]
    [InlineData("ImageResponse/1/")]
    public void A_photo_that_cannot_be_written_is_told_and_may_be_taken_again(string inTheWay)
    {
        Phone.Permissions.Set(PermissionNames.Camera, PermissionAnswer.Granted);
        var challenge = Prepare(Sample.Challenge(1, "Image Player Response"));
        // The trailing slash picks the obstacle: without it a plain file takes the folder's name,
        // and with it a folder takes the photo's own name.
        var blocker = Path.Combine(DataFolder, inTheWay);
        if (inTheWay.EndsWith('/'))
            Directory.CreateDirectory(blocker);
        else
            File.WriteAllText(blocker, "a file where the folder goes");
        var screen = OpenScreen<UI_ImagePlayerResponse_Challenge>(challenge);
        Step(2);

        screen.CaptureButton!.Click();
        StepSeconds(0.5f);
        // The confirm panel may or may not have opened before the failure is noticed, so the photo
        // is confirmed only if there is one to confirm.
        if (screen.ConfirmPanel!.Require<UIAnimator>().On)
            Tap("Keep it");
        StepUntil(() => Sight.Texts().Any(seen => seen.Label.PlainText == Translations.Get("Message/PHOTO_NOT_SAVED")));
        Tap("OK");
        Assert.True(screen.CapturePanel!.Require<UIAnimator>().On);
        Assert.True(Phone.Cameras.IsOpen);

        // Directory.Delete without recursion works only on an empty folder, so this also needs the
        // failed attempt to have left nothing inside.
        if (inTheWay.EndsWith('/'))
            Directory.Delete(blocker);
        else
            File.Delete(blocker);
        screen.CaptureButton.Click();
        StepUntil(() => File.Exists(PhotoAnswers.PathOf(1)));
        Tap("Keep it");
        // The file is written before the answer is confirmed, so its existence is not enough; the
        // stored path appears only after the tap.
        StepUntil(() => State(1).ImageResponsePath is not null);
        Assert.Equal((ChallengeAttemptState.Completed, PhotoAnswers.PathOf(1)), (State(1).State, State(1).ImageResponsePath));
    }

    private static ChallengeResponse Typed(int id) => Sample.Challenge(id, "Text Player Response", record =>
        record.PlayerResponse = new() { Question = Sample.Text("What did you hear?") });
}
