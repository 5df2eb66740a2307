namespace Zuv.Game.Foundation;

/// <summary>The sound formats that a file name can announce.</summary>
public enum AudioFormat
{
    Unknown,
    Mpeg,
    Wav,
    OggVorbis,
    Aiff,
    Acc,
    HardwareQueue,
    ImpulseTracker,
    Mod,
    ScreamTracker,
    FastTracker,
    Xma,
    Vag,
}
