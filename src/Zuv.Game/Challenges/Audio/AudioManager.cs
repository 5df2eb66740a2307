/*
 * Plays sounds by name at this component's own position, through one toolkit that sorts them into
 * named categories. PrepareOnCreation runs on waking and builds the toolkit, then the categories,
 * then the items from the clip lists; the play, stop and volume methods need that step done first.
 * A clip's name is its key across all categories. Volumes are kept here as well as in the
 * categories, so that SettingsChangeVolume can send them again, while Temp takes its volume from
 * each call that plays through it.
 */
using System.Collections;

namespace Zuv.Game.Challenges;

/// <summary>Music, voice-over, ambience and effects in categories of their own, with their volumes and cross-fades.</summary>
public class AudioManager : Component
{
    public const string CATEGORY_MUSIC = "Music";
    public const string CATEGORY_VOICE_OVER = "VoiceOver";
    public const string CATEGORY_AMBIENT = "Ambient";
    public const string CATEGORY_SFX = "SFX";
    public const string CATEGORY_TEMP = "Temp";
    /// <summary>
    /// Seconds for the toolkit's music and ambience cross-fades, and for both halves of FadingTo.
    /// </summary>
    public const float LOADING_AUDIO_FADEOUT_TIME = 3.0f;

    /// <summary>
    /// Empty slots are skipped without a word in the first three lists; in the effects list each
    /// one is logged with its index.
    /// </summary>
    public List<AudioClip?> musicAudioClips = [];
    public List<AudioClip?> voiceOverAudioClips = [];
    public List<AudioClip?> ambientAudioClips = [];
    public List<AudioClip?> sfxAudioClips = [];

    /// <summary>Where its sounds go in the mixer.</summary>
    public MixerGroup? Output;

    public AudioCategory musicCategory = null!;
    public AudioCategory voCategory = null!;
    public AudioCategory ambientCategory = null!;
    public AudioCategory sfxCategory = null!;
    /// <summary>
    /// PlayAudioItem may replace this category, so a reference kept elsewhere can go stale.
    /// </summary>
    public AudioCategory tempCategory = null!;

    /// <summary>
    /// Setting one of these properties changes no sound by itself; the Set methods or
    /// SettingsChangeVolume pass it on.
    /// </summary>
    public float backgroundVolume { get; set; } = 1;
    public float voVolume { get; set; } = 1;
    public float ambientVolume { get; set; } = 1;
    public float sfxVolume { get; set; } = 1;

    public AudioToolkit Toolkit { get; private set; } = null!;

    private Vector3 Here => Transform.Position;

    public AudioObject? PlayMusic(string audioID) => Toolkit.PlayMusic(audioID, Here);

    public AudioObject? PlayAmbient(string audioID) => Toolkit.PlayAmbience(audioID, Here);

    public AudioObject? PlayAudioItem(string audioID) => Toolkit.Play(audioID, Here);

    public AudioObject? PlayAudioItem(string audioID, float pit, bool loop)
    {
        // Looping belongs to the item and is copied to the source by Play, so it must be set
        // first. It also holds for later plays of the same item.
        Toolkit.GetItem(audioID)?.Loops = loop;
        var sound = Toolkit.Play(audioID, Here);
        sound?.Pitch = pit;
        return sound;
    }

    /// <summary>Plays through the "Temp" category, which then carries this volume and pitch alone.</summary>
    public AudioObject? PlayAudioItem(string audioID, float vol, float pit, bool loop)
    {
        // A volume of zero or less ends here, before the item is moved or its looping changed.
        if (vol <= 0 || Toolkit.GetItem(audioID) is not { } item)
            return null;
        item.Loops = loop;
        // An item already in Temp, as on a second call, makes a new category take its place, which
        // stops what plays there and forgets its items. The local reference keeps this item alive,
        // and MoveItem registers it again.
        if (tempCategory.Items.Contains(item))
            tempCategory = Toolkit.NewCategory(CATEGORY_TEMP);
        Toolkit.MoveItem(item, tempCategory);
        // The volume is set before Play, which works out the sound's first level from the
        // category. The item stays in Temp, so a later plain play of it follows Temp's volume too.
        Toolkit.SetCategoryVolume(CATEGORY_TEMP, vol);
        var sound = Toolkit.Play(audioID, Here);
        sound?.Pitch = pit;
        return sound;
    }

    public AudioObject? PlayAudioClip(AudioClip clip, float vol, float pit, bool loop)
    {
        // An item that already has the clip's name is played instead of the given clip. A clip
        // added here is in Temp at once, so the call below replaces that category and stops its
        // other sounds.
        if (Toolkit.GetItem(clip.Name) is null)
            Toolkit.AddItem(tempCategory, clip.Name, clip);
        return PlayAudioItem(clip.Name, vol, pit, loop);
    }

    public void AddClipToController(string category, AudioClip clip, bool isLooping)
    {
        if (Toolkit.GetCategory(category) is not { } target)
        {
            Log.Error($"There is no audio category '{category}'.");
            return;
        }

        // An item of the same name, in whichever category, is stopped and replaced.
        Toolkit.AddItem(target, clip.Name, clip).Loops = isLooping;
    }

    public void StopAudioItem(string audioID) => Toolkit.Stop(audioID);

    public void StopAmbient() => Toolkit.StopAmbience();

    /// <summary>
    /// Cuts the music at once, unless it is already fading out; then that fade runs to its end.
    /// </summary>
    public void StopMusic() => Toolkit.StopMusic();

    public void RemoveAudioItem(string audioID) => Toolkit.RemoveItem(audioID);

    /// <summary>The music, or else the ambience, fades out; then the new item fades in on its channel.</summary>
    public void FadeCurrentToID(string audioID, bool isAmbient) => Run(FadingTo(audioID, isAmbient));

    /// <summary>
    /// The assignment inside the call remembers the volume for SettingsChangeVolume.
    /// </summary>
    public void SetSFXVolume(float vol) => Toolkit.SetCategoryVolume(CATEGORY_SFX, sfxVolume = vol);

    public void SetBackgroundVolume(float vol) => Toolkit.SetCategoryVolume(CATEGORY_MUSIC, backgroundVolume = vol);

    public void SetVOVolume(float vol) => Toolkit.SetCategoryVolume(CATEGORY_VOICE_OVER, voVolume = vol);

    public void SetAmbientVolume(float vol) => Toolkit.SetCategoryVolume(CATEGORY_AMBIENT, ambientVolume = vol);

    public void SetTempVolume(float vol) => Toolkit.SetCategoryVolume(CATEGORY_TEMP, vol);

    /// <summary>Reaches what is sounding now; a paused sound keeps its pitch.</summary>
    public void SetTempPitch(float pit) => Toolkit.PlayingIn(CATEGORY_TEMP).ForEach(sound => sound.Pitch = pit);

    /// <summary>
    /// Sends the four remembered volumes again. An override adds the categories of its own.
    /// </summary>
    public virtual void SettingsChangeVolume()
    {
        Toolkit.SetCategoryVolume(CATEGORY_SFX, sfxVolume);
        Toolkit.SetCategoryVolume(CATEGORY_MUSIC, backgroundVolume);
        Toolkit.SetCategoryVolume(CATEGORY_VOICE_OVER, voVolume);
        Toolkit.SetCategoryVolume(CATEGORY_AMBIENT, ambientVolume);
    }

    /// <summary>Stops the sound at once.</summary>
    public Action? DestroyOnComplete(AudioObject sound)
    {
        sound.Stop();
        return null;
    }

    /// <summary>The creation step; an override runs it too.</summary>
    protected virtual void PrepareOnCreation()
    {
        // The toolkit comes first because the categories are made by it, and the categories come
        // before the clips that are put into them.
        Toolkit = new AudioToolkit(Object, Output);
        musicCategory = Toolkit.NewCategory(CATEGORY_MUSIC);
        voCategory = Toolkit.NewCategory(CATEGORY_VOICE_OVER);
        ambientCategory = Toolkit.NewCategory(CATEGORY_AMBIENT);
        sfxCategory = Toolkit.NewCategory(CATEGORY_SFX);
        tempCategory = Toolkit.NewCategory(CATEGORY_TEMP);
        LoadAudioLevelsFromSettings();
        LoadClipsIntoCategories();
    }

    /// <summary>The volumes stay at 1: the settings reach the sounds through the mixer.</summary>
    protected virtual void LoadAudioLevelsFromSettings()
    {
    }

    protected virtual void LoadClipsIntoCategories()
    {
        // A name found in two lists ends up only in the category filled last: "rain" among both
        // music and ambience becomes an ambience item.
        foreach (var clip in musicAudioClips.OfType<AudioClip>())
            Repeating(Toolkit.AddItem(musicCategory, clip.Name, clip));
        foreach (var clip in voiceOverAudioClips.OfType<AudioClip>())
            Toolkit.AddItem(voCategory, clip.Name, clip);
        foreach (var clip in ambientAudioClips.OfType<AudioClip>())
            Repeating(Toolkit.AddItem(ambientCategory, clip.Name, clip));
        foreach (var (index, clip) in sfxAudioClips.Index())
        {
            if (clip is null)
                Log.Error("AudioClip element " + index + " is missing it's reference.  Please remove it or replace it with the proper audio clip");
            else
                Toolkit.AddItem(sfxCategory, clip.Name, clip);
        }

        Toolkit.AmbienceCrossFadeTime = Toolkit.MusicCrossFadeTime = LOADING_AUDIO_FADEOUT_TIME;
    }

    protected override void OnWake() => PrepareOnCreation();

    private static void Repeating(AudioItem item) => (item.Loops, item.InSequence) = (true, true);

    private IEnumerator FadingTo(string audioID, bool isAmbient)
    {
        // Music goes first: ambience is faded here only when no music is current, whichever
        // channel the new item is for.
        if ((Toolkit.CurrentMusic ?? Toolkit.CurrentAmbience) is { } current)
        {
            current.FadeOut(LOADING_AUDIO_FADEOUT_TIME);
            // Waiting out the fade keeps the old sound and the new one from overlapping: the old
            // is silent at 3 seconds and the new is at full level at 6. With nothing current, the
            // new item starts at once.
            yield return Wait.Seconds(LOADING_AUDIO_FADEOUT_TIME);
        }

        // The channel's own cross-fade still applies, so ambience that played beneath the music
        // fades out now if the new item is ambience. An unknown name gives null and leaves the
        // channel as it was.
        var next = isAmbient ? Toolkit.PlayAmbience(audioID, Here) : Toolkit.PlayMusic(audioID, Here);
        next?.FadeIn(LOADING_AUDIO_FADEOUT_TIME);
    }
}
