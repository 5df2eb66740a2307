namespace Zuv.Game.Challenges;

/// <summary>How a recording relates to narration; only <see cref="Replace"/> is acted upon.</summary>
public enum AudioAndTTSOption
{
    None,
    Replace,
    ReplaceDescriptionOnly,
    BackgroundLooping,
    BackgroundPlayOnce,
    BeforeTTS,
    AfterTTS,
}

/// <summary>The recorded narration of a dialog or panel.</summary>
public sealed class ZUVAudioData
{
    public AudioAndTTSOption AudioTTSOption;
    public Media? AudioMedia;
}
