namespace Zuv.Engine.Rendering;

/// <summary>A sound that a model's node carries, with the whole file in it: MP3, Ogg Vorbis or WAV.</summary>
public sealed record ModelSound(string Name, byte[] File)
{
    public float Volume { get; init; } = 1;
    public bool Loop { get; init; }
    public bool PlaysOnEnable { get; init; }
}
