namespace Zuv.Game.Challenges;

/// <summary>The volume and pitch sliders that the sound board and the recorder share; pitch snaps to its middle.</summary>
internal static class SoundDials
{
    public const float Middle = 0.5f;

    public static void SetVolume(AudioSource? source, float value)
    {
        source?.Volume = value;
        ZUVAudioManager.instance?.SetTempVolume(value);
    }

    public static void SetPitch(Slider slider, AudioSource? source, float value)
    {
        if (value is > 0.44f and < 0.56f && value != Middle)
        {
            slider.Value = Middle;
            return;
        }

        source?.Pitch = value + Middle;
        ZUVAudioManager.instance?.SetTempPitch(value + Middle);
    }
}
