/*
 * Keeps one shared player for the scene, reached through instance. Clips are looked up by name in
 * the music or interface list and played on the matching source, while levels go to the mixer
 * under the parameter names held in the fields. OnWake decides which component stays the shared
 * one.
 */
namespace Zuv.Game.Challenges;

/// <summary>Plays the scene's interface sounds and music by name, and sets the mixer's levels in decibels.</summary>
public sealed class AudioControl : Component
{
    private static AudioControl? _instance;

    public AudioMixer masterMixer = null!;
    public string masterVolume = "masterVol";
    public string musicVolume = "musicVol";
    public string sfxVolume = "sfxVol";
    public string sfxUiVolume = "sfxUiVol";
    public string ttsVolume = "ttsVol";
    public List<AudioClip?> musicAudioList = [];
    public List<AudioClip?> sfxUiAudioList = [];
    public AudioSource musicAudioSource = null!;
    public AudioSource sfxUiAudioSource = null!;

    public static AudioControl? instance => Stage.Single(ref _instance);

    /// <summary>
    /// Plays every clip of that name, so duplicates sound together; an unknown name plays nothing,
    /// and empty entries are passed over.
    /// </summary>
    public void PlayAudioSourceSfx(string name) => sfxUiAudioList.FindAll(clip => clip?.Name == name).ForEach(PlayAudioSourceSfx);

    public void PlayAudioSourceSfx(AudioClip? clip) => sfxUiAudioSource.PlayOneShot(clip);

    public void PlayAudioSourceMusic(string name) => musicAudioList.FindAll(clip => clip?.Name == name).ForEach(PlayAudioSourceMusic);

    public void PlayAudioSourceMusic(AudioClip? clip) => musicAudioSource.PlayOneShot(clip);

    /// <summary>
    /// The level is handed on as it is, without a limit or conversion from a 0 to 1 scale.
    /// </summary>
    public void SetMasterVol(float level) => masterMixer.SetLevel(masterVolume, level);

    public void SetMusicVol(float level) => masterMixer.SetLevel(musicVolume, level);

    public void SetSfxVol(float level) => masterMixer.SetLevel(sfxVolume, level);

    public void SetSfxUiVol(float level) => masterMixer.SetLevel(sfxUiVolume, level);

    public void SetTtsVol(float level) => masterMixer.SetLevel(ttsVolume, level);

    protected override void OnWake()
    {
        // A second component removes itself while the first exists; a reference to one that is
        // gone is replaced.
        if (_instance.Exists() && _instance != this)
            Object.DestroyNow();
        else
            _instance = this;
    }
}
