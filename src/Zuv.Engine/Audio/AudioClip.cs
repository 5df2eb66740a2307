using System.Collections.Concurrent;

namespace Zuv.Engine.Audio;

/// <summary>A decoded sound.</summary>
public sealed class AudioClip
{
    private static readonly string[] Extensions = [".wav", ".ogg", ".mp3"];
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Loaded = [];

    private readonly Func<SampleStream>? _open;

    /// <summary>The clip keeps the samples, which run from -1 to 1, one channel after the other for each moment.</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        (Name, Samples, SampleRate, Channels, Frames) = (name, samples, sampleRate, channels, samples.Length / channels);
    }

    /// <summary>A long sound, which is decoded from its file while it plays: it keeps no samples.</summary>
    internal AudioClip(string name, Func<SampleStream> open, int frames, int sampleRate, int channels)
        : this(name, [], sampleRate, channels) => (_open, Frames) = (open, frames);

    public string Name { get; set; }

    /// <summary>Empty for a long sound, which is decoded as it plays.</summary>
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The sound of that name in content/sounds. A missing one is reported as a fault, and is silent.</summary>
    public static AudioClip Load(string name) => Loaded.GetOrAdd(name, static key => new(() => Read(key))).Value;

    /// <summary>Decodes the sounds on another thread, ahead of their first use; a load that comes sooner waits for it.</summary>
    public static Task Preload(IEnumerable<string> names) =>
        Task.Run(() => Log.Guard(names, static each => each.ToList().ForEach(name => Load(name))));

    /// <summary>
    /// Reads MP3, Ogg Vorbis or WAV, whatever the file is called; null for anything else. Any thread may call this.
    /// </summary>
    public static AudioClip? Decode(byte[] file, string name = "")
    {
        try
        {
            var clip = file switch
            {
                [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => SoundFiles.ReadWave(file, name),
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => SoundFiles.ReadOgg(file, name),
                _ => SoundFiles.ReadMp3(file, name),
            };
            return clip.Frames > 0 ? clip : null;
        }
        catch (Exception exception)
        {
            // The decoders throw all kinds of things at a damaged file.
            Log.Warning($"The sound '{name}' cannot be decoded: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Whether the sound file can be decoded as far as its first bytes show: an Ogg stream of Opus, or of anything but
    /// Vorbis, cannot. A file that is not there yet may be.
    /// </summary>
    public static bool MayDecode(string path)
    {
        if (!File.Exists(path))
            return true;
        Span<byte> head = stackalloc byte[300];
        using var file = File.OpenRead(path);
        return SoundFiles.IsReadable(head[..file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false)]);
    }

    internal bool IsStreamed => _open is not null;

    public override string ToString() => Name;

    /// <summary>A new decoder over the file of a long sound, at its start.</summary>
    internal SampleStream OpenStream() => _open?.Invoke() ?? throw new InvalidOperationException("The clip holds its samples.");

    private static AudioClip Read(string name)
    {
        var path = Extensions.Select(extension => Path.Combine(Runtime.ContentFolder, "sounds", name + extension))
            .FirstOrDefault(File.Exists);
        var clip = path is null ? null : Decode(File.ReadAllBytes(path), name);
        if (clip is null)
            Log.Unhandled(new InvalidDataException($"The sound '{name}' cannot be loaded."));
        return clip ?? new AudioClip(name, [], IAudioOutput.SampleRate);
    }
}
