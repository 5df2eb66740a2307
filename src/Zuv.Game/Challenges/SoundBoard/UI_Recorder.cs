/*
 * Alternates between a record state and a play state, linked by the clip held in audioSource. A
 * tap on record starts the microphone, and OnUpdate ends the recording once its fill reaches 1 and
 * switches to play. There the clip is registered with the audio manager, and playing, pausing and
 * stopping reach it by the clip's name. Deleting stops playback and goes back to the record state.
 * The flags isRecording and isPlaying decide which fill advances in each frame.
 */
namespace Zuv.Game.Challenges;

/// <summary>Records four seconds from the microphone and plays them back with the pitch and volume that the sliders set.</summary>
public sealed class UI_Recorder : Component
{
    /// <summary>
    /// Both the length asked of the microphone and the time either fill takes to go from 0 to 1, so
    /// the progress shown matches the clip length.
    /// </summary>
    public static int SECONDS_TO_RECORD = 4;

    private const int AnyRate = 44100;
    private const float Middle = SoundDials.Middle;

    public Slider? pitchSlider;
    public Slider? volumeSlider;
    public Button? recordBtn;
    public Button? playBtn;
    public Button? deleteBtn;
    public Picture? recordFill;
    public Picture? playFill;
    public Label? pitchLabel;
    public Label? volumeLabel;
    public Sprite? playIcon;
    public Sprite? pauseIcon;
    public bool isRecording;
    public bool isPlaying;
    public AudioSource? audioSource;
    public bool micConnected;
    public int minFreq;
    public int maxFreq;

    public enum RECORDER_PLAY_MODE
    {
        PLAY,
        PAUSE,
        STOP,
    }

    private static ZUVAudioManager? Manager => ZUVAudioManager.instance;

    private static Picture? IconOf(Button? button) => button?.Object.Children.FirstOrDefault()?.Get<Picture>();

    /// <summary>
    /// Plays or stops the clip through the manager, using the volume and pitch held by audioSource.
    /// Only STOP clears isPlaying and empties the fill; PAUSE keeps the progress reached, and PLAY
    /// leaves the flag to its caller.
    /// </summary>
    public void setPlayButtonState(RECORDER_PLAY_MODE mode)
    {
        if (Manager is not { } manager)
            return;
        IconOf(playBtn)?.Sprite = mode == RECORDER_PLAY_MODE.PLAY ? pauseIcon : playIcon;
        var clip = audioSource?.Clip;
        if (mode == RECORDER_PLAY_MODE.PLAY)
        {
            if (clip is not null)
                manager.PlayAudioItem(clip.Name, audioSource!.Volume, audioSource.Pitch, loop: false);
            return;
        }

        if (clip is not null)
            manager.StopAudioItem(clip.Name);
        if (mode != RECORDER_PLAY_MODE.STOP)
            return;
        isPlaying = false;
        playFill?.Fill = 0;
    }

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>();
        // Both sliders are set before their handlers listen, so these assignments do not reach
        // SoundDials.
        pitchSlider?.Value = Middle;
        volumeSlider?.Value = Middle;
        pitchSlider?.Changed.Listen(PitchChanged);
        volumeSlider?.Changed.Listen(VolumeChanged);
        recordFill?.Fill = 0;
        playFill?.Fill = 0;
        if (Microphone.IsAvailable)
        {
            // The microphone takes any rate, which it reports as a range of 0 to 0.
            (micConnected, minFreq, maxFreq) = (true, 0, AnyRate);
        }

        recordBtn?.Clicked.Listen(RecordClicked);
        playBtn?.Clicked.Listen(PlayClicked);
        deleteBtn?.Clicked.Listen(DeleteClicked);
        switchToRecord();
    }

    protected override void OnUpdate()
    {
        // The fill is also the timer: a delta of 0.02 seconds adds 0.02 / 4 = 0.005, so 200 such
        // frames complete it.
        if (isRecording && recordFill is not null)
            recordFill.Fill += Clock.Delta / SECONDS_TO_RECORD;
        if (isRecording && recordFill is { Fill: >= 1 })
        {
            // Must be cleared, because switchToPlay sets the fill back to 0 and it would otherwise
            // start growing again.
            isRecording = false;
            Log.Warning("done recording");
            switchToPlay();
        }

        if (isPlaying && playFill is not null)
            playFill.Fill += Clock.Delta / SECONDS_TO_RECORD;
        if (isPlaying && playFill is { Fill: >= 1 })
        {
            isPlaying = false;
            Log.Warning("done playing");
            playFill.Fill = 0;
            setPlayButtonState(RECORDER_PLAY_MODE.STOP);
            if (audioSource?.Clip is { } clip)
                Manager?.StopAudioItem(clip.Name);
        }
    }

    protected override void OnDisable()
    {
        if (audioSource is not null)
            setPlayButtonState(RECORDER_PLAY_MODE.STOP);
    }

    private void RecordClicked()
    {
        if (!micConnected)
        {
            Log.Warning("No microphone detected\n");
            return;
        }

        if (!isRecording)
        {
            // The clip is stored when recording starts, and switchToPlay later registers this same
            // clip. The button stays disabled until switchToRecord enables it.
            audioSource?.Clip = Microphone.Start(loop: false, SECONDS_TO_RECORD, maxFreq);
            recordBtn?.Interactable = false;
            IconOf(recordBtn)?.Object.Active = false;
        }
        else
        {
            Microphone.Stop();
        }

        isRecording = !isRecording;
    }

    private void PlayClicked()
    {
        // The mode is chosen from the old value of isPlaying, so the flag may only be flipped
        // afterwards.
        setPlayButtonState(isPlaying ? RECORDER_PLAY_MODE.PAUSE : RECORDER_PLAY_MODE.PLAY);
        isPlaying = !isPlaying;
    }

    private void DeleteClicked()
    {
        // Stops the clip while the manager still holds it, since switchToRecord removes it.
        setPlayButtonState(RECORDER_PLAY_MODE.STOP);
        switchToRecord();
    }

    private void switchToRecord()
    {
        if (audioSource?.Clip is { } clip)
            Manager?.RemoveAudioItem(clip.Name);
        recordBtn?.Interactable = true;
        IconOf(recordBtn)?.Object.Active = true;
        Show(playFill, playBtn, false);
        Show(recordFill, recordBtn, true);
        deleteBtn?.Object.Active = false;
    }

    private void switchToPlay()
    {
        // Registered here because PlayAudioItem is given only a name, not the clip itself.
        if (audioSource?.Clip is { } clip)
            Manager?.AddClipToController(ZUVAudioManager.CATEGORY_MICROPHONE, clip, isLooping: false);
        Show(playFill, playBtn, true);
        Show(recordFill, recordBtn, false);
        deleteBtn?.Object.Active = true;
    }

    /// <summary>
    /// Empties the fill whether showing or hiding, so each state starts from zero progress.
    /// </summary>
    private static void Show(Picture? fill, Button? button, bool shown)
    {
        fill?.Object.Active = shown;
        fill?.Fill = 0;
        button?.Object.Active = shown;
    }

    private void VolumeChanged(float value) => SoundDials.SetVolume(audioSource, value);

    /// <summary>
    /// SoundDials adds 0.5 to the slider value: 0.8 gives pitch 1.3. A value of 0.47 only moves the
    /// slider to 0.5.
    /// </summary>
    private void PitchChanged(float value) => SoundDials.SetPitch(pitchSlider!, audioSource, value);
}
