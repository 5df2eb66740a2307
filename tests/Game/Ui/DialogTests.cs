/*
 * Covers the dialogs shown through ZUVModalManager, with their paging, narration, pictures, reward
 * links and order on screen. Most tests open the default scene, show records built by Question or
 * Paged, press buttons by label and then read _done, the visible texts and IsDimmed. The right
 * button's action writes to _done, so the list tells which dialogs were answered and in what
 * order. Dimming should end only when no dialog is left waiting.
 */
namespace Zuv.Tests;

public sealed class DialogTests : SceneTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> _done = [];

    [Fact]
    public void A_button_closes_its_dialog_with_or_without_an_action_and_the_later_record_wins()
    {
        Open();
        ZUVModalManager.Show(Question("First"));
        ZUVModalManager.Show(Question("Second"));
        // Second replaced First in the same view, so only its action may run. Third is then closed
        // with No, which carries no action, and must still take the dimming away.
        Tap("Yes");
        ZUVModalManager.Show(Question("Third"));
        Tap("No");

        Assert.Equal(["Second"], _done);
        Assert.False(IsDimmed);
    }

    [Fact]
    public void Narration_that_waits_for_its_dialog_is_spoken_once_and_only_for_the_newest_record()
    {
        Open();
        var view = new CountingView();
        var animator = new UIAnimator();
        Stage.Spawn(new SceneObject("Narrated", view, animator));
        // The animator is still off, so both narrations have to wait, and the newer one takes the
        // older one's place.
        view.CreateTTS(Question("Old"), animator);
        view.CreateTTS(Question("New"), animator);

        animator.On = true;
        Step();
        (animator.On, animator.On) = (false, true);
        // The animator has just gone off and on again. Narration that was still waiting after its
        // first use would be spoken a second time here.
        Step();

        Assert.Equal(["New"], view.Spoken);
    }

    [Fact]
    public void A_kind_without_a_view_changes_nothing()
    {
        Open();
        // Removing the template leaves the two-button kind without a view. Had the manager dimmed
        // the screen or announced an opening before noticing, the checks below would catch it.
        ZUVModalManager.Instance!.reskinModalTemplates.RemoveAll(entry => entry.type == ZUV_Modal_Type.Two_Button);
        ZUVModalManager.ModalOpened += () => _done.Add("locked");

        ZUVModalManager.Show(Question("Lost"));

        Assert.False(IsDimmed);
        Assert.Empty(_done);
    }

    [Fact]
    public void A_paged_dialog_closes_after_its_last_page_and_an_empty_message_shows_no_old_page()
    {
        Open();
        var words = Enumerable.Range(1, 70).Select(number => $"word{number}").ToList();
        ZUVModalManager.Show(Paged(string.Join(' ', words)));
        var view = Stage.Find<ZUVModalOneImageView>()!;
        List<string> read = [];
        // The action runs only after the last page, which ends the loop. The limit of 10 stops it
        // if that never happens, and the range up to 9 below then fails.
        while (_done.Count == 0 && read.Count < 10)
        {
            read.Add(view.message!.Text);
            Assert.True(view.message.Fits && IsDimmed);
            Tap("Next");
        }

        Assert.InRange(read.Count, 2, 9);
        // Joining the pages gives back all 70 numbered words in order, so none is lost, repeated
        // or split at a page break.
        Assert.Equal(words, read.SelectMany(page => page.Split(' ')));
        Assert.False(IsDimmed);
        ZUVModalManager.Show(Paged(""));
        Assert.Equal("", view.message!.Text);
    }

    [Fact]
    public void After_the_last_challenge_the_three_dialogs_are_seen_one_at_a_time()
    {
        var mission = Sample.Mission(1);
        Replace<IMissionService>().Answer("CurrentMission", _ => mission).Answer("IsCompleted", _ => true);
        Open();
        mission.Rewards.AddRange([new() { Message = Sample.Text("A badge") }, new() { Message = Sample.Text("A song") }]);
        var post = Paged("Well done");
        post.type = ZUV_Modal_Type.Post_Challenge;

        // The three are requested in the order rewards, leave, post-challenge, but must be seen as
        // post-challenge, rewards, leave. The order on screen thus comes from the views' places
        // and not from the calls.
        ZUVModalManager.Instance!.OpenRewardsModal();
        ZUVManager.instance!.ShowMissionCompleteDialog(isPartial: false, "Walk", reload: false);
        ZUVModalManager.Show(post);

        foreach (var (text, button) in new[] { ("Well done", "Next"), ("A badge", "Close"), ("Leave", "Stay") })
        {
            StepSeconds(0.5f);
            Assert.Equal([text], Texts.Intersect(["Well done", "A badge", "Leave"]));
            // Two rewards mean two dots, present already while the first dialog hides them and
            // gone once the rewards are closed.
            Assert.Equal(text == "Leave" ? 0 : 2, Stage.Find<RewardsModalView>()!.pagination!.Children.Count);
            Tap(button);
        }

        Assert.False(IsDimmed);
    }

    [Fact]
    public void A_view_built_when_its_kind_is_first_shown_takes_its_place_behind_the_views_in_front_of_it()
    {
        Open();
        ZUVModalManager.Show(Paged("In front"));
        // The two-button view is needed for the first time while another dialog is open. If it
        // were simply added on top, "Behind" would cover "In front".
        ZUVModalManager.Show(Question("Behind"));
        StepSeconds(0.5f);
        Assert.Equal(["In front"], Texts.Intersect(["In front", "Behind"]));

        Tap("Next");
        StepSeconds(0.5f);
        Assert.Equal(["Behind"], Texts.Intersect(["In front", "Behind"]));
        Assert.True(IsDimmed);
        Tap("Yes");

        Assert.Equal(["read", "Behind"], _done);
        Assert.False(IsDimmed);
    }

    [Fact]
    public void A_picture_that_arrives_late_does_not_enter_the_next_dialog()
    {
        // Holds the picture back until the second dialog has taken over the view.
        var late = new TaskCompletionSource<Texture>();
        Replace<IS3Service>().Answer("FetchAssetAsTexture", _ => late.Task);
        Open();
        var first = Question("First");
        first.imageSrc = new Image();
        ZUVModalManager.Show(first);
        ZUVModalManager.Show(Question("Second"));

        late.SetResult(new Texture(2, 2));
        Step(2);

        // Both records use the same two-button view, so a picture set without checking its record
        // would appear in the second dialog.
        Assert.Null(Stage.FindNamed("Two_Button")!.Require<ModalView>().ModalImage!.Sprite);
    }

    [Theory]
    [InlineData("example.org/a", "https://example.org/a")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("javascript:alert(1)", null)]
    public void A_reward_link_is_only_ever_opened_as_a_web_address(string link, string? opened)
    {
        Runtime.AddDevice(Stub.Of<ILinkOpener>(out var browser));

        WebPages.OpenRewardLink(link);

        // SingleOrDefault gives null when the browser was not called and throws when it was called
        // more than once, so both mistakes show up.
        Assert.Equal(opened, browser.Calls.Select(call => call.Arguments[0]).SingleOrDefault());
    }

    [Fact]
    public void A_reward_link_without_a_label_is_offered_in_the_players_language()
    {
        Open();
        Translations.Code = "es";
        var rewards = Stage.Find<RewardsModalView>(includeInactive: true)!;

        rewards.ShowCustomRewardDialog("La garza", 1, new RewardResponse { Link = new Locale { EN = "https://example.org" } });

        var page = rewards.rewardsPageContent!.Children.Single().Require<ModalView>();
        Assert.Equal(Translations.Get("Button/VISIT_SITE"), page.RightButtonText!.Text);
        // Guards the check above, which would also pass if the Spanish entry held the English
        // text.
        Assert.NotEqual("Visit Site", page.RightButtonText.Text);
    }

    [Fact]
    public void The_dialogue_box_cuts_pages_at_line_breaks_and_every_210_characters()
    {
        Open();
        var box = ZUVModalManager.Instance!.reskinModalTemplates.Single(entry => entry.type == ZUV_Modal_Type.Narrative)
            .modalTemplate.FindInChildren<Narrative>(includeInactive: true)!;

        // The text has a typed backslash-n followed by a real line break, and both cut: "one"
        // gives 3 and the gap between them 0. The 420 letters fill two pages of 210 exactly, which
        // leaves an empty page at the end.
        box.SetEvent($"one\\n\n{new string('a', 420)}");

        Assert.Equal([3, 0, 210, 210, 0], box.Pages.Select(page => page.Length));
    }

    [Fact]
    public void The_welcomes_narration_button_sits_in_the_corner_of_its_card()
    {
        Open();
        Settings.SaveTTSEnabled(true);

        ZUVModalManager.Show(new ZUVModalData("Juniper", "Hello, agent.") { type = ZUV_Modal_Type.Narrative });
        StepSeconds(1);

        var welcome = ZUVModalManager.Instance!.reskinModalTemplates.Single(entry => entry.type == ZUV_Modal_Type.Narrative).modalTemplate;
        var card = welcome.FindInChildren<Narrative>()!.dialogueBox!.Rect.WorldArea;
        var button = welcome.FindInChildren<TTSController>()!.button!.Rect.WorldArea;
        Assert.True(card.Contains(button.Center), $"{button} lies off the card {card}");
        // World Y grows upwards, so the top right means larger than the card's centre on both
        // axes.
        Assert.True(button.Center.X > card.Center.X && button.Center.Y > card.Center.Y, $"{button} is not at the top right of {card}");
    }

    /// <summary>
    /// Only the right button gets an action, which records the title; the left one has none.
    /// </summary>
    private ZUVModalData Question(string title) =>
        new(title, "Well?") { type = ZUV_Modal_Type.Two_Button, leftText = "No", rightText = "Yes", right = () => _done.Add(title) };

    private ZUVModalData Paged(string message) =>
        new("Paged", message) { type = ZUV_Modal_Type.Pre_Challenge, rightText = "Next", right = () => _done.Add("read") };

    private sealed class CountingView : ModalView
    {
        public List<string> Spoken { get; } = [];

        /// <summary>
        /// Replaces only the overload that speaks, so the waiting done by the inherited overload
        /// with the animator is what gets tested.
        /// </summary>
        public override void CreateTTS(ZUVModalData data) => Spoken.Add(data.title ?? "");
    }
}
