/*
 * Works the sound board and the recorder through their buttons and slider, and reads the results
 * from the components and the audio manager's toolkit. The constructor spawns the manager with the
 * interface sounds before any page is opened, since both pages play through it. Open then builds
 * the page, steps once so that its components start, and returns the one asked for.
 */
using Zuv.Scenes.Challenges;

namespace Zuv.Tests;

public sealed class SoundBoardTests : EngineTest
{
    public SoundBoardTests() => Manager = Spawn(new ZUVAudioManager { sfxAudioClips = InterfaceSounds.Load() });

    private ZUVAudioManager Manager { get; }

    [Fact]
    public void The_pitch_slider_snaps_to_its_middle_and_only_another_sound_resets_it()
    {
        var board = Open<UI_SoundBoard>();
        var (correct, wrong) = (View(board, "correct"), View(board, "wrong"));

        // The pitch is the slider's value plus 0.5, so 0 gives 0.5 and 1 gives 1.5. At 0.47 the
        // sum would be 0.97, but near the middle it snaps to 1.
        foreach (var (slid, pitch) in new[] { (0.5f, 1f), (0.47f, 1f), (1f, 1.5f), (0f, 0.5f) })
        {
            board.pitchSlider!.Value = slid;
            Assert.Equal(pitch, board.audioSource!.Pitch);
        }

        correct.button!.Click();
        board.pitchSlider!.Value = 1;
        correct.button.Click();
        Assert.Equal(1.5f, board.audioSource!.Pitch);
        Assert.True(Manager.Toolkit.GetItem("correct")!.Loops);

        wrong.button!.Click();
        Step();
        Assert.Equal((1f, 0.5f), (board.audioSource.Pitch, board.pitchSlider.Value));
        Assert.Equal((false, true), (correct.IsSelected, wrong.IsSelected));
        Assert.Equal(["wrong"], Manager.Toolkit.PlayingIn(AudioManager.CATEGORY_TEMP).Select(sound => sound.Item.Name));
    }

    [Fact]
    public void A_recording_lasts_four_seconds_plays_back_and_is_gone_once_deleted()
    {
        Runtime.AddDevice<IMicrophone>(new QuietMicrophone());
        var recorder = Open<UI_Recorder>();

        recorder.recordBtn!.Click();
        // The two waits end at 3.9 and 4.1 seconds, just before and just after the limit.
        StepSeconds(3.9f);
        Assert.False(recorder.playBtn!.Object.Active);
        StepSeconds(0.2f);
        Assert.True(recorder.playBtn.Object.Active && recorder.deleteBtn!.Object.Active);
        Assert.NotNull(Manager.Toolkit.GetItem("Microphone"));

        recorder.playBtn.Click();
        StepSeconds(1);
        recorder.playBtn.Click();
        // One second of four is a fill of 0.25; the range leaves room for a few frames either way.
        var paused = recorder.playFill!.Fill;
        Assert.InRange(paused, 0.2f, 0.3f);
        recorder.playBtn.Click();
        // After the pause 3 seconds remain, so 3.1 runs past the end and the fill goes back to 0.
        StepSeconds(3.1f);
        Assert.Equal((false, 0f), (recorder.isPlaying, recorder.playFill.Fill));

        recorder.deleteBtn.Click();
        Assert.Null(Manager.Toolkit.GetItem("Microphone"));
        Assert.True(recorder.recordBtn.Object.Active && recorder.recordBtn.Interactable);
    }

    [Fact]
    public void Without_a_microphone_the_record_button_only_says_so()
    {
        var recorder = Open<UI_Recorder>();
        recorder.recordBtn!.Click();
        // No microphone was added, and five seconds would be enough for a whole recording to
        // finish if one had begun.
        StepSeconds(5);

        Assert.Contains("No microphone detected\n", Logged);
        Assert.False(recorder.playBtn!.Object.Active);
    }

    private static T Open<T>() where T : Component
    {
        Stage.Spawn(new SoundBoardPage().Build());
        Step();
        return Stage.Find<T>()!;
    }

    private sealed class QuietMicrophone : IMicrophone
    {
        public string? Name => "Test";

        public bool Start(int sampleRate) => true;

        /// <summary>
        /// No samples ever arrive, so the length of a recording depends on the time that passes and
        /// not on the data read.
        /// </summary>
        public int Read(Span<float> samples) => 0;

        public void Stop()
        {
        }
    }

    private static UI_SoundView View(UI_SoundBoard board, string label) => board.audioDictionary.Values.Single(view => view.text!.Text == label);
}
