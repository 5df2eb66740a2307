/*
 * Keeps categories and items by name, and a list of the sounds in play. Play turns an item into a
 * spawned object under the host, and that sound works out its level from its item's category. An
 * item is listed both by name and in its category, so adding, moving and removing must go through
 * the methods here to keep the two in step. Sounds end without reporting back; Playing and Live
 * drop the ended ones whenever the list or a channel is read.
 */
namespace Zuv.Game.Challenges;

/// <summary>
/// Named categories of audio items, each with a volume; items played by name; and a music and an ambience channel whose
/// changes cross-fade.
/// </summary>
public sealed class AudioToolkit(SceneObject host, MixerGroup? output)
{
    private readonly Dictionary<string, AudioCategory> _categories = [];
    private readonly Dictionary<string, AudioItem> _items = [];
    /// <summary>
    /// May still hold ended sounds; read it through Playing.
    /// </summary>
    private readonly List<AudioObject> _playing = [];
    private AudioObject? _music;
    private AudioObject? _ambience;

    /// <summary>
    /// At 0, the old music stops at once and the new starts at full level.
    /// </summary>
    public float MusicCrossFadeTime { get; set; }

    public float AmbienceCrossFadeTime { get; set; }

    public AudioObject? CurrentMusic => Live(ref _music);

    public AudioObject? CurrentAmbience => Live(ref _ambience);

    /// <summary>A new category, in place of any of the same name.</summary>
    public AudioCategory NewCategory(string name)
    {
        // Without this, the old category's items would still be found by name.
        RemoveCategory(name);
        return _categories[name] = new AudioCategory(name);
    }

    public AudioCategory? GetCategory(string name) => _categories.GetValueOrDefault(name);

    /// <summary>Stops and forgets the category's items.</summary>
    public void RemoveCategory(string name)
    {
        if (!_categories.Remove(name, out var category))
            return;
        // RemoveItem would change the collection during this walk, so the two steps are done here
        // directly.
        foreach (var item in category.Items)
        {
            Stop(item.Name);
            _items.Remove(item.Name);
        }
    }

    public AudioItem? GetItem(string name) => _items.GetValueOrDefault(name);

    public AudioItem AddItem(AudioCategory category, string name, params AudioClip[] clips)
    {
        // Names are unique across all categories, so this also takes an item out of another one.
        RemoveItem(name);
        var item = new AudioItem(name, category, clips);
        category.Items.Add(item);
        return _items[name] = item;
    }

    /// <summary>Moves an item, with its playing sounds, to another category.</summary>
    public void MoveItem(AudioItem item, AudioCategory category)
    {
        // The old category must be left before the item's Category is overwritten. Registering the
        // name again also restores an item that RemoveCategory has forgotten.
        item.Category.Items.Remove(item);
        (item.Category, _items[item.Name]) = (category, item);
        category.Items.Add(item);
    }

    public void RemoveItem(string name)
    {
        if (!_items.Remove(name, out var item))
            return;
        Stop(name);
        item.Category.Items.Remove(item);
    }

    public void SetCategoryVolume(string name, float volume)
    {
        if (GetCategory(name) is not { } category)
            return;
        category.Volume = volume;
        // Applies the new level now instead of at each sound's next update.
        Playing().Where(sound => sound.Item.Category == category).ToList().ForEach(sound => sound.Refresh());
    }

    /// <summary>Null for an unknown or empty item.</summary>
    public AudioObject? Play(string name, Vector3 position, float volume = 1)
    {
        if (GetItem(name) is not { } item || item.NextClip() is not { } clip)
            return null;
        var source = new AudioSource { Clip = clip, Loop = item.Loops, Group = output };
        var sound = new AudioObject { Item = item, Source = source, Volume = volume };
        var holder = Stage.Spawn(new SceneObject("Audio: " + name, source, sound), host);
        holder.Transform.Position = position;
        // Sets the level before the first moment is heard. The source must then play before the
        // sound's first update, which destroys a sound that is neither playing nor paused.
        sound.Refresh();
        source.Play();
        _playing.Add(sound);
        return sound;
    }

    public AudioObject? PlayMusic(string name, Vector3 position) =>
        CrossFade(ref _music, Play(name, position), MusicCrossFadeTime);

    public AudioObject? PlayAmbience(string name, Vector3 position) =>
        CrossFade(ref _ambience, Play(name, position), AmbienceCrossFadeTime);

    public void StopMusic(float fade = 0) => Fade(CurrentMusic, fade);

    public void StopAmbience(float fade = 0) => Fade(CurrentAmbience, fade);

    public void Stop(string name) => Playing().Where(sound => sound.Item.Name == name).ToList().ForEach(sound => sound.Stop());

    /// <summary>What sounds now, or is paused if asked for.</summary>
    public List<AudioObject> PlayingIn(string category, bool includePaused = false) =>
        [.. Playing().Where(sound => sound.Item.Category.Name == category && (includePaused || !sound.IsPaused))];

    /// <summary>
    /// Clears the channel when its sound has ended or been destroyed; a paused one stays current.
    /// </summary>
    private static AudioObject? Live(ref AudioObject? sound) => sound = sound.OrNull() is { IsPlaying: true } ? sound : null;

    private static void Fade(AudioObject? sound, float seconds) => sound?.FadeOut(seconds);

    private AudioObject? CrossFade(ref AudioObject? channel, AudioObject? next, float seconds)
    {
        // Play has run by now, so an unknown name leaves the current sound untouched.
        if (next is null)
            return null;
        // The old sound is faded before the channel is overwritten, and StopMusic or StopAmbience
        // no longer reaches it afterwards. With 3 seconds, both stand at half level after 1.5.
        Fade(Live(ref channel), seconds);
        next.FadeIn(seconds);
        return channel = next;
    }

    private List<AudioObject> Playing()
    {
        // Callers get the list itself, not a copy.
        _playing.RemoveAll(sound => !sound.IsPlaying);
        return _playing;
    }
}
