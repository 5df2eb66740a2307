/*
 * Builds one button per clip and plays one sound at a time through the audio manager. OnStart
 * spawns the views and gives each PlayAudio as its callback; a tapped view selects itself and then
 * calls back. lastPlayedClip remembers what to stop on the next tap, on a restart and on
 * destruction. Ambient sound is stopped on waking, and another ambient item is requested on
 * destruction.
 */
namespace Zuv.Game.Challenges;

/// <summary>A list of sound buttons: a tap plays its sound, with the pitch, volume and repeat that the controls set.</summary>
public sealed class UI_SoundBoard : Component
{
    private const float Middle = SoundDials.Middle;

    public Slider? pitchSlider;
    public Slider? volumeSlider;
    public Label? pitchLabel;
    public Label? volumeLabel;
    public Label? repeatLabel;
    public ButtonToggle? repeatButtonToggle;
    public Template? soundItemTemplate;
    public SceneObject? scrollContent;
    public AudioSource? audioSource;
    public List<AudioClip?> audioList = [];
    public Dictionary<AudioClip, UI_SoundView> audioDictionary = [];
    public AudioClip? lastPlayedClip;
    public bool isOnRepeat = true;

    private static ZUVAudioManager? Manager => ZUVAudioManager.instance;

    /// <summary>
    /// Deselects the other views but not the given one, which has already selected itself when
    /// tapped.
    /// </summary>
    public void PlayAudio(UI_SoundView view)
    {
        foreach (var other in audioDictionary.Values.Where(other => other != view))
            other.Select(false);
        if (lastPlayedClip is not null)
            Manager?.StopAudioItem(lastPlayedClip.Name);
        // A different clip starts at normal pitch, while the same clip keeps its setting: with the
        // slider at 0.8 it replays at 1.3, and a new one plays at 1. The reset must come before
        // the slider is read below.
        if (view.audioClip != lastPlayedClip)
        {
            ResetPitch();
            lastPlayedClip = view.audioClip;
        }

        // A view without a clip still silences the previous sound, and lastPlayedClip is then
        // null.
        if (view.audioClip is not { } clip)
            return;
        audioSource?.Clip = clip;
        Manager?.PlayAudioItem(clip.Name, volumeSlider?.Value ?? 1, (pitchSlider?.Value ?? Middle) + Middle, isOnRepeat);
    }

    /// <summary>
    /// Restarts the last clip with the current slider and repeat values; before any clip has been
    /// played it does nothing.
    /// </summary>
    public void StartAudioAgain()
    {
        if (lastPlayedClip is not { } clip)
            return;
        Manager?.StopAudioItem(clip.Name);
        Manager?.PlayAudioItem(clip.Name, volumeSlider?.Value ?? 1, (pitchSlider?.Value ?? Middle) + Middle, isOnRepeat);
    }

    public void SetRepeatPrefs() => StartAudioAgain();

    public void SetVolumePrefs()
    {
    }

    public void SetPitchPrefs()
    {
    }

    public void ResetVolume()
    {
    }

    public void ResetPitch()
    {
        audioSource?.Pitch = 1;
        pitchSlider?.Value = Middle;
    }

    protected override void OnWake()
    {
        volumeSlider?.Changed.Listen(VolumeChanged);
        pitchSlider?.Changed.Listen(PitchChanged);
        audioSource = Get<AudioSource>();
        Manager?.StopAmbient();
        isOnRepeat = true;
        if (repeatButtonToggle is null)
            return;
        repeatButtonToggle.isSelected = true;
        repeatButtonToggle.ChangeLook();
        repeatButtonToggle.toggleAction.Listen(RepeatToggled);
    }

    protected override void OnStart()
    {
        ResetPitch();
        // OfType drops the null entries of the list, so empty slots get no button.
        foreach (var clip in audioList.OfType<AudioClip>())
        {
            if (soundItemTemplate is null || Stage.Spawn(soundItemTemplate, Vector3.Zero, Quaternion.Identity, scrollContent) is not { } item)
                continue;
            item.Transform.LocalScale = Vector3.One;
            var view = item.Require<UI_SoundView>();
            audioDictionary[clip] = view;
            view.SetData(clip.Name.ToLowerInvariant(), clip);
            view.SetCallback(PlayAudio);
        }
    }

    protected override void OnDestroy()
    {
        if (lastPlayedClip is not null)
            Manager?.StopAudioItem(lastPlayedClip.Name);
        Manager?.PlayAmbient("silentclip");
    }

    private void RepeatToggled(bool on, bool fromView)
    {
        Log.Warning("toggling to " + (on ? "True" : "False"));
        // Stored only; it takes effect the next time a sound is started.
        isOnRepeat = on;
    }

    private void VolumeChanged(float value) => SoundDials.SetVolume(audioSource, value);

    private void PitchChanged(float value) => SoundDials.SetPitch(pitchSlider!, audioSource, value);
}
