namespace Zuv.Scenes.Shell;

/// <summary>The one mixer of a run, and the object through which a scene plays its sounds.</summary>
public static class GameAudio
{
    private static AudioMixer? _mixer;

    public static AudioMixer Mixer => _mixer ??= new AudioMixer()
        .Group("masterVol")
        .Group("musicVol", parent: "masterVol")
        .Group("sfxVol", parent: "masterVol")
        .Group("sfxUiVol", parent: "sfxVol")
        .Group("ttsVol", parent: "masterVol");

    /// <summary>Takes a linear volume from 0 to 1, as the settings hold it.</summary>
    public static void SetEffectsVolume(float volume) => Mixer.SetLevel("sfxVol", volume > 0 ? 20 * MathF.Log10(volume) : AudioMixer.Silence);

    public static SceneObject Build()
    {
        var control = new AudioControl
        {
            masterMixer = Mixer,
            musicAudioSource = new AudioSource { Group = Mixer["musicVol"] },
            sfxUiAudioSource = new AudioSource { Group = Mixer["sfxUiVol"] },
            sfxUiAudioList = InterfaceSounds.Load(),
        };
        var manager = new ZUVAudioManager
        {
            Output = Mixer["sfxVol"],
            sfxAudioClips = InterfaceSounds.Load(),
            ambientAudioClips = [AudioClip.Load(InterfaceSounds.Silence)],
        };
        return new SceneObject("Audio", control, control.musicAudioSource, control.sfxUiAudioSource, manager);
    }
}
