/*
 * Checks what the phone says aloud, when, and in what order, by filtering the logged speech lines
 * with Spoken. Tests of timing open real dialogs or small panels and step the clock, since speech
 * starts only after a delay and only for whatever is in front. Tests of wording skip the clock:
 * they call UpdateText on a controller, or pass a string straight to TTS_Dictionary.
 */
namespace Zuv.Tests;

public sealed class NarrationTests : ChallengeScreenTest
{
    [Fact]
    public void A_dialog_is_spoken_first_and_the_screen_behind_it_only_once_it_is_closed()
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown", with: record => record.PreChallengeInfo = Sample.Text("Find the heron.")));
        Settings.SaveTTSEnabled(true);
        OpenScreen<UI_GenericChallenge>(challenge);

        // Six seconds pass with the dialog open, and still only one line may be spoken, which
        // shows that the screen behind is waiting and not merely slow.
        StepSeconds(6);
        var dialog = Assert.Single(Spoken(Logged));
        // Each text is followed by "... ", hence the four dots after "heron", and the reward "x 3"
        // is spoken as "3 Quimbles".
        Assert.Equal("Phone: says (en-CA) Your challenge... Find the heron.... Reward... 3 Quimbles... ", dialog);

        Tap("Let's go!");
        StepSeconds(1);
        Assert.Equal(dialog, Spoken(Logged)[0]);
        Assert.StartsWith("Phone: says (en-CA) Challenge 1... A challenge is waiting for you. Ready?... This kind", Spoken(Logged)[1]);
    }

    [Fact]
    public void After_the_last_challenge_each_dialog_and_reward_page_is_read_as_it_comes_to_the_front()
    {
        var mission = Sample.Mission(1);
        mission.Rewards.AddRange([new() { Message = Sample.Text("A badge.") }, new() { Message = Sample.Text("A song.") }]);
        Replace<IMissionService>().Answer("CurrentMission", _ => mission).Answer("IsCompleted", _ => true);
        Open();
        Settings.SaveTTSEnabled(true);

        // The watcher of the saved result opens the two behind before the challenge shows its result.
        ZUVModalManager.Instance!.OpenRewardsModal();
        ZUVManager.instance!.ShowMissionCompleteDialog(isPartial: false, "Walk", reload: false);
        ZUVModalManager.Show(new ZUVModalData("Correct!", "Well done.") { type = ZUV_Modal_Type.Post_Challenge, rightText = "Next" });
        List<string> heard = [];
        // Reading order differs from opening order: the rewards were opened before the mission
        // dialog and are read before it, yet the result dialog, opened last, is read first. Each
        // action brings the next text to the front.
        foreach (var (read, next) in new (string, Action)[]
        {
            ("Correct!... Well done.", () => Tap("Next")),
            ("complete!... A badge.", () => Stage.Find<RewardsModalView>()!.horizontalScrollSnap.Next()),
            ("complete!... A song.", () => Tap("Close")),
            ("Walk complete!... You finished every challenge of Walk.", () => { }),
        })
        {
            StepSeconds(3);
            // Except removes the lines already heard, so Single demands exactly one new line for
            // each page.
            heard.Add(Assert.Single(Spoken(Logged).Except(heard)));
            Assert.Contains(read, heard[^1]);
            next();
        }
    }

    [Fact]
    public void Without_narration_nothing_is_spoken()
    {
        var challenge = Prepare(Sample.Challenge(1, "Unknown", with: record => record.PreChallengeInfo = Sample.Text("Find the heron.")));
        OpenScreen<UI_GenericChallenge>(challenge);
        StepSeconds(4);
        Tap("Let's go!");
        StepSeconds(4);

        Assert.Empty(Spoken(Logged));
        Assert.False(Stage.Find<UI_GenericChallenge>()!.TTS_Challenge!.TTSAnimator!.On);
    }

    [Fact]
    public void A_panel_that_goes_while_its_speech_warms_up_says_nothing_and_the_next_one_speaks()
    {
        Boot();
        var (first, firstSwitch) = Panel("First");
        var (_, secondSwitch) = Panel("Second");
        firstSwitch.On = true;
        secondSwitch.On = true;
        // After 2.2 seconds First is still warming up, so destroying it now must cancel its
        // speech. Second had been refused its turn while First was ahead, as the log line checked
        // below shows, and must speak once First is gone.
        StepSeconds(2.2f);

        first.Object.Destroy();
        StepSeconds(3);

        Assert.Equal(["Phone: says (en-CA) Second... "], Spoken(Logged));
        Assert.Contains(Logged, line => line == "TTS Autoplay, not top of queue: Second... ");
    }

    [Fact]
    public void While_the_terms_prompt_is_shown_neither_turns_nor_taps_speak()
    {
        Boot();
        var (panel, on) = Panel("Hello");
        on.On = true;
        StepSeconds(3);
        // The one line expected below comes from the panel speaking by itself before the prompt. A
        // click during the prompt is dropped, not queued: the count stays at 1 after the prompt
        // goes, and only a fresh click makes it 2.
        PPandTOSNetworkUtility.RaiseAwaitingUserAgreement(true);
        panel.button!.Click();
        StepSeconds(1);
        PPandTOSNetworkUtility.RaiseAwaitingUserAgreement(false);
        StepSeconds(1);

        Assert.Single(Spoken(Logged));
        Assert.False(panel.isTextPlaying);
        panel.button.Click();
        StepSeconds(1);
        Assert.Equal(2, Spoken(Logged).Count);
    }

    [Fact]
    public void A_recording_takes_the_place_of_speech_and_one_that_cannot_be_read_gives_speech_back()
    {
        Open();
        Settings.SaveTTSEnabled(true);
        // The recording is put in the data folder under the name the dialog's media carries, so
        // that it can be read from there.
        File.Copy(Path.Combine(Runtime.ContentFolder, "sounds", "correct.ogg"), Path.Combine(DataFolder, "welcome.ogg"));
        var view = ZUVModalManager.Instance!.reskinModalTemplates.Single(entry => entry.type == ZUV_Modal_Type.One_Button)
            .modalTemplate.Require<ModalView>();
        var player = view.ttsAudioController!;

        ZUVModalManager.Show(Recorded("welcome.ogg"));
        var shown = Clock.Time;
        StepUntil(() => player.button!.Interactable);
        // Even with the file at hand, the button must not become usable before WaitTime has
        // passed.
        Assert.True(Clock.Time - shown >= TTSAudioController.WaitTime);
        Assert.True(player.IsPlaying);
        Assert.False(view.ttsParent!.Require<UIAnimator>().On);
        Tap("OK");

        // No welcome.txt is placed in the data folder, so the recording fails. The same view
        // serves both dialogs, so speech that the first one switched off has to be switched on
        // again here.
        ZUVModalManager.Show(Recorded("welcome.txt"));
        StepUntil(() => Logged.Contains("Audio failed. Enable TTS"));
        Assert.True(view.ttsParent.Require<UIAnimator>().On);
        Assert.False(view.ttsAudio!.On);
    }

    /// <summary>
    /// The text 50/50 list runs in groups of three: a number before the first text, A before the
    /// second and B before the third, so Q3 opens group 2. The image list numbers every answer, and
    /// None announces nothing.
    /// </summary>
    [Theory]
    [InlineData(EChallengeListType.isText5050Challenge, 4, "Title... 1... Q0... A... Q1... B... Q2... 2... Q3... ")]
    [InlineData(EChallengeListType.isImage5050Challenge, 2, "Title... 1... Q0... 2... Q1... ")]
    [InlineData(EChallengeListType.None, 2, "Title... Q0... Q1... ")]
    public void Answers_are_announced_as_their_list_says(EChallengeListType list, int answers, string expected)
    {
        var controller = GatherFrom(list, answers);
        controller.UpdateText();
        Assert.Equal(expected, controller.textToPlay);
    }

    [Fact]
    public void The_27th_choice_is_lettered_A_again_and_hidden_texts_are_not_read()
    {
        var controller = GatherFrom(EChallengeListType.isMultiChoice, 27);
        // Letters count only the visible answers. Hiding Q1 leaves 26 of the 27, so Q2 takes B and
        // Q26 takes Z.
        controller.ttsTextContainer!.Children[1].Active = false;
        controller.UpdateText();

        Assert.StartsWith("Title... A... Q0... B... Q2... ", controller.textToPlay);
        Assert.EndsWith("Y... Q25... Z... Q26... ", controller.textToPlay);
    }

    /// <summary>
    /// An operator is replaced only with blanks around it, so "7-2" stays, and only at its first
    /// occurrence, so the second "+" stays. An x between numbers is a multiplication, while "x 5"
    /// without a number before it is a count of Quimbles. A line break becomes one blank, but
    /// double blanks are kept.
    /// </summary>
    [Theory]
    [InlineData("3 x 4", "3 multiplied by 4")]
    [InlineData("10 ÷ 2 and 8 / 4", "10 divided by 2 and 8 divided by 4")]
    [InlineData("7 - 2 but 7-2", "7 minus 2 but 7-2")]
    [InlineData("1 + 2 + 3", "1 plus 2 + 3")]
    [InlineData("Reward:... x 5... ", "Reward... 5 Quimbles... ")]
    [InlineData("You've Earned... x 0... ", "You've Earned... 0 Quimbles... ")]
    [InlineData("Hello (world)!", "Hello world!")]
    [InlineData("quimbles! QX, QX", "Quimbles Q.X. QX")]
    [InlineData("two  blanks\nand a line", "two  blanks and a line")]
    public void Speech_is_rewritten_so_that_it_sounds_right(string text, string spoken) =>
        Assert.Equal(spoken, new TTS_Dictionary().GoThroughDictionary(text));

    private static ZUVModalData Recorded(string file) => new("Welcome", "Hello, agent.")
    {
        type = ZUV_Modal_Type.One_Button,
        audioData = new ZUVAudioData { AudioTTSOption = AudioAndTTSOption.Replace, AudioMedia = new Media { Key = file, Filename = file } },
    };

    /// <summary>
    /// Returns the panel with its switch still off; a test sets On to start the delay before
    /// speech, and so chooses when and in which order panels begin.
    /// </summary>
    private static (TTSController Controller, UIAnimator Switch) Panel(string text)
    {
        var label = new SceneObject("Text", new Label { Text = text });
        var button = new Button();
        var controller = new TTSController { ttsText = [label], button = button };
        var animator = new UIAnimator();
        Stage.Spawn(new SceneObject(text, animator, controller).Holding(label, new SceneObject("Button", button)));
        Step(2);
        return (controller, animator);
    }

    /// <summary>
    /// The title sits in ttsText and the answers in the container, which is why the title is read
    /// first and without a letter or number. Callers must run UpdateText themselves before reading
    /// textToPlay.
    /// </summary>
    private static TTSController GatherFrom(EChallengeListType list, int answers)
    {
        var container = new SceneObject("Answers").Holding(
            [.. Enumerable.Range(0, answers).Select(i => new SceneObject($"Answer {i}", new Label { Text = $"Q{i}" }))]);
        var title = new SceneObject("Title", new Label { Text = "Title" });
        var controller = new TTSController { challengeListType = list, ttsText = [title], ttsTextContainer = container };
        Stage.Spawn(new SceneObject("Panel", controller).Holding(title, container));
        return controller;
    }
}
