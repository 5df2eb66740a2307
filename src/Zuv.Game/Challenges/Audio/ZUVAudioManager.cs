namespace Zuv.Game.Challenges;

/// <summary>
/// The scene's audio manager, with categories for the microphone and the sound challenges. Kept for the sound board and
/// the recorder only: every other sound goes through <see cref="AudioControl"/>.
/// </summary>
public class ZUVAudioManager : AudioManager
{
    public const string CATEGORY_MICROPHONE = "Microphone";
    public const string CATEGORY_AUDIO_CHALLENGE = "AudioChallenge";

    private static ZUVAudioManager? _instance;

    public static ZUVAudioManager? instance => Stage.Single(ref _instance);

    public override void SettingsChangeVolume()
    {
        Toolkit.SetCategoryVolume(CATEGORY_MICROPHONE, sfxVolume);
        Toolkit.SetCategoryVolume(CATEGORY_AUDIO_CHALLENGE, sfxVolume);
        base.SettingsChangeVolume();
    }

    protected override void PrepareOnCreation()
    {
        if (!_instance.Exists())
        {
            _instance = this;
        }
        else if (_instance != this)
        {
            Object.DestroyNow();
            return;
        }

        base.PrepareOnCreation();
        Toolkit.NewCategory(CATEGORY_MICROPHONE);
        Toolkit.NewCategory(CATEGORY_AUDIO_CHALLENGE);
    }
}
